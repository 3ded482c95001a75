using Microsoft.Xna.Framework;

namespace Tarnhold.Desktop.Rendering;

/// <summary>Places rectangles on a page in rows, left to right; a new row starts under the tallest so far.</summary>
internal sealed class ShelfPacker(int width, int height)
{
    private int x;
    private int y;
    private int rowHeight;

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>The place for a w × h block, or false when this page is full.</summary>
    public bool TryPlace(int w, int h, out Point at)
    {
        if (w > Width || h > Height)
        {
            at = default;
            return false;
        }
        if (x + w > Width)
        {
            x = 0;
            y += rowHeight;
            rowHeight = 0;
        }
        if (y + h > Height)
        {
            at = default;
            return false;
        }
        at = new Point(x, y);
        x += w;
        rowHeight = Math.Max(rowHeight, h);
        return true;
    }

    public void Reset()
    {
        x = 0;
        y = 0;
        rowHeight = 0;
    }
}
