using Tarnhold.Engine.Routines;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Battle.Boss;
using Tarnhold.Game.State;
using static Tarnhold.Game.State.ClsData;

namespace Tarnhold.Game.Battle.Flow;

// The battle as the menu scene sees it: the start of the three modes, the battle scene put on top of the menu,
// victory, defeat, the player's stop, pause, and the next wave that follows a won one by itself.
public sealed partial class ClsTHObjMgr
{
    public const string PlaySceneName = "TarnholdPlay";

    /// <summary>The highest survival day; winning it keeps it.</summary>
    public const int LastWave = 10000;

    private const string AutoNextWaveName = "IEAutoNextWave";
    private const string StartLoadName = "SetBattleModeSub";

    /// <summary>Where the battle stands, so that it loads once and ends once whatever calls arrive.</summary>
    private enum Phase
    {
        None,
        Starting,
        Running,
    }

    private Phase phase;

    private static ClsTHObjMgr2 Mgr2 => ClsTHObjMgr2.instance ?? throw new InvalidOperationException("no result manager is running");

    private static ClsWaveDataSet Waves => ClsWaveDataSet.instance ?? throw new InvalidOperationException("no wave data set is running");

    /// <summary>Starts a battle of <see cref="G_GameMode"/>: the wave is set up now, the scene loads a second later.</summary>
    public void SetBattleMode()
    {
        G_LevelMode = 900;
        G_IsPlay = true;
        Progression.ClsQuestMgr.instance?.ADCheck();
        PanBossList.SetActive(false);
        PanEndList.SetActive(false);
        switch (G_GameMode)
        {
            case 1:
                ResetCounters(restTime: true);
                if (RaceInfo.Wave > LastWave) RaceInfo.Wave = LastWave;
                Waves.SetWaveDefaultDataSet();
                break;
            case 2:
                ResetCounters(restTime: true);
                if (RaceInfo.Boss1 > WaveBossPlay.Length) RaceInfo.Boss1 = WaveBossPlay.Length;
                Waves.SetWaveDefaultDataSetBossPlay();
                break;
            case 3:
                ResetCounters(restTime: false);
                Waves.SetWaveDefaultDataSetEndlessPlay();
                break;
            default:
                return;
        }
        phase = Phase.Starting;
        Invoke(SetBattleModeSub, 1);
    }

    /// <summary>The second half of a start: the battle scene on top of the menu. A battle stopped meanwhile stays unloaded.</summary>
    public void SetBattleModeSub() => LogMgr.Try("ClsTHObjMgr::SetBattleModeSub Error=", () =>
    {
        if (phase != Phase.Starting || !G_IsPlay) return;
        World.LoadScene(PlaySceneName, LoadMode.Additive);
        phase = Phase.Running;
        MenuAllDisable();
        Progression.ClsSkillMgr.instance?.SetActiveSkillIcon();
        World.Time.Scale = 1;
    });

    /// <summary>The battle scene's ticker found the wave or boss battle won.</summary>
    public void BattleVictoryOver()
    {
        if (!TakeEnd(fromStart: false)) return;
        LogMgr.Try("ClsTHObjMgr::BattleVictoryOver Error=", () =>
        {
            G_IsPlay = false;
            World.Time.Scale = 1;
            ShowMenuTexts();
            PanMenu.SetActive(false);
            switch (G_GameMode)
            {
                case 1:
                    WaveWon();
                    break;
                case 2:
                    BossWon();
                    break;
                case 3:
                    EndlessPlayEndSet();
                    break;
            }
            Progression.ClsQuestMgr.instance?.ADCheck();
        });
    }

