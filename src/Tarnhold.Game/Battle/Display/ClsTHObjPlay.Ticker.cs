using Tarnhold.Engine.Routines;
using Tarnhold.Game.Battle.Flow;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Battle;

/// <summary>The battle's one-second ticker: the wave's rest time, the counters, the core's level and the victory.</summary>
public sealed partial class ClsTHObjPlay
{
    private bool tickerRunning;

    /// <summary>Starts the endless ticker in an endless battle, the wave ticker otherwise.</summary>
    public void StartBattleInfo()
    {
        if (ClsData.G_GameMode == 3) StartRoutine("BattleInfo3", BattleInfo3());
        else StartRoutine("BattleInfo1", BattleInfo1());
    }

    /// <summary>Empties the core bar and stops both tickers. Nothing calls it: the tickers end with the scene.</summary>
    public void StopBattleInfo()
    {
        ImgCoreHPBar.FillAmount = 0;
        StopRoutine("BattleInfo1");
        StopRoutine("BattleInfo3");
    }

    /// <summary>The wave and boss ticker: a tick at once and then every second, until the wave is won.</summary>
    public IEnumerable<Wait> BattleInfo1()
    {
        tickerRunning = true;
        SetWaveTxt();
        while (tickerRunning)
        {
            ref var wave = ref ClsData.Wave_Info_Default;
            wave.WRestTime_ -= 1;
            TxtWaveRestTime.Text = "RestTime : " + wave.WRestTime_.ToString(World.Culture) + " / " + wave.WTime_.ToString(World.Culture);
            Tick();
            if (wave.WRestTime_ <= 0 && ClsData.G_ECreateCnt - ClsData.G_EKillCnt <= 0)
            {
                ClsTHObjMgr.instance?.BattleVictoryOver();
                tickerRunning = false;
                StopRoutine("BattleInfo1");
                yield break;
            }
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>The endless ticker: no rest-time text and no victory; it runs until the scene is unloaded.</summary>
    public IEnumerable<Wait> BattleInfo3()
    {
        tickerRunning = true;
        SetWaveTxt();
        while (tickerRunning)
        {
            ClsData.Wave_Info_Default.WRestTime_ -= 1;
            Tick();
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>The counters, the bars, and one level at most when the experience reaches the need.</summary>
    private void Tick()
    {
        var created = ClsData.G_ECreateCnt;
        var killed = ClsData.G_EKillCnt;
        TxtETCnt.Text = "Total : " + created.ToString(World.Culture);
        TxtEKillCnt.Text = "Kill : " + killed.ToString(World.Culture);
        TxtECCnt.Text = "Curr : " + (created - killed).ToString(World.Culture);
        SetCoreExp();
        if (ClsData.CoreInfo.Exp_ <= ClsData.CoreInfo.GetExp_) ClsCoreMgr.instance?.SetCoreLevel();
    }
}
