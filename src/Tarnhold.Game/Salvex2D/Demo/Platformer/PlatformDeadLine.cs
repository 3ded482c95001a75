using System.Numerics;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;

/// <summary>The line below the platforms: an enemy that falls past it comes back as a new one at the spawn point.</summary>
public sealed class PlatformDeadLine : Component
{
    public SceneObject? EnemySpawnPoint;

    public SceneObject? ParentToSpawn;

    public Template? EnemyObject;

    /// <summary>How far across the new enemy may land from the spawn point, in all.</summary>
    public float RandomRangeX;

    protected override void OnContactEnter(Collider other)
    {
        if (other.Tag != "Enemy") return;
        other.Object.Destroy();
        if (EnemyObject is null || EnemySpawnPoint is null) return;
        var at = EnemySpawnPoint.Position + new Vector3((World.Random.Value - 0.5f) * RandomRangeX, 0, 0);
        var enemy = EnemyObject.Build();
        enemy.Name = EnemyObject.Name + "(Clone)";
        enemy.Position = at;
        World.Spawn(enemy, ParentToSpawn);
    }
}
