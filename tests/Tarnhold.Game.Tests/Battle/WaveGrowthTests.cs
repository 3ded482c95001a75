/*
 * Checks the wave record that SetWaveDefaultDataSet fills in: computed by formula for waves above
 * 100, read from the XML table for the lower ones. Grow sets the wave number and starts the fill,
 * and the tests then read the static Wave_Info_Default through W. A computed wave is complete when
 * the call returns, whereas a table wave needs the menu's world to step first. Each test opens a
 * Menu beforehand, whose folder also collects the logged lines.
 */
using Tarnhold.Game.Battle;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Tests.Battle;

[Collection(GameState.Name)]
public sealed class WaveGrowthTests
{
    /// <summary>
    /// Returned by reference, so reading W sees the live record and assigning to it, as in W =
    /// default, overwrites that record.
    /// </summary>
    private static ref ClsData.Wave_Info W => ref ClsData.Wave_Info_Default;

    private static void Grow(int wave)
    {
        ClsData.RaceInfo.Wave = wave;
        Menu.Waves.SetWaveDefaultDataSet();
    }

    // Worked by hand in single precision, step by step: hit points 3 (1 + f)(1 + r)^c, attack with 85 % of f and r.
    // The core's own 50 hit points are pulled into 5 to 12 hits of the slot-4 zombie.
    [Theory]
    [InlineData(101, 1, 0, 57f, 35.86f, 102.69f, 513.45f)]
    [InlineData(150, 1, 49, 150.41223f, 81.91f, 234.56056f, 1172.8029f)]
    [InlineData(200, 1, 99, 404.84769f, 190.27629f, 544.88226f, 2724.4114f)]
    [InlineData(201, 2, 0, 417f, 260.26f, 745.29f, 3726.4502f)]
    [InlineData(1000, 9, 99, 878642.9f, 493945.2f, 1414478.5f, 7072392.5f)]
    [InlineData(2200, 21, 99, 1.366667e9f, 7.728158e8f, 2.2130644e9f, 1.1065322e10f)]
    [InlineData(2201, 22, 0, 3f, 2.2f, 6.3f, 50f)] // rows 22 on are 0: back to the base values
    [InlineData(10000, 99, 99, 3f, 2.2f, 6.3f, 50f)]
    public void Waves_above_the_table_grow_from_the_base_record(int wave, int row, int steps, float hp1, float attack1, float attack4, float core)
    {
        using var menu = new Menu();
        Grow(wave);
        // Row and step come from the wave less one, divided by 100: wave 150 gives 149, so row 1
        // and 49 steps, and wave 200 is still in row 1 with 99.
        Assert.Equal((row, steps), (ClsWaveDataSet.GetWRate1Idx(wave), ClsWaveDataSet.GetWRate1cnt(wave)));
        // The tolerance is a millionth of the expected value, because the values run from 3 to
        // over ten thousand million. In row 1, f is 18 and r is 0.02: wave 101 has 3 × 19 = 57,
        // and wave 150 has 57 × 1.02^49 = 150.41.
        Assert.Equal(hp1, W.EHP1_, hp1 * 1e-6f);
        Assert.Equal(attack1, W.EAttack1_, attack1 * 1e-6f);
        Assert.Equal(attack4, W.EAttack4_, attack4 * 1e-6f);
        // Wave 101 has 5 × 102.69 = 513.45, the lower limit. At wave 2201 the core's 50 is about
        // 7.9 hits of 6.3, within the limits, and stays.
        Assert.Equal(core, W.CoreHP_, core * 1e-6f);
        Assert.Equal((W.CoreHP_, 120f, 120f, 1, 1f), (W.CoreHPStd_, W.WTime_, W.WRestTime_, W.SpawnCnt_, W.SpawnTime_));
        Assert.Equal((40f, 90f, 17f, 90f, 3f, 3.5f), (W.Boss1Time_, W.Boss2Time_, W.Boss1SpawnTime_, W.Boss2SpawnTime_, W.Boss1ESpeed_, W.Boss2ESpeed_));
        // No bonus: a kill pays the wave number.
        Assert.Equal((float)wave, ClsData.WaveGetMoney);
        Assert.Empty(menu.Folder.Logged);
    }

