namespace Tarnhold.Game.State;

/// <summary>
/// The game's one rounding rule for values it computes: half to even. Texts written with a number pattern
/// ("0", "#,##0") round halves away from zero instead; that is the formatter's own doing, not this.
/// </summary>
public static class Rounding
{
    /// <summary>The nearest whole number; a value exactly halfway goes to the even one (12.5 gives 12).</summary>
    public static double HalfEven(double value) => Math.Round(value, MidpointRounding.ToEven);

    /// <summary>
    /// Rounds a single-precision value to <paramref name="decimals"/> places: widened to double, scaled by ten to that
    /// power, rounded half to even, scaled back and narrowed again. The float's own error survives the widening, so
    /// 1.005f (stored just below 1.005) gives 1 at two places.
    /// </summary>
    public static float HalfEven(float value, int decimals)
    {
        var scale = Math.Pow(10, decimals);
        return (float)(Math.Round(value * scale, MidpointRounding.ToEven) / scale);
    }
}
