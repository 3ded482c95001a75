using System.Globalization;

namespace Tarnhold.Pilot.Tests;

/// <summary>
/// The real menu's quest panel through the pilot, as a player uses it: quests and reward tiles claimed by taps, what
/// a claim leaves in the files when the power goes right after it, and the tiles' timers after a minimise and
/// after a restart, with the world's wall clock moved rather than waited out.
/// </summary>
public sealed class QuestScreenTests : IDisposable
{
    private static readonly DateTime Start = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Local);

    // A new save opens how to play over the menu first.
    private const string OpenQuests = """
        wait 1
        tap BtnClose
        tap TabQuests
        """;

    private readonly string data = Directory.CreateTempSubdirectory("tarnhold-quests").FullName;

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Theory]
    [InlineData("en-US", "Insufficient number of zombie removal.")]
    [InlineData("ko-KR", "좀비제거 수가 부족합니다.")]
    public void A_quest_pays_once_a_level_and_its_reward_and_level_survive_a_power_cut(string culture, string refusal)
    {
        // Two and a half steps of kills: two claims, then the third is refused.
        var run = Run(OpenQuests + """

            set ClsData.PlayInfo.KillCnt 7500
            set ClsData.PlayInfo.WaveComplete 10
            tap TabQuestList
            wait 0.2
            tap Quest2/BtnClaim
            tap Quest1/BtnClaim
            tap Quest1/BtnClaim
            tap Quest1/BtnClaim
            texts
            get ClsData.GameInfo.Dia1
            """, culture);

        // Days won exactly one step: met. Three claims of 20 diamonds on a new game's 100.
        Assert.True(run.Code == 0, run.Err);
        Assert.Contains("ClsData.GameInfo.Dia1 = 160", run.Lines);
        Assert.Contains(run.Lines, l => l.EndsWith("/Quest2/txtValue\t0 / 10", StringComparison.Ordinal));
        Assert.Contains(run.Lines, l => l.EndsWith("/Quest1/txtValue\t1,500 / 3,000", StringComparison.Ordinal));
        Assert.Contains(run.Lines, l => l.EndsWith("PanPopupMessageTxt\t" + refusal, StringComparison.Ordinal));
        Assert.DoesNotContain(run.Lines, l => l.StartsWith("Canvas/PanQuest/", StringComparison.Ordinal) && l.EndsWith("\tCLIPPED", StringComparison.Ordinal));

        // The script ended with no quit hook: both claims must already be on disk.
        var after = Run("""
            get ClsData.GameInfo.Dia1
            get ClsQuestMgr.instance.LstQuest1Data[1].Level
            get ClsQuestMgr.instance.LstQuest1Data[0].Level
            """, culture);
        Assert.Equal(["ClsData.GameInfo.Dia1 = 160", "ClsQuestMgr.instance.LstQuest1Data[1].Level = 3", "ClsQuestMgr.instance.LstQuest1Data[0].Level = 1"], after.Lines);
    }

    /// <summary>
    /// A claim whose wallet or quest file cannot be written, as a stop between the two writes would leave it: the
    /// reward on disk without the level is a claim ahead; the level without the reward never happens.
    /// </summary>
    [Theory]
    [InlineData("GIs3rAwpz39zs.icfg", "ClsFile::FileSaveGameInfo Error=", 100)]
    [InlineData("QR1mr4YhEOp8Xz.icfg", "ClsQuestMgr::FileSaveQuest1 Error=", 120)]
    public void A_claim_that_cannot_be_written_whole_never_leaves_the_player_behind(string blocked, string logged, int diamonds)
    {
        // A folder where the file should be: it can be neither replaced nor written over.
        var path = Path.Combine(data, "Data", blocked);
        Directory.CreateDirectory(path);
        var run = Run(OpenQuests + """

            set ClsData.PlayInfo.KillCnt 3000
            tap TabQuestList
            tap Quest1/BtnClaim
            get ClsData.GameInfo.Dia1
            """);
        Assert.Equal(3, run.Code);
        Assert.Single(run.Err.Split('\n'), l => l.StartsWith("error log: ", StringComparison.Ordinal) && l.Contains(logged, StringComparison.Ordinal));
        Assert.Contains("ClsData.GameInfo.Dia1 = 120", run.Lines);

        Directory.Delete(path);
        var after = Run("""
            get ClsData.GameInfo.Dia1
            get ClsQuestMgr.instance.LstQuest1Data[1].Level
            """);
        Assert.True(after.Code == 0, after.Err);
        Assert.Equal([$"ClsData.GameInfo.Dia1 = {diamonds}", "ClsQuestMgr.instance.LstQuest1Data[1].Level = 1"], after.Lines);
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("ko-KR")]
    public void A_tile_pays_at_once_shows_an_advert_and_its_reward_and_cool_down_survive_a_power_cut(string culture)
    {
        // Slot 0 pays without an advert; slot 3 shows one; a second tap on slot 0 only tells the time left.
        var run = Run(OpenQuests + """

            tap Tile0/BtnClaim
            tap Tile3/BtnClaim
            wait 0.5
            texts
            tap Tile0/BtnClaim
            texts
            get ClsData.GameInfo.Money
            get ClsData.GameInfo.Res1
            get ClsData.GameInfo.Dia1
            get ClsData.PlayInfo.AdView
            get ClsQuestMgr.World.App.Adverts.Shown.Count
            get ClsQuestMgr.World.App.Adverts.Shown[0]
            """, culture, Start);

        Assert.True(run.Code == 0, run.Err);
        // A new game: 100,000 money, 10 stones, 100 diamonds; the daily tile 10,000, 15, 4; the money tile 20,000.
        Assert.Equal(
            ["ClsData.GameInfo.Money = 130000", "ClsData.GameInfo.Res1 = 25", "ClsData.GameInfo.Dia1 = 104", "ClsData.PlayInfo.AdView = 1",
                "ClsQuestMgr.World.App.Adverts.Shown.Count = 1", "ClsQuestMgr.World.App.Adverts.Shown[0] = video"],
            run.Lines[^6..]);
        Assert.Contains(run.Lines, l => l.EndsWith("/Tile0/txttimeRest_\t1D 0H", StringComparison.Ordinal));
        Assert.Contains(run.Lines, l => l.EndsWith("/Tile3/txttimeRest_\t20M 0S", StringComparison.Ordinal));
        Assert.Contains(run.Lines, l => l.Contains("PanPopupMessageTxt\tAD time left =86400", StringComparison.Ordinal));
        Assert.DoesNotContain(run.Lines, l => l.StartsWith("Canvas/PanQuest/", StringComparison.Ordinal) && l.EndsWith("\tCLIPPED", StringComparison.Ordinal));

        var after = Run("""
            get ClsData.GameInfo.Money
            get ClsData.GameInfo.Res1
            get ClsData.PlayInfo.AdView
            get ClsData.ADInfo[0].timeRest_
            get ClsData.ADInfo[3].timeRest_
            """, culture, Start.AddMinutes(10));
        Assert.Equal("ClsData.GameInfo.Money = 130000", after.Lines[0]);
        Assert.Equal("ClsData.GameInfo.Res1 = 25", after.Lines[1]);
        Assert.Equal("ClsData.PlayInfo.AdView = 1", after.Lines[2]);
        // Claimed a second or two into a run that started ten minutes before this one.
        Assert.InRange(Value(after.Lines[3]), 86_400 - 600, 86_400 - 598);
        Assert.InRange(Value(after.Lines[4]), 1_200 - 600, 1_200 - 598);
    }

    [Fact]
    public void Showing_the_rows_and_tiles_again_keeps_one_timer_each()
    {
        // A claim shows its tile or row again while it is on screen.
        var run = Run(OpenQuests + """

            set ClsData.PlayInfo.PlayTime 5400
            wait 1
            get ClsQuestMgr.World.Routines.Count
            tap Tile0/BtnClaim
            tap Tile1/BtnClaim
            tap Tile4/BtnClaim
            wait 1
            get ClsQuestMgr.World.Routines.Count
            tap TabQuestList
            wait 1
            get ClsQuestMgr.World.Routines.Count
            tap Quest0/BtnClaim
            wait 0.5
            tap Quest0/BtnClaim
            wait 1
            get ClsQuestMgr.World.Routines.Count
            """);

        Assert.True(run.Code == 0, run.Err);
        Assert.Equal(Value(run.Lines[0]), Value(run.Lines[1]));
        Assert.Equal(Value(run.Lines[2]), Value(run.Lines[3]));
    }

    /// <summary>Slot 3 claimed, then the app minimised while the clock moves, then restored.</summary>
    [Theory]
    [InlineData(300, 900)]
    [InlineData(5_000, 0)]
    [InlineData(-300, 1_500)] // a clock set back lengthens the wait
    public void A_minimise_takes_the_time_away_off_the_tiles_but_not_off_the_tickets(double away, float left)
    {
        var run = Run(OpenQuests + $"""

            set ClsData.BossPlayTime.Cnt_ 0
            set ClsData.BossPlayTime.timeRest_ 500
            tap Tile3/BtnClaim
            minimise
            clock {away.ToString(CultureInfo.InvariantCulture)}
            restore
            get ClsData.ADInfo[3].timeRest_
            get ClsData.ADInfo[6].timeRest_
            get ClsData.BossPlayTime.timeRest_
            get ClsData.BossPlayTime.Cnt_
            """);

        Assert.True(run.Code == 0, run.Err);
        Assert.InRange(Value(run.Lines[0]), left - 1, left);
        // Slot 6 and the tickets run only on the clock's ticks: a second or so of play, whatever the clock did.
        Assert.InRange(Value(run.Lines[1]), 1_198, 1_200);
        Assert.InRange(Value(run.Lines[2]), 499, 500);
        Assert.Equal("ClsData.BossPlayTime.Cnt_ = 0", run.Lines[3]);
    }

    /// <summary>Slots saved with known times, then the game started again that many seconds later.</summary>
    [Theory]
    [InlineData(600, 400, 0)] // never below 0
    [InlineData(86_401, 0, 0)] // closed for more than a day: every tile ready
    [InlineData(-600, 1_600, 700)] // a clock set back lengthens the wait
    public void A_restart_takes_the_time_the_game_was_closed_off_the_tiles_but_not_off_the_tickets(double closed, float slot1, float slot2)
    {
        var first = Run("""
            set ClsData.ADInfo[1].timeRest_ 1000
            set ClsData.ADInfo[2].timeRest_ 100
            set ClsData.ADInfo[6].timeRest_ 1000
            set ClsData.BossPlayTime.Cnt_ 0
            set ClsData.BossPlayTime.timeRest_ 300
            call ClsQuestMgr.FileSaveADs
            call ClsQuestMgr.FileSaveBossTime
            """, start: Start);
        Assert.True(first.Code == 0, first.Err);

        var run = Run("""
            get ClsData.ADInfo[1].timeRest_
            get ClsData.ADInfo[2].timeRest_
            get ClsData.ADInfo[6].timeRest_
            get ClsData.BossPlayTime.timeRest_
            """, start: Start.AddSeconds(closed));

        Assert.True(run.Code == 0, run.Err);
        Assert.Equal([slot1, slot2, 1_000, 300], run.Lines.Select(Value));
    }

    [Fact]
    public void A_minimise_saves_the_slots_and_tickets_so_a_power_cut_then_keeps_them()
    {
        var first = Run("""
            set ClsData.ADInfo[4].timeRest_ 1000
            set ClsData.BossPlayTime.Cnt_ 0
            set ClsData.BossPlayTime.timeRest_ 123
            minimise
            """, start: Start);
        Assert.True(first.Code == 0, first.Err);

        var run = Run("""
            get ClsData.ADInfo[4].timeRest_
            get ClsData.BossPlayTime.Cnt_
            get ClsData.BossPlayTime.timeRest_
            """, start: Start.AddSeconds(100));
        Assert.Equal(["ClsData.ADInfo[4].timeRest_ = 900", "ClsData.BossPlayTime.Cnt_ = 0", "ClsData.BossPlayTime.timeRest_ = 123"], run.Lines);
    }

    [Fact]
    public void Tabs_3_and_4_show_the_quests_without_touching_the_help_line_and_others_change_nothing()
    {
        var run = Run(OpenQuests + """

            call ClsQuestMgr.SubBtnClick 3
            get ClsQuestMgr.instance.Sub1.ActiveSelf
            get ClsQuestMgr.instance.txtQuestDetail.Text
            call ClsQuestMgr.SubBtnClick 4
            get ClsQuestMgr.instance.Sub1.ActiveSelf
            call ClsQuestMgr.SubBtnClick 7
            get ClsQuestMgr.instance.Sub1.ActiveSelf
            get ClsQuestMgr.instance.Sub2.ActiveSelf
            get ClsQuestMgr.instance.QuestSubIdx
            """);

        Assert.True(run.Code == 0, run.Err);
        Assert.Equal(
            ["ClsQuestMgr.instance.Sub1.ActiveSelf = True", "ClsQuestMgr.instance.txtQuestDetail.Text = When you watch an AD or after a certain time, you get an item.",
                "ClsQuestMgr.instance.Sub1.ActiveSelf = True", "ClsQuestMgr.instance.Sub1.ActiveSelf = True", "ClsQuestMgr.instance.Sub2.ActiveSelf = False",
                "ClsQuestMgr.instance.QuestSubIdx = 7"],
            run.Lines);
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("ko-KR")]
    public void The_desktop_placard_covers_the_menu_until_a_tap_closes_it(string culture)
    {
        var run = Run(OpenQuests + """

            call AdvertPlacard.Open video
            wait 0.1
            texts
            count PlacardClose
            tap BtnPlacardClose
            wait 0.1
            count PlacardClose
            tap TabHome
            """, culture);

        Assert.True(run.Code == 0, run.Err);
        Assert.Contains(run.Lines, l => l.StartsWith("AdvertPlacard:video/Card/BtnPlacardClose/Caption\t", StringComparison.Ordinal));
        Assert.DoesNotContain(run.Lines, l => l.StartsWith("AdvertPlacard", StringComparison.Ordinal) && l.EndsWith("\tCLIPPED", StringComparison.Ordinal));
        Assert.Equal(["PlacardClose = 1", "PlacardClose = 0"], run.Lines.Where(l => l.StartsWith("PlacardClose", StringComparison.Ordinal)));

        var covered = Run("wait 1\ncall AdvertPlacard.Open video\nwait 0.1\ntap TabHome\n", culture);
        Assert.Equal(2, covered.Code);
        Assert.Contains("TabHome", covered.Err, StringComparison.Ordinal);
    }

    /// <summary>A file holding another file's records: its defaults, one line in the error log, and the bytes kept.</summary>
    [Theory]
    [InlineData("QR1mr4YhEOp8Xz.icfg", "ClsQuestMgr::FileLoadQuest1 Error=", "get ClsQuestMgr.instance.LstQuest1Data[3].Level", "= 1")]
    [InlineData("UAI2oSn6nJopLav.icfg", "ClsQuestMgr::FileLoadADs=", "get ClsData.ADInfo[6].timeRest_", "= 1200")]
    [InlineData("BT37gbSePxwMh7.icfg", "ClsQuestMgr::FileLoadBossTime=", "get ClsData.BossPlayTime.Cnt_", "= 2")]
    public void An_unreadable_file_gives_its_defaults_and_logs_once(string name, string logged, string query, string value)
    {
        var folder = Path.Combine(data, "Data");
        Directory.CreateDirectory(folder);
        File.Copy(Path.Combine(PilotRun.Veteran, "SK1uqTv3rPfs9bN.icfg"), Path.Combine(folder, name));

        var run = Run(query);

        // 3: the error log gained a line, which the pilot prints.
        Assert.Equal(3, run.Code);
        Assert.Single(run.Err.Split('\n'), l => l.Contains(logged, StringComparison.Ordinal));
        Assert.EndsWith(value, run.Lines[0], StringComparison.Ordinal);
    }

    [Fact]
    public void The_veteran_quest_slot_and_ticket_files_load_to_their_values()
    {
        var folder = Path.Combine(data, "Data");
        Directory.CreateDirectory(folder);
        foreach (var file in Directory.GetFiles(PilotRun.Veteran, "*.icfg")) File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        string[] prefixes = ["ClsQuestMgr.instance.LstQuest1Data", "ClsData.ADInfo", "ClsData.BossPlayTime"];
        var expected = File.ReadAllLines(Path.Combine(PilotRun.Veteran, "values.txt"))
            .Where(l => prefixes.Any(p => l.StartsWith(p, StringComparison.Ordinal)))
            .Select(l => l.TrimEnd())
            .ToArray();
        Assert.Equal(4 * 5 + 7 * 7 + 5, expected.Length);

        // Loaded days after the slots were saved, before the clock's first tick.
        var run = Run(string.Join('\n', expected.Select(l => "get " + l[..l.IndexOf(" =", StringComparison.Ordinal)])), start: Start.AddDays(3));

        Assert.True(run.Code == 0, run.Err);
        Assert.Equal(expected, run.Out.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => l.TrimEnd('\r', ' ')));
    }

    [Fact]
    public void Adverts_alternate_and_one_that_is_not_ready_shows_nothing_yet_pays_and_logs_nothing()
    {
        var run = Run(OpenQuests + """

            call ClsQuestMgr.World.App.Adverts.NotReady.Add rewardedVideo
            tap Tile2/BtnClaim
            tap Tile3/BtnClaim
            tap Tile4/BtnClaim
            get ClsQuestMgr.World.App.Adverts.Shown.Count
            get ClsQuestMgr.World.App.Adverts.Shown[1]
            get ClsData.PlayInfo.AdView
            get ClsQuestMgr.instance.PromoADcount
            get ClsData.GameInfo.Money
            get ClsData.GameInfo.Res1
            """);

        // The middle advert asked for the rewarded placement, which was not ready: only the two plain videos ran.
        Assert.True(run.Code == 0, run.Err);
        Assert.Equal(
            ["ClsQuestMgr.World.App.Adverts.Shown.Count = 2", "ClsQuestMgr.World.App.Adverts.Shown[1] = video", "ClsData.PlayInfo.AdView = 3",
                "ClsQuestMgr.instance.PromoADcount = 4", "ClsData.GameInfo.Money = 130000", "ClsData.GameInfo.Res1 = 35"],
            run.Lines[^6..]);
    }

    /// <summary>What the tiles pay for the best day reached, and the grade of their stones.</summary>
    [Theory]
    [InlineData(1, "10,000", "15", "4", "20,000", "4", 1)]
    [InlineData(149, "1,490,000", "15", "149", "2,980,000", "238", 1)]
    [InlineData(150, "1,500,000", "15", "150", "3,000,000", "240", 2)]
    [InlineData(600, "6,000,000", "15", "600", "12,000,000", "960", 4)]
    public void Tiles_pay_by_the_best_day(int best, string money0, string stones0, string diamonds0, string money3, string diamonds5, int grade)
    {
        var run = Run(OpenQuests + $"""

            set ClsData.RaceInfo.WaveMax {best}
            tap TabQuestList
            tap TabRewards
            texts
            get ClsAds.ResKind_
            """);

        Assert.True(run.Code == 0, run.Err);
        string Shown(string path) => run.Lines.Single(l => l.Contains("/" + path + "\t", StringComparison.Ordinal)).Split('\t')[1];
        Assert.Equal(
            [money0, stones0, diamonds0, money3, diamonds5],
            [Shown("Tile0/txtMoney_Line/txtMoney_"), Shown("Tile0/txtRes1_Line/txtRes1_"), Shown("Tile0/txtDia_Line/txtDia_"),
                Shown("Tile3/txtMoney_Line/txtMoney_"), Shown("Tile5/txtDia_Line/txtDia_")]);
        Assert.Equal("ClsAds.ResKind_ = " + grade.ToString(CultureInfo.InvariantCulture), run.Lines[^1]);
    }

    [Fact]
    public void The_advert_ticket_comes_once_its_countdown_has_run_out_and_is_saved_at_once()
    {
        var run = Run(OpenQuests + """

            set ClsData.BossPlayTime.AdCnt_ 0
            set ClsData.BossPlayTime.timeRestAD_ 5
            call ClsClickBtn.BossAdView
            get ClsData.BossPlayTime.AdCnt_
            texts
            set ClsData.BossPlayTime.timeRestAD_ 0
            call ClsClickBtn.BossAdView
            call ClsClickBtn.BossAdView
            get ClsData.BossPlayTime.AdCnt_
            get ClsData.BossPlayTime.timeRestAD_
            get ClsData.PlayInfo.AdView
            """);
        Assert.True(run.Code == 0, run.Err);
        Assert.Equal("ClsData.BossPlayTime.AdCnt_ = 0", run.Lines[0]);
        Assert.Contains(run.Lines, l => l.EndsWith("PanPopupMessageTxt\tIt takes more time.", StringComparison.Ordinal));
        // The second press finds the countdown running again.
        Assert.Equal(["ClsData.BossPlayTime.AdCnt_ = 1", "ClsData.BossPlayTime.timeRestAD_ = 600", "ClsData.PlayInfo.AdView = 1"], run.Lines[^3..]);

        var after = Run("get ClsData.BossPlayTime.AdCnt_\nget ClsData.PlayInfo.AdView");
        Assert.Equal(["ClsData.BossPlayTime.AdCnt_ = 1", "ClsData.PlayInfo.AdView = 1"], after.Lines);
    }

    private static float Value(string line) => float.Parse(line[(line.IndexOf(" = ", StringComparison.Ordinal) + 3)..], CultureInfo.InvariantCulture);

    /// <summary>A run in the menu on this test's data folder.</summary>
    private PilotRun Run(string script, string culture = "en-US", DateTime? start = null) => PilotRun.Game(script, data, culture, start: start);
}
