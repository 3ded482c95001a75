using System.Globalization;
using Tarnhold.Engine.Routines;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Common;
using Tarnhold.Game.Menus;
using Tarnhold.Game.Progression;
using Tarnhold.Game.State;
using Tarnhold.Game.State.Saves;
using static Tarnhold.Game.State.ClsData;

namespace Tarnhold.Game.Sail;

/// <summary>
/// The sail menu's advert tiles: it refreshes them when their panel opens, shows the adverts in turn from the two
/// placements, and keeps the slot table in a file of its own, taking the time away off the cool-downs on reading.
/// The tiles grant nothing.
/// </summary>
public sealed class ClsADMgr : Component
{
    public static ClsADMgr? instance { get => Singleton.Live(field); private set; }

    /// <summary>The panel's tiles, set with the scene.</summary>
    public List<ClsAD> LstADScript = [];

    /// <summary>Counts the adverts shown; odd ones use the video placement, even ones the rewarded one.</summary>
    public int PromoADcount = 1;

    // The reward formulas' base amounts by slot; a slot past a table's end has none.
    private static readonly double[] MoneyBase = [10_000, 5_000, 10_000, 20_000];
    private static readonly double[] ResBase = [300, 170, 300, 0, 600];
    private static readonly double[] DiaBase = [10, 4, 6, 0, 0, 16];

    private static readonly float[] StepRate = [25, 20, 18, 16, 14, 12, 10, 9, 8, 7];

    public static readonly SaveFile<ADInfoStru[]> SlotFile = new()
    {
        Name = "/Had4XmgW7klG9zpuv5Bes.icfg",
        // Seven slots or nothing: the game reads the table by slot number.
        Shape = SaveShape.Array(Schemas.AdSlot, ClsQuestMgr.SlotCoolDowns.Length),
        Get = () => ADInfo,
        Set = v => ADInfo = v,
        Defaults = SetADInfoInit,
        Loaded = () =>
        {
            try
            {
                if (ADInfo[0].SDate is null) throw new UnreadableSaveException("the first slot has no date");
                SetAdInfoStd();
                CallADRestTime();
            }
            catch (Exception e)
            {
                SetADInfoInit();
                LogMgr.ShowLog("ClsADMgr::FileADInfoLoad=" + e.Message, true, 1);
            }
        },
        LoadFailed = "ClsADMgr::FileADInfoLoad=",
        SaveFailed = "ClsADMgr::FileADInfoSave=",
        DefaultsFailed = "ClsADMgr::SetADInfoInit=",
    };

    protected override void OnCreated()
    {
        if (Singleton.Claim(instance, this)) instance = this;
    }

    /// <summary>Shows an advert, the two placements in turn; the caller does not wait for it.</summary>
    public void ADShow()
    {
        if (PromoADcount % 2 == 1) PromoAD.instance?.PROMOadShowVideodAd();
        else PromoAD.instance?.PROMOadShowRewardedAd();
        PromoADcount++;
    }

    /// <summary>The panel opened: every tile refreshes, then the table is saved.</summary>
    public void SetAD() => LogMgr.Try("ClsADMgr::SetAD=", () =>
    {
        foreach (var tile in LstADScript) tile.SetAD();
        FileADInfoSave();
    });

