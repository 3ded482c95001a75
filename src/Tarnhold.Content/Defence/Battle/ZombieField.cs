using System.Numerics;
using Tarnhold.Engine.Graphics;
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

    // Where the four wave spawners stand until the battle camera places them (see SpawnersAtViewEdge): beyond the
    // widest view, 80 units up and down and 45 to each side.
    private const float Top = 92;
    private const float Side = 56;

    /// <summary>The top of a boss battle's raised camera: its centre 40 units above the core, 60 each way.</summary>
    private const float RaisedViewTop = 100;

    // The raised camera spreads its 120 units over the screen's 2560 reference pixels.
    private const float RaisedPixelsPerUnit = 2560f / 120;

    // Half the largest boss (drawn up to 5% larger) and half the depth of the boss spawner's strip.
    private const float BossHalf = Zombies.BossSize * 1.05f / 2;
    private const float BossStripDepth = 4;

    /// <summary>
    /// The boss spawner stands behind the wave panel at the top of the raised view, as low as a boss still hides
    /// there whole: a boss comes down from the top, out from under the panel at once, and never pops into view.
    /// </summary>
    public const float BossTop = RaisedViewTop - BattleDisplay.CoverDepth / RaisedPixelsPerUnit + BossHalf + BossStripDepth / 2 + 0.3f;

    /// <summary>Across, the boss spawner keeps its bosses within the panel's width.</summary>
    public const float BossX = BattleDisplay.PanelX / RaisedPixelsPerUnit;

    public const float BossStripWidth = BattleDisplay.PanelWidth / RaisedPixelsPerUnit - 2 * BossHalf - 1;

    /// <summary>How thick the strip is in which a wave spawner places its units, across the edge it guards.</summary>
    public const float StripDepth = 6;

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
            Spawner("SpawnTop", 0, Top, new Vector2(2 * Side, StripDepth)),
            Spawner("SpawnBottom", 0, -Top, new Vector2(2 * Side, StripDepth)),
            Spawner("SpawnLeft", -Side, 0, new Vector2(StripDepth, 2 * Top)),
            Spawner("SpawnRight", Side, 0, new Vector2(StripDepth, 2 * Top)),
        ];
        var boss = Place(new SpawnManagerBoss { TfParent = units, RandomSpawnRange = new Vector2(BossStripWidth, BossStripDepth) }, "SpawnBoss", BossX, BossTop);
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

/// <summary>
/// Keeps the four wave spawners just beyond the edges of what the battle camera shows, at whatever zoom: a unit
/// appears out of sight, yet the first zombies of a day are soon in view. It places them before the frame's
/// spawning, after the zoom slider has moved.
/// </summary>
public sealed class SpawnersAtViewEdge : Component
{
    // Half the largest unit a wave spawner brings (a boss, drawn up to 5% larger), and a little more.
    private const float Spare = Zombies.BossSize * 1.05f / 2 + 1;

    public required Camera Camera { get; init; }

    /// <summary>Top, bottom, left and right, as the field lists them.</summary>
    public required SpawnManager[] Spawners { get; init; }

    protected override void OnFirstFrame() => Place();

    protected override void OnStep() => Place();

    public void Place()
    {
        if (Camera is not { IsAlive: true }) return;
        var halfHeight = Camera.OrthographicSize;
        var halfWidth = halfHeight * World.Screen.Width / World.Screen.Height;
        var centre = Camera.Object.Position2;
        var beyond = ZombieField.StripDepth / 2 + Spare;
        Set(Spawners[0], centre + new Vector2(0, halfHeight + beyond), new Vector2(2 * (halfWidth + Spare), ZombieField.StripDepth));
        Set(Spawners[1], centre - new Vector2(0, halfHeight + beyond), new Vector2(2 * (halfWidth + Spare), ZombieField.StripDepth));
        Set(Spawners[2], centre - new Vector2(halfWidth + beyond, 0), new Vector2(ZombieField.StripDepth, 2 * (halfHeight + Spare)));
        Set(Spawners[3], centre + new Vector2(halfWidth + beyond, 0), new Vector2(ZombieField.StripDepth, 2 * (halfHeight + Spare)));
    }

    private static void Set(SpawnManager spawner, Vector2 at, Vector2 range)
    {
        spawner.Object.Position2 = at;
        spawner.RandomSpawnRange = range;
    }
}
