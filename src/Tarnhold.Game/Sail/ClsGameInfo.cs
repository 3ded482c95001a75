using Tarnhold.Engine.Input;
using Tarnhold.Engine.Routines;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.State;
using static Tarnhold.Game.State.ClsData;

namespace Tarnhold.Game.Sail;

/// <summary>
/// The sail scene's clock: every fifth of a second it lets Escape step the level mode, writes the mission label
/// and adds up play time. A pause saves the advert slots; the resume takes the time away off their cool-downs.
/// </summary>
public sealed class ClsGameInfo : Component
{
    private const float Tick = 0.2f;

    /// <summary>The advert slots that count down; the last is only carried in the file.</summary>
    private const int CountedSlots = 6;

    public Label? LblMoney, LblKillCount, LblDia, LblRes1, LblTotKillCnt, LblRoadKillCount, LblCurrPos, LblTraningMaxKillCount, LblTraningKillCount;
    public Picture? TraningEnemyCountBar;
    public Label? LblBossPlayRestTime;

    public float AdTime1 = -1, AdTime2 = -1;

    /// <summary>Engine time of the last tick; -1 before the first.</summary>
    public float Savet1 = -1, Savet2 = -1;

    /// <summary>Seconds gathered towards the next whole second, ten seconds and minute.</summary>
    public float Savetime01, Savetime10, Savetime60;

    /// <summary>Minutes counted, 0 to 10.</summary>
    public int SaveGold;

    public DateTime pauset1, pauset2;
    public bool isDie, isEscRun;

    protected override void OnFirstFrame()
    {
        pauset1 = World.Clock.Now;
        StartRoutine(nameof(IfnoCheck), IfnoCheck());
    }

    /// <summary>The loop; it runs on scaled time, so a pause with the time scale at 0 holds it.</summary>
    public IEnumerable<Wait> IfnoCheck()
    {
        yield return Wait.Seconds(Tick);
        while (true)
        {
            EscMode();
            SetText();
            CalSaveTime();
            yield return Wait.Seconds(Tick);
        }
    }

    public void EscMode()
    {
        try
        {
            isEscRun = true;
            if (World.Input.IsHeld(Key.Escape) && G_LevelMode == 90) G_LevelMode = 80;
        }
        catch (Exception)
        {
            // The loop goes on.
        }
    }

    public void SetText()
    {
        try
        {
            if (G_GameMode == 1 && LblRoadKillCount is not null) LblRoadKillCount.Text = "Mission Complete.";
        }
        catch (Exception)
        {
            // As above.
        }
    }

    /// <summary>Adds at most one whole second of play time a call, from the engine time between calls.</summary>
    public void CalSaveTime()
    {
        try
        {
            var now = (float)World.Time.Now;
            if (Savet1 == -1)
            {
                Savet1 = Savet2 = now;
                return;
            }
            var d = now - Savet1;
            Savet1 = Savet2 = now;
            Savetime01 += d;
            Savetime10 += d;
            Savetime60 += d;
            if (Savetime01 > 1)
            {
                Savetime01 -= 1;
                G_GameTotPlayTime += 1;
                G_GameCurrPlayTime += 1;
                CountDownAdverts(1);
            }
            if (Savetime10 > 10) Savetime10 -= 10;
            if (Savetime60 > 60)
            {
                SaveGold++;
                Savetime60 -= 60;
                G_IdleIncome = 0;
                G_IdleIncome2 = 0;
                if (SaveGold > 10) SaveGold = 0;
            }
        }
        catch (Exception)
        {
            // As above.
        }
    }

    public void TraningCountSet(float Rate_)
    {
        if (TraningEnemyCountBar is not null) TraningEnemyCountBar.FillAmount = Rate_;
    }

    protected override void OnAppPaused(bool paused) => LogMgr.Try("ClsGameInfo::OnAppPaused=", () =>
    {
        if (paused)
        {
            pauset1 = World.Clock.Now;
            SaveAdverts();
            return;
        }
        Savet1 = Savet2 = (float)World.Time.Now;
        pauset2 = World.Clock.Now;
        CountDownAdverts((float)(pauset2 - pauset1).TotalSeconds);
    });

    protected override void OnAppQuit()
    {
        SaveAdverts();
        WaveNew.instance?.EndLessDataCheck();
    }

    // Only a table this run has read or defaulted: the start-up placeholder must not replace the player's file.
    private static void SaveAdverts()
    {
        if (ClsADMgr.SlotFile.IsLoaded) ClsADMgr.instance?.FileADInfoSave();
    }

    // The advert tiles wait out their cool-downs here too, so a tile tapped in the sail menu counts down as the
    // defence menu's do. Only slots still waiting lose time, and none goes below ready.
    private static void CountDownAdverts(float seconds)
    {
        for (var k = 0; k < CountedSlots && k < ADInfo.Length; k++)
        {
            if (ADInfo[k].timeRest_ > 0) ADInfo[k].timeRest_ = Math.Max(ADInfo[k].timeRest_ - seconds, 0);
        }
    }

    // ---- operations with no effect ----

    public void RunSaveTime01() { }
    public void RunMsgTime01() { }
    public void SetAdboost() { }
    public void FilePlayerInfoSave() { }
    public void FileKillCountSave() { }
    public void FileRoadInfoSave() { }
    public void CheckPopupCommon() { }
    public void Escsleep() { }
}
