/*
 * Steps a small physics world and compares the contact hooks, in order, with the expected lines.
 * PhysicsFixture makes named circles and its Step gives the lines of that step, such as "a enter
 * b". The tests cover the life of a contact from enter through stay to exit, and what happens when
 * layers, activity, destruction or exceptions change it midway. Sentry and Listener check hooks
 * that are inherited.
 */
using System.Numerics;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Engine.Tests.Physics;

public sealed class ContactTests
{
    [Fact]
    public void Enter_stay_and_exit_reach_both_sides_first_created_first()
    {
        var f = new PhysicsFixture();
        var b = f.Circle("b", 1.2f, 0);
        f.Circle("a", 0.8f, 0, trigger: false);
        // Re-enabling puts b's collider after a's in the physics world's list; b was still created first.
        b.Get<Collider>()!.Enabled = false;
        b.Get<Collider>()!.Enabled = true;
        Assert.Equal(["b enter a", "a enter b"], f.Step());
        Assert.Equal(["b stay a", "a stay b"], f.Step());
        b.Position = new Vector3(10, 0, 0);
        // The exit is told once, in the step after the move, and the step after that is silent.
        Assert.Equal(["b exit a", "a exit b"], f.Step());
        Assert.Empty(f.Step());
    }

    /// <summary>
    /// One trigger in the pair is enough to make it a contact; two solids get the collision hook
    /// instead.
    /// </summary>
    [Theory]
    [InlineData(true, true, "enter")]
    [InlineData(true, false, "enter")]
    [InlineData(false, false, "hit")]
    public void Triggers_make_contacts_and_solids_collide(bool firstTrigger, bool secondTrigger, string hook)
    {
        var f = new PhysicsFixture();
        var first = f.Circle("a", 0, 0, trigger: firstTrigger);
        first.Add(new Body());
        f.Circle("b", 0.5f, 0, trigger: secondTrigger);
        Assert.Equal([$"a {hook} b", $"b {hook} a"], f.Step());
    }

    [Fact]
    public void The_layer_table_rules_pairs_out_both_ways_and_a_change_parts_an_open_contact()
    {
        var f = new PhysicsFixture();
        f.Circle("a", 0, 0, layer: 3);
        f.Circle("b", 0.5f, 0, layer: 4);
        f.Circle("c", -0.5f, 0, layer: 5);
        Assert.Contains("a enter b", f.Step());
        // The layers are given in the opposite order to the objects' creation, so this also shows
        // that the table holds both ways.
        f.Physics.SetLayerCollision(4, 3, false);
        var parted = f.Step();
        Assert.Contains("a exit b", parted);
        Assert.Contains("a stay c", parted);
        // No line may name b: the parted contact neither stays nor enters again.
        Assert.DoesNotContain(f.Step(), l => l.Contains('b', StringComparison.Ordinal));
        // Layers run from 0 to 31, one for each bit of a mask, so 32 is refused.
        Assert.Throws<ArgumentOutOfRangeException>(() => f.Physics.SetLayerCollision(32, 0, true));
    }

    [Fact]
    public void Inactive_objects_and_disabled_components_get_nothing_and_join_when_woken()
    {
        var f = new PhysicsFixture();
        var sleeper = f.Circle("s", 0, 0);
        sleeper.SetActive(false);
        f.Circle("o", 0.5f, 0);
        var mute = f.Circle("m", -0.4f, 0);
        // Its collider stays on, so o still meets m, but m itself hears nothing.
        mute.Get<ContactLog>()!.Enabled = false;
        Assert.Equal(["o enter m"], f.Step());
        // The point is 0.4 from the sleeper's centre, 0.57 from m's and 0.64 from o's, so the
        // sleeper is the nearest candidate and must not be found.
        Assert.Equal(0, f.Physics.OverlapPoint(new Vector2(0, 0.4f), uint.MaxValue, []));
        sleeper.SetActive(true);
        Assert.Contains("s enter o", f.Step());
    }

    public static TheoryData<string> WaysToLeave => ["Destroy", "DestroyNow", "Deactivate", "DisableCollider"];

