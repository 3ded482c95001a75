/*
 * Spawns the background components in a SpaceWorld, steps it and measures where their lines and
 * objects end up. Each test has its own world, which Dispose releases.
 */
using System.Numerics;
using Salvex2DNameSpace;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Content.Tests.Demos;

/// <summary>The demos' background grid and the background that moves against its centre.</summary>
public sealed class BackgroundTests : IDisposable
{
    private readonly SpaceWorld space = new();

    public void Dispose() => space.Dispose();

    [Fact]
    public void A_grid_of_fifty_by_thirty_in_squares_of_five_has_eleven_columns_and_seven_rows()
    {
        // The square size is left at its default of 5. Lines stand on both borders, hence 50 / 5 +
        // 1 = 11 columns and 30 / 5 + 1 = 7 rows.
        var grid = new SceneObject("TestGrid").With(new BackgroundGrid { Line = new Template("Line", static () => new SceneObject("Line").With(new LineRenderer())), GridSize = new(50, 30) });
        space.World.Spawn(grid);
        space.World.Step();

        var lines = grid.Children.Select(c => c.Require<LineRenderer>()).Select(l => (l.GetPosition(0), l.GetPosition(1))).ToList();
        // A column is a line whose two ends share the same X, and a row one whose ends share the
        // same Y.
        var columns = lines.Where(l => l.Item1.X == l.Item2.X).ToList();
        var rows = lines.Where(l => l.Item1.Y == l.Item2.Y).ToList();

        Assert.Equal((11, 7), (columns.Count, rows.Count));
        Assert.All(columns, c => Assert.Equal(30, c.Item2.Y - c.Item1.Y));
        Assert.All(rows, r => Assert.Equal(50, r.Item2.X - r.Item1.X));
    }

    [Fact]
    public void The_moving_background_settles_at_a_third_of_the_centre_s_move()
    {
        var centre = space.World.Spawn(new SceneObject("Centre"));
        var background = space.World.Spawn(new SceneObject("Back").With(new DynamicBacgroundManager { CenterObject = centre }));
        space.World.Step();

        centre.Position = new Vector3(9, -3, 0);
        // Gives the background time to settle before it is measured: a third of (9, -3) is (3,
        // -1).
        space.World.Run(1);

        Assert.Equal(3, background.Position.X, 0.001f);
        Assert.Equal(-1, background.Position.Y, 0.001f);
    }
}
