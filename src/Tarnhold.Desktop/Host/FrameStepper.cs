using Tarnhold.Engine.Scenes;

namespace Tarnhold.Desktop.Host;

/// <summary>
/// Turns real time into whole game frames at 60 a second, whatever the monitor does. A slow or stalled
/// machine catches up a few frames at most and lets the rest of the lost time go.
/// </summary>
internal sealed class FrameStepper
{
    public const int MaxCatchUp = 4;

    private double carried;

    /// <summary>The frames due after this much more real time.</summary>
    public int Take(double elapsedSeconds)
    {
        carried += Math.Max(0, elapsedSeconds);
        var frames = (int)(carried / FrameClock.FrameSeconds);
        if (frames > MaxCatchUp)
        {
            carried = 0;
            return MaxCatchUp;
        }
        carried -= frames * FrameClock.FrameSeconds;
        return frames;
    }

    /// <summary>Real time until the next frame is due.</summary>
    public double SecondsToNext => Math.Max(0, FrameClock.FrameSeconds - carried);

    /// <summary>Forgets time that passed while the game was not running, as when minimised.</summary>
    public void Reset() => carried = 0;
}
