/*
 * Tests the panels around a sail run by building the components by hand, without their real
 * screens. Exchange, Adverts and Items each wire up one panel and load it through Place, which
 * puts it into a scene of a SaveFolder's world. The tests then click or call the components and
 * compare the labels, the static ClsData table and the files in the save folder. Errors are
 * expected to end in the folder's log and not as exceptions, so many tests finish by checking that
 * log. The advert table is loaded with FileADInfoLoad before a test changes its slots.
 */
using System.Globalization;
using Tarnhold.Engine.Platform;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Menus;
using Tarnhold.Game.Sail;
using Tarnhold.Game.State;
using Tarnhold.Game.State.Saves;
using Tarnhold.Game.Tests.State;

namespace Tarnhold.Game.Tests.Sail;

/// <summary>The exchange preview, the advert tiles and their file, the items and their file, and the sail clock.</summary>
[Collection(GameState.Name)]
public sealed class SailPanelTests
{
    /// <summary>
    /// Loads the roots as a new active scene, so anything a test adds to ActiveScene has to come
    /// after this.
    /// </summary>
    private static void Place(SaveFolder folder, params SceneObject[] roots)
    {
        folder.World.RegisterScene("Panels", s =>
        {
            foreach (var r in roots) s.Add(r);
        });
        folder.World.LoadSceneNow("Panels");
    }

    private static void Steps(SaveFolder folder, int frames)
    {
        for (var i = 0; i < frames; i++) folder.World.Step();
    }

    // ---- exchange ----

    private static ClsExchMgr Exchange(SaveFolder folder, string max)
    {
        var exch = new ClsExchMgr
        {
            TxtKindName_ = new Label(),
            TxtBtnKindName_ = new Label(),
            TxtResCount_ = new Label { Text = "" },
            TxtResPrice_ = new Label { Text = "" },
            TxtMinCount_ = new Label(),
            TxtMaxCount_ = new Label { Text = max },
            SliderExch = new Slider(),
        };
        // Wires the slider as the screen would, so moving it recomputes the preview.
        exch.SliderExch.Changed += exch.ExchangeValueChange;
        Place(folder, new SceneObject("Exch").With(exch).WithChildren(new SceneObject("Slider").With(exch.SliderExch)));
        return exch;
    }

    [Theory]
    [InlineData(12, "1000", 0.1f, "100", "8,500")]
    [InlineData(13, "25", 0.5f, "12", "102,000")]
    [InlineData(13, "25", 0.1f, "3", "25,500")]
    [InlineData(22, "100000", 0.1f, "99", "9,900")]
    // The purchase offers one unit fewer, but never fewer than none.
    [InlineData(22, "100000", 0f, "0", "0")]
    [InlineData(23, "10000", 0.5f, "0", "0")]
    [InlineData(23, "100000", 1f, "9", "90,000")]
    public void The_preview_counts_the_share_of_the_maximum_and_prices_it(int kind, string max, float share, string count, string price)
    {
        // For the sales, 12 and 13, the maximum is a number of units: 1000 × 0.1 = 100 at 85 each.
        // For the purchases, 22 and 23, it is money: 100000 × 0.1 buys 100 units at 100 each, less
        // one, so 99. With 25 units, a half is 12.5 and rounds to 12, while 0.1f is slightly above
        // a tenth and takes 2.5 up to 3.
        using var folder = new SaveFolder();
        var exch = Exchange(folder, max);
        exch.ExchSelectShow(kind);
        exch.SliderExch!.Value = share;
        // Called directly as well, so the preview is computed for this share whatever the slider
        // raises by itself.
        exch.ExchangeValueChange(share);
        Assert.Equal((count, price), (exch.TxtResCount_!.Text, exch.TxtResPrice_!.Text));
    }

