/*
 * Checks how routines, delayed calls, templates and scene loads behave as a world is stepped.
 * OneObject gives a test its own world with scene A loaded and one component in it; scene B is
 * only registered, for the tests that load it. The tests act through that component or the world,
 * advance time with Step (one frame) or Run (a span of seconds), and read the outcome afterwards.
 */
using Tarnhold.Engine.Routines;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Engine.Tests.Scenes;

public sealed class RoutineAndSceneTests
{
    private sealed class Host : Component;

    /// <summary>
    /// The build callback of scene A fills in host, so it is null until that scene has been built.
    /// </summary>
    private static (World World, Host Host) OneObject()
    {
        var world = new World();
        Host? host = null;
        world.RegisterScene("A", s => s.Add(new SceneObject("host").With(host = new Host())));
        world.RegisterScene("B", s => s.Add(new SceneObject("other")));
        world.LoadSceneNow("A");
        world.Step();
        return (world, host!);
    }

    [Fact]
    public void First_step_runs_at_once_and_a_zero_wait_is_the_next_frame()
    {
        var (world, host) = OneObject();
        var frames = new List<long>();
        host.StartRoutine("Steps", Steps());
        // No step has been taken yet, so the one entry proves that StartRoutine itself runs the
        // body up to its first yield.
        Assert.Equal([world.Time.Frame], frames);
        world.Step();
        world.Step();
        Assert.Equal(3, frames.Count);
        Assert.Equal([1, 1], frames.Zip(frames.Skip(1), (a, b) => b - a));

        IEnumerable<Wait> Steps()
        {
            frames.Add(world.Time.Frame);
            yield return Wait.Seconds(0);
            frames.Add(world.Time.Frame);
            yield return Wait.Frame;
            frames.Add(world.Time.Frame);
        }
    }

    [Fact]
    public void Routines_stop_by_name_and_game_time_stands_still_at_scale_zero()
    {
        var (world, host) = OneObject();
        int game = 0, real = 0, other = 0;
        host.StartRoutine("Game", Loop(() => game++, Wait.Seconds(0.5)));
        host.StartRoutine("Real", Loop(() => real++, Wait.RealSeconds(0.5)));
        host.StartRoutine("Other", Loop(() => other++, Wait.Frame));
        host.StopRoutine("Other");
        world.Time.Scale = 0;
        world.Run(2);
        // Each loop ticks once when started. In the 2 seconds the real-time one ticks again at
        // 0.5, 1, 1.5 and 2, making 5; game time does not advance, so that loop's first wait never
        // ends.
        Assert.Equal((1, 5, 1), (game, real, other));
        Assert.False(host.IsRoutineRunning("Other"));
        Assert.True(host.IsRoutineRunning("Game"));

        static IEnumerable<Wait> Loop(Action tick, Wait wait)
        {
            // The loop may be endless because each yield hands control back; it takes a stop from
            // outside to end it.
            while (true)
            {
                tick();
                yield return wait;
            }
        }
    }

    [Fact]
    public void Delayed_calls_are_named_after_the_method_and_die_with_their_object()
    {
        var (world, host) = OneObject();
        var calls = 0;
        void Later() => calls++;
        host.Invoke(Later, 1);
        Assert.True(host.IsInvoking("Later"));
        // Destroyed before the 1-second delay is up, so the 2 seconds pass the due time with
        // nobody left to call.
        host.Object.Destroy();
        world.Run(2);
        Assert.Equal(0, calls);
    }

    [Fact]
    public void Templates_build_named_clones_and_keep_a_dormant_prototype()
    {
        var (world, host) = OneObject();
        var built = 0;
        var template = new Template("Shot", () =>
        {
            built++;
            return new SceneObject("ignored").With(new Host());
        });
        var prototype = template.Prototype;
        Assert.NotNull(prototype.Get<Host>());
        Assert.False(prototype.ActiveInHierarchy);
        Assert.Equal("Shot", prototype.Name);

        var copy = world.Spawn(template);
        Assert.Equal("Shot(Clone)", copy.Name);
        Assert.Equal(world.GetScene("A"), copy.Scene);
        Assert.Same(prototype, template.Prototype);
        // One build for the prototype and one for the copy; reading Prototype again reuses the
        // first object instead of building a third.
        Assert.Equal(2, built);
        _ = host;
    }

    [Fact]
    public void An_object_spawned_by_a_component_joins_that_components_scene()
    {
        var (world, host) = OneObject();
        world.LoadSceneNow("B", LoadMode.Additive);
        var spawner = world.GetScene("B")!.Roots[0].Add(new Host());
        SceneObject? made = null;
        // Guard runs the spawn on behalf of the spawner in B, which is what sends the object to B
        // although A was loaded first.
        world.Lifecycle.Guard(spawner, "spawn", () => made = world.Spawn(new SceneObject("made")));
        Assert.Equal("B", made!.Scene!.Name);
        world.UnloadScene("B");
        world.Step();
        Assert.False(made.IsAlive);
        Assert.True(host.IsAlive);
    }

    [Fact]
    public void A_stepped_load_reports_progress_and_waits_to_be_allowed()
    {
        var (world, host) = OneObject();
        var loading = world.LoadSceneInSteps("B", LoadMode.Single);
        loading.AllowActivation = false;
        world.Run(0.5);
        // With activation held back, progress stops at 0.9 and the old scene stays alive; one step
        // after it is allowed, B takes over.
        Assert.Equal(0.9f, loading.Progress, 3);
        Assert.False(loading.IsDone);
        Assert.True(host.IsAlive);
        loading.AllowActivation = true;
        world.Step();
        Assert.True(loading.IsDone);
        Assert.Equal(1, loading.Progress);
        Assert.False(host.IsAlive);
        Assert.Equal(["B"], world.Scenes.Select(s => s.Name));
    }

    [Fact]
    public void Objects_kept_across_loads_survive_a_single_load()
    {
        var (world, host) = OneObject();
        world.KeepAcrossLoads(host.Object);
        world.LoadScene("B");
        world.Step();
        Assert.True(host.IsAlive);
        Assert.Same(host.Object, world.Find("host"));
    }

    private sealed class WhereBorn : Component
    {
        public System.Numerics.Vector2 At { get; private set; }

        protected internal override void OnCreated() => At = Object.Position2;
    }

    [Fact]
    public void A_spawned_object_is_in_place_when_its_creation_hooks_run()
    {
        var (world, host) = OneObject();
        host.Object.LocalPosition = new System.Numerics.Vector3(10, 0, 0);
        var template = new Template("Spark", () => new SceneObject("x").With(new WhereBorn()));
        var under = world.Spawn(template, host.Object, new System.Numerics.Vector3(3, 4, 0));
        var alone = world.Spawn(template, position: new System.Numerics.Vector3(-1, 2, 0));
        // The position given to Spawn is a world position: a local one under a parent at x 10
        // would read 13 here.
        Assert.Equal(new System.Numerics.Vector2(3, 4), under.Require<WhereBorn>().At);
        Assert.Equal(new System.Numerics.Vector2(-1, 2), alone.Require<WhereBorn>().At);
    }
}
