using System.Numerics;

namespace Tarnhold.Engine.Widgets;

/// <summary>
/// Children one after another with <see cref="Spacing"/> between them: left to right in a row, top to bottom in a
/// column. Worked out along a "main" axis in reading order and a "cross" axis, then turned back into x and y.
/// </summary>
public abstract class StackLayout : LayoutGroup
{
    public float Spacing { get; set; }

    protected abstract bool Vertical { get; }

    protected internal override void Layout()
    {
        var o = Object;
        var vertical = Vertical;
        var total = 0f;
        var count = 0;
        for (var i = 0; i < o.ChildCount; i++)
        {
            if (!Takes(o.Child(i), out var s)) continue;
            total += vertical ? s.Y : s.X;
            count++;
        }
        if (count > 1) total += Spacing * (count - 1);

        var pad = Padding;
        var (mainStart, mainEnd, crossStart, crossEnd) =
            vertical ? (pad.Top, pad.Bottom, pad.Left, pad.Right) : (pad.Left, pad.Right, pad.Top, pad.Bottom);
        var own = Size;
        if (FitToChildren)
        {
            var fitted = total + mainStart + mainEnd;
            own = vertical ? own with { Y = fitted } : own with { X = fitted };
            SetSize(o, own);
        }
        var ownMain = vertical ? own.Y : own.X;
        var ownCross = vertical ? own.X : own.Y;
        var mainLow = -ownMain / 2 + mainStart;
        var mainRoom = ownMain - mainStart - mainEnd;
        var crossLow = -ownCross / 2 + crossStart;
        var crossRoom = ownCross - crossStart - crossEnd;
        var mainFraction = vertical ? Fraction(ChildAlignY) : Fraction(ChildAlignX);
        var crossFraction = vertical ? Fraction(ChildAlignX) : Fraction(ChildAlignY);

        var along = mainLow + (mainRoom - total) * mainFraction;
        for (var i = 0; i < o.ChildCount; i++)
        {
            var child = o.Child(i);
            if (!Takes(child, out var s)) continue;
            var main = vertical ? s.Y : s.X;
            var cross = vertical ? s.X : s.Y;
            if (StretchChildren && cross != crossRoom)
            {
                cross = crossRoom;
                Resize(child, vertical ? new Vector2(cross, main) : new Vector2(main, cross));
            }
            var p = along + main / 2;
            var q = crossLow + (crossRoom - cross) * crossFraction + cross / 2;
            // Reading order runs down the screen, against y.
            Place(child, vertical ? new Vector2(q, -p) : new Vector2(p, -q));
            along += main + Spacing;
        }
    }
}

/// <summary>Children left to right.</summary>
public sealed class Row : StackLayout
{
    protected override bool Vertical => false;
}

/// <summary>Children top to bottom.</summary>
public sealed class Column : StackLayout
{
    protected override bool Vertical => true;
}
