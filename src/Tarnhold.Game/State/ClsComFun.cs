using System.Globalization;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Common;

namespace Tarnhold.Game.State;

/// <summary>
/// Small shared sums and texts: growth of a value by a percentage, the remainder behind wave parity, remaining
/// times ("1H 2M") and large amounts ("1,234 K"). Keeps no state; callers reach it through <see cref="instance"/>.
/// </summary>
public sealed class ClsComFun : Component
{
    public static ClsComFun? instance { get => Singleton.Live(field); private set; }

    protected override void OnCreated()
    {
        if (Singleton.Claim(instance, this)) instance = this;
    }

    /// <summary>The value grown by the rate in percent, rounded half to even; a step that rounds back adds 1.</summary>
    public double GetValueRate(double Value_, float Rate_) => Grow(Value_, Rate_);

    /// <summary>The same growth for code that runs where no instance is placed, such as the sail mode's tables.</summary>
    public static double Grow(double Value_, float Rate_)
    {
        // The factor is worked out in single precision on purpose: 30 % gives 1.29999995, so 15 grows to 19.
        float factor = (Rate_ + 100f) / 100f;
        var grown = Rounding.HalfEven(factor * Value_);
        return grown == Value_ ? Value_ + 1 : grown;
    }

    /// <summary>The rate's share of the value, rounded half to even, and never below 1.</summary>
    public double GetValueRateOnly(double Value_, float Rate_)
    {
        float share = Rate_ / 100f;
        var part = share * Value_;
        return part < 1 ? 1 : Rounding.HalfEven(part);
    }

    /// <summary>The remainder with the sign of the dividend: -7 and 2 give -1.</summary>
    public int GetIntRest(int Bint_, int Sint_) => Bint_ % Sint_;

    /// <summary>The two largest units of a time in seconds: "1D 1H", "1H 2M", "2M 5S", "42S" or "0".</summary>
    public string Timedisplay(float time) => TimeText.Write(time, units: 2);

    /// <summary>The three largest units of a time in seconds: "1D 1H 1M", "1H 2M 5S", "2M 5S", "42S" or "0".</summary>
    public string Timedisplay2(float time) => TimeText.Write(time, units: 3);

    /// <summary>
    /// An amount with thousands separators; from seven characters of whole-number text on (the sign counts), the
    /// last three, six, nine, twelve or fifteen digits are cut and a unit letter follows: 1234567 gives "1,234 K".
    /// </summary>
    public string DoubleDisplay(double D_) => AmountText.Write(D_);

    /// <summary>The culture whose separators the texts use: the world's, as the device reports it.</summary>
    internal static CultureInfo Culture => World.Current?.Culture ?? CultureInfo.CurrentCulture;
}