    /// <summary>The core lost its last hit point.</summary>
    public void BattleFailOver()
    {
        if (!TakeEnd(fromStart: false)) return;
        LogMgr.Try("ClsTHObjMgr::BattleFailOver Error=", () =>
        {
            G_IsPlay = false;
            World.Time.Scale = 1;
            ShowMenuTexts();
            PanMenu.SetActive(false);
            if (G_GameMode == 3)
            {
                EndlessPlayEndSet();
            }
            else
            {
                ClsFile.FileSaveGameInfo();
                ClsFile.FileSaveCoreInfo();
                ClsFile.FileSavePlayInfo();
                if (G_GameMode == 1) Mgr2.SetPanPopupNextSail(1, 0);
                else if (G_GameMode == 2) Mgr2.SetPanPopupBossPlay(1, 0);
                PanPopupNextWave.SetActive(true);
                G_IsPlay = false;
                CoreLevelUpSaved();
                World.UnloadScene(PlaySceneName);
            }
            Progression.ClsQuestMgr.instance?.ADCheck();
        });
    }

    /// <summary>The end of an endless battle, however it ended: its popup, rewards, saves and the top five.</summary>
    public void EndlessPlayEndSet()
    {
        World.Time.Scale = 1;
        ClsCoreMgr.instance?.SetCoreLevel();
        Mgr2.SetPanPopupEndlessPlay();
        PanPopupNextWave.SetActive(true);
        G_IsPlay = false;
        ClsFile.FileSaveGameInfo();
        ClsFile.FileSaveCoreInfo();
        ClsFile.FileSavePlayInfo();
        if (SetEndRanking()) ClsFile.FileSaveBestKill();
        World.UnloadScene(PlaySceneName);
    }

    /// <summary>The player gives the battle up: a wave or boss battle back to the menu, an endless one to its result.</summary>
    public void StopPlay()
    {
        if (!TakeEnd(fromStart: true)) return;
        LogMgr.Try("ClsTHObjMgr::StopPlay Error=", () =>
        {
            World.Time.Scale = 1;
            G_IsPlay = false;
            ShowMenuTexts();
            if (G_GameMode == 3)
            {
                EndlessPlayEndSet();
                return;
            }
            StopRoutine(AutoNextWaveName);
            GoToMenuClick();
            CoreLevelUpSaved();
            World.UnloadScene(PlaySceneName);
        });
    }

    public void PauseTheGame()
    {
        PopupCheck();
        World.Time.Scale = 0;
        PanPopUpPauseTitle.Text = "PAUSE";
        PanPopUpBtnRestart.SetActive(false);
        PanPopUpBtnResume.SetActive(true);
        PanPopupPause?.SetActive(true);
    }

    public void PauseStartTheGame()
    {
        World.Time.Scale = 1;
        PanPopupPause?.SetActive(false);
    }

    public void AutoNextWave() => StartRoutine(AutoNextWaveName, IEAutoNextWave());

    /// <summary>After a won wave: the next day starts by itself in 15 seconds unless a battle started meanwhile.</summary>
    public IEnumerable<Wait> IEAutoNextWave()
    {
        yield return Wait.Seconds(15);
        if (!G_IsPlay) SetBattleMode();
    }

    /// <summary>The result popup's continue after a boss result: back to the boss list.</summary>
    public void SetBossList()
    {
        PanBossList.SetActive(true);
        PanEndList.SetActive(false);
        PanPopupNextWave.SetActive(false);
        ClsBossMgr.instance?.BossListReSet();
        ClsBossMgr.instance?.BossListPlay(1);
    }

    /// <summary>The result popup's continue after an endless result: back to the endless list.</summary>
    public void SetEndList()
    {
        ClsPlayEndless.instance?.SetEndList();
        PanEndList.SetActive(true);
        PanBossList.SetActive(false);
        PanPopupNextWave.SetActive(false);
    }

    /// <summary>Flag 1 fills the result popup as a wave result (a victory grants its rewards) and shows it; else hides it.</summary>
    public void SetPanPopupNextSail(int Flag, int IsVictory)
    {
        if (Flag == 1) Mgr2.SetPanPopupNextSail(1, IsVictory);
        PanPopupNextWave.SetActive(Flag == 1);
    }

