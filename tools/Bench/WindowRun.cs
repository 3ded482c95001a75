using System.Diagnostics;
using System.Globalization;
using Tarnhold.Content;
using Tarnhold.Desktop.Host;
using Tarnhold.Desktop.Rendering;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Bench;

/// <summary>
/// A bench in the real window. The window runs in a child process of this program, since the display and the GL
/// driver are chosen by environment when the window library loads: the parent starts a virtual display, runs the
/// child on it with software GL and prints what the child measured.
/// </summary>
internal static class WindowRun
{
    /// <summary>The parent's side: 0 from the child is a run within budget, 1 one over it, anything else a failure.</summary>
    public static bool InChild(string name, string childArgument, string folder, int displayWidth, int displayHeight, TimeSpan limit)
    {
        using var display = VirtualDisplay.StartOwn(displayWidth, displayHeight);
        var (report, errors, exitCode) = BenchChild.Run([childArgument, folder],
            new Dictionary<string, string> { ["DISPLAY"] = display.Name, ["LIBGL_ALWAYS_SOFTWARE"] = "1" }, limit);
        foreach (var line in report) Console.WriteLine(line);
        if (exitCode is not (0 or 1))
        {
            Console.WriteLine($"{name}: the window's run failed with code {exitCode}");
            foreach (var line in errors.TakeLast(20)) Console.WriteLine("  " + line);
        }
        return exitCode == 0;
    }

    /// <summary>The child's side: the game's window on the folder, opening the scene, with the meter kept across loads.</summary>
    public static int Open(string folder, string scene, Func<DesktopGame, DesktopApp, FrameMeter> meter)
    {
        var culture = CultureInfo.GetCultureInfo("en-US");
        using var fonts = new FontSet();
        var measure = new SkiaTextMeasure(fonts);
        var app = new DesktopApp(folder, culture);
        var (width, height) = GameContent.ScreenSize(scene);
        var world = new World(new WorldOptions { Culture = culture, Clock = new SystemWallClock(), Text = measure, App = app, ReferenceWidth = width, ReferenceHeight = height });
        GameContent.Install(world);
        world.LoadSceneNow(scene);
        using var signals = new QuitSignal();
        using var game = new DesktopGame(world, app, measure, signals, TextWriter.Null);
        var m = meter(game, app);
        world.KeepAcrossLoads(world.Spawn(new SceneObject("FrameMeter").With(m)));
        game.Run();
        return m.Report(Console.Out) switch { true => 0, false => 1, null => 2 };
    }
}

/// <summary>
/// Counts the frames the window draws in each real second once <see cref="Begin"/> is called, and the work of a
/// drawn frame. A second counts as held when it drew <see cref="HeldFrames"/>: a frame that lands a hair after a
/// second's edge is counted in the next one.
/// </summary>
internal abstract class FrameMeter : Component
{
    public const double FpsBudget = 60;
    public const int HeldFrames = 59;

    private readonly Stopwatch clock = new();
    private readonly List<int> perSecond = [];
    private long drawnAtStart;
    private long drawnAtSecond;
    private long updateAtStart;
    private long drawAtStart;
    private long worstTicks;
    private double seconds;

    public required DesktopGame Game { get; init; }

    public required DesktopApp App { get; init; }

    /// <summary>Seconds at the start that only warm up: their frames count in the mean, not in the held seconds.</summary>
    protected abstract int WarmUpSeconds { get; }

    protected bool Measuring => clock.IsRunning;

    protected bool Ended { get; private set; }

    protected int Width { get; private set; }

    protected int Height { get; private set; }

    protected void Begin()
    {
        var pp = Game.GraphicsDevice.PresentationParameters;
        (Width, Height) = (pp.BackBufferWidth, pp.BackBufferHeight);
        drawnAtStart = drawnAtSecond = Game.FramesDrawn;
        (updateAtStart, drawAtStart) = (Game.UpdateTicks, Game.DrawTicks);
        clock.Start();
    }

    /// <summary>Notes this frame; the seconds measured so far.</summary>
    protected double Sample()
    {
        var elapsed = clock.Elapsed.TotalSeconds;
        if (elapsed > WarmUpSeconds) worstTicks = Math.Max(worstTicks, Game.LastFrameTicks);
        if (elapsed >= perSecond.Count + 1)
        {
            perSecond.Add((int)(Game.FramesDrawn - drawnAtSecond));
            drawnAtSecond = Game.FramesDrawn;
        }
        return elapsed;
    }

    /// <summary>Stops measuring and closes the window.</summary>
    protected void End()
    {
        seconds = clock.Elapsed.TotalSeconds;
        Ended = true;
        App.Quit();
    }

    /// <summary>Writes the figures; whether they held, or null when there was nothing to measure.</summary>
    public abstract bool? Report(TextWriter output);

    /// <summary>The frames' figures: whether every second after the warm-up held and the mean kept the budget.</summary>
    protected (bool Held, double Mean) WriteFrames(TextWriter output, string extra = "")
    {
        var measured = perSecond.Skip(WarmUpSeconds).ToArray();
        var lowest = measured.Length > 0 ? measured.Min() : 0;
        var held = measured.Count(n => n >= HeldFrames);
        var mean = (Game.FramesDrawn - drawnAtStart) / seconds;
        var ok = lowest >= HeldFrames && mean >= FpsBudget - 1;
        output.WriteLine($"  {mean:0.0} frames drawn a second on average{extra}; lowest second after {WarmUpSeconds} s {lowest} frames, " +
            $"{held} of {measured.Length} seconds held {FpsBudget:0}");
        var drawn = Math.Max(1, Game.FramesDrawn - drawnAtStart);
        double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;
        output.WriteLine($"  a drawn frame's work: {Ms(Game.UpdateTicks - updateAtStart) / drawn:0.00} ms stepping and listing, " +
            $"{Ms(Game.DrawTicks - drawAtStart) / drawn:0.00} ms drawing and showing on average; worst after {WarmUpSeconds} s {Ms(worstTicks):0.0} ms " +
            $"(a frame lasts {1000 / FpsBudget:0.0} ms)");
        var shortSeconds = string.Join(", ", perSecond.Select((n, i) => (n, i)).Where(x => x.n < HeldFrames).Select(x => $"{x.i}s:{x.n}"));
        if (shortSeconds.Length > 0) output.WriteLine($"  seconds short of {FpsBudget:0}: {shortSeconds}");
        return (ok, mean);
    }

    protected double Seconds => seconds;
}
