/*
 * Opens the real menu scene on a temporary data folder and checks how its panels, tabs, settings
 * and popups are wired. The constructor starts the scene through MenuStart, and the tests then
 * call the click handlers or set control values as the interface would. Most checks need a Step or
 * a short Run after the action, since the panels follow on a later frame. ClsData is static and
 * outlives each test, so flags that matter are reset around the start and in Dispose.
 */
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Battle.Flow;
using Tarnhold.Game.State;

namespace Tarnhold.Content.Tests;

/// <summary>The menu scene as wired: the main menu at start, the settings controls' handlers, and what a battle hides.</summary>
public sealed class MenuSceneTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tarnhold-menu").FullName;
    private readonly World world;

    public MenuSceneTests()
    {
        // Cleared before the scene opens, so that a flag left by an earlier test cannot make the
        // settings save early.
        ClsData.G_SettingSaveFlag = false;
        world = MenuStart.Open(folder);
    }

    public void Dispose()
    {
        // A battle test that fails halfway would otherwise leave the game marked as in play for
        // the next test.
        ClsData.G_IsPlay = false;
        Directory.Delete(folder, recursive: true);
    }

    private ClsTHObjMgr Mgr => world.FindComponent<ClsTHObjMgr>()!;

    [Fact]
    public void A_first_start_shows_the_main_menu_with_how_to_play_over_it_and_popups_above_everything()
    {
        Assert.Equal(0, world.HookFailureCount);
        Assert.Equal(100, ClsData.G_LevelMode);
        // ActiveInHierarchy also requires every ancestor to be active, so this proves the panels
        // are really showing.
        Assert.True(Mgr.PanIsFirst.ActiveInHierarchy && Mgr.PanMenu.ActiveInHierarchy && Mgr.PanInfo.ActiveInHierarchy);
        world.FindComponent<Tarnhold.Game.Menus.ClsClickMenu>()!.MenuHowToPlayCloseClick();
        world.Step();
        Assert.True(Mgr.BtnGamePlay.ActiveInHierarchy);
        Assert.False(Mgr.PanIsFirst.ActiveSelf);
        Assert.All(new[] { Mgr.PanSetting, Mgr.PanWaveInfo, Mgr.PanPopupMessage, Mgr.PanPopupNextWave, Mgr.PanBatch },
            p => Assert.False(p.ActiveSelf, p.Name));
        // Roots without a screen layer give null, which OfType drops before the highest order is
        // taken.
        var layers = world.Scenes[0].Roots.Select(r => r.Get<ScreenLayer>()).OfType<ScreenLayer>().ToList();
        Assert.Equal(MenuSceneOrder(), layers.Max(l => l.SortOrder));
    }

    [Fact]
    public void Only_the_open_tab_is_marked_and_a_tab_left_takes_its_plain_look_back()
    {
        var menu = world.FindComponent<Tarnhold.Game.Menus.ClsClickMenu>()!;
        var tabs = Mgr.PanMenu.Children.Where(c => c.Name.StartsWith("Tab", StringComparison.Ordinal)).ToDictionary(c => c.Name);
        var plain = tabs["TabMake"].Require<Picture>().Sprite;

        menu.MenuMakeClick();
        world.Step();
        var marked = tabs["TabMake"].Require<Picture>().Sprite;
        menu.GoToMenu();
        world.Step();

        // Without this check the next one would also pass if the tab never changed its look.
        Assert.NotSame(plain, marked);
        Assert.Same(plain, tabs["TabMake"].Require<Picture>().Sprite);
        Assert.Equal(["TabHome"], tabs.Values.Where(t => t.Require<Button>().Checked).Select(t => t.Name));
    }

    [Fact]
    public void The_settings_controls_reach_their_handlers_and_save_after_the_settings_tab()
    {
        var sound = SoundManager.instance!;
        // The name is joined to the folder without a separator, so it has to bring its own.
        var file = folder + "/Data" + ClsFile.SoundSettingFile.Name;
        // Removed so that finding the file later proves a new save.
        File.Delete(file);
        // A volume this close to zero counts as sound effects off, not as very quiet.
        sound.SliderFX.Value = 0.01f;
        sound.Speed3.IsOn = true;
        Assert.False(ClsData.SoundSetting.SoundEffect);
        Assert.Equal(3, ClsData.SoundSetting.GameSpeed);
        // Both changes have reached ClsData but not the disk, because the settings tab has not
        // been opened yet.
        Assert.False(File.Exists(file));

        world.FindComponent<Game.Menus.ClsClickMenu>()!.MenuSetClick();
        Assert.True(Mgr.PanSetting.ActiveSelf);
        sound.SliderBGM.Value = 0.5f;
        Assert.Equal(0.5f, ClsData.SoundSetting.BgmVolume);
        Assert.True(File.Exists(file));
    }

    [Fact]
    public void A_battle_hides_the_menu_ground_and_the_core_card_once_its_scene_is_there_and_shows_them_again_after()
    {
        ClsData.G_GameMode = 1;
        Mgr.SetBattleMode();
        world.Run(0.5);
        // Still starting: the menu's ground stands in for the battle that is on its way.
        Assert.True(Mgr.PanBG.ActiveSelf && Mgr.PanPlayerInfo1.ActiveSelf);
        // 1.1 s in total since the battle was asked for; the switch falls between 0.5 and 1.1 s.
        world.Run(0.6);
        Assert.False(Mgr.PanBG.ActiveSelf);
        Assert.False(Mgr.PanPlayerInfo1.ActiveSelf);
        Assert.True(Mgr.PanInfo.ActiveSelf);
        Mgr.StopPlay();
        world.Run(0.05);
        Assert.True(Mgr.PanBG.ActiveSelf && Mgr.PanPlayerInfo1.ActiveSelf);
    }

    [Fact]
    public void A_reward_popup_shows_wells_only_for_rewards_held_centred_and_the_fallen_core_when_there_are_none()
    {
        var wells = Mgr.PanPopupLvlUPMsg.Find("Card/CLvlRewards")!;
        // Only the reward's image is switched off; the slot around it has to follow by itself.
        wells.Find("Slot3/CLvlImg3")!.SetActive(false);
        Mgr.PanPopupLvlUPMsg.SetActive(true);
        world.Run(0.05);
        var shown = wells.Children.Where(c => c.ActiveSelf).ToList();
        Assert.Equal(["Slot1", "Slot2"], shown.Select(c => c.Name));
        // Positions on either side of the centre cancel out: two wells at -d and +d sum to 0.
        Assert.Equal(0, shown.Sum(c => c.LocalPosition.X), 3);

        var result = Mgr.PanPopupNextWave;
        result.SetActive(true);
        var fallen = result.Find("Card/Fallen")!;
        result.Find("Card/NextWaveRewardImg")!.SetActive(false);
        world.Run(0.05);
        Assert.True(fallen.ActiveSelf);
        // Switched back while the popup stays open, so the fallen core must follow the reward in
        // both directions, not just on opening.
        result.Find("Card/NextWaveRewardImg")!.SetActive(true);
        world.Run(0.05);
        Assert.False(fallen.ActiveSelf);
    }

    private static int MenuSceneOrder() => Tarnhold.Content.Defence.MenuScene.PopupOrder;
}
