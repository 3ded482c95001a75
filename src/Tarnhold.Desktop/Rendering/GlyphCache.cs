using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Tarnhold.Desktop.Rendering;

/// <summary>One glyph in the cache: where it is, and where it sits against the pen on the baseline, in pixels.</summary>
internal readonly record struct Glyph(int Page, Rectangle Source, int OffsetX, int OffsetY);

/// <summary>
/// Glyphs drawn by Skia at the exact pixel size they are shown, in white with premultiplied coverage, on pages
/// of one texture each. A steady frame finds every glyph here and allocates nothing.
/// </summary>
internal sealed class GlyphCache(GraphicsDevice device, FontSet fonts) : IDisposable
{
    private const int PageSize = 1024;

    /// <summary>Past this many pages the cache starts over between frames: text sizes seen long ago are dropped.</summary>
    private const int MaxPages = 4;

    private readonly Dictionary<(int Codepoint, int Pixels, bool Bold), Glyph> glyphs = [];
    private readonly List<Texture2D> pages = [];
    private readonly ShelfPacker packer = new(PageSize, PageSize);
    private readonly SKPaint paint = new() { Color = SKColors.White, IsAntialias = true };

    public Texture2D Page(int index) => pages[index];

    public int PageCount => pages.Count;

    public Glyph Get(int codepoint, int pixels, bool bold)
    {
        if (glyphs.TryGetValue((codepoint, pixels, bold), out var g)) return g;
        g = Rasterise(codepoint, pixels, bold);
        glyphs[(codepoint, pixels, bold)] = g;
        return g;
    }

    /// <summary>Called before a frame draws, when no batch holds a page.</summary>
    public void BeginFrame()
    {
        if (pages.Count > MaxPages) Clear();
    }

    /// <summary>Forgets every glyph, as when the window's pixel scale changed.</summary>
    public void Clear()
    {
        glyphs.Clear();
        foreach (var p in pages) p.Dispose();
        pages.Clear();
        packer.Reset();
    }

    public void Dispose()
    {
        Clear();
        paint.Dispose();
    }

    private Glyph Rasterise(int codepoint, int pixels, bool bold)
    {
        var face = fonts.FaceFor(codepoint, bold);
        using var font = SkiaTextMeasure.Unhinted(face, pixels, FontSet.NeedsEmbolden(face, bold));
        Span<ushort> ids = [font.GetGlyph(codepoint)];
        Span<float> widths = stackalloc float[1];
        Span<SKRect> bounds = stackalloc SKRect[1];
        font.GetGlyphWidths(ids, widths, bounds, paint);
        var b = bounds[0];
        if (b.Width <= 0 || b.Height <= 0) return new Glyph(-1, Rectangle.Empty, 0, 0);

        // One pixel of clear border keeps filtering from reaching a neighbour.
        var left = (int)MathF.Floor(b.Left) - 1;
        var top = (int)MathF.Floor(b.Top) - 1;
        var w = (int)MathF.Ceiling(b.Right) + 1 - left;
        var h = (int)MathF.Ceiling(b.Bottom) + 1 - top;
        var page = Place(w, h, out var at);
        if (page < 0) return new Glyph(-1, Rectangle.Empty, 0, 0);

        using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.DrawText(char.ConvertFromUtf32(codepoint), -left, -top, SKTextAlign.Left, font, paint);
        }
        var rect = new Rectangle(at.X, at.Y, w, h);
        pages[page].SetData(0, rect, bitmap.Bytes, 0, w * h * 4);
        return new Glyph(page, rect, left, top);
    }

    private int Place(int w, int h, out Point at)
    {
        if (pages.Count > 0 && packer.TryPlace(w, h, out at)) return pages.Count - 1;
        pages.Add(new Texture2D(device, PageSize, PageSize, false, SurfaceFormat.Color));
        packer.Reset();
        return packer.TryPlace(w, h, out at) ? pages.Count - 1 : -1;
    }
}
