using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Menus;

/// <summary>The older button hub: the menu music's start and the way back to the main menu.</summary>
public sealed class ClickMgr : Component
{
    /// <summary>Back to the main menu, when no battle runs.</summary>
    public void MenuExchClick()
    {
        if (ClsData.G_IsPlay || Menus.Mgr is not { } mgr) return;
        mgr.PopupCheck();
        mgr.GoToMenuClick();
    }

    public void GameStartClick() => LogMgr.Try("ClickMgr::GameStartClick=", static () => SoundManager.instance!.StartMusic(1));
}
