using System.Diagnostics;
using System.Globalization;
using Tarnhold.Game.State;
using Tarnhold.Pilot;

namespace Tarnhold.Bench;

/// <summary>
/// A simple player from a new save to day 101, on a few seeds. It must get there within 400 battles, lose at least
/// three survival days from day 15 on, so that a board that keeps up still has to work, never fight more than 25
/// battles while one day is the best to beat, win boss stage 1 by day 15 and last a minute in the easiest endless
/// battle when it first tries it, at day 60. The game's state is static, so each seed plays in a child process of
/// its own, all at once.
/// </summary>
internal sealed class ProgressBench : IBenchmark
{
    public const string ChildArgument = "--progress-seed";

    public const int TargetDay = 101;
    public const int MostBattles = 400;
    public const int MostAtOneDay = 25;
    public const int BossOneBy = 15;
    public const double EndlessAtLeast = 60;
    public const int LeastDaysLost = 3;
    public const int DaysLostFrom = 15;

    private static readonly int[] Seeds = [1, 2, 3, 4];

    // The result line a child prints last, for its parent to read.
    private const string ResultMark = "progress-result";

    public string Name => "progress";

    public bool Run()
    {
        var watch = Stopwatch.StartNew();
        Console.WriteLine($"{Name}: a simple player from a new save to day {TargetDay}, {Seeds.Length} seeds (budgets: <= {MostBattles} battles, " +
            $">= {LeastDaysLost} days lost from day {DaysLostFrom}, <= {MostAtOneDay} battles at one day, boss 1 by day {BossOneBy}, endless >= {EndlessAtLeast:0} s at day {SimplePlayer.EndlessFromDay})");
        var runs = Seeds.Select(seed => Task.Run(() => InChild(seed))).ToArray();
        Task.WaitAll(runs);
        Console.WriteLine($"  seed  last day  battles  losses (days, {DaysLostFrom}+)  most at one day  boss 1 won on day  endless (day)  wall time");
        var ok = true;
        foreach (var run in runs)
        {
            var (seed, line, report, seconds) = run.Result;
            if (line is null)
            {
                Console.WriteLine($"  {seed,4}  FAILED");
                foreach (var l in report.TakeLast(20)) Console.WriteLine("    " + l);
                ok = false;
                continue;
            }
            var f = line.Split(' ');
            int I(int i) => int.Parse(f[i], CultureInfo.InvariantCulture);
            double D(int i) => double.Parse(f[i], CultureInfo.InvariantCulture);
            var (last, battles, losses, most, boss, endless, endlessDay, clean, daysLost) = (I(2), I(3), I(4), I(5), I(6), D(7), I(8), f[9] == "clean", I(10));
            var lateDaysLost = I(11);
            var good = last >= TargetDay && battles <= MostBattles && lateDaysLost >= LeastDaysLost && most <= MostAtOneDay && boss is > 0 and <= BossOneBy
                && endless >= EndlessAtLeast && endlessDay <= SimplePlayer.EndlessFromDay && clean;
            ok &= good;
            Console.WriteLine($"  {seed,4}  {last,8}  {battles,7}  {losses,6} ({daysLost,3}, {lateDaysLost,4})  {most,15}  {(boss > 0 ? boss.ToString(CultureInfo.InvariantCulture) : "never"),17}  " +
                $"{endless,6:F0} s ({endlessDay})  {seconds,7:F0} s  {(good ? "ok" : "OUT OF BUDGET")}{(clean ? "" : " with errors")}");
        }
        Console.WriteLine($"  {(ok ? "ok" : "OUT OF BUDGET")} in {watch.Elapsed.TotalSeconds:F0} s");
        return ok;
    }

    private static (int Seed, string? Line, List<string> Report, double Seconds) InChild(int seed)
    {
        var watch = Stopwatch.StartNew();
        var (report, errors, _) = BenchChild.Run([ChildArgument, seed.ToString(CultureInfo.InvariantCulture)]);
        var result = report.LastOrDefault(l => l.StartsWith(ResultMark, StringComparison.Ordinal));
        report.AddRange(errors);
        return (seed, result, report, watch.Elapsed.TotalSeconds);
    }

    /// <summary>The board and the wallet in a line: turrets placed by grade with their levels, stones, money, diamonds.</summary>
    private static string Board()
    {
        var placed = ClsData.TIB.Where(e => e.Pos_ >= 0).Select(e => $"{e.TIdx_}:{e.ALvl_}/{e.HLvl_}/{e.WakeLvl_}");
        var g = ClsData.GameInfo;
        return string.Create(CultureInfo.InvariantCulture,
            $"core {ClsData.CoreInfo.Level_}, stones {g.Res1:0}/{g.Res2:0}/{g.Res3:0}, money {g.Money:0}, diamonds {g.Dia1:0}; {string.Join(' ', placed)}");
    }

    /// <summary>The child's side: one seed played, each battle printed, the result line last.</summary>
    public static int Child(int seed)
    {
        using var player = new SimplePlayer(seed);
        var wall = Stopwatch.StartNew();
        player.Fought += b => Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{wall.Elapsed.TotalSeconds,6:F0} s  {b.Kind} {b.Day} (best {b.Best}) {(b.Won ? "won" : "lost")} in {b.Seconds:F0} s{(b.CoreLeft is { } core ? $", core {core:P0}" : "")}; {Board()}"));
        var p = player.PlayTo(TargetDay, MostBattles);
        var log = Environment.GetEnvironmentVariable("TARNHOLD_PROGRESS_LOG");
        if (log is not null)
        {
            File.WriteAllLines(Path.Combine(log, $"progress-{seed}.txt"), p.Battles.Select(b =>
                $"{b.Kind} {b.Day} best {b.Best} {(b.Won ? "W" : "L")} {b.Seconds:F0}{(b.CoreLeft is { } core ? $" {core:F2}" : "")}"));
        }
        var clean = player.Campaign.Failures.Count == 0 && player.Campaign.ErrorLog.Count == 0;
        foreach (var f in player.Campaign.Failures.Take(5)) Console.Error.WriteLine(f);
        foreach (var e in player.Campaign.ErrorLog.Take(5)) Console.Error.WriteLine(e);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{ResultMark} {seed} {p.LastDay} {p.Battles.Count} {p.Losses} {p.MostAtOneDay} {p.BossOneWonOnDay ?? 0} {p.EndlessSeconds ?? 0:F1} {p.EndlessDay ?? 0} {(clean ? "clean" : "errors")} {p.DaysLost} {p.DaysLostFrom(DaysLostFrom)}"));
        return 0;
    }
}