    /// <summary>Fills the level-up popup, which grants its rewards, and shows it for 5 seconds.</summary>
    public void CoreLvlUPShow()
    {
        Mgr2.SetPanPopupCoreLvlUP();
        PanPopupLvlUPMsg.SetActive(true);
        Invoke(CoreLvlUPClose, 5);
    }

    public void CoreLvlUPClose() => PanPopupLvlUPMsg.SetActive(false);

    /// <summary>What every victory writes: the wallet, the day or stage reached, the core and the counters.</summary>
    private static void SaveVictory()
    {
        ClsFile.FileSaveGameInfo();
        ClsFile.FileSaveRaceInfo();
        ClsFile.FileSaveCoreInfo();
        ClsFile.FileSavePlayInfo();
    }

    private void WaveWon()
    {
        RaceInfo.Wave = Math.Min(RaceInfo.Wave + 1, LastWave);
        if (RaceInfo.Wave > RaceInfo.WaveMax) RaceInfo.WaveMax = RaceInfo.Wave;
        PlayInfo.WaveComplete += 1;
        ClsCoreMgr.instance?.SetCoreLevel();
        Mgr2.SetPanPopupNextSail(1, 1);
        PanPopupNextWave.SetActive(true);
        G_IsPlay = false;
        SaveVictory();
        World.UnloadScene(PlaySceneName);
        AutoNextWave();
    }

    private void BossWon()
    {
        RaceInfo.Boss1 = Math.Min(RaceInfo.Boss1 + 1, WaveBossPlay.Length);
        // An advert ticket goes first; a battle started from a boss cell may have none to use.
        if (BossPlayTime.AdCnt_ >= 1) BossPlayTime.AdCnt_ -= 1;
        else BossPlayTime.Cnt_ -= 1;
        BossPlayTime.AdCnt_ = Math.Max(BossPlayTime.AdCnt_, 0);
        BossPlayTime.Cnt_ = Math.Max(BossPlayTime.Cnt_, 0);
        if (RaceInfo.Boss1 > RaceInfo.Boss1Max) RaceInfo.Boss1Max = RaceInfo.Boss1;
        PlayInfo.WaveComplete += 1;
        ClsCoreMgr.instance?.SetCoreLevel();
        Mgr2.SetPanPopupBossPlay(1, 1);
        PanPopupNextWave.SetActive(true);
        G_IsPlay = false;
        SaveVictory();
        Progression.ClsQuestMgr.instance?.FileSaveBossTime();
        ClsFile.FileSaveTurretPart_Info();
        World.UnloadScene(PlaySceneName);
    }

    private void ResetCounters(bool restTime)
    {
        StopRoutine(AutoNextWaveName);
        if (restTime) Wave_Info_Default.WRestTime_ = 40;
        G_EKillCnt = 0;
        G_ECreateCnt = 0;
    }

    /// <summary>
    /// Claims the battle's one end. Victory and defeat end only a battle whose scene was loaded; a stop also ends
    /// one still starting, and its pending load is dropped. Every later end finds nothing to end.
    /// </summary>
    private bool TakeEnd(bool fromStart)
    {
        if (phase == Phase.Running || (fromStart && phase == Phase.Starting))
        {
            phase = Phase.None;
            CancelInvoke(StartLoadName);
            return true;
        }
        return false;
    }

    private static void ShowMenuTexts()
    {
        Mgr2.SetCoreExp();
        Mgr2.SetWaveTxt();
    }

    /// <summary>
    /// A defeat and a stop have saved what they save before the core levels up, so a level-up there writes the
    /// core and the wallet that its rewards went to; otherwise it would be lost at the next start.
    /// </summary>
    private static void CoreLevelUpSaved()
    {
        var level = CoreInfo.Level_;
        ClsCoreMgr.instance?.SetCoreLevel();
        if (CoreInfo.Level_ == level) return;
        ClsFile.FileSaveGameInfo();
        ClsFile.FileSaveCoreInfo();
    }
}
