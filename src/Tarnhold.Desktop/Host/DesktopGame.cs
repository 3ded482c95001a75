using System.Diagnostics;
using Microsoft.Xna.Framework;
using Tarnhold.Desktop.Audio;
using Tarnhold.Desktop.Input;
using Tarnhold.Desktop.Rendering;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Desktop.Host;

/// <summary>
/// The window: steps the world at 60 frames a second of game time, draws the last frame's list letterboxed,
/// latches input, and closes through the quit hooks. A picture unchanged since the last one drawn is kept as it
/// stands until the system says the window's pixels were lost (shown, uncovered, restored, resized), and between
/// frames the loop sleeps: an idle screen costs its stepping alone.
/// </summary>
internal sealed class DesktopGame : Microsoft.Xna.Framework.Game
{
    /// <summary>Share of the monitor's usable height that the window opens at.</summary>
    private const float OpeningHeight = 0.9f;

    private readonly World world;
    private readonly DesktopApp app;
    private readonly SkiaTextMeasure measure;
    private readonly QuitSignal signals;
    private readonly TextWriter log;
    private readonly GraphicsDeviceManager graphics;
    private readonly DrawList list = new();
    private readonly DrawList shown = new();
    private readonly FrameStepper stepper = new();
    private readonly SceneLog scenes;
    private readonly Stopwatch clock = new();
    private DrawListRenderer? renderer;
    private InputLatch? input;
    private AudioDevice? audio;
    private bool minimised;
    private bool drawn;
    private bool resizing;
    private bool mustDraw = true;

    public DesktopGame(World world, DesktopApp app, SkiaTextMeasure measure, QuitSignal signals, TextWriter log)
    {
        this.world = world;
        this.app = app;
        this.measure = measure;
        this.signals = signals;
        this.log = log;
        scenes = new SceneLog(log);
        graphics = new GraphicsDeviceManager(this) { SynchronizeWithVerticalRetrace = true, HardwareModeSwitch = false };
        var (w, h) = OpeningSize(world.Screen.Width / world.Screen.Height);
        graphics.PreferredBackBufferWidth = w;
        graphics.PreferredBackBufferHeight = h;
        IsFixedTimeStep = false;
        IsMouseVisible = true;
        Window.Title = "Tarnhold";
        Window.AllowUserResizing = true;
    }

    /// <summary>Frames shown in the window so far, drawn or kept as they stood: what a frame-rate meter counts.</summary>
    internal long FramesDrawn { get; private set; }

    /// <summary>Stopwatch ticks of the last drawn frame's work: its steps and draw list, then drawing and showing it.</summary>
    internal long LastFrameTicks { get; private set; }

    /// <summary>Stopwatch ticks spent so far stepping and listing, and drawing and showing.</summary>
    internal long UpdateTicks { get; private set; }

    internal long DrawTicks { get; private set; }

    private long updateStart;
    private long updateEnd;

    protected override void Initialize()
    {
        base.Initialize();
        Window.ClientSizeChanged += OnResized;
        input = new InputLatch(world.Input, Window.Handle);
        renderer = new DrawListRenderer(GraphicsDevice, world, measure, OpenArt, log, drawLargerAside: true);
        audio = AudioDevice.TryOpen(world, log);
        world.Audio.Unheard = audio is null;
        OnResized(null, EventArgs.Empty);
        scenes.Update(world);
        world.Draw(list);
        clock.Start();
    }

    protected override void Update(GameTime gameTime)
    {
        var latch = input!;
        if (signals.Asked || app.QuitAsked || latch.CloseAsked)
        {
            world.Quit();
            Exit();
            return;
        }
        IsMouseVisible = app.CursorVisible;
        if (latch.Focused >= 0)
        {
            var focused = latch.Focused == 1;
            latch.Focused = -1;
            if (!focused) world.Input.ReleaseAll();
            world.SetFocus(focused);
        }
        if (latch.Minimised >= 0)
        {
            minimised = latch.Minimised == 1;
            latch.Minimised = -1;
            world.SetPaused(minimised);
            stepper.Reset();
            mustDraw = true;
        }
        if (latch.Exposed)
        {
            latch.Exposed = false;
            mustDraw = true;
        }

        var elapsed = clock.Elapsed.TotalSeconds;
        clock.Restart();
        if (minimised)
        {
            SuppressDraw();
            Thread.Sleep(20);
            return;
        }
        var frames = stepper.Take(elapsed);
        if (frames == 0 && drawn)
        {
            // Nothing new to show: give the processor back until the next 60th is due.
            SuppressDraw();
            Thread.Sleep(Math.Max(1, (int)(stepper.SecondsToNext * 1000)));
            return;
        }
        updateStart = Stopwatch.GetTimestamp();
        for (var i = 0; i < frames; i++) world.Step();
        world.Draw(list);
        scenes.Update(world);
        audio?.Update();
        updateEnd = Stopwatch.GetTimestamp();
        UpdateTicks += updateEnd - updateStart;
        if (!mustDraw && !renderer!.Settling && list.SameAs(shown))
        {
            // An idle menu: the same picture sixty times a second would cost a core on a software driver.
            SuppressDraw();
            FramesDrawn++;
            return;
        }
        shown.CopyFrom(list);
    }

    protected override void Draw(GameTime gameTime)
    {
        var pp = GraphicsDevice.PresentationParameters;
        renderer!.Render(list, pp.BackBufferWidth, pp.BackBufferHeight);
        base.Draw(gameTime);
        FramesDrawn++;
        mustDraw = false;
        if (drawn) return;
        drawn = true;
        var since = DateTime.Now - Process.GetCurrentProcess().StartTime;
        log.WriteLine($"first frame after {since.TotalMilliseconds:0} ms");
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        // Showing the picture is where a software driver does its drawing.
        var now = Stopwatch.GetTimestamp();
        DrawTicks += now - updateEnd;
        LastFrameTicks = now - updateStart;
    }

    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        // The close button, and every other way the window library ends the run.
        world.Quit();
        base.OnExiting(sender, args);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            input?.Dispose();
            renderer?.Dispose();
            audio?.Dispose();
        }
        base.Dispose(disposing);
    }

    private static Stream OpenArt(string sprite) => global::Tarnhold.Content.Assets.Open(global::Tarnhold.Content.GameContent.ArtPath(sprite));

    /// <summary>The reference shape fitted into most of the monitor's usable height, and width if it is narrow.</summary>
    private static (int Width, int Height) OpeningSize(float aspect)
    {
        var (sw, sh) = Sdl.UsableDisplaySize() ?? (1280, 720);
        var h = sh * OpeningHeight;
        var w = h * aspect;
        if (w > sw * OpeningHeight)
        {
            w = sw * OpeningHeight;
            h = w / aspect;
        }
        return ((int)w, (int)h);
    }

    private void OnResized(object? sender, EventArgs e)
    {
        if (resizing) return;
        resizing = true;
        var (w, h) = Sdl.DrawableSize(Window.Handle);
        if (w > 0 && h > 0 && (w != graphics.PreferredBackBufferWidth || h != graphics.PreferredBackBufferHeight))
        {
            graphics.PreferredBackBufferWidth = w;
            graphics.PreferredBackBufferHeight = h;
            graphics.ApplyChanges();
        }
        mustDraw = true;
        var pp = GraphicsDevice.PresentationParameters;
        var box = Letterbox.Fit(pp.BackBufferWidth, pp.BackBufferHeight, world.Screen.Width, world.Screen.Height);
        world.Screen.PixelScale = box.Scale;
        input!.SetLetterbox(box, pp.BackBufferWidth);
        resizing = false;
    }
}
