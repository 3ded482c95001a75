using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Input;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;

namespace Tarnhold.Desktop.Tests;

/// <summary>A start screen with one button that opens a second screen; both report their quit hooks.</summary>
public static class TestScenes
{
    public const string Start = "TestStart";
    public const string Menu = "TestMenu";

    /// <summary>The button's centre and size, in reference pixels from the screen's centre, y up.</summary>
    public static readonly Vector2 ButtonCentre = new(0, -600);
    public static readonly Vector2 ButtonSize = new(600, 220);

    public static void Install(World world)
    {
        world.RegisterScene(Start, s => s.Add(new SceneObject("Screen").With(new ScreenLayer()).With(new StartButton())));
        world.RegisterScene(Menu, s => s.Add(new SceneObject("Screen").With(new ScreenLayer()).With(new Caption("메뉴 Menu"))));
    }

    private sealed class StartButton : Drawable
    {
        protected override void OnFrame()
        {
            var input = World.Input;
            var d = Vector2.Abs(input.Pointer - ButtonCentre);
            if (input.WentUp(Key.Mouse0) && d.X <= ButtonSize.X / 2 && d.Y <= ButtonSize.Y / 2) World.LoadScene(Menu);
        }

        // The test reads this line to see that the quit hooks ran, and how often.
        protected override void OnAppQuit() => Console.Error.WriteLine("quit hook");

        protected override void Draw(DrawList list, in View view)
        {
            list.AddSprite(-1, view.ToScreen(ButtonCentre), ButtonSize, 0, Color.Hex("#ffb43c"));
            list.AddText("시작 Start", view.ToScreen(ButtonCentre + new Vector2(-200, 40)), 72, Color.Hex("#0b0f14"), bold: true);
        }
    }

    private sealed class Caption(string text) : Drawable
    {
        protected override void OnAppQuit() => Console.Error.WriteLine("quit hook");

        protected override void Draw(DrawList list, in View view) =>
            list.AddText(text, view.ToScreen(new Vector2(-300, 40)), 96, Color.Hex("#eef2f6"), bold: true);
    }
}
