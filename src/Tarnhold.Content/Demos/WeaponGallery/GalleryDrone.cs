using System.Numerics;
using Salvex2DNameSpace;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Content.Demos.WeaponGallery;

/// <summary>A practice target: it circles a point, or sways from side to side across it, and swallows the shots that reach it.</summary>
public sealed class GalleryDrone : Component
{
    public Vector2 Center { get; init; }

    public float Radius { get; init; } = 3;

    /// <summary>Radians a second.</summary>
    public float Speed { get; init; } = 0.8f;

    /// <summary>Side to side instead of round.</summary>
    public bool Sway { get; init; }

    protected override void OnFrame()
    {
        var phase = (float)World.Time.Now * Speed;
        var (s, c) = MathF.SinCos(phase);
        var at = Sway ? Center + new Vector2(s * Radius, MathF.Sin(phase * 2) * 0.4f) : Center + new Vector2(c, s) * Radius;
        Object.Position = new Vector3(at, 0);
        Object.LocalRotation = phase * 40;
    }

    protected override void OnContactEnter(Collider other)
    {
        if (other.Object.Get<SalvexProjectile>() is { ProjectileType: EProjectileType.Projectile } shot) shot.Destroy();
    }
}
