using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Tarnhold.Engine.Graphics;

namespace Tarnhold.Desktop.Rendering;

/// <summary>Where a sprite's pixels are: a page of the atlas and a rectangle on it.</summary>
internal readonly record struct AtlasRegion(int Page, Rectangle Source);

/// <summary>
/// Every sprite's SVG drawn once at the size it is shown on this screen, packed onto a few textures with
/// premultiplied alpha. Each picture's edge pixels are repeated into a border around it, so that filtering
/// neither bleeds a neighbour in nor fades a picture's straight edges.
/// </summary>
internal sealed class SpriteAtlas : IDisposable
{
    public const int PageSize = 2048;

    /// <summary>Repeated edge pixels around each picture.</summary>
    private const int Pad = 2;

    /// <summary>Largest side a picture is drawn at: past this it is shown larger than its pixels.</summary>
    private const int MaxSide = PageSize - 2 * Pad;

    private readonly List<Texture2D> pages = [];
    private readonly AtlasRegion[] regions;

    /// <summary>Side of the pages that pictures drawn again after the build share.</summary>
    private const int RedrawPageSize = 1024;

    // Where pictures drawn again after the build go: the newest shared page, filled from here on.
    private ShelfPacker? redrawn;
    private Texture2D? redrawnPage;

    private SpriteAtlas(AtlasRegion[] regions, AtlasRegion white, float pixelScale)
    {
        this.regions = regions;
        White = white;
        PixelScale = pixelScale;
    }

    /// <summary>A patch of white for plain boxes (sprite id -1).</summary>
    public AtlasRegion White { get; }

    /// <summary>Screen pixels per reference pixel that the pictures were drawn for.</summary>
    public float PixelScale { get; }

    public Texture2D Page(int index) => pages[index];

    public int PageCount => pages.Count;

    public AtlasRegion this[int sprite] => (uint)sprite < (uint)regions.Length ? regions[sprite] : White;

    /// <summary>Draws every registered sprite for a pixel scale; a picture that fails to load is logged and left empty.</summary>
    /// <param name="magnification">Per sprite, how many times its own size it is shown at (world sprites under a
    /// close camera); null or a missing entry is 1.</param>
    public static SpriteAtlas Build(GraphicsDevice device, IReadOnlyList<Sprite> sprites, Func<string, Stream> openSvg, float pixelScale,
        TextWriter log, float[]? magnification = null)
    {
        var pictures = new SKBitmap?[sprites.Count];
        Parallel.For(0, sprites.Count, i =>
        {
            var m = magnification is not null && i < magnification.Length ? Math.Max(1, magnification[i]) : 1;
            pictures[i] = Rasterise(sprites[i], openSvg, pixelScale * m, log);
        });
        DropFilterResults();

        var pixels = new List<uint[]>();
        var packer = new ShelfPacker(PageSize, PageSize);
        pixels.Add(new uint[PageSize * PageSize]);
        packer.TryPlace(4, 4, out var whiteAt);
        pixels[0].AsSpan().Clear();
        for (var y = 0; y < 4; y++) pixels[0].AsSpan((whiteAt.Y + y) * PageSize + whiteAt.X, 4).Fill(uint.MaxValue);
        var white = new AtlasRegion(0, new Rectangle(whiteAt.X + 1, whiteAt.Y + 1, 2, 2));

        // Tall pictures first keep the rows tight.
        var order = Enumerable.Range(0, sprites.Count).Where(i => pictures[i] is not null).OrderByDescending(i => pictures[i]!.Height).ToArray();
        var regions = new AtlasRegion[sprites.Count];
        foreach (var i in order)
        {
            var bitmap = pictures[i]!;
            if (!packer.TryPlace(bitmap.Width + 2 * Pad, bitmap.Height + 2 * Pad, out var at))
            {
                pixels.Add(new uint[PageSize * PageSize]);
                packer.Reset();
                packer.TryPlace(bitmap.Width + 2 * Pad, bitmap.Height + 2 * Pad, out at);
            }
            var page = pixels.Count - 1;
            Blit(bitmap, pixels[page], PageSize, at.X + Pad, at.Y + Pad);
            regions[i] = new AtlasRegion(page, new Rectangle(at.X + Pad, at.Y + Pad, bitmap.Width, bitmap.Height));
            bitmap.Dispose();
        }
        for (var i = 0; i < sprites.Count; i++)
        {
            if (pictures[i] is null) regions[i] = new AtlasRegion(-1, Rectangle.Empty);
        }

        var atlas = new SpriteAtlas(regions, white, pixelScale);
        foreach (var p in pixels)
        {
            var texture = new Texture2D(device, PageSize, PageSize, false, SurfaceFormat.Color);
            texture.SetData(p);
            atlas.pages.Add(texture);
        }
        return atlas;
    }

    /// <summary>
    /// Draws some sprites again at their new magnification and points them at the new pixels, leaving the rest of
    /// the atlas as it is: one picture shown larger costs its own drawing, not the whole atlas's.
    /// </summary>
    public void Redraw(GraphicsDevice device, IReadOnlyList<Sprite> sprites, int[] which, Func<string, Stream> openSvg,
        TextWriter log, float[] magnification) =>
        Place(device, which, DrawAgain(sprites, which, openSvg, PixelScale, log, magnification));

