using System.Globalization;
using System.Numerics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Common;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Turrets;

/// <summary>
/// The placement board of the menu: 29 slots around the core, the list of owned turrets that stand off the board,
/// the selection in each, the detail panel of the turret selected and the actions on it. The cells are made once,
/// before the first frame, and refilled from <see cref="ClsData.TIB"/> whenever the screen opens.
/// </summary>
public sealed partial class ClsBatchMgr : Component
{
    public const int SlotCount = 29;

    /// <summary>Owned-list cells made at start-up, and the cells each later pass adds.</summary>
    public const int HaveCellsAtStart = 36;
    public const int HaveCellsPerPass = 6;

    /// <summary>Passes one rebuild may add; the list thus never holds more than 36 + 300 cells.</summary>
    public const int MaxPasses = 50;

    // Slot 0 is the core's place in the centre; 1 to 8 ring it, 9 to 28 ring those.
    private static readonly Vector2[] SlotPositions =
    [
        new(0, 0),
        new(160, 55), new(160, -55), new(55, -160), new(-55, -160), new(-160, -55), new(-160, 55), new(-55, 160), new(55, 160),
        new(160, 160), new(265, 55), new(265, -55), new(160, -160), new(55, -265), new(-55, -265), new(-160, -160),
        new(-265, -55), new(-265, 55), new(-160, 160), new(-55, 265), new(55, 265), new(160, 265), new(265, 160),
        new(265, -160), new(160, -265), new(-160, -265), new(-265, -160), new(-265, 160), new(-160, 265),
    ];

    public static ClsBatchMgr? instance { get => Singleton.Live(field); private set; }

    public required SceneObject ViewContTHave { get; init; }
    public required Template m_THave { get; init; }
    public required SceneObject ViewContTBatch { get; init; }
    public required Template m_TBatch { get; init; }
    public required SceneObject Btn_Batch { get; init; }
    public required SceneObject Btn_Remove { get; init; }
    public required SceneObject Btn_Turn { get; init; }
    public required SceneObject Btn_AUP { get; init; }
    public required SceneObject Btn_AttackUP { get; init; }
    public required SceneObject Btn_HPUP { get; init; }
    public required Label txtTName { get; init; }
    public required Label txtTNameSub { get; init; }

    /// <summary>A one-line technical summary of the selection, kept small and quiet.</summary>
    public required Label txtD { get; init; }

    public required Label txtALvl { get; init; }
    public required Label txtAUPCnt { get; init; }
    public required Label txtAUPValue { get; init; }
    public required Picture imgA { get; init; }
    public required Label txtHLvl { get; init; }
    public required Label txtHUPCnt { get; init; }
    public required Label txtHUPValue { get; init; }
    public required Picture imgH { get; init; }
    public required Label txtWLvl { get; init; }
    public required Label txtWUPCnt { get; init; }
    public required Label txtWUPValue1 { get; init; }
    public required Label txtWUPValue2 { get; init; }
    public required Picture imgW { get; init; }
    public required Label txtHP { get; init; }
    public required Label txtAttack { get; init; }
    public required Label txtFrate { get; init; }
    public required Label txtFarea { get; init; }

    /// <summary>The picture of a selected automatic turret (class 2), which has no head to show.</summary>
    public required Picture TurretIconSub { get; init; }

    /// <summary>Where the picture of a selected turret of any other class is made.</summary>
    public required SceneObject Tr_ { get; init; }

    public List<ClsTurretBatch> LstTurretBatchScript = [];
    public List<ClsTurretHave> LstTurretHaveScript = [];

    public int SelPPosIdx = -1;
    public int SelPTInfoIdx = -1;
    public int SelHPosIdx = -1;
    public int SelHTInfoIdx = -1;

    /// <summary>Which list was tapped last: 0 none, 1 the board, 2 the owned list.</summary>
    public int SelKind;

    protected override void OnCreated()
    {
        if (Singleton.Claim(instance, this)) instance = this;
    }

    protected override void OnFirstFrame()
    {
        foreach (var button in (ReadOnlySpan<SceneObject>)[Btn_Batch, Btn_Remove, Btn_Turn, Btn_AUP, Btn_AttackUP, Btn_HPUP]) button.SetActive(false);
        InitTxt();
        SetTurretBatchInit();
        SetTurretHaveInit();
    }

    public void InitTxt()
    {
        foreach (var text in (ReadOnlySpan<Label>)[txtTName, txtTNameSub, txtFrate, txtFarea, txtHP, txtAttack, txtD, txtALvl, txtAUPCnt,
            txtAUPValue, txtHLvl, txtHUPCnt, txtHUPValue, txtWLvl, txtWUPCnt, txtWUPValue1, txtWUPValue2])
        {
            text.Text = "";
        }
    }

    /// <summary>Makes the 29 board cells, the core's at twice the size, and puts each on its slot.</summary>
    public void SetTurretBatchInit() => LogMgr.Try("ClsBatchMgr::SetTurretBatchInit=", () =>
    {
        for (var n = 0; n < SlotCount; n++)
        {
            var cell = World.Spawn(m_TBatch, ViewContTBatch);
            cell.LocalPosition = new Vector3(0, 0, 1);
            // Numbered, so that a script or a test can name the slot it taps.
            cell.Name = m_TBatch.Name + n.ToString(CultureInfo.InvariantCulture);
            cell.LocalScale = n == 0 ? new Vector2(2, 2) : Vector2.One;
            var script = cell.Require<ClsTurretBatch>();
            LstTurretBatchScript.Add(script);
            script.PIdx_ = n;
        }
        for (var n = 0; n < LstTurretBatchScript.Count; n++)
        {
            var (x, y, z) = SetPosTurretBatch(n);
            LstTurretBatchScript[n].SetTurretBatchInitPos(x, y, z);
        }
    });

