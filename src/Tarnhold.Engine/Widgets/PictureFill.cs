using Tarnhold.Engine.Graphics;

namespace Tarnhold.Engine.Widgets;

/// <summary>How a picture shows only part of itself, as a bar or a cooldown does.</summary>
public enum FillMethod
{
    None,
    Horizontal,
    Vertical,
    Radial360,
}

/// <summary>Where a fill starts: Default is the left for horizontal, the bottom for vertical, the top for radial.</summary>
public enum FillOrigin
{
    Default,
    Left,
    Bottom,
    Right,
    Top,
}

/// <summary>The screen rectangles that a fill leaves showing, inside a picture's box (top-left origin, y down).</summary>
internal static class PictureFill
{
    /// <summary>Steps that stand in for the slanted edge of a part-filled quarter of a radial fill.</summary>
    private const int RadialSteps = 8;

    /// <summary>At most three full quarters and the steps of the partial one.</summary>
    public const int MaxRects = 3 + RadialSteps;

    public static int Rects(RectF box, FillMethod method, FillOrigin origin, bool clockwise, float amount, Span<RectF> into)
    {
        amount = Math.Clamp(amount, 0, 1);
        switch (method)
        {
            case FillMethod.Horizontal:
                var w = box.Width * amount;
                into[0] = origin == FillOrigin.Right ? box with { X = box.Right - w, Width = w } : box with { Width = w };
                return 1;
            case FillMethod.Vertical:
                var h = box.Height * amount;
                into[0] = origin == FillOrigin.Top ? box with { Height = h } : box with { Y = box.Bottom - h, Height = h };
                return 1;
            case FillMethod.Radial360:
                return Radial(box, origin, clockwise, amount, into);
            default:
                into[0] = box;
                return 1;
        }
    }

    /// <summary>
    /// Sweeps from the origin's side round the centre. Each quarter of the box is mapped from one canonical quarter
    /// whose "b" axis points where the sweep enters it and whose "a" axis points where it leaves; full quarters are
    /// one rectangle, and the partial one is a staircase of strips along b, each as wide as the sweep line at its middle.
    /// </summary>
    private static int Radial(RectF box, FillOrigin origin, bool clockwise, float amount, Span<RectF> into)
    {
        var (sx, sy) = origin switch
        {
            FillOrigin.Left => (-1f, 0f),
            FillOrigin.Right => (1f, 0f),
            FillOrigin.Bottom => (0f, -1f),
            _ => (0f, 1f),
        };
        var count = 0;
        var degrees = amount * 360f;
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var theta = Math.Clamp(degrees - 90f * quarter, 0f, 90f);
            var (ex, ey) = Turn(sx, sy, clockwise);
            if (theta >= 90f)
            {
                into[count++] = Map(box, sx, sy, ex, ey, 0, 1, 0, 1);
            }
            else if (theta > 0f)
            {
                var tan = MathF.Tan(theta * (MathF.PI / 180f));
                for (var i = 0; i < RadialSteps; i++)
                {
                    var b0 = i / (float)RadialSteps;
                    var b1 = (i + 1) / (float)RadialSteps;
                    var a1 = Math.Min(1f, (b0 + b1) / 2 * tan);
                    into[count++] = Map(box, sx, sy, ex, ey, 0, a1, b0, b1);
                }
            }
            (sx, sy) = (ex, ey);
        }
        return count;
    }

    private static (float X, float Y) Turn(float x, float y, bool clockwise) => clockwise ? (y, -x) : (-y, x);

    /// <summary>The canonical rectangle a0..a1 by b0..b1 of the quarter between axes B and A, on the screen.</summary>
    private static RectF Map(RectF box, float bx, float by, float ax, float ay, float a0, float a1, float b0, float b1)
    {
        // Corners in unit box coordinates, x right and y up, -1 to 1.
        var u0 = a0 * ax + b0 * bx;
        var u1 = a1 * ax + b1 * bx;
        var v0 = a0 * ay + b0 * by;
        var v1 = a1 * ay + b1 * by;
        var halfW = box.Width / 2;
        var halfH = box.Height / 2;
        var cx = box.X + halfW;
        var cy = box.Y + halfH;
        var left = cx + Math.Min(u0, u1) * halfW;
        var right = cx + Math.Max(u0, u1) * halfW;
        var top = cy - Math.Max(v0, v1) * halfH;
        var bottom = cy - Math.Min(v0, v1) * halfH;
        return new RectF(left, top, right - left, bottom - top);
    }
}
