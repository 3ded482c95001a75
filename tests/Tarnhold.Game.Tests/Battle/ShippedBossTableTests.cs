using Tarnhold.Game.Battle;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Tests.Battle;

/// <summary>The boss table as shipped: 140 stages that grow, wait for their last boss and pay the parts in order.</summary>
[Collection(GameState.Name)]
public sealed class ShippedBossTableTests
{
    /// <summary>From the boss spawner, just above the raised camera, down to the core.</summary>
    private const float BossDrop = 108.8f;

    private static readonly ClsData.WaveBoss_Info[] Stages = Read();

    private static ClsData.WaveBoss_Info[] Read()
    {
        var rows = new ClsData.WaveBoss_Info[140];
        BossTable.Read(BossTable.Decode(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "TarnholdBoss.xml"))), rows, wave: 1);
        return rows;
    }

    [Fact]
    public void Every_stage_is_there_and_each_is_harder_than_the_one_before()
    {
        Assert.All(Stages, s => Assert.True(s.WTime_ > 0 && s.Item1Kind_ == 1, "an empty row"));
        for (var i = 1; i < Stages.Length; i++)
        {
            Assert.True(Stages[i].Boss1EHP_ > Stages[i - 1].Boss1EHP_ && Stages[i].Boss2EHP_ > Stages[i - 1].Boss2EHP_, $"stage {i + 1} is no harder");
            Assert.True(Stages[i].Boss1EAttack_ >= Stages[i - 1].Boss1EAttack_ && Stages[i].Boss2EAttack_ >= Stages[i - 1].Boss2EAttack_, $"stage {i + 1} hits softer");
        }
    }

    [Fact]
    public void A_stage_lasts_until_its_last_boss_has_walked_to_the_core()
    {
        // Boss 1 comes at once and every 5 s, boss 2 after 8 s and every 8 s; the battle ends once the time is up and
        // every boss brought is dead, so a shorter time would end it between two bosses.
        for (var s = 1; s <= Stages.Length; s++)
        {
            var i = s - 1;
            var boss1 = 5 * (WaveBands.Boss1Count.At(i) - 1) + BossDrop / WaveBands.Boss1Speed.At(s);
            var boss2 = 8 * WaveBands.Boss2Count.At(i) + BossDrop / WaveBands.Boss2Speed.At(s);
            Assert.InRange(Stages[i].WTime_, Math.Max(boss1, boss2), Math.Max(boss1, boss2) + 10);
        }
    }

    [Fact]
    public void The_third_rewards_walk_through_the_parts_grade_by_grade()
    {
        var codes = Stages.Select(s => s.Item3Kind_).ToArray();
        Assert.Equal(Enumerable.Range(501, 60), codes.Distinct());
        Assert.True(codes.Zip(codes.Skip(1)).All(p => p.Second >= p.First), "a part reward goes back");
        // Parts of turret n (code 501 + n) are of grade n / 15 + 1; each grade holds a quarter of the stages.
        for (var i = 0; i < codes.Length; i++) Assert.Equal(i / 35, (codes[i] - 501) / 15);
        Assert.All(Stages, s => Assert.InRange(s.Item3cnt_, 1, 3));
    }
}
