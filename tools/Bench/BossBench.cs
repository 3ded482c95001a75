using System.Diagnostics;
using System.Globalization;
using Tarnhold.Content.Defence.Battle;
using Tarnhold.Game.Battle;
using Tarnhold.Game.State;
using Tarnhold.Pilot;

namespace Tarnhold.Bench;

/// <summary>
/// The boss table against the boards that meet it. Stage n is set beside the zombies of day 10 × n; a new save
/// played to day 10 by start taps alone must win stage 1 on every seed; the veteran save, at day 163, is played up
/// the stages until it loses: it must win stage 16, its own day's, and lose before stage 40, so the table keeps ahead
/// of it. Each stage's time must cover the arrival of its last boss, and
/// the third rewards must walk through the turret parts grade by grade.
/// </summary>
internal sealed class BossBench : IBenchmark
{
    public const int Seeds = 10;
    public const int BoardDay = 10;

    /// <summary>A start-only player may lose a day now and then; this many days played must bring day 10.</summary>
    private const int DaysToBoard = 30;

    /// <summary>The veteran must win the stage of its own day, 163 ÷ 10, and lose one before this.</summary>
    private const int VeteranWins = 16;
    private const int VeteranLossBefore = 40;

    public string Name => "boss";

    public bool Run()
    {
        var all = Stopwatch.StartNew();
        var ok = Table();
        ok &= DayTenBoards();
        ok &= Veteran();
        Console.WriteLine($"  boss table {(ok ? "ok" : "OUT OF RANGE")} in {all.Elapsed.TotalSeconds:F1} s");
        return ok;
    }

    /// <summary>The table beside the zombies of day 10 × n, the time against the last boss, and the part rewards.</summary>
    private bool Table()
    {
        using var campaign = new Campaign(1);
        var waves = ClsWaveDataSet.instance!;
        var ok = true;
        Console.WriteLine($"{Name}: the table beside the zombies of day 10 x n (a new save, no bonus)");
        Console.WriteLine("  stage   day  zombie hp  zombie atk   boss1 hp x  boss2 hp x  boss1 atk x  boss2 atk x  time  last boss  part");
        var lastPart = 500;
        for (var stage = 1; stage <= ClsData.WaveBossPlay.Length; stage++)
        {
            var row = ClsData.WaveBossPlay[stage - 1];
            var (hp, attack) = Zombies(campaign, waves, stage * 10);
            var lastBoss = LastArrival(stage);
            var covered = row.WTime_ >= lastBoss;
            var grade = (row.Item3Kind_ - 501) / 15 + 1;
            var walks = row.Item3Kind_ is >= 501 and <= 560 && row.Item3Kind_ >= lastPart && grade == (stage - 1) / 35 + 1;
            lastPart = row.Item3Kind_;
            ok &= covered && walks;
            if (stage <= 3 || stage % 10 == 0 || !covered || !walks)
            {
                Console.WriteLine($"  {stage,5}  {stage * 10,4}  {hp,9:F0}  {attack,10:F0}  {row.Boss1EHP_ / hp,10:F1}  {row.Boss2EHP_ / hp,10:F1}  " +
                    $"{row.Boss1EAttack_ / attack,11:F1}  {row.Boss2EAttack_ / attack,11:F1}  {row.WTime_,4:F0}  {lastBoss,7:F0} s  {row.Item3Kind_} g{grade}" +
                    (covered ? "" : "  TIME SHORT") + (walks ? "" : "  PART OUT OF ORDER"));
            }
        }
        return ok;
    }

