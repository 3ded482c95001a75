using Tarnhold.Game.State;
using Tarnhold.Game.Turrets;
using static Tarnhold.Game.Battle.BattleRounding;

namespace Tarnhold.Game.Battle;

// Waves above the table: the base record grown once for its hundred and then once for every wave within it.
public sealed partial class ClsWaveDataSet
{
    // Row i serves waves 100 i + 1 to 100 i + 100; row 0 is never used, the table covers those waves. Rows 20 and 21
    // share their factor, and rows 22 on stay 0, so from wave 2201 the zombies fall back to the base values.
    private static readonly float[] Hundreds =
    [
        1, 18, 138, 609, 1995, 5387, 13200, 30759, 68286, 146815, 295100, 584297, 1156910, 2267544, 4444388, 8711000,
        16899342, 32784724, 63602370, 123388590, 237523040, 237523040,
    ];

    private static readonly float[] PerWave =
    [
        0.03f, 0.02f, 0.015f, 0.012f, 0.01f, 0.009f, 0.0085f, 0.008f, 0.0075f, 0.007f, 0.0069f, 0.0069f, 0.0068f,
        0.0068f, 0.0068f, 0.0067f, 0.0067f, 0.0067f, 0.0067f, 0.0066f, 0.0066f, 0.0066f,
    ];

    // Attack grows by 85 % of each hit-point rate.
    private const float AttackShare = 0.85f;

    public void SetRate()
    {
        Array.Copy(Hundreds, wRate100, Hundreds.Length);
        Array.Copy(PerWave, wRate1, PerWave.Length);
    }

    /// <summary>The base record: a two-minute wave, boss 1 at 40 s every 17 s, boss 2 at 90 s.</summary>
    public void SetWave_Info1()
    {
        Wave_Info1 = default;
        Wave_Info1.WTime_ = 120;
        Wave_Info1.SpawnCnt_ = 1;
        Wave_Info1.SpawnTime_ = Wave_Info1.SpawnTime1_ = Wave_Info1.SpawnTime2_ = 1;
        Wave_Info1.BossOnly = false;
        Wave_Info1.Boss1Time_ = 40;
        Wave_Info1.Boss2Time_ = 90;
        Wave_Info1.Boss1SpawnTime_ = 17;
        Wave_Info1.Boss2SpawnTime_ = 90;
        (Wave_Info1.Boss1EAttack_, Wave_Info1.Boss1EHP_, Wave_Info1.Boss1ESpeed_) = (20, 30, 3);
        (Wave_Info1.Boss2EAttack_, Wave_Info1.Boss2EHP_, Wave_Info1.Boss2ESpeed_) = (50, 80, 3.5f);
        (Wave_Info1.EAttack1_, Wave_Info1.EHP1_) = (2.2f, 3);
        (Wave_Info1.EAttack2_, Wave_Info1.EHP2_) = (3.9f, 5);
        (Wave_Info1.EAttack3_, Wave_Info1.EHP3_) = (5.2f, 7);
        (Wave_Info1.EAttack4_, Wave_Info1.EHP4_) = (6.3f, 9);
    }

    /// <summary>Fills the record of a wave above 100 from the base record. A failure leaves the rest cleared.</summary>
    public void SetWaveDataT() => LogMgr.Try("ClsWaveDataSet::SetWaveDataT Error=", () =>
    {
        var h = BonusSums.HpGrowthRate() * 0.01f;
        SetWave_Info1();
        var b = Wave_Info1;
        var wave = ClsData.RaceInfo.Wave;
        ref var w = ref ClsData.Wave_Info_Default;
        w = default;
        w.Wave_ = wave;
        var m = GetEkindidx();
        var boss = wave % 2;
        var i = GetWRate1Idx(wave);
        var c = GetWRate1cnt(wave);

        // The core is kept between 5 and 12 hits of the strongest zombie.
        w.CoreHP_ = CoreHP(h);
        w.EAttack4_ = GetWPowerDataTEnemyA(i, c, b.EAttack4_, rateEAttack);
        if (w.CoreHP_ > 12 * w.EAttack4_) w.CoreHP_ = 12 * w.EAttack4_;
        if (w.CoreHP_ < 5 * w.EAttack4_) w.CoreHP_ = 5 * w.EAttack4_;
        w.CoreHPStd_ = w.CoreHP_;

        w.WTime_ = w.WRestTime_ = b.WTime_;
        w.SpawnCnt_ = b.SpawnCnt_;
        (w.SpawnTime_, w.SpawnTime1_, w.SpawnTime2_) = (b.SpawnTime_, b.SpawnTime1_, b.SpawnTime2_);
        w.Boss1Kind_ = w.Boss2Kind_ = boss;
        (w.Boss1Time_, w.Boss2Time_) = (b.Boss1Time_, b.Boss2Time_);
        (w.Boss1SpawnTime_, w.Boss2SpawnTime_) = (b.Boss1SpawnTime_, b.Boss2SpawnTime_);
        w.BossOnly = false;

        w.Boss1EAttack_ = GetWPowerDataTEnemyA(i, c, b.Boss1EAttack_, rateEAttack);
        w.Boss1EHP_ = GetWPowerDataTEnemyH(i, c, b.Boss1EHP_, rateEHP);
        w.Boss1ESpeed_ = Lowered2(b.Boss1ESpeed_, rateESpeed);
        w.Boss2EAttack_ = GetWPowerDataTEnemyA(i, c, b.Boss2EAttack_, rateEAttack);
        w.Boss2EHP_ = GetWPowerDataTEnemyH(i, c, b.Boss2EHP_, rateEHP);
        w.Boss2ESpeed_ = Lowered2(b.Boss2ESpeed_, rateESpeed);

        w.EKind1_ = m;
        w.EAttack1_ = GetWPowerDataTEnemyA(i, c, b.EAttack1_, rateEAttack);
        w.EHP1_ = GetWPowerDataTEnemyH(i, c, b.EHP1_, rateEHP);
        w.ESpeed1_ = GetEKind1SpeedDataT(wave, rateESpeed);
        w.EKind2_ = GetEkindidxNext(w.EKind1_);
        w.EAttack2_ = GetWPowerDataTEnemyA(i, c, b.EAttack2_, rateEAttack);
        w.EHP2_ = GetWPowerDataTEnemyH(i, c, b.EHP2_, rateEHP);
        w.ESpeed2_ = GetEKind2SpeedDataT(wave, rateESpeed);
        w.EKind3_ = GetEkindidxNext(w.EKind2_);
        w.EAttack3_ = GetWPowerDataTEnemyA(i, c, b.EAttack3_, rateEAttack);
        w.EHP3_ = GetWPowerDataTEnemyH(i, c, b.EHP3_, rateEHP);
        w.ESpeed3_ = GetEKind3SpeedDataT(wave, rateESpeed);
        w.EKind4_ = GetEkindidxNext(w.EKind3_);
        w.EHP4_ = GetWPowerDataTEnemyH(i, c, b.EHP4_, rateEHP);
        w.ESpeed4_ = GetEKind4SpeedDataT(wave, rateESpeed);

        w.Item1Kind_ = 1;
        w.Item1cnt_ = GetItem1Cnt(wave);
        w.Item2Kind_ = GetItem2Kind(wave);
        w.Item2cnt_ = GetItem2Cnt(wave);
        w.Item3Kind_ = GetItem3Kind(wave);
        w.Item3cnt_ = GetItem3Cnt(wave);
    });

