/*
 * Checks hit testing, clicks, drags and the lists of visible controls and texts. A test builds
 * widgets under a ScreenFixture, takes a step to lay them out, then drives the pointer; each
 * pointer helper posts its input and runs one frame itself. Pointer positions start from the
 * screen centre with y growing upward. ScrollList supplies the long list for the two scrolling
 * tests.
 */
using System.Numerics;
using Tarnhold.Engine.Input;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;

namespace Tarnhold.Engine.Tests.Widgets;

public sealed class PointerTests
{
    private static readonly Vector2 ButtonSize = new(300, 150);

    [Fact]
    public void A_press_and_release_within_one_frame_clicks_once_and_tells_the_world_wide_hook_first()
    {
        var screen = new ScreenFixture();
        var log = new List<string>();
        var button = ScreenFixture.Button(ButtonSize);
        button.Clicked += () => log.Add("clicked");
        screen.World.Ui.ButtonClicked += b => log.Add("hook " + b.Name);
        screen.Add("Play", 0, 0, null, ScreenFixture.Box(ButtonSize), button);
        screen.Step();

        screen.Tap(100, 50);
        // The button's own handler was added before the hook, so this order comes from the click
        // itself and not from the order of subscribing.
        Assert.Equal(["hook Play", "clicked"], log);

        // Pressed, moved off, released elsewhere: no click.
        screen.Press(0, 0);
        screen.MoveTo(0, 400);
        screen.Release();
        // Both entries are from the tap; the later press began on the button but ended at y 400,
        // far beyond its edge at 75.
        Assert.Equal(2, log.Count);
    }

    /// <summary>
    /// The taps meet, in turn, the small button (x 0 to 100), the bare panel, and the part of the
    /// bottom button left of the panel. The panel swallows its tap, hence two clicks; with the
    /// bottom button in the higher layer all three reach it.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "Top", "Bottom" })]
    [InlineData(true, new[] { "Bottom", "Bottom", "Bottom" })]
    public void Only_the_topmost_widget_gets_the_click(bool bottomInHigherLayer, string[] expected)
    {
        var screen = new ScreenFixture();
        var clicked = new List<string>();
        var bottom = ScreenFixture.Button(ButtonSize);
        bottom.Clicked += () => clicked.Add("Bottom");
        var bottomObject = screen.Add("Bottom", 0, 0, null, ScreenFixture.Box(ButtonSize), bottom);
        // A later sibling is drawn over the button: a plain panel from x -50 to 150 with a small button of its own.
        var panel = screen.Add("Panel", 50, 0, null, ScreenFixture.Box(new Vector2(200, 200)));
        var top = ScreenFixture.Button(new Vector2(100, 100));
        top.Clicked += () => clicked.Add("Top");
        screen.Add("Top", 0, 0, panel, top);
        if (bottomInHigherLayer)
        {
            // A layer that comes first in the scene but sorts above the first one.
            var high = new SceneObject("High").With(new ScreenLayer { SortOrder = 5 });
            screen.World.Scenes[0].Add(high);
            high.SetAsFirstSibling();
            bottomObject.SetParent(high);
        }
        screen.Step();

        screen.Tap(50, 0);
        screen.Tap(-40, 0);
        screen.Tap(-120, 0);
        Assert.Equal(expected, clicked);
        // The button counts as covered although its free left part still took the tap at -120.
        Assert.Equal(!bottomInHigherLayer, screen.World.Ui.IsCovered(bottom));
    }

    [Fact]
    public void A_button_scrolled_outside_the_viewport_cannot_be_hit_or_listed_until_scrolled_back()
    {
        var (screen, view, buttons, clicks) = ScrollList();
        // The ten buttons run from y 400 down to -1100, which puts the last centre at -1025, below
        // the viewport's edge at -400.
        var far = buttons[^1];
        Assert.False(view.Contains(far.Centre));

        // Over the hidden button, outside the viewport: nothing of the list is hit.
        screen.Tap(far.Centre.X, far.Centre.Y);
        Assert.Empty(clicks);
        Assert.True(screen.World.Ui.IsCovered(far));
        Assert.DoesNotContain(Listed(screen), c => c.Control == far);

        view.Offset = view.MaxOffset;
        // The step moves the content to the new offset; far.Centre is read again afterwards
        // because it has moved into view.
        screen.Step();
        Assert.Contains(Listed(screen), c => c.Control == far);
        screen.Tap(far.Centre.X, far.Centre.Y);
        Assert.Equal([buttons.Length - 1], clicks);
    }

