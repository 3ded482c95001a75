using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Menus;

/// <summary>The menu tabs and the close buttons of the menu panels.</summary>
public sealed class ClsClickMenu : Component
{
    public void GoToMenu() => Menus.Mgr?.GoToMenuClick();

    public void MenuSkillClick() => Menus.Open(static m => m.MenuSkillClick());

    public void MenuQuestClick() => Menus.Open(static m => m.MenuQuestClick());

    public void MenuMakeClick() => Menus.Open(static m => m.MenuMakeClick());

    public void MenuBatchClick() => Menus.Open(static m => m.MenuBatchClick());

    public void MenuTurretClick() => Menus.Open(static m => m.MenuTurretClick());

    /// <summary>From the first press of the settings tab, even in a battle, every settings change is saved.</summary>
    public void MenuSetClick()
    {
        ClsData.G_SettingSaveFlag = true;
        Menus.Open(static m => m.MenuSetClick());
    }

    public void MenuTestClick()
    {
        if (!ClsData.G_IsPlay) Menus.Mgr?.MenuTestClick();
    }

    public void MenuWaveInfoClick() => Menus.Open(static m => m.MenuWaveInfoClick());

    public void MenuCoreInfoOpenClick() => Menus.Open(static m => m.MenuCoreInfoClick());

    public void MenuWaveInfoCloseClick() => Menus.Close(static m => m.panWaveInfoActive(false));

    public void MenuCoreInfoCloseClick() => Menus.Close(static m => m.panCoreInfoActive(false));

    public void MenuBossListCloseClick() => Menus.Close(static m => m.panBossListActive(false));

    public void MenuEndListCloseClick() => Menus.Close(static m => m.panEndListActive(false));

    public void MenuHowToPlayCloseClick() => Menus.Close(static m => m.panHowToPlayActive(false));

    /// <summary>An active skill's battle button; outside a battle it does nothing.</summary>
    public void MenuActiveSkilRun(int kind_)
    {
        if (ClsData.G_IsPlay) Progression.ClsSkillMgr.instance?.ActiveSkilRun(kind_);
    }
}
