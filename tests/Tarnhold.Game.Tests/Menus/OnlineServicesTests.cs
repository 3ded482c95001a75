/*
 * Tests cloud saving, sign-in and leaderboards against files in a temporary folder instead of a
 * network. ServicesRig resets the static game state, builds a headless app and a world, and runs
 * past the sign-in, so a test starts with the player known. A transfer goes in three steps: a
 * popup asks, CloudStart confirms, and frames must pass before the answer arrives. The outcome is
 * then read from the popup texts, ClsData.G_CloudFlagSub and the files on disk. Disposing the rig
 * restores the console and resets the state for the next test.
 */
using System.Globalization;
using Tarnhold.Engine.Platform;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Menus;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Tests.Menus;

/// <summary>
/// The services' manager and the cloud popup on the local game services of a fresh folder, signed in as "ana"
/// once the manager's first second has passed.
/// </summary>
internal sealed class ServicesRig : IDisposable
{
    private readonly StringWriter console = new();
    /// <summary>
    /// Read by the field initialiser before the constructor swaps the console, so Dispose can put
    /// the old one back.
    /// </summary>
    private readonly TextWriter previousConsole = LogMgr.Console;

    /// <param name="before">Sets the game state up before the first frame.</param>
    public ServicesRig(string user = "ana", string? cloudFolder = null, Action? before = null)
    {
        // The reset comes before the caller's set-up; the other way round it would wipe what the
        // caller had just written.
        GameState.Reset();
        before?.Invoke();
        Root = Directory.CreateTempSubdirectory("tarnhold-services").FullName;
        // Game data goes into a subfolder, while the leaderboard file and the default cloud folder
        // lie directly under Root.
        ClsData.G_RootPAthpersistentDataPath = Path.Combine(Root, "Data");
        Directory.CreateDirectory(ClsData.G_RootPAthpersistentDataPath);
        LogMgr.Console = console;
        // An empty cloud folder setting means the default one under Root, as the CloudFolder
        // property resolves it. An empty user name leaves the player signed out.
        App = new HeadlessApp { PersistentDataPath = Root, UserName = user, Settings = new HostSettings { CloudFolder = cloudFolder ?? "" } };
        // A fixed start time makes the date in a slot's description independent of the day the
        // test runs.
        World = new World(new WorldOptions { StartTime = new DateTime(2026, 5, 6, 7, 8, 9, DateTimeKind.Local), App = App });
        World.HookFailed += f => throw new InvalidOperationException(f.ToString());
        SceneObject P(string name) => new(name);
        World.RegisterScene("Menu", s =>
        {
            Cloud = new CloudSave
            {
                PopUpCloud = P("PopUpCloud"),
                txtTitle = new Label(),
                txtMsg = new Label(),
                BtnCloudOK = P("BtnCloudOK"),
                BtnCloudClose = P("BtnCloudClose"),
                CloudLoadMsg = P("CloudLoadMsg"),
                CloudLoading = P("CloudLoading"),
            };
            // As the scene has them: the indicator and the result hidden until a transfer shows them.
            Cloud.CloudLoadMsg.SetActive(false);
            Cloud.CloudLoading.SetActive(false);
            s.Add(new SceneObject("Labels").With(Cloud.txtTitle).WithChildren(new SceneObject("Msg").With(Cloud.txtMsg)));
            s.Add(new SceneObject("Cloud").With(Cloud).WithChildren(Cloud.PopUpCloud, Cloud.BtnCloudOK, Cloud.BtnCloudClose, Cloud.CloudLoadMsg, Cloud.CloudLoading));
            s.Add(new SceneObject("Services").With(Services = new GameServicesManager()));
        });
        World.LoadSceneNow("Menu");
        // 66 frames, just past the manager's wait of one second before it signs in. What a test
        // wants reported at sign-in must therefore be set through the before callback.
        Seconds(1.1);
    }

    public string Root { get; }

    public HeadlessApp App { get; }

    public World World { get; }

    public CloudSave Cloud { get; private set; } = null!;

    public GameServicesManager Services { get; private set; } = null!;

    public string CloudFolder => App.Settings.CloudFolder.Length > 0 ? App.Settings.CloudFolder : Path.Combine(Root, LocalFiles.Cloud);

