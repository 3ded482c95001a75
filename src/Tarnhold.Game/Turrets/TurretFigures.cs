using Tarnhold.Game.Battle;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Turrets;

/// <summary>
/// A turret's hit points, attack, shot interval and range as the battle sets them, with the pieces they are made
/// of: the type's base, what waking and levels added, and the bonus of the core, the skills and the complete sets.
/// The board and the catalogue both write their figures through it, so the two screens always read alike.
/// </summary>
public readonly record struct TurretFigures(
    float Life, float LifeBase, float LifeWake, float LifeLevels, float LifeBonus,
    float Attack, float AttackBase, float AttackWake, float AttackLevels, float AttackBonus,
    float Interval, float IntervalBase, float IntervalCut,
    float? Range)
{
    /// <summary>
    /// Hit points and attack are shown as whole numbers, the interval to the millisecond. The pieces of a breakdown
    /// keep their two decimals, so that they add up to the figure they explain.
    /// </summary>
    private const string Whole = "#,##0";
    private const string Piece = "#,##0.##";
    private const string Seconds = "#,#0.000";
    private const string Reach = "#,#0";

    /// <summary>The figures of owned turret e of catalogue row <paramref name="row"/> under the bonuses now in force.</summary>
    public static TurretFigures Of(in ClsData.Turret_Info row, in ClsData.Turret_InfoB e)
    {
        var rates = ClsCoreMgr.GetTurretRates();
        var life = ClsCoreMgr.TurretLifeUngrown(row, e);
        var attack = ClsCoreMgr.TurretAttackUngrown(row, e);
        return new(
            ClsCoreMgr.TurretLife(row, e, rates), row.HP_, e.HPW_, e.HPL_, Bonus(life, rates.Life),
            ClsCoreMgr.TurretAttack(row, e, rates), row.Attack_, e.AttackW_, e.AttackL_, Bonus(attack, rates.Attack),
            ClsCoreMgr.ShotInterval(row.FRate_, rates), Rounding.HalfEven(row.FRate_, 3), Rounding.HalfEven(rates.ShotCut * row.FRate_, 3),
            TurretKinds.TakesCatalogueRange(row.Class_) ? row.FArea_ : null);
    }

    /// <summary>"1,155": the hit points in battle.</summary>
    public string LifeText => N(Life);

    public string AttackText => N(Attack);

    /// <summary>"0.214": seconds between shots in battle.</summary>
    public string IntervalText => Interval.ToString(Seconds, Culture);

    /// <summary>The catalogue's range, or "-" for a turret that finds its targets by its own reach in battle.</summary>
    public string RangeText => Range is { } range ? range.ToString(Reach, Culture) : "-";

    /// <summary>"1,155 (420 + 300 + 330 + 105)": in battle, then base + wake + levels + bonus; "75 (56 + 7.5 + 4.5 + 6.8)".</summary>
    public string LifeBreakdown => Breakdown(Life, LifeBase, LifeWake, LifeLevels, LifeBonus);

    public string AttackBreakdown => Breakdown(Attack, AttackBase, AttackWake, AttackLevels, AttackBonus);

    /// <summary>"0.214 (0.220 - 0.006)": in battle, then the type's interval less the cut.</summary>
    public string IntervalBreakdown =>
        IntervalText + " (" + IntervalBase.ToString(Seconds, Culture) + " - " + IntervalCut.ToString(Seconds, Culture) + ")";

    /// <summary>
    /// What the rate adds to a value, to two decimals as the battle grows it: worked out on its own rather than as
    /// the grown value less the rest, whose rounding could leave a bonus of "-0".
    /// </summary>
    private static float Bonus(float value, float rate) => Rounding.HalfEven(value * rate, 2);

    // Spaced so that long figures wrap between their pieces.
    private static string Breakdown(float total, float b, float wake, float levels, float bonus) =>
        N(total) + " (" + P(b) + " + " + P(wake) + " + " + P(levels) + " + " + P(bonus) + ")";

    private static string N(float value) => value.ToString(Whole, Culture);

    private static string P(float value) => value.ToString(Piece, Culture);

    private static System.Globalization.CultureInfo Culture => ClsComFun.Culture;
}
