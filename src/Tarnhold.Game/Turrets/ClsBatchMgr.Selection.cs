using System.Globalization;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Progression;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Turrets;

/// <summary>The board's two selections, the detail panel of the turret selected, and which buttons it allows.</summary>
public sealed partial class ClsBatchMgr
{
    /// <summary>The name of the picture object of the selected turret; one at most stands under <see cref="Tr_"/>.</summary>
    public const string PictureName = "TurretImg777";

    /// <summary>The picture of a board turret is drawn a little larger than that of an owned one.</summary>
    private const float BoardPictureScale = 110;
    private const float OwnedPictureScale = 90;

    private static CultureInfo Culture => ClsComFun.Culture;

    private static ClsSpr Registry => ClsSpr.instance ?? throw new InvalidOperationException("no picture registry is running");

    /// <summary>A board slot was tapped: it becomes the board selection; the owned-list selection stays.</summary>
    public void SetPosTurretSelData(int PIdx_, int TInfoIdx_) => LogMgr.Try("ClsBatchMgr::SetPosTurretSelData Error =", () =>
    {
        TurretPicture.Drop(Tr_, PictureName);
        SelKind = 1;
        SelPPosIdx = PIdx_;
        SelPTInfoIdx = TInfoIdx_;
        SetUnSelBatch();
        ShowSelected(TInfoIdx_, BoardPictureScale, withReach: false);
    });

    /// <summary>An owned-list cell was tapped: it becomes the owned-list selection; the board selection stays.</summary>
    public void SetHaveTurretSelData(int PIdx_, int TInfoIdx_) => LogMgr.Try("ClsBatchMgr::SetHaveTurretSelData Error =", () =>
    {
        TurretPicture.Drop(Tr_, PictureName);
        SelKind = 2;
        SelHPosIdx = PIdx_;
        SelHTInfoIdx = TInfoIdx_;
        SetUnSelHave();
        ShowSelected(TInfoIdx_, OwnedPictureScale, withReach: true);
    });

    public void SetUnSelBatch()
    {
        foreach (var cell in LstTurretBatchScript) cell.SetTurretUnSel();
    }

    public void SetUnSelHave()
    {
        foreach (var cell in LstTurretHaveScript) cell.SetTurretUnSel();
    }

    /// <summary>
    /// Fills the detail panel from the turret at a list index: name, grade, stats, levels, and what each upgrade
    /// costs and gives. A negative index empties only the costs and gains.
    /// </summary>
    public void SetTurretBatchDetail(int TInfoIdx_)
    {
        if (TInfoIdx_ < 0)
        {
            foreach (var text in (ReadOnlySpan<Label>)[txtWUPCnt, txtWUPValue1, txtWUPValue2, txtHUPCnt, txtHUPValue, txtAUPCnt, txtAUPValue]) text.Text = "";
            return;
        }
        var e = ClsData.TIB[TInfoIdx_];
        var row = ClsData.Turret_Info_Default[e.TIdx_];
        var g = row.Grade_;
        var stones = GetResCntForGrade(g);
        var s = ClsData.G_Lang_S ?? throw new InvalidOperationException("the text tables are not built");
        txtTName.Text = GetTurretName(row.Class_);
        txtTNameSub.Text = "* " + Num(g) + s[31] + " *";
        // What the battle will set, bonuses of the core, skills and sets included, as the catalogue shows it.
        var figures = TurretFigures.Of(row, e);
        txtHP.Text = figures.LifeText;
        txtAttack.Text = figures.AttackText;
        txtFrate.Text = figures.IntervalText;
        txtFarea.Text = figures.RangeText;
        txtALvl.Text = Num(e.ALvl_);
        txtHLvl.Text = Num(e.HLvl_);
        txtWLvl.Text = Num(e.WakeLvl_);
        var sprites = Registry;
        var stone = sprites.GetResSprite(g is >= 2 and <= 4 ? 40 + g : 41);
        imgA.Sprite = stone;
        imgH.Sprite = stone;
        imgW.Sprite = sprites.GetResSprite(int.Parse("5" + Num(e.TIdx_), NumberStyles.Integer, CultureInfo.InvariantCulture));
        var w = GetWakeUPRate(e.WakeLvl_);
        txtWUPCnt.Text = Num(ClsData.TurretPart_Info_Cnt[e.TIdx_].PartCnt_) + "/" + Num(GetTParts(e.WakeLvl_, g, e.TIdx_));
        txtWUPValue1.Text = "+ " + Gain(row.Attack_ + e.AttackW_, w);
        txtWUPValue2.Text = "+ " + Gain(row.HP_ + e.HPW_, w);
        txtHUPCnt.Text = Amount(stones) + "/" + Num(GetResCnt_(e.HLvl_, g));
        txtHUPValue.Text = "+ " + Gain(row.HP_ + e.HPL_, GetHPUPRate(e.HLvl_));
        txtAUPCnt.Text = Amount(stones) + "/" + Num(GetResCnt_(e.ALvl_, g));
        txtAUPValue.Text = "+ " + Gain(row.Attack_ + e.AttackL_, GetHPUPRate(e.ALvl_));
    }

