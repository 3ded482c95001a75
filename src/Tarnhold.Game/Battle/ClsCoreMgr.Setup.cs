using System.Numerics;
using Salvex2DNameSpace;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Battle.Flow;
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

    /// <summary>The four zombie spawners; the first two also bring the wave's bosses.</summary>
    public required SpawnManager[] ScriptSpawnManager { get; init; }

    /// <summary>The boss battle's spawner.</summary>
    public required SpawnManagerBoss ScriptSpawnManagerBoss { get; init; }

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
        foreach (var spawner in ScriptSpawnManager) spawner.SetState();
        if (ClsData.Wave_Info_Default.Boss1Kind_ >= 0) Invoke(SetBoss1, ClsData.Wave_Info_Default.Boss1Time_);
        if (ClsData.Wave_Info_Default.Boss2Kind_ >= 0) Invoke(SetBoss2, ClsData.Wave_Info_Default.Boss2Time_);
    });

    /// <summary>Core hit points and the boss spawner; the zombie spawners stay off.</summary>
    public void SetWaveBossPlay() => LogMgr.Try("ClsCoreMgr::SetWave Error=", () =>
    {
        SetCoreMaxLife(ClsData.Wave_Info_Default.CoreHP_);
        SetWaveDisable();
        ScriptSpawnManagerBoss.SetState();
    });

    /// <summary>Switches every spawner off: the boss spawner, then the four in order.</summary>
    public void SetWaveDisable() => LogMgr.Try("ClsCoreMgr::SetWave Error=", () =>
    {
        ScriptSpawnManagerBoss.SSetActive(false);
        foreach (var spawner in ScriptSpawnManager) spawner.SSetActive(false);
    });

    /// <summary>The first boss, on spawner 0.</summary>
    public void SetBoss1()
    {
        ScriptSpawnManager[0].SetStateBoss1();
    }

    /// <summary>The second boss, on spawner 1.</summary>
    public void SetBoss2()
    {
        ScriptSpawnManager[1].SetStateBoss2();
    }

    /// <summary>Stops every spawner's routines. Nothing in the game calls it.</summary>
    public void StopWave()
    {
        ScriptSpawnManagerBoss.StopWave();
        foreach (var spawner in ScriptSpawnManager) spawner.StopWave();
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
        var life = Core.GetInChildren<LifeManager>(includeInactive: true)
            ?? throw new InvalidOperationException(Core.Name + " has no hit points");
        life.SetMaxLife = hp;
    }

    /// <summary>Stops the automatic next wave and hides the result popup of the menu.</summary>
    private static void MenuPlayInfo()
    {
        ClsTHObjMgr.instance?.MenuPlayInfoClick();
    }
}
