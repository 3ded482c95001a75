namespace Tarnhold.Engine.Physics;

/// <summary>
/// A uniform grid of square cells, hashed into buckets so that it has no bounds. Each shape is listed in every
/// cell its bounds cover; a pair is reported once, from the cell where their shared bounds begin. Shapes that
/// would cover too many cells are kept apart and tried against every shape. Storage is reused from step to step.
/// </summary>
internal sealed class SpatialGrid
{
    /// <summary>Wider than this many cells on either axis and a shape is tried against all instead.</summary>
    public const int MaxCellsAcross = 8;

    // Cell indices are kept well inside int range; anything beyond is so far away it is tried against all.
    private const float MaxCell = 1 << 28;

    private Entry[] entries = new Entry[256];
    private Entry[] sorted = new Entry[256];
    private int[] bucketStart = new int[513];
    private CellSpan[] spans = new CellSpan[128];

    // Per shape: its layer as a bit, and the layers it meets.
    private uint[] bits = new uint[128];
    private uint[] meets = new uint[128];
    private int[] oversize = new int[16];
    private int entryCount;
    private int oversizeCount;
    private int bucketMask;

    /// <summary>
    /// Finds every pair of shapes whose bounds overlap and whose layers meet, each once, as indices into the span.
    /// Shape i is on layer <c>layers[i]</c>; two layers a and b meet when bit b of <c>masks[a]</c> is set.
    /// </summary>
    public void FindCandidates(ReadOnlySpan<Shape> shapes, ReadOnlySpan<int> layers, ReadOnlySpan<uint> masks, float cellSize, List<(int A, int B)> pairs)
    {
        pairs.Clear();
        Fill(shapes, layers, masks, 1 / cellSize);
        SortIntoBuckets();
        PairWithinCells(shapes, pairs);
        PairOversize(shapes, pairs);
    }

    private void Fill(ReadOnlySpan<Shape> shapes, ReadOnlySpan<int> layers, ReadOnlySpan<uint> masks, float inverse)
    {
        entryCount = 0;
        oversizeCount = 0;
        if (spans.Length < shapes.Length) spans = new CellSpan[Grow(spans.Length, shapes.Length)];
        if (meets.Length < shapes.Length)
        {
            meets = new uint[Grow(meets.Length, shapes.Length)];
            bits = new uint[meets.Length];
        }
        for (var i = 0; i < shapes.Length; i++)
        {
            bits[i] = 1u << layers[i];
            meets[i] = masks[layers[i]];
        }
        for (var i = 0; i < shapes.Length; i++)
        {
            ref readonly var s = ref shapes[i];
            var x0 = s.Min.X * inverse;
            var y0 = s.Min.Y * inverse;
            var x1 = s.Max.X * inverse;
            var y1 = s.Max.Y * inverse;
            // Written so that a NaN also fails the test and lands with the oversize ones.
            if (!(x0 > -MaxCell && y0 > -MaxCell && x1 < MaxCell && y1 < MaxCell
                && x1 - x0 < MaxCellsAcross && y1 - y0 < MaxCellsAcross))
            {
                spans[i] = new CellSpan(0, 0, -1, -1);
                Push(ref oversize, oversizeCount++, i);
                continue;
            }
            var span = new CellSpan((int)MathF.Floor(x0), (int)MathF.Floor(y0), (int)MathF.Floor(x1), (int)MathF.Floor(y1));
            spans[i] = span;
            for (var cy = span.Y0; cy <= span.Y1; cy++)
            {
                for (var cx = span.X0; cx <= span.X1; cx++) Push(ref entries, entryCount++, new Entry(i, cx, cy));
            }
        }
    }

    private void SortIntoBuckets()
    {
        var buckets = 64;
        while (buckets < entryCount * 2) buckets <<= 1;
        bucketMask = buckets - 1;
        if (bucketStart.Length < buckets + 1) bucketStart = new int[buckets + 1];
        if (sorted.Length < entryCount) sorted = new Entry[entries.Length];
        var start = bucketStart.AsSpan(0, buckets + 1);
        start.Clear();
        for (var i = 0; i < entryCount; i++) start[Bucket(entries[i]) + 1]++;
        for (var b = 1; b <= buckets; b++) start[b] += start[b - 1];
        // Place each entry and move its bucket's start on; afterwards start[b] is where bucket b ends.
        for (var i = 0; i < entryCount; i++) sorted[start[Bucket(entries[i])]++] = entries[i];
    }

    private void PairWithinCells(ReadOnlySpan<Shape> shapes, List<(int, int)> pairs)
    {
        var begin = 0;
        for (var b = 0; b <= bucketMask; b++)
        {
            var end = bucketStart[b];
            for (var i = begin; i < end; i++)
            {
                var e = sorted[i];
                var meetsE = meets[e.Shape];
                // A shape whose layer meets nothing, a hit box among bodies and other hit boxes, has no pairs here.
                if (meetsE == 0) continue;
                var se = spans[e.Shape];
                ref readonly var shapeE = ref shapes[e.Shape];
                for (var j = i + 1; j < end; j++)
                {
                    var f = sorted[j];
                    // Another cell sharing the bucket, the same shape, or layers that do not meet.
                    if (f.X != e.X || f.Y != e.Y || f.Shape == e.Shape || (meetsE & bits[f.Shape]) == 0) continue;
                    var sf = spans[f.Shape];
                    if (Math.Max(se.X0, sf.X0) != e.X || Math.Max(se.Y0, sf.Y0) != e.Y) continue;
                    if (shapeE.BoundsOverlap(shapes[f.Shape])) pairs.Add((e.Shape, f.Shape));
                }
            }
            begin = end;
        }
    }

    private void PairOversize(ReadOnlySpan<Shape> shapes, List<(int, int)> pairs)
    {
        for (var k = 0; k < oversizeCount; k++)
        {
            var big = oversize[k];
            ref readonly var s = ref shapes[big];
            for (var i = 0; i < shapes.Length; i++)
            {
                if (i == big || (meets[big] & bits[i]) == 0) continue;
                // Two oversize shapes meet once: from the one listed first.
                if (spans[i].X1 < spans[i].X0 && i < big) continue;
                if (s.BoundsOverlap(shapes[i])) pairs.Add((big, i));
            }
        }
    }

    private int Bucket(in Entry e) => unchecked((int)((uint)(e.X * 73856093) ^ (uint)(e.Y * 19349663))) & bucketMask;

    private static void Push<T>(ref T[] array, int index, T value)
    {
        if (index == array.Length) Array.Resize(ref array, array.Length * 2);
        array[index] = value;
    }

    private static int Grow(int length, int needed)
    {
        while (length < needed) length *= 2;
        return length;
    }

    private readonly record struct Entry(int Shape, int X, int Y);

    /// <summary>The cells a shape covers, inclusive; empty for one kept apart.</summary>
    private readonly record struct CellSpan(int X0, int Y0, int X1, int Y1);
}
