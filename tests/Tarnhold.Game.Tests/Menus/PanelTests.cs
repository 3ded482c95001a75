/*
 * Checks which panels the menu shows after each button, in and out of a battle. Each test gets a
 * fresh MenuPanels rig, sets ClsData.G_IsPlay for the situation, presses handlers, and compares
 * the Shown string, whose order is that of the rig's Panels. G_LevelMode is followed alongside:
 * 100 on the main menu, 120 on an opened page. The tests write 900 into it as a marker, to see
 * whether a handler touched it. Message timing is counted in frames, 60 to the second.
 */
using Tarnhold.Engine.Routines;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Tests.Menus;

[Collection(GameState.Name)]
public sealed class PanelTests : IDisposable
{
    /// <summary>
    /// Names must stay in the order of the rig's Panels, because the comparison is of whole
    /// strings.
    /// </summary>
    private const string MainMenu = "PanBG PanInfo PanPlayerInfo1 PanMenu PanPopup BtnGamePlay";
    private readonly MenuPanels menu = new();

    public void Dispose() => menu.Dispose();

    [Fact]
    public void Start_up_shows_the_main_menu()
    {
        Assert.Equal(MainMenu, menu.Shown);
        Assert.Equal(100, ClsData.G_LevelMode);
    }

    /// <summary>
    /// Width and proportion both count: 720 and 1080 have the same 16 to 9 shape but different
    /// scales, while 800 by 1280 is wider than 720 and still gets a smaller scale because it is
    /// less tall for its width, 1.6 against 1.78.
    /// </summary>
    [Theory]
    [InlineData(1440, 2560, 1f)]
    [InlineData(1080, 1920, 0.76f)]
    [InlineData(720, 1280, 0.55f)]
    [InlineData(800, 1280, 0.5f)]
    public void Panels_scale_with_the_screen(float w, float h, float s)
    {
        menu.Mgr.ScreenSetWidth(w, h / w);
        Assert.All(new[] { menu.Mgr.PanSetting, menu.Mgr.PanPopupMessage, menu.Mgr.PanBG }, p => Assert.Equal(s, p.LocalScale.X));
        // The next-wave popup is left at full size while the other panels shrink.
        Assert.Equal(1f, menu.Mgr.PanPopupNextWave.LocalScale.X);
    }

    [Theory]
    [InlineData("MenuBatchClick", "PanMenu PanBatch")]
    [InlineData("MenuTurretClick", "PanMenu PanTurret")]
    [InlineData("MenuMakeClick", "PanMenu PanMake")]
    [InlineData("MenuSkillClick", "PanMenu PanSkill")]
    [InlineData("MenuQuestClick", "PanMenu PanQuest")]
    [InlineData("MenuSetClick", "PanMenu PanSetting")]
    [InlineData("MenuCoreInfoOpenClick", "PanCoreInfo PanMenu")]
    public void A_tab_opens_its_panel_alone_and_does_nothing_in_a_battle(string tab, string panels)
    {
        // Looked up by name so that one test body serves all rows; a misspelt name yields null and
        // fails at the call.
        var handler = typeof(Game.Menus.ClsClickMenu).GetMethod(tab)!;
        // Shown beforehand as a witness: it must survive the press during a battle and be closed
        // by the same press outside one.
        menu.Mgr.PanPopupNextWave.SetActive(true);

        ClsData.G_IsPlay = true;
        ClsData.G_LevelMode = 900;
        handler.Invoke(menu.Menu, null);
        Assert.Equal(900, ClsData.G_LevelMode);
        Assert.Contains("PanPopupNextWave", menu.Shown);
        // The settings tab raises its save flag even in a battle, before or regardless of its
        // refusal to open; the other tabs leave it down.
        Assert.Equal(tab == "MenuSetClick", ClsData.G_SettingSaveFlag);

        ClsData.G_IsPlay = false;
        handler.Invoke(menu.Menu, null);
        Assert.Equal(120, ClsData.G_LevelMode);
        var expected = "PanBG PanInfo PanPlayerInfo1 " + panels + " PanPopup";
        // The expected names are sorted into panel order, so a row need not list them in the order
        // Shown uses.
        Assert.Equal(string.Join(" ", expected.Split(' ').OrderBy(Order)), menu.Shown);
    }