    [Fact]
    public void The_first_opening_sells_stones_at_a_tenth_and_an_unknown_trade_keeps_the_words()
    {
        using var folder = new SaveFolder();
        var exch = Exchange(folder, "1000");
        exch.ExchSelectShowFirst();
        Assert.Equal((12, "SELL", "100", 0.1f), (exch.ExchKind_, exch.TxtKindName_!.Text, exch.TxtResCount_!.Text, exch.SliderExch!.Value));
        // Once a trade has been chosen, the first-opening call keeps it: the kind stays 22 and
        // does not go back to 12.
        exch.ExchSelectShow(22);
        exch.ExchSelectShowFirst();
        Assert.Equal((22, "BUY"), (exch.ExchKind_, exch.TxtBtnKindName_!.Text));
        // Kind 14 is stored, but the words of the last known trade stay on the labels and nothing
        // is logged.
        exch.ExchSelectShow(14);
        Assert.Equal((14, "BUY", "0"), (exch.ExchKind_, exch.TxtKindName_.Text, exch.TxtMinCount_!.Text));
        Assert.Empty(folder.Logged);

        // A maximum that is no number is caught while the preview is computed, so the screen logs
        // it once and goes on.
        exch.TxtMaxCount_!.Text = "lots";
        exch.ExchSelectShow(12);
        Assert.StartsWith("ClsExchMgr::ExchangeValueChange=", Assert.Single(folder.Logged), StringComparison.Ordinal);
    }

    // ---- advert tiles ----

    private static (ClsADMgr Mgr, ClsAD[] Tiles, HeadlessAdverts Ads) Adverts(SaveFolder folder)
    {
        // The six tiles cover slots 0 to 5; the table itself has seven, and slot 6 has no tile
        // here.
        var tiles = Enumerable.Range(0, 6).Select(k => new ClsAD
        {
            Kind_ = k,
            txttimeRest_ = new Label(),
            txtMoney_ = new Label(),
            txtRes1_ = new Label(),
            txtDia_ = new Label(),
        }).ToArray();
        var mgr = new ClsADMgr { LstADScript = [.. tiles] };
        Place(folder, new SceneObject("Ads").With(mgr).With(new PromoAD()).WithChildren([.. tiles.Select((t, k) => new SceneObject("Tile" + k).With(t))]));
        folder.World.Step();
        return (mgr, tiles, ((HeadlessApp)folder.World.App).Adverts);
    }

    [Fact]
    public void A_ready_tile_restarts_its_cool_down_and_the_adverts_alternate_across_tiles()
    {
        using var folder = new SaveFolder();
        var (mgr, tiles, ads) = Adverts(folder);
        // With no file stored yet this gives the default table, whose rest times of 0 make the
        // tiles ready to click.
        mgr.FileADInfoLoad();
        tiles[0].OnClick();
        tiles[1].OnClick();
        // Tiles 0 and 1 start their cool-down without showing an advert; tiles 2 to 4 do show one.
        Assert.Equal((86_400f, 36_000f), (ClsData.ADInfo[0].timeRest_, ClsData.ADInfo[1].timeRest_));
        Assert.Empty(ads.Shown);
        tiles[2].OnClick();
        tiles[3].OnClick();
        tiles[4].OnClick();
        // The turn between the two advert types is shared by the tiles, so three different tiles
        // still alternate.
        Assert.Equal(["video", "rewardedVideo", "video"], ads.Shown);
        // Waiting: nothing more happens, and it is no error.
        tiles[2].OnClick();
        Assert.Equal(3, ads.Shown.Count);
        Assert.Equal(1_200f, ClsData.ADInfo[2].timeRest_);
        Assert.Empty(folder.Logged);
    }

