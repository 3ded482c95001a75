/*
 * Checks the scale ClsLogo.GetScreenWH derives from a screen's width and its height-to-width
 * ratio, including ratios right at the thresholds.
 */
using Tarnhold.Game.State;

namespace Tarnhold.Game.Tests.State;

public sealed class ScreenScaleTests
{
    /// <summary>
    /// Width matters as well as shape: a 16:9 screen gives 1.0 at 1440 wide, 0.76 at 1080 and 0.55
    /// at 720.
    /// </summary>
    [Theory]
    [InlineData(1440, 2560, 1.0f)]
    [InlineData(1080, 1920, 0.76f)]
    [InlineData(1080, 2340, 0.76f)]
    [InlineData(1080, 1620, 0.84f)]
    [InlineData(1080, 2520, 0.84f)]
    [InlineData(720, 1280, 0.55f)]
    [InlineData(720, 1320, 0.59f)]
    [InlineData(720, 1200, 0.5f)]
    public void Scale_follows_width_and_shape(float w, float h, float expected) =>
        Assert.Equal(expected, ClsLogo.GetScreenWH(w, h / w).X);

    [Theory]
    [InlineData(1080, 1.9f, 0.84f)] // 1.9 in 32 bits is a little below 1.9
    [InlineData(720, 1.9f, 0.59f)]
    [InlineData(1080, 1.7f, 0.76f)] // 1.7 in 32 bits is a little above 1.7
    [InlineData(720, 1.7f, 0.55f)]
    public void Ratios_are_compared_as_widened_floats(float w, float ratio, float expected)
    {
        var s = ClsLogo.GetScreenWH(w, ratio);
        Assert.Equal((expected, expected, 1f), (s.X, s.Y, s.Z));
    }
}
