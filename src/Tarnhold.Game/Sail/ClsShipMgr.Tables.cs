/*
 * Supplies the numbers behind the ship's parts and weapons: starting rows, growth bands and
 * next-value formulas. InitLstShipPartsData and InitLstWeaponData copy the default rows into the
 * live lists, which are indexed by kind, so a row's position must equal its first number.
 * PartsDataChange4 and WeaponDataChange4 then pass the level just reached and the old amount to
 * the Add methods, which pick a rate and grow the amount. The stat curves work the same way from
 * their arguments alone and keep no state.
 */
using Tarnhold.Game.Battle;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Sail;

// The ship's starting parts and weapons, the growth rates of their level-ups, and the stat curves.
public sealed partial class ClsShipMgr
{
    // Kind, level, value now and next, first price (kind, amount), second price (kind, amount), cell, weapon, lock.
    private static readonly struShipPartsList[] DefaultParts =
    [
        new(0, 0, 0, 1, 1, 1000, 0, 0, 0, 340, 0, true),
        new(1, 0, 0, 1, 1, 1000, 0, 0, -420, -190, -1, false),
        new(2, 0, 0, 1, 1, 1000, 0, 0, 420, -190, -1, false),
        new(3, 0, 0, 30, 1, 5000, 0, 0, 0, -200, -1, false),
        new(4, 0, 0, 5, 1, 2000, 0, 0, 0, 70, -1, false),
        new(5, 0, 0, 5, 1, 2000, 0, 0, -210, 70, -1, false),
        new(6, 0, 0, 5, 1, 2000, 0, 0, 210, 70, -1, false),
        new(7, 1, 15, 25, 1, 15000, 0, 0, -210, -200, -1, false),
        new(8, 0, 0, 0.1, 1, 15000, 3, 150, 210, -200, -1, false),
        new(9, 0, 0, 2, 1, 15000, 3, 100, 0, -470, -1, false),
        new(10, 0, 0, 0.0025, 1, 15000, 2, 300, -210, -470, -1, false),
        new(11, 0, 0, 500, 2, 100, 0, 0, 210, -470, -1, false),
    ];

    // Kind, level, value now and next, first price (kind, amount), second price (kind, amount), rate, cell.
    private static readonly struWeaponList[] DefaultWeapons =
    [
        new(0, 1, 20, 21, 1, 1000, 0, 0, 0.5f, -230, 270),
        new(1, 0, 0, 20, 1, 2000, 0, 0, 0.5f, 0, 270),
        new(2, 0, 0, 30, 1, 1500, 0, 0, 0.7f, 230, 270),
        new(3, 0, 0, 50, 1, 5000, 0, 0, 5, -230, 0),
        new(4, 0, 0, 50, 1, 15000, 0, 0, 5, 0, 0),
        new(5, 0, 0, 10, 1, 15000, 0, 0, 0.1f, 230, 0),
        new(6, 0, 0, 30, 1, 15000, 0, 0, 5, -230, -270),
        new(7, 0, 0, 20, 1, 20000, 0, 0, 2, 0, -270),
    ];

    // Rates in percent by the level reached.
    private static readonly Bands<float> PriceRate = new((0, 25), (5, 20), (10, 15), (20, 13), (30, 12), (40, 11), (50, 10), (60, 9),
        (70, 8), (80, 7), (90, 6), (100, 5), (110, 4), (120, 3));

    /// <summary>
    /// Bands start at 6, 11 and 16, not at 5, 10 and 15 as in PriceRate, so value and price change
    /// rate at different levels.
    /// </summary>
    private static readonly Bands<float> ValueRate = new((0, 25), (6, 20), (11, 15), (16, 13), (20, 11), (30, 10), (40, 9), (50, 8),
        (60, 7), (70, 6), (80, 5), (100, 4), (120, 3), (150, 2.5f));

    /// <summary>
    /// GetShipShield_ looks up a rate only from level 7, so the first band serves levels 7 to 9.
    /// </summary>
    private static readonly Bands<float> ShieldRate = new((0, 25), (10, 20), (15, 15), (20, 10), (30, 9), (40, 8), (50, 7), (60, 6),
        (80, 5), (100, 4), (120, 3));

    private static readonly Bands<float> ScoreRate = new((0, 50), (5, 30), (10, 20), (15, 15), (20, 12), (30, 10), (40, 8), (50, 7),
        (60, 6), (70, 5), (80, 4), (100, 3), (120, 2.5f));

    /// <summary>
    /// Shared by attack and HP: an edit here moves both curves.
    /// </summary>
    private static readonly Bands<float> StrengthRate = new((0, 25), (5, 20), (10, 15), (15, 10), (20, 9), (30, 8), (40, 7), (50, 6),
        (60, 5), (80, 4), (100, 3), (120, 2.5f));

    public double GetWeaponValueAdd(int Lev_, double Value_) => ClsComFun.Grow(Value_, ValueRate.At(Lev_));

    /// <summary>
    /// Despite the name, it also grows the first price of parts 3 to 10.
    /// </summary>
    public double GetWeaponCond1Add(int Lev_, double Value_) => ClsComFun.Grow(Value_, PriceRate.At(Lev_));

    /// <summary>
    /// Callers set the starting price themselves, at level 6 for parts 3 to 7 and level 10 for
    /// weapons, because growth needs an amount to build on.
    /// </summary>
    public double GetWeaponCond2Add(int Lev_, double Value_) => ClsComFun.Grow(Value_, PriceRate.At(Lev_));

    // The stat curves: the next value of a ship stat from its level and its value now.

    public double GetShipShield_(int Lvl_, double Val_) => Lvl_ switch
    {
        < 6 => 0,
        6 => 60,
        _ => ClsComFun.Grow(Val_, ShieldRate.At(Lvl_)),
    };

    /// <summary>
    /// Level 0 ignores Val_ and seeds the curve with 50.
    /// </summary>
    public double GetShipScore_(int Lvl_, double Val_) => Lvl_ == 0 ? 50 : ClsComFun.Grow(Val_, ScoreRate.At(Lvl_));

    public double GetShipAttack_(int Lvl_, double Val_) => Lvl_ == 0 ? 10 : ClsComFun.Grow(Val_, StrengthRate.At(Lvl_));

    public double GetShipHP_(int Lvl_, double Val_) => Lvl_ == 0 ? 200 : ClsComFun.Grow(Val_, StrengthRate.At(Lvl_));

    /// <summary>
    /// Uncapped: 15, 16, 17 and so on.
    /// </summary>
    public int GetShipEnergy(int Lvl_, int Val_) => Lvl_ == 0 ? 15 : Val_ + 1;

    public double GetShipMoneyRate(int Lvl_, double Val_) => Lvl_ == 0 ? 2 : Val_ + 2;

    /// <summary>
    /// Steps of 0.1 from 0.1 reach the cap of 8 around level 79.
    /// </summary>
    public float GetShipRecovery(int Lvl_, float Val_) => Lvl_ == 0 ? 0.1f : MathF.Min(Val_ + 0.1f, 8);

    /// <summary>
    /// From 2, the cap of 3 comes around level 100.
    /// </summary>
    public float GetShipSpeed(int Lvl_, float Val_) => Lvl_ == 0 ? 2 : MathF.Min(Val_ + 0.01f, 3);

    /// <summary>
    /// The cap equals the 0.25 at which AtEndOfRange changes part 10's button.
    /// </summary>
    public float GetShipFireRate(int Lvl_, float Val_) => Lvl_ == 0 ? 0.0025f : MathF.Min(Val_ + 0.0025f, 0.25f);
}
