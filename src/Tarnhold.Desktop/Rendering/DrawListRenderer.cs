using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using BlendMode = Tarnhold.Engine.Graphics.BlendMode;
using Rectangle = Microsoft.Xna.Framework.Rectangle;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaMatrix = Microsoft.Xna.Framework.Matrix;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;

namespace Tarnhold.Desktop.Rendering;

/// <summary>
/// Draws a frame's draw list with one sprite batch: art from the atlas, text from the glyph cache, clips as
/// scissor rectangles, the reference screen letterboxed in the target with bars around it.
/// </summary>
internal sealed class DrawListRenderer : IDisposable
{
    /// <summary>The bars beside the reference screen: the outline colour.</summary>
    public static readonly XnaColor Bars = new(0x0b, 0x0f, 0x14);

    /// <summary>The atlas is drawn again when the pixel scale moves further than this from the one it was drawn for.</summary>
    private const float RebuildRatio = 1.25f;

    /// <summary>The most a sprite is drawn above its own size, however close the camera.</summary>
    private const float MaxMagnification = 8;

    private static readonly BlendState Additive = new()
    {
        ColorSourceBlend = Blend.One,
        AlphaSourceBlend = Blend.One,
        ColorDestinationBlend = Blend.One,
        AlphaDestinationBlend = Blend.One,
    };

    private static readonly RasterizerState Scissored = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    private readonly GraphicsDevice device;
    private readonly World world;
    private readonly Func<string, Stream> openSvg;
    private readonly TextWriter log;
    private readonly SpriteBatch batch;
    private readonly GlyphCache glyphs;
    private readonly Rendering.SkiaTextMeasure measure;

    // Sprites shown well above the size they were drawn at: drawn again larger before the next frame, or aside.
    private readonly List<int> magnified = [];
    private readonly bool drawLargerAside;
    private Redrawing? redrawing;
    private Rectangle[] clips = new Rectangle[16];
    private int clipDepth;
    private SpriteAtlas? atlas;
    private float[] magnification = [];
    private Letterbox box;
    private XnaMatrix transform;
    private BlendMode blend;

    /// <param name="drawLargerAside">Draw sprites shown larger again away from the window's thread, showing them as
    /// they were until their new pictures are ready: a window never stalls for it, while a picture of one frame
    /// wants them at once.</param>
    public DrawListRenderer(GraphicsDevice device, World world, SkiaTextMeasure measure, Func<string, Stream> openSvg, TextWriter log,
        bool drawLargerAside = false)
    {
        this.drawLargerAside = drawLargerAside;
        this.device = device;
        this.world = world;
        this.measure = measure;
        this.openSvg = openSvg;
        this.log = log;
        batch = new SpriteBatch(device);
        glyphs = new GlyphCache(device, measure.Fonts);
    }

    public SpriteAtlas? Atlas => atlas;

    /// <summary>Whether pictures are still to be drawn larger: the next frame may look different from this one.</summary>
    public bool Settling => redrawing is not null || magnified.Count > 0;

