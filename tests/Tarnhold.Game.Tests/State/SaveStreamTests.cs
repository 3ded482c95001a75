/*
 * Tests the writing and reading of save streams in .NET's binary record format (NRBF). SaveWriter
 * turns a record, an array or a list into bytes with the schema it is given, and the bytes are
 * then checked along two paths: by the framework's NrbfDecoder, which knows nothing of the game's
 * schemas, and by SaveReader. Other tests feed SaveReader mismatched schemas, roots and lengths,
 * which must end in UnreadableSaveException. Files from Veteran supply bytes that the tests did
 * not write themselves.
 */
using System.Formats.Nrbf;
using System.Text;
using Tarnhold.Game.State;
using Tarnhold.Game.State.Saves;
using static Tarnhold.Game.State.ClsData;

namespace Tarnhold.Game.Tests.State;

public sealed class SaveStreamTests
{
    /// <summary>
    /// Seven slots that cover the three states of a text member: slot 0 has a date, slot 3 holds
    /// null, and the other five hold the empty text. Both the decoding test and the shared-text
    /// test depend on this mix.
    /// </summary>
    private static readonly ADInfoStru[] Slots =
    [
        new(0, 86400, 0, 1.5f, 0, 0, "20260301120000"), new(1, 36000, 5, 0, 2, 0, ""), new(2, 1200, 0, 0, 0, 3, ""),
        new(3, 1200, 0, 0, 0, 0, null), new(4, 1200, 0, 0, 0, 0, ""), new(5, 1200, 0, 0, 0, 0, ""), new(6, 1200, 897, 0, 0, 0, ""),
    ];

    /// <summary>
    /// Fails the test if the root is not a class record, so callers can read members by name
    /// straight away.
    /// </summary>
    private static ClassRecord Decode(byte[] bytes) => Assert.IsAssignableFrom<ClassRecord>(NrbfDecoder.Decode(new MemoryStream(bytes)));

    /// <summary>
    /// Works only for one-dimensional arrays of records. A null element would fail the cast or a
    /// later member access, so every slot must hold a record.
    /// </summary>
    private static ClassRecord[] Elements(SerializationRecord array) =>
        [.. Assert.IsAssignableFrom<SZArrayRecord<SerializationRecord>>(array).GetArray().Cast<ClassRecord>()];

    [Fact]
    public void An_independent_reader_decodes_every_kind_of_file_we_write()
    {
        var game = Decode(SaveWriter.Record(Schemas.GameInfo, new GameInfoS(6868043, 3292, 6, 109, 45, 29, 1, 0)));
        Assert.Equal(("ClsData+GameInfoS", "Assembly-CSharp"), (game.TypeName.FullName, game.TypeName.AssemblyName!.Name));
        // Single represents each whole number up to 16777216 exactly, so 6868043 can be compared
        // without a tolerance.
        Assert.Equal((6868043f, 3292f, 0f), (game.GetSingle("Money"), game.GetSingle("Dia1"), game.GetSingle("Res5")));

        var parts = new TurretPart_Info[60];
        // Only the first and last of the 60 elements are filled. An element written too long or
        // too short would shift the ones after it and show at index 59.
        parts[0] = new(true, 21);
        parts[59] = new(false, 4);
        var partRecords = Elements(NrbfDecoder.Decode(new MemoryStream(SaveWriter.Array<TurretPart_Info>(Schemas.TurretPart, parts))));
        Assert.Equal(60, partRecords.Length);
        Assert.Equal((true, 21, false, 4), (partRecords[0].GetBoolean("TurretFlag_"), partRecords[0].GetInt32("PartCnt_"), partRecords[59].GetBoolean("TurretFlag_"), partRecords[59].GetInt32("PartCnt_")));

        List<Turret_InfoB> owned = [new(5, 1, 2, 3, -1, 4, 6, 1.5f, 2.5f, 3.5f, 4.5f), new(7, 1, 1, 1, 0, 0, 20, 0, 0, 0, 0)];
        var list = Decode(SaveWriter.List(Schemas.OwnedTurret, owned));
        // A generic argument carries its assembly inside the type name itself, so version, culture
        // and key token are all part of the text that has to match.
        Assert.Equal("System.Collections.Generic.List`1[[ClsData+Turret_InfoB, Assembly-CSharp, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null]]", list.TypeName.FullName);
        Assert.Equal(2, list.GetInt32("_size"));
        var turrets = Elements(list.GetArrayRecord("_items")!);
        Assert.Equal((-1, 4.5f, 7, 20), (turrets[0].GetInt32("Pos_"), turrets[0].GetSingle("AttackW_"), turrets[1].GetInt32("TIdx_"), turrets[1].GetInt32("RCnt_")));

        var kill = new DateTime(2026, 3, 13, 14, 57, 0, DateTimeKind.Local);
        var kills = Elements(NrbfDecoder.Decode(new MemoryStream(SaveWriter.Array<BestKillStru>(Schemas.BestKill, [new(5023, 1, kill)]))));
        // DateTime equality compares ticks and ignores the kind, so the kind is compared
        // separately.
        Assert.Equal((kill, DateTimeKind.Local), (kills[0].GetDateTime("Rtime_"), kills[0].GetDateTime("Rtime_").Kind));

        var slots = Elements(NrbfDecoder.Decode(new MemoryStream(SaveWriter.Array<ADInfoStru>(Schemas.AdSlot, Slots))));
        Assert.Equal(Slots.Select(s => s.SDate), slots.Select(s => s.GetString("SDate")));
        // GetDouble accepts only a member stored as a double, so this pins the stored width as
        // well as the value.
        Assert.Equal(1.5, slots[0].GetDouble("Money_"));
    }

