using Tarnhold.Engine.Scenes;

namespace Tarnhold.Game.State;

/// <summary>The logo scene's button handlers.</summary>
public sealed class ClsLogoClick : Component
{
    public void GameStartClick() => LogMgr.Try("ClsLogoClick::GameStartClick Error=", () => ClsLogo.instance!.GameStartClick());

    /// <summary>The upgrade button: the store page, then the game closes.</summary>
    public void PopUpVersionClick() => LogMgr.Try("ClsLogoClick::PopUpVersionClick Error=", () =>
    {
        World.App.OpenUrl(ClsLogo.instance!.Appurl ?? "");
        World.App.Quit();
    });

    public void PopUpCloseClick() => LogMgr.Try("ClsLogoClick::PopUpCloseClick Error=", () => ClsLogo.instance!.PopUpCloseClick());
}
