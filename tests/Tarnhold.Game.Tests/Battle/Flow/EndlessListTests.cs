/*
 * Checks the list of endless battles: its texts, the day each difficulty asks for, the refusal
 * message and the five best results. The constructor puts the list and the menu's click handler on
 * one object in the flow menu's world, and the tests press buttons through that handler. What
 * happens is read from the static game data, the manager's panels and the labels. The labels are a
 * snapshot, rewritten on opening or refreshing the list and not when the results change.
 */
using System.Globalization;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Battle.Flow;
using Tarnhold.Game.Menus;
using Tarnhold.Game.State;
using static Tarnhold.Game.State.ClsData;

namespace Tarnhold.Game.Tests.Battle.Flow;

/// <summary>The endless list over the battle flow's menu, with its difficulty buttons as the menu binds them.</summary>
[Collection(GameState.Name)]
public sealed class EndlessListTests : IDisposable
{
    private readonly FlowMenu menu = new();
    private readonly ClsClickBtn buttons = new();
    private readonly ClsPlayEndless list;
    private readonly Label[] counts;
    private readonly Label[] times;

    public EndlessListTests()
    {
        // Dates and thousands separators follow the world's culture, so it is fixed here;
        // otherwise the expected texts would depend on the machine.
        menu.World.Culture = CultureInfo.GetCultureInfo("en-US");
        // The same label objects go into the list's fields below, so a test can check the five
        // places by index.
        counts = [.. Enumerable.Range(0, 5).Select(_ => new Label())];
        times = [.. Enumerable.Range(0, 5).Select(_ => new Label())];
        list = new ClsPlayEndless
        {
            txtEndListTitle = new Label(),
            txtEndListMsg = new Label(),
            txtBestKill = new Label { Text = "left over" },
            txtRank1Cnt = counts[0],
            txtRank1Time = times[0],
            txtRank2Cnt = counts[1],
            txtRank2Time = times[1],
            txtRank3Cnt = counts[2],
            txtRank3Time = times[2],
            txtRank4Cnt = counts[3],
            txtRank4Time = times[3],
            txtRank5Cnt = counts[4],
            txtRank5Time = times[4],
        };
        var labels = new SceneObject("labels");
        // Gives each label a scene object of its own and collects them under one parent, which is
        // spawned with the list.
        foreach (var label in (Label[])[list.txtEndListTitle, list.txtEndListMsg, list.txtBestKill, .. counts, .. times])
        {
            labels.WithChildren(new SceneObject("label").With(label));
        }
        menu.World.Spawn(new SceneObject("endless").With(list).With(buttons).WithChildren(labels));
        // Lets the list start up, which writes the title and message and clears the "left over"
        // text.
        menu.Run(0.05);
    }

    public void Dispose() => menu.Dispose();

    private ClsTHObjMgr Mgr => menu.Mgr;

    private bool MessageShown => Mgr.PanPopupMessage.ActiveSelf;

    [Fact]
    public void Before_its_first_frame_it_writes_its_texts_and_empties_the_places()
    {
        Assert.Equal(("Until the Death", "Kill one more zombie until the end .."), (list.txtEndListTitle.Text, list.txtEndListMsg.Text));
        Assert.Equal("", list.txtBestKill.Text);
    }

    [Theory]
    [InlineData(10, 1, true, null)]
    [InlineData(10, 2, false, "Survival days must be 150 or higher to challenge.")]
    [InlineData(349, 3, false, "Survival days must be 350 or higher to challenge.")]
    [InlineData(599, 4, false, "Survival days must be 600 or higher to challenge.")]
    [InlineData(600, 4, true, null)]
    [InlineData(600, 1, true, null)]
    [InlineData(9, 7, false, "Survival days must be 10 or higher to challenge.")] // any other difficulty needs day 10
    [InlineData(10, 0, true, null)]
    public void A_difficulty_starts_from_its_best_day_and_else_says_which_day_it_needs(int best, int mode, bool starts, string? message)
    {
        // The best day reached decides, not the current one: 10 for EASY, 150 for NORMAL, 350 for
        // HARD and 600 for HELL.
        RaceInfo.WaveMax = best;

        buttons.EndListStartClick(mode);

        // The chosen difficulty is stored even when the start is refused.
        Assert.Equal(mode, G_GameModeSub);
        Assert.Equal(starts, G_IsPlay);
        Assert.Equal(message is not null, MessageShown);
        if (message is not null) Assert.Equal(message, Mgr.PanPopupMessageTxt.Text);
        // A refused start ends the test here. The game mode and the loaded scene are checked for
        // an accepted one.
        if (!starts) return;
        Assert.Equal(3, G_GameMode);
        // The battle scene loads one second after the start, as for the other modes.
        menu.Run(1.05);
        Assert.True(menu.BattleLoaded);
    }

