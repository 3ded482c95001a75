using System.Numerics;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Engine.Widgets;

/// <summary>Hit testing over the screen layers, and the layout pass.</summary>
public sealed partial class WidgetSystem
{
    private readonly List<ScreenLayer> layers = [];
    private readonly List<Widget> layouts = [];
    private int[] depths = new int[64];

    private enum Outcome
    {
        None,
        Hit,
        Reached,
    }

    /// <summary>
    /// The topmost widget that blocks the pointer at a point in centre space, y up: layers from the highest sort
    /// order down, and within a layer later in hierarchy order first. Inactive objects and what a clipping widget
    /// leaves outside its box are never hit.
    /// </summary>
    public Widget? HitTest(Vector2 point)
    {
        SortLayers();
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            if (Search(layers[i].Object, point, null, out var hit) == Outcome.Hit) return hit;
        }
        return null;
    }

    /// <summary>Whether a tap at the widget's centre would be caught by something drawn over it, or clipped away.</summary>
    public bool IsCovered(Widget widget) => !Reaches(widget, widget.Centre);

    /// <summary>True when nothing blocking lies over the widget at the point and no clip hides it there.</summary>
    public bool Reaches(Widget widget, Vector2 point)
    {
        if (!widget.IsActiveAndEnabled) return false;
        SortLayers();
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            var outcome = Search(layers[i].Object, point, widget.Object, out _);
            if (outcome != Outcome.None) return outcome == Outcome.Reached;
        }
        return false;
    }

    internal void AddLayer(ScreenLayer layer) => layers.Add(layer);

    internal void RemoveLayer(ScreenLayer layer) => layers.Remove(layer);

    internal void AddLayout(Widget widget) => layouts.Add(widget);

    internal void RemoveLayout(Widget widget) => layouts.Remove(widget);

    /// <summary>Walks in reverse drawing order; stops at the first blocking widget, or on reaching <paramref name="stop"/>.</summary>
    private static Outcome Search(SceneObject o, Vector2 p, SceneObject? stop, out Widget? hit)
    {
        hit = null;
        if (!o.ActiveInHierarchy) return Outcome.None;
        if (o == stop) return Outcome.Reached;
        var comps = o.ComponentList;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is Widget { ClipsChildren: true, Enabled: true, Destroyed: false } clip && !clip.Contains(p)) return Outcome.None;
        }
        var kids = o.ChildList;
        for (var i = kids.Count - 1; i >= 0; i--)
        {
            var outcome = Search(kids[i], p, stop, out hit);
            if (outcome != Outcome.None) return outcome;
        }
        for (var i = comps.Count - 1; i >= 0; i--)
        {
            if (comps[i] is Widget { BlocksPointer: true, Enabled: true, Destroyed: false } w && w.Contains(p))
            {
                hit = w;
                return Outcome.Hit;
            }
        }
        return Outcome.None;
    }

    /// <summary>By sort order, keeping the order of arrival among equals; an insertion sort allocates nothing.</summary>
    private void SortLayers()
    {
        for (var i = 1; i < layers.Count; i++)
        {
            var layer = layers[i];
            var j = i - 1;
            while (j >= 0 && layers[j].SortOrder > layer.SortOrder)
            {
                layers[j + 1] = layers[j];
                j--;
            }
            if (j + 1 != i) layers[j + 1] = layer;
        }
    }

    /// <summary>Runs every layout, deepest first, so that a group sees its children's final sizes.</summary>
    private void RunLayout()
    {
        var count = layouts.Count;
        if (count == 0) return;
        if (depths.Length < count) depths = new int[count * 2];
        for (var i = 0; i < count; i++) depths[i] = Depth(layouts[i].Object);
        for (var i = 1; i < count; i++)
        {
            var w = layouts[i];
            var d = depths[i];
            var j = i - 1;
            while (j >= 0 && depths[j] < d)
            {
                layouts[j + 1] = layouts[j];
                depths[j + 1] = depths[j];
                j--;
            }
            layouts[j + 1] = w;
            depths[j + 1] = d;
        }
        for (var i = 0; i < layouts.Count; i++)
        {
            var w = layouts[i];
            if (!w.IsActiveAndEnabled) continue;
            try
            {
                w.Layout();
            }
            catch (Exception e)
            {
                world.Report(w, nameof(Widget.Layout), e);
            }
        }
    }

    private static int Depth(SceneObject o)
    {
        var d = 0;
        for (var p = o.Parent; p is not null; p = p.Parent) d++;
        return d;
    }
}
