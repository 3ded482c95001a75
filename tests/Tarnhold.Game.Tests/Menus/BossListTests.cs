/*
 * Drives the boss list from a player's side: a test sets the stage, highest stage or tickets in
 * the static ClsData, presses a handler on the menu rig, then compares the state with the widgets.
 * The constructor builds the rig, hangs a ClsBossMgr with its labels, pictures and slider on the
 * managers' object, and afterwards fills the reward table. Slider changes come back through
 * BistListResetSlider, so setting a value can itself select a stage. ClsData is shared by the
 * whole process, and the xUnit collection attribute keeps classes of the same collection from
 * running at the same time.
 */
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Battle.Boss;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Tests.Menus;

/// <summary>The boss list over plain widgets: the stage's clamps, the slider, the reward preview and the start.</summary>
[Collection(GameState.Name)]
public sealed class BossListTests : IDisposable
{
    private readonly MenuPanels menu;
    /// <summary>
    /// Assigned inside the scene callback that the MenuPanels constructor runs, so it is set by the
    /// time a test body starts. The null-forgiving initialiser only quiets the compiler.
    /// </summary>
    private ClsBossMgr boss = null!;

    public BossListTests()
    {
        menu = new MenuPanels((world, managers) =>
        {
            // The helpers give each widget an object of its own under the managers' object,
            // because ClsBossMgr switches whole picture objects off through Object and a shared
            // object would hide its neighbours too.
            Label L(string name)
            {
                var label = new Label();
                new SceneObject(name).With(label).SetParent(managers, keepWorldPosition: false);
                return label;
            }
            Picture P(string name)
            {
                var picture = new Picture();
                new SceneObject(name).With(picture).SetParent(managers, keepWorldPosition: false);
                return picture;
            }
            // Minimum and maximum both start at 1, which makes the order of assignments visible:
            // any value above 1 is clamped until the maximum has been raised.
            var slider = new Slider { Min = 1, Max = 1, WholeNumbers = true };
            new SceneObject("SdrBList").With(slider).SetParent(managers, keepWorldPosition: false);
            // The lambda reads the menu field only when the slider changes. That field is still
            // null while the MenuPanels constructor runs, so nothing may move the slider before
            // the constructor has returned.
            slider.Changed += v => menu!.Btn.BistListResetSlider(v);
            boss = new ClsBossMgr
            {
                SdrBList = slider,
                txtBossListTitle = L("txtBossListTitle"),
                imgitem1kind = P("imgitem1kind"),
                imgitem2kind = P("imgitem2kind"),
                imgitem3kind = P("imgitem3kind"),
                txtitem1Cnt = L("txtitem1Cnt"),
                txtitem2Cnt = L("txtitem2Cnt"),
                txtitem3Cnt = L("txtitem3Cnt"),
                txtitem3Idx = L("txtitem3Idx"),
                txtBossPlayCnt = L("txtBossPlayCnt"),
                txtBossPlayRestTime = L("txtBossPlayRestTime"),
                txtBossPlayRestTimeAd = L("txtBossPlayRestTimeAd"),
            };
            managers.With(boss).With(new ClsComFun());
        });
        // The table is static and may hold another test's edits, so each entry is cleared before
        // it is filled. The first reward grows by 4000 a stage, which lets an amount identify its
        // entry: index 2 gives 12,000, shown for stage 3. The third kind runs from 501 to 560 and
        // then repeats.
        for (var i = 0; i < ClsData.WaveBossPlay.Length; i++)
        {
            ClsData.WaveBossPlay[i] = default;
            ClsData.WaveBossPlay[i].WTime_ = 50;
            ClsData.WaveBossPlay[i].Item1Kind_ = 1;
            ClsData.WaveBossPlay[i].Item1cnt_ = 4000 * (i + 1);
            ClsData.WaveBossPlay[i].Item2Kind_ = 2;
            ClsData.WaveBossPlay[i].Item2cnt_ = 5;
            ClsData.WaveBossPlay[i].Item3Kind_ = 501 + i % 60;
            ClsData.WaveBossPlay[i].Item3cnt_ = 1;
        }
    }

    public void Dispose() => menu.Dispose();

