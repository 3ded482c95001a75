/*
 * Takes components from creation through enabling, first frame and per-frame hooks to destruction.
 * AddRoot brings objects in, RefreshActive carries active state down the tree, and Wake and Sleep
 * turn each change into hook calls. Wake also lists a new component and queues it for
 * RunFirstFrames, before which Dispatch passes it over. Queued destroys wait for FlushDestroys,
 * and dead components stay listed, skipped by their flag, until Compact. Hooks run with their
 * component's scene on a shared stack, and what they throw goes to the world's report.
 */
namespace Tarnhold.Engine.Scenes;

/// <summary>
/// Keeps the rules of life: creation before first frame, hooks only for what is active, destruction at the
/// frame's end, and an exception ending only the call that threw it.
/// </summary>
public sealed class Lifecycle
{
    private readonly World world;
    private readonly List<Component> live = [];

    // The live components that listen to each per-frame hook, in creation order as in the live list: a crowd's
    // thousands of components that do not would otherwise each be looked at three times a frame.
    private readonly List<Component> stepping = [];
    private readonly List<Component> framing = [];
    private readonly List<Component> afterFraming = [];
    /// <summary>
    /// May hold a component twice, when it was disabled and enabled again before its first frame;
    /// the Started flag keeps the hook to one call.
    /// </summary>
    private readonly List<Component> pendingStart = [];
    private readonly List<SceneObject> destroyQueue = [];
    /// <summary>
    /// A stack because hooks nest: one that activates an object runs that object's OnCreated inside
    /// its own call.
    /// </summary>
    private readonly Stack<Scene?> sceneScope = new();
    private long nextOrder;
    private bool liveDirty;

    internal Lifecycle(World world) => this.world = world;

    /// <summary>Every component that has been created and not destroyed, in the order of creation.</summary>
    public IReadOnlyList<Component> Live => live;

    /// <summary>The scene of the component whose hook runs now: new parentless objects join it.</summary>
    internal Scene? CurrentScene => sceneScope.Count > 0 ? sceneScope.Peek() : null;

    // ---- joining the world -------------------------------------------------------------------------------------

    internal void AddRoot(Scene scene, SceneObject root)
    {
        if (root.Parent is not null) throw new InvalidOperationException($"{root.Name} has a parent and cannot be a root.");
        if (root.World is not null && root.World != world) throw new InvalidOperationException($"{root.Name} belongs to another world.");
        // A new tree gets its world and scene throughout before RefreshActive runs the first hook.
        // A root already in this scene is only refreshed.
        if (root.World is null)
        {
            scene.AddRootInternal(root);
            Attach(root, scene, dormant: false);
        }
        else if (root.Scene != scene)
        {
            root.Scene?.RemoveRoot(root);
            scene.AddRootInternal(root);
            root.SetSceneRecursive(scene);
        }
        RefreshActive(root);
    }

    internal void Attach(SceneObject o, Scene scene, bool dormant)
    {
        o.World = world;
        o.Scene = scene;
        // Refresh turns back at a dormant object, so nothing below it is woken from above while
        // the flag is set.
        o.Dormant = dormant;
        foreach (var child in o.ChildList) Attach(child, scene, dormant);
    }

    internal void ComponentAdded(Component c)
    {
        if (c.Object.ActiveInHierarchy) Wake(c);
    }

    // ---- activation --------------------------------------------------------------------------------------------

    /// <summary>Brings the subtree's hooks in line with its active state after a change.</summary>
    internal void RefreshActive(SceneObject o)
    {
        // A root counts as active only while its scene is loaded. A child relies on its parent's
        // cached state, so the parent's must be up to date first.
        var parentActive = o.Parent is null ? o.Scene is { IsLoaded: true } : o.Parent.ActiveCache;
        Refresh(o, parentActive);
    }

