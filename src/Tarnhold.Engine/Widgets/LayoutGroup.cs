using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Engine.Widgets;

/// <summary>
/// Places its active children that carry a widget inside its box, less <see cref="Padding"/>. The widget system
/// runs it every frame, deepest first; it moves or resizes a child only when the result differs, so a steady
/// screen costs a few comparisons and allocates nothing.
/// </summary>
public abstract class LayoutGroup : Widget
{
    /// <summary>Left, bottom, right and top, in reference pixels.</summary>
    public Insets Padding { get; set; }

    /// <summary>Where the children sit across the box when they do not fill it.</summary>
    public HAlign ChildAlignX { get; set; } = HAlign.Center;

    public VAlign ChildAlignY { get; set; } = VAlign.Top;

    /// <summary>Sets the children's size across the flow (or to the cell, in a grid).</summary>
    public bool StretchChildren { get; set; }

    /// <summary>Grows or shrinks the group along its flow to hold its children, as scroll content does.</summary>
    public bool FitToChildren { get; set; }

    protected internal override bool HasLayout => true;

    protected static float Fraction(HAlign a) => a switch
    {
        HAlign.Left => 0,
        HAlign.Right => 1,
        _ => 0.5f,
    };

    protected static float Fraction(VAlign a) => a switch
    {
        VAlign.Top => 0,
        VAlign.Bottom => 1,
        _ => 0.5f,
    };

    /// <summary>A child that takes part: active, with a widget.</summary>
    protected static bool Takes(SceneObject child, out Vector2 size)
    {
        size = default;
        if (!child.ActiveSelf || !child.IsAlive || Widget.SizeOf(child) is not { } s) return false;
        size = s;
        return true;
    }

    protected static void Place(SceneObject child, Vector2 at)
    {
        var p = child.LocalPosition;
        if (p.X != at.X || p.Y != at.Y) child.LocalPosition = new Vector3(at, p.Z);
    }

    /// <summary>Gives a child a size in its parent's units, undoing its own scale.</summary>
    protected static void Resize(SceneObject child, Vector2 size)
    {
        var scale = child.LocalScale;
        SetSize(child, new Vector2(scale.X == 0 ? 0 : size.X / MathF.Abs(scale.X), scale.Y == 0 ? 0 : size.Y / MathF.Abs(scale.Y)));
    }
}
