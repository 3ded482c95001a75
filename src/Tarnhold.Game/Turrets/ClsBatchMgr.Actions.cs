using System.Globalization;
using Tarnhold.Game.Battle;
using Tarnhold.Game.Battle.Flow;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Turrets;

/// <summary>
/// The board's actions on the selected turret and what they cost. Hit points and attack are paid in power stones of
/// the turret's grade, waking in parts of its own type; the growth lands in the turret's four bonus fields.
/// </summary>
/// <remarks>
/// Each tap writes every file it changed before it returns, so a power cut between taps leaves the wallet, the
/// parts and the turrets agreeing. Within a tap, what the player receives is written before what they gave for it:
/// a cut between two of its writes can leave the player ahead by one tap, never behind.
/// </remarks>
public sealed partial class ClsBatchMgr
{
    /// <summary>How long a message of the board stays up, in game seconds.</summary>
    private const float MessageTime = 0.3f;

    /// <summary>A refused wake from the board shows its message a little longer.</summary>
    private const float BoardWakeMessageTime = 0.5f;

    // Hit-point and attack growth by the current level. From level 40 it is 0.92, which long play has come to rely
    // on; 0.09 would have continued the steps.
    private static readonly Bands<float> LevelRate = new((0, 0.15f), (10, 0.13f), (20, 0.11f), (30, 0.10f), (40, 0.92f));
    private static readonly Bands<float> WakeRate = new((0, 0.2f), (10, 0.17f), (20, 0.15f), (30, 0.13f), (40, 0.11f));

    public static float GetHPUPRate(int level) => LevelRate.At(level);

    public static float GetWakeUPRate(int level) => WakeRate.At(level);

    /// <summary>Power stones for the next hit-point or attack level.</summary>
    public static int GetResCnt_(int level, int grade) => grade + 2 * level;

    public static bool CheckRes(int level, int grade) => grade is >= 1 and <= 4 && GetResCntForGrade(grade) >= GetResCnt_(level, grade);

    public static void MinusRes(int level, int grade) => AddRes(grade, -GetResCnt_(level, grade));

    /// <summary>Parts of the turret's own type for its next wake; a grade outside 1 to 4 counts as 1.</summary>
    public static int GetTParts(int level, int grade, int TIdx_)
    {
        var g = ClsData.Turret_Info_Default[TIdx_].Grade_;
        return 2 * level + (g is >= 1 and <= 4 ? g : 1);
    }

    /// <summary>Whether one more automatic turret (class 2 or 4) may stand on the board.</summary>
    public bool checkAutoTurret()
    {
        try
        {
            var count = 0;
            foreach (var e in ClsData.TIB)
            {
                if (e.Pos_ < 0 || ClsData.Turret_Info_Default[e.TIdx_].Class_ is not (2 or 4)) continue;
                count++;
                if (count >= ClsData.CoreInfo.TACnt_) return false;
            }
            return true;
        }
        catch (Exception ex)
        {
            // The message keeps the name it has always had in the logs.
            LogMgr.ShowLog("ClsMakeMgr::checkAutoTurret Error=" + ex.Message, true, 1);
            return false;
        }
    }

    /// <summary>Places the selected owned turret on the selected empty slot.</summary>
    public void TurretBatch() => LogMgr.Try("ClsBatchMgr::TurretBatch=", () =>
    {
        if (SelPPosIdx < 0 || SelHPosIdx < 0 || SelPTInfoIdx >= 0 || SelHTInfoIdx < 0) return;
        var i = SelHTInfoIdx;
        var e = ClsData.TIB[i];
        var cls = ClsData.Turret_Info_Default[e.TIdx_].Class_;
        if (cls is 2 or 4 && !checkAutoTurret())
        {
            Message(Lang(19).Replace("###", ClsData.CoreInfo.TACnt_.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal));
            return;
        }
        LstTurretHaveScript[SelHPosIdx].SetTurretHaveInit();
        LstTurretBatchScript[SelPPosIdx].SetTurretBatch(e.TIdx_, e.HLvl_, e.ALvl_, i, e.Direct_, cls);
        ClsData.TIB[i] = With(e, pos: SelPPosIdx);
        ClearSelection();
        ClsFile.FileSaveTurret_Info_Batch();
        SetUnSelHave();
        SetUnSelBatch();
        SetBtn();
    });

    /// <summary>Takes the selected board turret back into the owned list, into its first free cell.</summary>
    public void TurretRemove() => LogMgr.Try("ClsBatchMgr::TurretRemove=", () =>
    {
        if (SelPPosIdx < 0 || SelPTInfoIdx < 0) return;
        var i = SelPTInfoIdx;
        var e = ClsData.TIB[i];
        var c = GetEmptyHTurret();
        LstTurretHaveScript[c].SetTurretBatchNoPos(e.TIdx_, e.HLvl_, e.ALvl_, i);
        LstTurretBatchScript[SelPPosIdx].SetTurretBatchInit();
        ClsData.TIB[i] = With(e, pos: -1);
        ClearSelection();
        ClsFile.FileSaveTurret_Info_Batch();
        SetUnSelHave();
        SetUnSelBatch();
        SetBtn();
    });

