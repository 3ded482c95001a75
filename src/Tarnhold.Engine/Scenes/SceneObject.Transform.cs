/*
 * Keeps an object's position, rotation and scale relative to its parent, and derives the world
 * values from them on demand. The local setters store a value and call MarkDirty, which flags the
 * object and its descendants. World getters and the point conversions call Refresh first, which
 * recomputes through the parent and so brings stale ancestors up to date. World setters convert
 * into the parent's space and go through the local ones.
 */
using System.Numerics;

namespace Tarnhold.Engine.Scenes;

/// <summary>
/// The transform: a position whose z only orders drawing, one rotation in degrees about z, and a scale.
/// World values are cached and recomputed after any change above them.
/// </summary>
public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private float localRotation;
    private Vector2 localScale = Vector2.One;
    private bool worldDirty = true;
    private Vector3 worldPosition;
    private float worldRotation;
    private Vector2 worldScale = Vector2.One;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkDirty();
        }
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            MarkDirty();
        }
    }

    public Vector2 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkDirty();
        }
    }

    public Vector3 Position
    {
        get
        {
            Refresh();
            return worldPosition;
        }
        set => LocalPosition = Parent is null ? value : Parent.InverseTransformPoint(value);
    }

    /// <summary>The world position without its depth.</summary>
    public Vector2 Position2
    {
        get
        {
            var p = Position;
            return new Vector2(p.X, p.Y);
        }
        set => Position = new Vector3(value, Position.Z);
    }

    public float Rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }
        // Angles add and subtract without wrapping, so 350 under a parent at 20 reads back as 370.
        set => LocalRotation = Parent is null ? value : value - Parent.Rotation;
    }

    public Vector2 LossyScale
    {
        get
        {
            Refresh();
            return worldScale;
        }
    }

    /// <summary>The object's +x axis in the world.</summary>
    public Vector2 Right => Rotate(Vector2.UnitX, Rotation);

    /// <summary>The object's +y axis in the world.</summary>
    public Vector2 Up => Rotate(Vector2.UnitY, Rotation);

    /// <summary>
    /// Scales, then rotates, then offsets: at (10, 0), turned 90 degrees with scale 2, local (1, 0)
    /// becomes (2, 0), (0, 2), then (10, 2).
    /// </summary>
    public Vector3 TransformPoint(Vector3 local)
    {
        Refresh();
        var xy = Rotate(new Vector2(local.X, local.Y) * worldScale, worldRotation);
        return new Vector3(worldPosition.X + xy.X, worldPosition.Y + xy.Y, worldPosition.Z + local.Z);
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Refresh();
        var xy = Rotate(new Vector2(world.X - worldPosition.X, world.Y - worldPosition.Y), -worldRotation);
        // A zero scale has flattened this axis, so 0 is returned instead of dividing by zero.
        var sx = worldScale.X == 0 ? 0 : xy.X / worldScale.X;
        var sy = worldScale.Y == 0 ? 0 : xy.Y / worldScale.Y;
        return new Vector3(sx, sy, world.Z - worldPosition.Z);
    }

    /// <summary>
    /// The delta is in the parent's axes, unaffected by this object's own rotation or scale.
    /// </summary>
    public void Translate(Vector2 delta) => LocalPosition += new Vector3(delta, 0);

    private void MarkDirty()
    {
        // Stopping here relies on a dirty object having only dirty descendants; Refresh keeps that
        // true by cleaning the parent before the child.
        if (worldDirty) return;
        worldDirty = true;
        foreach (var child in children) child.MarkDirty();
    }

    private void Refresh()
    {
        if (!worldDirty) return;
        if (Parent is null)
        {
            worldPosition = localPosition;
            worldRotation = localRotation;
            worldScale = localScale;
        }
        else
        {
            worldPosition = Parent.TransformPoint(localPosition);
            worldRotation = Parent.Rotation + localRotation;
            // Multiplied per axis without regard to rotation, so skew from a turned child under an
            // unevenly scaled parent is not represented.
            worldScale = Parent.LossyScale * localScale;
        }
        worldDirty = false;
    }
}
