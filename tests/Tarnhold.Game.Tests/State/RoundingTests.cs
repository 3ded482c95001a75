using Tarnhold.Game.State;

namespace Tarnhold.Game.Tests.State;

public sealed class RoundingTests
{
    [Theory]
    [InlineData(12.5, 12)]
    [InlineData(13.5, 14)]
    [InlineData(-2.5, -2)]
    [InlineData(19.4999992847, 19)]
    public void Whole_numbers_round_half_to_even(double value, double expected) => Assert.Equal(expected, Rounding.HalfEven(value));

    [Theory]
    [InlineData(2.5f, 0, 2f)]
    [InlineData(0.125f, 2, 0.12f)] // exactly halfway in binary: to the even 12
    [InlineData(0.375f, 2, 0.38f)]
    [InlineData(1.005f, 2, 1f)] // stored as 1.00499999523, so it stays below the half
    [InlineData(1234.5678f, 1, 1234.6f)]
    public void Floats_round_to_places_through_double(float value, int decimals, float expected) =>
        Assert.Equal(expected, Rounding.HalfEven(value, decimals));
}
