/*
 * Follows a battle from its start to its end: victory, defeat, stop, pause, the automatic next
 * wave and the endless rankings. Each test gets a fresh FlowMenu, sets static race, ticket or kill
 * values, usually starts a battle, and calls the manager's end methods. Results are read from the
 * static data and, where saving matters, from the files. Rewards and saves are done within the end
 * call itself, while unloading the scene and starting the next wave need the clock to run on.
 */
using Tarnhold.Game.Battle;
using Tarnhold.Game.Battle.Flow;
using Tarnhold.Game.State;
using Tarnhold.Game.Tests.State;
using static Tarnhold.Game.State.ClsData;

namespace Tarnhold.Game.Tests.Battle.Flow;

[Collection(GameState.Name)]
public sealed class BattleFlowTests : IDisposable
{
    private readonly FlowMenu menu = new();

    /// <summary>
    /// xUnit creates the class anew for each test case, so every case disposes its own menu.
    /// </summary>
    public void Dispose() => menu.Dispose();

    private ClsTHObjMgr Mgr => menu.Mgr;

    [Theory]
    [InlineData(150, 151, 151)]
    [InlineData(10000, 10000, 10000)] // the last day is won again and again
    public void A_won_wave_moves_to_the_next_day_grants_its_rewards_saves_and_leaves_the_battle(int day, int next, int best)
    {
        // Set before the start, because the wave's figures, rewards included, belong to the day on
        // which it is started.
        RaceInfo.Wave = RaceInfo.WaveMax = day;
        menu.Start(1);
        // Read before the victory, which moves the race on to the next day.
        var reward = Wave_Info_Default.Item1cnt_;
        Assert.True(reward > 0);

        Mgr.BattleVictoryOver();
        // The unloading needs a moment of running time; without it the battle scene would still be
        // there.
        menu.Run(0.1);

        Assert.False(menu.BattleLoaded);
        Assert.False(G_IsPlay);
        Assert.Equal((next, best, 1), (RaceInfo.Wave, RaceInfo.WaveMax, PlayInfo.WaveComplete));
        Assert.Equal(100_000 + reward, GameInfo.Money);
        Assert.True(Mgr.PanPopupNextWave.ActiveSelf);
        Assert.Equal(("Wave Victory", "CONGRATULATIONS!"), (menu.Mgr2.NextWaveTitle.Text, menu.Mgr2.NextWaveResultMsg.Text));
        // Read back from the files, to show that the new day, the money and the win count were
        // saved and not just changed in memory.
        Assert.Equal((next, 100_000 + reward, 1), (FlowMenu.Saved(ClsFile.RaceInfoFile).Wave, FlowMenu.Saved(ClsFile.GameInfoFile).Money,
            FlowMenu.Saved(ClsFile.PlayInfoFile).WaveComplete));
        Assert.Empty(menu.Folder.Logged);
    }

    [Theory]
    [InlineData("victory", "defeat", "Wave Victory", 151)]
    [InlineData("victory", "stop", "Wave Victory", 151)]
    [InlineData("defeat", "victory", "Wave Fail", 150)]
    [InlineData("stop", "defeat", "", 150)]
    [InlineData("stop", "victory", "", 150)]
    public void A_battle_ends_once_however_many_ends_arrive_before_its_scene_is_gone(string first, string second, string title, int day)
    {
        RaceInfo.Wave = RaceInfo.WaveMax = 150;
        menu.Start(1);

        // No time runs between the two ends, so the second arrives while the battle scene still
        // exists.
        End(first);
        // Taken after the first end: a second payment would make the final amount differ.
        var money = GameInfo.Money;
        End(second);
        menu.Run(0.1);

        // A stop writes no result title, so the title stays empty even when a victory or defeat
        // follows it.
        Assert.Equal((title, day, money), (menu.Mgr2.NextWaveTitle.Text, RaceInfo.Wave, GameInfo.Money));
        Assert.Equal(first == "victory" ? 1 : 0, PlayInfo.WaveComplete);
        Assert.False(menu.BattleLoaded);
    }

    [Fact]
    public void A_stop_in_the_second_before_the_load_keeps_the_battle_unloaded_and_a_new_start_loads_once()
    {
        RaceInfo.Wave = 150;
        G_GameMode = 1;
        // A start sets the play flag at once but loads the scene a second later, which leaves time
        // to stop it.
        Mgr.SetBattleMode();
        menu.Run(0.5);
        Mgr.StopPlay();
        menu.Run(0.2);
        Assert.False(G_IsPlay);

        Mgr.SetBattleMode();
        // The new start came at 0.7 seconds, so this is 1.2: past the first start's load time of
        // 1.0 and before the second's of 1.7.
        menu.Run(0.5); // the stopped start's second is over
        Assert.False(menu.BattleLoaded);
        menu.Run(0.55);
        // At 1.75 seconds there is one battle scene. A leftover load from the stopped start would
        // have made a second.
        Assert.Single(menu.World.Scenes, s => s.Name == ClsTHObjMgr.PlaySceneName);
    }