    /// <summary>
    /// A stage below 1 becomes 1. A stage above the recorded maximum raises the maximum instead of
    /// being cut, so 5 with a maximum of 3 opens as 5 of 5, while 4 of 8 passes unchanged.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1)]
    [InlineData(5, 3, 5, 5)]
    [InlineData(4, 8, 4, 8)]
    [InlineData(12, 12, 12, 12)]
    public void Opening_clamps_the_stage_and_the_slider_keeps_it(int stage, int max, int shownStage, int shownMax)
    {
        ClsData.RaceInfo.Boss1 = stage;
        ClsData.RaceInfo.Boss1Max = max;

        menu.Btn.BossListOpen();

        // The slider's maximum was 1: set after its value, it would clamp the value and select stage 1 again.
        Assert.Equal((shownStage, shownMax), (ClsData.RaceInfo.Boss1, ClsData.RaceInfo.Boss1Max));
        Assert.Equal((shownStage, shownMax), ((int)boss.SdrBList.Value, (int)boss.SdrBList.Max));
        Assert.Equal("Boss :" + shownStage + " Start", boss.txtBossListTitle.Text);
        Assert.Empty(menu.Folder.Logged);
    }

    [Fact]
    public void A_stage_past_the_slider_s_old_maximum_is_kept_when_the_list_comes_back()
    {
        ClsData.RaceInfo.Boss1 = 2;
        ClsData.RaceInfo.Boss1Max = 3;
        menu.Btn.BossListOpen();

        // A stage started elsewhere and won opens stage 5; the list comes back after the result.
        ClsData.RaceInfo.Boss1 = 5;
        ClsData.RaceInfo.Boss1Max = 5;
        // Refreshes the list through the manager directly, while the slider still carries the
        // maximum of 3 from the first opening.
        menu.Mgr.SetBossList();

        // Set before the maximum, the value would be clamped to 3 and its change handler would select stage 3.
        Assert.Equal((5, 5), (ClsData.RaceInfo.Boss1, ClsData.RaceInfo.Boss1Max));
        Assert.Equal((5f, 5f), (boss.SdrBList.Value, boss.SdrBList.Max));
        Assert.Equal("Boss :5 Start", boss.txtBossListTitle.Text);
    }

    [Fact]
    public void The_buttons_and_the_slider_stay_between_1_and_the_highest_stage()
    {
        ClsData.RaceInfo.Boss1 = 1;
        ClsData.RaceInfo.Boss1Max = 3;
        menu.Btn.BossListOpen();

        // Down at stage 1 stays at 1. The three presses up then go 2, 3, 3, so the last one proves
        // the upper limit, and the reward is that of stage 3: 3 times 4000.
        menu.Btn.BossListDown();
        Assert.Equal(1, ClsData.RaceInfo.Boss1);
        menu.Btn.BossListUp();
        menu.Btn.BossListUp();
        menu.Btn.BossListUp();
        Assert.Equal(3, ClsData.RaceInfo.Boss1);
        Assert.Equal(3, boss.SdrBList.Value);
        Assert.Equal("12,000", boss.txtitem1Cnt.Text);

        // A drag halfway between two stages rounds to the even one.
        boss.SdrBList.WholeNumbers = false;
        boss.SdrBList.Value = 1.5f;
        Assert.Equal(2, ClsData.RaceInfo.Boss1);
        Assert.Equal("Boss :2 Start", boss.txtBossListTitle.Text);
    }

