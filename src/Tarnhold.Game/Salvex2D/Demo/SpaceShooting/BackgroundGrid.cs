/*
 * Builds the grid on the first frame from copies of the Line template, spawned as children of this
 * object. CreateGrid clears the children before it lays new lines, so a repeated call replaces the
 * grid. Lay gives each copy its two end points.
 */
using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;

namespace Salvex2DNameSpace;

/// <summary>A grid of lines laid out once under its object: columns, then rows, a block apart.</summary>
public sealed class BackgroundGrid : Component
{
    /// <summary>A two-point line.</summary>
    public required Template Line { get; init; }

    public Vector2 GridSize = new(50, 50);
    public float BlockSize = 5;

    protected override void OnFirstFrame() => CreateGrid();

    public void CreateGrid()
    {
        Salvex2DLibs.DestroyChildren(Object, immediate: true);
        var z = Object.Position.Z;
        var half = GridSize / 2;
        // The added 1 is the closing line: 50 wide with blocks of 5 gives 11 columns, from -25 to
        // 25. BlockSize must be above 0.
        var columns = (int)(GridSize.X / BlockSize + 1);
        for (var i = 0; i < columns; i++)
        {
            var x = -half.X + BlockSize * i;
            Lay(new Vector3(x, -half.Y, z), new Vector3(x, half.Y, z));
        }
        var rows = (int)(GridSize.Y / BlockSize + 1);
        for (var i = 0; i < rows; i++)
        {
            var y = -half.Y + BlockSize * i;
            Lay(new Vector3(-half.X, y, z), new Vector3(half.X, y, z));
        }
    }

    private void Lay(Vector3 from, Vector3 to)
    {
        var line = World.Spawn(Line, Object).Require<LineRenderer>();
        line.PositionCount = 2;
        line.SetPosition(0, from);
        line.SetPosition(1, to);
    }
}
