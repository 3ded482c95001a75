/*
 * Gives the physics tests a world with an empty scene loaded and short ways to fill it. Circle and
 * Box both go through Put, which hangs a collider and a ContactLog on a new object and spawns it.
 * The logs of one fixture write to one shared list, so Step returns the hooks of a frame in the
 * order in which they ran across objects.
 */
using System.Numerics;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Engine.Tests.Physics;

/// <summary>Writes every contact and collision hook it gets as "self hook other".</summary>
internal sealed class ContactLog(List<string> log) : Component
{
    /// <summary>
    /// Runs after the entry is logged, so whatever it triggers is logged behind the "enter" line.
    /// </summary>
    public Action<Collider>? OnEnter { get; set; }

    public List<Collision> Collisions { get; } = [];

    protected internal override void OnContactEnter(Collider other)
    {
        log.Add($"{Name} enter {other.Name}");
        OnEnter?.Invoke(other);
    }

    protected internal override void OnContactStay(Collider other) => log.Add($"{Name} stay {other.Name}");

    protected internal override void OnContactExit(Collider other) => log.Add($"{Name} exit {other.Name}");

    protected internal override void OnCollision(Collision collision)
    {
        log.Add($"{Name} hit {collision.Other.Name}");
        Collisions.Add(collision);
    }
}

/// <summary>A loaded world and a way to drop objects with a collider and a contact log into it.</summary>
internal sealed class PhysicsFixture
{
    public PhysicsFixture()
    {
        World.RegisterScene("S", static _ => { });
        World.LoadSceneNow("S");
        // Failures are only collected here; a test that cares about a throwing hook has to look at
        // the list itself.
        World.HookFailed += f => Failures.Add(f);
    }

    public World World { get; } = new();

    public List<string> Log { get; } = [];

    public List<HookFailure> Failures { get; } = [];

    public PhysicsWorld Physics => World.Physics;

    public SceneObject Circle(string name, float x, float y, float radius = 0.5f, bool trigger = true, int layer = 0) =>
        Put(name, x, y, new CircleCollider { Radius = radius, IsTrigger = trigger }, layer);

    public SceneObject Box(string name, float x, float y, Vector2 size, bool trigger = false, float rotation = 0) =>
        Put(name, x, y, new BoxCollider { Size = size, IsTrigger = trigger }, 0, rotation);

    public SceneObject Put(string name, float x, float y, Collider collider, int layer = 0, float rotation = 0)
    {
        var o = new SceneObject(name) { Layer = layer, Position = new Vector3(x, y, 0), Rotation = rotation }
            .With(collider)
            .With(new ContactLog(Log));
        return World.Spawn(o);
    }

    /// <summary>Runs a frame and hands back what was logged in it.</summary>
    public List<string> Step()
    {
        Log.Clear();
        World.Step();
        // Hands back a copy, because the shared list is cleared at the next step and an earlier
        // result must outlive that.
        return [.. Log];
    }
}
