/*
 * Pins the values that ObjectMgr hands out per training level and per boss, and the control points
 * and curve of SailSpline. The lookups are called on one shared ObjectMgr with no scene or save
 * folder, so the class stays outside the game state collection. The levels tested sit on both
 * sides of a bound, where an off-by-one change would show.
 */
using System.Numerics;
using Tarnhold.Game.Sail;

namespace Tarnhold.Game.Tests.Sail;

public sealed class SailTablesTests
{
    private static readonly ObjectMgr Tables = new();

    /// <summary>
    /// Levels 34 and 35 differ only in the bomb count, and 29 and 34 only in the kind, so the five
    /// values do not share one set of bounds.
    /// </summary>
    [Theory]
    [InlineData(9, 7f, 2f, 1, 5, 2)]
    [InlineData(10, 5f, 2f, 2, 6, 3)]
    [InlineData(34, 5f, 2f, 2, 6, 7)]
    [InlineData(29, 5f, 2f, 2, 6, 4)]
    [InlineData(35, 5f, 2f, 2, 7, 7)]
    [InlineData(349, 2f, 3.5f, 5, 8, 7)]
    [InlineData(350, 1f, 4f, 5, 8, 7)]
    [InlineData(-5, 7f, 2f, 1, 5, 1)]
    public void Training_bands_turn_at_their_bounds_and_a_negative_level_takes_the_first(int level, float fireRate, float speed, int perSpawn, int bombs, int kind)
    {
        Assert.Equal(
            (fireRate, speed, perSpawn, bombs, kind),
            (Tables.GetEnemyInfoTraningFireRate_(level), Tables.GetEnemyInfoTraningSpeed_(level), Tables.GetEnemyInfoTraningResponCnt_(level),
                Tables.GetEnemyInfoTraningBombCnt_(level), Tables.GetEnemyInfoTraningEnemyK_(level)));
    }

    [Fact]
    public void Counts_rewards_and_attack_grow_as_their_tables_say()
    {
        // The count is 100 at both 89 and 90 and rises to 101 at 91.
        Assert.Equal((20, 100, 100, 101), (Tables.GetEnemyInfoTraningCount(-1), Tables.GetEnemyInfoTraningCount(89), Tables.GetEnemyInfoTraningCount(90), Tables.GetEnemyInfoTraningCount(91)));
        // Level 20 gives 20 whatever count is passed in, level 19 gives 0, and level 21 grows the
        // count passed in from 100 to 109.
        Assert.Equal((20d, 0d, 109d), (Tables.GetEnemyInfoTraningItem03Cnt(20, 500), Tables.GetEnemyInfoTraningItem03Cnt(19, 500), Tables.GetEnemyInfoTraningItem03Cnt(21, 100)));
        // 0.9 percent of 10 rounds back to 10, so the least step of 1 applies.
        Assert.Equal((112d, 11d), (Tables.GetEnemyInfoTraningAttack(0, 100), Tables.GetEnemyInfoTraningAttack(500, 10)));
        Assert.Equal((110d, 0, 3), (Tables.GetEnemyInfoTraningItem01Cnt(0, 100), Tables.GetEnemyInfoTraningItem03(19), Tables.GetEnemyInfoTraningItem03(20)));
        Assert.Equal((100f, 50f, 40f, 40f, 300f), (Tables.GetBossRewardRate(0), Tables.GetBossRewardRate(5), Tables.GetBossRewardRate(6), Tables.GetBossRewardRate(-1), Tables.GetBossPlayTime(7)));
    }

    [Fact]
    public void The_spline_adds_an_end_point_each_side_closes_a_loop_and_runs_from_the_second_point_to_the_second_last()
    {
        Vector3 a = new(0, 0, 0), b = new(1, 2, 0), c = new(4, 2, 0);
        // The added ends mirror the neighbour through the end point: 2a - b is (-1, -2, 0) and 2c
        // - b is (7, 2, 0).
        Assert.Equal([2 * a - b, a, b, c, 2 * c - b], SailSpline.CreatePoints([a, b, c]));
        // Here the first and last points are equal, so the path counts as closed: c goes in front
        // and b behind, and the curve runs on through the join.
        Assert.Equal([c, a, b, c, a, b], SailSpline.CreatePoints([a, b, c, a]));

        var pts = SailSpline.CreatePoints([a, b, c]);
        Assert.Equal(a, SailSpline.Interpolate(pts, 0));
        Assert.Equal(c, SailSpline.Interpolate(pts, 1));
        // Three points without the added ends are refused, so a path has to go through
        // CreatePoints first.
        Assert.Throws<ArgumentException>(() => SailSpline.Interpolate([a, b, c], 0.5f));
    }
}
