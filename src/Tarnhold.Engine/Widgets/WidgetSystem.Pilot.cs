using System.Numerics;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Engine.Widgets;

/// <summary>What a player could operate and read now, for the pilot and for tests that drive screens.</summary>
public sealed partial class WidgetSystem
{
    /// <summary>
    /// Active, interactable controls inside the screen that are not fully covered: at least one of nine points
    /// spread over the control can be reached by a tap.
    /// </summary>
    public void Controls(List<ControlInfo> into)
    {
        ArgumentNullException.ThrowIfNull(into);
        RunLayout();
        SortLayers();
        for (var i = 0; i < layers.Count; i++) CollectControls(layers[i].Object, into);
    }

    /// <summary>Labels with text that show at least in part: inside the screen, inside their clips and not covered.</summary>
    public void Texts(List<TextInfo> into)
    {
        ArgumentNullException.ThrowIfNull(into);
        RunLayout();
        SortLayers();
        for (var i = 0; i < layers.Count; i++) CollectTexts(layers[i].Object, into);
    }

    private void CollectControls(SceneObject o, List<ControlInfo> into)
    {
        if (!o.ActiveInHierarchy) return;
        foreach (var c in o.ComponentList)
        {
            if (c is Control { IsOperable: true } control && Visible(control))
                into.Add(new ControlInfo(o.Path, control.Caption, control.ScreenRect, control));
        }
        foreach (var child in o.ChildList) CollectControls(child, into);
    }

    private void CollectTexts(SceneObject o, List<TextInfo> into)
    {
        if (!o.ActiveInHierarchy) return;
        foreach (var c in o.ComponentList)
        {
            if (c is Label { IsActiveAndEnabled: true, Text.Length: > 0, Color.A: > 0 } label && Visible(label))
                into.Add(new TextInfo(o.Path, label.Text, label.IsClipped, label));
        }
        foreach (var child in o.ChildList) CollectTexts(child, into);
    }

    private bool Visible(Widget w)
    {
        var centre = w.Centre;
        var third = w.DrawnSize / 3;
        var half = new Vector2(world.Screen.Width, world.Screen.Height) / 2;
        for (var i = 0; i < 9; i++)
        {
            // The centre first, then the eight points around it a third of the way to each edge.
            var k = (i + 4) % 9;
            var p = centre + new Vector2((k % 3 - 1) * third.X, (k / 3 - 1) * third.Y);
            if (MathF.Abs(p.X) > half.X || MathF.Abs(p.Y) > half.Y) continue;
            if (Reaches(w, p)) return true;
        }
        return false;
    }
}