    /// <summary>
    /// The pictures of some sprites at this atlas's pixel scale times their magnification, for <see cref="Place"/>.
    /// It touches no device, so it may run away from the window's thread.
    /// </summary>
    public static SKBitmap?[] DrawAgain(IReadOnlyList<Sprite> sprites, int[] which, Func<string, Stream> openSvg, float pixelScale,
        TextWriter log, float[] magnification)
    {
        var pictures = new SKBitmap?[which.Length];
        Parallel.For(0, which.Length, k =>
        {
            var i = which[k];
            pictures[k] = Rasterise(sprites[i], openSvg, pixelScale * Math.Max(1, i < magnification.Length ? magnification[i] : 1), log);
        });
        DropFilterResults();
        return pictures;
    }

    /// <summary>
    /// Puts pictures drawn again onto pages of their own and points their sprites at them; a picture that failed
    /// leaves its sprite as it was. Takes the pictures over.
    /// </summary>
    public void Place(GraphicsDevice device, int[] which, SKBitmap?[] pictures)
    {
        for (var k = 0; k < which.Length; k++)
        {
            if (pictures[k] is not { } bitmap) continue;
            int w = bitmap.Width + 2 * Pad, h = bitmap.Height + 2 * Pad;
            if (w > PageSize || h > PageSize)
            {
                // Larger than a page: the sprite keeps the picture it has, stretched.
                bitmap.Dispose();
                continue;
            }
            Point at;
            Texture2D texture;
            if (w > RedrawPageSize || h > RedrawPageSize)
            {
                // A large picture gets a texture of its own size: a page for it would mostly stand empty.
                texture = new Texture2D(device, w, h, false, SurfaceFormat.Color);
                pages.Add(texture);
                at = Point.Zero;
            }
            else
            {
                if (redrawn is null || !redrawn.TryPlace(w, h, out at))
                {
                    redrawnPage = new Texture2D(device, RedrawPageSize, RedrawPageSize, false, SurfaceFormat.Color);
                    pages.Add(redrawnPage);
                    redrawn = new ShelfPacker(RedrawPageSize, RedrawPageSize);
                    redrawn.TryPlace(w, h, out at);
                }
                texture = redrawnPage!;
            }
            var block = new uint[w * h];
            Blit(bitmap, block, w, Pad, Pad);
            texture.SetData(0, new Rectangle(at.X, at.Y, w, h), block, 0, block.Length);
            if ((uint)which[k] < (uint)regions.Length) regions[which[k]] = new AtlasRegion(pages.IndexOf(texture), new Rectangle(at.X + Pad, at.Y + Pad, bitmap.Width, bitmap.Height));
            bitmap.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var p in pages) p.Dispose();
        pages.Clear();
    }

    /// <summary>The size a sprite is drawn at for a pixel scale, at least a pixel and at most a page.</summary>
    public static (int Width, int Height) RasterSize(Sprite sprite, float pixelScale)
    {
        var w = Math.Max(1, sprite.Width * pixelScale);
        var h = Math.Max(1, sprite.Height * pixelScale);
        var fit = Math.Min(1, MaxSide / Math.Max(w, h));
        return (Math.Max(1, (int)MathF.Ceiling(w * fit)), Math.Max(1, (int)MathF.Ceiling(h * fit)));
    }

    private static SKBitmap? Rasterise(Sprite sprite, Func<string, Stream> openSvg, float pixelScale, TextWriter log)
    {
        try
        {
            using var stream = openSvg(sprite.Name);
            using var svg = new Svg.Skia.SKSvg();
            var picture = svg.Load(stream) ?? throw new InvalidDataException("not a drawable SVG");
            var (w, h) = RasterSize(sprite, pixelScale);
            var bounds = picture.CullRect;
            var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(w / Math.Max(1e-3f, bounds.Width), h / Math.Max(1e-3f, bounds.Height));
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPicture(picture);
            return bitmap;
        }
        catch (Exception e)
        {
            lock (log) log.WriteLine($"sprite {sprite.Name}: {e.Message}");
            return null;
        }
    }

    /// <summary>
    /// Skia keeps what blurs and other filters made, in case the same picture is drawn again; ours are drawn once,
    /// and a large blurred ground would otherwise keep tens of megabytes for nothing.
    /// </summary>
    private static void DropFilterResults() => SKGraphics.PurgeAllCaches();

    /// <summary>Copies a picture onto a page of that stride and repeats its outermost pixels into the padding around it.</summary>
    private static void Blit(SKBitmap bitmap, uint[] page, int stride, int x, int y)
    {
        var src = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        int w = bitmap.Width, h = bitmap.Height;
        for (var row = -Pad; row < h + Pad; row++)
        {
            var from = src.Slice(Math.Clamp(row, 0, h - 1) * w, w);
            var to = page.AsSpan((y + row) * stride + x - Pad, w + 2 * Pad);
            to[..Pad].Fill(from[0]);
            from.CopyTo(to[Pad..]);
            to[(Pad + w)..].Fill(from[w - 1]);
        }
    }
}