    [Theory]
    [InlineData(1, 2, 0, 2)]
    [InlineData(0, 2, 0, 1)]
    [InlineData(0, 0, 0, 0)] // a battle started from a boss cell may have no ticket to use
    public void A_won_boss_battle_uses_an_advert_ticket_first(int adTickets, int tickets, int adLeft, int left)
    {
        // Fills the stage rows before the start, so that the battle takes its rewards from them.
        BossRows();
        RaceInfo.Boss1 = RaceInfo.Boss1Max = 140;
        (BossPlayTime.AdCnt_, BossPlayTime.Cnt_) = (adTickets, tickets);
        menu.Start(2);

        Mgr.BattleVictoryOver();

        // An advert ticket goes first and spares the ordinary one; with neither left, the counts
        // stay at zero and do not go negative.
        Assert.Equal((adLeft, left), (BossPlayTime.AdCnt_, BossPlayTime.Cnt_));
        Assert.Equal((140, 140), (RaceInfo.Boss1, RaceInfo.Boss1Max)); // the last stage stays
        // Code 512 grants turret 11 its 3 parts, and its picture is code 511: turret 11 too.
        Assert.Equal(3, TurretPart_Info_Cnt[11].PartCnt_);
        Assert.Equal(3, FlowMenu.Saved(ClsFile.TurretPartsFile)[11].PartCnt_);
        Assert.Equal("turret11", menu.Mgr2.NextWaveImg3.Sprite?.Name);
    }

    [Theory]
    [InlineData("defeat", 1)]
    [InlineData("stop", 1)]
    [InlineData("defeat", 2)]
    [InlineData("stop", 2)]
    public void A_level_up_at_a_defeat_or_a_stop_is_saved_with_its_rewards(string end, int mode)
    {
        BossRows();
        RaceInfo.Wave = 150;
        menu.Start(mode);
        // Ten more than needed, so one level is gained and 10 is left. No time runs before the
        // end, so it is the end that raises the level and not the display's ticker.
        CoreInfo.GetExp_ = CoreInfo.Exp_ + 10;

        End(end);

        // Level 2 pays 200,000 money and 20 diamonds.
        var core = FlowMenu.Saved(ClsFile.CoreInfoFile);
        var wallet = FlowMenu.Saved(ClsFile.GameInfoFile);
        Assert.Equal((2, 10f), (core.Level_, core.GetExp_));
        // The wallet starts with 100,000 money and 100 diamonds, so the sums hold the level's
        // rewards and nothing for the battle.
        Assert.Equal((300_000f, 120f), (wallet.Money, wallet.Dia1));
        Assert.True(Mgr.PanPopupLvlUPMsg.ActiveSelf);
        Assert.Equal(1, RaceInfo.Boss1); // no stage or day is won
    }

    [Fact]
    public void A_stopped_wave_without_a_level_up_saves_nothing()
    {
        RaceInfo.Wave = 150;
        menu.Start(1);
        Mgr.StopPlay();
        menu.Run(0.1);
        Assert.False(menu.BattleLoaded);
        // The files must not exist at all, which also shows that starting a wave writes none of
        // the three.
        Assert.False(File.Exists(ClsFile.GameInfoFile.Path) || File.Exists(ClsFile.CoreInfoFile.Path) || File.Exists(ClsFile.RaceInfoFile.Path));
    }

    [Fact]
    public void The_next_wave_starts_15_seconds_after_a_victory_unless_a_battle_started_meanwhile()
    {
        RaceInfo.Wave = RaceInfo.WaveMax = 150;
        menu.Start(1);
        Mgr.BattleVictoryOver();
        // Just under the 15 seconds. The next run passes them and sets the play flag, and a
        // further second loads the scene.
        menu.Run(14.9);
        Assert.False(G_IsPlay);
        menu.Run(0.2);
        Assert.True(G_IsPlay);
        menu.Run(1);
        Assert.True(menu.BattleLoaded);
        Assert.Equal(151, Wave_Info_Default.Wave_);

        // Won again, and the continue button pressed at once: the pending start is dropped.
        Mgr.BattleVictoryOver();
        menu.Run(0.1);
        // Starts a battle by hand while the automatic start from the second victory is still
        // waiting.
        Mgr.SetBattleMode();
        menu.Run(5);
        // Serves as a mark: a second start that reset the counter would wipe it out.
        G_EKillCnt = 7;
        // Brings the time since the victory to 20.1 seconds, well past the point at which the
        // dropped start would have come.
        menu.Run(15);
        Assert.Equal(7, G_EKillCnt);
        Assert.Single(menu.World.Scenes, s => s.Name == ClsTHObjMgr.PlaySceneName);
    }

    [Fact]
    public void Pause_stops_game_time_and_shows_the_resume_button()
    {
        RaceInfo.Wave = 150;
        menu.Start(1);
        Mgr.PauseTheGame();
        Assert.Equal((0f, "PAUSE", false, true),
            (menu.World.Time.Scale, Mgr.PanPopUpPauseTitle.Text, Mgr.PanPopUpBtnRestart.ActiveSelf, Mgr.PanPopUpBtnResume.ActiveSelf));
        Mgr.PauseStartTheGame();
        Assert.Equal(1f, menu.World.Time.Scale);
    }

