using Tarnhold.Engine.Scenes;

namespace Tarnhold.Game.State;

/// <summary>One template that a pool prepares at start, and how many copies of it.</summary>
public sealed record PoolingObjects
{
    public required Template pooledPrefab { get; init; }

    public int count { get; init; }
}
