/*
 * Tests the queries that ask the physics world what lies at a point or in a circle. The tests
 * place objects through PhysicsFixture and query without running a step, so a spawned,
 * deactivated, rescaled or resized collider has to be seen in its present state at once.
 */
using System.Numerics;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Engine.Tests.Physics;

public sealed class QueryTests
{
    [Fact]
    public void Overlap_circle_sees_active_colliders_on_the_masked_layers_big_ones_included()
    {
        var f = new PhysicsFixture();
        f.Physics.CellSize = 1;
        // With a probe of radius 1.5 around the origin, this rim starts at 0.5 and is inside,
        // while "far" starts at 8.5 and is out. The next two do reach into the probe but must drop
        // out by layer and by being inactive.
        f.Circle("near", 1, 0, layer: 2);
        f.Circle("far", 9, 0, layer: 2);
        f.Circle("other layer", 1, 1, layer: 3);
        f.Circle("asleep", 0, 1, layer: 2).SetActive(false);
        // Covers the probe from a hundred cells away.
        f.Circle("huge", 200, 0, radius: 201, layer: 2);
        var found = new List<Collider>();

        Assert.Equal(2, f.Physics.OverlapCircle(Vector2.Zero, 1.5f, 1u << 2, found));
        Assert.Equal(["huge", "near"], found.Select(c => c.Name).Order());
        // "huge" covers the probe's centre and still loses: its own centre is 200 away, that of
        // "near" only 1.
        Assert.Equal("near", f.Physics.ClosestInCircle(Vector2.Zero, 1.5f, 1u << 2)!.Name);
        Assert.Null(f.Physics.ClosestInCircle(new Vector2(0, 50), 1, 1u << 3));
    }

    public static TheoryData<string, float, float, bool> Points => new()
    {
        // A 2×2 box turned 45°: its corner reaches 1.41 along x, its side only 0.71 along the diagonal.
        { "corner", 1.35f, 0, true },
        { "past the corner", 1.45f, 0, false },
        { "beyond the side", 0.75f, 0.75f, false },
        { "inside the side", 0.65f, 0.65f, true },
        // The circle's radius 0.5 scaled by the larger of |-3| and 1, around its offset turned 90°: at (10, 2).
        { "circle rim", 10, 3.45f, true },
        { "outside the circle", 10, 3.55f, false },
    };

    [Theory]
    [MemberData(nameof(Points))]
    public void Shapes_follow_their_objects_turn_scale_and_offset(string where, float x, float y, bool inside)
    {
        var f = new PhysicsFixture();
        f.Box("box", 0, 0, new Vector2(2, 2), rotation: 45);
        var round = f.Put("round", 10, 0, new CircleCollider { Radius = 0.5f, Offset = new Vector2(-2f / 3, 0) }, rotation: 90);
        // Set after spawning, so the query must read the scale afresh. The offset becomes -2/3 ×
        // -3 = 2 along x, which the 90° turn points along y; the radius becomes 1.5, so the rim is
        // at y = 3.5, between the two probes.
        round.LocalScale = new Vector2(-3, 1);
        // The shapes are far apart, so a point hits one at most and a count of 1 means inside. The
        // case's name is the failure message.
        Assert.True(inside == (f.Physics.OverlapPoint(new Vector2(x, y), uint.MaxValue, []) == 1), where);
    }

    [Fact]
    public void A_radius_set_at_run_time_counts_at_once()
    {
        var f = new PhysicsFixture();
        var o = f.Circle("c", 0, 0, radius: 0.5f);
        var probe = new Vector2(2, 0);
        Assert.Equal(0, f.Physics.OverlapPoint(probe, uint.MaxValue, []));
        // The probe is 2 from the centre: outside a radius of 0.5, inside one of 2.5, with no step
        // in between.
        o.Require<CircleCollider>().Radius = 2.5f;
        Assert.Equal(1, f.Physics.OverlapPoint(probe, uint.MaxValue, []));
        Assert.Throws<ArgumentOutOfRangeException>(() => o.Require<CircleCollider>().Radius = -1);
    }
}
