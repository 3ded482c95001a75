using System.Numerics;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Engine.Physics;

/// <summary>
/// Makes the solid colliders of its object movable: velocity, force and gravity move the object each step, and
/// collisions push it. A fixed body stays where its transform puts it.
/// </summary>
public sealed class Body : Component
{
    private float mass = 1;

    /// <summary>Units per second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Shares the push between two bodies: the heavier one gives way less.</summary>
    public float Mass
    {
        get => mass;
        set => mass = value > 0 && float.IsFinite(value)
            ? value
            : throw new ArgumentOutOfRangeException(nameof(Mass), value, "A body's mass must be a positive number.");
    }

    /// <summary>How much of the world's gravity pulls on it.</summary>
    public float GravityScale { get; set; } = 1;

    /// <summary>Neither moved by velocity and forces nor pushed by collisions; others are pushed out of it.</summary>
    public bool IsFixed { get; set; }

    /// <summary>Force gathered for the next step; it applies for that step only.</summary>
    internal Vector2 Force { get; set; }

    /// <summary>Push-out gathered during a step and applied to the transform once at its end.</summary>
    internal Vector2 Shift { get; set; }

    internal int Slot { get; set; } = -1;

    internal float InverseMass => IsFixed ? 0 : 1 / mass;

    /// <summary>Adds a force for the next step, in mass times units per second squared.</summary>
    public void AddForce(Vector2 force) => Force += force;

    protected internal override void OnEnabled() => World.Physics.AddBody(this);

    protected internal override void OnDisabled() => World.Physics.RemoveBody(this);
}
