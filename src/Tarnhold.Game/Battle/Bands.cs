namespace Tarnhold.Game.Battle;

/// <summary>
/// A value looked up by bands of a number: each band starts at its own number and runs up to the next band's start;
/// the last runs on without end. A number below the first band takes the first band's value.
/// </summary>
public sealed class Bands<T>(params (int From, T Value)[] bands)
{
    public T At(int n) => BandOf(n).Value;

    /// <summary>The band that holds the number, with the number it starts at.</summary>
    public (int From, T Value) BandOf(int n)
    {
        var band = bands[0];
        foreach (var b in bands)
        {
            if (n < b.From) break;
            band = b;
        }
        return band;
    }
}