    /// <summary>New saves played to day 10 by start taps, each then fighting stage 1 and stage 2.</summary>
    private bool DayTenBoards()
    {
        Console.WriteLine($"  a new save played to day {BoardDay} by start taps, then stages 1 and 2, {Seeds} seeds");
        Console.WriteLine("  seed    days won  core level  stage 1                 stage 2                  wall time");
        var won = 0;
        for (var seed = 1; seed <= Seeds; seed++)
        {
            var watch = Stopwatch.StartNew();
            using var campaign = new Campaign(seed);
            if (!campaign.PlayToDay(BoardDay, DaysToBoard))
            {
                Console.WriteLine($"  {seed,4}  did not reach day {BoardDay} in {DaysToBoard} days");
                continue;
            }
            var level = ClsData.CoreInfo.Level_;
            var daysWon = ClsData.PlayInfo.WaveComplete;
            var first = campaign.PlayBoss(1);
            var second = campaign.PlayBoss(2);
            var clean = campaign.Failures.Count == 0 && campaign.ErrorLog.Count == 0;
            if (first.Won && clean) won++;
            Console.WriteLine($"  {seed,4}  {daysWon,10}  {level,10}  {Show(first),-22}  {Show(second),-22}  {watch.Elapsed.TotalSeconds,7:F1} s" +
                (clean ? "" : $"  {campaign.Failures.Count} hook failures, {campaign.ErrorLog.Count} logged errors"));
        }
        Console.WriteLine($"  stage 1 won on {won} of {Seeds} seeds");
        return won == Seeds;
    }

    /// <summary>The veteran save from stage 1 up until its first loss.</summary>
    private bool Veteran()
    {
        var watch = Stopwatch.StartNew();
        using var campaign = new Campaign(1, VeteranDay.Fixture);
        var day = Campaign.Day;
        var results = new List<BossResult>();
        for (var stage = 1; stage <= ClsData.WaveBossPlay.Length; stage++)
        {
            var result = campaign.PlayBoss(stage);
            results.Add(result);
            if (!result.Won) break;
        }
        var last = results[^1];
        var lost = last.Won ? ">" + last.Stage.ToString(CultureInfo.InvariantCulture) : last.Stage.ToString(CultureInfo.InvariantCulture);
        var clean = campaign.Failures.Count == 0 && campaign.ErrorLog.Count == 0;
        var ok = !last.Won && last.Stage > VeteranWins && last.Stage < VeteranLossBefore && clean;
        Console.WriteLine($"  the veteran save at day {day}: first lost stage {lost} (goal {VeteranWins + 1} to {VeteranLossBefore - 1}) in {watch.Elapsed.TotalSeconds:F1} s" +
            (clean ? "" : $"  {campaign.Failures.Count} hook failures, {campaign.ErrorLog.Count} logged errors"));
        Console.WriteLine("    " + string.Join(' ', results.Select(r => r.Stage.ToString(CultureInfo.InvariantCulture) + ":" + Show(r))));
        return ok;
    }

    private static string Show(BossResult r) =>
        $"{(r.Won ? "W" : "L")}{r.Seconds:F0}s {r.Kills}/{r.Bosses}" + (r.Won ? $" core {r.CoreLeft * 100:F0}%" : "") + $" -{r.TicketsSpent}";

    /// <summary>
    /// When the last boss of a stage reaches the core, in seconds from the spawner's start, at the stage's own speed:
    /// boss 1 comes at once and every 5 s, boss 2 after 8 s and every 8 s, both from the spawner above the core.
    /// </summary>
    public static double LastArrival(int stage)
    {
        var i = stage - 1;
        var boss1 = 5 * (WaveBands.Boss1Count.At(i) - 1) + BossDrop / WaveBands.Boss1Speed.At(stage);
        var boss2 = 8 * WaveBands.Boss2Count.At(i) + BossDrop / WaveBands.Boss2Speed.At(stage);
        return Math.Max(boss1, boss2);
    }

    /// <summary>How far a boss walks, from the spawner above the raised camera down to the core.</summary>
    private const float BossDrop = ZombieField.BossTop;

    /// <summary>The zombies of a day as a new save meets them: mean hit points and attack of the four kinds.</summary>
    private static (float Hp, float Attack) Zombies(Campaign campaign, ClsWaveDataSet waves, int day)
    {
        var keep = ClsData.RaceInfo.Wave;
        ClsData.RaceInfo.Wave = day;
        waves.SetWaveDefaultDataSet();
        // A day of the table is filled once the table has been read, a frame or more later.
        for (var f = 0; f < 3; f++) campaign.World.Step();
        ClsData.RaceInfo.Wave = keep;
        var w = ClsData.Wave_Info_Default;
        return ((w.EHP1_ + w.EHP2_ + w.EHP3_ + w.EHP4_) / 4, (w.EAttack1_ + w.EAttack2_ + w.EAttack3_ + w.EAttack4_) / 4);
    }
}