    [Fact]
    public void Opening_the_panel_writes_the_table_with_a_fresh_stamp_and_shows_each_tile()
    {
        using var folder = new SaveFolder();
        var (mgr, tiles, _) = Adverts(folder);
        mgr.FileADInfoLoad();
        ClsData.ADInfo[3].timeRest_ = 65;
        mgr.SetAD();
        var saved = SaveReader.Array(Schemas.AdSlot, folder.Read(ClsADMgr.SlotFile.Name), 7);
        // The table is dated by the stamp in slot 0. The clock has not moved since SetAD, so the
        // two times match to the second.
        Assert.Equal(folder.World.Clock.Now.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture), saved[0].SDate);
        Assert.Equal(("1M 5S", "0", "0"), (tiles[3].txttimeRest_!.Text, tiles[3].txtMoney_!.Text, tiles[3].txtDia_!.Text));
        Assert.Empty(folder.Logged);
    }

    [Theory]
    [InlineData(100, 0f, 900f)]
    [InlineData(2 * 86_400, 0f, 0f)]
    [InlineData(-50, 100f, 1_050f)]
    public void Reading_takes_the_time_away_off_slots_zero_to_five_only(int secondsAgo, float slot1, float slot2)
    {
        // With the stamp 100 seconds old, slot 1 goes from 50 to 0 and not below, and slot 2 from
        // 1,000 to 900. A stamp 50 seconds ahead gives a negative absence, which adds 50 to both.
        // Slot 6 keeps its 700 in each case.
        using var folder = new SaveFolder();
        var (mgr, _, _) = Adverts(folder);
        mgr.FileADInfoLoad();
        ClsData.ADInfo[1].timeRest_ = 50;
        ClsData.ADInfo[2].timeRest_ = 1_000;
        ClsData.ADInfo[6].timeRest_ = 700;
        ClsData.ADInfo[0].SDate = folder.World.Clock.Now.AddSeconds(-secondsAgo).ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        // Saved through the file object because SetAD would write a fresh stamp over the one set
        // here.
        ClsADMgr.SlotFile.Save();
        mgr.FileADInfoLoad();
        Assert.Equal((slot1, slot2, 700f), (ClsData.ADInfo[1].timeRest_, ClsData.ADInfo[2].timeRest_, ClsData.ADInfo[6].timeRest_));
    }

    [Fact]
    public void A_stored_table_not_seven_long_or_without_a_date_is_unreadable_and_gives_the_defaults()
    {
        using var folder = new SaveFolder();
        var (mgr, _, _) = Adverts(folder);
        // Six entries that are valid in themselves; the length alone makes the table unreadable.
        var six = Enumerable.Range(0, 6).Select(k => new ClsData.ADInfoStru(k, 1, 500, 0, 0, 0, "20260304050607")).ToArray();
        folder.Put(ClsADMgr.SlotFile.Name, SaveWriter.Array(Schemas.AdSlot, six));
        mgr.FileADInfoLoad();
        Assert.Equal((7, 0f, 1_200f), (ClsData.ADInfo.Length, ClsData.ADInfo[0].timeRest_, ClsData.ADInfo[6].timeRest_));
        Assert.StartsWith("ClsADMgr::FileADInfoLoad=", Assert.Single(folder.Logged), StringComparison.Ordinal);
        // The rejected file is kept under the damaged name, so falling back to the defaults does
        // not lose it.
        Assert.True(File.Exists(SafeFile.DamagedPath(ClsADMgr.SlotFile.Path)));

        var undated = Enumerable.Range(0, 7).Select(k => new ClsData.ADInfoStru(k, 1, 500, 0, 0, 0, null!)).ToArray();
        folder.Put(ClsADMgr.SlotFile.Name, SaveWriter.Array(Schemas.AdSlot, undated));
        mgr.FileADInfoLoad();
        Assert.Equal((0f, 86_400f), (ClsData.ADInfo[3].timeRest_, ClsData.ADInfo[0].timeStd_));
        // The log still holds the entry from the short table, so a second one belongs to the
        // undated table.
        Assert.Equal(2, folder.Logged.Length);
    }

    [Fact]
    public void The_reward_formulas_grow_by_step_and_round_half_to_even()
    {
        using var folder = new SaveFolder();
        var (mgr, _, _) = Adverts(folder);
        // One step multiplies by 1.25, from 10,000 to 12,500. Two steps from 5,000 make 7,812.5,
        // which rounds to the even 7,812 and not to 7,813.
        Assert.Equal((10_000.0, 12_500.0, 7_812.0, 1.0, 0.0), (mgr.GetADMoney(0, 0), mgr.GetADMoney(0, 1), mgr.GetADMoney(1, 2), mgr.GetADDia(3, 1), mgr.GetMoneyInit(4)));
    }

    // ---- items ----

    private static ClsItemCreate Items(SaveFolder folder)
    {
        var screen = new ClsItemCreate
        {
            m_Item = new Template("Item", () => new SceneObject("Item").With(new ClsItem())),
        };
        Place(folder, new SceneObject("Items").With(screen));
        // The cells are made from the template while the world steps, so LstItemScript can be used
        // after these two frames.
        Steps(folder, 2);
        return screen;
    }

    /// <summary>
    /// The lines are deciphered one by one, so a broken line does not affect how the others read.
    /// </summary>
    private static string[] PlainLines(SaveFolder folder) =>
        [.. File.ReadAllLines(ClsItemCreate.FilePath).Select(AesEncryptor.Decrypt)];

    [Fact]
    public void A_first_tap_sets_the_first_level_and_writes_six_enciphered_lines_of_140_characters()
    {
        using var folder = new SaveFolder();
        var screen = Items(folder);
        Assert.Equal(6, screen.LstItemScript.Count);
        screen.LstItemScript[0].OnClick();
        var c = screen.LstItemScript[0];
        Assert.Equal((1, 1.0, 10.0, 30), (c.NLevel, c.NValue, c.NCond, c.NCoolTime));
        var lines = PlainLines(folder);
        Assert.Equal(6, lines.Length);
        Assert.All(lines, l => Assert.Equal(140, l.Length));
        // The fields are fixed in width and padded with zeros: index 10, level 10, value 50, a
        // field of 10 that holds 2 here, condition 50 and cool time 10, which makes 140.
        Assert.Equal("0000000000" + "0000000001" + new string('0', 49) + "1" + "0000000002" + new string('0', 48) + "10" + "0000000030", lines[0]);
        // An item that was not tapped stores a cool time of -1. The sign takes the first of the
        // ten places, and ParseLine must read it back as a number.
        Assert.EndsWith("-000000001", lines[1], StringComparison.Ordinal);
        Assert.Equal(-1, ClsItemCreate.ParseLine(lines[1]).CoolTime);

        screen.LstItemScript[4].OnClick();
        screen.LstItemScript[4].OnClick();
        Assert.Equal((3000.0, 50.0, 118), (screen.LstItemScript[4].NValue, screen.LstItemScript[4].NCond, screen.LstItemScript[4].NCoolTime));
        Assert.Empty(folder.Logged);
    }

    [Fact]
    public void Item_three_stops_at_level_one_hundred_and_a_restart_reads_the_levels_back()
    {
        using var folder = new SaveFolder();
        var screen = Items(folder);
        var cell = screen.LstItemScript[3];
        cell.OnClick();
        // Setting the level to 99 skips the long climb. The first click then reaches 100 and adds
        // 2 to the value; the second must change nothing, or the value would be up by 4.
        cell.NLevel = 99;
        var value = cell.NValue;
        cell.OnClick();
        cell.OnClick();
        Assert.Equal((100, value + 2), (cell.NLevel, cell.NValue));

        using var again = new SaveFolder();
        // Points the save root at the first folder before the new screen is built, so that screen
        // reads the file the first one wrote.
        ClsData.G_RootPAthpersistentDataPath = folder.Root;
        var reread = Items(again);
        Assert.Equal((100, value + 2, 118), (reread.LstItemScript[3].NLevel, reread.LstItemScript[3].NValue, reread.LstItemScript[3].NCoolTime));
    }

    [Fact]
    public void An_unreadable_line_keeps_the_items_before_it_logs_and_keeps_the_file_aside()
    {
        using var folder = new SaveFolder();
        var lines = Enumerable.Range(0, 6)
            .Select(k => AesEncryptor.Encrypt(ClsItemCreate.PlainLine(new ClsItemCreate.struItemList(k, 7, 7, 2, 10, 40)))).ToArray();
        lines[2] = "not a line";
        File.WriteAllLines(ClsItemCreate.FilePath, lines);
        var screen = Items(folder);
        Assert.Equal([7, 7, 0, 0, 0, 0], screen.LstItemData.Select(r => r.Level));
        Assert.StartsWith("ClsItemCreate::ReadFileItem=", Assert.Single(folder.Logged), StringComparison.Ordinal);
        Assert.True(File.Exists(SafeFile.DamagedPath(ClsItemCreate.FilePath)));
        Assert.Equal(7, screen.LstItemScript[1].NLevel);
    }

    [Fact]
    public void A_write_that_fails_is_logged_leaves_no_part_file_and_the_cell_can_level_again()
    {
        using var folder = new SaveFolder();
        var screen = Items(folder);
        // A folder where the file belongs: nothing can take its place.
        Directory.CreateDirectory(ClsItemCreate.FilePath);
        screen.LstItemScript[0].OnClick();
        Assert.Single(folder.Logged, l => l.StartsWith("ClsItem::WriteFileFileItem=", StringComparison.Ordinal));
        // The working mark must be cleared after a failed write too, or the cell would ignore the
        // next click.
        Assert.False(screen.LstItemScript[0].isWork);
        Assert.Empty(Directory.GetFiles(folder.Root, "*.tmp"));
        screen.LstItemScript[0].OnClick();
        // The first click raised the level in memory although its write failed, so this one
        // reaches 2.
        Assert.Equal(2, screen.LstItemScript[0].NLevel);
    }

    // ---- the clock ----

    [Fact]
    public void The_clock_adds_a_second_on_the_sixth_tick_and_a_resume_takes_the_time_away_off_the_adverts()
    {
        using var folder = new SaveFolder();
        var label = new Label();
        var clock = new ClsGameInfo { LblRoadKillCount = label };
        var (mgr, _, _) = Adverts(folder);
        mgr.FileADInfoLoad();
        // Added after Adverts, which loads the scene that is active now; an earlier clock would
        // not be in it.
        folder.World.ActiveScene!.Add(new SceneObject("Clock").With(clock));
        ClsData.G_GameMode = 1;
        // These are 73 steps, one more than six groups of twelve, and the play time is still 0.
        // The next twelve bring the tick that adds a whole second at once.
        Steps(folder, 12 + 12 * 5 + 1);
        Assert.Equal(0f, ClsData.G_GameTotPlayTime);
        Steps(folder, 12);
        Assert.Equal((1f, "Mission Complete."), (ClsData.G_GameTotPlayTime, label.Text));

        ClsData.ADInfo[2].timeRest_ = 500;
        ClsData.ADInfo[3].timeRest_ = 60;
        ClsData.ADInfo[6].timeRest_ = 500;
        folder.World.SetPaused(true);
        Assert.True(File.Exists(ClsADMgr.SlotFile.Path));
        // Moves the start of the pause back by 100 seconds after the pause began, so the resume
        // sees a long absence without waiting. Slot 2 drops from 500 to 400, slot 3 stops at 0 and
        // slot 6 is left alone.
        clock.pauset1 = folder.World.Clock.Now.AddSeconds(-100);
        folder.World.SetPaused(false);
        Assert.Equal((400f, 0f, 500f), (ClsData.ADInfo[2].timeRest_, ClsData.ADInfo[3].timeRest_, ClsData.ADInfo[6].timeRest_));
        Assert.Empty(folder.Logged);
    }

    [Fact]
    public void A_training_cell_of_kind_one_names_its_wave_and_kind_two_keeps_its_name()
    {
        using var folder = new SaveFolder();
        var cell = new ClsTraning { TraningName_ = new Label { Text = "old" }, Icon = new Picture(), Sicon_ = [null, null] };
        Place(folder, new SceneObject("Cell").With(cell));
        // Kind 2 runs first, while the label still reads "old", so an unwanted rename would show.
        cell.SetTraningInit(2, 4);
        Assert.Equal("old", cell.TraningName_.Text);
        cell.SetTraningInit(1, 12);
        // The scene holds nothing but this cell, so the click cannot start a wave; it must log one
        // entry and leave the name in place.
        cell.OnClick();
        Assert.Equal("WAVE 12 START", cell.TraningName_.Text);
        Assert.StartsWith("ClsTraning::OnClick=", Assert.Single(folder.Logged), StringComparison.Ordinal);
    }
}