    /// <summary>Draws the list over the whole of the bound target of the given size.</summary>
    public void Render(DrawList list, int targetWidth, int targetHeight)
    {
        box = Letterbox.Fit(targetWidth, targetHeight, world.Screen.Width, world.Screen.Height);
        EnsureAtlas(box.Scale);
        glyphs.BeginFrame();
        transform = XnaMatrix.CreateScale(box.Scale, box.Scale, 1) * XnaMatrix.CreateTranslation(box.X, box.Y, 0);

        // Clearing to the scene's background is cheaper than filling it; the bars are drawn over what is left.
        device.Clear(Premultiply(list.Background));
        clipDepth = 0;
        clips[0] = new Rectangle(0, 0, targetWidth, targetHeight);
        blend = BlendMode.Normal;
        Begin();
        DrawBars(targetWidth, targetHeight);
        clips[0] = new Rectangle(box.X, box.Y, box.Width, box.Height);
        Restart();

        var items = list.Items;
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var d = ref items[i];
            switch (d.Kind)
            {
                case DrawKind.Sprite:
                    SetBlend(d.Blend);
                    DrawSprite(in d);
                    break;
                case DrawKind.Text:
                    SetBlend(d.Blend);
                    DrawText(in d);
                    break;
                case DrawKind.ClipPush:
                    PushClip(d.Clip);
                    break;
                case DrawKind.ClipPop:
                    PopClip();
                    break;
            }
        }
        batch.End();
    }

    public void Dispose()
    {
        DropRedrawing();
        batch.Dispose();
        glyphs.Dispose();
        atlas?.Dispose();
    }

    /// <summary>Fills the target outside the reference screen, in reference units beyond its edges.</summary>
    private void DrawBars(int targetWidth, int targetHeight)
    {
        if (box.Width == targetWidth && box.Height == targetHeight) return;
        var s = box.Scale;
        float left = -box.X / s, top = -box.Y / s, right = (targetWidth - box.X) / s, bottom = (targetHeight - box.Y) / s;
        float w = world.Screen.Width, h = world.Screen.Height;
        if (box.X > 0)
        {
            Fill(left, top, -left, bottom - top);
            Fill(w, top, right - w, bottom - top);
        }
        if (box.Y > 0)
        {
            Fill(left, top, right - left, -top);
            Fill(left, h, right - left, bottom - h);
        }
    }

    private void Fill(float x, float y, float width, float height)
    {
        var white = atlas!.White;
        batch.Draw(atlas.Page(white.Page), new XnaVector2(x, y), white.Source, Bars, 0, XnaVector2.Zero,
            new XnaVector2(width / white.Source.Width, height / white.Source.Height), SpriteEffects.None, 0);
    }

    private void EnsureAtlas(float scale)
    {
        if (atlas is not null && scale < atlas.PixelScale * RebuildRatio && scale > atlas.PixelScale / RebuildRatio)
        {
            if (redrawing is { Pictures.IsCompleted: true } done)
            {
                redrawing = null;
                atlas.Place(device, done.Which, done.Pictures.Result);
                NativeHeap.GiveBack();
            }
            if (magnified.Count > 0 && redrawing is null) DrawMagnifiedAgain(atlas);
            return;
        }
        magnified.Clear();
        DropRedrawing();
        atlas?.Dispose();
        if (magnification.Length != world.Sprites.All.Count) Array.Resize(ref magnification, world.Sprites.All.Count);
        atlas = SpriteAtlas.Build(device, world.Sprites.All, openSvg, scale, log, magnification);
        NativeHeap.GiveBack();
    }

    /// <summary>The sprites noted as shown larger, drawn again now or set drawing aside.</summary>
    private void DrawMagnifiedAgain(SpriteAtlas into)
    {
        int[] which = [.. magnified];
        magnified.Clear();
        if (!drawLargerAside)
        {
            into.Redraw(device, world.Sprites.All, which, openSvg, log, magnification);
            NativeHeap.GiveBack();
            return;
        }
        var sprites = world.Sprites.All.ToArray();
        var (pixelScale, times) = (into.PixelScale, (float[])magnification.Clone());
        redrawing = new Redrawing(which, Task.Run(() => SpriteAtlas.DrawAgain(sprites, which, openSvg, pixelScale, log, times)));
    }

    /// <summary>Lets pictures being drawn aside go: they were for an atlas that is going.</summary>
    private void DropRedrawing()
    {
        if (redrawing is null) return;
        foreach (var picture in redrawing.Pictures.Result) picture?.Dispose();
        redrawing = null;
    }

    /// <summary>
    /// Notes a whole sprite shown well above the size it was drawn at, so that the next frame draws it again at a
    /// power of two larger, up to <see cref="MaxMagnification"/>: sharp under a close camera, and drawn again only
    /// a few times.
    /// </summary>
    private void NoteMagnification(int sprite, in DrawItem d, Rectangle raster)
    {
        var shown = d.Size.X * box.Scale;
        if (shown <= raster.Width * RebuildRatio || (uint)sprite >= (uint)magnification.Length) return;
        // Against the sprite's size at no magnification, not the raster it has now: a sprite drawn several times in
        // a frame, or still waiting to be drawn larger, must not be taken for one shown larger again.
        var plain = SpriteAtlas.RasterSize(world.Sprites.All[sprite], atlas!.PixelScale).Width;
        var needed = shown / plain;
        var step = Math.Min(MaxMagnification, MathF.Pow(2, MathF.Ceiling(MathF.Log2(needed))));
        if (step <= magnification[sprite]) return;
        magnification[sprite] = step;
        magnified.Add(sprite);
    }

    private void DrawSprite(in DrawItem d)
    {
        var region = d.Sprite < 0 ? atlas!.White : atlas![d.Sprite];
        if (region.Page < 0) return;
        var src = region.Source;
        if (d.Sprite >= 0 && d.Source == RectF.Unit) NoteMagnification(d.Sprite, in d, src);
        if (d.Sprite >= 0 && d.Source != RectF.Unit)
        {
            var x0 = src.X + (int)MathF.Round(d.Source.X * src.Width);
            var y0 = src.Y + (int)MathF.Round(d.Source.Y * src.Height);
            var x1 = src.X + (int)MathF.Round(d.Source.Right * src.Width);
            var y1 = src.Y + (int)MathF.Round(d.Source.Bottom * src.Height);
            if (x1 <= x0 || y1 <= y0) return;
            src = new Rectangle(x0, y0, x1 - x0, y1 - y0);
        }
        var effects = (d.FlipX ? SpriteEffects.FlipHorizontally : 0) | (d.FlipY ? SpriteEffects.FlipVertically : 0);
        batch.Draw(atlas.Page(region.Page), Xna(d.Position), src, Premultiply(d.Color), d.Rotation,
            new XnaVector2(d.Origin.X * src.Width, d.Origin.Y * src.Height),
            new XnaVector2(d.Size.X / src.Width, d.Size.Y / src.Height), effects, 0);
    }

    private void DrawText(in DrawItem d)
    {
        if (string.IsNullOrEmpty(d.Text) || d.FontSize <= 0) return;
        var scale = box.Scale;
        var pixels = (int)MathF.Round(d.FontSize * scale);
        if (pixels < 1) return;
        var fonts = measure.Fonts;
        // The ascent and descent are centred in the line's FontSize-tall box.
        var baseline = d.Position.Y + (d.FontSize - (fonts.Ascent + fonts.Descent) * d.FontSize) / 2 + fonts.Ascent * d.FontSize;
        var baselinePixel = MathF.Round(baseline * scale);
        var pen = d.Position.X;
        var color = Premultiply(d.Color);
        var inverse = new XnaVector2(1 / scale, 1 / scale);
        foreach (var rune in d.Text.AsSpan().EnumerateRunes())
        {
            var g = glyphs.Get(rune.Value, pixels, d.Bold);
            if (g.Page >= 0)
            {
                // Glyphs land on whole target pixels, so they stay as sharp as Skia drew them.
                var at = new XnaVector2((MathF.Round(pen * scale) + g.OffsetX) / scale, (baselinePixel + g.OffsetY) / scale);
                batch.Draw(glyphs.Page(g.Page), at, g.Source, color, 0, XnaVector2.Zero, inverse, SpriteEffects.None, 0);
            }
            pen += measure.Advance(rune.Value, d.Bold) * d.FontSize;
        }
    }

    private void PushClip(RectF r)
    {
        var s = box.Scale;
        var x0 = (int)MathF.Round(box.X + r.X * s);
        var y0 = (int)MathF.Round(box.Y + r.Y * s);
        var x1 = (int)MathF.Round(box.X + r.Right * s);
        var y1 = (int)MathF.Round(box.Y + r.Bottom * s);
        var rect = Rectangle.Intersect(clips[clipDepth], new Rectangle(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0)));
        if (clipDepth + 1 == clips.Length) Array.Resize(ref clips, clips.Length * 2);
        clips[++clipDepth] = rect;
        Restart();
    }

    private void PopClip()
    {
        // A pop without its push is the content's fault; the screen's own rectangle stays.
        if (clipDepth == 0) return;
        clipDepth--;
        Restart();
    }

    private void SetBlend(BlendMode mode)
    {
        if (mode == blend) return;
        blend = mode;
        Restart();
    }

    private void Restart()
    {
        batch.End();
        Begin();
    }

    private void Begin()
    {
        device.ScissorRectangle = clips[clipDepth];
        batch.Begin(SpriteSortMode.Deferred, blend == BlendMode.Additive ? Additive : BlendState.AlphaBlend, SamplerState.LinearClamp,
            DepthStencilState.None, Scissored, null, transform);
    }

    private static XnaVector2 Xna(Vector2 v) => new(v.X, v.Y);

    /// <summary>The batch's blending expects colours multiplied by their alpha, as the atlas is.</summary>
    private static XnaColor Premultiply(Tarnhold.Engine.Graphics.Color c) =>
        new((byte)(c.R * c.A / 255), (byte)(c.G * c.A / 255), (byte)(c.B * c.A / 255), c.A);

    /// <summary>Sprites being drawn again away from the window's thread, and their pictures when done.</summary>
    private sealed record Redrawing(int[] Which, Task<SkiaSharp.SKBitmap?[]> Pictures);
}
