using System.Diagnostics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Pilot;

namespace Tarnhold.Bench;

/// <summary>
/// Two hundred battles in a row in one process, a new save that only taps start: after each result the world's
/// scene objects are counted and the managed heap is weighed after a full collection. Neither may grow. The first
/// battles fill the pools, compiled code and the physics' and drawing's arrays, which keep the size of the largest
/// crowd so far; the campaign reaches its hardest day within them. From battle <see cref="WarmUp"/> on, a line is
/// fitted to each: the objects' may not climb, the heap's by less than <see cref="HeapSlopeBudget"/> bytes a battle
/// (one zombie left behind a battle would add several times that). A crowd larger than any before can still come
/// late and double an array once; the run is long so that such a step, whose slope shrinks as the run grows, is
/// told from a leak, whose slope stays.
/// </summary>
internal sealed class SoakBench : IBenchmark
{
    private const int Battles = 200;
    private const int WarmUp = 30;
    private const double ObjectSlopeBudget = 0.05;
    private const double HeapSlopeBudget = 1024;

    public string Name => "soak";

    public bool Run()
    {
        var watch = Stopwatch.StartNew();
        using var campaign = new Campaign(seed: 7);
        var objects = new double[Battles];
        var heap = new double[Battles];
        var won = 0;
        for (var i = 0; i < Battles; i++)
        {
            if (campaign.PlayDay().Won) won++;
            objects[i] = SceneCensus.LiveObjects(campaign.World);
            heap[i] = WeighHeap();
        }
        var objectSlope = Slope(objects[WarmUp..]);
        var heapSlope = Slope(heap[WarmUp..]);
        var objectsFlat = objectSlope < ObjectSlopeBudget;
        var heapFlat = heapSlope < HeapSlopeBudget;
        var clean = campaign.Failures.Count == 0 && campaign.ErrorLog.Count == 0;
        var ok = objectsFlat && heapFlat && clean;
        const int Middle = Battles / 2;
        Console.WriteLine($"{Name}: {Battles} battles in one process ({won} won, up to day {Campaign.Day}) in {watch.Elapsed.TotalSeconds:F1} s");
        Console.WriteLine($"  scene objects after each result: first {objects[0]:F0}, after warm-up {objects[WarmUp]:F0}, middle {objects[Middle]:F0}, last {objects[^1]:F0}, " +
            $"most {objects.Max():F0}; slope {objectSlope:+0.000;-0.000} a battle (budget {ObjectSlopeBudget}) -> {(objectsFlat ? "flat" : "GROWS")}");
        Console.WriteLine($"  heap after a full collection: first {Mb(heap[0])}, after warm-up {Mb(heap[WarmUp])}, middle {Mb(heap[Middle])}, last {Mb(heap[^1])}; " +
            $"slope {heapSlope / 1024:+0.00;-0.00} KB a battle (budget {HeapSlopeBudget / 1024:0}) -> {(heapFlat ? "flat" : "GROWS")}");
        Console.WriteLine($"  heap every ten battles: {string.Join(' ', heap.Where((_, i) => i % 10 == 9).Select(h => $"{h / (1024 * 1024):F2}"))} MB");
        Console.WriteLine($"  {campaign.Failures.Count} hook failures, {campaign.ErrorLog.Count} logged errors -> {(ok ? "ok" : "FAILED")}");
        foreach (var line in campaign.ErrorLog.Take(5)) Console.WriteLine($"    {line}");
        return ok;
    }

    private static double WeighHeap()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    /// <summary>The least-squares slope of the values against their index.</summary>
    private static double Slope(double[] values)
    {
        var n = values.Length;
        var meanX = (n - 1) / 2.0;
        var meanY = values.Average();
        double num = 0, den = 0;
        for (var i = 0; i < n; i++)
        {
            num += (i - meanX) * (values[i] - meanY);
            den += (i - meanX) * (i - meanX);
        }
        return num / den;
    }

    private static string Mb(double bytes) => $"{bytes / (1024 * 1024):F2} MB";
}
