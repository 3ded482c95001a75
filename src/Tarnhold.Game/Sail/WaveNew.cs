using Tarnhold.Engine.Routines;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Common;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Sail;

/// <summary>
/// The sail mode's enemy spawner. Each play mode is a routine started and stopped by its name: a step takes
/// <see cref="EResponCnt_"/> enemies from the pool, one per spawn slot, places them around the ship with their
/// hit points, attack, shot interval and speed, and waits <see cref="EResponTime_"/> seconds. In the two endless
/// modes every step is a new wave whose values come from fixed tables. Beside it a routine places a background unit
/// every 5 seconds. The scene manager stops the running mode when play ends.
/// </summary>
public sealed partial class WaveNew : Component
{
    /// <summary>Template 3 is the follower; the others fly straight.</summary>
    private const int FollowerSlot = 3;

    public static WaveNew? instance { get => Singleton.Live(field); private set; }

    /// <summary>The ship: spawn points are offsets from its position.</summary>
    public required SceneObject TransPlayer;

    public Template? mBGUnit;

    /// <summary>Enemy templates: 0 to 2 carry an <see cref="Enemy"/>, 3 an <see cref="EnemyFollow"/>.</summary>
    public required Template[] enemy;

    /// <summary>Spawn points: 0 the centre, 1 to 8 around it.</summary>
    public required SceneObject[] SPos;

    public float ESpeed;
    public double EAttack_;
    public double EHP_;
    public double ECount_;
    public float EFireRate_;
    public float EResponTime_;
    public int EResponCnt_;
    public float timeBetween;

    /// <summary>0 the spawn point of the latest spawn, 1 the centre, 2 a second point of the latest straight flyer.</summary>
    public SceneObject?[] pathPoints = [];

    public ShootingNew? shootingNew;
    public bool testMode;
    public int EndLessWave;
    public double EndLessGetMoney;
    public double EndLessGetExp;
    public int EndLess2Wave;
    public double EndLess2GetMoney;
    public double EndLess2GetExp;

    protected override void OnCreated() => instance ??= this;

    protected override void OnFirstFrame() => pathPoints = new SceneObject?[3];

    // ---- the modes -----------------------------------------------------------------------------------------

    /// <summary>Starts the sail run with the values the fields hold.</summary>
    public void PlaySailStart()
    {
        pathPoints[1] = SPos[0];
        GetSailEAttack();
        StartRoutine(CreateEnemyWaveSail());
        StartRoutine(CreateBGUnit());
    }

    public void PlaySailEnd()
    {
        StopRoutine(nameof(CreateEnemyWaveSail));
        StopRoutine(nameof(CreateBGUnit));
    }

    public void TraningEnd()
    {
        StopRoutine(nameof(CreateEnemyWaveTraning));
        StopRoutine(nameof(CreateBGUnit));
    }

    /// <summary>The endless challenge from its fixed start: the title shows wave 3 before the first step makes wave 4.</summary>
    public void EndLessStart()
    {
        EndLessGetMoney = 100;
        EndLessWave = 0;
        StartingEnemyValues();
        EndLessGetExp = 3;
        var start = GetStartEndLessWave();
        LogMgr.ShowLog("WaveNew::EndLessStart StartEndLessWave=" + start, true, 3);
        pathPoints[1] = SPos[0];
        for (var i = 0; i <= start; i++) EndLessnextWave();
        ObjectMgr.instance?.SetEndLessTitle(EndLessWave);
        StartRoutine(CreateEnemyWaveEndLess());
        StartRoutine(CreateBGUnit());
    }

    /// <summary>The enemies' values at the start of either endless challenge.</summary>
    private void StartingEnemyValues()
    {
        ESpeed = 2;
        EAttack_ = 20;
        EHP_ = 100;
        EFireRate_ = 2;
        EResponTime_ = 2;
        EResponCnt_ = 3;
    }

    public void EndLessEnd()
    {
        StopRoutine(nameof(CreateEnemyWaveEndLess));
        StopRoutine(nameof(CreateBGUnit));
    }

    public void EndLess2Start()
    {
        EndLess2GetMoney = 100;
        EndLess2GetExp = 3;
        EndLess2Wave = 0;
        StartingEnemyValues();
        pathPoints[1] = SPos[0];
        GetEndLess2EAttack();
        ObjectMgr.instance?.SetEndLess2Title(0);
        StartRoutine(CreateEnemyWaveEndLess2());
        StartRoutine(CreateBGUnit());
    }

    public void EndLess2End()
    {
        StopRoutine(nameof(CreateEnemyWaveEndLess2));
        StopRoutine(nameof(CreateBGUnit));
    }

