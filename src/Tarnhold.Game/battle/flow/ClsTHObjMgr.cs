using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Common;

namespace Tarnhold.Game.Battle;

/// <summary>
/// The manager of the menu scene: it starts and ends every battle (ClsTHObjMgr.Flow.cs) and owns the menu's
/// panels and message popup. It stays loaded under the battle scene, which reaches it through <see cref="instance"/>.
/// </summary>
public sealed partial class ClsTHObjMgr : Component
{
    public static ClsTHObjMgr? instance { get => Singleton.Live(field); private set; }

    /// <summary>Hidden when the manager is created, shown once the menu has started.</summary>
    public required SceneObject PanPlayerInfo1 { get; init; }

    /// <summary>The menu bar of the main menu.</summary>
    public required SceneObject PanMenu { get; init; }

    public required SceneObject PanBossList { get; init; }

    public required SceneObject PanEndList { get; init; }

    /// <summary>The result popup of every battle.</summary>
    public required SceneObject PanPopupNextWave { get; init; }

    /// <summary>The core level-up popup.</summary>
    public required SceneObject PanPopupLvlUPMsg { get; init; }

    // The pause popup's title and buttons.
    public required Label PanPopUpPauseTitle { get; init; }

    public required SceneObject PanPopUpBtnRestart { get; init; }

    public required SceneObject PanPopUpBtnResume { get; init; }

    protected override void OnCreated()
    {
        if (Singleton.Claim(instance, this)) instance = this;
        PanPlayerInfo1.SetActive(false);
    }
}
