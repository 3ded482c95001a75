using Tarnhold.Engine.Scenes;

namespace Salvex2DNameSpace;

/// <summary>
/// Turns a turret's target into weapon settings: with a target the weapon fires on its own, homes its shots and
/// faces the target; with none it holds fire, facing where it last looked.
/// </summary>
public sealed class TurretManager : Component
{
    public SceneObject? Target;

    public Salvex2D? salvex;

    protected override void OnFirstFrame()
    {
        salvex = Object.GetInChildren<Salvex2D>();
        // A turret holds fire until its sensor names a target.
        SetTarget(null);
    }

    protected override void OnFrame()
    {
        if (salvex is { ShootingType: EShootingType.Auto } && Target is not { IsAlive: true }) SetTarget(null);
    }

    public void SetTarget(SceneObject? target)
    {
        Target = target;
        if (salvex is not { } weapon) return;
        if (target is null)
        {
            weapon.ShootingType = EShootingType.None;
            weapon.WeaponAutoFacing = false;
            return;
        }
        // The idle sweep stops for good once a target is seen.
        weapon.WeaponGroupArrangement.GroupRotationAnim.AnimationType = EAnimationType.None;
        weapon.ShootingType = EShootingType.Auto;
        weapon.AutoTracking = true;
        weapon.TrackingTarget = target;
        weapon.WeaponAutoFacing = true;
        weapon.WeaponAutoFacingSettings.Target = target;
        weapon.WeaponAutoFacingSettings.Mode = EAutoFacingMode.WeaponGroup;
    }
}