    /// <summary>Stamps slot 0 with the time of writing, from which the next reading takes the time away.</summary>
    public void FileADInfoSave()
    {
        LogMgr.Try("ClsADMgr::FileADInfoSave=", () =>
            ADInfo[0].SDate = (World.Current ?? throw new InvalidOperationException("no world is running")).Clock.Now
                .ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture));
        SlotFile.Save();
    }

    public void FileADInfoLoad() => SlotFile.Load();

    /// <summary>Every slot ready except the last, which waits its twenty minutes.</summary>
    public static void SetADInfoInit() => ClsQuestMgr.SetADInfoInit();

    public static void SetAdInfoStd() => ClsQuestMgr.SetAdInfoStd();

    public static void CallADRestTime() => ClsQuestMgr.CallADRestTime();

    public double GetADMoney(int kind_, int TIdx_) => Grown(GetMoneyInit(kind_), TIdx_);

    public double GetADRes(int kind_, int TIdx_) => Grown(GetResInit(kind_), TIdx_);

    public double GetADDia(int kind_, int TIdx_) => Grown(GetDiaInit(kind_), TIdx_);

    public double GetMoneyInit(int K_) => Base(MoneyBase, K_);

    public double GetResInit(int K_) => Base(ResBase, K_);

    public double GetDiaInit(int K_) => Base(DiaBase, K_);

    public double GetMoneyRest(int K_) => 0;

    public double GetResRest(int K_) => 0;

    public double GetDiaRest(int K_) => 0;

    /// <summary>One growth step; the rate falls every ten steps from 25 % to 7 %.</summary>
    public double GetADSub(int midx_, double mValue_)
    {
        try
        {
            return ClsComFun.Grow(mValue_, StepRate[Math.Clamp(midx_ / 10, 0, StepRate.Length - 1)]);
        }
        catch (Exception e)
        {
            LogMgr.ShowLog("ClsADMgr::GetADSub=" + e.Message, true, 1);
            return 0;
        }
    }

    private double Grown(double value, int steps)
    {
        for (var m = 1; m <= steps; m++) value = GetADSub(m, value);
        return value;
    }

    private static double Base(double[] table, int k) => k >= 0 && k < table.Length ? table[k] : 0;
}

/// <summary>One advert tile of the sail menu: its slot's remaining time, counted each second, and three amounts.</summary>
public sealed class ClsAD : Component
{
    private const string TimerName = "SetRestTime";

    /// <summary>The tile's slot.</summary>
    public int Kind_;

    public Label? txttimeStd_, txttimeRest_, txtMoney_, txtRes1_, txtDia_;

    public float timeStd_, timeRest_;
    public double Money_, Res1_, Dia_;
    public bool isWork;

    /// <summary>Shows what the slot offers and keeps its remaining time on show.</summary>
    public void SetAD()
    {
        StopRoutine(TimerName);
        switch (Kind_)
        {
            case 3: (Res1_, Dia_) = (0, 0); break;
            case 4: (Money_, Dia_) = (0, 0); break;
            case 5: (Money_, Res1_) = (0, 0); break;
        }
        var culture = ClsComFun.Culture;
        if (txtMoney_ is not null) txtMoney_.Text = Money_.ToString("#,##0", culture);
        if (txtRes1_ is not null) txtRes1_.Text = Res1_.ToString("#,##0", culture);
        if (txtDia_ is not null) txtDia_.Text = Dia_.ToString("#,##0", culture);
        StartRoutine(TimerName, SetRestTime());
    }

    public IEnumerable<Wait> SetRestTime()
    {
        while (true)
        {
            if (txttimeRest_ is not null) txttimeRest_.Text = TimeText.Write(ADInfo[Kind_].timeRest_, units: 2);
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>A ready slot shows an advert (slots 2 and up) and starts its cool-down again; a waiting one does nothing.</summary>
    public void OnClick() => LogMgr.Try("ClsAD::OnClick=", () =>
    {
        var rest = ADInfo[Kind_].timeRest_;
        if (rest > 0)
        {
            LogMgr.ShowLog("ClsAD::OnClick AD time left =" + rest.ToString(CultureInfo.InvariantCulture), true, 3);
            return;
        }
        if (Kind_ >= 2) (ClsADMgr.instance ?? throw new InvalidOperationException("no advert manager is running")).ADShow();
        ADInfo[Kind_].timeRest_ = ADInfo[Kind_].timeStd_;
        if (txttimeRest_ is not null) txttimeRest_.Text = TimeText.Write(ADInfo[Kind_].timeRest_, units: 2);
    });
}
