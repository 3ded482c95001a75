using Tarnhold.Game.Progression;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Turrets;

/// <summary>
/// The seven bonus rates in percent that the turrets, the core and the waves are grown or lowered by. Each adds the
/// core's bonus rate T, the skill value of its kind in both skill lists, and the bonus of the complete turret sets of
/// its kind (set indices by kind: 1 attack, 2 hit points, 3 money, 4 to 6 zombie attack, hit points, speed).
/// Callers divide by 100 and apply their own caps. Both managers must be running; the caller's handler catches it.
/// </summary>
public static class BonusSums
{
    private static float T => ClsData.CoreInfo.TRate_;

    private static float V(int kind) => ClsSkillMgr.SkillValue(kind);

    private static float R(int set) =>
        (ClsCoreInfoMgr.instance ?? throw new InvalidOperationException("no core-info manager is running")).TurretSetData[set].Reward;

    public static float AttackGrowthRate() => T + V(0) + R(0) + R(5) + R(6) + R(11) + R(12) + R(17) + R(18) + R(23);

    public static float HpGrowthRate() => T + V(1) + R(1) + R(7) + R(13) + R(19);

    /// <summary>A tenth of the core's rate and the skill; no turret set speeds turrets up.</summary>
    public static float AttackSpeedGrowthRate() => 0.1f * T + V(6);

    public static float MoneyGrowthRate() => T + V(5) + R(8) + R(14) + R(20);

    /// <summary>The money rate as a fraction, the core's share and the rest each taken by 0.01 as the battle pays it.</summary>
    public static float MoneyGrowthFraction() => 0.01f * T + 0.01f * MoneyGrowthBesideCore();

    public static float ZombieAttackDecreaseRate() => V(2) + R(2) + R(15) + R(21);

    public static float ZombieHpDecreaseRate() => V(3) + R(3) + R(9) + R(22);

    public static float ZombieSpeedDecreaseRate() => V(4) + R(4) + R(10) + R(16);

    private static float MoneyGrowthBesideCore() => V(5) + R(8) + R(14) + R(20);
}
