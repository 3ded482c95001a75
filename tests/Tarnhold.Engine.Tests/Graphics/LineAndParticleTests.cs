/*
 * Draws lines and particles through a real world and camera and compares the result in screen
 * pixels. WorldWith loads the given objects into a scene with one camera; the tests then set
 * positions or run time, and read the draw list or the particle count.
 */
using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Engine.Tests.Graphics;

public sealed class LineAndParticleTests
{
    // A camera of size 5 on a 1440 x 2560 screen: 256 screen pixels a unit, the origin at (720, 1280).
    private static World WorldWith(params SceneObject[] objects)
    {
        var world = new World();
        world.RegisterScene("S", s =>
        {
            s.Add(new SceneObject("Camera").With(new Camera { OrthographicSize = 5 }));
            foreach (var o in objects) s.Add(o);
        });
        // Loads at once, so the components are already live when a test gets the world.
        world.LoadSceneNow("S");
        return world;
    }

    [Fact]
    public void A_line_draws_one_turned_quad_per_segment_with_width_and_colour_along_it()
    {
        var line = new LineRenderer { StartWidth = 0.1f, EndWidth = 0.3f, StartColor = Color.White, EndColor = Color.Black };
        var world = WorldWith(new SceneObject("Beam").With(line));
        // Three points make two segments, and so two quads.
        line.SetPositions([new Vector3(0, 0, 0), new Vector3(1, 0, 0), new Vector3(1, 1, 0)]);
        var list = new DrawList();
        world.Draw(list);

        var items = list.Items.ToArray();
        Assert.Equal(2, items.Length);
        // First segment: centre half a unit right of the origin, flat, width at t = 0.25 is 0.15 units.
        Assert.Equal(new Vector2(720 + 128, 1280), items[0].Position);
        Assert.Equal(0, items[0].Rotation, 4);
        // One unit is 256 pixels, and the quad is one pixel longer than its segment.
        Assert.Equal((257f, 0.15f * 256), (items[0].Size.X, items[0].Size.Y));
        // Second segment goes up the world, which is up the screen: a quarter turn anticlockwise on screen.
        Assert.Equal(-MathF.PI / 2, items[1].Rotation, 4);
        // The middle of the second segment is at t = 0.75: 0.1 + 0.75 * 0.2 = 0.25 units.
        Assert.Equal(0.25f * 256, items[1].Size.Y, 3);
        Assert.True(items[0].Color.R > items[1].Color.R);
    }

    [Fact]
    public void Local_lines_follow_their_object()
    {
        // Turned by 90 degrees, the local line points up the world from (2, 0). Its middle is (2,
        // 0.5), which is 512 pixels right of the origin and 128 above it.
        var o = new SceneObject("Turret") { LocalPosition = new Vector3(2, 0, 0), LocalRotation = 90 };
        var line = o.Add(new LineRenderer { UseWorldSpace = false });
        var world = WorldWith(o);
        line.SetPositions([Vector3.Zero, new Vector3(1, 0, 0)]);
        var list = new DrawList();
        world.Draw(list);
        Assert.Equal(new Vector2(720 + 512, 1280 - 128), list.Items[0].Position);
    }

    [Fact]
    public void A_burst_plays_out_and_takes_its_object_along()
    {
        // The burst asks for 12 particles but the maximum of 10 wins. Emission ends after 0.1
        // seconds, while each particle lives for 0.5.
        var sparks = new ParticleSystem { Burst = 12, RateOverTime = 0, Looping = false, Duration = 0.1f, LifetimeMin = 0.5f, LifetimeMax = 0.5f, DestroyWhenDone = true, MaxParticles = 10 };
        var world = WorldWith(new SceneObject("Hit").With(sparks));
        Assert.Equal(10, sparks.ParticleCount);
        world.Run(0.4);
        // At 0.4 seconds the duration is over but no particle has reached its 0.5 seconds; at 0.6
        // all have.
        Assert.Equal(10, sparks.ParticleCount);
        world.Run(0.2);
        Assert.Equal(0, sparks.ParticleCount);
        Assert.False(sparks.IsAlive);
    }

    [Fact]
    public void A_looping_system_keeps_its_rate_and_is_the_same_for_the_same_seed()
    {
        // Builds everything anew on each call and sets no seed, so both runs share the default
        // one.
        static List<Vector2> Run()
        {
            var smoke = new ParticleSystem { RateOverTime = 30, LifetimeMin = 10, LifetimeMax = 10, MaxParticles = 500 };
            var world = WorldWith(new SceneObject("Smoke").With(smoke));
            world.Run(1);
            // With lifetimes of 10 seconds nothing dies within the run, so the count is the
            // emission alone: 30, give or take one at the edges.
            Assert.InRange(smoke.ParticleCount, 29, 31);
            var list = new DrawList();
            world.Draw(list);
            return [.. list.Items.ToArray().Select(i => i.Position)];
        }
        Assert.Equal(Run(), Run());
    }
}
