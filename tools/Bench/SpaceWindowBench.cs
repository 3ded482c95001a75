using System.Diagnostics;
using System.Globalization;
using Salvex2DNameSpace;
using Tarnhold.Content;
using Tarnhold.Desktop.Host;
using Tarnhold.Desktop.Rendering;
using Tarnhold.Engine.Input;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Bench;

/// <summary>
/// The space demo's test bench in the real window: 960 × 540 on a virtual display, drawn by software GL, with all
/// ten test weapons fitted and firing, their triggers held and the spawner running. It must hold 60 frames drawn in
/// every second. The window runs in a child process, as the window bench's does.
/// </summary>
internal sealed class SpaceWindowBench : IBenchmark
{
    public const string ChildArgument = "--space-window";

    private const double FpsBudget = 60;

    // Nine tenths of 600 is the window's 540; its width follows the 16:9 screen: 960 of 1,067.
    private const int DisplayWidth = 1067;
    private const int DisplayHeight = 600;

    private const int HeldFrames = 59;
    private const int WarmUpSeconds = 3;
    private const int MeasuredSeconds = 20;

    public string Name => "space-window";

    public bool Run()
    {
        var folder = Directory.CreateTempSubdirectory("tarnhold-space-window").FullName;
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
            if (!child.WaitForExit(TimeSpan.FromSeconds(WarmUpSeconds + MeasuredSeconds + 60))) child.Kill(entireProcessTree: true);
            child.WaitForExit();
            foreach (var line in report) Console.WriteLine(line);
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

    /// <summary>The child: the demo in its window, the bench opened with every weapon on, then metered.</summary>
    public static int Child(string folder)
    {
        var culture = CultureInfo.GetCultureInfo("en-US");
        using var fonts = new FontSet();
        var measure = new SkiaTextMeasure(fonts);
        var app = new DesktopApp(folder, culture);
        var (width, height) = GameContent.ScreenSize(SpaceShootingScene.Name);
        var world = new World(new WorldOptions { Culture = culture, Clock = new SystemWallClock(), Text = measure, App = app, ReferenceWidth = width, ReferenceHeight = height });
        GameContent.Install(world);
        world.LoadSceneNow(SpaceShootingScene.Name);
        using var signals = new QuitSignal();
        using var game = new DesktopGame(world, app, measure, signals, TextWriter.Null);
        var meter = new BenchMeter { Game = game, App = app };
        world.KeepAcrossLoads(world.Spawn(new SceneObject("SpaceMeter").With(meter)));
        game.Run();
        return meter.Report(Console.Out) switch { true => 0, false => 1, null => 2 };
    }

    /// <summary>Opens the bench as its button does, fits every weapon, holds every trigger, and counts frames a second.</summary>
    private sealed class BenchMeter : Component
    {
        private static readonly Key[] Triggers = [Key.Mouse0, Key.Mouse1, Key.Space];

        private readonly Stopwatch clock = new();
        private readonly List<int> perSecond = [];
        private long drawnAtStart;
        private long drawnAtSecond;
        private long updateAtStart;
        private long drawAtStart;
        private long worstTicks;
        private int state;
        private int fitted;
        private int mostShots;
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
                    var menu = World.FindComponent<MenuManager>()!;
                    var parent = menu.Object.Parent;
                    SpaceShooterLibs.IsTestMode = true;
                    menu.StartGame();
                    World.Spawn(menu.TestModeUI, parent);
                    state = 1;
                    break;
                case 1 when World.FindComponent<TestModeManager>() is { ToggleList.Count: > 0 } bench:
                    foreach (var toggle in bench.ToggleList) toggle.IsOn = true;
                    foreach (var key in Triggers) World.Input.PostDown(key);
                    EnemySpawnManager.Of(World).StartSpawn(1);
                    var pp = Game.GraphicsDevice.PresentationParameters;
                    (width, height) = (pp.BackBufferWidth, pp.BackBufferHeight);
                    drawnAtStart = drawnAtSecond = Game.FramesDrawn;
                    (updateAtStart, drawAtStart) = (Game.UpdateTicks, Game.DrawTicks);
                    clock.Start();
                    state = 2;
                    break;
                case 2:
                    var elapsed = clock.Elapsed.TotalSeconds;
                    if (elapsed > WarmUpSeconds) worstTicks = Math.Max(worstTicks, Game.LastFrameTicks);
                    if (World.Find(Salvex2D.ProjectilesParentName) is { } shots) mostShots = Math.Max(mostShots, shots.ChildCount);
                    fitted = SpaceShooterLibs.GetDefaultValues(World).Player.ChildCount;
                    if (elapsed >= perSecond.Count + 1)
                    {
                        perSecond.Add((int)(Game.FramesDrawn - drawnAtSecond));
                        drawnAtSecond = Game.FramesDrawn;
                    }
                    if (elapsed > WarmUpSeconds + MeasuredSeconds)
                    {
                        seconds = elapsed;
                        state = 3;
                        App.Quit();
                    }
                    break;
            }
        }

        public bool? Report(TextWriter output)
        {
            if (state != 3)
            {
                output.WriteLine("space-window: the bench never opened");
                return null;
            }
            var measured = perSecond.Skip(WarmUpSeconds).ToArray();
            var lowest = measured.Length > 0 ? measured.Min() : 0;
            var held = measured.Count(n => n >= HeldFrames);
            var mean = (Game.FramesDrawn - drawnAtStart) / seconds;
            var ok = fitted == 10 && lowest >= HeldFrames && mean >= FpsBudget - 1;
            var drawn = Math.Max(1, Game.FramesDrawn - drawnAtStart);
            double Ms(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;
            output.WriteLine($"space-window: {width} × {height}, software GL, {fitted} weapons fitted, triggers held, spawner on, up to {mostShots} shots alive, {Environment.ProcessorCount} cores");
            output.WriteLine($"  {mean:0.0} frames drawn a second on average; lowest second after {WarmUpSeconds} s {lowest} frames, " +
                $"{held} of {measured.Length} seconds held {FpsBudget:0} -> {(ok ? "ok" : "OVER BUDGET")}");
            output.WriteLine($"  a drawn frame's work: {Ms(Game.UpdateTicks - updateAtStart) / drawn:0.00} ms stepping and listing, " +
                $"{Ms(Game.DrawTicks - drawAtStart) / drawn:0.00} ms drawing and showing on average; worst after {WarmUpSeconds} s {Ms(worstTicks):0.0} ms");
            return ok;
        }
    }
}
