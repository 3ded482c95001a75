/*
 * Has the world fill a draw list, replays that list in order on a Skia surface in memory and
 * writes the result to a file as PNG. Later items paint over earlier ones, and clip pushes and
 * pops nest through the canvas's save stack.
 */
using SkiaSharp;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Pilot.Probe;

/// <summary>
/// Paints the world's draw list at half the reference size: every sprite as its tinted box and every text run in
/// the default face. Enough to see layout and colour until the host's own renderer can draw offscreen.
/// </summary>
public static class StandInShooter
{
    public static void Shoot(World world, string file)
    {
        var list = new DrawList();
        world.Draw(list);
        var width = (int)MathF.Round(world.Screen.Width / 2);
        var height = (int)MathF.Round(world.Screen.Height / 2);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(ToSk(list.Background));
        // Items keep their reference pixel coordinates; the canvas halves them to fit the
        // half-size surface.
        canvas.Scale(0.5f);
        using var paint = new SKPaint { IsAntialias = true };
        using var font = new SKFont();
        foreach (ref readonly var d in list.Items)
        {
            switch (d.Kind)
            {
                case DrawKind.Sprite:
                    paint.Color = ToSk(d.Color);
                    canvas.Save();
                    canvas.Translate(d.Position.X, d.Position.Y);
                    canvas.RotateRadians(d.Rotation);
                    // Origin is a fraction of the size, and the canvas already stands at the
                    // sprite's position, so the sprite turns about its origin. A 100 x 40 sprite
                    // with origin (0.5, 0.5) is drawn from (-50, -20).
                    canvas.DrawRect(-d.Origin.X * d.Size.X, -d.Origin.Y * d.Size.Y, d.Size.X, d.Size.Y, paint);
                    canvas.Restore();
                    break;
                case DrawKind.Text when d.Text is not null:
                    paint.Color = ToSk(d.Color);
                    font.Size = d.FontSize;
                    font.Embolden = d.Bold;
                    // Skia places text by its baseline, so the position is lowered by 0.8 of the
                    // font size: 16 pixels for size 20.
                    canvas.DrawText(d.Text, d.Position.X, d.Position.Y + d.FontSize * 0.8f, SKTextAlign.Left, font, paint);
                    break;
                case DrawKind.ClipPush:
                    // This save stays open until the matching ClipPop restores it; sprites in
                    // between save and restore on top of it.
                    canvas.Save();
                    canvas.ClipRect(new SKRect(d.Clip.X, d.Clip.Y, d.Clip.Right, d.Clip.Bottom));
                    break;
                case DrawKind.ClipPop:
                    canvas.Restore();
                    break;
            }
        }
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        // An existing file of that name is overwritten.
        using var stream = File.Create(file);
        png.SaveTo(stream);
    }

    private static SKColor ToSk(Color c) => new(c.R, c.G, c.B, c.A);
}
