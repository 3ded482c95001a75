using System.Numerics;
using Tarnhold.Engine.Routines;
using Tarnhold.Engine.Scenes;

namespace Salvex2DNameSpace;

/// <summary>
/// Walks a zombie or boss straight to the core at the world's origin, re-aiming and turning every half second.
/// Only <see cref="EMovementType.Move"/> moves.
/// </summary>
public sealed class EnemyMovement : Component
{
    // How often a unit looks for the core again and turns.
    private const double AimSeconds = 0.5;

    public enum EMovementType
    {
        None = 0,
        Move = 1,
        Jump = 2,
        PVP = 3,
    }

    public EMovementType MovementType = EMovementType.Move;

    /// <summary>Units per second.</summary>
    public float Speed = 1;

    /// <summary>Turn the unit toward <see cref="targetPos"/>.</summary>
    public bool FaceTarget;

    /// <summary>An extra, animated turn in degrees.</summary>
    public AnimFloat AutoRotation = new();

    public Vector2 targetPos;

    /// <summary>Where the unit walks: the core.</summary>
    public Vector3 targetPos3;

    public Vector2 direction;

    public Salvex2D? salvex;

    public float SetSpeed
    {
        set => Speed = value;
    }

    protected override void OnFirstFrame()
    {
        direction = TowardTarget();
        salvex = Object.GetInChildren<Salvex2D>();
        StartRoutine(nameof(IEUpdate), IEUpdate());
    }

    protected override void OnFrame()
    {
        if (MovementType != EMovementType.Move) return;
        Object.Position += new Vector3(direction * (Speed * World.Time.Delta), 0);
    }

    private IEnumerable<Wait> IEUpdate()
    {
        while (true)
        {
            direction = TowardTarget();
            AutoRotation.UpdateValue(0);
            Turn();
            yield return Wait.Seconds(AimSeconds);
        }
    }

    private void Turn()
    {
        var angle = FaceTarget ? Salvex2DLibs.GetDirectionAngleFromVector(Object.Position2, targetPos) - 90 : 0;
        Object.Rotation = Salvex2DLibs.GetRotationFromAngle(AutoRotation.GetValue() + angle);
    }

    // A unit standing on its target has nowhere to go, rather than a direction of NaN.
    private Vector2 TowardTarget()
    {
        var d = new Vector2(targetPos3.X, targetPos3.Y) - Object.Position2;
        return d.LengthSquared() > 1e-10f ? Vector2.Normalize(d) : Vector2.Zero;
    }

    // Operations that do nothing.

    public void ChangeTarget(SceneObject? target)
    {
    }
}
