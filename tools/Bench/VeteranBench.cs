using System.Diagnostics;
using Tarnhold.Content.Defence.Battle;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Battle;
using Tarnhold.Game.State;

namespace Tarnhold.Bench;

/// <summary>
/// The veteran's day, from the start button to its result, as fast as it runs: each 60 Hz frame is a world step
/// and a draw-list build, all the real window does but the GPU. The day must run at 20 times real time or more,
/// with no frame after the first seconds over 8 ms.
/// </summary>
internal sealed class VeteranBench : IBenchmark
{
    private const double WarmUpSeconds = 5;
    private const double SpeedBudget = 20;
    private const double FrameBudgetMs = 8;

    // A day that has not ended after this long is reported as such rather than run for ever.
    private const int MostFrames = 60 * 60 * 10;

    public string Name => "veteran";

    public bool Run()
    {
        using var day = VeteranDay.Started();
        var world = day.World;
        var list = new DrawList();
        var warmUp = (int)(WarmUpSeconds * 60);
        var times = new List<double>(MostFrames);
        var frames = 0;
        var worstAt = 0;
        var worst = 0.0;
        var mostZombies = 0;
        var wave = ClsData.RaceInfo.Wave;
        var turrets = 0;
        var wall = Stopwatch.StartNew();
        while (VeteranDay.Playing && frames < MostFrames)
        {
            var t0 = Stopwatch.GetTimestamp();
            world.Step();
            world.Draw(list);
            var ms = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            frames++;
            times.Add(ms);
            if (frames > warmUp && ms > worst)
            {
                worst = ms;
                worstAt = frames;
            }
            if (frames == 60) turrets = CountTurrets(world);
            if (frames % 60 == 0) mostZombies = Math.Max(mostZombies, Enemies(world));
        }
        wall.Stop();
        var ended = !VeteranDay.Playing;
        var speed = frames / 60.0 / wall.Elapsed.TotalSeconds;
        times.Sort();
        var median = times[times.Count / 2];
        var p99 = times[(int)(times.Count * 0.99)];
        var ok = ended && speed >= SpeedBudget && worst <= FrameBudgetMs;
        Console.WriteLine($"{Name}: wave {wave}, {turrets} turrets, {frames / 60.0:0.0} s of day ({(ended ? "ended" : "NOT ENDED")}), " +
            $"up to {mostZombies} zombies at once, {ClsData.G_EKillCnt} killed, {Environment.ProcessorCount} cores");
        Console.WriteLine($"  {speed:0.0} times real time (budget {SpeedBudget:0}); frames median {median:0.000} ms, 99th {p99:0.000} ms, " +
            $"worst after {WarmUpSeconds:0} s {worst:0.000} ms at {worstAt / 60.0:0.0} s (budget {FrameBudgetMs:0}) -> {(ok ? "ok" : "OVER BUDGET")}");
        return ok;
    }

    private static int CountTurrets(World world) =>
        (world.Find("TfCore")?.Children.Count ?? 0) + (world.Find("TfTurrets")?.Children.Count ?? 0);

    private static int Enemies(World world)
    {
        var n = 0;
        if (world.Find(ZombieField.UnitsName) is not { } units) return 0;
        foreach (var child in units.Children) n += child.Tag == UnitTags.Enemy ? 1 : 0;
        return n;
    }
}
