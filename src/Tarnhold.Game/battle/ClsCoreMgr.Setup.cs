using System.Numerics;
using Salvex2DNameSpace;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Battle;

/// <summary>
/// The battle's set-up before its first frame: the core's hit points, the spawners and boss timers of the mode, the
/// board's turrets as live objects, and the battle camera.
/// </summary>
public sealed partial class ClsCoreMgr
{
    /// <summary>The core; the first hit points on it or below it are the core's.</summary>
    public required SceneObject Core { get; init; }

    /// <summary>Parent of the turret on slot 0.</summary>
    public required SceneObject TfCore { get; init; }

    /// <summary>Parent of the turrets on slots 1 to 28.</summary>
    public required SceneObject TfTurrets { get; init; }

    /// <summary>One anchor per board slot.</summary>
    public required SceneObject[] Turretpos_ { get; init; }

    public required Camera Playcamera { get; init; }

    // The zombie spawners (ScriptSpawnManager, four) and the boss-battle spawner (ScriptSpawnManagerBoss) join
    // here when the battle units land: public required SpawnManager[] ScriptSpawnManager / SpawnManagerBoss.

    public float MaxCameraSize = 80;

    public float MinCameraSize = 40;

    /// <summary>Where the camera looks from: the board's centre, or 40 units up the road in a boss battle.</summary>
    private static readonly Vector3 WaveCameraPosition = new(0, 0, -20);
    private static readonly Vector3 BossCameraPosition = new(0, 40, -20);

    protected override void OnFirstFrame() => LogMgr.Try("ClsCoreMgr::Start Error=", () =>
    {
        switch (ClsData.G_GameMode)
        {
            case 1 or 3:
                SetWave();
                SetTurret();
                MenuPlayInfo();
                UpdateCameraSize(ClsData.G_PlayCameraSize);
                Playcamera.Object.LocalPosition = WaveCameraPosition;
                break;
            case 2:
                SetWaveBossPlay();
                SetTurret();
                MenuPlayInfo();
                UpdateCameraSize(60);
                Playcamera.Object.LocalPosition = BossCameraPosition;
                (ClsTHObjPlay.instance ?? throw new InvalidOperationException("no battle display is running")).PanPlaybuttomSet(false);
                break;
        }
    });

    /// <summary>Core hit points, the four zombie spawners and the timers of the wave's two bosses.</summary>
    public void SetWave() => LogMgr.Try("ClsCoreMgr::SetWave Error=", () =>
    {
        SetCoreMaxLife(ClsData.Wave_Info_Default.CoreHP_);
        SetWaveDisable();
        // joins ScriptSpawnManager[0..3].SetState() when the battle units land
        if (ClsData.Wave_Info_Default.Boss1Kind_ >= 0) Invoke(SetBoss1, ClsData.Wave_Info_Default.Boss1Time_);
        if (ClsData.Wave_Info_Default.Boss2Kind_ >= 0) Invoke(SetBoss2, ClsData.Wave_Info_Default.Boss2Time_);
    });

    /// <summary>Core hit points and the boss spawner; the zombie spawners stay off.</summary>
    public void SetWaveBossPlay() => LogMgr.Try("ClsCoreMgr::SetWave Error=", () =>
    {
        SetCoreMaxLife(ClsData.Wave_Info_Default.CoreHP_);
        SetWaveDisable();
        // joins ScriptSpawnManagerBoss.SetState() when the battle units land
    });

    /// <summary>Switches every spawner off: the boss spawner, then the four in order.</summary>
    public void SetWaveDisable() => LogMgr.Try("ClsCoreMgr::SetWave Error=", () =>
    {
        // joins ScriptSpawnManagerBoss.SSetActive(false) and ScriptSpawnManager[i].SSetActive(false) when the battle units land
    });

    /// <summary>The first boss, on spawner 0.</summary>
    public void SetBoss1()
    {
        // joins ScriptSpawnManager[0].SetStateBoss1() when the battle units land
    }

    /// <summary>The second boss, on spawner 1.</summary>
    public void SetBoss2()
    {
        // joins ScriptSpawnManager[1].SetStateBoss2() when the battle units land
    }

    /// <summary>Stops every spawner's routines. Nothing in the game calls it.</summary>
    public void StopWave()
    {
        // joins ScriptSpawnManagerBoss.StopWave() and ScriptSpawnManager[0..3].StopWave() when the battle units land
    }

    /// <summary>The camera's size, held between the smallest and the largest.</summary>
    public void UpdateCameraSize(float CSize_)
    {
        if (Playcamera is not { IsAlive: true }) return;
        Playcamera.OrthographicSize = Math.Max(MinCameraSize, Math.Min(MaxCameraSize, CSize_));
    }

    /// <summary>The core's maximum and current hit points at the battle's value.</summary>
    private void SetCoreMaxLife(float hp)
    {
        // joins Core's first LifeManager (on "CoreTurret"): SetMaxLife = hp, when the battle units land
        _ = hp;
    }

    /// <summary>Stops the automatic next wave and hides the result popup of the menu.</summary>
    private static void MenuPlayInfo()
    {
        // joins ClsTHObjMgr.instance.MenuPlayInfoClick() when the menu panels land
    }
}
