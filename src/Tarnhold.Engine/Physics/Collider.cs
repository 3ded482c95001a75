using System.Numerics;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Engine.Physics;

/// <summary>A shape that follows its object's transform. A trigger reports contacts; a solid one also pushes.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }

    public Vector2 Offset { get; set; }
}

/// <summary>A circle of a radius, scaled by the larger of its object's scales.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;
}

/// <summary>A box of a size, turned with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;
}

/// <summary>Two solid bodies met.</summary>
public sealed record Collision(Collider Other, Vector2 Normal, float Depth);
