using System.Numerics;

namespace Tarnhold.Engine.Physics;

/// <summary>
/// Two solid colliders met in a step. <see cref="Normal"/> points from the other collider toward the one told,
/// the way it was pushed; <see cref="Depth"/> is how far they overlapped before the push.
/// </summary>
public readonly record struct Collision(Collider Other, Vector2 Normal, float Depth);
