using System.Globalization;
using Tarnhold.Engine.Routines;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Battle.Flow;
using Tarnhold.Game.Common;
using Tarnhold.Game.State;
using static Tarnhold.Game.State.ClsData;

namespace Tarnhold.Game.Battle.Boss;

/// <summary>
/// The boss list: picks a stage from 1 to the highest unlocked with a slider or the down and up buttons, shows the
/// stage's three rewards and the tickets held with their timers, and starts the boss battle while a ticket is left.
/// The ticket itself is taken only when the battle is won.
/// </summary>
public sealed class ClsBossMgr : Component
{
    private const string RefresherName = "IEBossListPlay";

    public static ClsBossMgr? instance { get => Singleton.Live(field); private set; }

    public required Slider SdrBList { get; init; }
    public required Label txtBossListTitle { get; init; }
    public required Picture imgitem1kind { get; init; }
    public required Picture imgitem2kind { get; init; }
    public required Picture imgitem3kind { get; init; }
    public required Label txtitem1Cnt { get; init; }
    public required Label txtitem2Cnt { get; init; }
    public required Label txtitem3Cnt { get; init; }
    public required Label txtitem3Idx { get; init; }
    public required Label txtBossPlayCnt { get; init; }
    public required Label txtBossPlayRestTime { get; init; }
    public required Label txtBossPlayRestTimeAd { get; init; }

    private static CultureInfo Culture => ClsComFun.Culture;

    protected override void OnCreated()
    {
        if (Singleton.Claim(instance, this)) instance = this;
    }

    /// <summary>Prepares the panel as the list opens.</summary>
    public void SetSliderInit() => ClampAndRefresh("ClsBossMgr::SetSliderInit Error=");

    /// <summary>The slider's change handler: the stage becomes the value, halves to even.</summary>
    public void BossListReSet(float BLVaue) => LogMgr.Try("ClsBossMgr::BossListReSet Error=", () =>
    {
        RaceInfo.Boss1 = (int)Rounding.HalfEven((double)BLVaue);
        BossListReSet();
    });

    /// <summary>Clamps the stage and shows it; also run after a boss result.</summary>
    public void BossListReSet() => ClampAndRefresh("ClsBossMgr::BossListReSet Error=");

    public void BossListDown() => LogMgr.Try("ClsBossMgr::BossListDown Error=", () =>
    {
        RaceInfo.Boss1 = Math.Max(RaceInfo.Boss1 - 1, 1);
        SetTitle();
        SetBossPlayReward(RaceInfo.Boss1 - 1);
    });

    public void BossListUp() => LogMgr.Try("ClsBossMgr::BossListUp Error=", () =>
    {
        RaceInfo.Boss1 = Math.Min(RaceInfo.Boss1 + 1, RaceInfo.Boss1Max);
        SetTitle();
        SetBossPlayReward(RaceInfo.Boss1 - 1);
    });

    public void SetTitle() => LogMgr.Try("ClsBossMgr::SetTitle Error=", () =>
    {
        SdrBList.Value = RaceInfo.Boss1;
        txtBossListTitle.Text = "Boss :" + RaceInfo.Boss1.ToString(Culture) + " Start";
    });

    /// <summary>The three rewards of the stage at a row index; a stage beyond the table throws to the caller.</summary>
    public void SetBossPlayReward(int Bidx)
    {
        var row = WaveBossPlay[Bidx];
        ShowReward(row.Item1Kind_, row.Item1cnt_, imgitem1kind, txtitem1Cnt);
        ShowReward(row.Item2Kind_, row.Item2cnt_, imgitem2kind, txtitem2Cnt);
        if (row.Item3Kind_ <= 0)
        {
            txtitem3Cnt.Text = "";
            txtitem3Idx.Text = "";
            imgitem3kind.Object.SetActive(false);
            return;
        }
        // A part code 5NN grants parts of turret NN - 1, whose sprite and number the code less one gives.
        txtitem3Idx.Text = (row.Item3Kind_ - 1).ToString(CultureInfo.InvariantCulture)[1..];
        txtitem3Cnt.Text = row.Item3cnt_.ToString("#,###", Culture);
        imgitem3kind.Sprite = Sprites.GetResSprite(row.Item3Kind_ - 1);
        imgitem3kind.Object.SetActive(true);
    }