    private void Refresh(SceneObject o, bool parentActive)
    {
        if (o.Destroyed || o.Dormant) return;
        var active = parentActive && o.ActiveSelf;
        if (active == o.ActiveCache)
        {
            // Below an object that was inactive and stays so, nothing can be active, so the walk
            // ends. Below an active one it goes on, since a child's own state may have changed.
            if (!active) return;
        }
        else
        {
            // Stored before the hooks run, so a hook that changes activity again is compared with
            // the new state.
            o.ActiveCache = active;
            var comps = o.ComponentList;
            // Walked by index because a hook may add components, which would break a foreach.
            // Waking one twice is harmless: the flags in Wake stop repeated hooks.
            for (var i = 0; i < comps.Count; i++)
            {
                if (active) Wake(comps[i]);
                else Sleep(comps[i]);
            }
            if (!active) world.Routines.StopAllOn(o);
        }
        var kids = o.ChildList;
        for (var i = 0; i < kids.Count; i++) Refresh(kids[i], active);
    }

    private void Wake(Component c)
    {
        if (c.Destroyed || !c.Object.ActiveInHierarchy) return;
        if (!c.Created)
        {
            // Set before the hook, so a nested Wake cannot create the component again. OnCreated
            // runs even when the component is disabled.
            c.Created = true;
            c.CreationOrder = nextOrder++;
            live.Add(c);
            if ((c.Overrides & Hooks.Step) != 0) stepping.Add(c);
            if ((c.Overrides & Hooks.Frame) != 0) framing.Add(c);
            if ((c.Overrides & Hooks.AfterFrame) != 0) afterFraming.Add(c);
            Guard(c, nameof(Component.OnCreated), c.OnCreated);
            // OnCreated may have destroyed or deactivated its own object, and then neither
            // OnEnabled nor the first frame may follow.
            if (c.Destroyed || !c.Object.ActiveInHierarchy) return;
        }
        if (c.Enabled && !c.EnabledNotified)
        {
            // Pairs the two hooks: Sleep calls OnDisabled only when this is set, and clears it.
            c.EnabledNotified = true;
            Guard(c, nameof(Component.OnEnabled), c.OnEnabled);
        }
        if (!c.Started && c.Enabled) pendingStart.Add(c);
    }

    private void Sleep(Component c)
    {
        if (!c.EnabledNotified) return;
        c.EnabledNotified = false;
        Guard(c, nameof(Component.OnDisabled), c.OnDisabled);
    }

    internal void EnabledChanged(Component c, bool enabled)
    {
        if (enabled) Wake(c);
        else Sleep(c);
    }

    /// <summary>Runs due first-frame hooks, including those of objects created by them.</summary>
    internal void RunFirstFrames()
    {
        // The count is read anew each round, so components queued by a first-frame hook get theirs
        // in the same pass.
        for (var i = 0; i < pendingStart.Count; i++)
        {
            var c = pendingStart[i];
            if (c.Started || c.Destroyed || !c.IsActiveAndEnabled) continue;
            // Set before the call, so a hook that throws is not tried again.
            c.Started = true;
            Guard(c, nameof(Component.OnFirstFrame), c.OnFirstFrame);
        }
        // Components that are inactive or disabled for now stay queued.
        pendingStart.RemoveAll(static c => c.Started || c.Destroyed);
    }

    // ---- hooks -------------------------------------------------------------------------------------------------

    internal void Dispatch(Hook hook)
    {
        var listeners = hook switch
        {
            Hook.Step => stepping,
            Hook.Frame => framing,
            _ => afterFraming,
        };
        // Fixed before the loop, so listeners added by a hook wait for a later dispatch.
        var count = listeners.Count;
        for (var i = 0; i < count; i++)
        {
            var c = listeners[i];
            if (!c.Started || !c.Enabled || c.Destroyed || !c.Object.ActiveInHierarchy) continue;
            sceneScope.Push(c.Object.Scene);
            try
            {
                switch (hook)
                {
                    case Hook.Step: c.OnStep(); break;
                    case Hook.Frame: c.OnFrame(); break;
                    case Hook.AfterFrame: c.OnAfterFrame(); break;
                }
            }
            catch (Exception e)
            {
                world.Report(c, hook.ToString(), e);
            }
            finally
            {
                sceneScope.Pop();
            }
        }
    }

    /// <summary>Tells every active component of an application event, in creation order.</summary>
    internal void Broadcast(Action<Component> hook, string name)
    {
        var count = live.Count;
        for (var i = 0; i < count; i++)
        {
            var c = live[i];
            // Started is not asked for, so an application event can reach a component before its
            // first-frame hook.
            if (!c.Enabled || c.Destroyed || !c.Object.ActiveInHierarchy) continue;
            Guard(c, name, () => hook(c));
        }
    }

