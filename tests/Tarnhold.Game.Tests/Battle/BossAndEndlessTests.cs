/*
 * Checks how the wave settings are filled for boss stages, endless play and ordinary waves. A test
 * creates a Menu, sets inputs in the static ClsData, calls one of the SetWaveDefaultDataSet
 * methods, and reads W and WaveGetMoney. Because that state is static, the class belongs to the
 * GameState collection, whose tests xUnit does not run in parallel with one another.
 */
using Tarnhold.Game.State;

namespace Tarnhold.Game.Tests.Battle;

[Collection(GameState.Name)]
public sealed class BossAndEndlessTests
{
    /// <summary>
    /// Returns a reference to the static value itself, so a read sees what the last call wrote and
    /// not an earlier copy.
    /// </summary>
    private static ref ClsData.Wave_Info W => ref ClsData.Wave_Info_Default;

    private static void BossRows()
    {
        for (var i = 0; i < 140; i++)
        {
            // Kind 7, time 30 and the 9s for speed and spawn time occur in no expected result, so
            // a value wrongly taken from the row would show. Row i belongs to stage i + 1, which
            // gives 4000 × stage and 500 + stage below.
            ClsData.WaveBossPlay[i] = new ClsData.WaveBoss_Info(Wave_: 1, WTime_: 90, Boss1Kind_: 7, Boss1Time_: 30, Boss1SpawnTime_: 9,
                Boss1EAttack_: 100.5f, Boss1EHP_: 2400, Boss1ESpeed_: 9, Boss2Kind_: 7, Boss2Time_: 30, Boss2SpawnTime_: 9,
                Boss2EAttack_: 29, Boss2EHP_: 6000, Boss2ESpeed_: 9, Item1Kind_: 1, Item1cnt_: 4000 * (i + 1), Item2Kind_: 2,
                Item2cnt_: 5, Item3Kind_: 501 + i, Item3cnt_: 1);
        }
    }

    [Theory]
    [InlineData(1, 1, 4f, 3.5f, 3, 1)]
    [InlineData(10, 0, 4.5f, 4f, 4, 1)] // speeds step at stage 10, the boss-2 count only at 11
    [InlineData(11, 1, 4.5f, 4f, 5, 2)]
    [InlineData(140, 0, 7.5f, 7f, 16, 8)]
    public void A_boss_stage_takes_its_rows_strength_and_the_stages_kinds_speeds_and_counts(int stage, int kind, float speed1, float speed2, int count1, int count2)
    {
        using var menu = new Menu();
        BossRows();
        ClsData.RaceInfo.Boss1 = stage;
        Menu.Waves.SetWaveDefaultDataSetBossPlay();

        Assert.Equal((stage, 50f, 90f, 90f), (W.Wave_, W.CoreHP_, W.WTime_, W.WRestTime_));
        // In these cases the kind is 1 for the odd stages and 0 for the even ones.
        Assert.Equal((kind, kind, speed1, speed2, count1, count2), (W.Boss1Kind_, W.Boss2Kind_, W.Boss1ESpeed_, W.Boss2ESpeed_, W.Boss1Cnt_, W.Boss2Cnt_));
        Assert.Equal((1f, 8f, 5f, 8f), (W.Boss1Time_, W.Boss2Time_, W.Boss1SpawnTime_, W.Boss2SpawnTime_));
        // 100.5 rounds to the even 100.
        Assert.Equal((100f, 2400f, 29f, 6000f), (W.Boss1EAttack_, W.Boss1EHP_, W.Boss2EAttack_, W.Boss2EHP_));
        Assert.Equal((4000f * stage, 500 + stage), (W.Item1cnt_, W.Item3Kind_));
        // Ordinary enemies are switched off on a boss stage: a spawn count of 0, and -1 in kinds
        // and strengths.
        Assert.Equal((0, 0f, -1, -1, -1f, -1f), (W.SpawnCnt_, W.SpawnTime_, W.EKind1_, W.EKind4_, W.EHP1_, W.ESpeed4_));
        Assert.Equal(1000f * stage, ClsData.WaveGetMoney);
    }