    [Fact]
    public void Close_buttons_in_a_battle_hide_their_panel_but_stay_off_the_main_menu()
    {
        menu.Mgr.PanBossList.SetActive(true);
        menu.Mgr.PanWaveInfo.SetActive(true);
        // Hidden by hand, so that its return would reveal a close button that wrongly went back to
        // the main menu.
        menu.Mgr.BtnGamePlay.SetActive(false);
        ClsData.G_IsPlay = true;
        ClsData.G_LevelMode = 900;

        menu.Menu.MenuWaveInfoCloseClick();
        menu.Menu.MenuBossListCloseClick();
        menu.Btn.BossListOpen(); // the list's button has no guard, its panel switch has
        menu.Mgr.panBossListActive(true);
        Assert.False(menu.Mgr.PanWaveInfo.ActiveSelf);
        Assert.True(menu.Mgr.PanBossList.ActiveSelf);
        Assert.False(menu.Mgr.BtnGamePlay.ActiveSelf);

        // Marked again because the calls above may have changed it. The manager's own method does
        // open the core panel during a battle, closing the others, but leaves the mode alone.
        ClsData.G_LevelMode = 900;
        menu.Mgr.MenuCoreInfoClick();
        Assert.Equal("PanBG PanInfo PanPlayerInfo1 PanCoreInfo PanPopup", menu.Shown);
        Assert.Equal(900, ClsData.G_LevelMode);

        ClsData.G_IsPlay = false;
        menu.Menu.MenuCoreInfoCloseClick();
        Assert.Equal(MainMenu, menu.Shown);
        Assert.Equal(100, ClsData.G_LevelMode);
    }

    [Fact]
    public void An_older_message_closes_a_newer_one_on_its_own_time()
    {
        // Half a second is 30 frames. The first message is due to close at frame 30 and the
        // second, shown at frame 12, at frame 42; the checks fall on frames 29 and 31.
        menu.Mgr.PopupMessageRun("first", 0.5f);
        menu.Step(12);
        menu.Mgr.PopupMessageRun("second", 0.5f);
        Assert.Equal("second", menu.Mgr.PanPopupMessageTxt.Text);
        menu.Step(17);
        Assert.True(menu.Mgr.PanPopupMessage.ActiveSelf);
        menu.Step(2); // 0.3 s after the second one appeared, the first one's close fires
        Assert.False(menu.Mgr.PanPopupMessage.ActiveSelf);

        // The second one's close still fires later, on whatever is shown then.
        menu.Step(10);
        menu.Mgr.PopupMessageRun("third", 5);
        menu.Step(12);
        Assert.False(menu.Mgr.PanPopupMessage.ActiveSelf);
    }

    [Fact]
    public void A_message_hides_the_result_and_stops_the_next_wave()
    {
        // Counts how often the routine below is resumed; a count that stands still shows that it
        // was stopped.
        var waited = 0;
        IEnumerable<Wait> Next()
        {
            while (true)
            {
                waited++;
                yield return Wait.Frame;
            }
        }
        menu.Mgr.StartRoutine("IEAutoNextWave", Next());
        menu.Mgr.PanPopupNextWave.SetActive(true);

        menu.Mgr.PopupMessageRun("Not enough stones.", 0.3f);
        // Read after the message, since starting the routine may already have advanced it. Three
        // frames are well short of the message's 18, so it still shows.
        var before = waited;
        menu.Step(3);
        Assert.Equal(before, waited);
        Assert.False(menu.Mgr.PanPopupNextWave.ActiveSelf);
        Assert.True(menu.Mgr.PanPopupMessage.ActiveSelf);
    }

    [Fact]
    public void The_way_home_and_the_how_to_play_panel_wait_for_no_battle()
    {
        ClsData.G_IsPlay = true;
        menu.Mgr.PanPopupNextWave.SetActive(true);
        menu.Hub.MenuExchClick();
        menu.Btn.BtnHowTPlayClick();
        Assert.Contains("PanPopupNextWave", menu.Shown);
        Assert.DoesNotContain("PanIsFirst", menu.Shown);

        ClsData.G_IsPlay = false;
        menu.Btn.BtnHowTPlayClick();
        Assert.Equal(120, ClsData.G_LevelMode);
        Assert.Equal("PanBG PanIsFirst PanInfo PanPlayerInfo1 PanMenu PanPopup", menu.Shown);
        menu.Menu.MenuHowToPlayCloseClick();
        // The quit question opens over the main menu without closing any of it.
        menu.Btn.BtnGameQuitClick();
        Assert.Equal("PanBG PanInfo PanPlayerInfo1 PanMenu PanPopup PanPopupGameEnd BtnGamePlay", menu.Shown);
        menu.Btn.showGameEnd(false);
        menu.Hub.MenuExchClick();
        Assert.Equal(100, ClsData.G_LevelMode);
    }

    /// <summary>
    /// Gives -1 for an unknown name, which would sort first and make the comparison fail.
    /// </summary>
    private int Order(string name) => Array.FindIndex(menu.Panels, p => p.Name == name);
}
