/*
 * Pins down the shape of the static data in ClsData: table lengths, starting values, which
 * constructor argument lands in which field, and copying by value. The constructor resets the
 * shared state before each test, so what ran earlier does not matter.
 */
using Tarnhold.Game.State;

namespace Tarnhold.Game.Tests.State;

/// <summary>
/// xUnit does not run tests of one collection in parallel with each other, which the shared static
/// state needs.
/// </summary>
[Collection(GameState.Name)]
public sealed class ClsDataTests
{
    public ClsDataTests() => GameState.Reset();

    [Fact]
    public void Tables_start_at_their_fixed_lengths_and_texts_are_unset()
    {
        Assert.Equal((60, 140, 7, 5, 60), (ClsData.TurretPart_Info_Cnt.Length, ClsData.WaveBossPlay.Length, ClsData.ADInfo.Length, ClsData.BestKill.Length, ClsData.Turret_Info_Default.Length));
        Assert.Null(ClsData.G_Lang_S);
        Assert.Null(ClsData.G_Lang_L);
        Assert.Null(ClsData.G_Lang_H);
        Assert.Equal(default, ClsData.BestKill[4].Rtime_);
        Assert.Equal(default, ClsData.WaveBossPlay[139]);
    }

    [Fact]
    public void Records_take_constructor_arguments_in_their_documented_order()
    {
        var core = ClsData.CoreInfo;
        Assert.Equal((1, 50f, 1000f, 7, 3, 1, 10000f, 2, 2f, -1, 1f), (core.Level_, core.CoreHP_, core.Exp_, core.TCnt_, core.TACnt_, core.Item1Kind_, core.Item1cnt_, core.Item2Kind_, core.Item2cnt_, core.Item3Kind_, core.Item3cnt_));
        var owned = new ClsData.Turret_InfoB(5, 1, 2, 3, -1, 4, 6, 1.5f, 2.5f, 3.5f, 4.5f);
        Assert.Equal((5, 1, 2, 3, -1, 4, 6, 1.5f, 2.5f, 3.5f, 4.5f), (owned.TIdx_, owned.WakeLvl_, owned.HLvl_, owned.ALvl_, owned.Pos_, owned.Direct_, owned.RCnt_, owned.HPL_, owned.AttackL_, owned.HPW_, owned.AttackW_));
        // Neighbouring values differ so that a swap shows: the boss times 5 and 6 are the 4th and
        // 10th arguments.
        var boss = new ClsData.WaveBoss_Info(7, 60, 1, 5, 2, 10, 100, 1.5f, 2, 6, 3, 20, 200, 2.5f, 1, 500, 2, 5, 41, 3);
        Assert.Equal((7, 60f, 1, 2, 5f, 6f, 1.5f, 2.5f, 41, 3f), (boss.Wave_, boss.WTime_, boss.Boss1Kind_, boss.Boss2Kind_, boss.Boss1Time_, boss.Boss2Time_, boss.Boss1ESpeed_, boss.Boss2ESpeed_, boss.Item3Kind_, boss.Item3cnt_));
        Assert.Equal(0.1f, (float)new ClsData.ADInfoStru(0, 1, 1, 0.1f, 0, 0, null).Money_);
    }

    [Fact]
    public void Records_copy_by_value()
    {
        var copy = ClsData.GameInfo;
        // Were the record a class, this write would reach the static one too.
        copy.Money = 5;
        Assert.Equal(0, ClsData.GameInfo.Money);
    }
}