    [Theory]
    [MemberData(nameof(WaysToLeave))]
    public void A_side_that_leaves_a_contact_leaves_the_other_side_an_exit(string how)
    {
        var f = new PhysicsFixture();
        f.Circle("a", 0, 0);
        var leaves = f.Circle("b", 0.5f, 0);
        f.Step();
        switch (how)
        {
            case "Destroy": leaves.Destroy(); break;
            case "DestroyNow": leaves.DestroyNow(); break;
            case "Deactivate": leaves.SetActive(false); break;
            default: leaves.Get<Collider>()!.Enabled = false; break;
        }
        var frame = f.Step();
        // Destroy takes effect later than the other ways, so its exit is looked for one step
        // further on.
        if (how == "Destroy") frame = f.Step();
        // The side that left gets no line of its own.
        Assert.Equal(["a exit b"], frame);
        Assert.Empty(f.Step());
        Assert.Equal(0, f.Physics.ContactCount);
    }

    [Fact]
    public void A_hook_that_destroys_its_partner_during_dispatch_gets_the_exit_in_the_same_step()
    {
        var f = new PhysicsFixture();
        var shot = f.Circle("shot", 0, 0, 0.1f);
        f.Circle("zombie", 0.2f, 0);
        var log = shot.Get<ContactLog>()!;
        log.OnEnter = other =>
        {
            other.Object.DestroyNow();
            // Spawning onto the spot being dispatched must not disturb this step.
            f.Circle("late", 0, 0);
            // Cleared so that meeting "late" in the next step does not destroy that one too.
            log.OnEnter = null;
        };
        // The zombie is gone before its own turn, so it has no line, and the newcomer waits for
        // the next step.
        Assert.Equal(["shot enter zombie", "shot exit zombie"], f.Step());
        Assert.Equal(["shot enter late", "late enter shot"], f.Step());
        Assert.Empty(f.Failures);
    }

    [Fact]
    public void An_exception_in_one_hook_is_reported_and_the_other_side_is_still_told()
    {
        var f = new PhysicsFixture();
        // The line is logged before the exception leaves the hook, so "a enter b" is still
        // expected below.
        f.Circle("a", 0, 0).Get<ContactLog>()!.OnEnter = _ => throw new InvalidOperationException("boom");
        f.Circle("b", 0.5f, 0);
        Assert.Equal(["a enter b", "b enter a"], f.Step());
        Assert.Equal("OnContactEnter", Assert.Single(f.Failures).Hook);
    }

    [Theory]
    [InlineData(false, "a hit b")]
    [InlineData(true, "a stay b")]
    public void A_hook_overridden_in_a_base_class_is_told_while_the_other_side_listens_to_nothing(bool trigger, string expected)
    {
        var f = new PhysicsFixture();
        var heard = new List<string>();
        // Sentry overrides nothing itself, so a lookup limited to the component's own class would
        // miss its hooks. The second object has no listener at all, which must not keep the pair
        // from being told.
        f.World.Spawn(new SceneObject("a").With(new CircleCollider { Radius = 0.5f, IsTrigger = trigger }).With(new Body()).With(new Sentry(heard)));
        f.World.Spawn(new SceneObject("b") { Position = new Vector3(0.5f, 0, 0) }.With(new CircleCollider { Radius = 0.5f }));
        f.World.Step();
        f.World.Step();
        // Two steps are needed for the trigger: the first is the enter, which Listener does not
        // override, and the second is the stay.
        Assert.Equal(expected, heard.Last());
    }

    /// <summary>Hears only through what it inherits.</summary>
    private sealed class Sentry(List<string> heard) : Listener(heard);

    /// <summary>
    /// Writes to the list the test passed in, so the lines can be read after the steps.
    /// </summary>
    private class Listener(List<string> heard) : Component
    {
        protected internal override void OnContactStay(Collider other) => heard.Add($"{Name} stay {other.Name}");

        protected internal override void OnCollision(Collision collision) => heard.Add($"{Name} hit {collision.Other.Name}");
    }
}
