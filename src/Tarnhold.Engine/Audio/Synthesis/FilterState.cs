/*
 * Filters one signal sample by sample: the constructor derives the starting coefficients, and each
 * Process call advances the two stored states, so samples must arrive in order and each signal
 * needs its own instance.
 */
namespace Tarnhold.Engine.Audio.Synthesis;

/// <summary>
/// A two-pole state-variable filter (trapezoidal form), which stays stable while its cutoff sweeps.
/// </summary>
internal sealed class FilterState
{
    private readonly Filter filter;
    private readonly double span;
    private readonly double rate;
    private readonly double k;
    private double ic1, ic2, a1, a2, a3;

    public FilterState(Filter filter, double voiceSeconds, int rate)
    {
        this.filter = filter;
        this.rate = rate;
        span = filter.Cutoff.Seconds > 0 ? filter.Cutoff.Seconds : voiceSeconds;
        k = 1 / filter.Q;
        SetCutoff(filter.Cutoff.From);
    }

    public double Process(double x, double t)
    {
        var cutoff = filter.Cutoff;
        // The sweep moves by equal ratios in equal times: 800 to 200 over 0.1 s is at 400 when t
        // is 0.05, and stays at 200 past the end.
        if (cutoff.Moves) SetCutoff(cutoff.From * Math.Pow(cutoff.To / cutoff.From, Math.Min(t / span, 1)));
        var v3 = x - ic2;
        var v1 = a1 * ic1 + a2 * v3;
        var v2 = ic2 + a2 * ic1 + a3 * v3;
        ic1 = 2 * v1 - ic1;
        ic2 = 2 * v2 - ic2;
        return filter.Kind == FilterKind.HighPass ? x - k * v1 - v2 : v2;
    }

    private void SetCutoff(double hz)
    {
        // Capped below half the rate, where the tangent runs off to infinity.
        var g = Math.Tan(Math.PI * Math.Min(hz, rate * 0.45) / rate);
        a1 = 1 / (1 + g * (g + k));
        a2 = g * a1;
        a3 = g * a2;
    }
}