    [Fact]
    public void A_text_object_shared_by_several_records_is_written_once_and_read_back_for_each()
    {
        var bytes = SaveWriter.Array<ADInfoStru>(Schemas.AdSlot, Slots);
        // The out map holds each record of the stream that has an id, including text objects that
        // the root only refers to.
        NrbfDecoder.Decode(new MemoryStream(bytes), out var records);
        // "20260301120000" and the one empty text that five slots share; slot 3 holds none.
        Assert.Equal(2, records.Values.Count(r => r.RecordType == SerializationRecordType.BinaryObjectString));
        // Searches the raw bytes too, so a second copy of the text would be noticed even outside a
        // text record.
        Assert.Equal(1, Count(bytes, "20260301120000"));

        var read = SaveReader.Array(Schemas.AdSlot, bytes, length: 7);
        Assert.Equal(Slots, read);
        Assert.All(new[] { 1, 2, 4, 5, 6 }, i => Assert.Same(read[1].SDate, read[i].SDate));
    }

    private static int Count(byte[] bytes, string text)
    {
        var pattern = Encoding.UTF8.GetBytes(text);
        var n = 0;
        // The bound lets the window reach the last byte. The index moves on by one after a match,
        // so overlapping matches would count separately.
        for (var i = 0; i + pattern.Length <= bytes.Length; i++)
        {
            if (bytes.AsSpan(i, pattern.Length).SequenceEqual(pattern)) n++;
        }
        return n;
    }

    [Theory]
    [InlineData(DateTimeKind.Local, 2)]
    [InlineData(DateTimeKind.Utc, 1)]
    [InlineData(DateTimeKind.Unspecified, 0)]
    public void A_date_time_keeps_its_clock_time_and_kind(DateTimeKind kind, long bits)
    {
        var when = new DateTime(2026, 3, 26, 5, 9, 0, kind);
        // The kind sits in the top two bits. The cast to ulong makes the shift fill with zeros:
        // for Local the bits are 10, giving 2, where a signed shift would give -2.
        Assert.Equal(bits, (long)((ulong)SaveDate.ToBits(when) >> 62));
        var back = SaveReader.Array(Schemas.BestKill, SaveWriter.Array<BestKillStru>(Schemas.BestKill, [new(1, 2, when)]))[0].Rtime_;
        Assert.Equal((when.Ticks, kind), (back.Ticks, back.Kind));
        // With both kind bits zero, one tick past the maximum is a value no DateTime can hold, and
        // it must be reported as an unreadable save.
        Assert.Throws<UnreadableSaveException>(() => SaveDate.FromBits(DateTime.MaxValue.Ticks + 1));
    }

    [Fact]
    public void A_list_with_spare_capacity_yields_exactly_its_size()
    {
        var bytes = Veteran.Bytes("TBmz2erp51Ude.icfg");
        var root = Decode(bytes);
        // The backing array has 64 slots but only 33 are in use. SaveReader must stop at _size, so
        // the last item returned is index 32 of the array.
        Assert.Equal((33, 64), (root.GetInt32("_size"), root.GetArrayRecord("_items")!.Lengths[0]));
        var owned = SaveReader.List(Schemas.OwnedTurret, bytes);
        Assert.Equal(33, owned.Count);
        Assert.Equal(19, owned[^1].TIdx_);
    }

