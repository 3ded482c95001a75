/*
 * Builds draw lists in the 1440 × 2560 units of the reference screen, renders them offscreen at
 * 720 × 1280 and compares single pixels, so expected positions are half those in the list. Each
 * test gets its own world and shooter, because xUnit makes a new instance per test. Capture
 * renders and returns the pixels, while Render alone serves where only the atlas or the
 * allocations matter. The atlas tests rely on the order of frames: the first shows a sprite from
 * its small picture, and later ones find a larger picture in the same atlas.
 */
using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Desktop.Tests;

/// <summary>Draws known lists through the game's renderer offscreen and reads the pixels back.</summary>
public sealed class RendererTests : IDisposable
{
    private static readonly Color Red = new(255, 0, 0);
    private static readonly Color Background = Color.Hex("#121820");

    private readonly World world = new();
    private readonly FrameShooter shooter;

    public RendererTests()
    {
        // Fills the world with the game's content, including the sprite "pixel" that the atlas
        // tests look up by name.
        global::Tarnhold.Content.GameContent.Install(world);
        shooter = new FrameShooter(world);
    }

    public void Dispose() => shooter.Dispose();

    [Fact]
    public void A_box_lands_where_the_list_says_at_half_size()
    {
        var list = new DrawList { Background = Background };
        // Sprite -1 is a plain box of the given colour. A zero origin makes the position its top
        // left corner; without one, as in the rotation test, the position is its centre.
        list.AddSprite(-1, new Vector2(400, 600), new Vector2(200, 100), 0, Red, origin: Vector2.Zero);
        var px = shooter.Capture(list);

        Assert.Equal((720, 1280), (shooter.Width, shooter.Height));
        Assert.Equal(Red, At(px, 250, 325));          // inside: (400..600, 600..700) halves to (200..300, 300..350)
        Assert.Equal(Background, At(px, 195, 325));    // just left of it
        Assert.Equal(Background, At(px, 250, 355));    // just under it
    }

    [Fact]
    public void Nested_clips_intersect_and_pop_back()
    {
        var list = new DrawList { Background = Background };
        list.PushClip(new RectF(0, 0, 800, 800));
        list.PushClip(new RectF(400, 400, 800, 800));
        list.AddSprite(-1, Vector2.Zero, new Vector2(1440, 2560), 0, Red, origin: Vector2.Zero);
        list.PopClip();
        list.PopClip();
        // This box lies outside both clips, at 600..650 by 1100..1150 in the picture, so it shows
        // only if both pops took effect.
        list.AddSprite(-1, new Vector2(1200, 2200), new Vector2(100, 100), 0, Color.White, origin: Vector2.Zero);
        var px = shooter.Capture(list);

        Assert.Equal(Red, At(px, 300, 300));           // in both clips: 400..800 is 200..400 here
        Assert.Equal(Background, At(px, 150, 300));    // in the outer only
        Assert.Equal(Background, At(px, 500, 500));    // in the inner only
        Assert.Equal(Color.White, At(px, 625, 1125));  // after both pops the whole screen draws again
    }

    [Fact]
    public void Rotation_turns_about_the_origin_and_additive_adds()
    {
        var list = new DrawList { Background = Color.Black };
        // A 400×40 bar turned a quarter clockwise about its centre stands upright.
        list.AddSprite(-1, new Vector2(720, 1280), new Vector2(400, 40), MathF.PI / 2, new Color(0, 0, 200));
        list.AddSprite(-1, new Vector2(720, 1280), new Vector2(40, 40), 0, new Color(200, 0, 0), BlendMode.Additive);
        var px = shooter.Capture(list);

        // Upright, the bar reaches 100 pixels above and below the centre but only 10 to each side.
        // Eighty pixels up is therefore blue and eighty to the right is black; without the turn it
        // would be the other way round.
        Assert.Equal(new Color(0, 0, 200), At(px, 360, 640 - 80));
        Assert.Equal(Color.Black, At(px, 360 + 80, 640));
        // The additive square adds its red to the blue beneath, (0, 0, 200) + (200, 0, 0);
        // ordinary blending would leave plain red.
        Assert.Equal(new Color(200, 0, 200), At(px, 360, 640));
    }

    [Theory]
    [InlineData("시작하기")]
    [InlineData("Start")]
    public void Text_in_Hangul_and_Latin_draws_ink_inside_its_box(string text)
    {
        var list = new DrawList { Background = Color.Black };
        list.AddText(text, new Vector2(200, 400), 96, Color.White, bold: true);
        var px = shooter.Capture(list);

        var inkInside = 0;
        var inkOutside = 0;
        for (var y = 0; y < shooter.Height; y++)
        {
            for (var x = 0; x < shooter.Width; x++)
            {
                // White text on black makes one channel enough to tell ink, and the threshold
                // leaves out the faint edges of the glyphs.
                if (At(px, x, y).R < 128) continue;
                // Position (200, 400) and size 96 halve to (100, 200) and 48. The width allows 96
                // pixels a character, twice the halved size, so "Start" may reach x = 580; ten
                // pixels of slack are given above and below.
                var inside = x >= 100 && x < 100 + 96 * text.Length && y >= 200 - 10 && y < 248 + 10;
                if (inside) inkInside++;
                else inkOutside++;
            }
        }
        Assert.True(inkInside > 200, $"{inkInside} lit pixels in the text's box");
        Assert.Equal(0, inkOutside);
    }

