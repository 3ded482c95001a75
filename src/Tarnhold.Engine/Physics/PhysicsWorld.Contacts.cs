using System.Numerics;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Engine.Physics;

/// <summary>
/// Trigger contacts from step to step: enter, stay and exit, told to both sides, first-created first. A side is
/// told of an exit only if it was told of the enter, and only while it is itself still taking part.
/// </summary>
public sealed partial class PhysicsWorld
{
    private static readonly Action<Component, Collider> EnterHook = static (c, other) => c.OnContactEnter(other);
    private static readonly Action<Component, Collider> StayHook = static (c, other) => c.OnContactStay(other);
    private static readonly Action<Component, Collider> ExitHook = static (c, other) => c.OnContactExit(other);
    private static readonly Action<Component, Collision> CollisionHook = static (c, hit) => c.OnCollision(hit);

    private readonly Dictionary<ulong, int> contactIndex = [];
    private readonly List<(Collider Live, Collider Gone)> brokenExits = [];
    private Contact[] contacts = new Contact[64];
    private ContactEvent[] events = new ContactEvent[64];

    // Each event's place in the telling order, kept beside it so that sorting compares numbers, not colliders.
    private UInt128[] eventOrder = new UInt128[64];
    private int contactCount;
    private int eventCount;

    /// <summary>Trigger contacts open now.</summary>
    internal int ContactCount => contactCount;

    /// <summary>Opens or keeps a contact for each trigger overlap; contacts not seen this step part.</summary>
    private void TouchTriggers()
    {
        eventCount = 0;
        for (var i = 0; i < overlapCount; i++)
        {
            ref readonly var o = ref overlaps[i];
            if (!o.A.IsTrigger && !o.B.IsTrigger) continue;
            var key = KeyOf(o.A, o.B);
            ref var at = ref System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrAddDefault(contactIndex, key, out var known);
            if (known)
            {
                contacts[at].SeenStep = stepNumber;
                if (Hears(o.A, Hooks.Stay) || Hears(o.B, Hooks.Stay)) AddEvent(new ContactEvent(EventKind.Stay, o.A, o.B, key, default, 0));
                continue;
            }
            at = contactCount;
            if (contactCount == contacts.Length) Array.Resize(ref contacts, contactCount * 2);
            contacts[contactCount++] = new Contact { A = o.A, B = o.B, Key = key, SeenStep = stepNumber };
            o.A.ContactCount++;
            o.B.ContactCount++;
            AddEvent(new ContactEvent(EventKind.Enter, o.A, o.B, key, default, 0));
        }
        for (var i = contactCount - 1; i >= 0; i--)
        {
            ref readonly var c = ref contacts[i];
            if (c.SeenStep == stepNumber) continue;
            AddEvent(new ContactEvent(EventKind.Exit, c.A, c.B, c.Key, default, 0) { ToldA = c.ToldA, ToldB = c.ToldB });
            RemoveContact(i);
        }
    }

    /// <summary>A collider left: its contacts close now, and each partner that knew of one is told at the next chance.</summary>
    private void BreakContacts(Collider gone)
    {
        for (var i = contactCount - 1; i >= 0 && gone.ContactCount > 0; i--)
        {
            ref readonly var c = ref contacts[i];
            if (c.A != gone && c.B != gone) continue;
            var (live, told) = c.A == gone ? (c.B, c.ToldB) : (c.A, c.ToldA);
            if (told) brokenExits.Add((live, gone));
            RemoveContact(i);
        }
    }

    private void RemoveContact(int i)
    {
        ref var c = ref contacts[i];
        c.A.ContactCount--;
        c.B.ContactCount--;
        contactIndex.Remove(c.Key);
        var last = --contactCount;
        if (i != last)
        {
            c = contacts[last];
            contactIndex[c.Key] = i;
        }
        contacts[last] = default;
    }

    private void TellBrokenExits()
    {
        // Hooks told here may break further contacts; those join the list and are told in the same pass.
        for (var i = 0; i < brokenExits.Count; i++)
        {
            var (live, gone) = brokenExits[i];
            if (live.IsRegistered) Tell(live, gone, Hooks.Exit, ExitHook, nameof(Component.OnContactExit));
        }
        brokenExits.Clear();
    }

