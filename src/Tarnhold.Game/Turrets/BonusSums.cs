using Tarnhold.Game.Progression;
using Tarnhold.Game.State;
using static Tarnhold.Game.Turrets.TurretSets;

namespace Tarnhold.Game.Turrets;

/// <summary>
/// The seven bonus rates in percent that the turrets, the core and the waves are grown or lowered by. Each adds the
/// core's bonus rate T, the skill value of its kind in both skill lists, and the bonus of the complete turret sets of
/// its kind, which <see cref="TurretSets"/> names. Callers divide by 100 and apply their own caps. Both managers must
/// be running; the caller's handler catches it.
/// </summary>
public static class BonusSums
{
    private static float T => ClsData.CoreInfo.TRate_;

    private static float V(int kind) => ClsSkillMgr.SkillValue(kind);

    public static float AttackGrowthRate() => AddSets(T + V(0), TurretAttack);

    public static float HpGrowthRate() => AddSets(T + V(1), TurretLife);

    /// <summary>A tenth of the core's rate and the skill; no turret set speeds turrets up.</summary>
    public static float AttackSpeedGrowthRate() => 0.1f * T + V(6);

    public static float MoneyGrowthRate() => AddSets(T + V(5), Money);

    /// <summary>The money rate as a fraction, the core's share and the rest each taken by 0.01 as the battle pays it.</summary>
    public static float MoneyGrowthFraction() => 0.01f * T + 0.01f * AddSets(V(5), Money);

    public static float ZombieAttackDecreaseRate() => AddSets(V(2), ZombieAttackCut);

    public static float ZombieHpDecreaseRate() => AddSets(V(3), ZombieLifeCut);

    public static float ZombieSpeedDecreaseRate() => AddSets(V(4), ZombieSpeedCut);

    /// <summary>What the complete sets of a bonus kind add, in percent.</summary>
    public static float SetBonus(int rewardKind) => AddSets(0, rewardKind);

    /// <summary>
    /// The bonus of each set of a kind added to a start one by one, in set order: in single precision the order
    /// of the additions shows in the last digit, and the battle's figures are rounded from these sums.
    /// </summary>
    private static float AddSets(float start, int rewardKind)
    {
        var sets = (ClsCoreInfoMgr.instance ?? throw new InvalidOperationException("no core-info manager is running")).TurretSetData;
        var sum = start;
        foreach (var i in OfReward(rewardKind)) sum += sets[i].Reward;
        return sum;
    }
}