    /// <summary>Runs one call of a component's, reporting rather than passing on what it throws.</summary>
    public void Guard(Component c, string name, Action call)
    {
        sceneScope.Push(c.Object?.Scene);
        try
        {
            call();
        }
        catch (Exception e)
        {
            world.Report(c, name, e);
        }
        finally
        {
            sceneScope.Pop();
        }
    }

    /// <summary>As <see cref="Guard(Component, string, Action)"/> with an argument, so a caller each frame passes no closure.</summary>
    internal void Guard<T>(Component c, string name, T arg, Action<Component, T> call)
    {
        sceneScope.Push(c.Object?.Scene);
        try
        {
            call(c, arg);
        }
        catch (Exception e)
        {
            world.Report(c, name, e);
        }
        finally
        {
            sceneScope.Pop();
        }
    }

    /// <summary>
    /// A condition that throws counts as met: the waiting routine goes on instead of failing and
    /// reporting again every frame.
    /// </summary>
    internal bool Test(Component c, string name, Func<bool> condition)
    {
        try
        {
            return condition();
        }
        catch (Exception e)
        {
            world.Report(c, name, e);
            return true;
        }
    }

    /// <summary>
    /// The token must be disposed exactly once, before any outer scope ends, or CurrentScene is
    /// wrong for the hooks that follow.
    /// </summary>
    internal ScopeToken Scope(Component c)
    {
        sceneScope.Push(c.Object.Scene);
        return new ScopeToken(sceneScope);
    }

    internal readonly struct ScopeToken(Stack<Scene?> stack) : IDisposable
    {
        public void Dispose() => stack.Pop();
    }

    // ---- destruction -------------------------------------------------------------------------------------------

    internal void QueueDestroy(SceneObject o)
    {
        // The object stays alive until the flush. Queuing it twice does no harm, as
        // DestroyImmediately ignores what is already destroyed.
        o.DestroyPending = true;
        destroyQueue.Add(o);
    }

    internal bool HasPendingDestroys => destroyQueue.Count > 0;

    internal void FlushDestroys()
    {
        // Destroys queued by the hooks run here join the list and are carried out in the same
        // flush.
        for (var i = 0; i < destroyQueue.Count; i++) DestroyImmediately(destroyQueue[i]);
        destroyQueue.Clear();
    }

    internal void DestroyImmediately(SceneObject o)
    {
        if (o.Destroyed) return;
        if (o.Parent is { } parent) parent.ChildList.Remove(o);
        else o.Scene?.RemoveRoot(o);
        Tear(o);
        liveDirty = true;
    }

    private void Tear(SceneObject o)
    {
        // Remembered because the cache is cleared before the OnDisabled calls that depend on it.
        var wasActive = o.ActiveCache;
        o.ActiveCache = false;
        var comps = o.ComponentList;
        for (var i = 0; i < comps.Count; i++)
        {
            if (wasActive) Sleep(comps[i]);
        }
        // Set only after every component's OnDisabled has run, so those hooks still find the
        // object undestroyed; OnDestroyed comes after.
        o.Destroyed = true;
        for (var i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            c.Destroyed = true;
            // A component that was never woken had no OnCreated, so it gets no OnDestroyed either.
            if (c.Created) Guard(c, nameof(Component.OnDestroyed), c.OnDestroyed);
        }
        world.Routines.StopAllOn(o);
        // Children go after their parent. Each still has its own cached state, so active ones get
        // OnDisabled too.
        foreach (var child in o.ChildList) Tear(child);
    }

    /// <summary>
    /// Must not run during Dispatch or Broadcast: they walk these lists by index up to a count
    /// taken beforehand, and shrinking a list would skip components or overrun its end.
    /// </summary>
    internal void Compact()
    {
        if (!liveDirty) return;
        live.RemoveAll(static c => c.Destroyed);
        stepping.RemoveAll(static c => c.Destroyed);
        framing.RemoveAll(static c => c.Destroyed);
        afterFraming.RemoveAll(static c => c.Destroyed);
        liveDirty = false;
    }
}

/// <summary>
/// Dispatch reports a failing hook by these names, "Step" for OnStep.
/// </summary>
internal enum Hook
{
    Step,
    Frame,
    AfterFrame,
}
