using Tarnhold.Game.State;

namespace Tarnhold.Game.Battle;

/// <summary>The battle's two roundings of a single-precision value, half to even: whole numbers and two decimals.</summary>
internal static class BattleRounding
{
    public static float Round(float value) => (float)Rounding.HalfEven((double)value);

    public static float Round2(float value) => Rounding.HalfEven(value, 2);

    /// <summary>A value lowered by a rate, v − v × r, to two decimals.</summary>
    public static float Lowered2(float value, float rate) => Round2(value - value * rate);
}
