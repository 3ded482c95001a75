using Tarnhold.Engine.Scenes;

namespace Salvex2DNameSpace;

/// <summary>What a weapon faces and how.</summary>
public sealed class CAutoFacingSettings
{
    public SceneObject? Target;
    public EAutoFacingMode Mode = EAutoFacingMode.WeaponGroup;

    /// <summary>None unless facing is wanted and the target is there; otherwise the mode shifted by one.</summary>
    public EAutoFacingInternalMode GetAutoFacingModeInternal(bool use) =>
        !use || Target is not { IsAlive: true } ? EAutoFacingInternalMode.None
        : Mode is >= EAutoFacingMode.WeaponGroup and <= EAutoFacingMode.BothGroupAndEach ? (EAutoFacingInternalMode)((int)Mode + 1)
        : EAutoFacingInternalMode.None;
}
