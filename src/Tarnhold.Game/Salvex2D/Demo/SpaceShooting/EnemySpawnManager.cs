using System.Globalization;
using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;

namespace Salvex2DNameSpace;

/// <summary>
/// Spawns each enemy kind around the ship on its own period, shorter at every stage; a boss ends a stage. It also
/// feeds the display's boss countdown and gauge.
/// </summary>
public sealed class EnemySpawnManager : Component
{
    /// <summary>Draws of a spawn point before the farthest one tried is taken.</summary>
    public const int MaxSpawnTries = 30;

    /// <summary>One enemy kind of the scene.</summary>
    public sealed class CEnemy
    {
        public Template? EnemyObject;
        public float BeginSpawnTime;
        public float SpawnTerm;
        public bool UseRandomColor;
        public bool IsBoss;
        public float SpawnTermTimeStamp;

        public float GetSpawnTerm(int stageLevel) => SpawnTerm / ((stageLevel - 1) * 0.2f + 1);
    }

    /// <summary>Width and height of the spawn area, which is centred on the ship.</summary>
    public Vector2 SpawnRange;
    public float MinSpawnDistanceFromPlayer = 3;
    public Color ColorRange1 = Color.White;
    public Color ColorRange2 = Color.White;
    public int StageLevel = 1;
    public List<CEnemy> EnemyList = [];
    public bool startGame;
    public SceneObject? target;
    public float beginTime;
    public List<EnemyManager> BossList = [];
    public float spawnMultiplier = 1;

    private float Now => (float)World.Time.Now;

    private UIManager Display => SpaceShooterLibs.GetDefaultValues(World).UIManager!;

    /// <summary>The spawner of the scene's "EnemyLayer".</summary>
    public static EnemySpawnManager Of(World world) =>
        (world.Find(SpaceShooterLibs.EnemyLayerName) ?? throw new InvalidOperationException("The scene has no " + SpaceShooterLibs.EnemyLayerName + "."))
        .Require<EnemySpawnManager>();

    protected override void OnFirstFrame()
    {
        BossList.Clear();
        UpdateStageLevel();
        Display.UpdateBossTimeText(0, false);
        target = SpaceShooterLibs.GetDefaultValues(World).Player;
    }

    protected override void OnFrame()
    {
        Spawn();
        UpdateBossLifeUI();
    }

    public void Spawn()
    {
        if (!startGame) return;
        var now = Now;
        for (var i = 0; i < EnemyList.Count; i++)
        {
            var entry = EnemyList[i];
            var term = entry.SpawnTerm / ((StageLevel - 1) * 0.2f + 1) / spawnMultiplier;
            if (!(term > 0) || entry.EnemyObject is null) continue;
            var restBegin = entry.BeginSpawnTime + beginTime - now;
            var restTerm = term + entry.SpawnTermTimeStamp - now;
            if (entry.IsBoss) Display.UpdateBossTimeText(entry.SpawnTermTimeStamp == 0 ? restBegin : restTerm, BossList.Count > 0);
            if (restBegin > 0 || (restTerm > 0 && entry.SpawnTermTimeStamp != 0)) continue;
            entry.SpawnTermTimeStamp = now;
            SpawnEnemy(entry);
        }
    }

    public SceneObject SpawnEnemy(CEnemy entry)
    {
        var enemy = World.Spawn(entry.EnemyObject!, Object);
        enemy.LocalPosition = new Vector3(SpawnPoint(), 0);
        if (enemy.Get<EnemyManager>() is { } manager)
        {
            manager.MaxLife *= StageLevel;
            manager.currLife = manager.MaxLife;
            manager.IsBoss = entry.IsBoss;
            if (entry.IsBoss) BossList.Add(manager);
        }
        if (entry.UseRandomColor && enemy.Get<SpriteRenderer>() is { } sprite) sprite.Color = RandomColorInRange();
        for (var i = 0; i < enemy.ChildCount; i++)
        {
            if (enemy.Child(i).Get<Salvex2D>() is not { } weapon) continue;
            weapon.WeaponAutoFacing = true;
            weapon.WeaponAutoFacingSettings.Target = target;
        }
        return enemy;
    }

    /// <summary>
    /// A point of the spawn area, in the layer's own frame, farther than the least distance from the ship. The
    /// area goes with the ship, centred on it, so that the fight is wherever the ship is. The draws are bounded:
    /// an area with no such point gives the farthest one tried.
    /// </summary>
    public Vector2 SpawnPoint()
    {
        // The layer is neither turned nor scaled: a world point less the layer's place is a point in its frame.
        var player = (target?.Position2 ?? Vector2.Zero) - Object.Position2;
        var best = player;
        var bestDistance = float.NegativeInfinity;
        for (var i = 0; i < MaxSpawnTries; i++)
        {
            var p = player + new Vector2(World.Random.Range(-SpawnRange.X / 2, SpawnRange.X / 2), World.Random.Range(-SpawnRange.Y / 2, SpawnRange.Y / 2));
            var distance = Vector2.Distance(p, player);
            if (distance > MinSpawnDistanceFromPlayer) return p;
            if (distance > bestDistance)
            {
                best = p;
                bestDistance = distance;
            }
        }
        return best;
    }

    public void SpawnBoss()
    {
        foreach (var entry in EnemyList)
        {
            if (!entry.IsBoss) continue;
            SpawnEnemy(entry);
            return;
        }
    }

    public void AddStageLevel()
    {
        StageLevel++;
        LogMgr.Console.WriteLine("Stage Level: " + StageLevel.ToString(CultureInfo.InvariantCulture));
        UpdateStageLevel();
    }

    public void UpdateStageLevel() => Display.UpdateStageLevel(StageLevel);

    /// <summary>The start of a game's spawning: the clock from now, rate 1, and the stage shown again.</summary>
    public void StartGameStage()
    {
        startGame = true;
        beginTime = Now;
        spawnMultiplier = 1;
        StageLevel--;
        AddStageLevel();
    }

    /// <summary>Starts spawning at a rate; a rate that is not a finite number changes nothing.</summary>
    public void StartSpawn(float multiplier)
    {
        if (!float.IsFinite(multiplier)) return;
        startGame = true;
        beginTime = Now;
        SetSpawnMultiplier(multiplier);
    }

    /// <summary>A rate that is not a finite number changes nothing.</summary>
    public void SetSpawnMultiplier(float multiplier)
    {
        if (float.IsFinite(multiplier)) spawnMultiplier = multiplier;
    }

    public void EndGame() => startGame = false;

    public void UpdateBossLifeUI()
    {
        while (BossList.Count > 0)
        {
            var boss = BossList[0];
            if (!boss.IsAlive || boss.currLife <= 0)
            {
                BossList.RemoveAt(0);
                continue;
            }
            Display.UpdateBossLifeGauge(boss.currLife / boss.MaxLife);
            return;
        }
        Display.UpdateBossLifeGauge(0);
    }

    public Color RandomColorInRange()
    {
        var r = World.Random;
        return Color.FromFloats(Channel(r, ColorRange1.R, ColorRange2.R), Channel(r, ColorRange1.G, ColorRange2.G), Channel(r, ColorRange1.B, ColorRange2.B));
    }

    private static float Channel(Rng random, byte a, byte b) => random.Range(Math.Min(a, b), Math.Max(a, b)) / 255f;
}