    /// <summary>Starts the battle of the selected stage while a free or advert ticket is held.</summary>
    public void BistListStartClick() => LogMgr.Try("ClsBossMgr::BistListStartClick Error=", () =>
    {
        if (G_IsPlay) return;
        if (BossPlayTime.Cnt_ + BossPlayTime.AdCnt_ > 0)
        {
            G_IsPlay = true;
            G_GameMode = 2;
            BossListPlay(0);
            ClsTHObjMgr.instance?.SetBattleMode();
            return;
        }
        ClsTHObjMgr.instance?.PopupMessageRun(G_Lang_L![17], 0.5f);
        // Timers that stand at zero start again.
        if (BossPlayTime.timeRest_ <= 0) BossPlayTime.timeRest_ = BossPlayTime.timeStd_;
        if (BossPlayTime.timeRestAD_ <= 0) BossPlayTime.timeRestAD_ = BossPlayTime.timeStd_;
    });

    /// <summary>1 starts the one-second refresher of the tickets; any other value stops it.</summary>
    public void BossListPlay(int flag)
    {
        StopRoutine(RefresherName);
        if (flag == 1) StartRoutine(RefresherName, IEBossListPlay());
    }

    public IEnumerable<Wait> IEBossListPlay()
    {
        while (true)
        {
            var fun = ClsComFun.instance ?? throw new InvalidOperationException("no formatting component is running");
            txtBossPlayCnt.Text = BossPlayTime.Cnt_.ToString(Culture) + "+" + BossPlayTime.AdCnt_.ToString(Culture);
            txtBossPlayRestTime.Text = fun.Timedisplay(BossPlayTime.timeRest_);
            txtBossPlayRestTimeAd.Text = fun.Timedisplay(BossPlayTime.timeRestAD_);
            yield return Wait.Seconds(1);
        }
    }

    private static ClsSpr Sprites => ClsSpr.instance ?? throw new InvalidOperationException("no picture registry is running");

    private static void ShowReward(int kind, float count, Picture image, Label amount)
    {
        if (kind <= 0)
        {
            amount.Text = "";
            image.Object.SetActive(false);
            return;
        }
        amount.Text = count.ToString("#,###", Culture);
        image.Sprite = Sprites.GetResSprite(kind);
        image.Object.SetActive(true);
    }

    private void ClampAndRefresh(string failure)
    {
        if (RaceInfo.Boss1 <= 0) RaceInfo.Boss1 = 1;
        if (RaceInfo.Boss1Max < RaceInfo.Boss1) RaceInfo.Boss1Max = RaceInfo.Boss1;
        LogMgr.Try(failure, () =>
        {
            // The maximum goes first: a value above the old maximum would be clamped back to it, and the change
            // handler would then select that old stage.
            if (SdrBList.Max != RaceInfo.Boss1Max) SdrBList.Max = RaceInfo.Boss1Max;
            if (SdrBList.Value != RaceInfo.Boss1) SdrBList.Value = RaceInfo.Boss1;
            SetTitle();
            SetBossPlayReward(RaceInfo.Boss1 - 1);
        });
    }
}

/// <summary>A list cell that starts its stage at once, checking neither tickets nor the highest stage unlocked.</summary>
public sealed class ClsBossList : Component
{
    public required Label TxtTitle { get; init; }

    public int Level;

    public void SetBossList(int Level)
    {
        this.Level = Level;
        TxtTitle.Text = "BOSS " + Level.ToString(ClsComFun.Culture) + " START";
    }

    public void OnClick() => LogMgr.Try("ClsBossList::OnClick Error=", () =>
    {
        if (G_IsPlay) return;
        G_IsPlay = true;
        G_GameMode = 2;
        RaceInfo.Boss1 = Level;
        ClsTHObjMgr.instance?.SetBattleMode();
    });
}

/// <summary>Marks the boss list's ticket row; it has no behaviour.</summary>
public sealed class ClsBossPlayInfo : Component;
