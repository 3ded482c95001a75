/*
 * Tests the order in which the world calls component hooks, and what spawning, destroying,
 * deactivating and throwing do to it. WorldWith loads a scene built by the test, Probe components
 * write their hooks to a shared list, and the test steps the world and compares that list. Several
 * tests act from inside a frame through OnFrameDo, because the timing within a frame is what they
 * check. Routines and delayed calls are covered too, against a clock of sixty frames a second.
 */
using Tarnhold.Engine.Routines;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Engine.Tests.Scenes;

public sealed class LifecycleTests
{
    /// <summary>
    /// The log is shared between probes, so its order shows how the hooks of different objects
    /// interleave. The name is the probe's own and need not match the object's.
    /// </summary>
    private sealed class Probe(List<string> log, string name) : Component
    {
        public Action? OnFrameDo { get; set; }

        protected internal override void OnCreated() => log.Add($"{name}.created");
        protected internal override void OnEnabled() => log.Add($"{name}.enabled");
        protected internal override void OnFirstFrame() => log.Add($"{name}.first");
        protected internal override void OnFrame()
        {
            log.Add($"{name}.frame");
            OnFrameDo?.Invoke();
        }
        protected internal override void OnDisabled() => log.Add($"{name}.disabled");
        protected internal override void OnDestroyed() => log.Add($"{name}.destroyed");
    }

    /// <summary>
    /// The build action has run by the time this returns, so probes that a test assigns inside it
    /// can be used straight afterwards.
    /// </summary>
    private static World WorldWith(Action<Scene> build)
    {
        var world = new World();
        world.RegisterScene("S", build);
        world.LoadSceneNow("S");
        return world;
    }

    [Fact]
    public void Scene_creates_everything_before_any_first_frame_in_declared_order()
    {
        var log = new List<string>();
        var world = WorldWith(s =>
        {
            s.Add(new SceneObject("a").With(new Probe(log, "a")).WithChildren(new SceneObject("b").With(new Probe(log, "b"))));
            s.Add(new SceneObject("c").With(new Probe(log, "c")));
        });
        world.Step();
        // Created and enabled come as a pair for one object before the next begins, with the child
        // "b" straight after its parent and ahead of the later root "c". First-frame and frame
        // hooks then run as whole rounds in the same order.
        Assert.Equal(
            ["a.created", "a.enabled", "b.created", "b.enabled", "c.created", "c.enabled", "a.first", "b.first", "c.first", "a.frame", "b.frame", "c.frame"],
            log);
    }

    [Fact]
    public void Spawned_object_is_created_before_spawn_returns_and_started_before_its_first_frame_hook()
    {
        var log = new List<string>();
        Probe? parent = null;
        var template = new Template("Zombie", () => new SceneObject("x").With(new Probe(log, "z")));
        var world = WorldWith(s => s.Add(new SceneObject("p").With(parent = new Probe(log, "p"))));
        world.Step();
        log.Clear();
        parent!.OnFrameDo = () =>
        {
            var o = parent.World.Spawn(template);
            log.Add("returned " + o.Name);
            // Cleared so that the second step does not spawn another one.
            parent.OnFrameDo = null;
        };
        world.Step();
        world.Step();
        // The new object misses the rest of the frame it was spawned in: its frame hook shows up
        // only after the second "p.frame". Its name comes from the template with "(Clone)" added,
        // not from the "x" given in the factory.
        Assert.Equal(["p.frame", "z.created", "z.enabled", "returned Zombie(Clone)", "z.first", "p.frame", "z.frame"], log);
    }

    [Fact]
    public void Destroy_takes_effect_at_frame_end_and_gone_objects_test_as_not_alive()
    {
        var log = new List<string>();
        Probe? victim = null;
        var world = WorldWith(s => s.Add(new SceneObject("v").With(victim = new Probe(log, "v"))));
        world.Step();
        victim!.OnFrameDo = () =>
        {
            victim.Object.Destroy();
            // A second call in the same frame must do nothing more; the destroyed hook is counted
            // below and has to come once.
            victim.Object.Destroy();
            // Logged after both calls and expected to say True, since the object lives until the
            // frame ends.
            log.Add("alive " + victim.IsAlive);
        };
        world.Step();
        Assert.False(victim.IsAlive);
        Assert.Equal(1, log.Count(l => l == "v.destroyed"));
        Assert.Contains("alive True", log);
        log.Clear();
        world.Step();
        Assert.Empty(log);
    }