    [Fact]
    public void The_message_leaves_after_three_tenths_of_a_second()
    {
        RaceInfo.WaveMax = 10;
        buttons.EndListStartClick(2);
        // Checked on both sides of the limit: at 0.25 seconds the message is still there, at 0.35
        // it is gone.
        menu.Run(0.25);
        Assert.True(MessageShown);
        menu.Run(0.1);
        Assert.False(MessageShown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_difficulty_pressed_while_a_battle_starts_or_runs_changes_nothing(bool loaded)
    {
        RaceInfo.WaveMax = 600;
        buttons.EndListStartClick(1);
        // Without this the second press falls within the second before the load; with it, into a
        // running battle.
        if (loaded) menu.Run(1.05);

        // HELL pressed, then a locked-looking one (the message would need a day the player has reached).
        buttons.EndListStartClick(4);
        // Day 10 is too low for NORMAL, so this press would bring up the message if the running
        // battle did not block it first.
        RaceInfo.WaveMax = 10;
        buttons.EndListStartClick(2);

        Assert.Equal((1, 3, true), (G_GameModeSub, G_GameMode, G_IsPlay));
        Assert.False(MessageShown);
        // Set by hand shortly before the stop, as the reward and the ranking are worked out from
        // this counter.
        G_EKillCnt = 10;
        Mgr.StopPlay();
        menu.Run(0.1);
        // 10 kills on EASY pay 500 money; on HELL they would pay 35,000.
        Assert.Equal(100_500f, GameInfo.Money);
        // The ranking holds EASY as well, so the later presses did not change the difficulty the
        // run is recorded under.
        Assert.Equal((10, 1), (BestKill[0].Killcnt_, BestKill[0].Mode_));
    }

    [Fact]
    public void A_wave_battle_keeps_its_mode_when_an_endless_button_is_pressed()
    {
        (RaceInfo.Wave, RaceInfo.WaveMax) = (150, 600);
        // Differs from the button's 3, so an overwritten difficulty would show.
        G_GameModeSub = 2;
        menu.Start(1);
        buttons.EndListStartClick(3);
        Assert.Equal((1, 2), (G_GameMode, G_GameModeSub));
    }

    [Fact]
    public void The_top_five_shows_the_stored_order_with_counts_difficulties_and_dates()
    {
        var at = new DateTime(2026, 3, 13, 14, 57, 0);
        // The entries are deliberately not in order of date: the list must show them as stored,
        // without sorting them itself.
        BestKill[0] = new BestKillStru(1234, 3, at);
        BestKill[1] = new BestKillStru(80, 0, at.AddDays(-1)); // no difficulty: the count and the dash alone
        BestKill[2] = new BestKillStru(80, 4, at.AddDays(1)); // an equal count stays below the older one
        // A count of 0 marks an empty place, so its difficulty and date are not shown although
        // both are set.
        BestKill[3] = new BestKillStru(0, 2, at);
        BestKill[4] = new BestKillStru(0, 1, at);

        buttons.EndListOpen();

        Assert.Equal("1,234 - HARD", list.txtBestKill.Text);
        Assert.Equal(["1,234 - HARD", "80 - ", "80 - HELL", "", ""], counts.Select(l => l.Text));
        // The culture's own spacing before the day half is not what this test is about.
        Assert.Equal(["3/13/2026 2:57:00 PM", "3/12/2026 2:57:00 PM", "3/14/2026 2:57:00 PM", "", ""], times.Select(l => l.Text.Replace('\u202f', ' ')));
        Assert.True(Mgr.PanEndList.ActiveSelf);
    }

    [Fact]
    public void The_list_shows_the_state_of_its_last_refresh_and_an_empty_one_for_a_new_player()
    {
        buttons.EndListOpen();
        // A new player has no results, so all eleven labels are empty, the best result among them.
        Assert.All(counts.Concat(times).Append(list.txtBestKill), l => Assert.Equal("", l.Text));

        BestKill[0] = new BestKillStru(5, 1, new DateTime(2026, 1, 2, 3, 4, 5));
        // The stored result has changed but the list has not been refreshed, so the label still
        // shows the old state.
        Assert.Equal("", counts[0].Text);

        // The result popup's continue after an endless result refreshes it.
        Mgr.SetEndList();
        Assert.Equal("5 - EASY", counts[0].Text);
    }

    [Theory]
    [InlineData(1, "EASY")]
    [InlineData(2, "NORMAL")]
    [InlineData(3, "HARD")]
    [InlineData(4, "HELL")]
    [InlineData(0, "")]
    [InlineData(5, "")]
    public void Each_difficulty_has_its_name(int mode, string name) => Assert.Equal(name, list.GetModeStr(mode));
}
