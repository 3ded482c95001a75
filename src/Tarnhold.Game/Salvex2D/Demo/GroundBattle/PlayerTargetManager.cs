/*
 * Keeps its own object on the character in play and switches between soldier and tank. The state
 * is shared: GroundBattleLibs holds the character type, and TankTakingRangeManager holds whether
 * boarding is possible. On a press of F, CheckTakeTankButtonPressed reads both and calls
 * SwitchPlayerCharacter, which sets up the soldier and the gun before the shared type is switched.
 */
using Tarnhold.Engine.Input;
using Tarnhold.Engine.Scenes;

namespace Salvex2DNameSpace;

/// <summary>
/// Marks the character the player drives, for the camera to follow, and boards or leaves the tank with F: boarding
/// only inside the tank's range, leaving always, the soldier stepping out where the tank stands.
/// </summary>
public sealed class PlayerTargetManager : Component
{
    public SceneObject? Player;

    public SceneObject? Tank;

    public TankTakingRangeManager? tankTakingRangeManager;

    protected override void OnFirstFrame()
    {
        tankTakingRangeManager = Tank?.GetInChildren<TankTakingRangeManager>(includeInactive: true);
        Player ??= World.Find(GroundBattleLibs.PlayerName);
    }

    protected override void OnFrame()
    {
        // The key is handled first, so that the marker is placed by the character type as it
        // stands after the press.
        CheckTakeTankButtonPressed();
        UpdateTargetPosition();
    }

    public void CheckTakeTankButtonPressed()
    {
        if (!World.Input.WentDown(Key.F)) return;
        if (GroundBattleLibs.PlayerCharacterType == EPlayerCharacterType.Tank)
        {
            SwitchPlayerCharacter();
            // The soldier has just been put at the tank's place, so he counts as in range at once
            // and can board again.
            tankTakingRangeManager?.SetInRange(true);
        }
        else if (tankTakingRangeManager is { InRange: true })
        {
            SwitchPlayerCharacter();
            tankTakingRangeManager.SetInRange(false);
        }
    }

    public void SwitchPlayerCharacter()
    {
        var gun = Tank?.GetInChildren<Salvex2D>(includeInactive: true);
        if (GroundBattleLibs.PlayerCharacterType == EPlayerCharacterType.Tank)
        {
            if (Player is not null && Tank is not null)
            {
                // The soldier is moved before he is made active, so that he appears at the tank
                // and not where he boarded; he keeps his own Z.
                Player.Position = new(Tank.Position2, Player.Position.Z);
                Player.SetActive(true);
            }
            if (gun is not null)
            {
                gun.ShootingType = EShootingType.None;
                gun.WeaponAutoFacing = false;
            }
        }
        else
        {
            Player?.SetActive(false);
            if (gun is not null)
            {
                gun.WeaponAutoFacing = true;
                gun.ShootingType = EShootingType.MouseLeftClick;
                gun.WeaponAutoFacingSettings.Mode = EAutoFacingMode.WeaponGroup;
            }
        }
        // This comes last because the branches above choose by the type held before the switch.
        GroundBattleLibs.SwitchPlayerCharacter();
    }

    public void UpdateTargetPosition()
    {
        var active = GroundBattleLibs.PlayerCharacterType == EPlayerCharacterType.Tank ? Tank : Player;
        // With no living character to follow, the marker stays where it was.
        if (active is { IsAlive: true }) Object.Position = new(active.Position2, Object.Position.Z);
    }
}
