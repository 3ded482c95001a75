using System.Numerics;
using Tarnhold.Engine.Graphics;

namespace Tarnhold.Engine.Widgets;

/// <summary>
/// A sprite stretched over the widget's box, or a plain box without one. A sprite with a border draws in nine
/// slices whose edges keep their size; a fill shows only part of it. Slices and fills are drawn unturned.
/// </summary>
public sealed class Picture : Widget
{
    public Picture() => BlocksPointer = true;

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Multiplied over <see cref="Color"/>: the state tint a button puts on its picture.</summary>
    public Color Tint { get; set; } = Color.White;

    public FillMethod FillMethod { get; set; }

    /// <summary>How much shows, 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    public FillOrigin FillOrigin { get; set; }

    /// <summary>Direction of a radial fill as it grows.</summary>
    public bool Clockwise { get; set; } = true;

    /// <summary>Fits the sprite's own proportions inside the box instead of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    protected internal override void Draw(DrawList list, in View view)
    {
        var color = Color.Times(Tint);
        if (color.A == 0) return;
        var filled = FillMethod != FillMethod.None && FillAmount < 1;
        if (filled && FillAmount <= 0) return;

        var o = Object;
        var centre = view.ToScreen(o.Position);
        var size = DrawnSize * view.PixelsPerUnit;
        var sprite = Sprite;
        if (PreserveAspect && sprite is { Width: > 0, Height: > 0 }) size = Fit(sprite.Size, size);
        var box = new RectF(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);
        var sliced = !PreserveAspect && sprite is { Border.IsEmpty: false };
        var id = sprite?.Id ?? -1;

        if (!filled && !sliced)
        {
            list.AddSprite(id, centre, size, View.ScreenRotation(o.Rotation), color, Blend);
            return;
        }

        Span<RectF> clips = stackalloc RectF[PictureFill.MaxRects];
        var clipCount = filled ? PictureFill.Rects(box, FillMethod, FillOrigin, Clockwise, FillAmount, clips) : 1;
        if (!filled) clips[0] = box;

        if (!sliced)
        {
            for (var c = 0; c < clipCount; c++) Emit(list, id, color, box, RectF.Unit, clips[c]);
            return;
        }

        // Nine slices: the border is in the sprite's reference pixels, scaled with the widget and squeezed
        // proportionally where the box is narrower than both edges together.
        var s = sprite!;
        var b = s.Border;
        var scale = Object.LossyScale * view.PixelsPerUnit;
        var (left, right) = Edges(b.Left * MathF.Abs(scale.X), b.Right * MathF.Abs(scale.X), box.Width);
        var (top, bottom) = Edges(b.Top * MathF.Abs(scale.Y), b.Bottom * MathF.Abs(scale.Y), box.Height);
        Span<float> xs = stackalloc float[] { box.X, box.X + left, box.Right - right, box.Right };
        Span<float> ys = stackalloc float[] { box.Y, box.Y + top, box.Bottom - bottom, box.Bottom };
        Span<float> us = stackalloc float[] { 0, b.Left / s.Width, 1 - b.Right / s.Width, 1 };
        Span<float> vs = stackalloc float[] { 0, b.Top / s.Height, 1 - b.Bottom / s.Height, 1 };
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 3; col++)
            {
                var dest = new RectF(xs[col], ys[row], xs[col + 1] - xs[col], ys[row + 1] - ys[row]);
                if (dest.Width <= 0 || dest.Height <= 0) continue;
                var source = new RectF(us[col], vs[row], us[col + 1] - us[col], vs[row + 1] - vs[row]);
                for (var c = 0; c < clipCount; c++) Emit(list, id, color, dest, source, clips[c]);
            }
        }
    }

    /// <summary>Draws the part of a slice inside a clip, with the matching part of its source.</summary>
    private void Emit(DrawList list, int sprite, Color color, RectF dest, RectF source, RectF clip)
    {
        var part = dest.Intersect(clip);
        if (part.Width <= 0 || part.Height <= 0) return;
        var sub = new RectF(
            source.X + (part.X - dest.X) / dest.Width * source.Width,
            source.Y + (part.Y - dest.Y) / dest.Height * source.Height,
            part.Width / dest.Width * source.Width,
            part.Height / dest.Height * source.Height);
        var centre = new Vector2(part.X + part.Width / 2, part.Y + part.Height / 2);
        list.AddSprite(sprite, centre, new Vector2(part.Width, part.Height), 0, color, Blend, source: sub);
    }

    private static (float Start, float End) Edges(float start, float end, float span)
    {
        var sum = start + end;
        if (sum <= span || sum <= 0) return (start, end);
        var k = span / sum;
        return (start * k, end * k);
    }

    private static Vector2 Fit(Vector2 content, Vector2 box)
    {
        var k = Math.Min(box.X / content.X, box.Y / content.Y);
        return content * k;
    }
}