    [Fact]
    public void A_sprite_shown_above_its_size_is_drawn_again_larger()
    {
        // "pixel" is 4 × 4; shown at 100 × 100 it is 50 pixels wide in a half-size picture.
        var pixel = world.Sprites["pixel"].Id;
        var list = new DrawList();
        list.AddSprite(pixel, new Vector2(720, 1280), new Vector2(100, 100), 0, Color.White);
        var drawn = shooter.Capture(list);
        var atlas = shooter.Atlas!;
        // Read before the next render, since the atlas is changed in place and would then give the
        // new width.
        var first = atlas[pixel].Source.Width;
        // ToArray takes a copy now; a lazy query would read the atlas after the change and compare
        // it with itself.
        var others = Enumerable.Range(0, world.Sprites.All.Count).Where(i => i != pixel).Select(i => atlas[i]).ToArray();
        shooter.Render(list);
        var second = shooter.Atlas![pixel].Source.Width;

        Assert.Equal(2, first);
        // Fifty pixels are wanted, but the growth stops at eight times the first width: 2 × 8 =
        // 16.
        Assert.Equal(16, second); // the most it grows: eight times
        // Only that picture was drawn again, and the frame after shows its new pixels as it showed the old.
        Assert.Same(atlas, shooter.Atlas);
        Assert.Equal(others, Enumerable.Range(0, world.Sprites.All.Count).Where(i => i != pixel).Select(i => atlas[i]));
        Assert.Equal(At(drawn, 360, 640), At(shooter.Capture(list), 360, 640));
    }

    [Fact]
    public void A_sprite_shown_larger_several_times_in_a_frame_is_drawn_again_once_at_the_size_it_needs()
    {
        // Shown 6 pixels wide from a 2-pixel picture: four times is enough, however often the frame shows it.
        var pixel = world.Sprites["pixel"].Id;
        var list = new DrawList();
        for (var i = 0; i < 3; i++) list.AddSprite(pixel, new Vector2(300 + 200 * i, 1280), new Vector2(12, 12), 0, Color.White);
        shooter.Capture(list);
        var page = shooter.Atlas!.PageCount;
        // The first render brings the larger picture; the second shows that no further page is
        // added once it is there.
        shooter.Render(list);
        shooter.Render(list);

        // Twice the width, 4, would fall short of the 6 pixels shown, and four times, 8, covers
        // them.
        Assert.Equal(8, shooter.Atlas![pixel].Source.Width);
        Assert.Equal(page + 1, shooter.Atlas.PageCount);
    }

    [Fact]
    public void The_window_draws_a_sprite_shown_larger_again_aside_and_shows_it_as_it_was_meanwhile()
    {
        // A second shooter beside the fixture's own. At works out offsets from the fixture's
        // width, so reading these captures relies on both having the same width.
        using var window = new FrameShooter(world, drawLargerAside: true);
        var pixel = world.Sprites["pixel"].Id;
        var list = new DrawList();
        list.AddSprite(pixel, new Vector2(720, 1280), new Vector2(100, 100), 0, Color.White);
        var drawn = window.Capture(list);
        var atlas = window.Atlas!;
        var frames = 1;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // Ends when the larger picture arrives or after ten seconds, in which case the width check
        // below fails. Until then every frame must look like the first.
        while (atlas[pixel].Source.Width == 2 && clock.Elapsed < TimeSpan.FromSeconds(10))
        {
            Assert.Equal(At(drawn, 360, 640), At(window.Capture(list), 360, 640));
            frames++;
        }

        Assert.Equal(16, atlas[pixel].Source.Width);
        Assert.Same(atlas, window.Atlas);
        // The count starts at one and passes it only if the loop ran, that is, if the small
        // picture was still in the atlas after the first capture.
        Assert.True(frames >= 2, "the frame after the one that showed it larger still had the old picture");
        Assert.Equal(At(drawn, 360, 640), At(window.Capture(list), 360, 640));
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        var list = new DrawList { Background = Background };
        list.PushClip(new RectF(100, 100, 1000, 1000));
        // The list mixes a turned sprite with a partial source, an additive box, text in two
        // scripts and a clip, so that each of these is held to the rule.
        list.AddSprite(0, new Vector2(300, 300), new Vector2(200, 200), 0.5f, Red, source: new RectF(0, 0, 0.5f, 1));
        list.AddSprite(-1, new Vector2(600, 600), new Vector2(100, 100), 0, Red, BlendMode.Additive);
        list.AddText("점수 Score 1234", new Vector2(200, 800), 48, Color.White, bold: false);
        list.PopClip();
        // Two frames go first, so that one-off work such as preparing glyphs and larger pictures
        // falls outside the measurement.
        shooter.Render(list);
        shooter.Render(list);

        // Counts this thread's allocations only; the list is built beforehand, so just the ten
        // renders are measured.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 10; i++) shooter.Render(list);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private Color At(byte[] px, int x, int y)
    {
        // Rows run from the top, with four bytes a pixel in the order red, green, blue, alpha. At
        // width 720, (250, 325) starts at (325 × 720 + 250) × 4 = 937000.
        var i = (y * shooter.Width + x) * 4;
        return new Color(px[i], px[i + 1], px[i + 2], px[i + 3]);
    }
}
