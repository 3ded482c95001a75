using System.Numerics;
using Tarnhold.Engine.Input;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Engine.Widgets;

/// <summary>
/// Turns the frame's pointer and wheel events into widget events, in the order they happened, so a press and
/// release within one frame still click. A click is a press and a release over the same control; a press that
/// moves past <see cref="DragThreshold"/> inside a scroll view becomes a drag of the view and clicks nothing.
/// </summary>
public sealed partial class WidgetSystem
{
    private readonly World world;
    private bool held;
    private bool pointerSeen;
    private Vector2 pressAt;
    private Vector2 lastPointer;
    private SceneObject? pressedFrom;
    private Pressable? pressed;
    private bool pressedOver;
    private Pressable? hovered;
    private ScrollView? dragging;

    internal WidgetSystem(World world) => this.world = world;

    /// <summary>Raised for every control a player clicks, before its own handler: where the game plays its click.</summary>
    public event Action<Pressable>? ButtonClicked;

    /// <summary>Reference pixels a press may wander before it becomes a drag: a shaky tap still clicks.</summary>
    public float DragThreshold { get; set; } = 24;

    public Pressable? Hovered => hovered;

    public Pressable? Pressed => pressed;

    internal void ProcessInput()
    {
        RunLayout();
        DropStale();
        var events = world.Input.Events;
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            switch (e.Kind)
            {
                case InputEventKind.Move:
                    pointerSeen = true;
                    Move(e.Pointer);
                    break;
                case InputEventKind.Down when e.Key == Key.Mouse0:
                    pointerSeen = true;
                    Down(e.Pointer);
                    break;
                case InputEventKind.Up when e.Key == Key.Mouse0:
                    Up(e.Pointer);
                    break;
                case InputEventKind.Wheel:
                    Wheel(e.Pointer, e.Wheel);
                    break;
            }
        }
        if (pointerSeen) UpdateHover(world.Input.Pointer);
    }

    /// <summary>Settles layouts changed during the frame before it is drawn.</summary>
    internal void AfterFrame() => RunLayout();

    private void Down(Vector2 p)
    {
        if (held) Release();
        held = true;
        pressAt = lastPointer = p;
        dragging = null;
        var hit = HitTest(p);
        pressedFrom = hit?.Object;
        SetPressed(PressableAt(hit), over: true);
        pressed?.OnPressed(p);
    }

    private void Move(Vector2 p)
    {
        var delta = p - lastPointer;
        lastPointer = p;
        if (!held) return;
        if (dragging is { } view)
        {
            view.DragBy(delta);
            return;
        }
        if (pressed is { CapturesDrag: true } follower)
        {
            follower.OnPressMoved(p);
            return;
        }
        var moved = p - pressAt;
        if (moved.LengthSquared() > DragThreshold * DragThreshold && ScrollViewFor(pressedFrom, moved) is { } start)
        {
            // Past the threshold inside a scroll view the press is a drag: the control under it will not click.
            Release();
            held = true;
            dragging = start;
            // The content moves by what went past the threshold, and follows the pointer exactly from there on.
            var length = moved.Length();
            start.DragBy(moved * ((length - DragThreshold) / length));
            return;
        }
        if (pressed is { } target) SetPressed(target, IsOver(target, p));
    }

    private void Up(Vector2 p)
    {
        lastPointer = p;
        if (!held) return;
        var target = pressed;
        var over = target is not null && IsOver(target, p);
        Release();
        if (target is { CapturesDrag: true }) target.OnReleased(p);
        // A slider has followed the press already: letting go of it is no click.
        if (target is null || !over || !target.IsOperable || target.CapturesDrag) return;
        if (ButtonClicked is { } clicked)
        {
            try
            {
                clicked(target);
            }
            catch (Exception e)
            {
                world.Report(target, nameof(ButtonClicked), e);
            }
        }
        target.OnClick();
    }

    private void Wheel(Vector2 p, float notches)
    {
        if (notches == 0) return;
        ScrollView? sideways = null;
        for (var o = HitTest(p)?.Object; o is not null; o = o.Parent)
        {
            if (Find<ScrollView>(o) is not { IsOperable: true } view) continue;
            if (view.Vertical)
            {
                view.Wheel(notches);
                return;
            }
            if (view.Horizontal) sideways ??= view;
        }
        sideways?.Wheel(notches);
    }

    private void UpdateHover(Vector2 p)
    {
        var next = held ? (pressed is not null && pressedOver ? pressed : null) : PressableAt(HitTest(p));
        if (next == hovered) return;
        var old = hovered;
        hovered = next;
        Show(old);
        Show(next);
    }

    /// <summary>Forgets a press, a drag and a hover whose control has gone, been hidden or been turned off.</summary>
    private void DropStale()
    {
        if (pressed is { IsOperable: false }) Release();
        if (dragging is { IsOperable: false }) Release();
        if (hovered is { IsOperable: false } gone)
        {
            hovered = null;
            Show(gone);
        }
    }

    private void SetPressed(Pressable? target, bool over)
    {
        var old = pressed;
        pressed = target;
        pressedOver = over;
        if (old != target) Show(old);
        Show(target);
    }

    private void Release()
    {
        held = false;
        dragging = null;
        pressedFrom = null;
        var old = pressed;
        pressed = null;
        pressedOver = false;
        Show(old);
    }

    private void Show(Pressable? p) => p?.SetPointerState(p == hovered, p == pressed && pressedOver);

    private bool IsOver(Pressable target, Vector2 p) => PressableAt(HitTest(p)) == target;

    /// <summary>The control a hit belongs to: the nearest pressable at or above it, if it can be operated.</summary>
    private static Pressable? PressableAt(Widget? hit)
    {
        for (var o = hit?.Object; o is not null; o = o.Parent)
        {
            if (Find<Pressable>(o) is { } p) return p.IsOperable ? p : null;
        }
        return null;
    }

    private static ScrollView? ScrollViewFor(SceneObject? from, Vector2 moved)
    {
        for (var o = from; o is not null; o = o.Parent)
        {
            if (Find<ScrollView>(o) is { IsOperable: true } view && view.Scrolls(moved)) return view;
        }
        return null;
    }

    /// <summary>The first enabled, live component of a type on one object.</summary>
    private static T? Find<T>(SceneObject o) where T : Widget
    {
        var comps = o.ComponentList;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is T { Enabled: true, Destroyed: false } t) return t;
        }
        return null;
    }
}
