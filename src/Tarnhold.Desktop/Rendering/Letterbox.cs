using System.Numerics;

namespace Tarnhold.Desktop.Rendering;

/// <summary>
/// The reference screen fitted whole into a window or picture, centred, with bars on the sides that are left:
/// the scale is target pixels per reference pixel.
/// </summary>
internal readonly record struct Letterbox(float Scale, int X, int Y, int Width, int Height, float ReferenceWidth, float ReferenceHeight)
{
    public static Letterbox Fit(int targetWidth, int targetHeight, float referenceWidth, float referenceHeight)
    {
        var scale = Math.Min(targetWidth / referenceWidth, targetHeight / referenceHeight);
        if (!(scale > 0)) scale = 1e-3f;
        var w = Math.Min(targetWidth, (int)MathF.Round(referenceWidth * scale));
        var h = Math.Min(targetHeight, (int)MathF.Round(referenceHeight * scale));
        return new Letterbox(scale, (targetWidth - w) / 2, (targetHeight - h) / 2, w, h, referenceWidth, referenceHeight);
    }

    /// <summary>A target point as the game's pointer: reference pixels from the screen's centre, y up.</summary>
    public Vector2 ToPointer(float x, float y) =>
        new((x - X) / Scale - ReferenceWidth / 2, ReferenceHeight / 2 - (y - Y) / Scale);

    /// <summary>The game's pointer as a target point: the inverse of <see cref="ToPointer"/>.</summary>
    public Vector2 FromPointer(Vector2 pointer) =>
        new(X + (pointer.X + ReferenceWidth / 2) * Scale, Y + (ReferenceHeight / 2 - pointer.Y) * Scale);
}
