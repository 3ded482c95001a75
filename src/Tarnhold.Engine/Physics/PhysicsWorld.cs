using System.Numerics;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Engine.Physics;

/// <summary>
/// Finds each step's contacts on a uniform grid and tells both sides; moves bodies and pushes solid ones apart.
/// Only colliders enabled on active objects take part.
/// </summary>
public sealed partial class PhysicsWorld
{
    private readonly World world;
    private readonly uint[] layerMasks = new uint[32];
    private readonly List<int> freeIds = [];
    private Collider[] colliders = new Collider[64];
    private Body[] bodies = new Body[64];
    private int colliderCount;
    private int bodyCount;
    private int nextId;
    private float cellSize = 2;

    internal PhysicsWorld(World world)
    {
        this.world = world;
        Array.Fill(layerMasks, uint.MaxValue);
    }

    /// <summary>Units per second squared, for every body by its gravity scale. None by default.</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>
    /// The grid's cell side in world units. The default suits colliders of radius 0.2 to 5; bigger ones are still
    /// found, by trying them against every collider.
    /// </summary>
    public float CellSize
    {
        get => cellSize;
        set => cellSize = value > 0 && float.IsFinite(value)
            ? value
            : throw new ArgumentOutOfRangeException(nameof(CellSize), value, "The cell size must be a positive number.");
    }

    /// <summary>Whether objects of two layers (0 to 31) meet; every layer meets every layer until told otherwise.</summary>
    public void SetLayerCollision(int a, int b, bool collide)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(a);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(a, 31);
        ArgumentOutOfRangeException.ThrowIfNegative(b);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(b, 31);
        if (collide)
        {
            layerMasks[a] |= 1u << b;
            layerMasks[b] |= 1u << a;
        }
        else
        {
            layerMasks[a] &= ~(1u << b);
            layerMasks[b] &= ~(1u << a);
        }
    }

    internal bool Collides(int a, int b) => (layerMasks[a & 31] & (1u << (b & 31))) != 0;

    internal static int LayerOf(Collider c) => c.Object.Layer & 31;

    // ---- registration ------------------------------------------------------------------------------------------

    internal void Register(Collider c)
    {
        if (c.IsRegistered) return;
        if (freeIds.Count > 0)
        {
            c.Id = freeIds[^1];
            freeIds.RemoveAt(freeIds.Count - 1);
        }
        else
        {
            c.Id = nextId++;
        }
        if (colliderCount == colliders.Length) Array.Resize(ref colliders, colliderCount * 2);
        c.Slot = colliderCount;
        colliders[colliderCount++] = c;
        c.AttachedBody = BodyOn(c.Object);
    }

    /// <summary>Takes a collider out; its partners in trigger contacts are told of the exit at the next chance.</summary>
    internal void Unregister(Collider c)
    {
        if (!c.IsRegistered) return;
        BreakContacts(c);
        var last = colliders[--colliderCount];
        colliders[c.Slot] = last;
        last.Slot = c.Slot;
        colliders[colliderCount] = null!;
        c.Slot = -1;
        freeIds.Add(c.Id);
        c.Id = -1;
        c.AttachedBody = null;
    }

    internal void AddBody(Body b)
    {
        if (b.Slot >= 0) return;
        if (bodyCount == bodies.Length) Array.Resize(ref bodies, bodyCount * 2);
        b.Slot = bodyCount;
        bodies[bodyCount++] = b;
        Relink(b.Object);
    }

    internal void RemoveBody(Body b)
    {
        if (b.Slot < 0) return;
        var last = bodies[--bodyCount];
        bodies[b.Slot] = last;
        last.Slot = b.Slot;
        bodies[bodyCount] = null!;
        b.Slot = -1;
        b.Shift = Vector2.Zero;
        Relink(b.Object);
    }

    /// <summary>Points the object's colliders at its body after one was enabled or disabled.</summary>
    private static void Relink(SceneObject o)
    {
        var body = BodyOn(o);
        var comps = o.ComponentList;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is Collider { IsRegistered: true } c) c.AttachedBody = body;
        }
    }

    private static Body? BodyOn(SceneObject o)
    {
        var comps = o.ComponentList;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is Body { Slot: >= 0 } b) return b;
        }
        return null;
    }
}