    [Fact]
    public void The_preview_names_the_part_reward_by_turret_and_hides_an_empty_one()
    {
        // Part kinds count from 501, so 512 gives turret index 11, used both for the label and for
        // the picture in SprTurret.
        ClsData.WaveBossPlay[0].Item3Kind_ = 512;
        ClsData.WaveBossPlay[0].Item3cnt_ = 1234;
        // Two different marks of an empty reward: -1 for the second item and 0 for the third. Both
        // must clear the count and hide the picture.
        ClsData.WaveBossPlay[1].Item2Kind_ = -1;
        ClsData.WaveBossPlay[1].Item3Kind_ = 0;

        boss.SetBossPlayReward(0);
        Assert.Equal(("11", "1,234", true), (boss.txtitem3Idx.Text, boss.txtitem3Cnt.Text, boss.imgitem3kind.Object.ActiveSelf));
        Assert.Same(ClsSpr.instance!.SprTurret[11], boss.imgitem3kind.Sprite);

        // The argument is a table index, one less than the stage number: index 1 is stage 2, whose
        // first reward is 2 times 4000.
        boss.SetBossPlayReward(1);
        Assert.Equal(("", "", false), (boss.txtitem3Idx.Text, boss.txtitem3Cnt.Text, boss.imgitem3kind.Object.ActiveSelf));
        Assert.Equal(("", false), (boss.txtitem2Cnt.Text, boss.imgitem2kind.Object.ActiveSelf));
        Assert.Equal("8,000", boss.txtitem1Cnt.Text);
    }

    [Fact]
    public void A_list_cell_starts_its_own_stage_without_a_ticket_or_an_unlocked_stage()
    {
        ClsData.RaceInfo.Boss1 = 1;
        ClsData.RaceInfo.Boss1Max = 2;
        // The first two numbers are the free and the advert tickets. Both are zero here, and the
        // highest stage is 2, so neither tickets nor progress would permit stage 7.
        ClsData.BossPlayTime = new ClsData.BossPlayStru(0, 0, 600, 0, 0);
        var title = new Label();
        var cell = new ClsBossList { TxtTitle = title };
        menu.World.Spawn(new SceneObject("BossCell").With(title).With(cell));

        // The cell remembers the stage it is given and OnClick starts that one, not the stage
        // selected in the list. Boss1 and the wave become 7 while Boss1Max stays at 2.
        cell.SetBossList(7);
        cell.OnClick();

        Assert.Equal("BOSS 7 START", title.Text);
        Assert.Equal((true, 2, 7, 7), (ClsData.G_IsPlay, ClsData.G_GameMode, ClsData.RaceInfo.Boss1, ClsData.Wave_Info_Default.Wave_));
        Assert.Equal((0, 0, 2), (ClsData.BossPlayTime.Cnt_, ClsData.BossPlayTime.AdCnt_, ClsData.RaceInfo.Boss1Max));

        // A second cell pressed while that battle starts changes nothing.
        cell.SetBossList(9);
        cell.OnClick();
        Assert.Equal(7, ClsData.RaceInfo.Boss1);
        Assert.Empty(menu.Folder.Logged);
    }

    /// <summary>
    /// Either kind of ticket is enough alone; only 0 and 0 is refused.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(0, 1, true)]
    [InlineData(2, 0, true)]
    public void The_start_needs_a_ticket_and_takes_none(int free, int advert, bool starts)
    {
        ClsData.RaceInfo.Boss1 = 1;
        ClsData.RaceInfo.Boss1Max = 1;
        // The last two numbers are the time left on the free and the advert timer. The free one
        // stands at 0 and the advert one at 250, so a refused start should refill only the first,
        // to the period of 600.
        ClsData.BossPlayTime = new ClsData.BossPlayStru(free, advert, 600, 0, 250);
        menu.Btn.BossListOpen();
        menu.Step(2);
        Assert.Equal(free + "+" + advert, boss.txtBossPlayCnt.Text);

        menu.Btn.BistListStartClick();

        Assert.Equal(starts, ClsData.G_IsPlay);
        // Checked for both outcomes: starting a battle leaves the counts as they were.
        Assert.Equal((free, advert), (ClsData.BossPlayTime.Cnt_, ClsData.BossPlayTime.AdCnt_));
        if (starts)
        {
            Assert.Equal(2, ClsData.G_GameMode);
            Assert.Equal(1, ClsData.Wave_Info_Default.Wave_);
        }
        else
        {
            Assert.Equal("Insufficient number of boss battles.", menu.Mgr.PanPopupMessageTxt.Text);
            Assert.True(menu.Mgr.PanPopupMessage.ActiveSelf);
            // The timer that stood at zero starts again; the running one is left.
            Assert.Equal((600f, 250f), (ClsData.BossPlayTime.timeRest_, ClsData.BossPlayTime.timeRestAD_));
        }
    }
}