    /// <summary>The growth row of a wave: its hundred, (W − 1) / 100.</summary>
    public static int GetWRate1Idx(int Widx_) => Widx_ <= 100 ? 0 : (Widx_ - 1) / 100;

    /// <summary>The growth steps of a wave within its hundred, (W − 1) % 100.</summary>
    public static int GetWRate1cnt(int Widx_) => Widx_ <= 100 ? Widx_ - 1 : (Widx_ - 1) % 100;

    /// <summary>Hit points grown for row i and c steps, then lowered by the rate and rounded when there is one.</summary>
    public float GetWPowerDataTEnemyH(int rateidx_, int ratecnt_, float Power_, float DisRate_) =>
        Lowered(GetWPowerDataT(rateidx_, ratecnt_, Power_), DisRate_);

    /// <summary>Attack grown as hit points are, by 85 % of each rate.</summary>
    public float GetWPowerDataTEnemyA(int rateidx_, int ratecnt_, float Power_, float DisRate_) =>
        Lowered(Grow(Power_, wRate100[rateidx_] * AttackShare, wRate1[rateidx_] * AttackShare, ratecnt_), DisRate_);

    /// <summary>Hit points grown for row i and c steps, not lowered.</summary>
    public float GetWPowerDataT(int rateidx_, int ratecnt_, float Power_) =>
        Grow(Power_, wRate100[rateidx_], wRate1[rateidx_], ratecnt_);

    // Step by step in single precision, as the closed form P (1 + a) (1 + b)^c would not round the same.
    private static float Grow(float p, float hundred, float perWave, int steps)
    {
        p += hundred * p;
        for (var s = 0; s < steps; s++) p += p * perWave;
        return p;
    }

    // Without a rate the grown value stands unrounded.
    private static float Lowered(float p, float rate) => rate > 0 ? Lowered2(p, rate) : p;

    // Zombie speeds by wave number and slot, always rounded to two decimals.
    public static float GetEKind1SpeedDataT(int Widx_, float DisRate_) => Lowered2(WaveBands.Slot1Speed.At(Widx_), DisRate_);
    public static float GetEKind2SpeedDataT(int Widx_, float DisRate_) => Lowered2(WaveBands.Slot2Speed.At(Widx_), DisRate_);
    public static float GetEKind3SpeedDataT(int Widx_, float DisRate_) => Lowered2(WaveBands.Slot3Speed.At(Widx_), DisRate_);
    public static float GetEKind4SpeedDataT(int Widx_, float DisRate_) => Lowered2(WaveBands.Slot4Speed.At(Widx_), DisRate_);

    /// <summary>The kind of zombie slot 1: the wave's last digit. The other slots take the next kinds in turn.</summary>
    public static int GetEkindidx() => ClsData.Wave_Info_Default.Wave_ % 10;

    /// <summary>The next of the ten zombie kinds, 0 after 9.</summary>
    public static int GetEkindidxNext(int idx_) => (idx_ + 1) % 10;

    /// <summary>Fixed boss kinds for a grown wave; the fill alternates both by the wave's parity instead.</summary>
    public static int GetBossKind1DataT(int Widx_) => 0;
    public static int GetBossKind2DataT(int Widx_) => 1;
}
