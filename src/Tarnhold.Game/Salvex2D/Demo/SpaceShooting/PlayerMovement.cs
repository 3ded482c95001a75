/*
 * Moves the ship in world space from the held keys and, if FaceMouseCursor is set, turns it toward
 * the pointer. Movement runs first, so the angle is measured from the position reached in the same
 * frame.
 */
using System.Numerics;
using Salvex2DNameSpace;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Input;
using Tarnhold.Engine.Scenes;

/// <summary>Flies the ship with W, A, S and D and turns it toward the mouse cursor.</summary>
public sealed class PlayerMovement : Component
{
    public enum EMovementType
    {
        None = 0,
        WASD = 1,
    }

    private const float RadToDeg = 57.29578f;

    private Camera? camera;

    public EMovementType MovementType = EMovementType.WASD;
    public float MovementSpeed = 1;
    public bool FaceMouseCursor;
    public float FacingAngle;

    protected override void OnFrame()
    {
        if (MovementType == EMovementType.WASD) UpdateMovement();
        if (FaceMouseCursor) UpdateFacingMouseCursor();
    }

    public void UpdateMovement()
    {
        var input = World.Input;
        // Scaling by the frame's length makes MovementSpeed units per second. Opposite keys cancel
        // out, and two keys on different axes each give a full step.
        var step = MovementSpeed * World.Time.Delta;
        var p = Object.Position;
        var x = p.X;
        var y = p.Y;
        if (input.IsHeld(Key.W)) y += step;
        if (input.IsHeld(Key.S)) y -= step;
        if (input.IsHeld(Key.A)) x -= step;
        if (input.IsHeld(Key.D)) x += step;
        Object.Position = new Vector3(x, y, p.Z);
    }

    public void UpdateFacingMouseCursor()
    {
        if (MainCamera() is not { } cam) return;
        var target = cam.ScreenToWorld(World.Input.Pointer);
        var d = target - Object.Position2;
        // A pointer straight above gives Atan2(1, 0), or 90 degrees; FacingAngle then corrects for
        // the way the sprite points.
        Object.Rotation = MathF.Atan2(d.Y, d.X) * RadToDeg + FacingAngle;
    }

    private Camera? MainCamera()
    {
        // The name lookup is repeated only while no living camera is held.
        if (camera is not { IsAlive: true }) camera = World.Find(SpaceShooterLibs.MainCameraName)?.Get<Camera>();
        return camera;
    }
}
