using Tarnhold.Content.Defence.Battle;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Battle;

namespace Tarnhold.Bench;

/// <summary>
/// The veteran's board under a crowd: its day started as the player starts it, then the spawners and boss timers
/// stopped and 200, then 2,000, zombies set walking in from all round. They pile against the walls, turrets and core
/// and against each other while every turret fires into them; nobody dies, so the crowd holds. A crowded frame of
/// 2,000 may cost 8 ms on average, and at most 12 times a frame of 200.
/// </summary>
internal sealed class CrowdBench : IBenchmark
{
    private const int WarmUpFrames = 900;
    private const int MeasuredFrames = 300;
    private const double FrameBudgetMs = 8;
    private const double RatioBudget = 12;

    // The crowd stands inside the outline, from 16 units out.
    private const float Inner = 16;

    public string Name => "crowd";

    public bool Run()
    {
        var small = Measure(200);
        var large = Measure(2000);
        if (small is null || large is null)
        {
            Console.WriteLine($"{Name}: two plays of one crowd differ");
            return false;
        }
        var ratio = large.MeanMs / small.MeanMs;
        var ok = large.MeanMs <= FrameBudgetMs && ratio <= RatioBudget;
        Console.WriteLine($"{Name}: the veteran's board, each crowd played twice and each frame counted at the lesser of its two times, {Environment.ProcessorCount} cores");
        foreach (var r in new[] { small, large }) Console.WriteLine($"  {r}");
        Console.WriteLine($"  2,000 against 200: {ratio:0.00} times (budget {RatioBudget:0}); 2,000 at {large.MeanMs:0.000} ms (budget {FrameBudgetMs:0}) -> {(ok ? "ok" : "OVER BUDGET")}");
        return ok;
    }

    /// <summary>The crowd twice, frame for frame the same; null if the two plays part.</summary>
    private static Result? Measure(int zombies)
    {
        var first = PlayCrowd(zombies);
        var second = PlayCrowd(zombies);
        if (first.Contacts != second.Contacts || first.Standing != second.Standing) return null;
        var times = first.Times.Zip(second.Times, Math.Min).ToArray();
        var sorted = (double[])times.Clone();
        Array.Sort(sorted);
        return new Result(zombies, first.Standing, first.Contacts, times.Average(), sorted[sorted.Length / 2], sorted[^1],
            Math.Max(first.BytesPerFrame, second.BytesPerFrame), first.HookFailures + second.HookFailures);
    }

    private static Play PlayCrowd(int zombies)
    {
        using var day = VeteranDay.Started();
        var world = day.World;
        world.Run(0.5);
        Hold(world);
        var units = world.Find(ZombieField.UnitsName)!;
        Crowd.WalkIn(world, zombies, Inner, life: 1e6f, attack: 1, speed: 6, invincible: true);
        var list = new DrawList();
        FrameCosts.WarmUp(world, list, WarmUpFrames);
        var costs = FrameCosts.Measure(world, list, MeasuredFrames);
        var standing = 0;
        foreach (var child in units.Children) standing += child.Tag == UnitTags.Enemy ? 1 : 0;
        return new Play(costs.Ms, standing, world.Physics.ContactCount, costs.TotalBytes / MeasuredFrames, world.HookFailureCount);
    }

    /// <summary>Stops the day from bringing or losing anyone: no spawns, no bosses, no fallen defenders, no outline.</summary>
    private static void Hold(World world)
    {
        Crowd.HoldDay(world);
        var outlines = new List<ClsOutLine>();
        world.Find("Field")!.GetAllInChildren(outlines);
        foreach (var outline in outlines) outline.Object.SetActive(false);
    }

    private sealed record Play(double[] Times, int Standing, int Contacts, long BytesPerFrame, int HookFailures);

    private sealed record Result(int Zombies, int Standing, int Contacts, double MeanMs, double MedianMs, double WorstMs, long BytesPerFrame, int HookFailures)
    {
        public override string ToString() =>
            $"{Zombies} zombies ({Standing} standing at the end, {Contacts} contacts open): {MeanMs:0.000} ms a frame on average, median {MedianMs:0.000} ms, " +
            $"worst {WorstMs:0.000} ms; {BytesPerFrame} bytes a frame, {HookFailures} hook failures";
    }
}
