using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Battle;

/// <summary>The zoom slider's handler: the size is kept for the next battle and the camera takes it within its limits.</summary>
public sealed class ClsCamaraResize : Component
{
    /// <summary>Stored unclamped and not saved: every run of the game starts at 60.</summary>
    public void CamaraResize(float Size_)
    {
        ClsData.G_PlayCameraSize = Size_;
        ClsCoreMgr.instance?.UpdateCameraSize(Size_);
    }

    // Operations that do nothing.

    public void BgmChange(float volume_)
    {
    }
}
