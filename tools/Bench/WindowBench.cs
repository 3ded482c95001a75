using System.Diagnostics;
using System.Globalization;
using Tarnhold.Content;
using Tarnhold.Content.Defence.Battle;
using Tarnhold.Desktop.Host;
using Tarnhold.Desktop.Rendering;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Menus;
using Tarnhold.Game.State;

namespace Tarnhold.Bench;

/// <summary>
/// The veteran's day in the real window: a 540 × 960 window on a virtual display, drawn by software GL, from the
/// start button to the result. It must hold 60 frames drawn in every second of the day. The window runs in a child
/// process, since the display and the GL driver are chosen by environment when the window library loads.
/// </summary>
internal sealed class WindowBench : IBenchmark
{
    /// <summary>The first argument that makes this program the child that opens the window.</summary>
    public const string ChildArgument = "--window-day";

    private const double FpsBudget = 60;

    // The window opens at nine tenths of the display's height: 1,067 high gives 960, and the game's shape 540 wide.
    private const int DisplayWidth = 600;
    private const int DisplayHeight = 1067;

    // A second counts as held when it drew this many frames: a frame that lands a hair after a second's edge is
    // counted in the next one.
    private const int HeldFrames = 59;

    private const int WarmUpSeconds = 2;

    // A day that runs longer than this in the window is stopped and reported.
    private const int MostSeconds = 400;

    public string Name => "window";

