/*
 * Checks how BossTable.Read turns the XML text of boss waves into an array of WaveBoss_Info that
 * the caller owns. Most tests build a small document from one sample row, alter an attribute, the
 * root or the number of rows, and then look at which slots were filled and which kept their
 * default. The last test reads the shipped XML through BossTable.Decode under several cultures.
 * xUnit creates a new instance per case, so each case starts with 140 empty slots.
 */
using Tarnhold.Game.State;

namespace Tarnhold.Game.Tests.State;

[Collection(GameState.Name)]
public sealed class BossTableTests
{
    /// <summary>
    /// Holds B1T but no B2T, so a Boss2Time_ of 30 can only come from the first boss's time.
    /// </summary>
    private const string Row = """TIME="90" B1K="1" B1T="30" B1ST="5" B1A="18" B1HP="2400" B1S="4" B2K="0" B2ST="8" B2A="29" B2HP="6000" B2S="3.5" I1K="1" I1C="4000" I2K="2" I2C="5" I3K="501" I3C="1" """;

    private readonly ClsData.WaveBoss_Info[] rows = new ClsData.WaveBoss_Info[140];

    /// <summary>
    /// The text starts with the byte order mark character, so Read has to accept one ahead of the
    /// root element.
    /// </summary>
    private static string Table(params string[] rows) => "\uFEFF<Tarnhold>" + string.Concat(rows) + "</Tarnhold>";

    [Fact]
    public void Rows_fill_in_order_take_the_wave_and_share_boss_one_time()
    {
        BossTable.Read(Table($"<B {Row}/>", $"<B {Row.Replace("TIME=\"90\"", "TIME=\"120\"", StringComparison.Ordinal)}/>", $"<B {Row}/>"), rows, wave: 7);
        Assert.Equal((7, 90f, 30f, 30f, 3.5f, 501, 1f), (rows[0].Wave_, rows[0].WTime_, rows[0].Boss1Time_, rows[0].Boss2Time_, rows[0].Boss2ESpeed_, rows[0].Item3Kind_, rows[0].Item3cnt_));
        Assert.Equal(120f, rows[1].WTime_);
        Assert.All(rows[3..], r => Assert.Equal(default, r));
    }

    [Theory]
    [InlineData("B2HP", "missing", 0f)] // the row keeps what was read before the missing attribute
    [InlineData("I1C", "2.5", 6000f)] // an integer attribute must be a plain integer
    public void The_first_failure_ends_the_reading_and_keeps_what_was_read(string attribute, string how, float boss2Hp)
    {
        // Each replacement spells out the sample's value, 6000 or 4000. A new case for an
        // attribute with another value would replace nothing, and the row would then read without
        // an error.
        var broken = how == "missing"
            ? Row.Replace($" {attribute}=\"6000\"", "", StringComparison.Ordinal)
            : Row.Replace($"{attribute}=\"4000\"", $"{attribute}=\"{how}\"", StringComparison.Ordinal);
        Assert.ThrowsAny<FormatException>(() => BossTable.Read(Table($"<B {Row}/>", $"<B {broken}/>", $"<B {Row}/>"), rows, wave: 1));
        Assert.Equal(90f, rows[0].WTime_);
        // Attributes before the broken one stay, so attack 29 is there in both cases; Item1cnt_
        // stays 0 because reading stopped at or before it.
        Assert.Equal((1, 90f, 29f, boss2Hp, 0f), (rows[1].Wave_, rows[1].WTime_, rows[1].Boss2EAttack_, rows[1].Boss2EHP_, rows[1].Item1cnt_));
        Assert.Equal(default, rows[2]);
    }

    [Fact]
    public void Another_root_fills_nothing_and_a_comment_or_a_row_too_many_fails()
    {
        BossTable.Read("\uFEFF<Other><B " + Row + "/></Other>", rows, wave: 1);
        Assert.Equal(default, rows[0]);
        Assert.ThrowsAny<FormatException>(() => BossTable.Read(Table($"<B {Row}/>", "<!-- note -->"), rows, wave: 1));
        // The table has one row more than the 140 slots. The last slot is filled before the extra
        // row throws.
        Assert.ThrowsAny<IndexOutOfRangeException>(() => BossTable.Read(Table([.. Enumerable.Repeat($"<B {Row}/>", 141)]), rows, wave: 1));
        Assert.Equal(90f, rows[139].WTime_);
    }

    [Fact]
    public void A_document_type_is_refused()
    {
        // The entity stands for the same 90, so the row's values are good and only the document
        // type can cause the exception.
        var withDtd = "\uFEFF<!DOCTYPE Tarnhold [<!ENTITY x \"90\">]><Tarnhold><B " + Row.Replace("\"90\"", "\"&x;\"", StringComparison.Ordinal) + "/></Tarnhold>";
        Assert.ThrowsAny<System.Xml.XmlException>(() => BossTable.Read(withDtd, rows, wave: 1));
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("ko-KR")]
    public void The_shipped_table_reads_alike_in_every_culture(string culture)
    {
        var previous = System.Globalization.CultureInfo.CurrentCulture;
        System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo(culture);
        try
        {
            var shipped = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "TarnholdBoss.xml"));
            Assert.Equal(0xEF, shipped[0]);
            BossTable.Read(BossTable.Decode(shipped), rows, wave: 3);
            Assert.All(rows, r => Assert.True(r.Wave_ == 3 && r.WTime_ > 0 && r.Boss1EHP_ > 0 && r.Item1Kind_ == 1));
            // German uses the point as a group separator, so a parse bound to the culture could
            // turn 3.5 into 35.
            Assert.Equal(3.5f, rows[0].Boss2ESpeed_);
        }
        finally
        {
            System.Globalization.CultureInfo.CurrentCulture = previous;
        }
    }
}
