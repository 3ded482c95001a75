using System.Numerics;
using Tarnhold.Engine.Graphics;

namespace Tarnhold.Engine.Widgets;

/// <summary>
/// A viewport onto a larger <see cref="Content"/> widget, a direct child whose top-left it keeps at the viewport's
/// top-left less the scroll offset. The wheel and a drag scroll it, always within the content; what lies outside
/// the viewport is neither drawn nor hit.
/// </summary>
public sealed class ScrollView : Control
{
    private Vector2 offset;

    public Widget? Content { get; set; }

    public bool Vertical { get; set; } = true;

    public bool Horizontal { get; set; }

    /// <summary>Reference pixels a wheel notch moves: about a line of list items.</summary>
    public float WheelStep { get; set; } = 120;

    /// <summary>How far the content is scrolled: x to the right, y down; 0 shows its top-left.</summary>
    public Vector2 Offset
    {
        get => offset;
        set
        {
            offset = Clamp(value);
            PlaceContent();
        }
    }

    /// <summary>The largest offset the content allows.</summary>
    public Vector2 MaxOffset
    {
        get
        {
            if (Content is not { } content) return Vector2.Zero;
            var c = content.Size * content.Object.LocalScale;
            return new Vector2(Horizontal ? MathF.Max(0, MathF.Abs(c.X) - Size.X) : 0, Vertical ? MathF.Max(0, MathF.Abs(c.Y) - Size.Y) : 0);
        }
    }

    protected internal override bool ClipsChildren => true;

    protected internal override bool HasLayout => true;

    /// <summary>Runs after the content's own layout, so a list that grew or shrank is clamped the same frame.</summary>
    protected internal override void Layout() => Offset = offset;

    /// <summary>Scrolls by a pointer movement in centre space, y up: content follows the finger.</summary>
    public void DragBy(Vector2 delta) => Offset = offset + new Vector2(-delta.X, delta.Y);

    public void Wheel(float notches)
    {
        // A notch up shows what is above; with only a horizontal axis the wheel moves sideways.
        var step = notches * WheelStep;
        Offset = Vertical ? offset with { Y = offset.Y - step } : offset with { X = offset.X - step };
    }

    /// <summary>Whether a drag mostly along one axis is this view's to take.</summary>
    public bool Scrolls(Vector2 delta) => MathF.Abs(delta.Y) >= MathF.Abs(delta.X) ? Vertical : Horizontal;

    protected internal override void Draw(DrawList list, in View view)
    {
        var centre = view.ToScreen(Object.Position);
        var size = DrawnSize * view.PixelsPerUnit;
        list.PushClip(new RectF(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y));
    }

    protected internal override void DrawAfterChildren(DrawList list, in View view) => list.PopClip();

    private Vector2 Clamp(Vector2 v)
    {
        var max = MaxOffset;
        return new Vector2(Math.Clamp(v.X, 0, max.X), Math.Clamp(v.Y, 0, max.Y));
    }

    private void PlaceContent()
    {
        if (Content is not { } content || content.Object.Parent != Object) return;
        var c = content.Size * content.Object.LocalScale;
        var p = content.Object.LocalPosition;
        var x = Horizontal ? -Size.X / 2 + MathF.Abs(c.X) / 2 - offset.X : p.X;
        var y = Vertical ? Size.Y / 2 - MathF.Abs(c.Y) / 2 + offset.Y : p.Y;
        if (x != p.X || y != p.Y) content.Object.LocalPosition = new Vector3(x, y, p.Z);
    }
}
