using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Common;
using Tarnhold.Game.State;
using Tarnhold.Game.Turrets;
using static Tarnhold.Game.Battle.BattleRounding;

namespace Tarnhold.Game.Battle;

/// <summary>
/// Prepares the battle about to start: fills <see cref="ClsData.Wave_Info_Default"/> for a wave, boss or endless
/// battle and sets the money each kill pays. Lives in the menu scene; the battle scene reads what it wrote.
/// </summary>
public sealed partial class ClsWaveDataSet : Component
{
    public static ClsWaveDataSet? instance { get => Singleton.Live(field); private set; }

    /// <summary>The base record that waves above the table grow from.</summary>
    public ClsData.Wave_Info Wave_Info1;

    /// <summary>Growth per wave within a hundred, by row (W − 1) / 100.</summary>
    public float[] wRate1 = new float[100];

    /// <summary>Growth factor for the hundreds, by the same row.</summary>
    public float[] wRate100 = new float[100];

    /// <summary>How much zombie and boss attack, hit points and speed are lowered, as fractions.</summary>
    public float rateEAttack;
    public float rateEHP;
    public float rateESpeed;

    protected override void OnCreated()
    {
        if (!Singleton.Claim(instance, this)) return;
        instance = this;
        SetRate();
    }

    /// <summary>Takes the three zombie decrease bonuses as fractions, at most 0.8, 0.8 and 0.5.</summary>
    public void WaveRateSet()
    {
        rateEAttack = Math.Min(BonusSums.ZombieAttackDecreaseRate() * 0.01f, 0.8f);
        rateEHP = Math.Min(BonusSums.ZombieHpDecreaseRate() * 0.01f, 0.8f);
        rateESpeed = Math.Min(BonusSums.ZombieSpeedDecreaseRate() * 0.01f, 0.5f);
    }

    /// <summary>The core's hit points for a battle: its own grown by the hit-point bonus, to a whole number.</summary>
    public static float CoreHP(float hpGrowth)
    {
        var c = ClsData.CoreInfo.CoreHP_;
        return Round(c + hpGrowth * c);
    }

    /// <summary>Money per kill: the base grown by the money bonus, the growth rounded to a whole number.</summary>
    private static void SetMoney(float x) => ClsData.WaveGetMoney = Round(BonusSums.MoneyGrowthFraction() * x) + x;

    // The reward rule of every wave: money, diamonds and a power stone by the wave number.
    public static int GetItem1Cnt(int Widx_) => Widx_ * 1300;
    public static int GetItem2Kind(int Widx_) => 2;
    public static int GetItem2Cnt(int Widx_) => Widx_ / 2;
    public static int GetItem3Kind(int Widx_) => WaveBands.StoneKind.At(Widx_);
    public static int GetItem3Cnt(int Widx_) => 1;
}
