/*
 * Checks where layout groups place their children and how large they make themselves. A test
 * builds a group under a ScreenFixture and takes a step to run the layout; only then are sizes and
 * positions read, so a changed property needs another step. Positions are child centres relative
 * to the group's centre, with y growing upward.
 */
using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;

namespace Tarnhold.Engine.Tests.Widgets;

public sealed class LayoutTests
{
    private static Vector2 At(SceneObject o) => new(o.LocalPosition.X, o.LocalPosition.Y);

    /// <summary>Two boxes of 100 × 50 and 200 × 100, with an inactive box and a bare object that take no place.</summary>
    private static (ScreenFixture, SceneObject, SceneObject, SceneObject) Group(LayoutGroup group)
    {
        var screen = new ScreenFixture();
        var o = screen.Add("Group", 0, 0, null, group);
        var a = screen.Add("A", 0, 0, o, ScreenFixture.Box(new Vector2(100, 50)));
        // The two objects that take no place stand between A and B, so a gap left for either would
        // push B off its expected spot.
        screen.Add("Off", 0, 0, o, ScreenFixture.Box(new Vector2(500, 500))).SetActive(false);
        screen.Add("Bare", 0, 0, o);
        var b = screen.Add("B", 0, 0, o, ScreenFixture.Box(new Vector2(200, 100)));
        screen.Step();
        return (screen, o, a, b);
    }

    [Fact]
    public void Column_stacks_from_the_top_inside_its_padding_and_can_fit_its_height()
    {
        // The expected numbers show the order of the insets: 10 left, 0 bottom, 30 right, 20 top.
        // The fitted height replaces the 1000.
        var column = new Column
        {
            Size = new Vector2(400, 1000),
            Padding = new Insets(10, 0, 30, 20),
            Spacing = 10,
            ChildAlignX = HAlign.Left,
            FitToChildren = true,
        };
        var (_, _, a, b) = Group(column);
        // Fitted: 20 + 50 + 10 + 100 = 180 tall, so its top is at 90 and the first child's top at 70.
        Assert.Equal(new Vector2(400, 180), column.Size);
        Assert.Equal(new Vector2(-190 + 50, 70 - 25), At(a));
        Assert.Equal(new Vector2(-190 + 100, 70 - 50 - 10 - 50), At(b));
    }

    [Fact]
    public void Row_centres_its_run_and_aligns_or_stretches_across()
    {
        var row = new Row { Size = new Vector2(1000, 300), Spacing = 20, ChildAlignX = HAlign.Center, ChildAlignY = VAlign.Bottom };
        var (screen, _, a, b) = Group(row);
        // The run is 320 wide, from -160.
        Assert.Equal(new Vector2(-110, -125), At(a));
        // B's centre is at -160 + 100 + 20 + 100 = 60. The row's bottom edge is at -150, and half
        // of each child's height above it gives -125 and -100.
        Assert.Equal(new Vector2(60, -100), At(b));

        row.StretchChildren = true;
        screen.Step();
        Assert.Equal(new Vector2(100, 300), a.Require<Widget>().Size);
        Assert.Equal(new Vector2(-110, 0), At(a));
    }

    [Fact]
    public void Grid_fills_rows_of_as_many_cells_as_fit_and_fits_its_height()
    {
        var screen = new ScreenFixture();
        var grid = new GridLayout { Size = new Vector2(700, 0), CellSize = new Vector2(200, 100), Spacing = new Vector2(50, 20), FitToChildren = true };
        var o = screen.Add("Grid", 0, 0, null, grid);
        var cells = Enumerable.Range(0, 5).Select(i => screen.Add("C" + i, 0, 0, o, ScreenFixture.Box(new Vector2(10, 10)))).ToArray();
        screen.Step();

        // Three cells and two gaps fill 3 × 200 + 2 × 50 = 700 exactly, so five cells make two
        // rows: 2 × 100 + 20 = 220. The short last row starts at the left.
        Assert.Equal(220, grid.Size.Y);
        Assert.Equal(
            [new(-250, 60), new(0, 60), new(250, 60), new(-250, -60), new(0, -60)],
            cells.Select(At));
    }
}
