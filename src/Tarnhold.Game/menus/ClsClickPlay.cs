using Tarnhold.Engine.Scenes;

namespace Tarnhold.Game.Menus;

/// <summary>The battle scene's pause, stop and slider controls.</summary>
public sealed class ClsClickPlay : Component
{
    public void PanPauseShow()
    {
        World.Time.Scale = 0;
        // joins ClsTHObjPlay.PanPopupPauseSet(true) when the battle display lands
    }

    public void PanPauseHide()
    {
        World.Time.Scale = 1;
        // joins ClsTHObjPlay.PanPopupPauseSet(false) when the battle display lands
    }

    /// <summary>Picks the boss stage, as the boss list's slider does; the battle's zoom is not bound here.</summary>
    public void CameraSizeSlider(float SValue_)
    {
        // joins ClsBossMgr.BossListReSet(SValue_) when the boss list lands
    }

    public void PlayStop()
    {
        Menus.Mgr?.StopPlay();
    }
}
