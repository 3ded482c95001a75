using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Battle;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Sail;

/// <summary>
/// The sail manager's level tables: a training flight's enemy values and rewards by level, the boss fight's reward
/// rate and time, and the experience of a flight. Each band runs from its level up to the next band's level.
/// </summary>
public sealed partial class ObjectMgr : Component
{
    private static readonly Bands<float> TrainingFireRate = new((0, 7f), (10, 5f), (50, 4f), (150, 3f), (250, 2f), (350, 1f));
    private static readonly Bands<float> TrainingSpeed = new((0, 2f), (50, 2.5f), (150, 3f), (250, 3.5f), (350, 4f), (450, 4.5f));
    private static readonly Bands<float> TrainingResponTime = new((0, 2f), (50, 1.5f), (150, 1f));
    private static readonly Bands<int> TrainingResponCnt = new((0, 1), (10, 2), (50, 3), (150, 4), (250, 5));
    private static readonly Bands<int> TrainingBombCnt = new((0, 5), (10, 6), (35, 7), (50, 8));
    private static readonly Bands<int> TrainingEnemyKind = new((0, 1), (5, 2), (10, 3), (20, 4), (30, 7));

    // From level 90 on the count is the level plus 10, written here as 0 and added below.
    private static readonly Bands<int> TrainingCount = new((0, 20), (2, 30), (5, 40), (10, 50), (20, 60), (50, 70), (60, 80), (70, 90), (80, 100), (90, 0));

    private static readonly Bands<float> TrainingRewardRate = new(
        (0, 10f), (20, 9f), (30, 8f), (40, 7f), (50, 6f), (60, 5f), (80, 4f), (100, 3f), (150, 2f), (200, 1f), (300, 0.9f), (400, 0.8f), (500, 0.7f), (600, 0.6f));

    private static readonly Bands<float> TrainingAttackRate = new(
        (0, 12f), (10, 10f), (20, 9f), (30, 8f), (40, 7f), (50, 6f), (60, 5f), (70, 4f), (100, 3f), (200, 2f), (300, 1f), (400, 0.9f));

    public float GetEnemyInfoTraningFireRate_(int Levle_) => TrainingFireRate.At(Levle_);

    public float GetEnemyInfoTraningSpeed_(int Levle_) => TrainingSpeed.At(Levle_);

    public float GetEnemyInfoTraningResponTime_(int Levle_) => TrainingResponTime.At(Levle_);

    public int GetEnemyInfoTraningResponCnt_(int Levle_) => TrainingResponCnt.At(Levle_);

    public int GetEnemyInfoTraningBombCnt_(int Levle_) => TrainingBombCnt.At(Levle_);

    public int GetEnemyInfoTraningEnemyK_(int Levle_) => TrainingEnemyKind.At(Levle_);

    public string GetEnemyInfoTraningIsBos_(int Levle_) => "N";

    public string GetEnemyInfoTraningIsPlayerAutoTarget_(int Levle_) => "N";

    public int GetEnemyInfoTraningCount(int Levle_) => Levle_ >= 90 ? Levle_ + 10 : TrainingCount.At(Levle_);

    public int GetEnemyInfoTraningItem01(int Levle_) => 1;

    public double GetEnemyInfoTraningItem01Cnt(int Levle_, double item01_cnt_) => ClsComFun.Grow(item01_cnt_, TrainingRewardRate.At(Levle_));

    public int GetEnemyInfoTraningItem02(int Levle_) => 2;

    public int GetEnemyInfoTraningItem03(int Levle_) => Levle_ < 20 ? 0 : 3;

    /// <summary>Nothing below level 20, exactly 20 at level 20, and growth from there on.</summary>
    public double GetEnemyInfoTraningItem03Cnt(int Levle_, double item03_cnt_) => Levle_ switch
    {
        < 20 => 0,
        20 => 20,
        _ => ClsComFun.Grow(item03_cnt_, TrainingRewardRate.At(Levle_)),
    };

    public double GetEnemyInfoTraningAttack(int Levle_, double Attack_) => ClsComFun.Grow(Attack_, TrainingAttackRate.At(Levle_));

    /// <summary>100 for the first boss, ten less for each after it, and 40 from the sixth on (and for any other count).</summary>
    public float GetBossRewardRate(int count_) => count_ is >= 0 and <= 5 ? 100 - 10 * count_ : 40;

    public float GetBossPlayTime(int lvl_) => 300;

    public int GetExpSail() => 19;

    public int GetExpTraning() => 9;

    public void SetEnemyInfoTraning()
    {
    }
}