    private void Dispatch()
    {
        Array.Sort(eventOrder, events, 0, eventCount);
        for (var i = 0; i < eventCount; i++)
        {
            var e = events[i];
            switch (e.Kind)
            {
                case EventKind.Enter:
                case EventKind.Stay:
                    TellOpen(e);
                    break;
                case EventKind.Exit:
                    if (e.ToldA && e.A.IsRegistered) Tell(e.A, e.B, Hooks.Exit, ExitHook, nameof(Component.OnContactExit));
                    if (e.ToldB && e.B.IsRegistered) Tell(e.B, e.A, Hooks.Exit, ExitHook, nameof(Component.OnContactExit));
                    break;
                case EventKind.Collision:
                    if (!e.A.IsRegistered || !e.B.IsRegistered) break;
                    Tell(e.A, new Collision(e.B, -e.Normal, e.Depth), Hooks.Collision, CollisionHook, nameof(Component.OnCollision));
                    if (!e.A.IsRegistered || !e.B.IsRegistered) break;
                    Tell(e.B, new Collision(e.A, e.Normal, e.Depth), Hooks.Collision, CollisionHook, nameof(Component.OnCollision));
                    break;
            }
        }
        // Let go of the colliders so that destroyed ones are not held until the next busy step.
        Array.Clear(events, 0, eventCount);
        eventCount = 0;
    }

    /// <summary>An enter or stay, told to each side only while the contact is still open.</summary>
    private void TellOpen(in ContactEvent e)
    {
        var enter = e.Kind == EventKind.Enter;
        var kind = enter ? Hooks.Enter : Hooks.Stay;
        var hook = enter ? EnterHook : StayHook;
        var name = enter ? nameof(Component.OnContactEnter) : nameof(Component.OnContactStay);
        if (!contactIndex.TryGetValue(e.Key, out var at)) return;
        if (enter) contacts[at].ToldA = true;
        Tell(e.A, e.B, kind, hook, name);
        if (!contactIndex.TryGetValue(e.Key, out at)) return;
        if (enter) contacts[at].ToldB = true;
        Tell(e.B, e.A, kind, hook, name);
    }

    /// <summary>Calls the hook on every started, enabled component of the collider's object that overrides it.</summary>
    private void Tell<T>(Collider side, T arg, Hooks kind, Action<Component, T> hook, string name)
    {
        var o = side.Object;
        var comps = o.ComponentList;
        for (var i = 0; i < comps.Count && side.IsRegistered; i++)
        {
            var c = comps[i];
            if ((c.Overrides & kind) == 0 || !c.Started || !c.Enabled || c.Destroyed || !o.ActiveInHierarchy) continue;
            world.Lifecycle.Guard(c, name, arg, hook);
        }
    }

    /// <summary>
    /// Whether a started component of the collider's object overrides the hook. Components start only at the top of a
    /// frame, so an event nobody hears when it is found is heard by nobody when it is told.
    /// </summary>
    private static bool Hears(Collider side, Hooks kind)
    {
        var comps = side.Object.ComponentList;
        for (var i = 0; i < comps.Count; i++)
        {
            var c = comps[i];
            if ((c.Overrides & kind) != 0 && c.Started) return true;
        }
        return false;
    }

    private void AddEvent(in ContactEvent e)
    {
        if (eventCount == events.Length)
        {
            Array.Resize(ref events, eventCount * 2);
            Array.Resize(ref eventOrder, eventCount * 2);
        }
        eventOrder[eventCount] = e.Order;
        events[eventCount++] = e;
    }

    private static ulong KeyOf(Collider a, Collider b) => ((ulong)(uint)a.Id << 32) | (uint)b.Id;

    private struct Contact
    {
        public Collider A;
        public Collider B;
        public ulong Key;
        public int SeenStep;
        public bool ToldA;
        public bool ToldB;
    }

    private enum EventKind : byte
    {
        Exit,
        Enter,
        Stay,
        Collision,
    }

    /// <summary>Something to tell a pair this step; pairs are told in the order their colliders were created.</summary>
    private readonly record struct ContactEvent(EventKind Kind, Collider A, Collider B, ulong Key, Vector2 Normal, float Depth)
    {
        public bool ToldA { get; init; }

        public bool ToldB { get; init; }

        /// <summary>Creation order of A, then of B: no two pairs share it.</summary>
        public UInt128 Order => ((UInt128)(ulong)A.CreationOrder << 64) | (ulong)B.CreationOrder;
    }
}