    /// <summary>
    /// Deletes the selected owned turret and refunds half of what was spent on it, in stones of its grade. A turret
    /// on the board must be taken off first. The refund is saved before the turret leaves the list.
    /// </summary>
    public void TurretDelete() => LogMgr.Try("ClsBatchMgr::TurretRemove=", () =>
    {
        if (SelKind != 2) return;
        if (SelHTInfoIdx < 0)
        {
            Message(Lang(0));
            return;
        }
        var e = ClsData.TIB[SelHTInfoIdx];
        LogMgr.ShowLog("ClsBatchMgr::TurretDelete RCnt_ =" + e.RCnt_.ToString(CultureInfo.InvariantCulture), true, 3);
        AddRes(ClsData.Turret_Info_Default[e.TIdx_].Grade_, e.RCnt_ / 2);
        ClsData.TIB.RemoveAt(SelHTInfoIdx);
        // The rebuild clears the selection and hides the buttons with it.
        SetTurretBatch();
        ClsFile.FileSaveGameInfo();
        ClsFile.FileSaveTurret_Info_Batch();
        ClsFile.FileSaveTurretPart_Info();
    });

    /// <summary>Turns the selected one-direction board turret to its next direction, 7 wrapping to 0.</summary>
    public void TurretDirection() => LogMgr.Try("ClsBatchMgr::TurretDirection=", () =>
    {
        if (SelPPosIdx < 0 || SelPTInfoIdx < 0) return;
        var i = SelPTInfoIdx;
        var e = ClsData.TIB[i];
        var cls = ClsData.Turret_Info_Default[e.TIdx_].Class_;
        if (cls != 4) return;
        var d = e.Direct_ + 1 > 7 ? 0 : e.Direct_ + 1;
        LstTurretBatchScript[SelPPosIdx].SetTurretBatch(e.TIdx_, e.HLvl_, e.ALvl_, i, d, cls);
        ClsData.TIB[i] = With(e, direct: d);
        SetTurretBatchDetail(i);
        ClsFile.FileSaveTurret_Info_Batch();
    });

    /// <summary>The swap of a board turret with an owned one; it only leaves a trace.</summary>
    public void TurretChange() => LogMgr.Try("ClsBatchMgr::TurretChange=", () =>
    {
        if (SelPPosIdx >= 0 && SelPTInfoIdx >= 0 && SelHPosIdx >= 0 && SelHTInfoIdx >= 0) LogMgr.ShowLog("ClsBatchMgr::TurretChange", true, 3);
    });

    /// <summary>Raises the hit points of the turret of the list tapped last, then saves the turrets and the wallet.</summary>
    public void TurretHPUp() => LogMgr.Try("ClsBatchMgr::TurretHPUp Error=", () =>
    {
        if (OnTappedList(TurretHPUp1, TurretHPUp2)) SaveTurretsAndWallet();
    });

    public void TurretHPUp1() => LogMgr.Try("ClsBatchMgr::TurretHPUp Error=", () => LevelUp(SelPTInfoIdx, SelPPosIdx, attack: false));

    public void TurretHPUp2() => LogMgr.Try("ClsBatchMgr::TurretHPUp Error=", () => LevelUp(SelHTInfoIdx, -1, attack: false));

    /// <summary>Raises the attack of the turret of the list tapped last, then saves the turrets and the wallet.</summary>
    public void TurretAttackUp() => LogMgr.Try("ClsBatchMgr::TurretAttackUp Error=", () =>
    {
        if (OnTappedList(TurretAttackUp1, TurretAttackUp2)) SaveTurretsAndWallet();
    });

    public void TurretAttackUp1() => LogMgr.Try("ClsBatchMgr::TurretAttackUp1 Error=", () => LevelUp(SelPTInfoIdx, SelPPosIdx, attack: true));

    public void TurretAttackUp2() => LogMgr.Try("ClsBatchMgr::TurretAttackUp2 Error=", () => LevelUp(SelHTInfoIdx, -1, attack: true));

    /// <summary>Wakes the turret of the list tapped last, then saves the turrets and the parts.</summary>
    public void TurretWake() => LogMgr.Try("ClsBatchMgr::TurretWake Error=", () =>
    {
        if (!OnTappedList(TurretWake1, TurretWake2)) return;
        ClsFile.FileSaveTurret_Info_Batch();
        ClsFile.FileSaveTurretPart_Info();
    });

    public void TurretWake1() => LogMgr.Try("ClsBatchMgr::TurretWake1 Error=", () => Wake(SelPTInfoIdx, SelPPosIdx, BoardWakeMessageTime));

    public void TurretWake2() => LogMgr.Try("ClsBatchMgr::TurretWake2 Error=", () => Wake(SelHTInfoIdx, -1, MessageTime));

    /// <summary>A bonus grown on a base value at a rate: bonus + (base + bonus) × rate, to 2 decimals half to even.</summary>
    public static float Grow(float bonus, float value, float rate) => Rounding.HalfEven(bonus + (value + bonus) * rate, 2);

