namespace Tarnhold.Bench;

/// <summary>A measurement with a budget: it prints what it measured and whether the budget held.</summary>
internal interface IBenchmark
{
    string Name { get; }

    bool Run();
}

internal static class Benchmarks
{
    public static IReadOnlyList<IBenchmark> All { get; } =
        [new PhysicsBench(), new FrameAllocBench(), new WidgetFrameBench(), new RenderBench(), new FirstFrameBench(), new WeaponBench(), new ZombieBench(), new VeteranBench(), new CrowdBench(), new WindowBench(), new SpaceWindowBench(), new IdleWindowBench(), new BalanceBench(), new BossBench(), new DpsBench(), new ProgressBench(), new SoakBench(), new BattleSoundBench()];
}
