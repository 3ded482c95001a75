/*
 * Guards the balance of the wave table that ships with the game. The XML is parsed once into
 * static dictionaries, one per day, and most tests compare neighbouring days in them. The last
 * test instead sends the same bytes through the game's own loader and compares day 100 with day
 * 101, which the game computes. A negative value in a kind attribute such as E2K or B1K means that
 * slot is off that day.
 */
using System.Globalization;
using System.Xml.Linq;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Tests.Battle;

/// <summary>The wave table as shipped: days 1 to 100, a gentle start, steady growth, and no seam at day 101.</summary>
[Collection(GameState.Name)]
public sealed class ShippedWaveTableTests
{
    /// <summary>
    /// Each name is looked up on every row, so a row that lacks one fails while the static fields
    /// initialise, and with it every test of the class.
    /// </summary>
    private static readonly string[] Attributes =
    [
        "WAVE", "TIME", "SC", "ST1", "ST2", "ST3", "B1K", "B2K", "B1T", "B1ST", "B2ST", "B1A", "B1HP", "B1S", "B2A", "B2HP",
        "B2S", "E1A", "E1HP", "E2K", "E2A", "E2HP", "E3K", "E3A", "E3HP", "E4K", "E4A", "E4HP", "I1K", "I1C",
    ];

