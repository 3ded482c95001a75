using Tarnhold.Engine.Input;
using Tarnhold.Engine.Scenes;

namespace Salvex2DNameSpace;

/// <summary>Drives the tank while the player sits in it: W and S along its nose, A and D turn it; its gun aims at the cursor.</summary>
public sealed class TankMovement : Component
{
    /// <summary>Units per second.</summary>
    public float MovementSpeed = 1;

    /// <summary>Degrees per second.</summary>
    public float RotationSpeed = 1;

    public bool FaceMouseCursor = true;

    protected override void OnFirstFrame()
    {
        if (!FaceMouseCursor || Object.GetInChildren<Salvex2D>(includeInactive: true) is not { } gun) return;
        gun.WeaponAutoFacingSettings.Target = World.Find(GroundBattleLibs.MouseCursorName);
    }

    protected override void OnFrame()
    {
        if (GroundBattleLibs.PlayerCharacterType == EPlayerCharacterType.Tank) UpdateMovement();
    }

    public void UpdateMovement()
    {
        var input = World.Input;
        var p = Object.Position2;
        // The tank's picture points up: its nose is 90 degrees on from its rotation.
        var step = GetMoveForward() * (MovementSpeed * World.Time.Delta);
        if (input.IsHeld(Key.W)) p += step;
        if (input.IsHeld(Key.S)) p -= step;
        if (input.IsHeld(Key.A)) GetRotation(1);
        if (input.IsHeld(Key.D)) GetRotation(-1);
        Object.Position2 = p;
    }

    public System.Numerics.Vector2 GetMoveForward() => Salvex2DLibs.PolarToCartesianDegree(Object.Rotation + 90, 1);

    public void GetRotation(float sign) => Object.Rotation += sign * RotationSpeed * World.Time.Delta;
}
