using Tarnhold.Game.State;

namespace Tarnhold.Game.Progression;

/// <summary>Each level of a skill costs 5 % more than the last, and each active level attacks 5 % harder.</summary>
internal static class SkillPrice
{
    /// <summary>
    /// The value grown by 5 % in single precision, then rounded half to even to a whole number:
    /// 1,000,000 gives 1,050,000 and 210 gives 220 (220.5 rounds to the even side).
    /// </summary>
    public static float Next(float value)
    {
        var grown = value + value * 0.05f;
        return (float)Rounding.HalfEven(grown);
    }
}
