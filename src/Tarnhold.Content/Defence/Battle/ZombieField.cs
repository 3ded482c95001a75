using System.Numerics;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Battle;

namespace Tarnhold.Content.Defence.Battle;

/// <summary>
/// Where the battle's units come from and where they leave it: the four zombie spawners around the core, the boss
/// spawner of a boss battle, the parent they all spawn under, and the outline beyond them.
/// </summary>
public sealed class ZombieField
{
    /// <summary>The name of the units' parent.</summary>
    public const string UnitsName = "Zombies";

    // The battle camera shows at most 80 units up and down from its centre and 45 to each side (a size of 80 on a
    // 9:16 screen); a boss battle raises it by 40. Zombies appear beyond that, with half a zombie to spare, so that
    // none pops into view.
    private const float Top = 92;
    private const float Side = 56;
    private const float BossTop = 136;

    // The outline stands well beyond the spawners: only a zombie shoved out of the crowd reaches it.
    private const float OutTop = 160;
    private const float OutBottom = -112;
    private const float OutSide = 76;

    private ZombieField(SceneObject root, SpawnManager[] spawners, SpawnManagerBoss boss, SceneObject units)
    {
        Root = root;
        Spawners = spawners;
        BossSpawner = boss;
        Units = units;
    }

    /// <summary>Everything below; it stands at the world's origin, where the core is.</summary>
    public SceneObject Root { get; }

    /// <summary>Top, bottom, left and right; the first two also bring the wave's bosses, from straight above and below.</summary>
    public SpawnManager[] Spawners { get; }

    public SpawnManagerBoss BossSpawner { get; }

    /// <summary>The parent of every zombie and boss, and of what they leave.</summary>
    public SceneObject Units { get; }

    public static ZombieField Build()
    {
        var units = new SceneObject(UnitsName);
        SpawnManager Spawner(string name, float x, float y, Vector2 range) => Place(new SpawnManager { TfParent = units, RandomSpawnRange = range, SpawnTermEnd = 2 }, name, x, y);
        SpawnManager[] spawners =
        [
            Spawner("SpawnTop", 0, Top, new Vector2(2 * Side, 6)),
            Spawner("SpawnBottom", 0, -Top, new Vector2(2 * Side, 6)),
            Spawner("SpawnLeft", -Side, 0, new Vector2(6, 2 * Top)),
            Spawner("SpawnRight", Side, 0, new Vector2(6, 2 * Top)),
        ];
        var boss = Place(new SpawnManagerBoss { TfParent = units, RandomSpawnRange = new Vector2(50, 4) }, "SpawnBoss", 0, BossTop);
        var root = new SceneObject("Field").WithChildren(
            units,
            spawners[0].Object, spawners[1].Object, spawners[2].Object, spawners[3].Object,
            boss.Object,
            OutLine("OutTop", 0, OutTop, 2 * OutSide + 40, 20),
            OutLine("OutBottom", 0, OutBottom, 2 * OutSide + 40, 20),
            OutLine("OutLeft", -OutSide, (OutTop + OutBottom) / 2, 20, OutTop - OutBottom + 40),
            OutLine("OutRight", OutSide, (OutTop + OutBottom) / 2, 20, OutTop - OutBottom + 40));
        return new ZombieField(root, spawners, boss, units);
    }

    private static T Place<T>(T spawner, string name, float x, float y) where T : Component
    {
        new SceneObject(name) { LocalPosition = new Vector3(x, y, 0) }.Add(spawner);
        return spawner;
    }

    private static SceneObject OutLine(string name, float x, float y, float width, float height) =>
        new SceneObject(name) { LocalPosition = new Vector3(x, y, 0) }
            .With(new ClsOutLine())
            .With(new BoxCollider { Size = new Vector2(width, height), IsTrigger = true });
}