    /// <summary>
    /// A missing file reads as empty text, so a board that was never written compares like one
    /// without scores.
    /// </summary>
    public string Board => File.Exists(Path.Combine(Root, LocalFiles.Leaderboards)) ? File.ReadAllText(Path.Combine(Root, LocalFiles.Leaderboards)) : "";

    public (string Title, string Message) Shown => (Cloud.txtTitle.Text, Cloud.txtMsg.Text);

    /// <summary>
    /// Drops what stands in front of the first double colon of each line, leaving the entry from
    /// its class name on. No file means nothing was logged.
    /// </summary>
    public string[] Logged => File.Exists(LogMgr.ErrorFilePath)
        ? [.. File.ReadAllLines(LogMgr.ErrorFilePath).Select(l => l[(l.IndexOf("::", StringComparison.Ordinal) + 2)..])]
        : [];

    public void Seconds(double s)
    {
        // Counts 60 frames to the second. Rounding absorbs floating-point error: 1.1 times 60
        // comes out as 66 even if the product is slightly off.
        for (var i = 0; i < (int)Math.Round(s * 60); i++) World.Step();
    }

    /// <summary>Asks, presses OK, and lets the slots' answers come back.</summary>
    public void Save()
    {
        Cloud.SaveToCloudPopupShow();
        Cloud.CloudStart();
        Seconds(0.5);
    }

    /// <summary>
    /// Follows the same order as Save: the question decides the direction, and CloudStart only
    /// confirms it.
    /// </summary>
    public void Load()
    {
        Cloud.LoadFromCloudPopupShow();
        Cloud.CloudStart();
        Seconds(0.5);
    }

    public void Dispose()
    {
        // The console goes back first, then the objects are destroyed while their folder still
        // exists, and only then is the folder deleted and the static state cleared.
        LogMgr.Console = previousConsole;
        foreach (var scene in World.Scenes.ToArray())
        {
            foreach (var root in scene.Roots.ToArray()) root.DestroyNow();
        }
        Directory.Delete(Root, recursive: true);
        GameState.Reset();
    }
}

/// <summary>
/// Covers the popup's whole exchange: success in both directions, the stored format, unreadable
/// data, a folder that cannot be made, and a player who is not signed in.
/// </summary>
[Collection(GameState.Name)]
public sealed class CloudSaveTests
{
    [Fact]
    public void Saving_writes_the_play_settings_to_slot_one_and_loading_brings_them_back_twice_in_a_run()
    {
        using var rig = new ServicesRig();
        // Two rounds in one rig show that a finished transfer leaves nothing behind to block the
        // next. The round number doubles as the language, 0 for English and 1 for Korean.
        for (var round = 0; round < 2; round++)
        {
            ClsData.PlaySetting.LangSelect = round;
            ClsData.PlaySetting.JoyPos = 2;
            rig.Save();
            Assert.Equal(("Load Cloud OK", round == 0 ? "Saved the cloud data." : "클라우드에 자료를 저장 하였습니다."), rig.Shown);
            Assert.True(rig.Cloud.CloudLoadMsg.ActiveSelf);
            // Only slot 1 carries data; the other slots are opened and left alone.
            Assert.Equal([CloudSave.Slots[0]], Directory.GetFiles(rig.CloudFolder).Select(Path.GetFileName));

            rig.Cloud.CloudStart(); // OK on the result closes the popup and starts nothing
            Assert.False(rig.Cloud.PopUpCloud.ActiveSelf);

            // Both settings are moved away from the saved values, so only a real load can restore
            // them. The result text appears in the loaded language, which means the settings are
            // applied before the text is chosen.
            ClsData.PlaySetting.LangSelect = 1 - round;
            ClsData.PlaySetting.JoyPos = 0;
            rig.Load();
            Assert.Equal((round, 2), (ClsData.PlaySetting.LangSelect, ClsData.PlaySetting.JoyPos));
            Assert.Equal(("Load Cloud OK", round == 0 ? "Loaded the cloud's data." : "클라우드의 자료를 로드하였습니다."), rig.Shown);
            // A successful load leaves 3 here; the failing tests find 9.
            Assert.Equal(3, ClsData.G_CloudFlagSub);
            Assert.False(rig.Cloud.Cloudflag);
        }
        Assert.Empty(rig.Logged);
    }

