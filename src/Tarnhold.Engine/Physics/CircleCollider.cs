namespace Tarnhold.Engine.Physics;

/// <summary>A circle of a radius, scaled by the larger of its object's scales.</summary>
public sealed class CircleCollider : Collider
{
    private float radius = 0.5f;

    /// <summary>In the object's own units; it may change at any time and counts from the next step or query.</summary>
    public float Radius
    {
        get => radius;
        set => radius = NonNegative(value, nameof(Radius));
    }

    /// <summary>
    /// The radius in world units, as the object's scales make it now. Setting it sets <see cref="Radius"/> for the
    /// present scales; an object of scale 0 keeps the value as its own radius.
    /// </summary>
    public float WorldRadius
    {
        get => radius * Scale();
        set
        {
            var s = Scale();
            Radius = s > 0 ? value / s : value;
        }
    }

    private float Scale()
    {
        var s = Object.LossyScale;
        return MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y));
    }

    internal override Shape ComputeShape() => Shape.Circle(WorldCentre(), WorldRadius);
}
