/*
 * Builds the 25 start items of p_var.item_a. Items walks its rows, asks Pairs for each row's 19
 * thresholds and values, and hands them to item_i.Of. Pairs uses fixed numbers for rows 0, 17 and
 * 20 and computes the rest, and Zip interleaves the two arrays in the order Of expects. All this
 * runs while p_var's static fields are set up, so an exception here makes the class unusable.
 */
namespace Tarnhold.Game.Sail;

public sealed partial class p_var
{
    // The thresholds of the first item; the other ordinary items climb the same ladder from their own start. These are
    // properties, not fields: the item table is filled while the class is first set up, before any later field.
    private static float[] Ladder =>
        [100, 200, 300, 500, 800, 1200, 1800, 3000, 5000, 8000, 12_000, 18_000, 30_000, 50_000, 80_000, 120_000, 180_000, 250_000, 300_000];

    private static float[] FirstValues =>
        [0.05f, 0.035f, 0.0367f, 0.03f, 0.031f, 0.033f, 0.033f, 0.0267f, 0.02f, 0.0163f, 0.013f, 0.011f, 0.0074f, 0.0051f, 0.0038f, 0.0028f, 0.002f, 0.0016f, 0.0013f];

    /// <summary>
    /// A row's position is the item's index in item_a, which the checks in p_fun use, so moving a
    /// row changes what an index means. The start counts of kind "N" add up to 700.
    /// </summary>
    private static item_i[] Items()
    {
        (string Name, float Price, float Count, string Kind, float Conk, float Insen)[] rows =
        [
            ("아이템01 ", 1, 500, "N", 0, 0.075f),
            ("아이템02 ", 2, 200, "N", 20, 0.05f),
            ("아이템03 ", 5, 0, "N", 50, 0.02f),
            ("아이템04 ", 10, 0, "N", 100, 0.01f),
            ("아이템05 ", 25, 0, "N", 150, 0.007f),
            ("아이템06 ", 50, 0, "N", 200, 0.005f),
            ("아이템07 ", 100, 0, "N", 300, 0.0034f),
            ("아이템08 ", 250, 0, "N", 400, 0.0025f),
            ("아이템09 ", 500, 0, "N", 500, 0.002f),
            ("아이템10 ", 1000, 0, "N", 600, 0.00167f),
            ("아이템11 ", 2500, 0, "N", 700, 0.00143f),
            ("아이템12 ", 5000, 0, "N", 800, 0.00125f),
            ("아이템13 ", 10_000, 0, "N", 900, 0.0012f),
            ("아이템14 ", 20_000, 0, "N", 1000, 0.001f),
            ("아이템15 ", 30_000, 0, "N", 1100, 0.00091f),
            ("아이템16 ", 50_000, 0, "N", 1200, 0.00084f),
            ("아이템17 ", 100_000, 0, "N", 1300, 0.000769f),
            ("아이템18 ", 500_000, 0, "N", 3000, 0.0025f),
            ("아이템19 ", 1_000_000, 0, "N", 3500, 0.002f),
            ("아이템20 ", 2_000_000, 0, "N", 4000, 0.001f),
            ("현금아이템 ", 10_000_000, 200_000, "G", 1_000_000, 210),
            ("가속아이템1 ", 15, 0, "E", 0, 5),
            ("가속아이템2 ", 20, 0, "E", 1000, 2),
            ("가속아이템3 ", 25, 0, "E", 5000, 1),
            ("가속기계 ", 0, 0, "K", 5000, 1),
        ];
        var items = new item_i[item_cnt];
        // The constant decides how many rows are read: a missing row would throw here.
        for (var i = 0; i < item_cnt; i++)
        {
            var r = rows[i];
            items[i] = item_i.Of(r.Name, r.Price, r.Count, r.Kind, r.Conk, r.Insen, Pairs(i, r.Conk, r.Insen));
        }
        return items;
    }

    private static float[] Pairs(int row, float conk, float insen)
    {
        switch (row)
        {
            case 0:
                return Zip(Ladder, FirstValues);
            // The last nine thresholds repeat the ladder's from 12,000 on, so the list does not
            // rise all the way: 1,000,000 is followed by 12,000.
            case 17:
                return Zip([10_000, .. Enumerable.Repeat(1_000_000f, 9), 12_000, 18_000, 30_000, 50_000, 80_000, 120_000, 180_000, 250_000, 300_000],
                    [.. Enumerable.Repeat(0.0025f, 10), .. Enumerable.Repeat(0.04f, 9)]);
            case 20:
                return Zip([4200, 4300, 4600, 5000, 6000, 10_000, 20_000, 30_000, 50_000, 80_000, 12_000, 18_000, 30_000, 50_000, 80_000, 120_000, 180_000, 250_000, 300_000],
                    [.. Enumerable.Repeat(210f, 19)]);
        }
        // Every other row: the ladder from the row's own start, its value falling by a tenth a step.
        var k = new float[19];
        var v = new float[19];
        for (var i = 0; i < 19; i++)
        {
            // With a conk of 4000 the first threshold is 4000, not 100, while the fifteenth is the
            // ladder's 80,000, not 60,000.
            k[i] = Math.Max(Ladder[i], conk * (1 + i));
            // The power starts at 1, so even the first value is reduced: an insen of 0.05 gives
            // 0.045, then 0.0405.
            v[i] = insen * MathF.Pow(0.9f, i + 1);
        }
        return Zip(k, v);
    }

    /// <summary>
    /// Needs at least 19 entries in each array; a shorter one throws.
    /// </summary>
    private static float[] Zip(float[] k, float[] v)
    {
        var pairs = new float[38];
        for (var i = 0; i < 19; i++)
        {
            pairs[2 * i] = k[i];
            pairs[2 * i + 1] = v[i];
        }
        return pairs;
    }
}
