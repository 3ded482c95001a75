/*
 * Exercises the ClsFile loads and saves that move the static ClsData records to and from a save
 * folder. Two tables pair file names with their methods and the log text expected on failure, so
 * one theory can run the same check over the core files. A test prepares a SaveFolder, calls
 * ClsFile, and then inspects ClsData, the logged lines and the files on disk. Missing and empty
 * files must give defaults silently, while damaged ones also log a line and leave a copy behind. A
 * failed write must leave the earlier file and the live data alone.
 */
using Tarnhold.Game.State;
using Tarnhold.Game.State.Saves;

namespace Tarnhold.Game.Tests.State;

[Collection(GameState.Name)]
public sealed class ClsFileTests
{
    /// <summary>Each core file: its name, its load and save, and the text a failed load logs.</summary>
    public static readonly TheoryData<string, Action, Action, string> Loads = new()
    {
        { "/GIs3rAwpz39zs.icfg", ClsFile.FileLoadGameInfo, ClsFile.FileSaveGameInfo, "ClsFile::FileLoadGameInfo=" },
        { "/CIPs7vwm9arzq.icfg", ClsFile.FileLoadCoreInfo, ClsFile.FileSaveCoreInfo, "ClsFile::FileLoadCoreInfo=" },
        { "/RItCx2mYfK5W.icfg", ClsFile.FileLoadRaceInfo, ClsFile.FileSaveRaceInfo, "ClsFile::FileLoadRaceInfo=" },
        { "/PIx2Le4vGnJq8.icfg", ClsFile.FileLoadPlayInfo, ClsFile.FileSavePlayInfo, "ClsFile::FileLoadPlayInfo Error =" },
        { "/PSq6zPce3xiM7dE.icfg", ClsFile.FileLoadPlaySetting, ClsFile.FileSavePlaySetting, "ClsFile::FilePlaySettingLoad=" },
        { "/Ss7Xdq9mEl0aW.icfg", ClsFile.FileLoadSoundSetting, ClsFile.FileSaveSoundSetting, "ClsFile::FileSoundSettingLoad=" },
        { "/TBmz2erp51Ude.icfg", ClsFile.FileLoadTurret_Info_Batch, ClsFile.FileSaveTurret_Info_Batch, "ClsFile::FileLoadTurret_Info_Batch Error=" },
        // A damaged turret-parts file logs the owned turrets' text.
        { "/TPCl3xeVnqW9SdhK.icfg", ClsFile.FileLoadTurretPart_Info, ClsFile.FileSaveTurretPart_Info, "ClsFile::FileLoadTurret_Info_Batch Error=" },
        { "/BK5svhz9Mfe1lo.icfg", ClsFile.FileLoadBestKill, ClsFile.FileSaveBestKill, "ClsFile::FileLoadBestKill Error=" },
    };

    /// <summary>Each core file: its name, its save and the text a failed save logs.</summary>
    public static readonly TheoryData<string, Action, string> Saves = new()
    {
        { "/GIs3rAwpz39zs.icfg", ClsFile.FileSaveGameInfo, "ClsFile::FileSaveGameInfo Error=" },
        { "/CIPs7vwm9arzq.icfg", ClsFile.FileSaveCoreInfo, "ClsFile::FileSaveCoreInfo Error=" },
        { "/RItCx2mYfK5W.icfg", ClsFile.FileSaveRaceInfo, "ClsFile::FileSaveRaceInfo Error=" },
        { "/PIx2Le4vGnJq8.icfg", ClsFile.FileSavePlayInfo, "ClsFile::FileSavePlayInfo Error=" },
        { "/PSq6zPce3xiM7dE.icfg", ClsFile.FileSavePlaySetting, "ClsFile::FilePlaySettingSave Error=" },
        { "/Ss7Xdq9mEl0aW.icfg", ClsFile.FileSaveSoundSetting, "ClsFile::FileSoundSettingSave Error=" },
        { "/TBmz2erp51Ude.icfg", ClsFile.FileSaveTurret_Info_Batch, "ClsFile::FileSaveTurret_Info_Batch Error=" },
        { "/TPCl3xeVnqW9SdhK.icfg", ClsFile.FileSaveTurretPart_Info, "ClsFile::FileSaveTurretPart_Info Error=" },
        { "/BK5svhz9Mfe1lo.icfg", ClsFile.FileSaveBestKill, "ClsFile::FileSaveBestKill Error=" },
    };