    // A play-settings record as an older or newer game might write it: no JoyPos, and two members we do not have.
    private static readonly RecordSchema<PlaySettingStru> OtherSettings = new("ClsData+PlaySettingStru",
        Field.Int("Volume", (PlaySettingStru r) => 7, (ref PlaySettingStru r, int v) => { }),
        Field.Bool("FirstGame", (PlaySettingStru r) => r.FirstGame, (ref PlaySettingStru r, bool v) => r.FirstGame = v),
        Field.Int("LangSelect", (PlaySettingStru r) => r.LangSelect, (ref PlaySettingStru r, int v) => r.LangSelect = v),
        Field.Text("Nick", (PlaySettingStru r) => "Kim", (ref PlaySettingStru r, string? v) => { }),
        Field.Bool("IsUseTurningFource", (PlaySettingStru r) => r.IsUseTurningFource, (ref PlaySettingStru r, bool v) => r.IsUseTurningFource = v));

    [Fact]
    public void Members_match_by_name_extra_ones_are_dropped_and_missing_ones_stay_zero()
    {
        var bytes = SaveWriter.Record(OtherSettings, new PlaySettingStru(true, true, true, true, true, 1, 2));
        var read = SaveReader.Record(Schemas.PlaySetting, bytes);
        // The 2 and the three middle flags were set before writing, but OtherSettings has no
        // fields for them, so they come back as 0 and false. Volume and Nick are in the bytes and
        // are passed over.
        Assert.Equal(new PlaySettingStru(true, false, false, false, true, 1, 0), read);
    }

    [Fact]
    public void A_member_stored_as_another_type_makes_the_record_unreadable()
    {
        // Class and member names are right and only the stored type differs: an int where Money is
        // a float, then an int where SDate is a text. The reader must refuse even the int that
        // would convert without loss.
        var intMoney = new RecordSchema<GameInfoS>("ClsData+GameInfoS", Field.Int("Money", (GameInfoS r) => 5, (ref GameInfoS r, int v) => { }));
        var textSlot = new RecordSchema<ADInfoStru>("ClsData+ADInfoStru", Field.Int("SDate", (ADInfoStru r) => 5, (ref ADInfoStru r, int v) => { }));
        Assert.Throws<UnreadableSaveException>(() => SaveReader.Record(Schemas.GameInfo, SaveWriter.Record(intMoney, default)));
        Assert.Throws<UnreadableSaveException>(() => SaveReader.Array(Schemas.AdSlot, SaveWriter.Array<ADInfoStru>(textSlot, [default])));
    }

    /// <summary>
    /// Each row pairs a file with a read that does not fit it, by record type, by kind of root or
    /// by length. The delegates return object so that reads of different result types share one
    /// table. MemberData needs the field to be public and static.
    /// </summary>
    public static readonly TheoryData<string, Func<byte[], object>> WrongRoots = new()
    {
        { "RItCx2mYfK5W.icfg", b => SaveReader.Record(Schemas.GameInfo, b) },
        { "GIs3rAwpz39zs.icfg", b => SaveReader.Array(Schemas.GameInfo, b) },
        { "TPCl3xeVnqW9SdhK.icfg", b => SaveReader.List(Schemas.TurretPart, b) },
        { "TPCl3xeVnqW9SdhK.icfg", b => SaveReader.Array(Schemas.BestKill, b) },
        { "TBmz2erp51Ude.icfg", b => SaveReader.Array(Schemas.OwnedTurret, b) },
        { "TBmz2erp51Ude.icfg", b => SaveReader.Record(Schemas.OwnedTurret, b) },
        { "SK1uqTv3rPfs9bN.icfg", b => SaveReader.List(Schemas.OwnedTurret, b) },
        // Array lengths the game indexes by number.
        { "TPCl3xeVnqW9SdhK.icfg", b => SaveReader.Array(Schemas.TurretPart, b, length: 59) },
        { "BK5svhz9Mfe1lo.icfg", b => SaveReader.Array(Schemas.BestKill, b, length: 4) },
        { "UAI2oSn6nJopLav.icfg", b => SaveReader.Array(Schemas.AdSlot, b, length: 6) },
    };

    [Theory]
    [MemberData(nameof(WrongRoots))]
    public void A_root_of_another_kind_or_length_is_unreadable(string file, Func<byte[], object> read) =>
        Assert.Throws<UnreadableSaveException>(() => read(Veteran.Bytes(file)));

    [Fact]
    public void Arrays_of_the_wrong_length_are_unreadable_for_the_files_that_hold_them()
    {
        // These bytes are well formed and hold only default records, so length is the sole reason
        // to refuse them. No length is passed here: the Shape of each file has to know its own.
        var parts = SaveWriter.Array<TurretPart_Info>(Schemas.TurretPart, new TurretPart_Info[61]);
        var kills = SaveWriter.Array<BestKillStru>(Schemas.BestKill, new BestKillStru[6]);
        Assert.Throws<UnreadableSaveException>(() => ClsFile.TurretPartsFile.Shape.Decode(parts));
        Assert.Throws<UnreadableSaveException>(() => ClsFile.BestKillFile.Shape.Decode(kills));
    }
}