    /// <summary>
    /// Must stay above Days, as must Attributes: static fields initialise in textual order and Days
    /// reads both.
    /// </summary>
    private static readonly byte[] Shipped = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "TarnholdWave.xml"));

    /// <summary>
    /// The decoded text still begins with the byte order mark, a single character that the XML
    /// parser wouldn't accept, so it is cut off. Invariant culture keeps the decimal point
    /// independent of the machine's settings.
    /// </summary>
    private static readonly Dictionary<string, float>[] Days =
    [
        .. XDocument.Parse(BossTable.Decode(Shipped)[1..]).Root!.Elements()
            .Select(e => Attributes.ToDictionary(a => a, a => float.Parse(e.Attribute(a)!.Value, CultureInfo.InvariantCulture))),
    ];

    /// <summary>
    /// Days count from 1 and the array from 0. This holds only while the rows are in order, which
    /// the first test checks.
    /// </summary>
    private static float Day(int day, string attribute) => Days[day - 1][attribute];

    [Fact]
    public void Every_day_from_1_to_100_is_there_once_in_order_with_every_attribute_and_the_mark()
    {
        Assert.Equal((0xEF, 0xBB, 0xBF), (Shipped[0], Shipped[1], Shipped[2]));
        // Comparing whole sequences catches a missing, repeated or misplaced day in one assertion.
        Assert.Equal(Enumerable.Range(1, 100).Select(d => (float)d), Days.Select(d => d["WAVE"]));
        // Every value parsed above as a number; whole-number attributes are whole.
        Assert.All(Days, d => Assert.All(new[] { "SC", "B1K", "B2K", "E2K", "E3K", "E4K", "I1K", "I1C" }, a => Assert.Equal(MathF.Round(d[a]), d[a])));
    }

    [Fact]
    public void Day_1_is_short_with_one_zombie_slot_and_the_rest_comes_in_by_degrees()
    {
        Assert.InRange(Day(1, "TIME"), 25, 35);
        Assert.All(new[] { "E2K", "E3K", "E4K", "B1K", "B2K" }, a => Assert.True(Day(1, a) < 0, a + " is on at day 1"));
        foreach (var switchOn in new[] { "E2K", "E3K", "E4K", "B1K", "B2K" })
        {
            // First throws if a slot never comes on, so this also proves that each one appears by
            // day 100.
            var first = Enumerable.Range(1, 100).First(d => Day(d, switchOn) >= 0);
            // The count 101 - first ends the range at day 100: a slot first on at day 40 is
            // checked for 61 days.
            Assert.All(Enumerable.Range(first, 101 - first), d => Assert.True(Day(d, switchOn) >= 0, $"{switchOn} goes off again at day {d}"));
        }
        for (var d = 2; d <= 100; d++)
        {
            // Equal neighbours are allowed. The time may not fall and ST1 may not rise from one
            // day to the next.
            Assert.True(Day(d, "TIME") >= Day(d - 1, "TIME") && Day(d, "ST1") <= Day(d - 1, "ST1"), $"day {d} is shorter or slower");
        }
    }

    [Fact]
    public void Hit_points_grow_about_3_percent_a_day_and_bosses_start_before_the_time_is_up()
    {
        for (var d = 2; d <= 100; d++)
        {
            foreach (var hp in new[] { "E1HP", "E2HP", "E3HP", "E4HP", "B1HP", "B2HP" })
            {
                // Applies to slots that are still off as well, so their hit points already follow
                // the curve on the day they come on.
                Assert.InRange(Day(d, hp) / Day(d - 1, hp), 1.025f, 1.035f);
            }
            if (Day(d, "B1K") >= 0 || Day(d, "B2K") >= 0) Assert.True(Day(d, "B1T") < Day(d, "TIME"), $"day {d}'s bosses come after the end");
        }
        // The daily band alone would let small deviations add up, to anything from about 11 to 30
        // times over 99 steps. This holds the total within a tenth of 1.03 to the 99th, about
        // 18.7, so between roughly 16.8 and 20.5.
        Assert.InRange(Day(100, "E1HP") / Day(1, "E1HP"), 0.9f * MathF.Pow(1.03f, 99), 1.1f * MathF.Pow(1.03f, 99));
    }

    [Fact]
    public void Day_100_is_within_15_percent_of_the_first_grown_day()
    {
        using var menu = new Menu();
        // The wave methods take no day, so it must be in RaceInfo before they run.
        ClsData.RaceInfo.Wave = 100;
        Menu.Waves.WaveRateSet();
        Menu.Waves.XmlLoadWaveData(BossTable.Decode(Shipped));
        // Both days are written to the same static record, so day 100 has to be taken out before
        // day 101 is made.
        var day100 = ClsData.Wave_Info_Default;
        ClsData.RaceInfo.Wave = 101;
        Menu.Waves.SetWaveDefaultDataSet();
        var day101 = ClsData.Wave_Info_Default;
        // Failures can be logged instead of thrown, so an empty log is needed before the two
        // records are worth comparing.
        Assert.Empty(menu.Folder.Logged);

        (string, float, float)[] pairs =
        [
            ("hit points 1", day100.EHP1_, day101.EHP1_), ("hit points 2", day100.EHP2_, day101.EHP2_),
            ("hit points 3", day100.EHP3_, day101.EHP3_), ("hit points 4", day100.EHP4_, day101.EHP4_),
            ("attack 1", day100.EAttack1_, day101.EAttack1_), ("attack 2", day100.EAttack2_, day101.EAttack2_),
            ("attack 3", day100.EAttack3_, day101.EAttack3_), ("attack 4", day100.EAttack4_, day101.EAttack4_),
            ("boss 1 hit points", day100.Boss1EHP_, day101.Boss1EHP_), ("boss 1 attack", day100.Boss1EAttack_, day101.Boss1EAttack_),
            ("boss 2 hit points", day100.Boss2EHP_, day101.Boss2EHP_), ("boss 2 attack", day100.Boss2EAttack_, day101.Boss2EAttack_),
            ("pace", day100.SpawnTime_, day101.SpawnTime_), ("length", day100.WTime_, day101.WTime_),
        ];
        // The difference is measured against day 101: 115 against 100 is right at the limit, in
        // either direction.
        Assert.All(pairs, p => Assert.True(MathF.Abs(p.Item2 / p.Item3 - 1) <= 0.15f, $"{p.Item1}: day 100 {p.Item2}, day 101 {p.Item3}"));
    }
}
