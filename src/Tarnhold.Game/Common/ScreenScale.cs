using System.Numerics;

namespace Tarnhold.Game.Common;

/// <summary>
/// The one rule by which the start screen, the menus and the battle's panels shrink for a smaller or differently
/// shaped screen. The layouts are drawn for a portrait screen 1440 pixels wide, at scale 1.
/// </summary>
public static class ScreenScale
{
    /// <summary>
    /// The scale (s, s, 1) for a screen width in pixels and its height-to-width ratio, both 32-bit. The lower bound
    /// 1.5 is a 32-bit test; the bounds 1.7, 1.8, 1.9 and 2.3 compare the ratio widened to 64 bits, so a ratio of
    /// 1.7 held in 32 bits counts as a little above 1.7.
    /// </summary>
    public static Vector3 Of(float w, float whRate)
    {
        double q = whRate;
        var s = w switch
        {
            >= 1400 => 1f,
            >= 1000 when whRate >= 1.5f && q <= 1.7 => 0.84f,
            // A ratio of exactly 1.7 was taken by the line above.
            >= 1000 when (q > 1.7 && q <= 1.8) || (q >= 1.9 && q <= 2.3) => 0.76f,
            >= 1000 => 0.84f,
            _ when q >= 1.8 && q <= 1.9 => 0.59f,
            _ when whRate >= 1.5f && q <= 1.7 => 0.5f,
            _ => 0.55f,
        };
        return new Vector3(s, s, 1);
    }
}