    [Theory]
    [InlineData(108, 8, 9, 0, 1, 0)]
    [InlineData(109, 9, 0, 1, 2, 1)]
    public void Kinds_rotate_from_the_last_digit_and_bosses_alternate(int wave, int k1, int k2, int k3, int k4, int boss)
    {
        using var menu = new Menu();
        Grow(wave);
        // The kinds count up from the last digit and wrap after 9, so 109 gives 9, 0, 1, 2. Both
        // bosses take 0 on the even wave and 1 on the odd one.
        Assert.Equal((k1, k2, k3, k4, boss, boss), (W.EKind1_, W.EKind2_, W.EKind3_, W.EKind4_, W.Boss1Kind_, W.Boss2Kind_));
        // The fixed kinds that the fill does not use stay 0 and 1 whatever the wave.
        Assert.Equal((0, 1), (ClsWaveDataSet.GetBossKind1DataT(wave), ClsWaveDataSet.GetBossKind2DataT(wave)));
    }

    [Theory]
    [InlineData(101, 4.5f, 50f, 41)]
    [InlineData(150, 4.5f, 75f, 42)] // 150 is not below 150
    [InlineData(349, 5.5f, 174f, 42)]
    [InlineData(350, 5.5f, 175f, 43)]
    [InlineData(600, 7f, 300f, 44)]
    [InlineData(700, 8f, 350f, 44)] // the last speed band steps by 1
    public void Speeds_and_rewards_follow_the_wave_number(int wave, float speed1, float diamonds, int stone)
    {
        using var menu = new Menu();
        Grow(wave);
        // Item 2 is half the wave number without its fraction: 349 gives 174.
        Assert.Equal((speed1, wave * 1300f, diamonds, stone, 1f), (W.ESpeed1_, W.Item1cnt_, W.Item2cnt_, W.Item3Kind_, W.Item3cnt_));
    }

    [Fact]
    public void A_decrease_rounds_grown_values_to_two_decimals()
    {
        using var menu = new Menu();
        // Skill 2 lowers attack, 3 hit points and 4 speed, each by 10 % here. They must be set
        // before Grow, which works out the values.
        Menu.Skill(2, 10);
        Menu.Skill(3, 10);
        Menu.Skill(4, 10);
        Grow(101);
        // 35.86 − 3.586 = 32.274 and 57 − 5.7 = 51.3; speeds 4.5 and 3 lose a tenth.
        Assert.Equal((32.27f, 51.3f, 4.05f, 2.7f), (W.EAttack1_, W.EHP1_, W.ESpeed1_, W.Boss1ESpeed_));
    }

    [Fact]
    public void Table_waves_are_read_a_frame_later_and_a_missing_table_logs_one_line()
    {
        using var menu = new Menu();
        menu.Shipped.ByPath["TarnholdWave.xml"] = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "TarnholdWave.xml"));
        W = default;
        ClsData.RaceInfo.Wave = 3;
        Menu.Waves.SetWaveDefaultDataSet();
        // The money per kill is set at once, while the record is still the cleared one.
        Assert.Equal((0, 3f), (W.Wave_, ClsData.WaveGetMoney));
        menu.World.Step();
        menu.World.Step();
        Assert.Equal((3, 3), (W.Wave_, W.EKind1_));
        Assert.Empty(menu.Folder.Logged);

        menu.Shipped.ByPath.Clear();
        ClsData.RaceInfo.Wave = 4;
        Menu.Waves.SetWaveDefaultDataSet();
        menu.World.Step();
        menu.World.Step();
        // The failed load leaves the record of wave 3 in place.
        Assert.Equal(3, W.Wave_);
        Assert.StartsWith("ClsWaveDataSet::XmlLoadWaveData Error=", Assert.Single(menu.Folder.Logged));
    }
}