    public bool Run()
    {
        var folder = VeteranDay.CopyData();
        try
        {
            using var display = VirtualDisplay.StartOwn(DisplayWidth, DisplayHeight);
            var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var a in new[] { "exec", Path.Combine(AppContext.BaseDirectory, "Bench.dll"), ChildArgument, folder }) start.ArgumentList.Add(a);
            start.Environment["DISPLAY"] = display.Name;
            start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
            using var child = Process.Start(start)!;
            var errors = new List<string>();
            child.ErrorDataReceived += (_, e) =>
            {
                if (e.Data is { } line) lock (errors) errors.Add(line);
            };
            child.BeginErrorReadLine();
            var report = new List<string>();
            while (child.StandardOutput.ReadLine() is { } line) report.Add(line);
            if (!child.WaitForExit(TimeSpan.FromSeconds(MostSeconds + 60))) child.Kill(entireProcessTree: true);
            child.WaitForExit();
            foreach (var line in report) Console.WriteLine(line);
            // 1 is a measured day over budget; anything else is a run that failed.
            if (child.ExitCode is not (0 or 1))
            {
                Console.WriteLine($"{Name}: the window's run failed with code {child.ExitCode}");
                lock (errors) foreach (var line in errors.TakeLast(20)) Console.WriteLine("  " + line);
            }
            return child.ExitCode == 0;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The child: the game's window over the copied data folder, its day started and metered.</summary>
    public static int Child(string folder)
    {
        var culture = CultureInfo.GetCultureInfo("en-US");
        using var fonts = new FontSet();
        var measure = new SkiaTextMeasure(fonts);
        var app = new DesktopApp(folder, culture);
        ClsData.G_IsPlay = false;
        var world = new World(new WorldOptions { Culture = culture, Clock = new SystemWallClock(), Text = measure, App = app });
        GameContent.Install(world);
        world.LoadSceneNow("TarnholdMenu");
        using var signals = new QuitSignal();
        using var game = new DesktopGame(world, app, measure, signals, TextWriter.Null);
        var meter = new DayMeter { Game = game, App = app };
        var o = world.Spawn(new SceneObject("DayMeter").With(meter));
        world.KeepAcrossLoads(o);
        game.Run();
        return meter.Report(Console.Out) switch { true => 0, false => 1, null => 2 };
    }

    /// <summary>Presses start once the menu stands, then counts the frames drawn in each real second of the day.</summary>
    private sealed class DayMeter : Component
    {
        private readonly Stopwatch clock = new();
        private readonly List<int> perSecond = [];
        private long drawnAtStart;
        private long drawnAtSecond;
        private long stepsAtStart;
        private long updateAtStart;
        private long drawAtStart;
        private long worstTicks;
        private int state;
        private int width;
        private int height;
        private double seconds;

        public required DesktopGame Game { get; init; }

        public required DesktopApp App { get; init; }

        protected internal override void OnFrame()
        {
            switch (state)
            {
                case 0 when World.Time.Frame > 15:
                    World.FindComponent<ClsClickBtn>()!.PlayerSailStart1();
                    state = 1;
                    break;
                case 1 when World.GetScene(BattleScene.Name) is not null:
                    var pp = Game.GraphicsDevice.PresentationParameters;
                    (width, height) = (pp.BackBufferWidth, pp.BackBufferHeight);
                    drawnAtStart = drawnAtSecond = Game.FramesDrawn;
                    stepsAtStart = World.Time.Frame;
                    (updateAtStart, drawAtStart) = (Game.UpdateTicks, Game.DrawTicks);
                    clock.Start();
                    state = 2;
                    break;
                case 2:
                    var elapsed = clock.Elapsed.TotalSeconds;
                    if (elapsed > WarmUpSeconds) worstTicks = Math.Max(worstTicks, Game.LastFrameTicks);
                    if (elapsed >= perSecond.Count + 1)
                    {
                        perSecond.Add((int)(Game.FramesDrawn - drawnAtSecond));
                        drawnAtSecond = Game.FramesDrawn;
                    }
                    if (!ClsData.G_IsPlay || elapsed > MostSeconds)
                    {
                        seconds = elapsed;
                        state = 3;
                        App.Quit();
                    }
                    break;
            }
        }

        /// <summary>Writes the figures; whether they held, or null when there was no day to measure.</summary>
        public bool? Report(TextWriter output)
        {
            if (state != 3)
            {
                output.WriteLine("window: the day never started");
                return null;
            }
            var measured = perSecond.Skip(WarmUpSeconds).ToArray();
            var lowest = measured.Length > 0 ? measured.Min() : 0;
            var held = measured.Count(n => n >= HeldFrames);
            var mean = (Game.FramesDrawn - drawnAtStart) / seconds;
            var steps = (World.Time.Frame - stepsAtStart) / seconds;
            var ended = !ClsData.G_IsPlay;
            var ok = ended && lowest >= HeldFrames && mean >= FpsBudget - 1;
            output.WriteLine($"window: {width} × {height}, software GL, {seconds:0.0} s of day ({(ended ? "ended" : "NOT ENDED")}), {Environment.ProcessorCount} cores");
            output.WriteLine($"  {mean:0.0} frames drawn a second on average, {steps:0.0} steps; lowest second after {WarmUpSeconds} s {lowest} frames, " +
                $"{held} of {measured.Length} seconds held {FpsBudget:0} (budget {FpsBudget:0}) -> {(ok ? "ok" : "OVER BUDGET")}");
            var shortSeconds = string.Join(", ", perSecond.Select((n, i) => (n, i)).Where(x => x.n < HeldFrames).Select(x => $"{x.i}s:{x.n}"));
            var drawn = Math.Max(1, Game.FramesDrawn - drawnAtStart);
            double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;
            output.WriteLine($"  a drawn frame's work: {Ms(Game.UpdateTicks - updateAtStart) / drawn:0.00} ms stepping and listing, " +
                $"{Ms(Game.DrawTicks - drawAtStart) / drawn:0.00} ms drawing and showing on average; worst after {WarmUpSeconds} s {Ms(worstTicks):0.0} ms " +
                $"(a frame lasts {1000 / FpsBudget:0.0} ms)");
            if (shortSeconds.Length > 0) output.WriteLine($"  seconds short of {FpsBudget:0}: {shortSeconds}");
            return ok;
        }
    }
}
