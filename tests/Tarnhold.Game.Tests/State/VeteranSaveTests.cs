/*
 * Round-trip checks of the save format against a stored set of files from a long-played game. The
 * first test puts nine of them into a temporary folder, loads them through ClsFile into the static
 * ClsData, compares the values, then saves and compares the bytes. The other two call SaveShape
 * decoders and encoders directly on the stored bytes, with no ClsFile load or save between.
 * Loading has to come before saving, because the save methods write whatever ClsData holds at that
 * moment.
 */
using Tarnhold.Game.State;
using Tarnhold.Game.State.Saves;

namespace Tarnhold.Game.Tests.State;

/// <summary>A long-played game's files load to what they hold and save back as they were, in any culture.</summary>
[Collection(GameState.Name)]
public sealed class VeteranSaveTests
{
    private static readonly string[] CoreFiles =
    [
        "/GIs3rAwpz39zs.icfg", "/CIPs7vwm9arzq.icfg", "/RItCx2mYfK5W.icfg", "/PIx2Le4vGnJq8.icfg", "/PSq6zPce3xiM7dE.icfg",
        "/Ss7Xdq9mEl0aW.icfg", "/TBmz2erp51Ude.icfg", "/TPCl3xeVnqW9SdhK.icfg", "/BK5svhz9Mfe1lo.icfg",
    ];

    /// <summary>
    /// The culture varies because number and date formats depend on it: de-DE, for example, writes
    /// a decimal comma where en-US writes a point. The same bytes must come back under each of the
    /// three.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("ko-KR")]
    [InlineData("de-DE")]
    public void The_nine_core_files_load_to_their_values_and_save_back_byte_for_byte(string culture)
    {
        using var folder = new SaveFolder(culture);
        foreach (var name in CoreFiles) folder.PutVeteran(name);

        ClsFile.FileLoadPlaySetting();
        ClsFile.FileLoadSoundSetting();
        ClsFile.FileLoadPlayInfo();
        ClsFile.FileLoadGameInfo();
        ClsFile.FileLoadRaceInfo();
        ClsFile.FileLoadCoreInfo();
        ClsFile.FileLoadTurretPart_Info();
        ClsFile.FileLoadTurret_Info_Batch();
        ClsFile.FileLoadBestKill();

        // A load that logged a problem stops the test here, before the value comparisons could
        // report it less clearly.
        Assert.Empty(folder.Logged);
        Veteran.Expect("ClsData.GameInfo", ClsData.GameInfo);
        Veteran.Expect("ClsData.CoreInfo", ClsData.CoreInfo);
        Veteran.Expect("ClsData.RaceInfo", ClsData.RaceInfo);
        Veteran.Expect("ClsData.PlayInfo", ClsData.PlayInfo);
        Veteran.Expect("ClsData.PlaySetting", ClsData.PlaySetting);
        Veteran.Expect("ClsData.SoundSetting", ClsData.SoundSetting);
        Veteran.Expect("ClsData.TIB", ClsData.TIB);
        Veteran.Expect("ClsData.TurretPart_Info_Cnt", ClsData.TurretPart_Info_Cnt);
        Veteran.Expect("ClsData.BestKill", ClsData.BestKill);
        // The stored list has room for 64 turrets; only the 33 it counts are the player's.
        Assert.Equal(Veteran.Count("ClsData.TIB"), ClsData.TIB.Count);
        // DateTime equality compares ticks and ignores Kind, so a time restored with the wrong
        // Kind would still compare equal. That is why Kind has its own check.
        Assert.All(ClsData.BestKill, b => Assert.Equal(DateTimeKind.Local, b.Rtime_.Kind));

        ClsFile.FileSavePlaySetting();
        ClsFile.FileSaveSoundSetting();
        ClsFile.FileSavePlayInfo();
        ClsFile.FileSaveGameInfo();
        ClsFile.FileSaveRaceInfo();
        ClsFile.FileSaveCoreInfo();
        ClsFile.FileSaveTurretPart_Info();
        ClsFile.FileSaveTurret_Info_Batch();
        ClsFile.FileSaveBestKill();

        Assert.Empty(folder.Logged);
        // The owned-turret file is left out because its saved form is shorter than the stored one.
        // It is decoded and compared by value further down.
        foreach (var name in CoreFiles.Where(n => n != ClsFile.OwnedTurretsFile.Name))
        {
            Assert.True(Veteran.Bytes(name).AsSpan().SequenceEqual(folder.Read(name)), name + " changed on saving");
        }
        Assert.Equal(207, folder.Read(ClsFile.RaceInfoFile.Name).Length);
        Assert.Equal(214, folder.Read(ClsFile.GameInfoFile.Name).Length);
        // The list is written without its spare capacity, so it is shorter but holds the same turrets.
        var saved = SaveReader.List(Schemas.OwnedTurret, folder.Read(ClsFile.OwnedTurretsFile.Name));
        Assert.Equal(ClsData.TIB, saved);
        Assert.True(folder.Read(ClsFile.OwnedTurretsFile.Name).Length < Veteran.Bytes(ClsFile.OwnedTurretsFile.Name).Length);
        // No temporary file may be left beside the saved ones once the saves have finished.
        Assert.Empty(Directory.GetFiles(folder.Root, "*.tmp"));
    }

    [Fact]
    public void Advert_slots_and_boss_tickets_read_and_write_through_the_same_stream_form()
    {
        using var folder = new SaveFolder();
        var ads = SaveShape.Array(Schemas.AdSlot, length: 7);
        var boss = SaveShape.One(Schemas.BossPlay);
        // Both files are expected to hold the same advert slots, so each is compared with the one
        // expected value and then encoded back to its own bytes.
        foreach (var name in new[] { "UAI2oSn6nJopLav.icfg", "Had4XmgW7klG9zpuv5Bes.icfg" })
        {
            ClsData.ADInfo = ads.Decode(Veteran.Bytes(name));
            Veteran.Expect("ClsData.ADInfo", ClsData.ADInfo);
            // Slots 1 to 6 share one empty text: it is written once, then referred to.
            Assert.Same(ClsData.ADInfo[1].SDate, ClsData.ADInfo[6].SDate);
            Assert.Equal(Veteran.Bytes(name), ads.Encode(ClsData.ADInfo));
        }
        ClsData.BossPlayTime = boss.Decode(Veteran.Bytes("BT37gbSePxwMh7.icfg"));
        Veteran.Expect("ClsData.BossPlayTime", ClsData.BossPlayTime);
        Assert.Equal(Veteran.Bytes("BT37gbSePxwMh7.icfg"), boss.Encode(ClsData.BossPlayTime));
    }

    [Fact]
    public void Records_of_later_managers_are_one_more_schema()
    {
        var quests = SaveShape.List(LaterRecords.QuestSchema);
        var parts = SaveShape.List(LaterRecords.ShipPartSchema);
        var questList = quests.Decode(Veteran.Bytes("QR1mr4YhEOp8Xz.icfg"));
        var partList = parts.Decode(Veteran.Bytes("AewWs2hJt4nM6Lpd82EsxTc.icfg"));
        Veteran.Expect("ClsQuestMgr.instance.LstQuest1Data", questList);
        Veteran.Expect("ClsShipMgr.instance.LstShipPartsData", partList);
        // These lists are compared by value after a second decode, not by bytes, so this test does
        // not require the encoder to reproduce the stored file exactly.
        Assert.Equal(questList, quests.Decode(quests.Encode(questList)));
        Assert.Equal(partList, parts.Decode(parts.Encode(partList)));
    }
}