    private static void LoadAll()
    {
        // Column 1 of a row is the load action; columns come back as plain objects, hence the
        // cast.
        foreach (var row in Loads) ((Action)row[1])();
    }

    /// <summary>
    /// The language in PlaySetting follows the system culture when no file can be read, so this
    /// check fits folders made with SaveFolder's default culture.
    /// </summary>
    private static void AssertDefaults()
    {
        Assert.Equal(new ClsData.GameInfoS(100000, 100, 0, 10, 0, 0, 0, 0), ClsData.GameInfo);
        Assert.Equal(new ClsData.CoreInfoS(1, 50, 1000, 0, 0, 1, 10000, 2, 2, -1, 1, 7, 3), ClsData.CoreInfo);
        Assert.Equal(new ClsData.RaceInfoStru(1, 1, 1, 1, 1, 1), ClsData.RaceInfo);
        Assert.Equal(default, ClsData.PlayInfo);
        Assert.Equal(new ClsData.PlaySettingStru(true, false, false, false, false, 0, 1), ClsData.PlaySetting);
        Assert.Equal(new ClsData.SoundSettingStru(true, true, 50, 50, 1), ClsData.SoundSetting);
        Assert.Equal([new ClsData.Turret_InfoB(0, 1, 1, 1, 0, 0, 20, 0, 0, 0, 0)], ClsData.TIB);
        Assert.Equal(new ClsData.TurretPart_Info(true, 0), ClsData.TurretPart_Info_Cnt[0]);
        Assert.All(ClsData.TurretPart_Info_Cnt.Skip(1), p => Assert.Equal(default, p));
        Assert.Equal(60, ClsData.TurretPart_Info_Cnt.Length);
        Assert.All(ClsData.BestKill, b => Assert.Equal(new ClsData.BestKillStru(0, 0, SaveFolder.Start), b));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Missing_or_empty_files_give_the_defaults_without_a_log_line_or_a_new_file(bool empty)
    {
        using var folder = new SaveFolder();
        if (empty)
        {
            foreach (var row in Loads) folder.Put((string)row[0], []);
        }
        LoadAll();
        AssertDefaults();
        Assert.Empty(folder.Logged);
        // The count shows that loading writes nothing: no default files appear for missing ones,
        // and the nine empty files get no damaged copies beside them.
        Assert.Equal(empty ? 9 : 0, Directory.GetFiles(folder.Root).Length);
    }

    [Theory]
    [InlineData("ko-KR", 1)]
    [InlineData("en-US", 0)]
    [InlineData("de-DE", 0)]
    public void A_missing_play_settings_file_takes_the_language_of_the_system(string system, int lang)
    {
        using var folder = new SaveFolder(system: system);
        ClsData.PlaySetting.TestMode = true;
        // No file was put in the folder, so the load falls back to the system's culture: Korean
        // gives 1, the other two give 0.
        ClsFile.FileLoadPlaySetting();
        Assert.Equal(lang, ClsData.PlaySetting.LangSelect);
        Assert.True(ClsData.PlaySetting.TestMode); // the defaults leave the flags they do not name
    }

    [Theory]
    [MemberData(nameof(Loads))]
    public void Random_bytes_give_the_defaults_one_log_line_and_a_kept_copy(string name, Action load, Action save, string loadFailed)
    {
        using var folder = new SaveFolder();
        var noise = new byte[300];
        // Seeding with the name's length gives the same bytes on every run, so a failing case can
        // be repeated.
        new Random(name.Length).NextBytes(noise);
        noise[0] = 0; // a header's first byte, so that the damage lies deeper
        folder.Put(name, noise);

        load();

        // Only the start of the line is compared, because the rest depends on the error that was
        // met.
        Assert.StartsWith(loadFailed, Assert.Single(folder.Logged));
        Assert.Equal(noise, File.ReadAllBytes(SafeFile.DamagedPath(folder.PathOf(name))));
        // The save writes the defaults under the normal name. It must neither touch the kept copy
        // nor add a log line, which the two checks after it confirm.
        save();
        Assert.Equal(noise, File.ReadAllBytes(SafeFile.DamagedPath(folder.PathOf(name))));
        Assert.Single(folder.Logged);
    }

    [Fact]
    public void Unreadable_files_leave_every_record_at_its_defaults()
    {
        using var folder = new SaveFolder();
        foreach (var row in Loads) folder.Put((string)row[0], [0, 1, 0, 0, 0, 0xFF]);
        LoadAll();
        AssertDefaults();
        // Nine files give nine lines, so one failed load does not keep the others from running and
        // reporting.
        Assert.Equal(9, folder.Logged.Length);
    }

    [Fact]
    public void A_game_info_file_holding_race_info_is_unreadable()
    {
        using var folder = new SaveFolder();
        folder.PutVeteran(ClsFile.RaceInfoFile.Name);
        // Race info now sits under the game info name. The load has to notice that the content is
        // of another kind instead of filling GameInfo with it.
        File.Move(folder.PathOf(ClsFile.RaceInfoFile.Name), folder.PathOf(ClsFile.GameInfoFile.Name));
        ClsFile.FileLoadGameInfo();
        Assert.Equal(100000, ClsData.GameInfo.Money);
        Assert.StartsWith("ClsFile::FileLoadGameInfo=", Assert.Single(folder.Logged));
    }

    [Fact]
    public void An_owned_turret_file_with_no_turrets_loads_empty()
    {
        using var folder = new SaveFolder();
        // A written list with no entries is different from a file of zero bytes: this one loads as
        // no turrets, while the empty file gives the one default turret.
        folder.Put(ClsFile.OwnedTurretsFile.Name, SaveWriter.List(Schemas.OwnedTurret, []));
        // Puts a turret in the list first, so that the empty result proves the load replaced what
        // was there.
        ClsData.TIB.Add(default);
        ClsFile.FileLoadTurret_Info_Batch();
        Assert.Empty(ClsData.TIB);
        Assert.Empty(folder.Logged);
    }

    [Fact]
    public void A_kept_copy_of_a_damaged_file_is_never_replaced()
    {
        using var folder = new SaveFolder();
        var name = ClsFile.CoreInfoFile.Name;
        folder.Put(name, [1, 2, 3]);
        ClsFile.FileLoadCoreInfo();
        // Puts a readable file back under the normal name, so the second damage is a separate
        // event and not the first one met again.
        ClsFile.FileSaveCoreInfo();
        // Moves the level away from its default of 1, so the check at the end shows that the
        // second failed load set the defaults again.
        ClsData.CoreInfo.Level_ = 9;
        folder.Put(name, [4, 5, 6]);
        ClsFile.FileLoadCoreInfo();
        // The first damaged bytes win: 4, 5, 6 were logged as a second failure but did not replace
        // the copy of 1, 2, 3.
        Assert.Equal(new byte[] { 1, 2, 3 }, File.ReadAllBytes(SafeFile.DamagedPath(folder.PathOf(name))));
        Assert.Equal(1, ClsData.CoreInfo.Level_);
        Assert.Equal(2, folder.Logged.Length);
    }

    [Theory]
    [MemberData(nameof(Saves))]
    public void A_save_that_cannot_write_logs_its_text_and_keeps_the_live_value(string name, Action save, string saveFailed)
    {
        using var folder = new SaveFolder();
        // A folder where the file should be: it can be neither replaced nor written over.
        Directory.CreateDirectory(folder.PathOf(name));
        var money = ClsData.GameInfo.Money;
        save();
        Assert.StartsWith(saveFailed, Assert.Single(folder.Logged));
        Assert.Equal(money, ClsData.GameInfo.Money);
        // A failed save must also clear away its temporary file, or each failure would leave one
        // more in the folder.
        Assert.Empty(Directory.GetFiles(folder.Root, "*.tmp"));
    }

    [Fact]
    public void A_save_that_fails_midway_leaves_the_old_file_as_it_was()
    {
        using var folder = new SaveFolder();
        var path = folder.PathOf("/file.icfg");
        File.WriteAllBytes(path, [1, 2, 3]);
        // The callback fails after 4096 bytes have gone out, which stands for a disk that fills up
        // during a save. The exception must reach the caller unchanged, so that the save methods
        // can log it.
        var e = Assert.Throws<IOException>(() => SafeFile.WriteAll(path, s =>
        {
            s.Write(new byte[4096]);
            throw new IOException("disk full");
        }));
        Assert.Equal("disk full", e.Message);
        Assert.Equal(new byte[] { 1, 2, 3 }, File.ReadAllBytes(path));
        // Only the old file is left, so the partly written data was removed.
        Assert.Equal([path], Directory.GetFiles(folder.Root));
        // A second write to the same path shows that the failure left nothing locked or in the
        // way.
        SafeFile.WriteAll(path, [7]);
        Assert.Equal(new byte[] { 7 }, File.ReadAllBytes(path));
    }

    [Fact]
    public void Saved_records_load_back_as_they_were()
    {
        using var folder = new SaveFolder();
        // 16777217 is the first whole number a float cannot hold, and float.Epsilon is the
        // smallest positive float, so a value narrowed or rounded on its way to disk would show.
        ClsData.GameInfo = new ClsData.GameInfoS(16777217, 0.1f, -3, 1e30f, float.Epsilon, 0, 7, 8);
        ClsData.PlaySetting = new ClsData.PlaySettingStru(false, true, false, true, true, 1, 2);
        ClsData.TIB = [new(5, 1, 2, 3, -1, 4, 6, 1.5f, 2.5f, 3.5f, 4.5f), new(6, 2, 2, 2, 3, 0, 9, 0, 0, 0, 0)];
        // In much of Europe the clocks go back on this night and 02:30 happens twice, so a detour
        // through another time zone could shift the value by an hour.
        ClsData.BestKill[2] = new ClsData.BestKillStru(77, 3, new DateTime(2026, 10, 25, 2, 30, 0, DateTimeKind.Local));
        // ToArray takes copies of the list and the array, because the reset and the loads may
        // change the shared ones in place.
        var (game, settings, owned, kills) = (ClsData.GameInfo, ClsData.PlaySetting, ClsData.TIB.ToArray(), ClsData.BestKill.ToArray());
        ClsFile.FileSaveGameInfo();
        ClsFile.FileSavePlaySetting();
        ClsFile.FileSaveTurret_Info_Batch();
        ClsFile.FileSaveBestKill();
        // Clears the live records, so the values compared below can only have come from the files.
        GameState.Reset();
        ClsData.G_RootPAthpersistentDataPath = folder.Root;
        ClsFile.FileLoadGameInfo();
        ClsFile.FileLoadPlaySetting();
        ClsFile.FileLoadTurret_Info_Batch();
        ClsFile.FileLoadBestKill();
        Assert.Equal((game, settings), (ClsData.GameInfo, ClsData.PlaySetting));
        Assert.Equal(owned, ClsData.TIB);
        Assert.Equal(kills, ClsData.BestKill);
        // Checked separately because DateTime equality compares the ticks and ignores the kind.
        Assert.Equal(DateTimeKind.Local, ClsData.BestKill[2].Rtime_.Kind);
        Assert.Empty(folder.Logged);
    }
}
