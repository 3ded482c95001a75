using Tarnhold.Game.State;
using Tarnhold.Game.Turrets;
using static Tarnhold.Game.Battle.BattleRounding;

namespace Tarnhold.Game.Battle;

// Boss battles from the boss table, and endless battles by difficulty.
public sealed partial class ClsWaveDataSet
{
    private const string BossFailed = "ClsWaveDataSet::SetWaveDataTBossPlay Error=";

    public void SetWaveDefaultDataSetBossPlay()
    {
        WaveRateSet();
        SetWaveDataTBossPlay();
        SetMoney(ClsData.RaceInfo.Boss1 * 1000);
    }

    /// <summary>
    /// Fills the record of boss stage S (1 to 140) from its row of the boss table. Both bosses are of kind S % 2;
    /// no zombies come. A stage without a row fails once the core's hit points are set.
    /// </summary>
    public void SetWaveDataTBossPlay() => LogMgr.Try(BossFailed, () =>
    {
        ref var w = ref ClsData.Wave_Info_Default;
        w = default;
        var stage = ClsData.RaceInfo.Boss1;
        w.Wave_ = stage;
        var i = stage - 1;
        w.CoreHP_ = CoreHP(BonusSums.HpGrowthRate() * 0.01f);
        w.CoreHPStd_ = w.CoreHP_;
        var row = ClsData.WaveBossPlay[i];

        w.WTime_ = w.WRestTime_ = row.WTime_;
        w.Boss1Kind_ = w.Boss2Kind_ = stage % 2;
        (w.Boss1Time_, w.Boss2Time_, w.Boss1SpawnTime_, w.Boss2SpawnTime_) = (GetBoss1T(stage), GetBoss2T(stage), GetBoss1ST(stage), GetBoss2ST(stage));
        w.Boss1EAttack_ = Round(row.Boss1EAttack_ - row.Boss1EAttack_ * rateEAttack);
        w.Boss1EHP_ = Round(row.Boss1EHP_ - row.Boss1EHP_ * rateEHP);
        w.Boss1ESpeed_ = Lowered2(GetBoss1Speed(stage), rateESpeed);
        w.Boss2EAttack_ = Round(row.Boss2EAttack_ - row.Boss2EAttack_ * rateEAttack);
        w.Boss2EHP_ = Round(row.Boss2EHP_ - row.Boss2EHP_ * rateEHP);
        w.Boss2ESpeed_ = Lowered2(GetBoss2Speed(stage), rateESpeed);

        (w.Item1Kind_, w.Item1cnt_) = (row.Item1Kind_, row.Item1cnt_);
        (w.Item2Kind_, w.Item2cnt_) = (row.Item2Kind_, row.Item2cnt_);
        (w.Item3Kind_, w.Item3cnt_) = (row.Item3Kind_, row.Item3cnt_);
        w.Boss1Cnt_ = GetBoss1cnt(i);
        w.Boss2Cnt_ = GetBoss2cnt(i);

        w.SpawnCnt_ = 0;
        (w.SpawnTime_, w.SpawnTime1_, w.SpawnTime2_) = (0, 0, 0);
        w.EKind1_ = w.EKind2_ = w.EKind3_ = w.EKind4_ = -1;
        (w.EAttack1_, w.EHP1_, w.ESpeed1_) = (-1, -1, -1);
        (w.EAttack2_, w.EHP2_, w.ESpeed2_) = (-1, -1, -1);
        (w.EAttack3_, w.EHP3_, w.ESpeed3_) = (-1, -1, -1);
        (w.EAttack4_, w.EHP4_, w.ESpeed4_) = (-1, -1, -1);
    });

    /// <summary>How many times boss 1 and boss 2 come, by stage index S − 1.</summary>
    public static int GetBoss1cnt(int Widx_) => WaveBands.Boss1Count.At(Widx_);
    public static int GetBoss2cnt(int Widx_) => WaveBands.Boss2Count.At(Widx_);

    /// <summary>Every stage alike: boss 1 comes a second in and every 5 s, boss 2 at 8 s and every 8 s.</summary>
    public static float GetBoss1T(int Widx_) => 1;
    public static float GetBoss2T(int Widx_) => 8;
    public static float GetBoss1ST(int Widx_) => 5;
    public static float GetBoss2ST(int Widx_) => 8;

    /// <summary>The bosses' speeds by stage S, before the speed decrease.</summary>
    public static float GetBoss1Speed(int Widx_) => WaveBands.Boss1Speed.At(Widx_);
    public static float GetBoss2Speed(int Widx_) => WaveBands.Boss2Speed.At(Widx_);

    /// <summary>
    /// Sets up an endless battle of difficulty <see cref="ClsData.G_GameModeSub"/>. Its zombies ignore the decrease
    /// bonuses; only the money bonus counts.
    /// </summary>
    public void SetWaveDefaultDataSetEndlessPlay()
    {
        WaveRateSet();
        SetWaveDataTEndlessPlay();
        SetWaveDataTEndlessPlaySub();
        SetMoney(WaveBands.EndlessMoneyBase(ClsData.G_GameModeSub));
    }

    /// <summary>A 99-second battle of the four kinds 0 to 3, one step a second, no bosses.</summary>
    public void SetWaveDataTEndlessPlay() => LogMgr.Try(BossFailed, () =>
    {
        ref var w = ref ClsData.Wave_Info_Default;
        w = default;
        w.Wave_ = 1;
        w.CoreHP_ = CoreHP(BonusSums.HpGrowthRate() * 0.01f);
        w.CoreHPStd_ = w.CoreHP_;
        w.WTime_ = w.WRestTime_ = 99;
        (w.SpawnTime_, w.SpawnTime1_, w.SpawnTime2_, w.SpawnCnt_) = (1, 0, 0, 0);
        w.Boss1Kind_ = w.Boss2Kind_ = -1;
        w.Boss1Cnt_ = w.Boss2Cnt_ = 1;
        (w.Boss1Time_, w.Boss2Time_, w.Boss1SpawnTime_, w.Boss2SpawnTime_) = (1, 1, 1, 1);
        (w.Boss1EAttack_, w.Boss1EHP_, w.Boss1ESpeed_, w.Boss2EAttack_, w.Boss2EHP_, w.Boss2ESpeed_) = (1, 1, 1, 1, 1, 1);
        (w.EKind1_, w.EKind2_, w.EKind3_, w.EKind4_) = (0, 1, 2, 3);
        (w.ESpeed1_, w.ESpeed2_, w.ESpeed3_, w.ESpeed4_) = (6, 5, 7, 5.5f);
        // Placeholders: the endless result grants its own rewards.
        (w.Item1Kind_, w.Item1cnt_, w.Item2Kind_, w.Item2cnt_, w.Item3Kind_, w.Item3cnt_) = (1, 1, 2, 2, 1, 1);
    });

    /// <summary>Attack and hit points of the four endless kinds by difficulty.</summary>
    public void SetWaveDataTEndlessPlaySub() => LogMgr.Try(BossFailed, () =>
    {
        ref var w = ref ClsData.Wave_Info_Default;
        var z = WaveBands.Endless.At(ClsData.G_GameModeSub);
        (w.EAttack1_, w.EHP1_, w.EAttack2_, w.EHP2_) = (z.A1, z.HP1, z.A2, z.HP2);
        (w.EAttack3_, w.EHP3_, w.EAttack4_, w.EHP4_) = (z.A3, z.HP3, z.A4, z.HP4);
    });
}
