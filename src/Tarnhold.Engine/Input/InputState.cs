using System.Collections.Concurrent;
using System.Numerics;

namespace Tarnhold.Engine.Input;

/// <summary>One thing the player did, as the host saw it.</summary>
public readonly record struct InputEvent(InputEventKind Kind, Key Key, Vector2 Pointer, float Wheel);

public enum InputEventKind
{
    Down,
    Up,
    Move,
    Wheel,
}

/// <summary>
/// Keys, buttons, the pointer and the wheel as the game reads them in a frame. The host posts events as they come,
/// so a press and release within one frame still count as a press and a release.
/// </summary>
public sealed class InputState
{
    private readonly ConcurrentQueue<InputEvent> incoming = new();
    private readonly bool[] held = new bool[(int)Key.Mouse2 + 1];
    private readonly bool[] wentDown = new bool[(int)Key.Mouse2 + 1];
    private readonly bool[] wentUp = new bool[(int)Key.Mouse2 + 1];
    private readonly List<InputEvent> frameEvents = [];
    private Vector2 lastPosted;

    /// <summary>The pointer in reference pixels, origin at the screen's centre, y up.</summary>
    public Vector2 Pointer { get; private set; }

    public float WheelDelta { get; private set; }

    /// <summary>This frame's events in the order they happened.</summary>
    public IReadOnlyList<InputEvent> Events => frameEvents;

    public void Post(InputEvent e) => incoming.Enqueue(e);

    public void PostDown(Key key) => Post(new InputEvent(InputEventKind.Down, key, lastPosted, 0));

    public void PostUp(Key key) => Post(new InputEvent(InputEventKind.Up, key, lastPosted, 0));

    public void PostPointer(Vector2 at)
    {
        lastPosted = at;
        Post(new InputEvent(InputEventKind.Move, Key.None, at, 0));
    }

    public void PostWheel(float notches) => Post(new InputEvent(InputEventKind.Wheel, Key.None, lastPosted, notches));

    public bool IsHeld(Key key) => held[(int)key];

    public bool WentDown(Key key) => wentDown[(int)key];

    public bool WentUp(Key key) => wentUp[(int)key];

    public bool IsHeld(string keyName) => IsHeld(KeyNames.Parse(keyName));

    public bool WentDown(string keyName) => WentDown(KeyNames.Parse(keyName));

    public bool WentUp(string keyName) => WentUp(KeyNames.Parse(keyName));

    /// <summary>-1, 0 or 1 from the arrows and WASD: "Horizontal" or "Vertical"; the wheel's notches this frame: "Mouse ScrollWheel".</summary>
    public float Axis(string name) => name switch
    {
        "Mouse ScrollWheel" => WheelDelta,
        "Horizontal" => Pair(Key.LeftArrow, Key.A, Key.RightArrow, Key.D),
        "Vertical" => Pair(Key.DownArrow, Key.S, Key.UpArrow, Key.W),
        _ => 0,
    };

    /// <summary>Touches: the left mouse button held is the one touch a desktop has.</summary>
    public int TouchCount => IsHeld(Key.Mouse0) || WentDown(Key.Mouse0) ? 1 : 0;

    /// <summary>Takes the events that arrived since the last frame.</summary>
    internal void BeginFrame()
    {
        Array.Clear(wentDown);
        Array.Clear(wentUp);
        WheelDelta = 0;
        frameEvents.Clear();
        while (incoming.TryDequeue(out var e))
        {
            frameEvents.Add(e);
            switch (e.Kind)
            {
                case InputEventKind.Down:
                    if (!held[(int)e.Key]) wentDown[(int)e.Key] = true;
                    held[(int)e.Key] = true;
                    break;
                case InputEventKind.Up:
                    if (held[(int)e.Key]) wentUp[(int)e.Key] = true;
                    held[(int)e.Key] = false;
                    break;
                case InputEventKind.Move:
                    Pointer = e.Pointer;
                    break;
                case InputEventKind.Wheel:
                    WheelDelta += e.Wheel;
                    break;
            }
        }
    }

    /// <summary>Forgets held keys, as when the window loses focus with a key down.</summary>
    public void ReleaseAll()
    {
        for (var k = 1; k < held.Length; k++)
        {
            if (held[k]) PostUp((Key)k);
        }
    }

    private float Pair(Key negA, Key negB, Key posA, Key posB)
    {
        var v = 0f;
        if (IsHeld(negA) || IsHeld(negB)) v -= 1;
        if (IsHeld(posA) || IsHeld(posB)) v += 1;
        return v;
    }
}
