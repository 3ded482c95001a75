using Tarnhold.Game.Battle;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Sail;

/// <summary>The endless waves' values: growth by wave, the speed and shot bases, experience and the bonus amounts.</summary>
public sealed partial class WaveNew
{
    /// <summary>Per wave from 1 on: growth in percent of attack and hit points (endless only) and of money (both).</summary>
    private static readonly Bands<(float Strength, float Money)> Growth = new(
        (0, (20f, 20f)), (10, (10f, 15f)), (20, (10f, 10f)), (30, (10f, 8f)), (50, (8f, 8f)), (100, (6f, 8f)));

    /// <summary>Per wave: the speed base, the shot-interval base and the spawn slots.</summary>
    private static readonly Bands<(float Speed, float FireRate, int Slots)> Bases = new(
        (0, (2f, 2f, 3)), (5, (3f, 2f, 3)), (10, (4f, 1.5f, 4)), (20, (5f, 1f, 5)), (50, (6f, 0.5f, 6)), (70, (7f, 0.5f, 6)));

    private static readonly double[] EndlessRates =
    [
        0.4, 0.38, 0.36, 0.34, 0.32, 0.3, 0.29, 0.28, 0.27, 0.26, 0.25, 0.24, 0.23, 0.22, 0.21, 0.2, 0.195, 0.19, 0.185,
        0.18, 0.175, 0.17, 0.165, 0.16, 0.155,
    ];

    /// <summary>Both endless modes' time between steps, whatever the wave.</summary>
    private const float StepBase = 2;

    public void GetEndLessEAttack()
    {
        EAttack_ = GetELA();
        EHP_ = GetELHP();
        SetBases(EndLessWave);
        EndLessGetMoney = GetMoney();
        EndLessGetExp = GetExp();
    }

    public void GetEndLess2EAttack()
    {
        EAttack_ = 10;
        EHP_ = 10;
        SetBases(EndLess2Wave);
        EndLess2GetMoney = GetMoney2();
        EndLess2GetExp = GetExp2();
    }

    public double GetELA() => EndLessWave == 0 ? 20 : ClsComFun.Grow(EAttack_, Growth.At(EndLessWave).Strength);

    public double GetELHP() => EndLessWave == 0 ? 100 : ClsComFun.Grow(EHP_, Growth.At(EndLessWave).Strength);

    public double GetMoney() => EndLessWave == 0 ? 100 : ClsComFun.Grow(EndLessGetMoney, Growth.At(EndLessWave).Money);

    public double GetMoney2() => EndLess2Wave == 0 ? 100 : ClsComFun.Grow(EndLess2GetMoney, Growth.At(EndLess2Wave).Money);

    public double GetExp() => ExpOf(EndLessWave);

    public double GetExp2() => ExpOf(EndLess2Wave);

    public float GetELFireRate() => Bases.At(EndLessWave).FireRate;

    public float GetELSpeed() => Bases.At(EndLessWave).Speed;

    public float GetELResponTime() => StepBase;

    public int GetELResponCnt() => Bases.At(EndLessWave).Slots;

    public float GetELFireRate2() => Bases.At(EndLess2Wave).FireRate;

    public float GetELSpeed2() => Bases.At(EndLess2Wave).Speed;

    public float GetELResponTime2() => StepBase;

    public int GetELResponCnt2() => Bases.At(EndLess2Wave).Slots;

    public int GetStartEndLessWave() => 2;

    public int GetStartEndLess2Wave() => 1;

    /// <summary>A picked bonus's amount in the endless challenge: 1 money, 2 resource 1, 3 diamond, else 0.</summary>
    public double GetBonusEndLess(int BKind_) => BKind_ switch
    {
        1 => GetBonusEndLessMoney(),
        2 => GetBonusEndLessRes1(),
        3 => GetBonusEndLessDia(),
        _ => 0,
    };

    public double GetBonusEndLess2(int BKind_) => BKind_ switch
    {
        1 => GetBonusEndLess2Money(),
        2 => GetBonusEndLess2Res1(),
        3 => GetBonusEndLess2Dia(),
        _ => 0,
    };

    // The factors are single-precision constants widened to double, as the amounts have always been worked out.
    public double GetBonusEndLessMoney() => Share(EndLessGetMoney, 0.3f);

    public double GetBonusEndLessRes1() => Share(EndLessGetMoney, 0.05f);

    public double GetBonusEndLessDia() => Share(EndLessGetMoney, 0.01f);

    public double GetBonusEndLess2Money() => Share(EndLess2GetMoney, 0.5f);

    public double GetBonusEndLess2Res1() => Share(EndLess2GetMoney, 0.1f);

    public double GetBonusEndLess2Dia() => Share(EndLess2GetMoney, 0.02f);

    /// <summary>A rate by index in steps of ten, from 0.4 below 10 down to 0.155 from 240 on.</summary>
    public double BonusEndLessRate(int TIdx_) => EndlessRates[Math.Clamp(TIdx_ < 0 ? 0 : TIdx_ / 10, 0, EndlessRates.Length - 1)];

    public string GetSailAttack() => EAttack_.ToString(ClsComFun.Culture);

    public string GetSailHP() => EHP_.ToString(ClsComFun.Culture);

    public bool EndLessDataCheckSub() => false;

    public bool EndLess2DataCheckSub() => false;

    private void SetBases(int wave)
    {
        var b = Bases.At(wave);
        EFireRate_ = b.FireRate * ClsData.G_AccRate2;
        ESpeed = b.Speed * ClsData.G_AccRate;
        EResponTime_ = StepBase * ClsData.G_AccRate2;
        EResponCnt_ = b.Slots;
    }

    private static double ExpOf(int wave) => wave == 0 ? 3 : Math.Min(4 + wave / 10, 11);

    private static double Share(double money, float factor)
    {
        var amount = Rounding.HalfEven(money * factor);
        return amount < 1 ? 1 : amount;
    }

    // ---- operations with no effect -------------------------------------------------------------------------

    public void TraningStart()
    {
    }

    public void GetSailEAttack()
    {
    }

    public void GetTraningEAttack()
    {
    }

    public void TraningnextWave()
    {
    }

    public void EnemyKill()
    {
    }

    public void EnemyKill2()
    {
    }

    public void EndLessDataCheck()
    {
    }

    public void EndLess2DataCheck()
    {
    }

    public void FileSetEndLessSave()
    {
    }

    public void FileSetEndLess2Save()
    {
    }

    public void EndLessDataDown(int sIdx)
    {
    }
}
