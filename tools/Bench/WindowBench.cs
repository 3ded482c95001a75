using Tarnhold.Content.Defence.Battle;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Menus;
using Tarnhold.Game.State;

namespace Tarnhold.Bench;

/// <summary>
/// The veteran's day in the real window: a 540 × 960 window on a virtual display, drawn by software GL, from the
/// start button to the result. It must hold 60 frames drawn in every second of the day.
/// </summary>
internal sealed class WindowBench : IBenchmark
{
    /// <summary>The first argument that makes this program the child that opens the window.</summary>
    public const string ChildArgument = "--window-day";

    // The window opens at nine tenths of the display's height: 1,067 high gives 960, and the game's shape 540 wide.
    private const int DisplayWidth = 600;
    private const int DisplayHeight = 1067;

    // A day that runs longer than this in the window is stopped and reported.
    private const int MostSeconds = 400;

    public string Name => "window";

    public bool Run()
    {
        var folder = VeteranDay.CopyData();
        try
        {
            return WindowRun.InChild(Name, ChildArgument, folder, DisplayWidth, DisplayHeight, TimeSpan.FromSeconds(MostSeconds + 60));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The child: the game's window over the copied data folder, its day started and metered.</summary>
    public static int Child(string folder)
    {
        ClsData.G_IsPlay = false;
        return WindowRun.Open(folder, "TarnholdMenu", (game, app) => new DayMeter { Game = game, App = app });
    }

    /// <summary>Presses start once the menu stands, then counts the frames drawn in each real second of the day.</summary>
    private sealed class DayMeter : FrameMeter
    {
        private long stepsAtStart;
        private int state;

        protected override int WarmUpSeconds => 2;

        protected internal override void OnFrame()
        {
            switch (state)
            {
                case 0 when World.Time.Frame > 15:
                    World.FindComponent<ClsClickBtn>()!.PlayerSailStart1();
                    state = 1;
                    break;
                case 1 when World.GetScene(BattleScene.Name) is not null:
                    stepsAtStart = World.Time.Frame;
                    Begin();
                    state = 2;
                    break;
                case 2:
                    if (!ClsData.G_IsPlay || Sample() > MostSeconds)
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
                output.WriteLine("window: the day never started");
                return null;
            }
            var ended = !ClsData.G_IsPlay;
            output.WriteLine($"window: {Width} × {Height}, software GL, {Seconds:0.0} s of day ({(ended ? "ended" : "NOT ENDED")}), {Environment.ProcessorCount} cores");
            var steps = (World.Time.Frame - stepsAtStart) / Seconds;
            var (held, _) = WriteFrames(output, $", {steps:0.0} steps");
            var ok = ended && held;
            output.WriteLine($"  -> {(ok ? "ok" : "OVER BUDGET")}");
            return ok;
        }
    }
}
