namespace Tarnhold.Game.Turrets;

/// <summary>
/// The 24 turret sets, six to a grade, by set index: the one place that says which set grants which bonus. The
/// bonus sums, the battle's turret rates and the core page all find their sets here.
/// </summary>
public static class TurretSets
{
    // The bonus kinds a complete set grants.
    public const int TurretAttack = 1;
    public const int TurretLife = 2;
    public const int Money = 3;
    public const int ZombieAttackCut = 4;
    public const int ZombieLifeCut = 5;
    public const int ZombieSpeedCut = 6;

    public static readonly (int Kind, string Tidx, int RewardKind, float RewardStd)[] Table =
    [
        (1, "0,1,2,3,4", 1, 10),
        (1, "5,6,7,8,9", 2, 10),
        (1, "4,9,14", 4, 2),
        (1, "5,11", 5, 2),
        (1, "3,8,13", 6, 1),
        (1, "3,5,7,10,12,14", 1, 50),
        (2, "15,16,17,18,19", 1, 30),
        (2, "20,21,22,23,24", 2, 30),
        (2, "25,26,27,28,29", 3, 30),
        (2, "20,26", 5, 4),
        (2, "18,23,28", 6, 2),
        (2, "16,19,22,25,27,29", 1, 150),
        (3, "30,31,32,33,34", 1, 100),
        (3, "35,36,37,38,39", 2, 100),
        (3, "40,41,42,43,44", 3, 100),
        (3, "34,39,44", 4, 6),
        (3, "33,38,43", 6, 3),
        (3, "31,33,36,38,41,44", 1, 300),
        (4, "45,46,47,48,49", 1, 200),
        (4, "50,51,52,53,54", 2, 200),
        (4, "55,56,57,58,59", 3, 200),
        (4, "49,54,59", 4, 8),
        (4, "50,56", 5, 8),
        (4, "45,48,51,54,57,59", 1, 600),
    ];

    // Worked out once: the sums read them each time a battle or a panel is set up.
    private static readonly int[][] ByReward = [.. Enumerable.Range(0, ZombieSpeedCut + 1).Select(k => Sets(k))];

    /// <summary>The indices of the sets whose bonus is of a kind (1 to 6), in set order; none for any other kind.</summary>
    public static ReadOnlySpan<int> OfReward(int rewardKind) => (uint)rewardKind < (uint)ByReward.Length ? ByReward[rewardKind] : [];

    private static int[] Sets(int rewardKind) => [.. Enumerable.Range(0, Table.Length).Where(i => Table[i].RewardKind == rewardKind)];
}
