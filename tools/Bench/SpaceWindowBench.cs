using Salvex2DNameSpace;
using Tarnhold.Content.Demos.SpaceShooting;
using Tarnhold.Engine.Input;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Bench;

/// <summary>
/// The space demo's test bench in the real window: 960 × 540 on a virtual display, drawn by software GL, with all
/// ten test weapons fitted and firing, their triggers held and the spawner running. It must hold 60 frames drawn in
/// every second.
/// </summary>
internal sealed class SpaceWindowBench : IBenchmark
{
    public const string ChildArgument = "--space-window";

    // Nine tenths of 600 is the window's 540; its width follows the 16:9 screen: 960 of 1,067.
    private const int DisplayWidth = 1067;
    private const int DisplayHeight = 600;

    private const int WarmUp = 3;
    private const int MeasuredSeconds = 20;

    public string Name => "space-window";

    public bool Run()
    {
        var folder = Directory.CreateTempSubdirectory("tarnhold-space-window").FullName;
        try
        {
            return WindowRun.InChild(Name, ChildArgument, folder, DisplayWidth, DisplayHeight, TimeSpan.FromSeconds(WarmUp + MeasuredSeconds + 60));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The child: the demo in its window, the bench opened with every weapon on, then metered.</summary>
    public static int Child(string folder) =>
        WindowRun.Open(folder, SpaceShootingScene.Name, (game, app) => new BenchMeter { Game = game, App = app });

    /// <summary>Opens the bench as its button does, fits every weapon, holds every trigger, and counts frames a second.</summary>
    private sealed class BenchMeter : FrameMeter
    {
        private static readonly Key[] Triggers = [Key.Mouse0, Key.Mouse1, Key.Space];

        private int state;
        private int fitted;
        private int mostShots;

        protected override int WarmUpSeconds => WarmUp;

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
                    Begin();
                    state = 2;
                    break;
                case 2:
                    var elapsed = Sample();
                    if (World.Find(Salvex2D.ProjectilesParentName) is { } shots) mostShots = Math.Max(mostShots, shots.ChildCount);
                    fitted = SpaceShooterLibs.GetDefaultValues(World).Player.ChildCount;
                    if (elapsed > WarmUpSeconds + MeasuredSeconds)
                    {
                        End();
                        state = 3;
                    }
                    break;
            }
        }

        public override bool? Report(TextWriter output)
        {
            if (!Ended)
            {
                output.WriteLine("space-window: the bench never opened");
                return null;
            }
            output.WriteLine($"space-window: {Width} × {Height}, software GL, {fitted} weapons fitted, triggers held, spawner on, up to {mostShots} shots alive, {Environment.ProcessorCount} cores");
            var (held, _) = WriteFrames(output);
            var ok = fitted == 10 && held;
            output.WriteLine($"  -> {(ok ? "ok" : "OVER BUDGET")}");
            return ok;
        }
    }
}
