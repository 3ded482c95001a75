using System.Diagnostics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Bench;

/// <summary>
/// What a run of frames cost, frame by frame: the milliseconds each took and the bytes the thread allocated in it.
/// A frame is a step and its draw list, as the window makes one.
/// </summary>
internal sealed class FrameCosts
{
    private FrameCosts(double[] ms, long[] bytes)
    {
        Ms = ms;
        Bytes = bytes;
    }

    public double[] Ms { get; }

    public long[] Bytes { get; }

    public long TotalBytes => Bytes.Sum();

    public long WorstBytes => Bytes.Max();

    /// <summary>Runs frames unmeasured, so that the measured ones find the world settled.</summary>
    public static void WarmUp(World world, DrawList list, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            world.Step();
            world.Draw(list);
        }
    }

    /// <summary>Runs and measures frames; the time is the step's alone unless <paramref name="timeDraw"/>.</summary>
    public static FrameCosts Measure(World world, DrawList list, int frames, bool timeDraw = true)
    {
        // Both arrays exist before the first frame: nothing the meter does is counted against a frame.
        var ms = new double[frames];
        var bytes = new long[frames];
        for (var i = 0; i < frames; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            var t0 = Stopwatch.GetTimestamp();
            world.Step();
            if (timeDraw) world.Draw(list);
            ms[i] = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            if (!timeDraw) world.Draw(list);
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        return new FrameCosts(ms, bytes);
    }
}
