using System.Diagnostics;
using Tarnhold.Game.Menus;

namespace Tarnhold.Bench;

/// <summary>
/// The veteran's home screen left alone in the real window, 540 × 960 on software GL: the game's clock runs on, but
/// a screen that shows nothing new costs its stepping alone. The process may use at most a few hundredths of one
/// core over the measured seconds.
/// </summary>
internal sealed class IdleWindowBench : IBenchmark
{
    public const string ChildArgument = "--idle-window";

    private const int DisplayWidth = 600;
    private const int DisplayHeight = 1067;

    private const int WarmUpSeconds = 3;
    private const int MeasuredSeconds = 20;

    // Share of one core.
    private const double CpuBudget = 0.05;

    public string Name => "idle-window";

    public bool Run()
    {
        var folder = VeteranDay.CopyData();
        try
        {
            return WindowRun.InChild(Name, ChildArgument, folder, DisplayWidth, DisplayHeight, TimeSpan.FromSeconds(WarmUpSeconds + MeasuredSeconds + 60));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    public static int Child(string folder) =>
        WindowRun.Open(folder, "TarnholdMenu", (game, app) => new IdleMeter { Game = game, App = app });

    /// <summary>Waits for the home screen to stand, then reads the process's processor time over the measured seconds.</summary>
    private sealed class IdleMeter : FrameMeter
    {
        private readonly Stopwatch wall = new();
        private TimeSpan cpuAtStart;
        private TimeSpan cpu;
        private long stepsAtStart;
        private long steps;
        private int state;

        protected override int WarmUpSeconds => 0;

        protected internal override void OnFrame()
        {
            switch (state)
            {
                case 0 when World.FindComponent<ClsClickBtn>() is not null && World.Time.Now > IdleWindowBench.WarmUpSeconds:
                    cpuAtStart = Process.GetCurrentProcess().TotalProcessorTime;
                    stepsAtStart = World.Time.Frame;
                    wall.Start();
                    Begin();
                    state = 1;
                    break;
                case 1 when wall.Elapsed.TotalSeconds >= MeasuredSeconds:
                    cpu = Process.GetCurrentProcess().TotalProcessorTime - cpuAtStart;
                    steps = World.Time.Frame - stepsAtStart;
                    wall.Stop();
                    End();
                    state = 2;
                    break;
            }
        }

        public override bool? Report(TextWriter output)
        {
            if (!Ended)
            {
                output.WriteLine("idle-window: the home screen never stood");
                return null;
            }
            var share = cpu.TotalSeconds / wall.Elapsed.TotalSeconds;
            var ok = share <= CpuBudget;
            output.WriteLine($"idle-window: {Width} × {Height}, software GL, the veteran's home screen for {wall.Elapsed.TotalSeconds:0.0} s, {Environment.ProcessorCount} cores");
            output.WriteLine($"  {steps} frames stepped; the process used {share * 100:0.0} % of one core (budget {CpuBudget * 100:0}) -> {(ok ? "ok" : "OVER BUDGET")}");
            return ok;
        }
    }
}
