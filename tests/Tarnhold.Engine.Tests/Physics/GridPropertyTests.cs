/*
 * Checks the physics grid against a brute-force search over random worlds. CsCheck draws a
 * Setting, Place spawns its things as triggers without bodies, and one step fills the grid's
 * overlap list. A double loop over the same colliders then applies the layer rule and the narrow
 * test to build the expected list. Both lists hold sorted keys, so the comparison ignores the
 * order of discovery but still catches a missing, extra or doubled pair.
 */
using System.Numerics;
using CsCheck;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Engine.Tests.Physics;

public sealed class GridPropertyTests
{
    private sealed record Thing(bool IsBox, Vector2 At, Vector2 Size, float Rotation, Vector2 Scale, int Layer);

    private sealed record Setting(Thing[] Things, float CellSize, uint[] Ruled);

    // Mostly sizes of zombies and shots, some of a tower's range, and now and then one larger than the whole field.
    private static readonly Gen<float> Extent = Gen.Frequency(
        (6, Gen.Float[0.05f, 3f]),
        (2, Gen.Float[3f, 12f]),
        (1, Gen.Float[12f, 80f]));

    /// <summary>
    /// A circle uses its width for both sizes, so h counts for boxes alone. Only x is scaled, which
    /// makes most scales uneven, and layers stay in 0 to 3 to match the two-bit halves of a
    /// ruled-out entry.
    /// </summary>
    private static readonly Gen<Thing> AThing =
        Gen.Select(Gen.Bool, Gen.Float[-30f, 30f], Gen.Float[-30f, 30f], Extent, Extent, Gen.Float[-180f, 180f],
            Gen.Float[0.5f, 2f], Gen.Int[0, 3],
            (box, x, y, w, h, turn, scale, layer) =>
                new Thing(box, new Vector2(x, y), new Vector2(w, box ? h : w), turn, new Vector2(scale, 1), layer));

    /// <summary>
    /// Zero things and zero rules can be drawn, so empty worlds are covered too. A ruled entry of
    /// 6, binary 0110, turns off layer 2 against layer 1.
    /// </summary>
    private static readonly Gen<Setting> ASetting =
        Gen.Select(AThing.Array[0, 80], Gen.Float[0.3f, 6f], Gen.UInt[0, 15].Array[0, 3],
            (things, cell, ruled) => new Setting(things, cell, ruled));

    [Fact]
    public void The_grid_finds_exactly_the_pairs_that_an_all_pairs_search_finds()
    {
        ASetting.Sample(s =>
        {
            var world = new World();
            world.RegisterScene("S", static _ => { });
            world.LoadSceneNow("S");
            world.Physics.CellSize = s.CellSize;
            // Each ruled-out entry turns one pair of the four layers off: the low two bits and the high two.
            foreach (var r in s.Ruled) world.Physics.SetLayerCollision((int)(r & 3), (int)(r >> 2), false);
            var colliders = s.Things.Select(t => Place(world, t)).ToArray();

            world.Step();

            var byGrid = world.Physics.Overlaps.ToArray().Select(o => Key(o.A, o.B)).Order().ToList();
            var byAll = new List<(long, long)>();
            for (var i = 0; i < colliders.Length; i++)
            {
                for (var j = i + 1; j < colliders.Length; j++)
                {
                    var (a, b) = (colliders[i], colliders[j]);
                    if (!world.Physics.Collides(a.Object.Layer, b.Object.Layer)) continue;
                    if (Narrow.Overlap(a.ComputeShape(), b.ComputeShape(), out _, out _)) byAll.Add(Key(a, b));
                }
            }
            byAll.Sort();
            Assert.Equal(byAll, byGrid);
        }, iter: 300, threads: 1);
    }

    private static Collider Place(World world, Thing t)
    {
        // For a circle Size.X is the diameter, hence the half.
        Collider c = t.IsBox
            ? new BoxCollider { Size = t.Size, IsTrigger = true }
            : new CircleCollider { Radius = t.Size.X / 2, IsTrigger = true };
        var o = new SceneObject("thing") { Layer = t.Layer, Position = new Vector3(t.At, 0), Rotation = t.Rotation, LocalScale = t.Scale };
        world.Spawn(o.With(c));
        return c;
    }

    /// <summary>
    /// Puts the collider created first in front, so a pair gets the same key whichever way round it
    /// was found.
    /// </summary>
    private static (long, long) Key(Collider a, Collider b) =>
        a.CreationOrder < b.CreationOrder ? (a.CreationOrder, b.CreationOrder) : (b.CreationOrder, a.CreationOrder);
}
