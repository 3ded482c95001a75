/*
 * Drives iterators and timed calls from the world's clock. Start runs a routine's first step at
 * once through Advance, which stores the wait it yields; on later frames Run asks Ready whether
 * that wait is over and, if so, calls Advance again. Timed calls sit in a list of their own and
 * are made through Lifecycle.Guard. Stopped and cancelled entries stay in the lists until Run
 * sweeps them at the end of each half of its pass.
 */
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Engine.Routines;

/// <summary>
/// Steps the world's routines and delayed calls once a frame, after the frame hooks. A routine's first step runs
/// when it starts; a wait of n seconds resumes on the frame whose clock reaches the start plus n.
/// </summary>
public sealed class RoutineRunner
{
    // A 60th of a second added 60 times is not exactly 1 in binary; this keeps a 1 s wait at 60 frames.
    private const double Tolerance = 1e-7;

    private readonly World world;
    private readonly List<Routine> routines = [];
    private readonly List<DelayedCall> calls = [];

    internal RoutineRunner(World world) => this.world = world;

    /// <summary>
    /// Includes routines that have finished since the last sweep.
    /// </summary>
    public int Count => routines.Count;

    internal Routine Start(Component owner, string name, IEnumerable<Wait> steps)
    {
        if (!owner.Object.ActiveInHierarchy)
            throw new InvalidOperationException($"Routine {name} cannot start: {owner.Object.Name} is inactive.");
        var routine = new Routine(owner, name, steps.GetEnumerator()) { StartedFrame = world.Time.Frame };
        // Listed before its first step, so that step can already find or stop the routine by name.
        // The routine handed back may have finished.
        routines.Add(routine);
        Advance(routine);
        return routine;
    }

    internal void Stop(Component owner, string name)
    {
        foreach (var r in routines)
        {
            if (r.Owner == owner && r.Name == name) r.Stop();
        }
    }

    internal void StopAllOn(SceneObject o)
    {
        foreach (var r in routines)
        {
            if (r.Owner.Object == o) r.Stop();
        }
    }

    internal bool IsRunning(Component owner, string name)
    {
        foreach (var r in routines)
        {
            if (!r.Finished && r.Owner == owner && r.Name == name) return true;
        }
        return false;
    }

    internal void Invoke(Component owner, string name, Action call, double delay, double repeat) =>
        calls.Add(new DelayedCall(owner, name, call, world.Time.Now + Math.Max(0, delay), repeat));

    internal bool IsInvoking(Component owner, string name)
    {
        foreach (var c in calls)
        {
            if (!c.Cancelled && c.Owner == owner && c.Name == name) return true;
        }
        return false;
    }

    internal void CancelInvoke(Component owner, string? name)
    {
        foreach (var c in calls)
        {
            if (c.Owner == owner && (name is null || c.Name == name)) c.Cancelled = true;
        }
    }

    /// <summary>One frame's pass: due calls first, then routines, in the order they were started.</summary>
    internal void Run()
    {
        var now = world.Time.Now;
        // Calls added while this loop runs lie beyond the count and wait for the next frame, even
        // with no delay.
        var callCount = calls.Count;
        for (var i = 0; i < callCount; i++)
        {
            var c = calls[i];
            if (c.Cancelled) continue;
            // Only a dead owner ends its delayed calls; an inactive one still gets them, unlike
            // routines below.
            if (!c.Owner.IsAlive)
            {
                c.Cancelled = true;
                continue;
            }
            if (now + Tolerance < c.DueAt) continue;
            // Settled before the call is made, so the call can cancel its own repetition. The next
            // time is counted from the last due time, not from now, so lateness does not add up:
            // due at 0.5 with a repeat of 0.25 gives 0.75, then 1.0.
            if (c.Repeat > 0) c.DueAt += c.Repeat;
            else c.Cancelled = true;
            world.Lifecycle.Guard(c.Owner, c.Name, c.Call);
        }
        calls.RemoveAll(static c => c.Cancelled);

        var count = routines.Count;
        for (var i = 0; i < count; i++)
        {
            var r = routines[i];
            if (r.Finished) continue;
            // An inactive object ends its routines for good; they do not resume when it wakes.
            if (!r.Owner.IsAlive || !r.Owner.Object.ActiveInHierarchy)
            {
                r.Stop();
                continue;
            }
            // A routine that already stepped this frame, say one started by a frame hook, must not
            // step again for a next-frame wait.
            if (r.StartedFrame == world.Time.Frame && r.Waiting.Kind == WaitKind.NextFrame) continue;
            if (Ready(r, now)) Advance(r);
        }
        routines.RemoveAll(static r => r.Finished);
    }

    private bool Ready(Routine r, double now)
    {
        var w = r.Waiting;
        return w.Kind switch
        {
            WaitKind.NextFrame => true,
            WaitKind.GameTime => now + Tolerance >= r.ResumeAt,
            WaitKind.RealTime => world.Time.RealNow + Tolerance >= r.ResumeAt,
            WaitKind.Condition => world.Lifecycle.Test(r.Owner, r.Name, w.Condition!),
            WaitKind.Loading => w.Loading!.IsDone,
            _ => true,
        };
    }

    private void Advance(Routine r)
    {
        bool more;
        try
        {
            using (world.Lifecycle.Scope(r.Owner))
            {
                more = r.Steps.MoveNext();
            }
        }
        catch (Exception e)
        {
            world.Report(r.Owner, r.Name, e);
            more = false;
        }
        // The step may have stopped its own routine, and then the wait it yielded is ignored.
        if (!more || r.Finished)
        {
            r.Finished = true;
            return;
        }
        var w = r.Steps.Current;
        // A game wait of zero or less becomes a next-frame wait; otherwise it would already be due
        // in the same frame's pass.
        r.Waiting = w.Kind == WaitKind.GameTime && w.Duration <= 0 ? default : w;
        r.ResumeAt = w.Kind switch
        {
            WaitKind.GameTime => world.Time.Now + w.Duration,
            WaitKind.RealTime => world.Time.RealNow + w.Duration,
            _ => 0,
        };
        r.StartedFrame = world.Time.Frame;
    }
}
