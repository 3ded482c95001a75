/*
 * Guards against widgets that allocate memory on frames where nothing changes. The test measures
 * an empty screen and a crowded one with the same AllocatedOverFrames helper, so what the frame
 * itself allocates appears in both counts and cancels out. The pointer rests at the same point in
 * both.
 */
using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Widgets;

namespace Tarnhold.Engine.Tests.Widgets;

public sealed class SteadyFrameTests
{
    /// <summary>
    /// Compared with an empty screen, so that only what widgets cost is counted: the frame's other parts are
    /// not this test's business.
    /// </summary>
    [Fact]
    public void A_steady_screen_with_the_pointer_over_it_allocates_no_more_than_an_empty_one()
    {
        var empty = new ScreenFixture();
        empty.MoveTo(0, 100);
        var baseline = AllocatedOverFrames(empty);

        var screen = new ScreenFixture();
        var sprites = new SpriteRegistry();
        var panel = sprites.Register("panel", 100, 100, Insets.All(20));
        var view = new ScrollView { Size = new Vector2(800, 1200) };
        var list = screen.Add("List", 0, 0, null, new Picture { Sprite = panel, Size = view.Size }, view);
        var column = new Column { Size = new Vector2(800, 0), FitToChildren = true, Spacing = 10 };
        view.Content = column;
        var content = screen.Add("Content", 0, 0, list, column);
        for (var i = 0; i < 20; i++)
        {
            var item = screen.Add("Item" + i, 0, 0, content, new Picture { Size = new Vector2(800, 150) }, new Button { Size = new Vector2(800, 150) });
            screen.Add("Caption", 0, 0, item, new Label { Size = new Vector2(700, 150), Text = $"Turret number {i} of the outer ring", Wrap = true, ShrinkToFit = true });
        }
        screen.Add("Cooldown", 0, 1000, null, new Picture { Size = new Vector2(200, 200), FillMethod = FillMethod.Radial360, FillAmount = 0.6f });
        screen.MoveTo(0, 100);

        Assert.Equal(baseline, AllocatedOverFrames(screen));
        // Proves that the pointer really rested on a widget, so the cost of hovering was part of
        // the count.
        Assert.NotNull(screen.World.Ui.Hovered);
    }

    private static long AllocatedOverFrames(ScreenFixture screen)
    {
        var draw = new DrawList();
        // Five frames run unmeasured first, to keep one-time work such as the first layout out of
        // the count. The same draw list is then reused.
        for (var i = 0; i < 5; i++)
        {
            screen.Step();
            screen.World.Draw(draw);
        }
        // This counter is per thread and a collection does not lower it, so the difference is what
        // the 60 frames allocated.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++)
        {
            screen.Step();
            screen.World.Draw(draw);
        }
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
