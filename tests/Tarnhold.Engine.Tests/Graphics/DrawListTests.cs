/*
 * Checks the comparison that tells whether a newly built frame differs from the one kept by
 * CopyFrom. Frame builds the same list afresh on each call, and each case changes one thing in it.
 */
using System.Numerics;
using Tarnhold.Engine.Graphics;

namespace Tarnhold.Engine.Tests.Graphics;

public sealed class DrawListTests
{
    /// <summary>
    /// Gives items in a fixed order that the changes index into: 0 is the sprite, 1 the clip, 2 the
    /// text, 3 the end of the clip. The change runs last.
    /// </summary>
    private static DrawList Frame(Action<DrawList>? change = null)
    {
        var list = new DrawList { Background = Color.Black };
        list.AddSprite(3, new Vector2(10, 20), new Vector2(30, 40), 0.5f, Color.White);
        list.PushClip(new RectF(0, 0, 100, 100));
        // A text built again each frame is another string of the same words.
        list.AddText(string.Concat("Day ", "7"), new Vector2(5, 5), 24, Color.White, bold: true);
        list.PopClip();
        change?.Invoke(list);
        return list;
    }

    public static TheoryData<string, Action<DrawList>> Changes => new()
    {
        { "a sprite moves", l => l[0].Position.X += 0.01f },
        { "a sprite turns", l => l[0].Rotation = 0.6f },
        { "a colour fades", l => l[0].Color = new Color(255, 255, 255, 254) },
        { "a text changes", l => l[2].Text = "Day 8" },
        { "a clip grows", l => l[1].Clip = new RectF(0, 0, 100, 101) },
        { "one more item", l => l.AddSprite(-1, Vector2.Zero, Vector2.One, 0, Color.White) },
        { "the background", l => l.Background = Color.White },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_frame_is_the_same_as_the_last_only_if_nothing_in_it_changed(string change, Action<DrawList> apply)
    {
        var shown = new DrawList();
        shown.CopyFrom(Frame());
        // The unchanged frame must match first; otherwise a comparison that always said no would
        // pass every case.
        Assert.True(Frame().SameAs(shown));
        Assert.False(Frame(apply).SameAs(shown), change);
    }
}