    /// <summary>One hit-point or attack level for the turret at a list index, paid in stones of its grade.</summary>
    private void LevelUp(int i, int pos, bool attack)
    {
        if (i < 0)
        {
            Message(Lang(0));
            return;
        }
        var e = ClsData.TIB[i];
        var row = ClsData.Turret_Info_Default[e.TIdx_];
        var g = row.Grade_;
        var level = attack ? e.ALvl_ : e.HLvl_;
        if (!CheckRes(level, g))
        {
            Message(Lang(1));
            return;
        }
        var rate = GetHPUPRate(level);
        var grown = attack
            ? With(e, pos: pos, aLvl: level + 1, attackL: Grow(e.AttackL_, row.Attack_, rate), rCnt: e.RCnt_ + 2 * level + g)
            : With(e, pos: pos, hLvl: level + 1, hpL: Grow(e.HPL_, row.HP_, rate), rCnt: e.RCnt_ + 2 * level + g);
        ClsData.TIB[i] = grown;
        ShowCell(grown, i, pos);
        MinusRes(level, g);
        SetTurretBatchDetail(i);
        Message(Lang(2));
    }

    /// <summary>One wake level for the turret at a list index, paid in parts of its own type.</summary>
    private void Wake(int i, int pos, float refusalTime)
    {
        if (i < 0)
        {
            Message(Lang(0), refusalTime);
            return;
        }
        var e = ClsData.TIB[i];
        var row = ClsData.Turret_Info_Default[e.TIdx_];
        var k = e.TIdx_;
        var w = e.WakeLvl_;
        var parts = GetTParts(w, row.Grade_, k);
        if (ClsData.TurretPart_Info_Cnt[k].PartCnt_ < parts)
        {
            Message(Lang(3));
            return;
        }
        var rate = GetWakeUPRate(w);
        var woken = With(e, pos: pos, wakeLvl: w + 1, hpW: Grow(e.HPW_, row.HP_, rate), attackW: Grow(e.AttackW_, row.Attack_, rate),
            rCnt: e.RCnt_ + parts);
        ClsData.TIB[i] = woken;
        ShowCell(woken, i, pos);
        ClsData.TurretPart_Info_Cnt[k].PartCnt_ -= parts;
        SetTurretBatchDetail(i);
        Message(Lang(2));
    }

    /// <summary>The turret's own cell shows the new record: its board slot, or the selected owned-list cell.</summary>
    private void ShowCell(ClsData.Turret_InfoB e, int i, int pos)
    {
        if (pos >= 0)
        {
            LstTurretBatchScript[pos].SetTurretBatch(e.TIdx_, e.HLvl_, e.ALvl_, i, e.Direct_, ClsData.Turret_Info_Default[e.TIdx_].Class_);
        }
        else
        {
            LstTurretHaveScript[SelHPosIdx].SetTurretBatchNoPos(e.TIdx_, e.HLvl_, e.ALvl_, i);
        }
    }

    /// <summary>
    /// Runs an upgrade on the turret of the list tapped last: the board's, or the owned list's. False, with nothing
    /// run, while neither has been tapped.
    /// </summary>
    private bool OnTappedList(Action board, Action owned)
    {
        if (SelKind == 0) return false;
        if (SelKind == 1) board();
        else owned();
        return true;
    }

    /// <summary>The upgrade first, then the stones it cost.</summary>
    private static void SaveTurretsAndWallet()
    {
        ClsFile.FileSaveTurret_Info_Batch();
        ClsFile.FileSaveGameInfo();
    }

    private void ClearSelection()
    {
        SelPPosIdx = SelPTInfoIdx = SelHPosIdx = SelHTInfoIdx = -1;
        SelKind = 0;
        SetTurretBatchDetail(-1);
    }

    private static void AddRes(int grade, float amount)
    {
        ref var wallet = ref ClsData.GameInfo;
        switch (grade)
        {
            case 1: wallet.Res1 += amount; break;
            case 2: wallet.Res2 += amount; break;
            case 3: wallet.Res3 += amount; break;
            case 4: wallet.Res4 += amount; break;
        }
    }

    /// <summary>A new record from the old one's fields and the changed ones, as the records are values.</summary>
    private static ClsData.Turret_InfoB With(ClsData.Turret_InfoB e, int? pos = null, int? direct = null, int? wakeLvl = null,
        int? hLvl = null, int? aLvl = null, int? rCnt = null, float? hpL = null, float? attackL = null, float? hpW = null, float? attackW = null) =>
        new(e.TIdx_, wakeLvl ?? e.WakeLvl_, hLvl ?? e.HLvl_, aLvl ?? e.ALvl_, pos ?? e.Pos_, direct ?? e.Direct_, rCnt ?? e.RCnt_,
            hpL ?? e.HPL_, attackL ?? e.AttackL_, hpW ?? e.HPW_, attackW ?? e.AttackW_);

    private static string Lang(int n) => (ClsData.G_Lang_L ?? throw new InvalidOperationException("the text tables are not built"))[n];

    private static void Message(string text, float seconds = MessageTime) => ClsTHObjMgr.instance?.PopupMessageRun(text, seconds);
}
