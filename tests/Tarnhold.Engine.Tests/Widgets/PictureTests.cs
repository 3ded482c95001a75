/*
 * Checks which rectangles a picture emits for nine-slicing and for partial fills. Drawn puts the
 * picture on a fresh screen and returns the whole draw list, so the tests can count items and sum
 * their areas. Positions are in screen pixels with y growing downward, and an item's position is
 * its centre.
 */
using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Widgets;

namespace Tarnhold.Engine.Tests.Widgets;

public sealed class PictureTests
{
    private static DrawItem[] Drawn(Picture picture, Vector2 at)
    {
        var screen = new ScreenFixture();
        screen.Add("Picture", at.X, at.Y, null, picture);
        var list = new DrawList();
        screen.World.Draw(list);
        return list.Items.ToArray();
    }

    /// <summary>
    /// An overlap counts twice and a gap not at all, so a total equal to the box speaks against
    /// either.
    /// </summary>
    private static float Area(IEnumerable<DrawItem> items) => items.Sum(i => i.Size.X * i.Size.Y);

    [Fact]
    public void Nine_slices_keep_the_border_and_stretch_the_middle()
    {
        var sprites = new SpriteRegistry();
        var panel = sprites.Register("panel", 100, 100, Insets.All(20));
        var items = Drawn(new Picture { Sprite = panel, Size = new Vector2(300, 200) }, Vector2.Zero);

        Assert.Equal(9, items.Length);
        Assert.All(items, i => Assert.Equal(panel.Id, i.Sprite));
        Assert.Equal(300 * 200, Area(items), 0.01);
        // First the top-left corner, the middle fifth in the middle; the screen centre is (720, 1280).
        Assert.Equal((new Vector2(20, 20), new RectF(0, 0, 0.2f, 0.2f), new Vector2(580, 1190)), (items[0].Size, items[0].Source, items[0].Position));
        // Items run row by row, so index 4 is the middle: 300 - 2 × 20 wide and 200 - 2 × 20 high.
        // Sources are fractions of the sprite: 20 / 100 = 0.2.
        Assert.Equal((new Vector2(260, 160), new RectF(0.2f, 0.2f, 0.6f, 0.6f)), (items[4].Size, items[4].Source));
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 0.3f)]
    [InlineData(FillMethod.Vertical, 0.7f)]
    [InlineData(FillMethod.Radial360, 0.1f)]
    [InlineData(FillMethod.Radial360, 0.375f)]
    [InlineData(FillMethod.Radial360, 0.5f)]
    [InlineData(FillMethod.Radial360, 0.9f)]
    public void A_fill_shows_its_share_of_the_box(FillMethod method, float amount)
    {
        var items = Drawn(new Picture { Size = new Vector2(400, 200), FillMethod = method, FillAmount = amount }, Vector2.Zero);
        // The radial fill's stepped edge is within one percent of the true sector.
        Assert.Equal(amount, Area(items) / (400 * 200), 0.01);
    }

    [Fact]
    public void A_quarter_radial_fill_from_the_top_clockwise_lies_in_the_top_right_quarter()
    {
        var items = Drawn(new Picture { Size = new Vector2(200, 200), FillMethod = FillMethod.Radial360, FillAmount = 0.25f }, Vector2.Zero);
        Assert.All(items, i =>
        {
            // Start and direction are left at their defaults. An item's left edge must lie right
            // of the centre line and its bottom edge above the middle; the area below then shows
            // that the quarter is filled.
            Assert.InRange(i.Position.X - i.Size.X / 2, 720 - 0.01f, 820.01f);
            Assert.InRange(i.Position.Y + i.Size.Y / 2, 1180 - 0.01f, 1280.01f);
        });
        Assert.Equal(100 * 100, Area(items), 1);
    }
}
