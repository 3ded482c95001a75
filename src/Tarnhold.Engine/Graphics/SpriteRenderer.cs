using System.Numerics;

namespace Tarnhold.Engine.Graphics;

/// <summary>Draws a sprite at its object, turned and scaled with it.</summary>
public sealed class SpriteRenderer : Drawable
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Size in the units of the space it is in; zero means the sprite's own size.</summary>
    public Vector2 Size { get; set; }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public Vector2 DrawnSize =>
        Size != Vector2.Zero ? Size : Sprite is { } s ? s.Size / s.PixelsPerUnit : Vector2.One;

    protected internal override void Draw(DrawList list, in View view)
    {
        if (Color.A == 0) return;
        var o = Object;
        var size = DrawnSize * o.LossyScale * view.PixelsPerUnit;
        ref var d = ref list.Add();
        d.Kind = DrawKind.Sprite;
        d.Sprite = Sprite?.Id ?? -1;
        d.Position = view.ToScreen(o.Position);
        d.Size = new Vector2(MathF.Abs(size.X), MathF.Abs(size.Y));
        d.FlipX = FlipX ^ (size.X < 0);
        d.FlipY = FlipY ^ (size.Y < 0);
        d.Rotation = View.ScreenRotation(o.Rotation);
        d.Color = Color;
        d.Blend = Blend;
    }
}
