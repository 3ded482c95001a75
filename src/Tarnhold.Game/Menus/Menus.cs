using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Battle.Flow;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Menus;

/// <summary>What the button handlers share: the menu manager, and the guard of handlers that wait for no battle.</summary>
internal static class Menus
{
    public static ClsTHObjMgr? Mgr => ClsTHObjMgr.instance;

    public static ClsTHObjMgr2? Results => ClsTHObjMgr2.instance;

    /// <summary>Opens a panel over the main menu, unless a battle runs.</summary>
    public static void Open(Action<ClsTHObjMgr> open)
    {
        if (ClsData.G_IsPlay) return;
        ClsData.G_LevelMode = 120;
        if (Mgr is { } mgr) open(mgr);
    }

    /// <summary>Hides a panel, then goes back to the main menu when no battle runs.</summary>
    public static void Close(Action<ClsTHObjMgr> hide)
    {
        if (Mgr is not { } mgr) return;
        hide(mgr);
        if (!ClsData.G_IsPlay) mgr.GoToMenuClick();
    }
}
