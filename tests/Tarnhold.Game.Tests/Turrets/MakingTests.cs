/*
 * Tests the making panel, where power stones become turret parts or higher stones, and diamonds or
 * money buy stones. The tests set the wallet, parts and bonus counter in the static ClsData, tap
 * rows of the Making rig through OnClick, and then compare memory, popup text, visible page and
 * files. The rig builds pages 1 and 4 in its first frame, while Click and Build add pages 2 and 3
 * on demand. Several tests wipe ClsData and reload it from disk, which shows whether a tap saved
 * all it changed.
 */
using Tarnhold.Game.State;
using Tarnhold.Game.Tests.State;

namespace Tarnhold.Game.Tests.Turrets;

[Collection(GameState.Name)]
public sealed class MakingTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so each one gets its own rig, and Dispose ends
    /// it.
    /// </summary>
    private readonly Making making = new();

    public void Dispose() => making.Dispose();

    /// <summary>
    /// Reads the loaded text table at the call, so expected messages follow the table and not a
    /// copied wording.
    /// </summary>
    private static string L(int i) => ClsData.G_Lang_L![i];

    /// <summary>
    /// Returned by ref so that Wallet.Res1 = 37 changes the static struct itself; a plain property
    /// would hand out a copy.
    /// </summary>
    private static ref ClsData.GameInfoS Wallet => ref ClsData.GameInfo;

    /// <summary>
    /// Fetched at each use, because some tests replace the whole array.
    /// </summary>
    private static ClsData.TurretPart_Info[] Parts => ClsData.TurretPart_Info_Cnt;

    /// <summary>A wallet that can pay for anything, so that only the value under test can fall short.</summary>
    private static void Rich() => ClsData.GameInfo = new ClsData.GameInfoS(1e9f, 1e6f, 0, 1000, 1000, 1000, 1000, 0);

    [Fact]
    public void Start_builds_pages_1_and_4_and_only_those_show_with_their_help_lines()
    {
        var mgr = making.Mgr;
        Assert.Equal("4", making.Shown);
        Assert.Equal([(1, 10), (2, 10), (3, 10), (4, 10)], mgr.LstMake1Data.Select(r => (r.Kind, r.Rcnt)));
        // There are three conversion rows and not four, since grade-4 stones have no higher grade
        // to turn into.
        Assert.Equal([(1, 5), (2, 5), (3, 5)], mgr.LstMake4Data.Select(r => (r.Kind, r.Rcnt)));
        Assert.Empty(mgr.LstMake2Spt);
        Assert.Empty(mgr.LstMake3Spt);
        for (var g = 1; g <= 4; g++)
        {
            var row = making.Parts(g);
            // The stone picture of grade g is "res" + (2 + g), so grade 1 uses res3 and grade 4
            // uses res6.
            Assert.Equal((g, 10, "PowerStone -> Turret Parts", "res" + (2 + g)), (row.KIdx, row.DCnt, row.Title.Text, row.Icon1.Sprite?.Name));
        }
        var convert = making.Convert(3);
        Assert.Equal(("PowerStone3 -> PowerStone4", "res5", "res6"), (convert.Title.Text, convert.Icon1.Sprite?.Name, convert.Icon2.Sprite?.Name));

        // Amounts are set before the tab is clicked, which is when the counts are written.
        Wallet.Res1 = 37;
        Wallet.Res4 = 1234;
        making.Clicks.ResMakeSubBtn(1);
        Assert.Equal(("1", L(23)), (making.Shown, mgr.txtMakeDetail.Text));
        // Page 1 writes 1234 without a thousands separator, while page 4 below writes 1,234.
        Assert.Equal(("37/10", "1234/10"), (making.Parts(1).ResCnt.Text, making.Parts(4).ResCnt.Text));

        // The pages without a tab: the choice is kept, and nothing on screen changes, now or at the next opening.
        foreach (var page in (int[])[2, 3])
        {
            making.Clicks.ResMakeSubBtn(page);
            mgr.SetMake();
            Assert.Equal((page, "1", L(23)), (mgr.MakeSubIdx, making.Shown, mgr.txtMakeDetail.Text));
        }

        Wallet.Res3 = 1234;
        making.Clicks.ResMakeSubBtn(4);
        Assert.Equal(("4", L(24), "1,234/5"), (making.Shown, mgr.txtMakeDetail.Text, making.Convert(3).RestCnt.Text));
        // Looking through the pages must not write any file.
        Assert.Empty(making.Saved);
    }

    [Fact]
    public void A_new_players_first_two_grade_1_makings_give_five_parts_the_first_of_turret_1_and_later_ones_three_to_five()
    {
        // Enough for exactly five makings at 10 stones: two with the bonus and three without.
        Wallet.Res1 = 50;
        var row = making.Parts(1);

        row.OnClick();
        Assert.Equal((5, 1, 40f), (Parts[1].PartCnt_, ClsData.PlayInfo.makeStone, Wallet.Res1));
        Assert.Equal("TurretParts=1  ,5 Make", making.Message);
        Assert.Equal("40/10", row.ResCnt.Text);

        row.OnClick();
        // The second turret is drawn at random from grade 1, so the parts are summed over its 15
        // types: 5 + 5 = 10.
        Assert.Equal((10, 2), (Parts.Take(15).Sum(p => p.PartCnt_), ClsData.PlayInfo.makeStone));
        Assert.EndsWith("  ,5 Make", making.Message);

        var counts = new List<int>();
        for (var i = 0; i < 3; i++)
        {
            var before = Parts.Take(15).Sum(p => p.PartCnt_);
            row.OnClick();
            counts.Add(Parts.Take(15).Sum(p => p.PartCnt_) - before);
        }
        Assert.All(counts, c => Assert.InRange(c, 3, 5));
        // The counter stays at 2 once the bonus is used up, however many makings follow.
        Assert.Equal((0f, 2), (Wallet.Res1, ClsData.PlayInfo.makeStone));

        // The used bonus is on disk with the parts and the wallet.
        ClsData.PlayInfo = default;
        ClsFile.FileLoadPlayInfo();
        Assert.Equal(2, ClsData.PlayInfo.makeStone);
    }

    [Theory]
    [InlineData(1, 0, 15, 3, 5)]
    [InlineData(2, 15, 30, 3, 6)]
    [InlineData(3, 30, 45, 4, 8)]
    [InlineData(4, 45, 60, 5, 10)]
    public void A_making_gives_parts_of_one_turret_of_its_grade_in_the_grades_range_and_leaves_the_bonus_alone(int grade, int first, int end, int least, int most)
    {
        Rich();
        // Grade 1 past its bonus; the other grades must not look at it.
        ClsData.PlayInfo.makeStone = grade == 1 ? 2 : 0;
        // Starting with 7 parts and alternating flags exposes a making that overwrites a record
        // instead of adding to its count.
        for (var n = first; n < end; n++) Parts[n] = new ClsData.TurretPart_Info(TurretFlag_: n % 2 == 0, PartCnt_: 7);
        var row = making.Parts(grade);
        var counts = new HashSet<int>();
        var turrets = new HashSet<int>();
        // At 10 stones each, 90 makings use 900 of the 1000 that Rich gives, so none is refused.
        for (var i = 0; i < 90; i++)
        {
            var before = (ClsData.TurretPart_Info[])Parts.Clone();
            row.OnClick();
            var changed = Enumerable.Range(0, 60).Where(n => Parts[n].PartCnt_ != before[n].PartCnt_).ToArray();
            // Exactly one type may change per making, and its gain must not be zero.
            var n1 = Assert.Single(changed);
            turrets.Add(n1);
            counts.Add(Parts[n1].PartCnt_ - before[n1].PartCnt_);
        }

        // Each count in the range must turn up, not just stay inside it. With six equally likely
        // counts in grade 4, the chance of missing one in 90 draws is under one in a million.
        Assert.Equal(Enumerable.Range(least, most - least + 1), counts.Order());
        Assert.All(turrets, n => Assert.InRange(n, first, end - 1));
        Assert.True(turrets.Count > 10, "the turret is drawn from the whole grade");
        Assert.Equal(1000f - 900f, Get("Res" + grade));
        Assert.Equal(grade == 1 ? 2 : 0, ClsData.PlayInfo.makeStone);
        Assert.All(Enumerable.Range(first, end - first), n => Assert.Equal(n % 2 == 0, Parts[n].TurretFlag_));
    }

    /// <summary>
    /// The fractions 9.5 and 4.9 catch a check that rounds the amount up to the price of 10 or 5.
    /// </summary>
    public static TheoryData<int, int, string, float, int> Refusals => new()
    {
        // page, row, the value that falls short, its amount, the message
        { 1, 1, "Res1", 9, 1 },
        { 1, 4, "Res4", 9.5f, 1 },
        { 4, 1, "Res1", 4, 1 },
        { 4, 3, "Res3", 4.9f, 1 },
        { 2, 1, "Dia1", 49, 7 },
        { 2, 4, "Dia1", 6249, 7 },
        { 3, 1, "Money", 999999, 6 },
        // Money is a 32-bit float: the nearest value under 125,000,000 is 8 less.
        { 3, 4, "Money", 124999992, 6 },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void Too_little_to_pay_shows_its_message_and_changes_nothing(int page, int row, string field, float amount, int message)
    {
        Rich();
        // Comes after Rich, which replaces the whole wallet and would undo it.
        Set(field, amount);
        // Pages 2 and 3 are built before the copies are taken, so that only the tap can account
        // for a difference.
        Build(page);
        var wallet = ClsData.GameInfo;
        var play = ClsData.PlayInfo;
        // The wallet and play info are structs and copied by assignment, but the array has to be
        // cloned.
        var parts = (ClsData.TurretPart_Info[])Parts.Clone();
        var shown = making.Shown;

        Click(page, row);

        Assert.Equal(L(message), making.Message);
        Assert.Equal(wallet, ClsData.GameInfo);
        Assert.Equal(play, ClsData.PlayInfo);
        Assert.Equal(parts, Parts);
        Assert.Equal(shown, making.Shown);
        Assert.Empty(making.Saved);
        Assert.Empty(making.Folder.Logged);
    }

    public static TheoryData<int, int, string, float, string, float> ExactAmounts => new()
    {
        // page, row, what is spent, exactly its cost, what is gained, by how much
        { 4, 1, "Res1", 5, "Res2", 1 },
        { 4, 3, "Res3", 5, "Res4", 1 },
        { 2, 2, "Dia1", 250, "Res2", 1 },
        { 3, 4, "Money", 125000000, "Res4", 1 },
    };

    [Theory]
    [MemberData(nameof(ExactAmounts))]
    public void Exactly_the_cost_is_enough_leaves_nothing_and_saves_the_wallet(int page, int row, string spent, float cost, string gained, float gain)
    {
        Rich();
        // Only the spent field is brought down to the price, so a row that charged another one
        // would not end at 0.
        Set(spent, cost);
        var before = Get(gained);

        Click(page, row);

        Assert.Equal(L(5), making.Message);
        Assert.Equal((0f, before + gain), (Get(spent), Get(gained)));
        // A paid tap leaves its own page showing, even page 2 or 3, which no tab opens; a refused
        // tap leaves the page as it was.
        Assert.Equal(page.ToString(System.Globalization.CultureInfo.InvariantCulture), making.Shown);
        var inMemory = ClsData.GameInfo;
        ClsData.GameInfo = default;
        ClsFile.FileLoadGameInfo();
        Assert.Equal(inMemory, ClsData.GameInfo);
    }

    [Fact]
    public void Exactly_ten_stones_make_parts_and_leave_none()
    {
        Rich();
        ClsData.PlayInfo.makeStone = 2;
        Wallet.Res2 = 10;
        making.Parts(2).OnClick();
        Assert.Equal(0f, Wallet.Res2);
        Assert.StartsWith("TurretParts=", making.Message);
    }

    [Fact]
    public void After_every_tap_the_files_hold_the_wallet_the_parts_and_the_bonus_as_the_game_does()
    {
        var folder = making.Folder;
        foreach (var name in (string[])[ClsFile.GameInfoFile.Name, ClsFile.TurretPartsFile.Name, ClsFile.PlayInfoFile.Name]) folder.PutVeteran(name);
        ClsFile.FileLoadGameInfo();
        ClsFile.FileLoadTurretPart_Info();
        ClsFile.FileLoadPlayInfo();
        // The bonus is reset and saved, so the first grade-1 taps of the list use it and write the
        // play info as well.
        ClsData.PlayInfo.makeStone = 0;
        ClsFile.FileSavePlayInfo();
        making.Mgr.SetMake1Init();
        making.Mgr.SetMake2Init();

        // A player's evening: parts of every grade, conversions, a purchase, and taps that are refused.
        (int Page, int Row)[] taps = [(1, 1), (1, 1), (4, 1), (1, 2), (1, 1), (4, 2), (2, 1), (1, 3), (4, 3), (1, 4), (1, 4), (4, 1)];
        foreach (var (page, row) in taps)
        {
            Click(page, row);
            // Taken after the tap and before the wipe, this is what the files must give back. The
            // next tap then goes on from the loaded state, so an error would carry forward.
            var (wallet, play, parts) = (ClsData.GameInfo, ClsData.PlayInfo, (ClsData.TurretPart_Info[])Parts.Clone());

            // The power goes here: the next start reads what is on disk.
            ClsData.GameInfo = default;
            ClsData.PlayInfo = default;
            ClsData.TurretPart_Info_Cnt = new ClsData.TurretPart_Info[60];
            ClsFile.FileLoadGameInfo();
            ClsFile.FileLoadPlayInfo();
            ClsFile.FileLoadTurretPart_Info();

            Assert.Equal(wallet, ClsData.GameInfo);
            Assert.Equal(play, ClsData.PlayInfo);
            Assert.Equal(parts, Parts);
        }
        // The list holds three grade-1 makings, but only the first two count towards the bonus.
        Assert.Equal(2, ClsData.PlayInfo.makeStone);
        Assert.Empty(folder.Logged);
    }

    [Fact]
    public void A_power_cut_between_the_files_of_one_tap_never_charges_the_player_for_what_was_not_written()
    {
        Wallet.Res1 = 20;
        string[] files = [ClsFile.GameInfoFile.Name, ClsFile.TurretPartsFile.Name, ClsFile.PlayInfoFile.Name];
        // Writes a full starting state, so that each file has contents to go back to below.
        SaveAll();
        var before = files.ToDictionary(n => n, n => making.Folder.Read(n));

        // The first making uses the bonus, so it writes all three files; the order is what the disk saw.
        var order = new System.Collections.Concurrent.ConcurrentQueue<string>();
        using (var watcher = new FileSystemWatcher(making.Folder.Root) { EnableRaisingEvents = true })
        {
            // A save reaches its final name by a rename, which is the event recorded here. The
            // slash is added because the names in ClsFile start with one.
            watcher.Renamed += (_, e) => order.Enqueue("/" + e.Name);
            making.Parts(1).OnClick();
            // The watcher reports on another thread, possibly after OnClick has returned, so this
            // waits up to 200 × 10 ms = 2 s for the three events.
            for (var i = 0; i < 200 && order.Count < 3; i++) Thread.Sleep(10);
        }
        // Parts go first, so stones are never gone without them, and the bonus counter goes last,
        // so it is never used up without both.
        Assert.Equal([ClsFile.TurretPartsFile.Name, ClsFile.GameInfoFile.Name, ClsFile.PlayInfoFile.Name], order);
        var after = files.ToDictionary(n => n, n => making.Folder.Read(n));

        // The power goes after the first k files of the tap reached the disk.
        for (var k = 0; k <= 3; k++)
        {
            // Each round restores all three files before applying the first k, so rounds do not
            // build on one another.
            foreach (var name in files) making.Folder.Put(name, before[name]);
            foreach (var name in order.Take(k)) making.Folder.Put(name, after[name]);
            ClsFile.FileLoadGameInfo();
            ClsFile.FileLoadTurretPart_Info();
            ClsFile.FileLoadPlayInfo();
            var parts = Parts[1].PartCnt_;
            // After one file the player has 5 parts and still 20 stones, which is allowed; after
            // two the stones are 10 and the parts must be there.
            if (Wallet.Res1 < 20) Assert.Equal(5, parts);
            if (ClsData.PlayInfo.makeStone == 1) Assert.Equal((5, 10f), (parts, Wallet.Res1));
        }
        Assert.Empty(making.Folder.Logged);
    }

    private static void SaveAll()
    {
        ClsFile.FileSaveGameInfo();
        ClsFile.FileSaveTurretPart_Info();
        ClsFile.FileSavePlayInfo();
    }

    [Fact]
    public void A_click_while_one_is_handled_is_ignored_and_a_failing_step_is_logged_under_its_rows_literal_keeping_what_it_changed()
    {
        Rich();
        var row = making.Parts(1);
        // Stands for a click still being handled, so OnClick must return without charging.
        row.isWork = true;
        row.OnClick();
        Assert.Equal(1000f, Wallet.Res1);
        row.isWork = false;

        // Conversion rows log under the diamond row's name, as every row but the first does.
        var texts = ClsData.G_Lang_L;
        // An empty table makes the text lookup for the message throw, after the wallet has already
        // changed.
        ClsData.G_Lang_L = [];
        making.Convert(1).OnClick();
        // Put back before the checks, because the table is static and a failing assertion would
        // leave it empty.
        ClsData.G_Lang_L = texts;
        Assert.Equal((995f, 1001f), (Wallet.Res1, Wallet.Res2));
        // The flag must be released after a failure too, or the row would ignore later clicks.
        Assert.False(making.Convert(1).isWork);
        var line = Assert.Single(making.Folder.Logged);
        Assert.StartsWith("ClsMake2::OnClick Error=", line);
    }

    /// <summary>
    /// Calls the row directly, whether or not its page shows. Rows count from 1, and pages 2 and 3
    /// are built first if needed.
    /// </summary>
    private void Click(int page, int row)
    {
        var mgr = making.Mgr;
        switch (page)
        {
            case 1: mgr.LstMake1Spt[row - 1].OnClick(); break;
            case 2:
                Build(2);
                mgr.LstMake2Spt[row - 1].OnClick();
                break;
            case 3:
                Build(3);
                mgr.LstMake3Spt[row - 1].OnClick();
                break;
            default: mgr.LstMake4Spt[row - 1].OnClick(); break;
        }
    }

    /// <summary>Builds page 2 or 3 once; no control of the game does.</summary>
    private void Build(int page)
    {
        // The count check prevents a second build, as both a test and Click may ask for the same
        // page.
        if (page == 2 && making.Mgr.LstMake2Spt.Count == 0) making.Mgr.SetMake2Init();
        if (page == 3 && making.Mgr.LstMake3Spt.Count == 0) making.Mgr.SetMake3Init();
    }

    private static void Set(string field, float value)
    {
        // SetValue on a struct changes the boxed object it is given, so the box is kept, altered
        // and then stored back as the wallet.
        object boxed = ClsData.GameInfo;
        typeof(ClsData.GameInfoS).GetField(field)!.SetValue(boxed, value);
        ClsData.GameInfo = (ClsData.GameInfoS)boxed;
    }

    /// <summary>
    /// The field is found by its exact name; a misspelt one gives null and fails the test with an
    /// exception.
    /// </summary>
    private static float Get(string field) => (float)typeof(ClsData.GameInfoS).GetField(field)!.GetValue(ClsData.GameInfo)!;
}
