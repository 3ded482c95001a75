using System.Numerics;

namespace Tarnhold.Engine.Widgets;

/// <summary>
/// Children in cells of <see cref="CellSize"/>, left to right and then down, from the top-left. The block of cells
/// is aligned in the box by the child alignment.
/// </summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(200, 200);

    /// <summary>Gaps between columns (x) and rows (y).</summary>
    public Vector2 Spacing { get; set; }

    /// <summary>Cells a row; 0 fits as many as the width holds.</summary>
    public int Columns { get; set; }

    protected internal override void Layout()
    {
        var o = Object;
        var count = 0;
        for (var i = 0; i < o.ChildCount; i++)
        {
            if (Takes(o.Child(i), out _)) count++;
        }
        var pad = Padding;
        var own = Size;
        var cell = CellSize;
        var gap = Spacing;
        var innerWidth = own.X - pad.Left - pad.Right;
        var columns = Columns > 0 ? Columns : Math.Max(1, (int)MathF.Floor((innerWidth + gap.X) / (cell.X + gap.X)));
        var rows = (count + columns - 1) / columns;
        var used = Math.Min(columns, count);
        var blockWidth = used * cell.X + Math.Max(0, used - 1) * gap.X;
        var blockHeight = rows * cell.Y + Math.Max(0, rows - 1) * gap.Y;
        if (FitToChildren)
        {
            own = own with { Y = blockHeight + pad.Top + pad.Bottom };
            SetSize(o, own);
        }
        var innerHeight = own.Y - pad.Top - pad.Bottom;
        var left = -own.X / 2 + pad.Left + (innerWidth - blockWidth) * Fraction(ChildAlignX);
        var top = own.Y / 2 - pad.Top - (innerHeight - blockHeight) * Fraction(ChildAlignY);

        var index = 0;
        for (var i = 0; i < o.ChildCount; i++)
        {
            var child = o.Child(i);
            if (!Takes(child, out var s)) continue;
            if (StretchChildren && s != cell) Resize(child, cell);
            var column = index % columns;
            var row = index / columns;
            Place(child, new Vector2(left + column * (cell.X + gap.X) + cell.X / 2, top - row * (cell.Y + gap.Y) - cell.Y / 2));
            index++;
        }
    }
}
