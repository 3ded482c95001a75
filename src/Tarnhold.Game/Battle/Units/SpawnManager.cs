using System.Numerics;
using Tarnhold.Engine.Routines;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;
using static Tarnhold.Game.Battle.BattleRounding;

namespace Tarnhold.Game.Battle;

/// <summary>
/// One of the four zombie spawners of a wave or endless battle: one zombie of each of the wave's four kinds per
/// step. Spawners 0 and 1 also bring the wave's first and second boss. In an endless battle it keeps its own copy
/// of the four kinds and makes them stronger after every sixth step that spawned.
/// </summary>
public sealed class SpawnManager : Component
{
    /// <summary>Fewer zombies than this alive, or an endless step spawns nothing.</summary>
    public const int EndlessCap = 150;

    /// <summary>Every this many spawning steps the endless zombies grow.</summary>
    public const int EndlessGrowthSteps = 6;

    private const string Wave = nameof(EnemySpawn);
    private const string Endless = nameof(EnemySpawnEnd);
    private const string Boss1 = nameof(Boss1Spawn);
    private const string Boss2 = nameof(Boss2Spawn);

    /// <summary>Parent of every unit this spawner creates.</summary>
    public required SceneObject TfParent { get; init; }

    /// <summary>Width and height of the rectangle, centred on the spawner, in which zombies appear.</summary>
    public Vector2 RandomSpawnRange;

    /// <summary>Written from outside, as a demo's kill counter does; the spawner's own steps do not read it.</summary>
    public int MaxSpawnCount = 50;

    /// <summary>Seconds between two wave steps: the wave's spawn time when a wave starts the spawner, or as written since.</summary>
    public float SpawnTerm;

    /// <summary>Seconds between two endless steps.</summary>
    public float SpawnTermEnd = 1;

    public int EKind1_ = -1;
    public int EKind2_ = -1;
    public int EKind3_ = -1;
    public int EKind4_ = -1;
    public float EAttack1_, EHP1_, ESpeed1_;
    public float EAttack2_, EHP2_, ESpeed2_;
    public float EAttack3_, EHP3_, ESpeed3_;
    public float EAttack4_, EHP4_, ESpeed4_;

    public void SetState()
    {
        Object.SetActive(true);
        if (ClsData.G_GameMode == 3) StartRoutine(Endless, EnemySpawnEnd());
        else StartRoutine(Wave, EnemySpawn());
    }

    public void SetStateBoss1()
    {
        Object.SetActive(true);
        StartRoutine(Boss1, Boss1Spawn());
    }

    public void SetStateBoss2()
    {
        Object.SetActive(true);
        StartRoutine(Boss2, Boss2Spawn());
    }

    /// <summary>Ends the wave's zombies and its bosses; the endless routine is not among them.</summary>
    public void StopWave()
    {
        StopRoutine(Wave);
        StopRoutine(Boss1);
        StopRoutine(Boss2);
    }

    public void SSetActive(bool flag_) => Object.SetActive(flag_);

    public void InitEndLessZombie()
    {
        ref readonly var w = ref ClsData.Wave_Info_Default;
        (EKind1_, EAttack1_, EHP1_, ESpeed1_) = (w.EKind1_, w.EAttack1_, w.EHP1_, w.ESpeed1_);
        (EKind2_, EAttack2_, EHP2_, ESpeed2_) = (w.EKind2_, w.EAttack2_, w.EHP2_, w.ESpeed2_);
        (EKind3_, EAttack3_, EHP3_, ESpeed3_) = (w.EKind3_, w.EAttack3_, w.EHP3_, w.ESpeed3_);
        (EKind4_, EAttack4_, EHP4_, ESpeed4_) = (w.EKind4_, w.EAttack4_, w.EHP4_, w.ESpeed4_);
    }

    /// <summary>The endless growth: hit points by 10 % first, then attack by 7 %, each to two decimals; speed stays.</summary>
    public void ResetZ()
    {
        EHP1_ = Round2(EHP1_ + EHP1_ * 0.1f);
        EHP2_ = Round2(EHP2_ + EHP2_ * 0.1f);
        EHP3_ = Round2(EHP3_ + EHP3_ * 0.1f);
        EHP4_ = Round2(EHP4_ + EHP4_ * 0.1f);
        EAttack1_ = Round2(EAttack1_ + EAttack1_ * 0.07f);
        EAttack2_ = Round2(EAttack2_ + EAttack2_ * 0.07f);
        EAttack3_ = Round2(EAttack3_ + EAttack3_ * 0.07f);
        EAttack4_ = Round2(EAttack4_ + EAttack4_ * 0.07f);
    }

