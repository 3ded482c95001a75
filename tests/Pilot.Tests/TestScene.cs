using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;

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

    protected override void OnAppPaused(bool paused) => TestState.Pauses.Add(paused);
}

/// <summary>
/// Notes which button's box the pointer is in, covered or not, so a wrong conversion of the pilot's points shows
/// even where a press would land on something else.
/// </summary>
public sealed class PointerWatch : Component
{
    private Button? button;

    protected override void OnCreated() => button = Object.Get<Button>();

    protected override void OnFrame()
    {
        if (button is not null && button.Contains(World.Input.Pointer)) TestState.PointerOver = Name;
    }
}

/// <summary>A menu of buttons, one under a panel, one in a hidden popup and one that would quit; and three labels.</summary>
public static class TestScene
{
    public const string Name = "Test";

    private static readonly Vector2 ButtonSize = new(400, 120);

    public static void Build(Scene s)
    {
        s.Add(new SceneObject("Game").With(new Counter()));
        var popup = Button("Popup", 0, 0);
        popup.SetActive(false);
        popup.WithChildren(Button("Close", 0, -100));
        s.Add(new SceneObject("Screen").With(new ScreenLayer()).WithChildren(
            new SceneObject("Menu").WithChildren(
                Button("Start", 0, 400).WithChildren(new SceneObject("Caption").With(new Label { Size = ButtonSize, Text = "Start game" })),
                Button("Options", -300, 0),
                Button("Covered", 300, -400),
                At(new SceneObject("Title"), 0, 1000).With(new Label { Size = new Vector2(600, 100), Text = "Tarnhold" }),
                At(new SceneObject("Motto"), 0, 900).With(new Label { Size = new Vector2(200, 50), Text = "A very long motto" }),
                // Fits the window's fonts; at fixed widths (240 at this size) it would not.
                At(new SceneObject("Hint"), 0, 800).With(new Label { Size = new Vector2(200, 60), Text = "Fill it in" })),
            // Over the middle of Covered only: the button still shows, so it is listed, but a tap at its centre
            // lands on the panel.
            At(new SceneObject("Blocker"), 300, -400).With(new Picture { Size = new Vector2(200, 60), BlocksPointer = true, Color = new Color(200, 60, 60) }),
            new SceneObject("QuitConfirm").WithChildren(Button("Yes", 0, -1000)),
            popup));
    }

    /// <summary>A button drawn as a plain box; its caption is its name unless a label below it says otherwise.</summary>
    private static SceneObject Button(string name, float x, float y)
    {
        var button = new Button { Size = ButtonSize };
        button.Clicked += () => TestState.Pressed.Add(name);
        return At(new SceneObject(name), x, y)
            .With(new Picture { Size = ButtonSize, Color = new Color(60, 70, 110) })
            .With(button)
            .With(new PointerWatch());
    }

    private static SceneObject At(SceneObject o, float x, float y)
    {
        o.LocalPosition = new Vector3(x, y, 0);
        return o;
    }
}
