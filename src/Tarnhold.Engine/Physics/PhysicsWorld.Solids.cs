using System.Numerics;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Engine.Physics;

/// <summary>
/// Solid pairs: a movable body is pushed out of a fixed collider, two movable ones apart by their masses, however
/// they came to overlap. Their speed into each other is taken away; nothing bounces. Pairs where neither side can
/// move are not told. While game time stands still, pairs are told but nothing is pushed.
/// </summary>
public sealed partial class PhysicsWorld
{
    // A pile of bodies settles over a few passes; one pair alone is parted by the first.
    private const int PushPasses = 4;

    // Parted shapes are left this far apart, so that rounding does not find the same touch again next step.
    private const float Skin = 1e-4f;

    /// <summary>Tells every solid pair; pushes them apart unless game time stands still.</summary>
    private void ResolveSolids(bool push)
    {
        for (var pass = 0; pass < PushPasses; pass++)
        {
            var pushed = false;
            for (var i = 0; i < overlapCount; i++)
            {
                ref readonly var o = ref overlaps[i];
                if (o.A.IsTrigger || o.B.IsTrigger) continue;
                var ba = o.A.IsMovable ? o.A.AttachedBody : null;
                var bb = o.B.IsMovable ? o.B.AttachedBody : null;
                if (ba is null && bb is null) continue;
                if (pass == 0 && (Hears(o.A, Hooks.Collision) || Hears(o.B, Hooks.Collision)))
                {
                    AddEvent(new ContactEvent(EventKind.Collision, o.A, o.B, 0, o.Normal, o.Depth));
                }
                if (!push) continue;
                var normal = o.Normal;
                var depth = o.Depth;
                var shiftA = ba?.Shift ?? Vector2.Zero;
                var shiftB = bb?.Shift ?? Vector2.Zero;
                // Earlier pushes this step may have parted the pair already, or pressed it further in.
                if (shiftA != Vector2.Zero || shiftB != Vector2.Zero)
                {
                    if (!Narrow.Overlap(shapes[o.SlotA].Moved(shiftA), shapes[o.SlotB].Moved(shiftB), out normal, out depth)) continue;
                }
                else if (pass > 0)
                {
                    continue;
                }
                Part(ba, bb, normal, depth + Skin);
                pushed = true;
            }
            if (!pushed) break;
        }
        for (var i = 0; i < bodyCount; i++)
        {
            var b = bodies[i];
            if (b.Shift == Vector2.Zero) continue;
            b.Object.Position2 += b.Shift;
            b.Shift = Vector2.Zero;
        }
    }

    /// <summary>Moves A back and B on along the normal, shared by inverse mass, and stops them closing.</summary>
    private static void Part(Body? a, Body? b, Vector2 normal, float depth)
    {
        var ia = a?.InverseMass ?? 0;
        var ib = b?.InverseMass ?? 0;
        var total = ia + ib;
        if (total <= 0) return;
        if (a is not null) a.Shift -= normal * (depth * ia / total);
        if (b is not null) b.Shift += normal * (depth * ib / total);
        var va = a?.Velocity ?? Vector2.Zero;
        var vb = b?.Velocity ?? Vector2.Zero;
        var closing = Vector2.Dot(vb - va, normal);
        if (closing >= 0) return;
        var impulse = -closing / total;
        if (a is not null) a.Velocity -= normal * (impulse * ia);
        if (b is not null) b.Velocity += normal * (impulse * ib);
    }
}
