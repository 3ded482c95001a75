/*
 * Holds what RoutineRunner remembers between frames about a routine or a delayed call. Ending
 * either one sets a flag, and the runner drops it from its list at the next sweep.
 */
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Engine.Routines;

/// <summary>A running iterator owned by a component.</summary>
public sealed class Routine
{
    internal Routine(Component owner, string name, IEnumerator<Wait> steps)
    {
        Owner = owner;
        Name = name;
        Steps = steps;
    }

    public string Name { get; }

    public Component Owner { get; }

    public bool IsRunning => !Finished;

    internal IEnumerator<Wait> Steps { get; }

    internal bool Finished { get; set; }

    internal Wait Waiting { get; set; }

    internal double ResumeAt { get; set; }

    /// <summary>
    /// The frame of the latest step, not only of the first: the runner rewrites it after every
    /// yield.
    /// </summary>
    internal long StartedFrame { get; set; }

    /// <summary>Stops it; the iterator is disposed, so its finally blocks run.</summary>
    public void Stop()
    {
        if (Finished) return;
        Finished = true;
        Steps.Dispose();
    }
}

internal sealed class DelayedCall(Component owner, string name, Action call, double dueAt, double repeat)
{
    public Component Owner { get; } = owner;

    public string Name { get; } = name;

    public Action Call { get; } = call;

    public double DueAt { get; set; } = dueAt;

    /// <summary>
    /// Zero or less means the call is made once.
    /// </summary>
    public double Repeat { get; } = repeat;

    public bool Cancelled { get; set; }
}
