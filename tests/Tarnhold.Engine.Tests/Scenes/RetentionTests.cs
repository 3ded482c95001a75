/*
 * Checks that an unloaded scene can be garbage collected. A crowd is loaded beside a calm scene,
 * touches, is drawn and is unloaded; after a few more frames and a forced collection, weak
 * references to its root objects must all be dead. The world and the draw list stay in use
 * throughout, so either of them would show up as a holder.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Engine.Tests.Scenes;

public sealed class RetentionTests
{
    /// <summary>
    /// A crowd that touched and was drawn, then unloaded while a smaller scene plays on: nothing in the world may
    /// still hold it, or every battle would leave its zombies on the heap.
    /// </summary>
    [Fact]
    public void An_unloaded_scene_that_touched_and_was_drawn_is_held_by_nothing()
    {
        var world = new World();
        var list = new DrawList();
        world.RegisterScene("Calm", static s =>
        {
            s.Add(new SceneObject("Camera").With(new Camera { OrthographicSize = 10 }));
            s.Add(new SceneObject("Lone").With(new CircleCollider { Radius = 0.5f, IsTrigger = true }).With(new SpriteRenderer()));
        });
        world.RegisterScene("Crowd", static s =>
        {
            for (var i = 0; i < 40; i++)
            {
                // Spaced 0.1 apart with a radius of 0.5, the zombies overlap many neighbours, and
                // at y = 20 they stay clear of the lone circle.
                s.Add(new SceneObject("Zombie") { Position = new Vector3(i * 0.1f, 20, 0) }
                    .With(new CircleCollider { Radius = 0.5f, IsTrigger = true })
                    .With(new SpriteRenderer()));
            }
        });
        world.LoadSceneNow("Calm");
        var crowd = LoadAndPlay(world, list);

        world.UnloadScene("Crowd");
        // Lets buffers that are refilled each frame drop what they held from the last frame with
        // the crowd.
        for (var i = 0; i < 3; i++)
        {
            world.Step();
            world.Draw(list);
        }
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // Objects with finalizers survive the first collection; the second one frees them once
        // their finalizers have run.
        GC.Collect();

        Assert.DoesNotContain(crowd, w => w.TryGetTarget(out _));
    }

    /// <summary>
    /// Must not be inlined: its locals hold the scene strongly, and in the caller's frame they
    /// could keep the crowd alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference<SceneObject>> LoadAndPlay(World world, DrawList list)
    {
        var scene = world.LoadSceneNow("Crowd", LoadMode.Additive);
        for (var i = 0; i < 3; i++)
        {
            world.Step();
            world.Draw(list);
        }
        // Without any contact the test would pass without having tried the contact lists.
        Assert.True(world.Physics.ContactCount > 0);
        return [.. scene.Roots.Select(o => new WeakReference<SceneObject>(o))];
    }
}
