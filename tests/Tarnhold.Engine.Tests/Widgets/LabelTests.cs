/*
 * Checks how a label breaks, shrinks, clips and draws its text. The first two tests read the
 * results straight from a label that is on no screen; the last draws one through a ScreenFixture
 * world and inspects the draw list. Expected values follow from the fixed character widths given
 * below, so a change to that measure shifts them.
 */
using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Widgets;

namespace Tarnhold.Engine.Tests.Widgets;

// The stand-in measure makes a character 0.55 of the size wide, a space 0.3, Hangul 1: at 40, 22, 12 and 40.
public sealed class LabelTests
{
    /// <summary>
    /// At 160, "aaa bbb" takes 66 + 12 + 66 = 144 and " ccc" would make it 222. At 100, four
    /// letters take 88 and five 110. Spaces at a break or at the end are dropped, but an empty line
    /// is kept.
    /// </summary>
    [Theory]
    [InlineData("aaa bbb ccc", 160, "aaa bbb|ccc")]
    [InlineData("aaa   bbb ", 100, "aaa|bbb")]
    [InlineData("abcdefghij", 100, "abcd|efgh|ij")]
    [InlineData("가나다라마", 100, "가나|다라|마")]
    [InlineData("one\n\ntwo", 1000, "one||two")]
    public void Wraps_at_words_and_inside_words_too_wide_for_a_line(string text, float width, string lines)
    {
        var label = new Label { Text = text, Size = new Vector2(width, 0), FontSize = 40, Wrap = true };
        Assert.Equal(lines, string.Join('|', label.Lines));
        Assert.False(label.IsClipped);
    }

    [Theory]
    [InlineData(400, 30, 60, false)]
    [InlineData(200, 30, 36, false)]
    [InlineData(200, 40, 40, true)]
    public void Shrinks_to_the_largest_size_that_fits_and_reports_clipping_below_the_minimum(float width, float min, float size, bool clipped)
    {
        // Ten characters at 60 are 330 wide; 200 holds them up to a size of 36.4.
        var label = new Label { Text = "abcdefghij", Size = new Vector2(width, 100), FontSize = 60, MinFontSize = min, ShrinkToFit = true };
        // The 36.4 is reported as 36. With a minimum of 40 the text needs 220, so the size stays
        // at 40 and the label is clipped.
        Assert.Equal((size, clipped), (label.FittedFontSize, label.IsClipped));
    }

    [Fact]
    public void Draws_one_text_item_per_line_that_fits_aligned_in_its_box_and_relays_out_on_change()
    {
        var screen = new ScreenFixture();
        var label = new Label
        {
            Text = "aaa bbb ccc ddd eee",
            Size = new Vector2(160, 100),
            FontSize = 40,
            Wrap = true,
            Align = HAlign.Right,
            VAlign = VAlign.Top,
        };
        screen.Add("Title", 0, 0, null, label);
        var list = new DrawList();
        screen.World.Draw(list);

        // Box from x 640 to 800 and y 1230 down; lines 50 apart (40 × 1.25): two of the three fit in 100.
        var texts = list.Items.ToArray().Where(i => i.Kind == DrawKind.Text).Select(i => (i.Text, i.Position)).ToArray();
        Assert.Equal([("aaa bbb", new Vector2(800 - 144, 1230)), ("ccc ddd", new Vector2(800 - 144, 1280))], texts);
        Assert.True(label.IsClipped);

        label.Size = new Vector2(160, 150);
        // Three lines of 50 exactly fill 150. The seven words set next need four lines, 200 high;
        // both answers come without a step or a draw in between.
        Assert.False(label.IsClipped);
        label.Text = "aaa bbb ccc ddd eee fff ggg";
        Assert.True(label.IsClipped);
    }
}
