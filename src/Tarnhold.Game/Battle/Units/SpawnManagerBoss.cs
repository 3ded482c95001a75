using System.Numerics;
using Tarnhold.Engine.Routines;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Battle;

/// <summary>
/// The spawner of a boss battle: boss 1 at once and then every period, boss 2 after its first period, each until
/// its count is reached.
/// </summary>
public sealed class SpawnManagerBoss : Component
{
    private const string Boss1 = nameof(Boss1Spawn);
    private const string Boss2 = nameof(Boss2Spawn);

    /// <summary>Parent of every boss this spawner creates.</summary>
    public required SceneObject TfParent { get; init; }

    /// <summary>Width and height of the rectangle, centred on the spawner, in which bosses appear.</summary>
    public Vector2 RandomSpawnRange;

    public void SetState()
    {
        Object.SetActive(true);
        StartRoutine(Boss1, Boss1Spawn());
        StartRoutine(Boss2, Boss2Spawn());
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

    public void StopWave()
    {
        StopRoutine(Boss1);
        StopRoutine(Boss2);
    }

    public void SSetActive(bool flag_) => Object.SetActive(flag_);

    /// <summary>Switches the spawner on only.</summary>
    public void SetState(int K_, float A_, float H_, float Es_, float STerm_) => Object.SetActive(true);

    private IEnumerable<Wait> Boss1Spawn()
    {
        var count = 0;
        while (true)
        {
            ref readonly var w = ref ClsData.Wave_Info_Default;
            if (w.Boss1Kind_ >= 0)
            {
                SpawnBoss(UnitSpawn.Art.GetBoss1Pfb(w.Boss1Kind_), w.Boss1EHP_, w.Boss1EAttack_, w.Boss1ESpeed_);
                count += 1;
                // A count of 0 or 1 brings the boss once.
                if (count >= ClsData.Wave_Info_Default.Boss1Cnt_) yield break;
            }
            yield return Wait.Seconds(ClsData.Wave_Info_Default.Boss1SpawnTime_);
        }
    }

    private IEnumerable<Wait> Boss2Spawn()
    {
        var count = 0;
        yield return Wait.Seconds(ClsData.Wave_Info_Default.Boss2SpawnTime_);
        while (true)
        {
            ref readonly var w = ref ClsData.Wave_Info_Default;
            if (w.Boss2Kind_ >= 0)
            {
                SpawnBoss(UnitSpawn.Art.GetBoss2Pfb(w.Boss2Kind_), w.Boss2EHP_, w.Boss2EAttack_, w.Boss2ESpeed_);
                count += 1;
                if (count >= ClsData.Wave_Info_Default.Boss2Cnt_) yield break;
            }
            yield return Wait.Seconds(ClsData.Wave_Info_Default.Boss2SpawnTime_);
        }
    }

    private void SpawnBoss(Template template, float hp, float attack, float speed) =>
        UnitSpawn.Spawn(World, template, TfParent, UnitSpawn.Around(Object, RandomSpawnRange, World), hp, attack, speed);
}