    [Theory]
    [InlineData(80, 3, new[] { 90, 80, 80, 80, 50 })]
    [InlineData(1, 4, new[] { 90, 80, 80, 50, 1 })]
    [InlineData(0, -1, new[] { 90, 80, 80, 50, 0 })]
    [InlineData(95, 0, new[] { 95, 90, 80, 80, 50 })]
    public void An_endless_run_enters_the_top_five_below_equal_counts(int kills, int at, int[] counts)
    {
        // Sorted from high to low, with two equal counts. A new 80 goes below both, to index 3,
        // and the last entry drops out. A count of 0 does not beat the 0 in last place, so nothing
        // is entered.
        int[] before = [90, 80, 80, 50, 0];
        for (var i = 0; i < 5; i++) BestKill[i] = new BestKillStru(before[i], 1, default);
        (G_EKillCnt, G_GameModeSub) = (kills, 3);

        Assert.Equal(at >= 0, Mgr.SetEndRanking());
        Assert.Equal(counts, BestKill.Select(b => b.Killcnt_));
        // The old entries have mode 1 and the new one mode 3. Without a place, index 0 is checked
        // and must still have mode 1.
        Assert.Equal(at >= 0 ? 3 : 1, BestKill[Math.Max(at, 0)].Mode_);
        // The entry is stamped with the time of the run, which is compared to within a minute of
        // the test clock's start.
        if (at >= 0) Assert.Equal(SaveFolder.Start, BestKill[at].Rtime_, TimeSpan.FromMinutes(1));
    }

    [Theory]
    [InlineData(4, 35, 0, true)]
    [InlineData(3, 35, 1, true)]
    [InlineData(2, 35, 2, true)]
    [InlineData(1, 35, 3, true)] // any other difficulty keeps slot 3
    [InlineData(7, 35, 3, true)]
    [InlineData(2, 30, 2, false)] // an equal count keeps the slot's own
    public void The_one_best_per_difficulty_keeps_slot_four_less_the_difficulty(int difficulty, int kills, int slot, bool placed)
    {
        // All five slots start equal, so any slot that was changed stands out.
        for (var i = 0; i < 5; i++) BestKill[i] = new BestKillStru(30, 9, default);
        (G_EKillCnt, G_GameModeSub) = (kills, 2);

        Assert.Equal(placed, Mgr.SetEndRanking2(difficulty));
        // The slot comes from the argument, while the stored mode comes from the static sub mode,
        // here 2 for every difficulty.
        Assert.Equal(placed ? (kills, 2) : (30, 9), (BestKill[slot].Killcnt_, BestKill[slot].Mode_));
        // Four untouched entries show that nothing was shifted, unlike in the top five.
        Assert.Equal(placed ? 4 : 5, BestKill.Count(b => b.Killcnt_ == 30));
    }

    [Fact]
    public void A_stopped_endless_battle_ends_with_its_result_rewards_and_ranking()
    {
        RaceInfo.WaveMax = 500;
        G_GameModeSub = 2;
        menu.Start(3);
        G_EKillCnt = 30;
        // In an endless battle a stop counts as the end of the run: it pays, ranks and shows the
        // result, where a stopped wave or boss battle shows no result title.
        Mgr.StopPlay();
        menu.Run(0.1);

        // 30 kills on NORMAL: 15,000 money and 12 diamonds.
        Assert.Equal((115_000f, 112f), (GameInfo.Money, GameInfo.Dia1));
        Assert.Equal(("Until the Death", "KIlled 30 zombies."), (menu.Mgr2.NextWaveTitle.Text, menu.Mgr2.NextWaveResultMsg.Text));
        Assert.Equal(30, FlowMenu.Saved(ClsFile.BestKillFile)[0].Killcnt_);
        Assert.False(menu.BattleLoaded);
    }

    private void End(string end)
    {
        // Any word other than victory or defeat stops the battle.
        switch (end)
        {
            case "victory": Mgr.BattleVictoryOver(); break;
            case "defeat": Mgr.BattleFailOver(); break;
            default: Mgr.StopPlay(); break;
        }
    }

    /// <summary>Every stage pays 4,000 money, 5 diamonds and 3 parts of turret 11.</summary>
    private static void BossRows()
    {
        // All rows are equal, so the reward is the same at stage 1 and at the last stage, 140.
        for (var i = 0; i < WaveBossPlay.Length; i++)
        {
            WaveBossPlay[i] = new WaveBoss_Info(Wave_: 1, WTime_: 90, Boss1Kind_: 0, Boss1Time_: 30, Boss1SpawnTime_: 9,
                Boss1EAttack_: 10, Boss1EHP_: 100, Boss1ESpeed_: 3, Boss2Kind_: 0, Boss2Time_: 30, Boss2SpawnTime_: 9,
                Boss2EAttack_: 10, Boss2EHP_: 100, Boss2ESpeed_: 3, Item1Kind_: 1, Item1cnt_: 4000, Item2Kind_: 2,
                Item2cnt_: 5, Item3Kind_: 512, Item3cnt_: 3);
        }
    }
}