    /// <summary>
    /// Shows the buttons the selections allow: remove (and turn, for a one-direction turret) for a board turret;
    /// place for an empty slot with an owned turret; the upgrades for the turret of the list tapped last, without
    /// attack for a wall. The delete button is the scene's to show.
    /// </summary>
    public void SetBtn() => LogMgr.Try("ClsBatchMgr::SetBtn Error =", () =>
    {
        Btn_Batch.SetActive(false);
        Btn_Remove.SetActive(false);
        Btn_Turn.SetActive(false);
        Btn_AUP.SetActive(false);
        Btn_AttackUP.SetActive(false);
        Btn_HPUP.SetActive(false);
        var board = SelPTInfoIdx >= 0 && ClsData.TIB[SelPTInfoIdx].TIdx_ >= 0;
        if (board)
        {
            Btn_Remove.SetActive(true);
            if (ClassOf(SelPTInfoIdx) == 4) Btn_Turn.SetActive(true);
        }
        else if (SelHTInfoIdx >= 0 && SelPPosIdx >= 0 && ClsData.TIB[SelHTInfoIdx].TIdx_ >= 0)
        {
            Btn_Batch.SetActive(true);
        }
        var upgraded = SelKind == 1 && board ? SelPTInfoIdx
            : SelKind == 2 && SelHTInfoIdx >= 0 && ClsData.TIB[SelHTInfoIdx].TIdx_ >= 0 ? SelHTInfoIdx
            : -1;
        if (upgraded < 0) return;
        Btn_AUP.SetActive(true);
        Btn_HPUP.SetActive(true);
        if (ClassOf(upgraded) != 3) Btn_AttackUP.SetActive(true);
    });

    private static string Gain(float value, float rate) => Amount(Rounding.HalfEven(value * rate, 2));

    /// <summary>
    /// A number as it is: 9 stays 9 and 12.6 stays 12.6, without a thousands mark. Beyond seven digits, where a
    /// float's own text turns to an exponent, it is still written out in full.
    /// </summary>
    private static string Amount(float value) => value.ToString("0.##", Culture);

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);

    private static int ClassOf(int TInfoIdx_) => ClsData.Turret_Info_Default[ClsData.TIB[TInfoIdx_].TIdx_].Class_;

    /// <summary>
    /// The panel for the turret just tapped, at a list index, or "No Data" for an empty cell; then the buttons. The
    /// summary line of an owned turret also gives its shot count and range.
    /// </summary>
    private void ShowSelected(int TInfoIdx_, float pictureScale, bool withReach)
    {
        if (TInfoIdx_ < 0)
        {
            InitTxt();
            txtD.Text = "No Data";
            TurretIconSub.Object.SetActive(false);
        }
        else
        {
            var e = ClsData.TIB[TInfoIdx_];
            var row = ClsData.Turret_Info_Default[e.TIdx_];
            txtD.Text = "TIdx=" + Num(e.TIdx_) + ",Dir=" + Num(e.Direct_)
                + (withReach ? ",FCnt=" + Num(row.FCnt_) + ",FArea=" + row.FArea_.ToString(Culture) : "")
                + ",Pos=" + Num(e.Pos_) + ",THIdx=" + Num(TInfoIdx_);
            TurretPicture.Show(e.TIdx_, TurretIconSub, Tr_, pictureScale, PictureName);
            SetTurretBatchDetail(TInfoIdx_);
        }
        SetBtn();
    }
}
