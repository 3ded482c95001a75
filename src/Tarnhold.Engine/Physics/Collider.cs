using System.Numerics;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Engine.Physics;

/// <summary>
/// A shape that follows its object's transform. A trigger reports contacts; a solid one is also pushed out of what
/// it overlaps. It takes part while it is enabled on an active object.
/// </summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }

    /// <summary>Where the shape sits in the object's own space: it turns and scales with the object.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Index in the physics world's list while registered, else -1.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>Stable while registered; names the pair in the contact table.</summary>
    internal int Id { get; set; } = -1;

    /// <summary>Trigger contacts this collider is part of: lets unregistering skip the contact scan.</summary>
    internal int ContactCount { get; set; }

    /// <summary>The enabled body on the same object, if any; without one a solid collider is fixed.</summary>
    internal Body? AttachedBody { get; set; }

    internal bool IsRegistered => Slot >= 0;

    /// <summary>True when collisions may move it: it has a body that is not fixed.</summary>
    internal bool IsMovable => AttachedBody is { IsFixed: false };

    /// <summary>The shape in world space as the transform stands now.</summary>
    internal abstract Shape ComputeShape();

    protected internal override void OnEnabled() => World.Physics.Register(this);

    protected internal override void OnDisabled() => World.Physics.Unregister(this);

    /// <summary>The offset carried into world space by the object's transform.</summary>
    private protected Vector2 WorldCentre()
    {
        var o = Object;
        if (Offset == Vector2.Zero) return o.Position2;
        var p = o.TransformPoint(new Vector3(Offset, 0));
        return new Vector2(p.X, p.Y);
    }

    private protected static float NonNegative(float value, string name) =>
        value >= 0 ? value : throw new ArgumentOutOfRangeException(name, value, "A collider's size cannot be negative.");
}
