using System.Globalization;
using System.Numerics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Common;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Turrets;

/// <summary>
/// The catalogue screen: one grade's 15 types as cells, and the detail of the chosen type with its large picture
/// and the make button.
/// </summary>
public sealed partial class ClsTurretMgr
{
    /// <summary>The name of the one large picture under <see cref="Tr_"/>.</summary>
    public const string LargeImageName = "TurretImg888";

    /// <summary>The large picture is drawn one pixel across and shown this many times larger.</summary>
    private const float LargeImageScale = 120;

    /// <summary>Holds the cells, which its own layout places.</summary>
    public required SceneObject ViewContTHave { get; init; }

    /// <summary>The cell, with a <see cref="ClsTurretBase"/> on it.</summary>
    public required Template m_THave { get; init; }

    /// <summary>Holds the large picture of the chosen type.</summary>
    public required SceneObject Tr_ { get; init; }

    public List<ClsTurretBase> LstTurretBaseScript = [];

    public required SceneObject BtnMake { get; init; }

    /// <summary>The class name, the grade and whether a turret of the type is owned.</summary>
    public required Label txtTName { get; init; }
    public required Label txtTName2 { get; init; }
    public required Label txtTName3 { get; init; }

    public required Label txtAttack { get; init; }
    public required Label txtHP { get; init; }
    public required Label txtFrate { get; init; }
    public required Label txtFArea { get; init; }

    /// <summary>The parts the chosen type holds against those creating it takes.</summary>
    public required Label txtMakeCost { get; init; }

    /// <summary>The flat picture that stands for an automatic type instead of the large one.</summary>
    public required Picture TurretIconSub { get; init; }

    public required Label txtGrade { get; init; }

    /// <summary>The chosen turret number, -1 for none.</summary>
    public int SelBTurretIdx = -1;

    /// <summary>The grade whose page is shown.</summary>
    public int intTurretGrade = 1;

    private static string[] S => ClsData.G_Lang_S ?? throw new InvalidOperationException("no text table is loaded");

    public void TurretBaseGradeSet(int grade)
    {
        intTurretGrade = grade;
        SetTurretBase();
    }

    public void InitTxt()
    {
        foreach (var label in (ReadOnlySpan<Label>)[txtTName, txtTName2, txtTName3, txtAttack, txtHP, txtFrate, txtFArea, txtMakeCost])
        {
            label.Text = "";
        }
    }

    /// <summary>Makes the 15 cells once; a failure leaves the cells made so far.</summary>
    public void SetTurretBaseInit() => LogMgr.Try("ClsTurretMgr::SetTurretBaseInit Error=", () =>
    {
        for (var i = 0; i < TurretCatalogue.KindsPerGrade; i++)
        {
            var cell = World.Spawn(m_THave, ViewContTHave, Vector3.Zero);
            cell.LocalPosition = Vector3.Zero;
            cell.LocalScale = Vector2.One;
            // Numbered so that a script can tell the cells apart.
            cell.Name = m_THave.Name + i.ToString(CultureInfo.InvariantCulture);
            LstTurretBaseScript.Add(cell.GetInChildren<ClsTurretBase>(includeInactive: true)
                ?? throw new InvalidOperationException(cell.Name + " has no catalogue cell"));
        }
    });

    /// <summary>
    /// Fills the page of the shown grade: every type owned counts as made first, then each cell shows one type.
    /// The chosen type and its detail stay as they are; only the make button hides.
    /// </summary>
    public void SetTurretBase() => LogMgr.Try("ClsTurretMgr::SetTurretBase=", () =>
    {
        SetGradeTitle();
        ClsBatchMgr.CheckTIB_TurretPart_Info_Cnt();
        foreach (var cell in LstTurretBaseScript) cell.SetTurretBaseInit();
        var next = 0;
        foreach (var row in ClsData.Turret_Info_Default)
        {
            if (row.Grade_ != intTurretGrade || next >= LstTurretBaseScript.Count) continue;
            var parts = ClsData.TurretPart_Info_Cnt[row.TIdx_].PartCnt_;
            LstTurretBaseScript[next++].SetTurretBatch(row.TIdx_, row.Grade_, row.Class_, row.HP_, row.Attack_, row.FArea_, row.FRate_,
                parts, GetMakeTcnt(intTurretGrade));
        }
        MarkSelected();
        BtnMake.SetActive(false);
    });

    /// <summary>"2Grade Turret": the grade, the word for grade and the word for turret.</summary>
    public void SetGradeTitle() =>
        txtGrade.Text = intTurretGrade.ToString(CultureInfo.InvariantCulture) + S[31] + " " + S[0];

    /// <summary>Chooses a type: its detail, and its large picture, or the flat one for an automatic type.</summary>
    public void SetTurretBaseSelData(int Sidx)
    {
        SelBTurretIdx = Sidx;
        SetTurretBaseDetail(Sidx);
        MarkSelected();
        TurretPicture.Drop(Tr_, LargeImageName);
        TurretPicture.Show(Sidx, TurretIconSub, Tr_, LargeImageScale, LargeImageName);
    }

    /// <summary>
    /// The detail of type t. Hit points, attack and the shot interval are those the battle gives it: a type not
    /// owned shows what a new turret of it would have, and the pieces show what each figure is made of.
    /// </summary>
    public void SetTurretBaseDetail(int TBidx)
    {
        var row = ClsData.Turret_Info_Default[TBidx];
        InitTxt();
        var o = GetTIBIdx(TBidx);
        var owned = o >= 0 ? ClsData.TIB[o] : TurretKinds.NewTurret(row, 0);
        var figures = TurretFigures.Of(row, owned);
        txtFArea.Text = figures.RangeText;
        txtTName.Text = ClsBatchMgr.GetTurretName(row.Class_);
        txtTName2.Text = row.Grade_.ToString(CultureInfo.InvariantCulture) + S[31];
        txtHP.Text = figures.LifeBreakdown;
        txtAttack.Text = figures.AttackBreakdown;
        txtFrate.Text = figures.IntervalBreakdown;
        var held = ClsData.TurretPart_Info_Cnt[TBidx].PartCnt_;
        txtMakeCost.Text = S[25] + " " + ClsTurretBase.Parts(held) + "/" + GetMakeTcnt(row.Grade_).ToString(CultureInfo.InvariantCulture);
        txtTName3.Text = o < 0 ? S[32] : S[33];
        BtnMake.SetActive(o < 0);
    }

    /// <summary>The first owned turret of type TBidx, -1 when none is owned.</summary>
    public int GetTIBIdx(int TBidx)
    {
        for (var i = 0; i < ClsData.TIB.Count; i++)
        {
            if (ClsData.TIB[i].TIdx_ == TBidx) return i;
        }
        return -1;
    }

    private void MarkSelected()
    {
        foreach (var cell in LstTurretBaseScript) cell.ImgSel.SetActive(cell.TInfoIdx >= 0 && cell.TInfoIdx == SelBTurretIdx);
    }
}