    [Fact]
    public void Boss_values_are_lowered_to_whole_numbers_and_a_money_bonus_pays_more()
    {
        using var menu = new Menu();
        BossRows();
        ClsData.RaceInfo.Boss1 = 3;
        // Only skill 3 is at 50, and only HP is halved; the other three, at 10, account for
        // attack, speed and money each moving by a tenth.
        Menu.Skill(2, 10);
        Menu.Skill(3, 50);
        Menu.Skill(4, 10);
        Menu.Skill(5, 10);
        Menu.Waves.SetWaveDefaultDataSetBossPlay();
        // 100.5 − 10.05 = 90.45 → 90; 2400 → 1200; speed 4 → 3.6; 3000 grown by 10 % is 3300 a kill.
        Assert.Equal((90f, 1200f, 3.6f, 3300f), (W.Boss1EAttack_, W.Boss1EHP_, W.Boss1ESpeed_, ClsData.WaveGetMoney));
    }

    [Fact]
    public void A_stage_without_a_row_logs_once_after_the_core_and_still_sets_the_money()
    {
        using var menu = new Menu();
        BossRows();
        ClsData.RaceInfo.Boss1 = 141;
        Menu.Waves.SetWaveDefaultDataSetBossPlay();
        Assert.StartsWith("ClsWaveDataSet::SetWaveDataTBossPlay Error=", Assert.Single(menu.Folder.Logged));
        // The rows end at stage 140. The core values were written before the failure, while the
        // time and the boss kind stay 0; the money does not depend on the row.
        Assert.Equal((141, 50f, 50f, 0f, 0), (W.Wave_, W.CoreHP_, W.CoreHPStd_, W.WTime_, W.Boss1Kind_));
        Assert.Equal(141_000f, ClsData.WaveGetMoney);
    }

    [Theory]
    [InlineData(1, 45f, 90f, 200f)]
    [InlineData(2, 225f, 540f, 700f)]
    [InlineData(3, 1125f, 3240f, 2000f)]
    [InlineData(4, 5625f, 19440f, 8000f)]
    [InlineData(0, 5625f, 19440f, 1000f)] // another difficulty plays as 4 but pays 1000
    public void Endless_battles_take_their_difficultys_zombies_unlowered(int difficulty, float attack1, float hp4, float money)
    {
        using var menu = new Menu();
        ClsData.G_GameModeSub = difficulty;
        // Skill 3 at 50 halves a boss's HP, but here attack 45 and HP 90 come out whole. From one
        // difficulty to the next, attack grows fivefold and HP sixfold.
        Menu.Skill(2, 50);
        Menu.Skill(3, 50);
        Menu.Waves.SetWaveDefaultDataSetEndlessPlay();
        Assert.Equal((attack1, hp4, money), (W.EAttack1_, W.EHP4_, ClsData.WaveGetMoney));
        Assert.Equal((1, 99f, 1f, -1, 1), (W.Wave_, W.WTime_, W.SpawnTime_, W.Boss1Kind_, W.Boss1Cnt_));
        Assert.Equal((0, 1, 2, 3, 6f, 5.5f), (W.EKind1_, W.EKind2_, W.EKind3_, W.EKind4_, W.ESpeed1_, W.ESpeed4_));
        Assert.Equal((1, 1f, 2, 2f), (W.Item1Kind_, W.Item1cnt_, W.Item2Kind_, W.Item2cnt_));
        Assert.Empty(menu.Folder.Logged);
    }

    [Fact]
    public void Wave_money_rounds_its_growth_half_to_even()
    {
        using var menu = new Menu();
        ClsData.CoreInfo.TRate_ = 50;
        ClsData.CoreInfo.CoreHP_ = 50;
        // The growth has to land on an exact tie: at 2.6 both ways of rounding would give 3 and
        // the test would tell nothing.
        ClsData.RaceInfo.Wave = 5;
        Menu.Waves.SetWaveDefaultDataSet();
        // 5 × 0.5 = 2.5 → 2, so 7 a kill, not 8.
        Assert.Equal(7f, ClsData.WaveGetMoney);
    }
}
