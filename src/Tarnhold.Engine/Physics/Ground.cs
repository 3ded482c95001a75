using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Engine.Physics;

// The little that needs three dimensions: a ground seen from straight above. A ground point (x, 0, z) is drawn at
// the 2D point (x, z), so the view's up is the ground's +z and the height axis points at the viewer.

/// <summary>A ray in ground space.</summary>
public readonly record struct Ray3(Vector3 Origin, Vector3 Direction);

/// <summary>Where a ray met a ground.</summary>
public readonly record struct RaycastHit3(Vector3 Point, Ground Ground);

/// <summary>A flat rectangle of ground, centred on its object, the size of its box in world units.</summary>
public sealed class Ground : Component
{
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>True when the 2D point lies on this ground (edges included).</summary>
    public bool Contains(Vector2 p)
    {
        var c = Object.Position2;
        var half = Size * Object.LossyScale / 2;
        return MathF.Abs(p.X - c.X) <= half.X && MathF.Abs(p.Y - c.Y) <= half.Y;
    }

    /// <summary>The first active ground under a ray cast down at the ground plane; false when it meets none.</summary>
    public static bool Raycast(World world, Ray3 ray, out RaycastHit3 hit)
    {
        hit = default;
        if (ray.Direction.Y >= 0) return false;
        var t = -ray.Origin.Y / ray.Direction.Y;
        var at = ray.Origin + ray.Direction * t;
        var p = new Vector2(at.X, at.Z);
        var live = world.Lifecycle.Live;
        for (var i = 0; i < live.Count; i++)
        {
            if (live[i] is not Ground { IsActiveAndEnabled: true } g || !g.Contains(p)) continue;
            hit = new RaycastHit3(new Vector3(at.X, 0, at.Z), g);
            return true;
        }
        return false;
    }

    /// <summary>The ray from a camera above the ground through a screen point given in reference pixels.</summary>
    public static Ray3 ScreenPointToRay(Camera camera, Vector2 reference)
    {
        var w = camera.ScreenToWorld(reference);
        return new Ray3(new Vector3(w.X, 100, w.Y), -Vector3.UnitY);
    }

    /// <summary>Turns an object so that its up axis looks along a ground direction; a zero direction changes nothing.</summary>
    public static void LookAlong(SceneObject o, Vector3 direction)
    {
        if (direction.X == 0 && direction.Z == 0) return;
        o.Rotation = MathF.Atan2(direction.Z, direction.X) * (180f / MathF.PI) - 90f;
    }
}

/// <summary>Moves a character over the grounds: a step that would leave every ground slides along its edge instead.</summary>
public sealed class CharacterController : Component
{
    public void Move(Vector3 motion)
    {
        var from = Object.Position2;
        var step = new Vector2(motion.X, motion.Z);
        ReadOnlySpan<Vector2> tries = [from + step, from + new Vector2(step.X, 0), from + new Vector2(0, step.Y)];
        foreach (var to in tries)
        {
            if (!OnGround(to)) continue;
            Object.Position = new Vector3(to, Object.Position.Z);
            return;
        }
    }

    private bool OnGround(Vector2 p)
    {
        var live = World.Lifecycle.Live;
        for (var i = 0; i < live.Count; i++)
        {
            if (live[i] is Ground { IsActiveAndEnabled: true } g && g.Contains(p)) return true;
        }
        return false;
    }
}
