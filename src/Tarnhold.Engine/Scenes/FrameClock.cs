namespace Tarnhold.Engine.Scenes;

/// <summary>
/// Game time. A frame is a 60th of a second times the time scale, whatever the display does; the clock is a
/// double so that long sessions keep their precision.
/// </summary>
public sealed class FrameClock
{
    public const double FrameSeconds = 1.0 / 60.0;

    /// <summary>Game seconds since the world started.</summary>
    public double Now { get; private set; }

    /// <summary>This frame's game seconds.</summary>
    public float Delta { get; private set; }

    /// <summary>Real seconds since the world started, at a 60th of a second a frame.</summary>
    public double RealNow { get; private set; }

    public float UnscaledDelta => (float)FrameSeconds;

    /// <summary>0 stops game time: routines, delayed calls and moving bodies hold still.</summary>
    public float Scale { get; set; } = 1;

    public long Frame { get; private set; }

    /// <summary>What the game asks of the display; frames are 60 a second regardless.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>True keeps the screen awake.</summary>
    public bool NeverSleep { get; set; }

    internal void Advance()
    {
        Frame++;
        Delta = (float)(FrameSeconds * Scale);
        Now += FrameSeconds * Scale;
        RealNow += FrameSeconds;
    }
}

/// <summary>The date and time the game sees.</summary>
public interface IWallClock
{
    DateTime Now { get; }
}

/// <summary>A wall clock that starts at a given moment and moves a 60th of a second with every frame.</summary>
public sealed class FrameWallClock(DateTime start, FrameClock frames) : IWallClock
{
    public DateTime Now => start.AddTicks((long)(frames.RealNow * TimeSpan.TicksPerSecond));
}
