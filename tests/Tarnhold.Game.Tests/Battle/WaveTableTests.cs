/*
 * Checks how XmlLoadWaveData turns the text of a wave table into the static wave record. Row and
 * Table build small documents from one set of default attributes, and Load sets the wave,
 * refreshes the bonus rates and passes the text in directly, so no frame has to pass. The tests
 * cover a good row, the choice among several rows, the bonuses and broken input. They share the
 * game's statics, so they run in the GameState collection and open a Menu first.
 */
using System.Text;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Tests.Battle;

[Collection(GameState.Name)]
public sealed class WaveTableTests
{
    /// <summary>
    /// A complete row. The expected numbers in the tests below rest on these values, so changing
    /// one here changes several results.
    /// </summary>
    private static readonly (string Name, string Value)[] Attributes =
    [
        ("TIME", "60"), ("SC", "1"), ("ST1", "2"), ("ST2", "2.5"), ("ST3", "3"), ("B1K", "1"), ("B2K", "-1"), ("B1T", "20"),
        ("B1ST", "30"), ("B2ST", "90"), ("B1A", "40"), ("B1HP", "60"), ("B1S", "3"), ("B2A", "100"), ("B2HP", "160"),
        ("B2S", "3.5"), ("E1A", "2.125"), ("E1HP", "10"), ("E2K", "0"), ("E2A", "4"), ("E2HP", "6"), ("E3K", "-1"),
        ("E3A", "5"), ("E3HP", "8"), ("E4K", "5"), ("E4A", "7"), ("E4HP", "9"), ("I1K", "1"), ("I1C", "9100"),
    ];

    /// <summary>A row for the wave with the attributes above, some replaced ("E1HP=12") or left out ("-E1HP").</summary>
    private static string Row(string wave, params string[] changes)
    {
        var row = new StringBuilder($"<Wave WAVE=\"{wave}\"");
        foreach (var (name, value) in Attributes)
        {
            if (changes.Contains("-" + name)) continue;
            // The equals sign belongs to the search, since one name can begin another: without it
            // "B1ST=5" would also be taken as a change to B1S. The value starts one past the name,
            // so "E1HP=12" is cut at 5 and gives "12".
            var changed = changes.FirstOrDefault(c => c.StartsWith(name + "=", StringComparison.Ordinal));
            row.Append($" {name}=\"{(changed is null ? value : changed[(name.Length + 1)..])}\"");
        }
        return row.Append(" />").ToString();
    }

    /// <summary>
    /// The text begins with a byte order mark, which the loader therefore has to accept.
    /// </summary>
    private static string Table(params string[] rows) => "\uFEFF<Tarnhold>\n  " + string.Join("\n  ", rows) + "\n</Tarnhold>";

    private static ref ClsData.Wave_Info W => ref ClsData.Wave_Info_Default;

    private static void Load(int wave, string table)
    {
        ClsData.RaceInfo.Wave = wave;
        // The rates must be refreshed before the load, which applies them to the values it reads;
        // skills set after this call would have no effect.
        Menu.Waves.WaveRateSet();
        Menu.Waves.XmlLoadWaveData(table);
    }

    [Fact]
    public void A_row_fills_the_record_with_rotated_kinds_rounded_values_and_the_waves_own_rewards()
    {
        using var menu = new Menu();
        // The neighbouring rows have a time of 10, so reading the wrong one would show in WTime_.
        Load(7, Table(Row("6", "TIME=10"), Row("7"), Row("8", "TIME=10")));

        Assert.Equal((7, 50f, 50f, 60f, 60f), (W.Wave_, W.CoreHP_, W.CoreHPStd_, W.WTime_, W.WRestTime_));
        Assert.Equal((1, 2f, 2.5f, 3f), (W.SpawnCnt_, W.SpawnTime_, W.SpawnTime1_, W.SpawnTime2_));
        // Both bosses start at the one time of the table; boss 2 is off.
        Assert.Equal((1, -1, 20f, 20f, 30f, 90f), (W.Boss1Kind_, W.Boss2Kind_, W.Boss1Time_, W.Boss2Time_, W.Boss1SpawnTime_, W.Boss2SpawnTime_));
        // Slot 1 is the wave's last digit; an "on" slot takes the rotation's kind whatever it says (5 on slot 4 gives 0).
        Assert.Equal((7, 8, -1, 0), (W.EKind1_, W.EKind2_, W.EKind3_, W.EKind4_));
        // 2.125 is exact in a float, so half to even gives 2.12; an "off" slot keeps its values.
        Assert.Equal((2.12f, 10f, 5f, 8f), (W.EAttack1_, W.EHP1_, W.EAttack3_, W.EHP3_));
        Assert.Equal((4f, 4.5f, 5f, 6f), (W.ESpeed1_, W.ESpeed2_, W.ESpeed3_, W.ESpeed4_));
        Assert.Equal((1, 9100f, 2, 3f, 41, 1f), (W.Item1Kind_, W.Item1cnt_, W.Item2Kind_, W.Item2cnt_, W.Item3Kind_, W.Item3cnt_));
        Assert.Equal((0, 0, 0, false), (W.Level_, W.Boss1Cnt_, W.ELevel1_, W.BossOnly));
        Assert.Empty(menu.Folder.Logged);
    }