    [Fact]
    public void The_slot_holds_the_record_as_json_in_field_order()
    {
        using var rig = new ServicesRig();
        rig.World.Culture = CultureInfo.GetCultureInfo("ko-KR"); // the player's culture, whatever the machine's
        ClsData.PlaySetting = new ClsData.PlaySettingStru { FirstGame = true, LangSelect = 1, JoyPos = 2 };
        rig.Save();
        // The slot file is itself JSON, with a readable description and the record as base64 in
        // its data property.
        var slot = System.Text.Json.JsonDocument.Parse(File.ReadAllBytes(Path.Combine(rig.CloudFolder, CloudSave.Slots[0])));
        var json = System.Text.Encoding.UTF8.GetString(slot.RootElement.GetProperty("data").GetBytesFromBase64());
        Assert.Equal("""{"FirstGame":true,"TestMode":false,"IsGameCompleted":false,"IsTutorialMode":false,"IsUseTurningFource":false,"LangSelect":1,"JoyPos":2}""", json);
        var description = slot.RootElement.GetProperty("description").GetString()!;
        Assert.StartsWith("Saved game at ", description, StringComparison.Ordinal);
        var when = description["Saved game at ".Length..];
        // Only the date is compared, because the clock has moved on by some frames since the save.
        Assert.Equal(rig.World.Clock.Now.Date, DateTime.Parse(when, rig.World.Culture).Date);
        // Parsing the text and formatting it again must give the same text, which shows that it
        // was written in the world's culture and default format.
        Assert.Equal(DateTime.Parse(when, rig.World.Culture).ToString(rig.World.Culture), when);
    }