    /// <summary>Slot 1 to 4 of this spawner's own endless copy.</summary>
    public EnemySlot OwnSlot(int k) => k switch
    {
        1 => new(EKind1_, EHP1_, EAttack1_, ESpeed1_),
        2 => new(EKind2_, EHP2_, EAttack2_, ESpeed2_),
        3 => new(EKind3_, EHP3_, EAttack3_, ESpeed3_),
        _ => new(EKind4_, EHP4_, EAttack4_, ESpeed4_),
    };

    private IEnumerable<Wait> EnemySpawn()
    {
        SpawnTerm = ClsData.Wave_Info_Default.SpawnTime_;
        yield return Wait.Seconds(SpawnTerm);
        while (true)
        {
            for (var k = 1; k <= 4; k++) SpawnZombie(UnitSpawn.WaveSlot(k));
            // The step after the wave's time ran out still spawns, and is the last; the bosses end with it.
            if (ClsData.Wave_Info_Default.WRestTime_ <= 0)
            {
                StopRoutine(Boss1);
                StopRoutine(Boss2);
                yield break;
            }
            yield return Wait.Seconds(SpawnTerm);
        }
    }

    private IEnumerable<Wait> EnemySpawnEnd()
    {
        InitEndLessZombie();
        var steps = 0;
        yield return Wait.Seconds(SpawnTermEnd);
        while (true)
        {
            // Tested once a step, before its spawns: the field may pass the cap by one step of each spawner.
            if (ClsData.G_ECreateCnt - ClsData.G_EKillCnt < EndlessCap)
            {
                for (var k = 1; k <= 4; k++) SpawnZombie(OwnSlot(k));
                steps += 1;
            }
            if (steps >= EndlessGrowthSteps)
            {
                steps = 0;
                ResetZ();
            }
            yield return Wait.Seconds(SpawnTermEnd);
        }
    }

    private IEnumerable<Wait> Boss1Spawn()
    {
        // No count limit: the boss comes again every period until the wave's end stops it.
        while (true)
        {
            ref readonly var w = ref ClsData.Wave_Info_Default;
            if (w.Boss1Kind_ >= 0)
                UnitSpawn.Spawn(World, UnitSpawn.Art.GetBoss1Pfb(w.Boss1Kind_), TfParent, Object.LocalPosition, w.Boss1EHP_, w.Boss1EAttack_, w.Boss1ESpeed_);
            yield return Wait.Seconds(ClsData.Wave_Info_Default.Boss1SpawnTime_);
        }
    }

    private IEnumerable<Wait> Boss2Spawn()
    {
        while (true)
        {
            ref readonly var w = ref ClsData.Wave_Info_Default;
            if (w.Boss2Kind_ >= 0)
                UnitSpawn.Spawn(World, UnitSpawn.Art.GetBoss2Pfb(w.Boss2Kind_), TfParent, Object.LocalPosition, w.Boss2EHP_, w.Boss2EAttack_, w.Boss2ESpeed_);
            yield return Wait.Seconds(ClsData.Wave_Info_Default.Boss2SpawnTime_);
        }
    }

    private void SpawnZombie(in EnemySlot slot)
    {
        if (slot.Kind < 0) return;
        var at = UnitSpawn.Around(Object, RandomSpawnRange, World);
        UnitSpawn.Spawn(World, UnitSpawn.Art.GetZombiPfb(slot.Kind), TfParent, at, slot.HP, slot.Attack, slot.Speed);
    }

    /// <summary>Switches the spawner on with the wave's zombies; its values are not used.</summary>
    public void SetState(int K_, float A_, float H_, float Es_, float STerm_)
    {
        Object.SetActive(true);
        StartRoutine(Wave, EnemySpawn());
    }

    // Operations that do nothing.

    public void Spawn()
    {
    }
}
