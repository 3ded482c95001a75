using System.Numerics;
using Tarnhold.Engine.Input;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Pilot.Probe;

namespace Tarnhold.Pilot.Tests;

/// <summary>Counts frames and answers calls: the first live one is what "Counter.member" reads.</summary>
public sealed class Counter : Component
{
    private int frames;

    public int Frames => frames;

    public float Add(int a, float b) => a + b;

    public void Feel(Mood mood) => TestState.Mood = mood;

    protected override void OnFrame()
    {
        frames++;
        if (TestState.ThrowInFrame) throw new InvalidOperationException("the counter broke");
    }

    protected override void OnAppQuit() => TestState.Quits++;
}

/// <summary>A box on the screen that catches the pointer: a button with a caption, a label with a text, or a plain panel.</summary>
public sealed class Box(Vector2 size, string? caption = null, string? text = null, bool clipped = false) : Component, IStandInWidget
{
    public Vector2 Size => size;

    public string? Caption => caption;

    public string? Text => text;

    public bool Clipped => clipped;

    // A button judges presses by its own box, so a wrong conversion of the pilot's points shows here; and, as
    // widgets will, it takes a press only where it is the topmost.
    protected override void OnFrame()
    {
        if (caption is null) return;
        var input = World.Input;
        var p = input.Pointer - Object.Position2;
        var inside = MathF.Abs(p.X) <= size.X / 2 && MathF.Abs(p.Y) <= size.Y / 2;
        if (inside) TestState.PointerOver = Name;
        if (inside && input.WentDown(Key.Mouse0) && new StandInProbe(World).HitTest(input.Pointer) != this) return;
        if (inside && input.WentDown(Key.Mouse0)) TestState.Pressed.Add(Name);
    }
}

/// <summary>A menu of buttons, one under a panel, one in a hidden popup and one that would quit.</summary>
public static class TestScene
{
    public const string Name = "Test";

    public static void Build(Scene s)
    {
        s.Add(new SceneObject("Game").With(new Counter()));
        var popup = Button("Popup", "Hidden", 0, 0);
        popup.SetActive(false);
        popup.WithChildren(Button("Close", "Close", 0, -100));
        s.Add(new SceneObject("Screen").With(new ScreenLayer()).WithChildren(
            new SceneObject("Menu").WithChildren(
                Button("Start", "Start game", 0, 400),
                Button("Options", "Options", -300, 0),
                Button("Covered", "Covered", 300, -400),
                At(new SceneObject("Title"), 0, 1000).With(new Box(new Vector2(600, 100), text: "Tarnhold")),
                At(new SceneObject("Motto"), 0, 900).With(new Box(new Vector2(200, 50), text: "A very long motto", clipped: true))),
            At(new SceneObject("Blocker"), 300, -400).With(new Box(new Vector2(500, 300))),
            new SceneObject("QuitConfirm").WithChildren(Button("Yes", "Yes", 0, -1000)),
            popup));
    }

    private static SceneObject Button(string name, string caption, float x, float y) =>
        At(new SceneObject(name), x, y).With(new Box(new Vector2(400, 120), caption));

    private static SceneObject At(SceneObject o, float x, float y)
    {
        o.LocalPosition = new Vector3(x, y, 0);
        return o;
    }
}
