using System.Globalization;
using Salvex2DNameSpace;
using Tarnhold.Content.Defence.Battle;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Battle.Flow;
using Tarnhold.Game.Menus;
using Tarnhold.Game.State;

namespace Tarnhold.Content.Tests.Defence;

/// <summary>A first start played through day 1 as the player would, from the home screen's start to the result.</summary>
public sealed class DayOneTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tarnhold-day1").FullName;

    public void Dispose()
    {
        ClsData.G_IsPlay = false;
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>The menu of a first start, its how-to-play closed.</summary>
    private World FirstStart()
    {
        var world = MenuStart.Open(folder);
        world.FindComponent<ClsClickMenu>()!.MenuHowToPlayCloseClick();
        return world;
    }

    [Fact]
    public void Day_one_plays_to_a_single_result_with_zombies_killed_and_no_error()
    {
        var world = FirstStart();
        world.Step();
        Assert.Equal(1, ClsData.RaceInfo.Wave);
        var money = ClsData.GameInfo.Money;

        world.FindComponent<ClsClickBtn>()!.PlayerSailStart1();
        world.Run(1);
        Assert.NotNull(world.GetScene(BattleScene.Name));
        for (var t = 0; t < 120 && ClsData.G_IsPlay; t++) world.Run(1);
        Assert.False(ClsData.G_IsPlay);

        // Less than the fifteen seconds after which a won day starts the next by itself: a second end, late
        // victory or defeat would show here.
        world.Run(5);
        var won = ClsData.RaceInfo.Wave == 2;
        Assert.Equal(won ? (2, 1) : (1, 0), (ClsData.RaceInfo.Wave, ClsData.PlayInfo.WaveComplete));
        if (!won) Assert.Equal(0f, ClsData.Wave_Info_Default.CoreHP_);
        Assert.True(ClsTHObjMgr.instance!.PanPopupNextWave.ActiveInHierarchy);
        Assert.Null(world.GetScene(BattleScene.Name));
        // The shots' parent went with the battle: the menu never holds one.
        Assert.Null(world.Find(Salvex2D.ProjectilesParentName));

        Assert.True(ClsData.G_EKillCnt > 0 && ClsData.PlayInfo.KillCnt == ClsData.G_EKillCnt);
        Assert.True(ClsData.GameInfo.Money > money);

        // The result's home button: the home title names the day that its start button plays next.
        world.FindComponent<ClickMgr>()!.MenuExchClick();
        world.Step();
        Assert.Equal(ClsData.G_Lang_S![36].Replace("###", ClsData.RaceInfo.Wave.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal),
            ClsTHObjMgr2.instance!.TxtWaveLevel.Text);
        Assert.Equal(0, world.HookFailureCount);
        Assert.False(File.Exists(Path.Combine(folder, "Data", "ErrorLog.log")));
    }

    [Fact]
    public void The_back_key_pauses_a_running_battle_under_the_menus_pause_popup_and_its_resume_saves_and_goes_on()
    {
        var world = FirstStart();
        var mgr = ClsTHObjMgr.instance!;

        // In the menu the back key asks to quit; it pauses nothing.
        world.Input.PostDown(Engine.Input.Key.Escape);
        world.Step();
        world.Input.PostUp(Engine.Input.Key.Escape);
        world.Step();
        Assert.Equal((1f, false), (world.Time.Scale, mgr.PanPopupPause!.ActiveSelf));
        mgr.showGameEnd(false);

        world.FindComponent<ClsClickBtn>()!.PlayerSailStart1();
        world.Run(4);
        world.Input.PostDown(Engine.Input.Key.Escape);
        world.Step();
        world.Input.PostUp(Engine.Input.Key.Escape);
        world.Run(2);
        var rest = ClsData.Wave_Info_Default.WRestTime_;
        Assert.Equal((0f, true, true, false), (world.Time.Scale, mgr.PanPopupPause.ActiveInHierarchy, mgr.PanPopUpBtnResume.ActiveSelf, mgr.PanPopUpBtnRestart.ActiveSelf));
        world.Run(3);
        Assert.Equal(rest, ClsData.Wave_Info_Default.WRestTime_);

        var raceFile = Path.Combine(folder, "Data") + ClsFile.RaceInfoFile.Name;
        File.Delete(raceFile);
        world.FindComponent<ClsClickPopup>()!.PlayerPauseStartClick();
        world.Run(3);
        Assert.Equal((1f, false), (world.Time.Scale, mgr.PanPopupPause.ActiveSelf));
        Assert.True(ClsData.Wave_Info_Default.WRestTime_ < rest);
        Assert.True(File.Exists(raceFile));
        Assert.Equal(0, world.HookFailureCount);
    }
}