    public void EndLessnextWave()
    {
        EndLessWave++;
        ObjectMgr.instance?.SetEndLessTitle(EndLessWave);
        GetEndLessEAttack();
    }

    public void EndLess2nextWave()
    {
        EndLess2Wave++;
        ObjectMgr.instance?.SetEndLess2Title(EndLess2Wave);
        GetEndLess2EAttack();
    }

    // ---- routines ------------------------------------------------------------------------------------------

    public IEnumerable<Wait> CreateEnemyWaveSail()
    {
        var index = 0;
        while (true)
        {
            for (var slot = 0; slot < EResponCnt_; slot++)
            {
                SpawnSlot(index, sail: true);
                index = index + 1 >= enemy.Length ? 0 : index + 1;
            }
            yield return Wait.Seconds(EResponTime_);
        }
    }

    public IEnumerable<Wait> CreateEnemyWaveTraning()
    {
        while (true) yield return Wait.Seconds(EResponTime_);
    }

    public IEnumerable<Wait> CreateEnemyWaveEndLess()
    {
        var index = 0;
        while (true)
        {
            EndLessnextWave();
            for (var slot = 0; slot < EResponCnt_; slot++)
            {
                SpawnSlot(index, sail: false);
                index = index + 1 >= enemy.Length ? 0 : index + 1;
            }
            yield return Wait.Seconds(EResponTime_);
        }
    }

    /// <summary>As the endless routine, but the last template is never used.</summary>
    public IEnumerable<Wait> CreateEnemyWaveEndLess2()
    {
        var index = 0;
        while (true)
        {
            EndLess2nextWave();
            for (var slot = 0; slot < EResponCnt_; slot++)
            {
                SpawnSlot(index, sail: false);
                index = index + 1 >= enemy.Length - 1 ? 0 : index + 1;
            }
            yield return Wait.Seconds(EResponTime_);
        }
    }

    /// <summary>A background unit at a random spawn point every 5 seconds while play goes on.</summary>
    public IEnumerable<Wait> CreateBGUnit()
    {
        while (true)
        {
            if (ClsData.G_IsPlay && mBGUnit is not null)
            {
                var index = World.Random.Range(1, 9);
                CreateBUnitSub(SailRules.Take(mBGUnit), SPos[index]);
            }
            yield return Wait.Seconds(5);
        }
    }

    /// <summary>Removes the spawner a second after play has ended.</summary>
    public IEnumerable<Wait> CheckPlay()
    {
        yield return Wait.Seconds(1);
        if (!ClsData.G_IsPlay) Object.Destroy();
    }

    public void CreateBUnitSub(SceneObject lazer, SceneObject Tp)
    {
        lazer.Position = Tp.Position;
        lazer.Rotation = Tp.Rotation;
        lazer.SetActive(true);
    }

    /// <summary>
    /// One spawn slot. A template whose pool flag is clear passes its slot without a spawn; the follower spawns only in
    /// the sail run; a template at index 4 or above is placed but never switched on.
    /// </summary>
    private void SpawnSlot(int i, bool sail)
    {
        var template = enemy[i];
        var centre = TransPlayer.Position;
        if (i == FollowerSlot)
        {
            if (!sail || template.Prototype.Get<EnemyFollow>() is not { isPooled: true }) return;
            var r = World.Random.Range(1, 9);
            pathPoints[0] = SPos[r];
            var follower = SailRules.Take(template);
            follower.LocalPosition = SPos[r].LocalPosition / 2 + centre;
            follower.Require<EnemyFollow>().SetData(EHP_, EAttack_ * 2, ESpeed * 1.35f);
            return;
        }
        if (template.Prototype.Get<Enemy>() is not { isPooled: true }) return;
        var copy = SailRules.Take(template);
        var r1 = World.Random.Range(1, 9);
        var r2 = World.Random.Range(1, 9);
        pathPoints[0] = SPos[r1];
        pathPoints[2] = SPos[r2];
        copy.LocalPosition = SPos[r1].LocalPosition / 2 + centre;
        var flyer = copy.Require<Enemy>();
        flyer.SetPathNew();
        switch (i)
        {
            case 0:
                flyer.SetData(EHP_, EAttack_, EFireRate_, ESpeed - 1);
                break;
            case 1:
                flyer.SetData(EHP_, EAttack_, EFireRate_ * 2, ESpeed);
                break;
            case 2:
                flyer.SetData(EHP_, EAttack_, EFireRate_, ESpeed);
                break;
        }
    }
}

/// <summary>How often a spawned enemy fires; held by the spawner and not read.</summary>
public sealed class ShootingNew
{
    public int shotChance;
    public float shotTimeMin;
    public float shotTimeMax;
}
