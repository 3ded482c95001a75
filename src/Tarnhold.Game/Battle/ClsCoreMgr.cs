using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Battle.Flow;
using Tarnhold.Game.Common;
using Tarnhold.Game.State;
using static Tarnhold.Game.Battle.BattleRounding;

namespace Tarnhold.Game.Battle;

/// <summary>
/// The core manager of the battle scene. It sets the battle up before its first frame: the core's hit points, the
/// spawners and boss timers of the mode, and the camera (ClsCoreMgr.Setup.cs); it places the board's turrets as
/// live objects grown by the bonuses (ClsCoreMgr.Turrets.cs); and it keeps the core's level curve, here: every kill
/// is a point of experience, and enough of them raise the core a level, which sets its hit points, the experience
/// for the next level, the turrets' level bonus, the turret limits and the level-up rewards in
/// <see cref="ClsData.CoreInfo"/>.
/// </summary>
public sealed partial class ClsCoreMgr : Component
{
    public static ClsCoreMgr? instance { get => Singleton.Live(field); private set; }

    /// <summary>One band of the curve: the hit-point growth rate, and the experience line from the band's start.</summary>
    public readonly record struct CoreBand(float HpRate, int ExpBase, int ExpPerLevel);

    // By the level just reached. The experience lines restart lower at 20 and 100 on purpose: the dips are kept.
    public static readonly Bands<CoreBand> Curve = new(
        (0, new(0.1f, 1500, 140)),
        (10, new(0.095f, 3000, 290)),
        (20, new(0.09f, 5500, 500)),
        (30, new(0.085f, 10000, 950)),
        (40, new(0.085f, 20000, 1900)),
        (50, new(0.08f, 40000, 3500)),
        (60, new(0.08f, 80000, 6800)),
        (70, new(0.075f, 160000, 14000)),
        (80, new(0.075f, 320000, 25600)),
        (90, new(0.07f, 640000, 51200)),
        (100, new(0.07f, 1024000, 102400)));

    protected override void OnCreated()
    {
        if (Singleton.Claim(instance, this)) instance = this;
    }

    /// <summary>
    /// Raises the core one level when the experience gained reaches the experience needed; the surplus carries over.
    /// At most one level a call.
    /// </summary>
    public void SetCoreLevel()
    {
        ref var core = ref ClsData.CoreInfo;
        if (core.Exp_ > core.GetExp_) return;
        core.Level_ += 1;
        core.GetExp_ -= core.Exp_;
        LogMgr.Try("ClsCoreMgr::SetCoreLevel Error=", () =>
        {
            ref var c = ref ClsData.CoreInfo;
            c.CoreHP_ = GetCoreNextHP(c.CoreHP_, c.Level_);
            c.Exp_ = GetCoreNextExp(c.Level_);
            c.TRate_ = GetCoreNextTRate(c.Level_);
            c.TCnt_ = GetCoreTCnt(c.Level_);
            c.TACnt_ = GetCoreTACnt(c.Level_);
            SetCoreItem(c.Level_);
            ShowMenuCoreLevel();
            ShowCoreLevelUp();
        });
    }

    /// <summary>Hit points at the level, grown from <paramref name="hp_"/> by the band's rate, to a whole number.</summary>
    public static float GetCoreNextHP(float hp_, int Lvl_) => Round(hp_ * Curve.At(Lvl_).HpRate + hp_);

    /// <summary>Experience needed for the next level, worked out in whole numbers.</summary>
    public static float GetCoreNextExp(int Lvl_)
    {
        var (from, band) = Curve.BandOf(Lvl_);
        return band.ExpBase + band.ExpPerLevel * (Lvl_ - from);
    }

    /// <summary>The level bonus in percent that every turret gets: the level itself.</summary>
    public static float GetCoreNextTRate(int Lvl_) => Lvl_;

    /// <summary>Turrets the core may hold: one more every 5 levels from 7 at level 10, at least 7 and at most 29.</summary>
    public static int GetCoreTCnt(int Lvl_)
    {
        if (Lvl_ < 6) return 7;
        var count = Math.Min(6 + Lvl_ / 5, 29);
        return count < 8 ? 7 : count;
    }

    /// <summary>Self-firing turrets allowed on the board after any level-up.</summary>
    public static int GetCoreTACnt(int Lvl_) => 4;

    /// <summary>The level-up rewards: 100,000 money and 10 diamonds a level, and no third item.</summary>
    public static void SetCoreItem(int Lvl_)
    {
        ref var c = ref ClsData.CoreInfo;
        (c.Item1Kind_, c.Item1cnt_) = (1, Lvl_ * 100000);
        (c.Item2Kind_, c.Item2cnt_) = (2, Lvl_ * 10);
        (c.Item3Kind_, c.Item3cnt_) = (-1, 0);
    }

    // The menu scene's side of a level-up; a battle scene run on its own has no menu to tell.

    /// <summary>The menu's core level, experience and wave texts.</summary>
    private static void ShowMenuCoreLevel() => ClsTHObjMgr2.instance?.SetCoreLevel();

    /// <summary>The level-up popup, which grants the level's rewards.</summary>
    private static void ShowCoreLevelUp() => ClsTHObjMgr.instance?.CoreLvlUPShow();
}
