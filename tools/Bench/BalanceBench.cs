using System.Diagnostics;
using Tarnhold.Pilot;

namespace Tarnhold.Bench;

/// <summary>
/// The campaign's balance: a new save that only taps start, on ten seeds, each played to its first lost day. Every
/// seed must win days 1 to 5 and lose first between day 6 and day 25.
/// </summary>
internal sealed class BalanceBench : IBenchmark
{
    public const int Seeds = 10;
    public const int FirstLossFrom = 6;
    public const int FirstLossTo = 25;

    // A campaign that wins day 40 has overshot by far: it stops there and counts as too easy.
    private const int LastDayPlayed = 40;

    public string Name => "balance";

    public bool Run()
    {
        var all = Stopwatch.StartNew();
        var good = 0;
        Console.WriteLine($"{Name}: a new save with no purchase, first lost day on {Seeds} seeds (goal {FirstLossFrom} to {FirstLossTo})");
        Console.WriteLine("  seed  first loss  core level  game time  wall time  days: won or lost, seconds, core left if hurt");
        for (var seed = 1; seed <= Seeds; seed++)
        {
            var watch = Stopwatch.StartNew();
            using var campaign = new Campaign(seed);
            var days = campaign.PlayUntilLost(LastDayPlayed);
            var last = days[^1];
            var lost = last.Won ? $">{last.Day}" : last.Day.ToString(System.Globalization.CultureInfo.InvariantCulture);
            var inRange = !last.Won && last.Day is >= FirstLossFrom and <= FirstLossTo;
            var clean = campaign.Failures.Count == 0 && campaign.ErrorLog.Count == 0;
            if (inRange && clean) good++;
            var gameTime = days.Sum(d => d.Seconds);
            Console.WriteLine($"  {seed,4}  {lost,10}  {last.CoreLevel,10}  {gameTime,7:F0} s  {watch.Elapsed.TotalSeconds,7:F1} s  " +
                string.Join(' ', days.Select(Day)) +
                (clean ? "" : $"  {campaign.Failures.Count} hook failures, {campaign.ErrorLog.Count} logged errors"));
        }
        var ok = good == Seeds;
        Console.WriteLine($"  {good} of {Seeds} seeds in range in {all.Elapsed.TotalSeconds:F1} s -> {(ok ? "ok" : "OUT OF RANGE")}");
        return ok;
    }

    private static string Day(DayResult d) =>
        $"{d.Day}:{(d.Won ? "W" : "L")}{d.Seconds:F0}" + (d.Won && d.CoreLeft < 1 ? $"({d.CoreLeft * 100:F0}%)" : "");
}
