using System.Diagnostics;
using Tarnhold.Content.Defence.Battle;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;

namespace Tarnhold.Bench;

/// <summary>
/// The veteran's day, from the start button to its result, as fast as it runs: each 60 Hz frame is a world step
/// and a draw-list build, all the real window does but the GPU. The day must run at 20 times real time or more,
/// with no frame after the first seconds over 8 ms. The day is played twice, frame for frame the same, and each
/// frame counts at the lesser of its two times, so that another program taking the processor for a moment is not
/// blamed on the frame. The last frame, which declares the result, writes the saves to disk and unloads the
/// battle, is reported on its own: its time is mostly the disk's.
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
        var first = PlayDay();
        var second = PlayDay();
        if (first.Times.Length != second.Times.Length || first.Killed != second.Killed)
        {
            Console.WriteLine($"{Name}: two plays of the day differ ({first.Times.Length} and {second.Times.Length} frames, {first.Killed} and {second.Killed} killed)");
            return false;
        }
        var times = first.Times.Zip(second.Times, Math.Min).ToArray();
        var frames = times.Length;
        var battle = times[..^1];
        var warmUp = (int)(WarmUpSeconds * 60);
        var worst = 0.0;
        var worstAt = 0;
        for (var i = warmUp; i < battle.Length; i++)
        {
            if (battle[i] <= worst) continue;
            worst = battle[i];
            worstAt = i + 1;
        }
        var speed = Math.Max(first.Speed, second.Speed);
        var sorted = (double[])times.Clone();
        Array.Sort(sorted);
        var ok = first.Ended && speed >= SpeedBudget && worst <= FrameBudgetMs;
        Console.WriteLine($"{Name}: wave {first.Wave}, {first.Turrets} turrets, {frames / 60.0:0.0} s of day ({(first.Ended ? "ended" : "NOT ENDED")}), " +
            $"up to {first.MostZombies} zombies at once, {first.Killed} killed, {Environment.ProcessorCount} cores");
        Console.WriteLine($"  {speed:0.0} times real time (the two plays: {first.Speed:0.0} and {second.Speed:0.0}; budget {SpeedBudget:0}); " +
            $"frames median {sorted[frames / 2]:0.000} ms, 99th {sorted[(int)(frames * 0.99)]:0.000} ms");
        Console.WriteLine($"  worst battle frame after {WarmUpSeconds:0} s {worst:0.000} ms at {worstAt / 60.0:0.0} s (budget {FrameBudgetMs:0}) -> {(ok ? "ok" : "OVER BUDGET")}");
        Console.WriteLine($"  the result's frame (saves written to disk, battle unloaded): {times[^1]:0.000} ms");
        return ok;
    }

    private static Play PlayDay()
    {
        using var day = VeteranDay.Started();
        var world = day.World;
        var list = new DrawList();
        var times = new List<double>(MostFrames);
        var mostZombies = 0;
        var wave = ClsData.RaceInfo.Wave;
        var turrets = 0;
        var wall = Stopwatch.StartNew();
        while (VeteranDay.Playing && times.Count < MostFrames)
        {
            var t0 = Stopwatch.GetTimestamp();
            world.Step();
            world.Draw(list);
            times.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
            if (times.Count == 60) turrets = CountTurrets(world);
            if (times.Count % 60 == 0) mostZombies = Math.Max(mostZombies, Enemies(world));
        }
        wall.Stop();
        var speed = times.Count / 60.0 / wall.Elapsed.TotalSeconds;
        return new Play([.. times], speed, !VeteranDay.Playing, wave, turrets, mostZombies, ClsData.G_EKillCnt);
    }

    private static int CountTurrets(World world) =>
        (world.Find("TfCore")?.Children.Count ?? 0) + (world.Find("TfTurrets")?.Children.Count ?? 0);

    private static int Enemies(World world)
    {
        var n = 0;
        if (world.Find(ZombieField.UnitsName) is not { } units) return 0;
        foreach (var child in units.Children) n += child.Tag == Tarnhold.Game.Battle.UnitTags.Enemy ? 1 : 0;
        return n;
    }

    private sealed record Play(double[] Times, double Speed, bool Ended, int Wave, int Turrets, int MostZombies, int Killed);
}
