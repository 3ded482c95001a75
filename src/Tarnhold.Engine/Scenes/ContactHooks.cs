using System.Collections.Concurrent;
using System.Reflection;
using Tarnhold.Engine.Physics;

namespace Tarnhold.Engine.Scenes;

/// <summary>The contact hooks a kind of component overrides; the physics step tells no one who would not listen.</summary>
[Flags]
internal enum ContactHooks : byte
{
    None = 0,
    Enter = 1,
    Stay = 2,
    Exit = 4,
    Collision = 8,
}

/// <summary>
/// Which contact hooks each component type overrides, worked out once per type. A crowd touches thousands of pairs a
/// step; most of them have no one listening, and the empty hooks of the base class need not be called.
/// </summary>
internal static class ContactHookTable
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, ContactHooks> Known = new();

    public static ContactHooks Of(Type type) => Known.GetOrAdd(type, static t =>
        (Overrides(t, nameof(Component.OnContactEnter), typeof(Collider)) ? ContactHooks.Enter : 0)
        | (Overrides(t, nameof(Component.OnContactStay), typeof(Collider)) ? ContactHooks.Stay : 0)
        | (Overrides(t, nameof(Component.OnContactExit), typeof(Collider)) ? ContactHooks.Exit : 0)
        | (Overrides(t, nameof(Component.OnCollision), typeof(Collision)) ? ContactHooks.Collision : 0));

    private static bool Overrides(Type type, string hook, Type argument) =>
        type.GetMethod(hook, Instance, [argument]) is { } method && method.DeclaringType != typeof(Component);
}
