using System.Globalization;
using Tarnhold.Engine.Input;
using Tarnhold.Engine.Routines;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Battle.Flow;
using Tarnhold.Game.State;
using Tarnhold.Game.State.Saves;
using static Tarnhold.Game.State.ClsData;

namespace Tarnhold.Game.Progression;

/// <summary>
/// The menu's clock: the info bar's counters every 0.2 seconds, and every second one second of play time, the
/// boss tickets' recharge and the advert slots' countdowns. It saves the state files when the application is
/// paused or quits, and takes the time spent away off the advert slots on resume. It runs on game time, so a
/// paused battle stops it.
/// </summary>
public sealed class ClsThInfo : Component
{
    /// <summary>Timed boss tickets stop recharging at this many.</summary>
    public const int MaxBossTickets = 2;

    /// <summary>The advert slots whose countdown a resume shortens; the last of the seven is left alone.</summary>
    private const int SlotsCorrectedOnResume = 6;

    public required Label txtMoney_ { get; init; }
    public required Label txtDia_ { get; init; }
    public required Label txtDia2_ { get; init; }
    public required Label txtRes1_ { get; init; }
    public required Label txtRes2_ { get; init; }
    public required Label txtRes3_ { get; init; }
    public required Label txtRes4_ { get; init; }
    public required Label txtPlayTime_ { get; init; }
    public required Label txtKillcnt_ { get; init; }
    public required Label txtWaveComplete_ { get; init; }
    public required Label txtAdViewCnt_ { get; init; }

    /// <summary>Local time of the last pause, and of the clock's start.</summary>
    public DateTime pauset1;

    /// <summary>Local time of the last resume.</summary>
    public DateTime pauset2;

    private WalletText? wallet;

    private static CultureInfo Culture => ClsComFun.Culture;

    protected override void OnFirstFrame()
    {
        pauset1 = World.Clock.Now;
        StartRoutine(IfnoCheck());
        StartRoutine(IfnoCheck1S());
    }

    protected override void OnFrame()
    {
        try
        {
            if (G_IsPlay) return;
            if (World.Input.IsHeld(Key.Escape) && G_LevelMode == 100)
            {
                ClsTHObjMgr.instance?.showGameEnd(true);
            }
        }
        catch (Exception)
        {
            // A key check that fails is simply tried again next frame.
        }
    }

    protected override void OnAppPaused(bool pauseStatus)
    {
        try
        {
            if (pauseStatus)
            {
                pauset1 = World.Clock.Now;
                SaveStateFiles();
                return;
            }
            pauset2 = World.Clock.Now;
            var away = (float)(pauset2 - pauset1).TotalSeconds;
            for (var i = 0; i < SlotsCorrectedOnResume; i++)
            {
                ref var slot = ref ADInfo[i];
                if (slot.timeRest_ > 0) slot.timeRest_ = Math.Max(slot.timeRest_ - away, 0);
            }
        }
        catch (Exception e)
        {
            LogMgr.ShowLog("ClsThInfo::OnAppPaused=" + e.Message, true, 1);
        }
    }

    protected override void OnAppQuit() => SaveStateFiles();

    /// <summary>Writes the wallet, counters and timers into the info bar.</summary>
    public void SetText()
    {
        try
        {
            (wallet ??= new(txtMoney_, txtDia_, txtDia2_, txtRes1_, txtRes2_, txtRes3_, txtRes4_)).Write();
            ref var p = ref PlayInfo;
            txtPlayTime_.Text = "PlayTime=" + TimeText.Write(p.PlayTime, units: 3);
            txtKillcnt_.Text = "Kill Count=" + p.KillCnt.ToString("#,##0", Culture);
            txtWaveComplete_.Text = "Wave Complate=" + p.WaveComplete.ToString("#,##0", Culture);
            txtAdViewCnt_.Text = "Ad View=" + p.AdView.ToString("#,##0", Culture);
        }
        catch (Exception)
        {
            // The labels are refreshed again in 0.2 seconds.
        }
    }

    /// <summary>One second of the clock: play time, the boss tickets' recharge, the advert countdowns.</summary>
    public static void Tick()
    {
        PlayInfo.PlayTime += 1;
        ref var b = ref BossPlayTime;
        if (b.Cnt_ >= MaxBossTickets)
        {
            b.timeRest_ = 0;
        }
        else if (b.timeRest_ > 0)
        {
            b.timeRest_ -= 1;
            if (b.timeRest_ <= 0)
            {
                b.Cnt_ = Math.Min(b.Cnt_ + 1, MaxBossTickets);
                b.timeRest_ = b.Cnt_ < MaxBossTickets ? b.timeStd_ : 0;
            }
        }
        else
        {
            // A spent ticket restarts the countdown; the ticket comes a whole period later.
            b.timeRest_ = b.timeStd_;
        }
        // The advert ticket's countdown only runs down; the advert itself grants the ticket.
        if (b.AdCnt_ <= 0)
        {
            if (b.timeRestAD_ > 0) b.timeRestAD_ = Math.Max(b.timeRestAD_ - 1, 0);
            else if (b.timeRestAD_ < 0) b.timeRestAD_ = 0;
        }
        for (var i = 0; i < ADInfo.Length; i++)
        {
            ref var slot = ref ADInfo[i];
            if (slot.timeRest_ > 0) slot.timeRest_ = Math.Max(slot.timeRest_ - 1, 0);
        }
    }

    private IEnumerable<Wait> IfnoCheck()
    {
        while (true)
        {
            SetText();
            yield return Wait.Seconds(0.2);
        }
    }

    private IEnumerable<Wait> IfnoCheck1S()
    {
        yield return Wait.Seconds(1);
        while (true)
        {
            Tick();
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>
    /// The pause and quit saves. A file that this run has not loaded yet keeps what it holds: its live value is
    /// only the start-up placeholder, and writing it would wipe the player's progress.
    /// </summary>
    private static void SaveStateFiles()
    {
        SaveIfLoaded(ClsFile.GameInfoFile);
        SaveIfLoaded(ClsFile.CoreInfoFile);
        SaveIfLoaded(ClsFile.RaceInfoFile);
        SaveIfLoaded(ClsFile.PlayInfoFile);
        if (ClsQuestMgr.instance is { } quests)
        {
            if (ClsQuestMgr.SlotFile.IsLoaded) quests.FileSaveADs();
            if (ClsQuestMgr.TicketFile.IsLoaded) quests.FileSaveBossTime();
        }
    }

    private static void SaveIfLoaded<T>(SaveFile<T> file)
    {
        if (file.IsLoaded) file.Save();
    }
}
