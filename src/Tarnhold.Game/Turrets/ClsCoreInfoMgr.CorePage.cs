using System.Globalization;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Battle;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Turrets;

/// <summary>
/// The core page of the core-info panel: the core's level, hit points, rate and turret counts, and the seven bonus
/// sums, each with the parts it is made of. The texts are worked out each time the page is shown.
/// </summary>
public sealed partial class ClsCoreInfoMgr
{
    private const string Rate = "#,##0.###";

    public required Label TxtCoreLvl { get; init; }
    public required Label TxtCoreTrate { get; init; }
    public required Label TxtCoreTCnt { get; init; }
    public required Label TxtCoreTACnt { get; init; }
    public required Label TxtCoreHP { get; init; }
    public required Label TxtAAddTrate { get; init; }
    public required Label TxtHAddTrate { get; init; }
    public required Label TxtSAddTrate { get; init; }
    public required Label TxtMAddTrate { get; init; }
    public required Label TxtEATrate { get; init; }
    public required Label TxtEHTrate { get; init; }
    public required Label TxtESTrate { get; init; }

    /// <summary>Opens page SubIdx: 0 the core page, 1 to 4 the set pages.</summary>
    public void SubBtnClick(int SubIdx)
    {
        CoreInfoSubIdx = SubIdx;
        SetCoreInfo();
    }

    /// <summary>Shows the page last chosen.</summary>
    public void SubBtnClick() => SetCoreInfo();

    public void SetCoreInfo()
    {
        if (CoreInfoSubIdx == 0) SetCoreInfo1();
        else SetTurretSet();
    }

    public void SetCoreInfo1()
    {
        CoreInfo1txtSet();
        AllDisable();
        Sub1.SetActive(true);
    }

    public void AllDisable()
    {
        Sub1.SetActive(false);
        Sub2.SetActive(false);
    }

    public void CoreInfo1txtSet()
    {
        var s = ClsData.G_Lang_S ?? throw new InvalidOperationException("no text table is loaded");
        var c = ClsData.CoreInfo;
        var t = c.TRate_;
        var v = SkillValues();
        TxtAAddTrate.Text = s[15] + " : " + F(BonusSums.AttackGrowthRate()) + "%(" + F(t) + " + " + F(v[0]) + " + " + Sets(TurretSets.TurretAttack) + ")";
        TxtHAddTrate.Text = s[16] + " : " + F(BonusSums.HpGrowthRate()) + "%(" + F(t) + " + " + F(v[1]) + " + " + Sets(TurretSets.TurretLife) + ")";
        TxtSAddTrate.Text = s[17] + " : " + F(BonusSums.AttackSpeedGrowthRate()) + "%(" + F(0.1f * t) + " + " + F(v[6]) + ")";
        TxtMAddTrate.Text = s[18] + " : " + F(BonusSums.MoneyGrowthRate()) + "%(" + F(t) + " + " + F(v[5]) + " + " + Sets(TurretSets.Money) + ")";
        TxtEATrate.Text = s[19] + " : " + F(BonusSums.ZombieAttackDecreaseRate()) + "%(" + F(v[2]) + " + " + Sets(TurretSets.ZombieAttackCut) + ")";
        TxtEHTrate.Text = s[20] + " : " + F(BonusSums.ZombieHpDecreaseRate()) + "%(" + F(v[3]) + " + " + Sets(TurretSets.ZombieLifeCut) + ")";
        TxtESTrate.Text = s[21] + " : " + F(BonusSums.ZombieSpeedDecreaseRate()) + "%(" + F(v[4]) + " + " + Sets(TurretSets.ZombieSpeedCut) + ")";
        TxtCoreTrate.Text = s[22] + " : " + t.ToString(Culture) + "%";
        TxtCoreTCnt.Text = s[23] + " : " + c.TCnt_.ToString(CultureInfo.InvariantCulture);
        TxtCoreTACnt.Text = s[24] + " : " + c.TACnt_.ToString(CultureInfo.InvariantCulture);
        // The core's hit points as a battle sets them: its own grown by the hit-point rate, to a whole number.
        var hp = ClsWaveDataSet.CoreHP(BonusSums.HpGrowthRate() * 0.01f);
        TxtCoreHP.Text = "CORE HP : " + hp.ToString("#,##0", Culture) + "(" + c.CoreHP_.ToString("#,##0", Culture) + " + "
            + (hp - c.CoreHP_).ToString("#,##0", Culture) + ")";
        TxtCoreLvl.Text = "CORE Level : " + c.Level_.ToString("#,##0", Culture);
    }

    private static CultureInfo Culture => ClsComFun.Culture;

    private static string F(float value) => value.ToString(Rate, Culture);

    private static float[] SkillValues()
    {
        var v = new float[7];
        for (var k = 0; k < v.Length; k++) v[k] = Progression.ClsSkillMgr.SkillValue(k);
        return v;
    }

    private static string Sets(int rewardKind) => F(BonusSums.SetBonus(rewardKind));
}