    [Fact]
    public void Wave_100_and_wave_1_take_the_right_speed_band_and_rewards()
    {
        using var menu = new Menu();
        // E3K=0 turns on slot 3, which the default row leaves off; it then takes the third kind of
        // the rotation, 2.
        Load(100, Table(Row("100", "E3K=0")));
        Assert.Equal((0, 1, 2, 3), (W.EKind1_, W.EKind2_, W.EKind3_, W.EKind4_));
        Assert.Equal((4.5f, 5f, 5.5f, 6.5f), (W.ESpeed1_, W.ESpeed2_, W.ESpeed3_, W.ESpeed4_));
        // The row still says I1C 9100, but the reward is worked out from the wave number: 100 ×
        // 1300, and half of 100 for item 2.
        Assert.Equal((130_000f, 50f, 41), (W.Item1cnt_, W.Item2cnt_, W.Item3Kind_));
        Load(1, Table(Row("1")));
        // Half of 1 loses its fraction, so wave 1 pays none of item 2.
        Assert.Equal((1300f, 0f), (W.Item1cnt_, W.Item2cnt_));
    }

    [Fact]
    public void The_last_row_of_a_wave_wins_and_only_the_exact_number_matches()
    {
        using var menu = new Menu();
        Load(5, Table(Row("5", "TIME=70"), Row("05", "TIME=80"), Row(" 5", "TIME=81"), Row("5", "TIME=90"), Row("6", "TIME=95")));
        // The 90 is from the second row numbered "5"; the row after it belongs to wave 6 and is
        // passed over.
        Assert.Equal(90f, W.WTime_);
        Assert.Empty(menu.Folder.Logged);
    }

    [Fact]
    public void Bonuses_grow_the_core_and_lower_zombies_and_bosses_to_two_decimals()
    {
        using var menu = new Menu();
        ClsData.CoreInfo.TRate_ = 25; // 50 grown by 25 % is 62.5, which rounds to 62
        Menu.Skill(2, 10);
        Menu.Skill(3, 95); // capped at 80 %
        Menu.Skill(4, 60); // capped at 50 %
        Load(7, Table(Row("7", "E1A=3.33", "B1S=3.01")));
        // Written as a product because a float product need not equal the literal 0.1f, and the
        // comparison is exact.
        Assert.Equal((10 * 0.01f, 0.8f, 0.5f), (Menu.Waves.rateEAttack, Menu.Waves.rateEHP, Menu.Waves.rateESpeed));
        Assert.Equal(62f, W.CoreHP_);
        // 3.33 − 0.333 = 2.997 → 3; 10 − 8 = 2; 3.01 − 1.505 = 1.505, just below in a float → 1.5; 4 × 0.5 = 2.
        Assert.Equal((3f, 2f, 1.5f, 2f), (W.EAttack1_, W.EHP1_, W.Boss1ESpeed_, W.ESpeed1_));
        // Bosses use the same rates as zombies: 40 − 4 = 36 and 60 − 48 = 12.
        Assert.Equal((36f, 12f), (W.Boss1EAttack_, W.Boss1EHP_));
    }

    public static readonly TheoryData<string, string, float> Broken = new()
    {
        // What is wrong, the table, and the wave time the record is left with (40: the earlier record untouched).
        { "no row for the wave", Table(Row("6"), Row("8")), 40 },
        { "another root", "\uFEFF<Waves>" + Row("7") + "</Waves>", 40 },
        { "a comment before the row", Table("<!-- wave 7 -->", Row("7")), 40 },
        { "a row without a number", Table("<Wave TIME=\"1\" />", Row("7")), 40 },
        { "an empty text", "", 40 },
        { "not a document", "\uFEFF<Tarnhold><Wave", 40 },
        { "a document type", "\uFEFF<!DOCTYPE Tarnhold []>" + Table(Row("7"))[1..], 40 },
        // The matching row fails part-way: what came before stays, the rest is cleared.
        { "a missing attribute", Table(Row("7", "-E2HP")), 60 },
        { "a fraction for a whole number", Table(Row("7", "E2K=0.5")), 60 },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_broken_table_or_a_missing_wave_leaves_the_record_and_logs_one_line(string what, string table, float time)
    {
        using var menu = new Menu();
        W = default;
        // The 40 and the wave number 3 mark an earlier record, so the test can tell an untouched
        // one from a cleared or partly filled one.
        W.WRestTime_ = W.WTime_ = 40;
        W.Wave_ = 3;
        Load(7, table);

        var line = Assert.Single(menu.Folder.Logged);
        Assert.StartsWith("ClsWaveDataSet::XmlLoadWaveData Error=", line);
        Assert.Equal(time, W.WTime_);
        if (time == 40)
        {
            // Passing the description makes a failure name the broken case.
            Assert.True(W.Wave_ == 3, what);
        }
        else
        {
            // Both rows fail in slot 2, after the wave number, the time and slot 1 were stored.
            // The later fields are cleared, not read: slot 3 shows 0 where the row would give -1,
            // and item 1 shows 0 instead of 9100.
            Assert.Equal((7, 2.12f, 0, 0, 0f), (W.Wave_, W.EAttack1_, W.EKind3_, W.EKind4_, W.Item1cnt_));
        }
    }
}
