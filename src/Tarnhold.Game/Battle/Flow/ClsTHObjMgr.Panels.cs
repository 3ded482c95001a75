using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Battle.Boss;
using Tarnhold.Game.Common;
using Tarnhold.Game.State;
using Tarnhold.Game.Turrets;

namespace Tarnhold.Game.Battle.Flow;

/// <summary>
/// The menu scene's manager: it switches the defence menus' panels, one set at a time, and shows the timed
/// message popup that every menu screen uses for its short messages.
/// </summary>
public sealed partial class ClsTHObjMgr : Component
{
    /// <summary>Background; only scaled.</summary>
    public required SceneObject PanBG { get; init; }

    /// <summary>How-to-play panel, also shown on the very first start.</summary>
    public required SceneObject PanIsFirst { get; init; }

    /// <summary>Information bar: shown at start, never hidden here.</summary>
    public required SceneObject PanInfo { get; init; }

    public required SceneObject PanPlayerInfo1 { get; init; }
    public required SceneObject PanCoreInfo { get; init; }

    /// <summary>The wave selector.</summary>
    public required SceneObject PanWaveInfo { get; init; }

    /// <summary>The main menu's tab bar.</summary>
    public required SceneObject PanMenu { get; init; }

    public required SceneObject PanBatch { get; init; }
    public required SceneObject PanTurret { get; init; }
    public required SceneObject PanMake { get; init; }
    public required SceneObject PanSkill { get; init; }
    public required SceneObject PanQuest { get; init; }
    public required SceneObject PanBossList { get; init; }
    public required SceneObject PanEndList { get; init; }
    public required SceneObject PanSetting { get; init; }

    /// <summary>The popup layer: shown at start, never hidden here.</summary>
    public required SceneObject PanPopup { get; init; }

    public required SceneObject PanPopupMessage { get; init; }
    public required Label PanPopupMessageTxt { get; init; }
    public required SceneObject PanPopupLvlUPMsg { get; init; }

    /// <summary>The result popup.</summary>
    public required SceneObject PanPopupNextWave { get; init; }

    /// <summary>The quit popup.</summary>
    public required SceneObject PanPopupGameEnd { get; init; }

    /// <summary>The main menu's battle start button.</summary>
    public required SceneObject BtnGamePlay { get; init; }

    /// <summary>
    /// Panels that the menu scene adds to the fixed set above. <see cref="MenuAllDisable"/> hides them after that
    /// set, so that every tab, the home tab and a battle's start close them as they close the others.
    /// </summary>
    public SceneObject[] MorePanels { get; init; } = [];

    protected override void OnFirstFrame()
    {
        ClsData.G_ScreenW = World.Screen.Width;
        ClsData.G_ScreenH = World.Screen.Height;
        ScreenSetWidth(ClsData.G_ScreenW, ClsData.G_ScreenH / ClsData.G_ScreenW);
        PanInfo.SetActive(true);
        PanPlayerInfo1.SetActive(true);
        PanPopup.SetActive(true);
        GoToMenuClick();
        ClsTHObjMgr2.instance?.SetWaveTxt();
    }

    /// <summary>Scales the menus for the screen's width and shape, by the same rule as the start screen.</summary>
    public void ScreenSetWidth(float w, float whRate)
    {
        var s = GetScreenWH(w, whRate);
        var scale = new System.Numerics.Vector2(s.X, s.Y);
        foreach (var panel in (ReadOnlySpan<SceneObject>)[PanIsFirst, PanBossList, PanEndList, PanSetting, PanQuest, PanSkill, PanMake,
            PanWaveInfo, PanCoreInfo, PanTurret, PanInfo, PanMenu, PanPopup, PanBatch, PanBG, PanPopupMessage])
        {
            panel.LocalScale = scale;
        }
    }

    public System.Numerics.Vector3 GetScreenWH(float w, float whRate) => ScreenScale.Of(w, whRate);

    /// <summary>Stops the automatic next wave and hides the result popup.</summary>
    public void PopupCheck()
    {
        StopRoutine("IEAutoNextWave");
        PanPopupNextWave.SetActive(false);
    }

    /// <summary>
    /// Hides every menu panel and popup but the background, the information bars and the popup layer, then the
    /// panels the scene added.
    /// </summary>
    public void MenuAllDisable()
    {
        ClsBossMgr.instance?.BossListPlay(0);
        foreach (var panel in (ReadOnlySpan<SceneObject>)[PanIsFirst, PanMenu, PanBatch, PanPopupMessage, PanTurret, PanMake, PanWaveInfo,
            PanCoreInfo, PanSkill, PanQuest, PanSetting, PanBossList, PanEndList, PanPopupNextWave, PanPopupLvlUPMsg, BtnGamePlay,
            PanPopupGameEnd])
        {
            panel.SetActive(false);
        }
        foreach (var panel in MorePanels) panel.SetActive(false);
    }

