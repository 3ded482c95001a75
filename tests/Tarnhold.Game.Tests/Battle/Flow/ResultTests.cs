/*
 * Checks what the player is paid and shown after a wave, boss, endless run or core level-up, and
 * how the wave selector picks a day. Each test sets static records in ClsData, calls one
 * ClsTHObjMgr2 method directly, then compares the wallet, turret parts, log or widgets. Expected
 * totals build on the fresh wallet of 100,000 money, 100 Dia1 and 10 Res1 that FlowMenu's start
 * leaves. Only the level-up test loads a battle scene, through BattleCore.
 */
using Tarnhold.Game.Battle;
using Tarnhold.Game.Battle.Flow;
using Tarnhold.Game.State;
using static Tarnhold.Game.State.ClsData;

namespace Tarnhold.Game.Tests.Battle.Flow;

/// <summary>
/// The tests write static game state, and xUnit doesn't run tests of one collection in parallel, so
/// they can't overwrite each other's records.
/// </summary>
[Collection(GameState.Name)]
public sealed class ResultTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so every data row gets its own
    /// menu, save folder and default records.
    /// </summary>
    private readonly FlowMenu menu = new();

    public void Dispose() => menu.Dispose();

    private ClsTHObjMgr2 Mgr2 => menu.Mgr2;

    /// <summary>
    /// For difficulties 1 to 4 the rows imply 50, 500, 1,500 and 3,500 money per kill, as in 1500 ×
    /// 500 = 750,000. Difficulty 0 gives only 50 for 900 kills. Stones come at one per thousand
    /// kills, so 900 gives 0.9, which rounds to 1.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 500f, 0f, 41, 0f)] // 0.5 diamonds round to the even 0
    [InlineData(1, 30, 1500f, 2f, 41, 0f)] // 1.5 to 2
    [InlineData(1, 50, 2500f, 2f, 41, 0f)] // 2.5 to 2
    [InlineData(2, 1500, 750_000f, 600f, 42, 2f)] // 1500 × 0.001 is a little above 1.5 in single precision
    [InlineData(3, 2500, 3_750_000f, 2000f, 43, 2f)] // 2500 × 0.001 is 2.5 exactly
    [InlineData(4, 7, 24_500f, 7f, 44, 0f)]
    [InlineData(0, 900, 50f, 1f, 41, 1f)]
    public void Endless_rewards_follow_the_kills_and_the_difficulty(int difficulty, int kills, float money, float dia, int stone, float stones)
    {
        // SetEndModeReward receives only the kills; the difficulty reaches it through this static
        // field.
        G_GameModeSub = difficulty;
        Mgr2.SetEndModeReward(kills);
        // The method leaves its result in the shared wave record, and the reference reads that
        // record in place.
        ref var w = ref Wave_Info_Default;
        Assert.Equal((1, money, 2, dia, stone, stones), (w.Item1Kind_, w.Item1cnt_, w.Item2Kind_, w.Item2cnt_, w.Item3Kind_, w.Item3cnt_));
    }

    /// <summary>
    /// The first digit marks a part code and the rest, less one, is the turret index: 512 gives 12,
    /// so index 11. Numbers outside 1 to 60 are ignored without a log entry, while digits that
    /// can't be read as a 16-bit number are logged. Amounts round halves to even, so 2.5 gives 2
    /// and 3.5 gives 4.
    /// </summary>
    [Theory]
    [InlineData(512, 3f, 11, 3, false)]
    [InlineData(512, 2.5f, 11, 2, false)]
    [InlineData(512, 3.5f, 11, 4, false)]
    [InlineData(501, 1f, 0, 1, false)]
    [InlineData(560, 1f, 59, 1, false)]
    [InlineData(500, 1f, -1, 0, false)]
    [InlineData(561, 1f, -1, 0, false)]
    [InlineData(5, 1f, -1, 0, true)] // no digits after the first
    [InlineData(7, 1f, -1, 0, true)]
    [InlineData(1_999_999, 1f, -1, 0, true)] // beyond a 16-bit number
    public void A_part_code_grants_parts_of_the_turret_its_digits_name(int code, float amount, int turret, int parts, bool logged)
    {
        Mgr2.SerReward(code, amount);
        // Collects every turret with a non-zero count, so a grant to a wrong turret fails as
        // surely as a missing one.
        var granted = TurretPart_Info_Cnt.Select((p, i) => (i, p.PartCnt_)).Where(p => p.PartCnt_ != 0).ToArray();
        Assert.Equal(turret < 0 ? [] : new[] { (turret, parts) }, granted);
        Assert.Equal(logged, menu.Folder.Logged.Any(l => l.StartsWith("ClsTHObjMgr2::SerRewardParts Error=", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_wallet_codes_go_to_their_currencies()
    {
        int[] codes = [1, 2, 3, 41, 42, 43, 44];
        // Each code gets a different amount, 1 to 7, so an amount that lands in the wrong currency
        // shows up.
        for (var i = 0; i < codes.Length; i++) Mgr2.SerReward(codes[i], i + 1);
        // Taking off the starting 100,000, 100 and 10 leaves just the granted amounts. The closing
        // 0 checks that the last field wasn't touched.
        Assert.Equal(new GameInfoS(1, 2, 3, 4, 5, 6, 7, 0), GameInfo with { Money = GameInfo.Money - 100_000, Dia1 = GameInfo.Dia1 - 100, Res1 = GameInfo.Res1 - 10 });
    }

    [Fact]
    public void A_wave_result_shows_only_the_rewards_it_has_and_a_failure_hides_them_and_the_advert()
    {
        // The third reward has a count of 9 but kind -1, which shows that the kind decides whether
        // a reward appears.
        ref var w = ref Wave_Info_Default;
        (w.Item1Kind_, w.Item1cnt_, w.Item2Kind_, w.Item2cnt_, w.Item3Kind_, w.Item3cnt_) = (1, 12_345, 42, 3, -1, 9);
        // The second argument is the outcome, 1 for a win and 0 for a failure. The win also pays
        // at once: 100,000 + 12,345 = 112,345.
        Mgr2.SetPanPopupNextSail(1, 1);
        Assert.Equal(("12,345", "3", ""), (Mgr2.NextWaveTxt1.Text, Mgr2.NextWaveTxt2.Text, Mgr2.NextWaveTxt3.Text));
        Assert.Equal((true, true, false), (Mgr2.NextWaveImg1.Object.ActiveSelf, Mgr2.NextWaveImg2.Object.ActiveSelf, Mgr2.NextWaveImg3.Object.ActiveSelf));
        Assert.Equal(("res0", "res4"), (Mgr2.NextWaveImg1.Sprite?.Name, Mgr2.NextWaveImg2.Sprite?.Name));
        Assert.Equal((112_345f, 3f), (GameInfo.Money, GameInfo.Res2));

        // Runs on the popup the win has just filled, so the failure has to hide widgets that were
        // showing.
        Mgr2.SetPanPopupNextSail(1, 0);
        Assert.Equal(("Wave Fail", "Click Retry"), (Mgr2.NextWaveTitle.Text, Mgr2.NextWaveMsg.Text));
        Assert.Equal((false, false, false, true),
            (Mgr2.NextWaveRAd.ActiveSelf, Mgr2.NextWaveRewardImg.ActiveSelf, Mgr2.NextWaveTitleImgS.Object.ActiveSelf, Mgr2.NextWaveTitleImgF.Object.ActiveSelf));
        Assert.Equal(112_345f, GameInfo.Money); // a failure grants nothing
    }

    [Fact]
    public void An_advert_after_a_boss_victory_doubles_its_rewards_and_saves_them()
    {
        ref var w = ref Wave_Info_Default;
        (w.Item1Kind_, w.Item1cnt_, w.Item2Kind_, w.Item2cnt_, w.Item3Kind_, w.Item3cnt_) = (1, 4000, 2, 5, 512, 3);
        // The victory pays the rewards once: 104,000 money, 105 Dia1 and 3 parts of turret 11.
        Mgr2.SetPanPopupBossPlay(1, 1);
        // Puts the single payment on file first. The doubled figures read back below can then only
        // come from a save made by RewardAddADS.
        ClsFile.FileSaveGameInfo();
        ClsFile.FileSaveTurretPart_Info();

        Mgr2.RewardAddADS();

        Assert.False(Mgr2.NextWaveRAd.ActiveSelf);
        Assert.Equal((108_000f, 110f, 6), (GameInfo.Money, GameInfo.Dia1, TurretPart_Info_Cnt[11].PartCnt_));
        // Read from the files, since the live values would look right even if nothing had been
        // saved.
        var wallet = FlowMenu.Saved(ClsFile.GameInfoFile);
        Assert.Equal((108_000f, 110f, 6), (wallet.Money, wallet.Dia1, FlowMenu.Saved(ClsFile.TurretPartsFile)[11].PartCnt_));
    }

    /// <summary>
    /// 52 of 1000 is 5.2 percent, padded to "05.20", with a fill of 0.052. Past the goal the text
    /// goes on to "150.00" while the fill stops at 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 1000f, "00.00", 0f)]
    [InlineData(52f, 1000f, "05.20", 0.052f)]
    [InlineData(1000f, 1000f, "100.00", 1f)]
    [InlineData(1500f, 1000f, "150.00", 1f)]
    public void Core_experience_shows_in_percent_with_a_bar_full_once_reached(float got, float needed, string text, float fill)
    {
        (CoreInfo.GetExp_, CoreInfo.Exp_) = (got, needed);
        Mgr2.SetCoreExp();
        Assert.Equal((text, fill), (Mgr2.TxtCoreExp.Text, Mgr2.ImgCoreExpBar.FillAmount));
    }

    /// <summary>
    /// Wave and boss hold different numbers, 37 and 12, so a title that reads the wrong counter
    /// fails. Mode 3 shows neither.
    /// </summary>
    [Theory]
    [InlineData(1, "Day 37 of Survival")]
    [InlineData(2, "Boss:12")]
    [InlineData(3, "Until the Death")]
    public void The_wave_title_follows_the_mode(int mode, string title)
    {
        (G_GameMode, RaceInfo.Wave, RaceInfo.Boss1) = (mode, 37, 12);
        Mgr2.SetWaveTxt();
        Assert.Equal(title, Mgr2.TxtWaveLevel.Text);
    }

    [Fact]
    public void A_level_up_popup_grants_the_levels_rewards_and_closes_after_5_seconds()
    {
        // Experience equal to the amount needed is enough for a level; it needn't be exceeded.
        CoreInfo.GetExp_ = CoreInfo.Exp_;
        BattleCore().SetCoreLevel();

        Assert.Equal(("Core LevelUP", "200,000", "20", ""), (Mgr2.CLvlTitle.Text, Mgr2.CLvlTxt1.Text, Mgr2.CLvlTxt2.Text, Mgr2.CLvlTxt3.Text));
        Assert.Contains("2", Mgr2.CLvlMsg.Text, StringComparison.Ordinal);
        // The rewards are paid as the popup opens: 100,000 + 200,000 money and 100 + 20 Dia1.
        Assert.Equal((300_000f, 120f, "2"), (GameInfo.Money, GameInfo.Dia1, Mgr2.TxtCoreLvl.Text));
        Assert.True(menu.Mgr.PanPopupLvlUPMsg.ActiveSelf);
        // Checks just before and just after the limit, at 4.9 and 5.1 seconds of game time.
        menu.Run(4.9);
        Assert.True(menu.Mgr.PanPopupLvlUPMsg.ActiveSelf);
        menu.Run(0.2);
        Assert.False(menu.Mgr.PanPopupLvlUPMsg.ActiveSelf);
    }

    [Fact]
    public void The_wave_selector_moves_the_day_between_1_and_the_best_day()
    {
        (RaceInfo.Wave, RaceInfo.WaveMax) = (2, 3);
        Mgr2.PlayWaveInfoClick();
        Assert.Equal((3f, 2f, "2", "Max Survival days=3"), (Mgr2.WaveSlider.Max, Mgr2.WaveSlider.Value, Mgr2.txtWaveReData.Text, Mgr2.WaveMax.Text));

        // Two steps up from day 2 would reach 4, but the selector stops at the best day, 3, and
        // doesn't raise that best day.
        Mgr2.WaveListUp();
        Mgr2.WaveListUp();
        Assert.Equal((3, 3, 3f), (RaceInfo.Wave, RaceInfo.WaveMax, Mgr2.WaveSlider.Value));
        // Four steps down from day 3 would pass zero; the day stops at 1.
        for (var i = 0; i < 4; i++) Mgr2.WaveListDown();
        Assert.Equal((1, "1"), (RaceInfo.Wave, Mgr2.txtWaveReData.Text));
        // The home title under the panel names the day that START plays now.
        Assert.Equal("Day 1 of Survival", Mgr2.TxtWaveLevel.Text);

        Mgr2.WaveReSet(2.5f); // halves go to the even day
        Assert.Equal((2, 2f, "2.5"), (RaceInfo.Wave, Mgr2.WaveSlider.Value, Mgr2.txtWaveReData.Text));

        // WaveReSetOK takes the day from this text, as if the player had typed it. Text that isn't
        // a number leaves the day at 3 and logs one error.
        Mgr2.txtWaveReData.Text = "3";
        Mgr2.WaveReSetOK();
        Assert.Equal((3, "Day 3 of Survival"), (RaceInfo.Wave, Mgr2.TxtWaveLevel.Text));
        Mgr2.txtWaveReData.Text = "x";
        Mgr2.WaveReSetOK();
        Assert.Equal(3, RaceInfo.Wave);
        Assert.Single(menu.Folder.Logged, l => l.StartsWith("ClsTHObjMgr2::WaveReSetOK Error=", StringComparison.Ordinal));
    }

    /// <summary>The core manager, found in the battle scene once one has loaded.</summary>
    private ClsCoreMgr BattleCore()
    {
        // A day above 100 is grown from the base record, so the battle can start although this
        // menu has no wave table.
        RaceInfo.Wave = 150;
        menu.Start(1);
        return ClsCoreMgr.instance!;
    }
}
