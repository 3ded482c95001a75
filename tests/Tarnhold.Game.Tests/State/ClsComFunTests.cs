using System.Globalization;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Tests.State;

[Collection(GameState.Name)]
public sealed class ClsComFunTests
{
    private static readonly string[] Cultures = ["en-US", "ko-KR", "de-DE"];
    private readonly ClsComFun fun = new();

    public ClsComFunTests() => GameState.Reset();

    private static void InCulture(string name) => _ = new World(new WorldOptions { Culture = new CultureInfo(name) });

    [Theory]
    [InlineData(15, 30, 19)] // the float factor 1.29999995 makes 19.4999993
    [InlineData(10, 25, 12)] // 12.5 goes to the even 12
    [InlineData(7, 50, 10)] // 10.5 goes to 10
    [InlineData(3, 10, 4)] // 3.3 rounds back to 3, so 1 is added
    [InlineData(1, 0, 2)]
    [InlineData(0, 50, 1)]
    [InlineData(1000, 10, 1100)]
    public void GetValueRate_grows_by_the_single_precision_factor_and_always_moves(double value, float rate, double expected) =>
        Assert.Equal(expected, fun.GetValueRate(value, rate));

    [Theory]
    [InlineData(15, 30, 5)] // 4.5000002 rounds up
    [InlineData(3, 10, 1)] // 0.3 is raised to 1
    [InlineData(25, 10, 3)] // the float 0.1 makes 2.5000000373, just over the half
    [InlineData(200, 25, 50)]
    public void GetValueRateOnly_is_the_rate_share_and_at_least_one(double value, float rate, double expected) =>
        Assert.Equal(expected, fun.GetValueRateOnly(value, rate));

    [Theory]
    [InlineData(7, 2, 1)]
    [InlineData(-7, 2, -1)]
    [InlineData(-3, 2, -1)]
    [InlineData(8, 2, 0)]
    public void GetIntRest_keeps_the_sign_of_the_dividend(int b, int s, int expected) => Assert.Equal(expected, fun.GetIntRest(b, s));

    [Theory]
    [InlineData(3725f, "1H 2M", "1H 2M 5S")]
    [InlineData(90061f, "1D 1H", "1D 1H 1M")]
    [InlineData(125f, "2M 5S", "2M 5S")]
    [InlineData(42f, "42S", "42S")]
    [InlineData(0f, "0", "0")]
    [InlineData(-5f, "0", "0")]
    [InlineData(-3725f, "0", "0")]
    [InlineData(3599.5f, "59M 60S", "59M 60S")] // seconds are rounded after the minutes were counted
    [InlineData(59.4f, "59S", "59S")]
    [InlineData(0.3f, "0S", "0S")]
    [InlineData(3600f, "1H 0M", "1H 0M 0S")]
    [InlineData(86400f * 3 + 7200 + 59, "3D 2H", "3D 2H 0M")]
    public void Time_texts_show_the_largest_units(float seconds, string two, string three)
    {
        foreach (var culture in Cultures)
        {
            InCulture(culture);
            Assert.Equal((two, three), (fun.Timedisplay(seconds), fun.Timedisplay2(seconds)));
        }
    }

    [Theory]
    [InlineData(999999d, "999,999", "999.999")]
    [InlineData(1234567d, "1,234 K", "1.234 K")]
    [InlineData(1000000d, "1,000 K", "1.000 K")]
    [InlineData(-123456d, "-123 K", "-123 K")] // the sign counts as a character
    [InlineData(1234567890d, "1,234 M", "1.234 M")]
    [InlineData(123456789012345d, "123,456 B", "123.456 B")]
    [InlineData(2.5d, "3", "3")] // the pattern rounds halves away from zero
    [InlineData(1234.567d, "1,235", "1.235")] // a fraction does not count towards the length
    [InlineData(1234567.89d, "1,234 K", "1.234 K")]
    [InlineData(1.5e15, "1,500 T", "1.500 T")] // written with an exponent by default, still cut on its digits
    // The band follows the whole number shown: a fraction that rounds up to seven digits is cut as seven.
    [InlineData(999999.7d, "1,000 K", "1.000 K")]
    [InlineData(999999.5d, "1,000 K", "1.000 K")]
    [InlineData(999999.4d, "999,999", "999.999")]
    [InlineData(-999999.5d, "-1,000 K", "-1.000 K")]
    [InlineData(-99999.5d, "-100 K", "-100 K")]
    [InlineData(999999999.6d, "1,000 M", "1.000 M")]
    [InlineData(1234999.7d, "1,235 K", "1.235 K")]
    [InlineData(1e20, "100,000 Q", "100.000 Q")]
    public void DoubleDisplay_cuts_whole_digits_and_uses_the_device_separators(double amount, string english, string german)
    {
        foreach (var culture in Cultures)
        {
            InCulture(culture);
            Assert.Equal(culture == "de-DE" ? german : english, fun.DoubleDisplay(amount));
        }
    }
}