    /// <summary>Back to the main menu: its start button and tab bar.</summary>
    public void GoToMenuClick()
    {
        PopupCheck();
        MenuAllDisable();
        BtnGamePlay.SetActive(true);
        PanMenu.SetActive(true);
        ClsData.G_LevelMode = 100;
    }

    /// <summary>Back to the main menu, battle or none: the menu hub's <see cref="Menus.ClickMgr.MenuExchClick"/> adds that test.</summary>
    public void MenuExchClick()
    {
        PopupCheck();
        GoToMenuClick();
    }

    /// <summary>
    /// Shows a message for a time in game seconds. A newer message does not put off an older one's close, which
    /// hides whatever message is shown when it fires.
    /// </summary>
    public void PopupMessageRun(string Msg, float DTime)
    {
        PopupCheck();
        PanPopupMessageTxt.Text = Msg;
        PanPopupMessage.SetActive(true);
        Invoke(PopupMessageCloseClick, DTime);
    }

    public void PopupMessageCloseClick() => PanPopupMessage.SetActive(false);

    // The panel handlers. None tests whether a battle runs or sets the screen code: the menu buttons do.

    public void MenuBatchClick()
    {
        PopupCheck();
        MenuAllDisable();
        Turrets.ClsBatchMgr.instance?.SetTurretBatch();
        Show(PanBatch, PanMenu);
    }

    public void MenuMakeClick()
    {
        PopupCheck();
        MenuAllDisable();
        ClsMakeMgr.instance?.SetMake();
        Show(PanMake, PanMenu);
    }

    public void MenuSkillClick()
    {
        PopupCheck();
        MenuAllDisable();
        Progression.ClsSkillMgr.instance?.SetSkill();
        Show(PanSkill, PanMenu);
    }

    public void MenuQuestClick()
    {
        PopupCheck();
        MenuAllDisable();
        PanQuest.SetActive(true);
        Progression.ClsQuestMgr.instance?.SubBtnClick(2);
        PanMenu.SetActive(true);
    }

    /// <summary>The settings panel with the wave selector, which the results' wave list fills and shows.</summary>
    public void MenuSetClick()
    {
        PopupCheck();
        MenuAllDisable();
        ClsTHObjMgr2.instance?.PlayWaveInfoClick();
        Show(PanSetting, PanMenu);
    }

    public void MenuTurretClick()
    {
        PopupCheck();
        MenuAllDisable();
        Turrets.ClsTurretMgr.instance?.SetTurretBase();
        Show(PanTurret, PanMenu);
    }

    /// <summary>The core-info panel; during a battle it opens without the tab bar.</summary>
    public void MenuCoreInfoClick()
    {
        PopupCheck();
        MenuAllDisable();
        Turrets.ClsTurretMgr.instance?.SetTurretBase();
        PanCoreInfo.SetActive(true);
        Turrets.ClsCoreInfoMgr.instance?.SubBtnClick();
        if (!ClsData.G_IsPlay) PanMenu.SetActive(true);
    }

    public void MenuIsFirstClick()
    {
        PopupCheck();
        MenuAllDisable();
        ClsHowToPlay.instance?.SetHowToPlay();
        Show(PanIsFirst, PanMenu);
    }

    public void BossListOpen()
    {
        MenuAllDisable();
        Show(PanBossList, PanMenu);
    }

    public void EndListOpen()
    {
        MenuAllDisable();
        Show(PanEndList, PanMenu);
    }

    public void MenuTestClick()
    {
        MenuAllDisable();
        PanMenu.SetActive(true);
    }

    /// <summary>Called as the battle scene starts.</summary>
    public void MenuPlayInfoClick() => PopupCheck();

    // The single-panel switches: true shows, false hides.

    public void panWaveInfoActive(bool flag) => PanWaveInfo.SetActive(flag);

    public void panCoreInfoActive(bool flag) => PanCoreInfo.SetActive(flag);

    public void panBossListActive(bool flag) => ListActive(PanBossList, flag);

    public void panEndListActive(bool flag) => ListActive(PanEndList, flag);

    public void panHowToPlayActive(bool flag)
    {
        if (ClsData.G_IsPlay) return;
        if (flag)
        {
            ClsData.G_LevelMode = 120;
            MenuIsFirstClick();
        }
        PanIsFirst.SetActive(flag);
    }

    public void showGameEnd(bool flag) => PanPopupGameEnd.SetActive(flag);

    private static void ListActive(SceneObject panel, bool flag)
    {
        if (ClsData.G_IsPlay) return;
        if (flag) ClsData.G_LevelMode = 120;
        panel.SetActive(flag);
    }

    private static void Show(SceneObject first, SceneObject second)
    {
        first.SetActive(true);
        second.SetActive(true);
    }

    // Operations that do nothing.

    /// <summary>The wave info tab has no panel of its own.</summary>
    public void MenuWaveInfoClick() { }
}
