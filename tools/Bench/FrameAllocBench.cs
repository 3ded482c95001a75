/*
 * Checks that stepping and drawing a settled world allocates no managed memory on the calling
 * thread. Run loads a scene that Build fills with Walker components, warms it up, then reads the
 * thread's allocation counter around each call of Frame and passes only if the sum is zero. One
 * world and one draw list serve both phases, so whatever they set up while warming carries over
 * into the measured frames.
 */
using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Routines;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Bench;

/// <summary>
/// A steady frame allocates nothing: 1,000 objects with a trigger, a sprite, frame work and a running routine,
/// wandering through each other so that contacts open and close, stepped and drawn with nothing spawned.
/// </summary>
internal sealed class FrameAllocBench : IBenchmark
{
    private const int Objects = 1000;
    private const int WarmUpFrames = 600;
    private const int MeasuredFrames = 300;

    public string Name => "FrameAllocBench";

    public bool Run()
    {
        var world = new World();
        world.RegisterScene("Field", Build);
        world.LoadSceneNow("Field");
        var list = new DrawList();
        // First-frame hooks, routine starts and buffers still growing fall into these unmeasured
        // frames; a single such allocation later would break the zero budget.
        for (var i = 0; i < WarmUpFrames; i++) Frame(world, list);

        var walkers = new List<Walker>();
        foreach (var root in world.Scenes[0].Roots) root.GetAll(walkers);
        // Touches have been counted since the warm-up began, so this sum is subtracted later to
        // report the measured frames alone. The list and the LINQ sum allocate, so they stay
        // outside the measured loop.
        var touchesBefore = walkers.Sum(w => w.Touches);
        long total = 0;
        long worst = 0;
        for (var i = 0; i < MeasuredFrames; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Frame(world, list);
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            total += bytes;
            worst = Math.Max(worst, bytes);
        }

        var touches = walkers.Sum(w => w.Touches) - touchesBefore;
        var ok = total == 0;
        Console.WriteLine($"{Name}: {Objects} objects, {list.Count} draw items, {world.Physics.ContactCount} contacts open, {touches} touches while measured, " +
            $"{world.Routines.Count} routines");
        Console.WriteLine($"  {total} bytes over {MeasuredFrames} frames, worst frame {worst} bytes (budget 0) -> {(ok ? "ok" : "OVER BUDGET")}");
        return ok;
    }

    private static void Frame(World world, DrawList list)
    {
        world.Step();
        world.Draw(list);
    }

    private static void Build(Scene scene)
    {
        scene.Add(new SceneObject("Camera").With(new Camera { OrthographicSize = 30 }));
        for (var i = 0; i < Objects; i++)
        {
            // Forty to a row, 1.5 apart: walker 0 has its home at (-30, -18), walker 999 at (28.5,
            // 18). Circles of radius 0.5 on orbits of radius 1 reach past that spacing, so
            // neighbours can touch.
            var home = new Vector2(i % 40 - 20, i / 40 - 12) * 1.5f;
            scene.Add(new SceneObject("Walker")
                .With(new CircleCollider { Radius = 0.5f, IsTrigger = true })
                .With(new SpriteRenderer())
                .With(new Walker { Home = home, Phase = i * 0.37f, Speed = 1 + i % 7 * 0.15f }));
        }
    }

    /// <summary>Circles its home, counts its contacts, and keeps a routine ticking.</summary>
    private sealed class Walker : Component
    {
        public Vector2 Home { get; init; }

        public float Phase { get; init; }

        /// <summary>Turns a second; neighbours turn at different speeds and so keep meeting and parting.</summary>
        public float Speed { get; init; }

        public int Touches { get; private set; }

        public int Ticks { get; private set; }

        protected internal override void OnFirstFrame() => StartRoutine(Tick());

        protected internal override void OnFrame()
        {
            // The angle grows by Speed radians per unit of world time; Phase sets where on the
            // circle a walker begins.
            var (s, c) = MathF.SinCos((float)World.Time.Now * Speed + Phase);
            Object.Position = new Vector3(Home + new Vector2(c, s), 0);
        }

        protected internal override void OnContactEnter(Collider other) => Touches++;

        private IEnumerable<Wait> Tick()
        {
            while (true)
            {
                Ticks++;
                yield return Wait.Seconds(0.25);
            }
        }
    }
}
