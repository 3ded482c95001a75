using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Common;

namespace Tarnhold.Game.Battle.Flow;

/// <summary>
/// The manager of the menu scene: it starts and ends every battle (ClsTHObjMgr.Flow.cs) and owns the menu's
/// panels and message popup. It stays loaded under the battle scene, which reaches it through <see cref="instance"/>.
/// </summary>
public sealed partial class ClsTHObjMgr : Component
{
    public static ClsTHObjMgr? instance { get => Singleton.Live(field); private set; }

    // The panels it shares with the menu's screens are declared with them (ClsTHObjMgr.Panels.cs).

    // The pause popup, its title and buttons.
    public SceneObject? PanPopupPause { get; init; }

    public required Label PanPopUpPauseTitle { get; init; }

    public required SceneObject PanPopUpBtnRestart { get; init; }

    public required SceneObject PanPopUpBtnResume { get; init; }

    protected override void OnCreated()
    {
        if (Singleton.Claim(instance, this)) instance = this;
        PanPlayerInfo1.SetActive(false);
    }
}
