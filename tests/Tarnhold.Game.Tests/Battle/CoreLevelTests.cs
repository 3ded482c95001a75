/*
 * Pins the core's growth from level to level. One test puts experience into the static core record
 * and lets SetCoreLevel turn it into a level, new values and rewards. The others call the curve
 * functions GetCoreNextHP, GetCoreNextExp and GetCoreTCnt directly with chosen levels, without
 * setting up a menu.
 */
using Tarnhold.Game.Battle;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Tests.Battle;

/// <summary>
/// The tests write static game state, so they share a collection, whose tests xUnit does not run in
/// parallel.
/// </summary>
[Collection(GameState.Name)]
public sealed class CoreLevelTests
{
    private static ref ClsData.CoreInfoS Core => ref ClsData.CoreInfo;

    [Fact]
    public void The_first_level_up_sets_every_level_value_and_carries_the_surplus()
    {
        using var menu = new Menu();
        Core.GetExp_ = 999;
        ClsCoreMgr.instance!.SetCoreLevel();
        Assert.Equal((1, 50f, 3), (Core.Level_, Core.CoreHP_, Core.TACnt_));

        // Level 1 asks for 1000, so 999 above changed nothing and 2500 leaves 1500 over.
        Core.GetExp_ = 2500;
        ClsCoreMgr.instance.SetCoreLevel();
        Assert.Equal((2, 55f, 1780f, 1500f), (Core.Level_, Core.CoreHP_, Core.Exp_, Core.GetExp_));
        Assert.Equal((2f, 7, 4), (Core.TRate_, Core.TCnt_, Core.TACnt_));
        Assert.Equal((1, 200_000f, 2, 20f, -1, 0f), (Core.Item1Kind_, Core.Item1cnt_, Core.Item2Kind_, Core.Item2cnt_, Core.Item3Kind_, Core.Item3cnt_));

        // 1500 does not reach the new 1780: one level a call at most.
        ClsCoreMgr.instance.SetCoreLevel();
        Assert.Equal(2, Core.Level_);
        Assert.Empty(menu.Folder.Logged);
    }

    /// <summary>
    /// The rate falls as the level rises: 1.1 at level 2, 1.095 at 10, 1.085 at 34 and 1.07 at 100.
    /// </summary>
    [Theory]
    [InlineData(55f, 2, 60f)] // 60.5 goes to the even 60
    [InlineData(60f, 2, 66f)]
    [InlineData(1000f, 10, 1095f)]
    [InlineData(1121f, 34, 1216f)] // 1216.285
    [InlineData(1000f, 100, 1070f)]
    public void Hit_points_grow_by_the_bands_rate_to_a_whole_number(float hp, int level, float next) =>
        Assert.Equal(next, ClsCoreMgr.GetCoreNextHP(hp, level));

    [Theory]
    [InlineData(2, 1780f, 7)]
    [InlineData(9, 2760f, 7)]
    [InlineData(10, 3000f, 8)]
    [InlineData(19, 5610f, 9)]
    [InlineData(20, 5500f, 10)] // the dip: less needed at 20 than at 19
    [InlineData(99, 1_100_800f, 25)]
    [InlineData(100, 1_024_000f, 26)] // and again at 100
    [InlineData(114, 2_457_600f, 28)]
    [InlineData(115, 2_560_000f, 29)]
    [InlineData(200, 11_264_000f, 29)]
    public void Experience_and_turret_count_follow_the_level_bands(int level, float exp, int turrets) =>
        Assert.Equal((exp, turrets), (ClsCoreMgr.GetCoreNextExp(level), ClsCoreMgr.GetCoreTCnt(level)));
}
