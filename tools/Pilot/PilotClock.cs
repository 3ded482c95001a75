using Tarnhold.Engine.Scenes;

namespace Tarnhold.Pilot;

/// <summary>
/// The pilot's wall clock: it starts where the run says and moves with the frames, and a script can move it on or
/// back at once, as a player who changes the system's time or leaves the game closed for a while.
/// </summary>
public sealed class PilotClock(DateTime start) : IWallClock
{
    /// <summary>The frames the clock moves with; until set, it stands at its start.</summary>
    public FrameClock? Frames { get; set; }

    public TimeSpan Moved { get; private set; }

    public DateTime Now => start + Moved + TimeSpan.FromTicks((long)((Frames?.RealNow ?? 0) * TimeSpan.TicksPerSecond));

    public void Move(double seconds) => Moved += TimeSpan.FromSeconds(seconds);
}
