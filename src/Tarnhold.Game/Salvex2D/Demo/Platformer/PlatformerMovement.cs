using System.Numerics;
using Tarnhold.Engine.Input;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;

/// <summary>
/// Runs and jumps under gravity: the player with A and D (or the arrows) and Space, an enemy toward its target,
/// leaping at it now and then.
/// </summary>
public sealed class PlatformerMovement : Component
{
    public enum EUserType
    {
        Player = 0,
        Enemy = 1,
    }

    public EUserType UserType = EUserType.Player;

    /// <summary>Units per second across.</summary>
    public float speed;

    /// <summary>The upward speed a jump starts with.</summary>
    public float jumpForce;

    public bool AutoPlayerTracking;

    public SceneObject? AutoTrackingTarget;

    public bool AutoJumpToTarget;

    /// <summary>The mean seconds between two leaps at the target.</summary>
    public float TermOfAutoJumpToTarget;

    public float moveInput;

    public Body? rb;

    public float AutoJumpTimeStamp;

    protected override void OnFirstFrame()
    {
        rb = Get<Body>();
        if (AutoPlayerTracking && AutoTrackingTarget is null) AutoTrackingTarget = World.Find("Player");
    }

    protected override void OnStep()
    {
        if (rb is null) return;
        var v = rb.Velocity;
        if (UserType == EUserType.Player && AutoTrackingTarget is null)
        {
            moveInput = World.Input.Axis("Horizontal");
        }
        else
        {
            // A leap toward the target is not cut short.
            if (MathF.Abs(v.X) > 1) return;
            moveInput = GetHorizontalToTarget();
        }
        rb.Velocity = new Vector2(moveInput * speed, v.Y);
    }

    protected override void OnFrame()
    {
        if (rb is null) return;
        if (UserType == EUserType.Player && World.Input.WentDown(Key.Space))
        {
            rb.Velocity = new Vector2(0, jumpForce);
        }
        else if (AutoPlayerTracking && AutoJumpToTarget && World.Time.Now > AutoJumpTimeStamp)
        {
            AutoJumpTimeStamp = (float)World.Time.Now + TermOfAutoJumpToTarget * (World.Random.Value + 0.5f);
            var h = GetHorizontalToTarget();
            if (h != 0) rb.Velocity = new Vector2(h * jumpForce, jumpForce);
        }
    }

    public float GetHorizontalToTarget()
    {
        if (AutoTrackingTarget is not { IsAlive: true } target) return 0;
        var dx = target.Position.X - Object.Position.X;
        return dx > 0 ? 1 : dx < 0 ? -1 : 0;
    }
}
