using System.Runtime.CompilerServices;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Routines;

namespace Tarnhold.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a scene object. The world calls its hooks; none of them is called while the object
/// is inactive, the component is disabled, or it has been destroyed.
/// </summary>
public abstract class Component
{
    private bool enabled = true;

    protected Component() => Overrides = HookTable.Of(GetType());

    public SceneObject Object { get; internal set; } = null!;

    public World World => Object.World ?? throw new InvalidOperationException($"{GetType().Name} is not in a world.");

    /// <summary>Disabling a component silences its hooks; its routines and delayed calls keep their place.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (Object?.World is { } world && Object.ActiveInHierarchy && Created) world.Lifecycle.EnabledChanged(this, value);
        }
    }

    /// <summary>False once the component or its object is destroyed, wherever a reference is still held.</summary>
    public bool IsAlive => !Destroyed && Object is { IsAlive: true };

    public bool IsActiveAndEnabled => enabled && IsAlive && Object.ActiveInHierarchy;

    public string Name => Object?.Name ?? "";

    public string Tag => Object?.Tag ?? "";

    internal bool Created { get; set; }
    internal bool Started { get; set; }
    internal bool Destroyed { get; set; }
    internal bool EnabledNotified { get; set; }
    internal long CreationOrder { get; set; }

    /// <summary>The per-frame and contact hooks this component's type overrides.</summary>
    internal Hooks Overrides { get; }

    public T? Get<T>() where T : class => Object.Get<T>();

    // ---- hooks -------------------------------------------------------------------------------------------------

    /// <summary>Once, when the object is first active, after its builder set every field.</summary>
    protected internal virtual void OnCreated() { }

    protected internal virtual void OnEnabled() { }

    /// <summary>Once, before any per-frame hook of this component.</summary>
    protected internal virtual void OnFirstFrame() { }

    /// <summary>Every frame, before the physics step.</summary>
    protected internal virtual void OnStep() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnAfterFrame() { }

    protected internal virtual void OnDisabled() { }

    protected internal virtual void OnDestroyed() { }

    protected internal virtual void OnContactEnter(Collider other) { }

    protected internal virtual void OnContactStay(Collider other) { }

    protected internal virtual void OnContactExit(Collider other) { }

    protected internal virtual void OnCollision(Collision collision) { }

    protected internal virtual void OnAppPaused(bool paused) { }

    protected internal virtual void OnAppFocus(bool focused) { }

    protected internal virtual void OnAppQuit() { }

    // ---- routines and delayed calls ----------------------------------------------------------------------------

    /// <summary>Starts an iterator as a routine named after the expression, "IEStartClick" for IEStartClick().</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps, [CallerArgumentExpression(nameof(steps))] string expression = "") =>
        StartRoutine(CallName(expression), steps);

    public Routine StartRoutine(string name, IEnumerable<Wait> steps) => World.Routines.Start(this, name, steps);

    public void StopRoutine(string name) => World.Routines.Stop(this, name);

    public bool IsRoutineRunning(string name) => World.Routines.IsRunning(this, name);

    /// <summary>Calls a method once after a delay in game seconds, under the method's name.</summary>
    public void Invoke(Action call, double delaySeconds, [CallerArgumentExpression(nameof(call))] string expression = "") =>
        World.Routines.Invoke(this, CallName(expression), call, delaySeconds, 0);

    /// <summary>Calls a method after a delay and then every <paramref name="repeatSeconds"/>.</summary>
    public void InvokeRepeating(Action call, double delaySeconds, double repeatSeconds,
        [CallerArgumentExpression(nameof(call))] string expression = "") =>
        World.Routines.Invoke(this, CallName(expression), call, delaySeconds, repeatSeconds);

    public bool IsInvoking(string name) => World.Routines.IsInvoking(this, name);

    public void CancelInvoke(string name) => World.Routines.CancelInvoke(this, name);

    public void CancelInvoke() => World.Routines.CancelInvoke(this, null);

    /// <summary>"IEStartClick()" and "this.LogoDisabled" name the routine or call "IEStartClick" and "LogoDisabled".</summary>
    internal static string CallName(string expression)
    {
        var end = expression.IndexOf('(', StringComparison.Ordinal);
        var name = end < 0 ? expression : expression[..end];
        var dot = name.LastIndexOf('.');
        return (dot < 0 ? name : name[(dot + 1)..]).Trim();
    }

    public override string ToString() => $"{GetType().Name} on {Object?.Name}";
}