    /// <summary>
    /// Null stands for no slot file and the empty string for a slot without data; both fail
    /// quietly. The other three fail with a log entry: text that is not JSON, JSON of the wrong
    /// shape, and a field of the wrong type.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("", "")]
    [InlineData("not json", "CloudSave::OnSavedGameDataRead Error=")]
    [InlineData("[1,2]", "CloudSave::OnSavedGameDataRead Error=")]
    [InlineData("""{"LangSelect":"one"}""", "CloudSave::OnSavedGameDataRead Error=")]
    public void A_missing_empty_or_unreadable_slot_one_leaves_the_settings_and_ends_failed(string? data, string logged)
    {
        using var rig = new ServicesRig();
        if (data is not null)
        {
            Directory.CreateDirectory(rig.CloudFolder);
            var bytes = Convert.ToBase64String(System.Text.Encoding.UTF8.GetBytes(data));
            // Writes the slot's wrapper by hand, so that it is valid itself and only the data
            // inside it is bad.
            File.WriteAllText(Path.Combine(rig.CloudFolder, CloudSave.Slots[0]), $$"""{"playedTime":1,"description":"","data":"{{bytes}}"}""");
        }
        // Set after the rig is built, since its constructor resets the state. Language 1 is why
        // the error text is expected in Korean.
        ClsData.PlaySetting.LangSelect = 1;
        ClsData.PlaySetting.JoyPos = 2;
        rig.Load();
        Assert.Equal((1, 2), (ClsData.PlaySetting.LangSelect, ClsData.PlaySetting.JoyPos));
        Assert.Equal(("Load Cloud Error", "클라우드의 자료를 로드하던중 오류가 발생했습니다."), rig.Shown);
        Assert.Equal(9, ClsData.G_CloudFlagSub);
        // Each entry is cut after its first equals sign, because the exception text behind it may
        // vary. Joining them also catches a surplus entry, as the result would be longer than
        // expected.
        Assert.Equal(logged, string.Concat(rig.Logged.Select(l => l[..(l.IndexOf('=', StringComparison.Ordinal) + 1)])));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_ends_the_save_failed_and_a_failed_open_names_its_step()
    {
        // A plain file stands where a parent folder is needed, so creating the cloud folder
        // beneath it fails. The random suffix keeps simultaneous runs apart.
        var blocked = Path.Combine(Path.GetTempPath(), "tarnhold-not-a-folder-" + Guid.NewGuid().ToString("N"));
        File.WriteAllText(blocked, "a file where the folder should be");
        try
        {
            // Declared inside the try block, so the rig is disposed before the finally block
            // deletes the blocking file.
            using var rig = new ServicesRig(cloudFolder: Path.Combine(blocked, "Cloud"));
            rig.Save();
            Assert.Equal(("Load Cloud Error", "An error saving the Data in the cloud."), rig.Shown);
            Assert.Equal(9, ClsData.G_CloudFlagSub);
            Assert.False(rig.Cloud.Cloudflag);

            rig.Load(); // a new question clears the last result, so the load runs
            Assert.Equal(("Load Cloud Error", "An error loading data from the cloud."), rig.Shown);
        }
        finally
        {
            File.Delete(blocked);
        }
    }

    [Fact]
    public void Without_a_signed_in_player_a_transfer_only_starts_the_sign_in()
    {
        using var rig = new ServicesRig(user: "");
        Assert.Equal("Not UserID", ClsData.G_UserID);
        rig.Cloud.SaveToCloudPopupShow();
        // Kept for comparison: the popup must still show the question afterwards, neither a
        // success nor an error.
        var question = rig.Shown;
        rig.Cloud.CloudStart();
        rig.Seconds(0.2);
        Assert.Equal(question, rig.Shown);
        Assert.False(rig.Cloud.Cloudflag);
        Assert.False(rig.Cloud.CloudLoading.ActiveSelf);
        Assert.Equal(0, ClsData.G_CloudFlagSub);
        Assert.False(Directory.Exists(rig.CloudFolder));
    }
}

/// <summary>
/// Covers what reaches the leaderboards and when, both at sign-in and through the two buttons that
/// open the screen.
/// </summary>
[Collection(GameState.Name)]
public sealed class GameServicesTests
{
    /// <summary>
    /// A board line is name, player and score parted by tabs. Zero kills are left out, and test
    /// mode holds back the best day but not the kills, so 7 and 40 in test mode leave only the 40.
    /// </summary>
    [Theory]
    [InlineData(7, 0, false, "best-day\tana\t7\n")]
    [InlineData(7, 40, false, "best-day\tana\t7\nbest-endless-kills\tana\t40\n")]
    [InlineData(7, 40, true, "best-endless-kills\tana\t40\n")]
    public void Sign_in_a_second_after_start_reports_the_scores_that_count(int waveMax, int kills, bool testMode, string board)
    {
        using var rig = new ServicesRig(before: () =>
        {
            ClsData.RaceInfo.WaveMax = waveMax;
            ClsData.BestKill[0].Killcnt_ = kills;
            ClsData.G_TestMode = testMode;
            // A marker: it is emptied in normal play and survives in test mode.
            ClsData.G_msg = "kept";
        });
        Assert.Equal("ana", ClsData.G_UserID);
        Assert.Equal(board, rig.Board);
        Assert.Equal(testMode ? "kept" : "", ClsData.G_msg);
    }

    [Theory]
    [InlineData("menu")]
    [InlineData("ranking popup")]
    public void The_leaderboard_button_reports_and_opens_the_screen_keeping_each_players_best(string button)
    {
        using var rig = new ServicesRig();
        // Both buttons must behave alike, so the test body is shared and only the handler differs.
        Action press = button == "menu" ? new ClsClickBtn().BtnLeaderBoardClick : new ClsRankLeaderBoardOpen().LeaderBoardOpenClick;
        ClsData.RaceInfo.WaveMax = 12;
        press();
        // Six frames for the service's answers to come back before the board is read or the button
        // pressed again.
        rig.Seconds(0.1);
        ClsData.RaceInfo.WaveMax = 5; // a lower score does not replace the best
        press();
        rig.Seconds(0.1);
        Assert.Equal("best-day\tana\t12\n", rig.Board);
        Assert.Equal(2, rig.App.LeaderboardsShown);

        // After signing out, the next press has to sign the player in again before it can show the
        // screen.
        rig.Services.SignOut();
        Assert.Equal("Not UserID", ClsData.G_UserID);
        press(); // signs in twice, shows once
        rig.Seconds(0.1);
        Assert.Equal(3, rig.App.LeaderboardsShown);
        Assert.Equal("ana", ClsData.G_UserID);
    }
}