    [Fact]
    public void A_drag_scrolls_clamped_to_the_content_and_clicks_nothing_while_a_wobbly_tap_still_clicks()
    {
        var (screen, view, _, clicks) = ScrollList();

        screen.Press(0, 200);
        screen.MoveTo(0, 210);
        screen.MoveTo(0, 350);
        screen.MoveTo(0, 450);
        screen.Release();
        Assert.Empty(clicks);
        // The first 24 pixels only tell a drag from a tap; the content follows the rest: 250 - 24.
        Assert.Equal(new Vector2(0, 226), view.Offset);

        screen.Press(0, 200);
        // A move of 4800 pixels is far more than the list can scroll, so the offset ends at its
        // limit.
        screen.MoveTo(0, 5000);
        screen.Release();
        Assert.Equal(view.MaxOffset, view.Offset);

        // The pointer was left at y 5000, so it goes back over the view before the wheel turns. A
        // positive turn leads toward the start and is clamped at 0.
        screen.Input.PostPointer(Vector2.Zero);
        screen.Input.PostWheel(100);
        screen.Step();
        Assert.Equal(Vector2.Zero, view.Offset);

        // A move of (10, -10) is about 14 pixels, under the 24 that make a drag. With the offset
        // at 0, item 1 spans y 100 to 250 and holds both points.
        screen.Press(0, 200);
        screen.MoveTo(10, 190);
        screen.Release();
        Assert.Equal([1], clicks);
    }

    /// <summary>A 600 × 800 viewport at the centre holding ten 150-high buttons in a fitted column: 1500 tall.</summary>
    private static (ScreenFixture, ScrollView, Button[], List<int>) ScrollList()
    {
        var screen = new ScreenFixture();
        var clicks = new List<int>();
        var column = new Column { Size = new Vector2(600, 0), FitToChildren = true };
        var view = new ScrollView { Size = new Vector2(600, 800), Content = column };
        var viewObject = screen.Add("List", 0, 0, null, ScreenFixture.Box(view.Size), view);
        var content = screen.Add("Content", 0, 0, viewObject, column);
        var buttons = new Button[10];
        for (var i = 0; i < buttons.Length; i++)
        {
            // A lambda captures the variable, not its value; without this copy the handlers would
            // all record 10, the final i.
            var index = i;
            buttons[i] = ScreenFixture.Button(new Vector2(600, 150));
            buttons[i].Clicked += () => clicks.Add(index);
            screen.Add("Item" + i, 0, 0, content, ScreenFixture.Box(new Vector2(600, 150)), buttons[i]);
        }
        screen.Step();
        return (screen, view, buttons, clicks);
    }

    private static List<ControlInfo> Listed(ScreenFixture screen)
    {
        var list = new List<ControlInfo>();
        screen.World.Ui.Controls(list);
        return list;
    }

    [Fact]
    public void Controls_and_texts_list_what_a_player_sees_in_top_left_reference_pixels()
    {
        var screen = new ScreenFixture();
        var play = screen.Add("Play", -200, 1000, null, ScreenFixture.Box(ButtonSize), ScreenFixture.Button(ButtonSize));
        screen.Add("Caption", 0, 0, play, new Label { Size = ButtonSize, Text = "Start" });
        // This and the next two must stay out of the controls: Quit lies under the popup, Off
        // takes no input, and Outside starts at x 750 where the screen ends at 720.
        screen.Add("Quit", 200, 1000, null, ScreenFixture.Box(ButtonSize), ScreenFixture.Button(ButtonSize));
        screen.Add("Off", 0, 0, null, new Button { Size = ButtonSize, Interactable = false });
        screen.Add("Outside", 900, 0, null, ScreenFixture.Button(ButtonSize));
        screen.Add("Long", 0, -400, null, new Label { Size = new Vector2(200, 60), Text = "Much too long to fit" });
        var popup = screen.Add("Popup", 200, 1000, null, ScreenFixture.Box(new Vector2(400, 200)));
        screen.Add("Note", 0, 0, popup, new Label { Size = new Vector2(400, 200), Text = "Hi" });
        // As the first sibling it is drawn first, and Play's box at the same place hides it.
        screen.Add("Hidden", -200, 1000, null, new Label { Size = ButtonSize, Text = "Under" }).SetSiblingIndex(0);
        screen.Step();

        var controls = Listed(screen);
        var texts = new List<TextInfo>();
        screen.World.Ui.Texts(texts);

        var only = Assert.Single(controls);
        Assert.Equal(("Canvas/Play", "Start"), (only.Path, only.Caption));
        // Centre (-200, 1000) is 520 from the left and 280 from the top of a 1440 × 2560 screen.
        Assert.Equal(new Tarnhold.Engine.Graphics.RectF(370, 205, 300, 150), only.Rect);
        Assert.Equal(
            [("Canvas/Play/Caption", "Start", false), ("Canvas/Long", "Much too long to fit", true), ("Canvas/Popup/Note", "Hi", false)],
            texts.Select(t => (t.Path, t.Text, t.Clipped)));
    }
}
