using System.Numerics;

namespace Tarnhold.Engine.Graphics;

/// <summary>
/// Maps a space whose y points up (a camera's world, or a screen layer's reference pixels around the centre)
/// onto the draw list's screen pixels, whose y points down.
/// </summary>
public readonly record struct View(Vector2 Center, float PixelsPerUnit, Vector2 ScreenCenter)
{
    public Vector2 ToScreen(Vector2 p) =>
        new(ScreenCenter.X + (p.X - Center.X) * PixelsPerUnit, ScreenCenter.Y - (p.Y - Center.Y) * PixelsPerUnit);

    public Vector2 ToScreen(Vector3 p) => ToScreen(new Vector2(p.X, p.Y));

    public Vector2 FromScreen(Vector2 s) =>
        new(Center.X + (s.X - ScreenCenter.X) / PixelsPerUnit, Center.Y - (s.Y - ScreenCenter.Y) / PixelsPerUnit);

    /// <summary>A counter-clockwise angle in degrees as the draw list's clockwise radians.</summary>
    public static float ScreenRotation(float degrees) => -degrees * (MathF.PI / 180f);
}
