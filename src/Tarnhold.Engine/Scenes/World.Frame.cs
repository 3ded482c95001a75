using Tarnhold.Engine.Graphics;

namespace Tarnhold.Engine.Scenes;

public sealed partial class World
{
    /// <summary>
    /// One frame: service answers, input and widget events, due first-frame hooks, physics and contacts, frame
    /// hooks, routines and delayed calls, after-frame hooks, then destruction and scene changes.
    /// </summary>
    public void Step()
    {
        Time.Advance();
        while (answers.TryDequeue(out var answer))
        {
            try
            {
                answer();
            }
            catch (Exception e)
            {
                Report(null, "service answer", e);
            }
        }
        Input.BeginFrame();
        Ui.ProcessInput();
        Lifecycle.RunFirstFrames();
        Lifecycle.Dispatch(Hook.Step);
        Physics.Step(Time.Delta);
        Lifecycle.Dispatch(Hook.Frame);
        Routines.Run();
        Lifecycle.Dispatch(Hook.AfterFrame);
        Audio.EndFrame();
        EndOfFrame();
        Ui.AfterFrame();
    }

    /// <summary>Runs frames for a span of game seconds at a time scale of 1: 60 a second.</summary>
    public void Run(double seconds)
    {
        var frames = (int)Math.Round(seconds / FrameClock.FrameSeconds);
        for (var i = 0; i < frames; i++) Step();
    }

    /// <summary>Writes what the frame shows into the list, cameras first, then screen layers.</summary>
    public void Draw(DrawList list) => Renderers.Collect(this, list);

    internal SceneRenderers Renderers { get; } = new();

    private void EndOfFrame()
    {
        // Destruction may queue scene changes and scene changes destroy objects: settle both.
        for (var pass = 0; pass < 4; pass++)
        {
            Lifecycle.FlushDestroys();
            if (!ApplySceneChanges() && !Lifecycle.HasPendingDestroys) break;
        }
        Lifecycle.Compact();
    }

    private bool ApplySceneChanges()
    {
        var changed = false;
        foreach (var name in unloadRequests)
        {
            if (GetScene(name) is { } s)
            {
                Unload(s);
                changed = true;
            }
        }
        unloadRequests.Clear();

        for (var i = 0; i < steppedLoads.Count; i++)
        {
            var load = steppedLoads[i];
            if (load.FramesLeft > 0)
            {
                load.FramesLeft--;
                load.Progress = 0.9f * (1f - load.FramesLeft / 3f);
            }
            if (load.FramesLeft == 0 && load.AllowActivation)
            {
                sceneRequests.Add((load.Name, load.Mode, load));
                steppedLoads.RemoveAt(i--);
            }
        }

        if (sceneRequests.Count == 0) return changed;
        var requests = sceneRequests.ToArray();
        sceneRequests.Clear();
        foreach (var (name, mode, loading) in requests)
        {
            if (mode == LoadMode.Single) UnloadAll();
            BuildScene(name);
            if (loading is not null)
            {
                loading.Progress = 1;
                loading.IsDone = true;
            }
        }
        return true;
    }
}
