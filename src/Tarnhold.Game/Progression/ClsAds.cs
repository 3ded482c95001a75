using System.Globalization;
using Tarnhold.Engine.Routines;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Battle.Flow;
using Tarnhold.Game.State;
using static Tarnhold.Game.State.ClsData;

namespace Tarnhold.Game.Progression;

/// <summary>
/// One reward tile of the quest panel: what its slot pays for the best day reached, and the time until it can be
/// claimed again. Slots 2 to 5 show an advert first; the reward never waits for it.
/// </summary>
public sealed class ClsAds : Component
{
    private const string TimerName = "SetRestTime";
    private const float MessageTime = 0.3f;

    /// <summary>The tile's slot, 0 to 5.</summary>
    public int Kind_;

    public required Label txtMoney_ { get; init; }
    public required Label txtRes1_ { get; init; }
    public required Label txtDia_ { get; init; }
    public required Label txttimeRest_ { get; init; }

    /// <summary>The power stone paid.</summary>
    public required Picture imgRes { get; init; }

    public float Money_;
    public float Res1_;
    public float Dia_;

    /// <summary>The grade, 1 to 4, of the power stones paid.</summary>
    public int ResKind_ = 1;

    private static ClsQuestMgr Mgr => ClsQuestMgr.instance ?? throw new InvalidOperationException("no quest manager is running");

    private static CultureInfo Culture => ClsComFun.Culture;

    /// <summary>Works out and shows the amounts, and keeps the remaining time counting down.</summary>
    public void SetAD() => LogMgr.Try("ClsAds::SetAD Error=", () =>
    {
        var best = RaceInfo.WaveMax;
        ResKind_ = best < 150 ? 1 : best < 350 ? 2 : best < 600 ? 3 : 4;
        SetResImg();
        var mgr = Mgr;
        switch (Kind_)
        {
            case 0 or 1 or 2:
                (Money_, Res1_, Dia_) = (mgr.GetADMoney(Kind_, best), mgr.GetADRes(Kind_, best), mgr.GetADDia(Kind_, best));
                break;
            case 3:
                (Money_, Res1_, Dia_) = (mgr.GetADMoney(Kind_, best), 0, 0);
                break;
            case 4:
                (Money_, Res1_, Dia_) = (0, mgr.GetADRes(Kind_, best), 0);
                break;
            case 5:
                (Money_, Res1_, Dia_) = (0, 0, mgr.GetADDia(Kind_, best));
                break;
        }
        txtMoney_.Text = Money_.ToString("#,##0", Culture);
        txtRes1_.Text = Res1_.ToString("#,##0", Culture);
        txtDia_.Text = Dia_.ToString("#,##0", Culture);
        txttimeRest_.Text = TimeText.Write(ADInfo[Kind_].timeRest_, units: 2);
        // One timer per tile: showing the tab again restarts it rather than adding another.
        StopRoutine(TimerName);
        StartRoutine(TimerName, SetRestTime());
    });

    public void SetResImg() =>
        imgRes.Sprite = (ClsSpr.instance ?? throw new InvalidOperationException("no picture registry is running")).GetResSprite(40 + ResKind_);

    /// <summary>Claims the tile when its slot is ready: the advert, the reward, the cool-down, and all of it saved.</summary>
    public void OnClick()
    {
        try
        {
            ref var slot = ref ADInfo[Kind_];
            if (slot.timeRest_ > 0)
            {
                ClsTHObjMgr.instance?.PopupMessageRun("AD time left =" + slot.timeRest_.ToString(Culture), MessageTime);
                return;
            }
            if (Kind_ >= 2) Mgr.ADShow();
            ref var g = ref GameInfo;
            if (Money_ > 0) g.Money += Money_;
            if (Res1_ > 0)
            {
                switch (ResKind_)
                {
                    case 1: g.Res1 += Res1_; break;
                    case 2: g.Res2 += Res1_; break;
                    case 3: g.Res3 += Res1_; break;
                    default: g.Res4 += Res1_; break;
                }
            }
            if (Dia_ > 0) g.Dia1 += Dia_;
            slot.timeRest_ = slot.timeStd_;
            // The wallet and the slot's cool-down reach their files together (the advert keeps its own count), so
            // that a crash neither loses the reward nor hands out the tile again.
            ClsFile.FileSaveGameInfo();
            Mgr.FileSaveADs();
            SetAD();
        }
        catch (Exception e)
        {
            LogMgr.ShowLog("ClsAds::OnClick=" + e.Message, true, 1);
        }
    }

    private IEnumerable<Wait> SetRestTime()
    {
        while (true)
        {
            txttimeRest_.Text = TimeText.Write(ADInfo[Kind_].timeRest_, units: 2);
            yield return Wait.Seconds(1);
        }
    }
}
