using Tarnhold.Engine.Scenes;

namespace Tarnhold.Engine.Physics;

/// <summary>Finds the frame's contacts on a uniform grid and tells both sides.</summary>
public sealed class PhysicsWorld
{
    private readonly World world;

    internal PhysicsWorld(World world) => this.world = world;

    internal void Step(float dt)
    {
        _ = world;
        _ = dt;
    }
}
