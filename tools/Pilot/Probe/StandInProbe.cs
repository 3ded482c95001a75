/*
 * Answers what is on screen from the live scene tree, with no cache between questions. Controls,
 * Texts and HitTest each call Collect first, which refills the shared drawn list back to front,
 * and then filter or search that list. Collect finds the outermost enabled layers, sorts them and
 * walks each one's objects, parents before children. Shoot leaves the list alone and hands the
 * world to StandInShooter.
 */
using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;

namespace Tarnhold.Pilot.Probe;

/// <summary>
/// Reads the screen by walking the scene objects under screen layers and asking each <see cref="IStandInWidget"/>,
/// in the order the layers draw; the last drawn is hit first.
/// </summary>
public sealed class StandInProbe(World world) : IScreenProbe
{
    private readonly List<(Component Widget, RectF Rect)> drawn = [];

    public void Controls(List<ProbeControl> into)
    {
        Collect();
        foreach (var (c, rect) in drawn)
        {
            if (((IStandInWidget)c).Caption is { } caption) into.Add(new ProbeControl(c.Object.Path, caption, rect));
        }
    }

    public void Texts(List<ProbeText> into)
    {
        Collect();
        foreach (var (c, _) in drawn)
        {
            var w = (IStandInWidget)c;
            if (w.Text is { } text) into.Add(new ProbeText(c.Object.Path, text, w.Clipped));
        }
    }

    public Component? HitTest(Vector2 pointInCentreSpace)
    {
        Collect();
        // Boxes are stored in the view's screen space, so the point has to be converted before it
        // is compared with them.
        var p = ScreenLayer.ViewOf(world.Screen).ToScreen(pointInCentreSpace);
        for (var i = drawn.Count - 1; i >= 0; i--)
        {
            if (drawn[i].Rect.Contains(p)) return drawn[i].Widget;
        }
        return null;
    }

    public void Shoot(string file) => StandInShooter.Shoot(world, file);

    private void Collect()
    {
        drawn.Clear();
        var layers = new List<ScreenLayer>();
        // The kept scene goes first, so at equal sort order its layers come before, and so under,
        // those of the other scenes.
        foreach (var scene in world.Scenes.Prepend(world.Kept))
        {
            foreach (var root in scene.Roots) FindLayers(root, layers);
        }
        // A stable sort keeps layers of one order in the order they were found, as the renderer draws them.
        var view = ScreenLayer.ViewOf(world.Screen);
        foreach (var layer in layers.OrderBy(l => l.SortOrder)) Walk(layer.Object, view);
    }

    private static void FindLayers(SceneObject o, List<ScreenLayer> into)
    {
        if (!o.ActiveInHierarchy) return;
        if (o.Get<ScreenLayer>() is { Enabled: true } layer)
        {
            into.Add(layer);
            // Walk covers everything below this layer, so searching deeper would list the widgets
            // of a nested layer twice.
            return;
        }
        foreach (var child in o.Children) FindLayers(child, into);
    }

    private void Walk(SceneObject o, in View view)
    {
        if (!o.ActiveInHierarchy) return;
        foreach (var c in o.Components)
        {
            if (c is IStandInWidget w && c.IsActiveAndEnabled) drawn.Add((c, Box(o, w.Size, view)));
        }
        foreach (var child in o.Children) Walk(child, view);
    }

    private static RectF Box(SceneObject o, Vector2 size, in View view)
    {
        var scale = o.LossyScale;
        // A mirrored object has a negative scale; without the absolute value its box would have a
        // negative side. A 100 x 40 widget at scale (-2, 1) centred on (300, 200) gives X 200, Y
        // 180, width 200, height 40.
        var s = new Vector2(size.X * MathF.Abs(scale.X), size.Y * MathF.Abs(scale.Y));
        var centre = view.ToScreen(o.Position);
        return new RectF(centre.X - s.X / 2, centre.Y - s.Y / 2, s.X, s.Y);
    }
}
