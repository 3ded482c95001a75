using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Tarnhold.Desktop.Input;
using Tarnhold.Desktop.Rendering;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Desktop;

/// <summary>
/// Pictures of a world's frame without a window: a hidden graphics device, the game's own renderer, and a
/// picture half the reference size. The device is made on the first shot.
/// </summary>
internal sealed class FrameShooter : IDisposable
{
    private readonly World world;
    private readonly TextWriter log;
    private readonly DrawList list = new();
    // The window library allows one game per process: every shooter draws through the same hidden one.
    private static HiddenDevice? host;
    private FontSet? fonts;
    private DrawListRenderer? renderer;
    private readonly bool drawLargerAside;
    private RenderTarget2D? target;

    /// <param name="drawLargerAside">Draws sprites shown larger again aside, as the window does.</param>
    public FrameShooter(World world, TextWriter? log = null, bool drawLargerAside = false)
    {
        this.world = world;
        this.log = log ?? Console.Error;
        this.drawLargerAside = drawLargerAside;
    }

    /// <summary>The picture's width: half the reference width unless a window size was asked for.</summary>
    public int Width => size?.Width ?? (int)(world.Screen.Width / 2);

    public int Height => size?.Height ?? (int)(world.Screen.Height / 2);

    private (int Width, int Height)? size;

    /// <summary>The graphics device, made on first use; benchmarks draw through it too.</summary>
    public GraphicsDevice Device => Start().GraphicsDevice;

    /// <summary>Draws the world's current frame and writes it as a PNG.</summary>
    public void Shoot(string path) => Shoot(path, null);

    /// <summary>
    /// Draws the frame as a window of that many pixels shows it, letterboxed with text and art at its scale, and
    /// writes it as a PNG; null gives half the reference size.
    /// </summary>
    public void Shoot(string path, (int Width, int Height)? window)
    {
        if (window != size)
        {
            size = window;
            target?.Dispose();
            target = null;
        }
        var pixels = Capture();
        using var bitmap = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        pixels.AsSpan().CopyTo(bitmap.GetPixelSpan());
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder is not null) Directory.CreateDirectory(folder);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    /// <summary>The world's current frame as RGBA bytes, row by row from the top.</summary>
    public byte[] Capture()
    {
        world.Draw(list);
        return Capture(list);
    }

    /// <summary>A given draw list as RGBA bytes, row by row from the top.</summary>
    public byte[] Capture(DrawList items)
    {
        Render(items);
        var pixels = new byte[Width * Height * 4];
        target!.GetData(pixels);
        return pixels;
    }

    /// <summary>The renderer's atlas once a frame has been drawn.</summary>
    public SpriteAtlas? Atlas => renderer?.Atlas;

    /// <summary>Reads the top-left pixel back: it waits for the GPU to finish the picture.</summary>
    public void ReadPixel(Microsoft.Xna.Framework.Color[] into) => target!.GetData(0, new Rectangle(0, 0, 1, 1), into, 0, 1);

    /// <summary>Draws into the offscreen picture and leaves it there, for timing the renderer.</summary>
    public void Render(DrawList items)
    {
        var device = Device;
        if (renderer is null)
        {
            // A headless world measures with a stand-in; the picture needs real fonts all the same.
            fonts = new FontSet();
            renderer = new DrawListRenderer(device, world, world.Text as SkiaTextMeasure ?? new SkiaTextMeasure(fonts), OpenArt, log, drawLargerAside);
        }
        target ??= new RenderTarget2D(device, Width, Height, false, SurfaceFormat.Color, DepthFormat.None);
        device.SetRenderTarget(target);
        renderer.Render(items, Width, Height);
        device.SetRenderTarget(null);
    }

    public void Dispose()
    {
        target?.Dispose();
        renderer?.Dispose();
        fonts?.Dispose();
    }

    private static Stream OpenArt(string sprite) => global::Tarnhold.Content.Assets.Open(global::Tarnhold.Content.GameContent.ArtPath(sprite));

    private static HiddenDevice Start()
    {
        if (host is not null) return host;
        // With no display, SDL's offscreen driver still gives a GL context (software rendering).
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            Sdl.SetHint("SDL_VIDEODRIVER", "offscreen");
        host = new HiddenDevice();
        host.RunOneFrame();
        return host;
    }

    /// <summary>A game that is never shown: it exists for its graphics device.</summary>
    private sealed class HiddenDevice : Microsoft.Xna.Framework.Game
    {
        public HiddenDevice()
        {
            _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = 64, PreferredBackBufferHeight = 64 };
        }

        protected override void Draw(GameTime gameTime)
        {
        }
    }
}
