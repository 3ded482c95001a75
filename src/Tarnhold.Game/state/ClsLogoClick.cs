/*
 * Forwards the logo scene's start button to the live ClsLogo instance, inside LogMgr.Try.
 */
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Game.State;

/// <summary>The logo scene's button handlers.</summary>
public sealed class ClsLogoClick : Component
{
    public void GameStartClick() => LogMgr.Try("ClsLogoClick::GameStartClick Error=", () => ClsLogo.instance!.GameStartClick());
}
