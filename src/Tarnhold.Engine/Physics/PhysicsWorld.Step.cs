using System.Numerics;

namespace Tarnhold.Engine.Physics;

/// <summary>One step: move bodies, read every shape, find overlapping pairs, push solids apart, tell both sides.</summary>
public sealed partial class PhysicsWorld
{
    private readonly SpatialGrid grid = new();
    private readonly List<(int A, int B)> candidates = [];
    private Shape[] shapes = new Shape[64];
    private int[] layers = new int[64];
    private Overlap[] overlaps = new Overlap[64];
    private int overlapCount;
    private int stepNumber;

    /// <summary>The pairs the last step found overlapping, first-created collider first.</summary>
    internal ReadOnlySpan<Overlap> Overlaps => overlaps.AsSpan(0, overlapCount);

    internal void Step(float dt)
    {
        stepNumber++;
        TellBrokenExits();
        Integrate(dt);
        ReadShapes();
        FindOverlaps();
        TouchTriggers();
        ResolveSolids(push: dt > 0);
        Dispatch();
        TellBrokenExits();
    }

    /// <summary>Velocity from gravity and force, position from velocity; at a time scale of 0 nothing moves.</summary>
    private void Integrate(float dt)
    {
        for (var i = 0; i < bodyCount; i++)
        {
            var b = bodies[i];
            var force = b.Force;
            b.Force = Vector2.Zero;
            if (b.IsFixed || dt <= 0) continue;
            var v = b.Velocity + (Gravity * b.GravityScale + force / b.Mass) * dt;
            b.Velocity = v;
            if (v != Vector2.Zero) b.Object.Position2 += v * dt;
        }
    }

    private void ReadShapes()
    {
        if (shapes.Length < colliderCount)
        {
            shapes = new Shape[colliders.Length];
            layers = new int[colliders.Length];
        }
        for (var i = 0; i < colliderCount; i++)
        {
            var c = colliders[i];
            shapes[i] = c.ComputeShape();
            layers[i] = LayerOf(c);
        }
    }

    private void FindOverlaps()
    {
        // The last step's pairs go, references and all: a stale one would keep a destroyed object's whole tree alive.
        Array.Clear(overlaps, 0, overlapCount);
        overlapCount = 0;
        grid.FindCandidates(shapes.AsSpan(0, colliderCount), layers.AsSpan(0, colliderCount), layerMasks, cellSize, candidates);
        foreach (var (i, j) in candidates)
        {
            var (a, b) = colliders[i].CreationOrder < colliders[j].CreationOrder ? (i, j) : (j, i);
            var ca = colliders[a];
            var cb = colliders[b];
            // Parts of one object never meet each other; the grid has left out layers that do not meet.
            if (ca.Object == cb.Object) continue;
            if (!Narrow.Overlap(shapes[a], shapes[b], out var normal, out var depth)) continue;
            if (overlapCount == overlaps.Length) Array.Resize(ref overlaps, overlapCount * 2);
            overlaps[overlapCount++] = new Overlap(ca, cb, a, b, normal, depth);
        }
    }

    /// <summary>Two colliders found overlapping: A was created first, the normal points from A toward B.</summary>
    internal readonly record struct Overlap(Collider A, Collider B, int SlotA, int SlotB, Vector2 Normal, float Depth);
}
