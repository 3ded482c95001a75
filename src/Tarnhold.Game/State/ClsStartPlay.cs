/*
 * Copies the screen size into ClsData on the first frame; an exception in either handler ends in
 * LogMgr.Try as a level 1 log line.
 */
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Common;

namespace Tarnhold.Game.State;

/// <summary>The battle scene's start-up: it only records the screen size.</summary>
public sealed class ClsStartPlay : Component
{
    public static ClsStartPlay? instance { get => Singleton.Live(field); private set; }

    protected override void OnCreated() => LogMgr.Try("ClsStartPlay::Awake Error=", () =>
    {
        if (Singleton.Claim(instance, this)) instance = this;
    });

    protected override void OnFirstFrame() => LogMgr.Try("ClsStartPlay::Start Error=", () =>
    {
        // A throw while reading the height leaves the new width stored beside the old height.
        ClsData.G_ScreenW = World.Screen.Width;
        ClsData.G_ScreenH = World.Screen.Height;
    });
}
