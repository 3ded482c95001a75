using System.Collections.Concurrent;
using System.Reflection;
using Tarnhold.Engine.Physics;

namespace Tarnhold.Engine.Scenes;

/// <summary>The per-frame and contact hooks a kind of component overrides; the world calls no one who would not listen.</summary>
[Flags]
internal enum Hooks : byte
{
    None = 0,

    // The first three in the order of <see cref="Hook"/>, so that hook n is bit n.
    Step = 1,
    Frame = 2,
    AfterFrame = 4,
    Enter = 8,
    Stay = 16,
    Exit = 32,
    Collision = 64,
}

/// <summary>
/// Which hooks each component type overrides, worked out once per type. A crowd touches thousands of pairs a step
/// and a battle holds thousands of components; most have no one listening, and the base class's empty hooks need
/// not be called.
/// </summary>
internal static class HookTable
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, Hooks> Known = new();

    public static Hooks Of(Type type) => Known.GetOrAdd(type, static t =>
        (Overrides(t, nameof(Component.OnStep)) ? Hooks.Step : 0)
        | (Overrides(t, nameof(Component.OnFrame)) ? Hooks.Frame : 0)
        | (Overrides(t, nameof(Component.OnAfterFrame)) ? Hooks.AfterFrame : 0)
        | (Overrides(t, nameof(Component.OnContactEnter), typeof(Collider)) ? Hooks.Enter : 0)
        | (Overrides(t, nameof(Component.OnContactStay), typeof(Collider)) ? Hooks.Stay : 0)
        | (Overrides(t, nameof(Component.OnContactExit), typeof(Collider)) ? Hooks.Exit : 0)
        | (Overrides(t, nameof(Component.OnCollision), typeof(Collision)) ? Hooks.Collision : 0));

    private static bool Overrides(Type type, string hook, params Type[] arguments) =>
        type.GetMethod(hook, Instance, arguments) is { } method && method.DeclaringType != typeof(Component);
}