    public void SetTurretHaveInit() => LogMgr.Try("ClsBatchMgr::SetTurretHaveInit=", () => AddHaveCells(HaveCellsAtStart));

    public void SetTurretHaveInitAdd() => LogMgr.Try("ClsBatchMgr::SetTurretHaveInitAdd=", () => AddHaveCells(HaveCellsPerPass));

    /// <summary>Grows the owned list until it has a cell for every owned turret, placed ones included, within its limit.</summary>
    public void SlotCheck()
    {
        for (var pass = 0; pass < MaxPasses && LstTurretHaveScript.Count < ClsData.TIB.Count; pass++) SetTurretHaveInitAdd();
    }

    /// <summary>The slot's place in the board's container; a number outside the board gives the centre.</summary>
    public (float X, float Y, float Z) SetPosTurretBatch(int PIdx_)
    {
        var p = (uint)PIdx_ < (uint)SlotPositions.Length ? SlotPositions[PIdx_] : Vector2.Zero;
        return (p.X, p.Y, 1);
    }

    /// <summary>
    /// Refills the board and the owned list from <see cref="ClsData.TIB"/>, in list order, and forgets both
    /// selections. The refill hides every mark and may put an owned turret in another cell, so a selection kept
    /// across it would be one the player cannot see: Delete would then remove a turret nobody chose.
    /// </summary>
    public void SetTurretBatch() => LogMgr.Try("ClsBatchMgr::SetTurretBatch=", () =>
    {
        ClearSelection();
        SetBtn();
        InitTxt();
        SlotCheck();
        CheckTIB_TurretPart_Info_Cnt();
        foreach (var cell in LstTurretBatchScript) cell.SetTurretBatchInit();
        foreach (var cell in LstTurretHaveScript) cell.SetTurretHaveInit();
        var c = 0;
        for (var i = 0; i < ClsData.TIB.Count; i++)
        {
            var e = ClsData.TIB[i];
            if (e.TIdx_ < 0) continue;
            if (e.Pos_ >= 0)
            {
                LstTurretBatchScript[e.Pos_].SetTurretBatch(e.TIdx_, e.HLvl_, e.ALvl_, i, e.Direct_, ClsData.Turret_Info_Default[e.TIdx_].Class_);
            }
            else if (e.Pos_ == -1)
            {
                LstTurretHaveScript[c].SetTurretBatchNoPos(e.TIdx_, e.HLvl_, e.ALvl_, i);
                c++;
            }
        }
    });

    /// <summary>Marks every owned turret type as made, and saves the parts file once if that changed a flag.</summary>
    public static void CheckTIB_TurretPart_Info_Cnt()
    {
        var changed = false;
        foreach (var e in ClsData.TIB)
        {
            var k = e.TIdx_;
            if (ClsData.TurretPart_Info_Cnt[k].TurretFlag_) continue;
            ClsData.TurretPart_Info_Cnt[k].TurretFlag_ = true;
            changed = true;
            // The trace keeps the name it has always had in the logs.
            LogMgr.ShowLog("ClsCoreInfoMgr::CheckTIB_TurretPart_Info_Cnt " + "TurretPart_Info_Cnt[" + k.ToString(CultureInfo.InvariantCulture) + "]=" + "True", true, 3);
        }
        if (changed) ClsFile.FileSaveTurretPart_Info();
    }

    /// <summary>The name of a turret class in the player's language.</summary>
    public static string GetTurretName(int Class_)
    {
        var s = ClsData.G_Lang_S ?? throw new InvalidOperationException("the text tables are not built");
        return Class_ switch
        {
            1 => s[26],
            2 => s[27],
            3 => s[28],
            4 => s[27] + "-" + s[29],
            5 or 6 => s[26] + "-" + s[30],
            _ => "Base Turret",
        };
    }

    /// <summary>The power stones of a grade 1 to 4; none of any other grade.</summary>
    public static float GetResCntForGrade(int grade) => grade switch
    {
        1 => ClsData.GameInfo.Res1,
        2 => ClsData.GameInfo.Res2,
        3 => ClsData.GameInfo.Res3,
        4 => ClsData.GameInfo.Res4,
        _ => 0,
    };

    /// <summary>The first empty owned-list cell, or -1.</summary>
    public int GetEmptyHTurret()
    {
        try
        {
            return LstTurretHaveScript.FindIndex(c => c.TIdx_ == -1);
        }
        catch (Exception)
        {
            return -1;
        }
    }

    /// <summary>The turn of a one-direction turret by its direction 1 to 7, in degrees; any other faces up.</summary>
    public static float DirectionAngle(int Direct_) => Battle.ClsCoreMgr.FacingAngle(Direct_);

    private void AddHaveCells(int count)
    {
        for (var n = 0; n < count; n++)
        {
            var cell = World.Spawn(m_THave, ViewContTHave);
            cell.LocalPosition = Vector3.Zero;
            cell.Name = m_THave.Name + LstTurretHaveScript.Count.ToString(CultureInfo.InvariantCulture);
            cell.LocalScale = Vector2.One;
            var script = cell.Require<ClsTurretHave>();
            LstTurretHaveScript.Add(script);
            script.PIdx_ = LstTurretHaveScript.Count - 1;
        }
    }
}