    [Fact]
    public void Inactive_objects_get_no_hooks_and_deactivation_stops_routines_but_not_delayed_calls()
    {
        var log = new List<string>();
        Probe? p = null;
        var world = WorldWith(s => s.Add(new SceneObject("p").With(p = new Probe(log, "p"))));
        world.Step();
        var steps = 0;
        // The routine runs up to its first yield before the object is deactivated, which accounts
        // for the single step counted below.
        p!.StartRoutine("Count", Counting());
        var called = false;
        p.Invoke(() => called = true, 0.5);
        p.Object.SetActive(false);
        // Drops the entries made so far, including "p.disabled", so that anything found later came
        // from an inactive object.
        log.Clear();
        // One second leaves room for the call due at 0.5 and for about sixty routine steps, had
        // the routine gone on.
        world.Run(1);
        Assert.Equal(1, steps);
        Assert.True(called);
        Assert.Empty(log);

        IEnumerable<Wait> Counting()
        {
            while (true)
            {
                steps++;
                yield return Wait.Frame;
            }
        }
    }

    [Fact]
    public void A_one_second_wait_is_sixty_frames_without_drift()
    {
        Probe? p = null;
        var world = WorldWith(s => s.Add(new SceneObject("p").With(p = new Probe([], "p"))));
        var ticks = new List<long>();
        p!.StartRoutine("Tick", Ticking());
        world.Run(100);
        Assert.Equal(100, ticks.Count);
        // Pairs each tick with the next one. A wait that summed rounded frame times would sooner
        // or later give a gap of 59 or 61 over these 6000 frames.
        Assert.All(ticks.Zip(ticks.Skip(1)), t => Assert.Equal(60, t.Second - t.First));

        IEnumerable<Wait> Ticking()
        {
            while (true)
            {
                yield return Wait.Seconds(1);
                ticks.Add(world.Time.Frame);
            }
        }
    }

    [Fact]
    public void An_exception_in_a_hook_ends_only_that_call()
    {
        var log = new List<string>();
        Probe? bad = null;
        var world = WorldWith(s =>
        {
            // Throws in both frames. Two failures in two steps show that the component is still
            // called after the first, and "good", which comes later in the order, must get its
            // frame both times.
            s.Add(new SceneObject("bad").With(bad = new Probe(log, "bad") { OnFrameDo = () => throw new InvalidOperationException("boom") }));
            s.Add(new SceneObject("good").With(new Probe(log, "good")));
        });
        var failures = new List<HookFailure>();
        world.HookFailed += failures.Add;
        world.Step();
        world.Step();
        Assert.Equal(2, failures.Count);
        Assert.Equal(2, log.Count(l => l == "good.frame"));
        Assert.Equal("boom", failures[0].Error.Message);
    }

    [Fact]
    public void Frame_hooks_overridden_in_a_base_class_run_in_their_place_in_the_frame_and_in_creation_order()
    {
        var log = new List<string>();
        var world = WorldWith(s =>
        {
            s.Add(new SceneObject("a").With(new Probe(log, "a")));
            s.Add(new SceneObject("b").With(new Inheritor(log)));
            s.Add(new SceneObject("c").With(new Probe(log, "c")));
        });
        world.Step();
        // The filter leaves out creation and start hooks, so only the phases within a frame
        // remain. The step hook precedes the frame hooks and the after-frame hook follows them,
        // while "b" keeps its place between "a" and "c".
        Assert.Equal(["b.step", "a.frame", "b.frame", "c.frame", "b.after"], log.Where(l => !l.EndsWith(".created", StringComparison.Ordinal)
            && !l.EndsWith(".enabled", StringComparison.Ordinal) && !l.EndsWith(".first", StringComparison.Ordinal)));
    }

    /// <summary>Has its hooks only through the class it comes from.</summary>
    private sealed class Inheritor(List<string> log) : Ancestor(log);

    /// <summary>
    /// Declares the hooks one level above the component in use, so a search that looks only at the
    /// methods declared on the component's own class would miss them.
    /// </summary>
    private class Ancestor(List<string> log) : Component
    {
        protected internal override void OnStep() => log.Add("b.step");

        protected internal override void OnFrame() => log.Add("b.frame");

        protected internal override void OnAfterFrame() => log.Add("b.after");
    }
}
