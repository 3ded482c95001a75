using System.Globalization;
using Tarnhold.Game.Battle;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Turrets;

/// <summary>
/// A turret's hit points, attack and shot interval as the battle sets them, with the pieces they are made of: the
/// type's base, what waking and levels added, and the bonus of the core, the skills and the complete sets.
/// </summary>
public readonly record struct TurretFigures(
    float Life, float LifeBase, float LifeWake, float LifeLevels,
    float Attack, float AttackBase, float AttackWake, float AttackLevels,
    float Interval, float IntervalBase, float IntervalCut)
{
    private const string Amount = "#,##0.##";
    private const string Seconds = "#,##0.000";

    /// <summary>The figures of owned turret e of catalogue row <paramref name="row"/> under the bonuses now in force.</summary>
    public static TurretFigures Of(in ClsData.Turret_Info row, in ClsData.Turret_InfoB e)
    {
        var rates = ClsCoreMgr.GetTurretRates();
        var interval = ClsCoreMgr.ShotInterval(row.FRate_, rates);
        return new(
            ClsCoreMgr.TurretLife(row, e, rates), row.HP_, e.HPW_, e.HPL_,
            ClsCoreMgr.TurretAttack(row, e, rates), row.Attack_, e.AttackW_, e.AttackL_,
            interval, Rounding.HalfEven(row.FRate_, 3), Rounding.HalfEven(rates.ShotCut * row.FRate_, 3));
    }

    /// <summary>"1,386 (420 + 300 + 330 + 336)": in battle, then base + wake + levels + bonus.</summary>
    public string LifeText(CultureInfo culture) => Grown(Life, LifeBase, LifeWake, LifeLevels, culture);

    public string AttackText(CultureInfo culture) => Grown(Attack, AttackBase, AttackWake, AttackLevels, culture);

    /// <summary>"0.219 (0.220 - 0.001)": in battle, then the type's interval less the cut.</summary>
    public string IntervalText(CultureInfo culture) =>
        Interval.ToString(Seconds, culture) + " (" + IntervalBase.ToString(Seconds, culture) + " - " + IntervalCut.ToString(Seconds, culture) + ")";

    private static string Grown(float total, float b, float wake, float levels, CultureInfo culture)
    {
        // The bonus is what the battle adds to the sum of the other three, summed in the battle's order.
        var bonus = total - (wake + levels + b);
        // Spaced so that long figures wrap between their pieces.
        return total.ToString(Amount, culture) + " (" + b.ToString(Amount, culture) + " + " + wake.ToString(Amount, culture) + " + "
            + levels.ToString(Amount, culture) + " + " + bonus.ToString(Amount, culture) + ")";
    }
}
