using System.Numerics;

namespace Tarnhold.Engine.Graphics;

/// <summary>
/// A rectangle at its object, turned and scaled with it, filled with its material's main texture and then, added
/// over it, the relief texture, each repeated with its own offset and scale. A scale of 0 on an axis stretches one
/// texel over it; a negative one mirrors.
/// </summary>
public sealed class MeshRenderer : Drawable
{
    /// <summary>No axis is cut into more pieces than this, however small the scale.</summary>
    public const int MaxRepeats = 64;

    public Material Material { get; } = new();

    /// <summary>Width and height in the units of the space it is in.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public Color Color { get; set; } = Color.White;

    /// <summary>The relief's tint; its light is added to the picture under it.</summary>
    public Color BumpColor { get; set; } = new(255, 255, 255, 110);

    protected internal override void Draw(DrawList list, in View view)
    {
        if (Color.A == 0) return;
        DrawTexture(list, view, Material.MainTexture, Color, Blend);
        DrawTexture(list, view, Material.BumpMap, BumpColor, BlendMode.Additive);
    }

    private void DrawTexture(DrawList list, in View view, string name, Color color, BlendMode blend)
    {
        if (Material.GetTexture(name) is not { } texture || color.A == 0) return;
        var offset = Material.GetTextureOffset(name);
        var scale = Material.GetTextureScale(name);
        var o = Object;
        var lossy = o.LossyScale;
        var turn = Matrix3x2.CreateRotation(o.Rotation * MathF.PI / 180);
        var rotation = View.ScreenRotation(o.Rotation);
        foreach (var (x0, x1, u0, u1) in Pieces(offset.X, scale.X))
        {
            foreach (var (y0, y1, v0, v1) in Pieces(offset.Y, scale.Y))
            {
                // Across the rectangle from its lower left corner; the picture's rows run top down.
                var centre = new Vector2(((x0 + x1) / 2 - 0.5f) * Size.X * lossy.X, ((y0 + y1) / 2 - 0.5f) * Size.Y * lossy.Y);
                var world = new Vector3(Vector2.Transform(centre, turn), 0) + o.Position;
                var size = new Vector2((x1 - x0) * Size.X * lossy.X, (y1 - y0) * Size.Y * lossy.Y) * view.PixelsPerUnit;
                var (su0, su1) = u0 <= u1 ? (u0, u1) : (u1, u0);
                var (sv0, sv1) = v0 <= v1 ? (v0, v1) : (v1, v0);
                ref var d = ref list.Add();
                d.Kind = DrawKind.Sprite;
                d.Sprite = texture.Id;
                d.Position = view.ToScreen(world);
                d.Size = new Vector2(MathF.Abs(size.X), MathF.Abs(size.Y));
                d.Source = new RectF(su0, 1 - sv1, su1 - su0, sv1 - sv0);
                d.FlipX = u1 < u0;
                d.FlipY = v1 < v0;
                d.Rotation = rotation;
                d.Color = color;
                d.Blend = blend;
            }
        }
    }

    /// <summary>
    /// Cuts the rectangle's 0-to-1 span where the sampled coordinate offset + scale × t crosses a whole number:
    /// each piece (t0, t1) shows the picture from u0 to u1, both within one repeat.
    /// </summary>
    public static IEnumerable<(float T0, float T1, float U0, float U1)> Pieces(float offset, float scale)
    {
        if (!float.IsFinite(offset) || !float.IsFinite(scale)) yield break;
        if (MathF.Abs(scale) < 1e-6f)
        {
            var u = offset - MathF.Floor(offset);
            yield return (0, 1, u, u);
            yield break;
        }
        var start = offset;
        var end = offset + scale;
        var step = MathF.Sign(scale);
        var t = 0f;
        var at = start;
        for (var i = 0; i < MaxRepeats && t < 1; i++)
        {
            // The next whole number in the direction of travel, or the end.
            var edge = step > 0 ? MathF.Floor(at) + 1 : MathF.Ceiling(at) - 1;
            var next = step > 0 ? MathF.Min(edge, end) : MathF.Max(edge, end);
            if (i == MaxRepeats - 1) next = end;
            // The last piece ends at 1 exactly, whatever the rounding of the steps before it.
            var tNext = next == end ? 1 : (next - start) / scale;
            var whole = step > 0 ? MathF.Floor(at) : MathF.Ceiling(at) - 1;
            var u0 = at - whole;
            var u1 = next - whole;
            yield return (t, MathF.Min(tNext, 1), Math.Clamp(u0, 0, 1), Math.Clamp(u1, 0, 1));
            t = tNext;
            at = next;
        }
    }
}
