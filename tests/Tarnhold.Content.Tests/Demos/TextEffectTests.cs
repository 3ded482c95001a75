/*
 * Times the demo's text effects by running a world for set spans and checking the effect just
 * before and just after each expected change. Spawn puts each effect on its own object beside a
 * label under the display, and the test then reads the effect's state directly. Run times within a
 * test add up, so changing one span moves every later check.
 */
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;

namespace Tarnhold.Content.Tests.Demos;

/// <summary>The demo's text effects, timed frame by frame.</summary>
public sealed class TextEffectTests : IDisposable
{
    private readonly SpaceWorld space = new();

    public void Dispose() => space.Dispose();

    /// <summary>
    /// The label is added before the effect so that the effect has a text to work on; the effect is
    /// returned for the test to watch.
    /// </summary>
    private T Spawn<T>(T effect) where T : Component
    {
        var o = new SceneObject("Effect").With(new Label { Text = "x" }).With(effect);
        space.World.Spawn(o, space.World.Find("Display"));
        return effect;
    }

    [Fact]
    public void The_banner_is_full_after_its_fade_in_leaves_after_its_stay_and_takes_its_own_fade_out()
    {
        var banner = Spawn(new StageClearTextTimer { DisappearTime = 2 });
        banner.SetStage(3);

        space.World.Run(1.05);
        Assert.Equal(("STAGE LEVEL 3 START!!", 1f), (banner.TextGui!.Text, banner.TextGui.Color.Alpha));
        space.World.Run(3);
        Assert.Equal(StageClearTextTimer.EState.Disappear, banner.state);
        // 5.85 s have passed after this run and 6.25 s after the next, so the banner must go
        // between the two.
        space.World.Run(1.8);
        Assert.True(banner.IsAlive);
        space.World.Run(0.4);
        Assert.False(banner.IsAlive);
    }

    [Fact]
    public void A_fading_text_goes_half_a_second_after_its_delay_at_twice_the_speed()
    {
        var text = Spawn(new DesappearText { DisappearAfterSeconds = 1, DisappearSpeed_sec = 2 });

        // Due at 1 + 1 / 2 = 1.5 s: alive at 1.4, gone at 1.6.
        space.World.Run(1.4);
        Assert.True(text.IsAlive);
        space.World.Run(0.2);
        Assert.False(text.IsAlive);
    }

    [Fact]
    public void The_title_lands_on_its_forty_ninth_frame_and_bounces_ever_lower()
    {
        var title = Spawn(new GameoverTextAnimation());
        var frames = 0;
        do
        {
            space.World.Step();
            frames++;
        }
        while (title.currY > 0);
        var peaks = new List<float>();
        var rising = true;
        var last = 0f;
        // The cap ends the loop if the title stops bouncing; with fewer than three peaks the
        // checks below then fail.
        for (var i = 0; i < 400 && peaks.Count < 3; i++)
        {
            space.World.Step();
            // A peak is the last height before the first drop: 700, 750, 745 would record 750.
            if (rising && title.currY < last) peaks.Add(last);
            rising = title.currY >= last;
            last = title.currY;
        }

        Assert.Equal(49, frames);
        Assert.InRange(peaks[0], 740, 800);
        Assert.True(peaks[1] < peaks[0] && peaks[2] < peaks[1]);
    }

    [Fact]
    public void A_damage_number_drifts_less_than_its_speed_and_goes_after_its_life()
    {
        var number = Spawn(new DamagedTextAnimation { AnimationSpeed = 1, AnimationDirection = new(0, 1) });
        var start = number.Object.LocalPosition.Y;

        space.World.Run(0.98);
        // Read before the second run, because the number is gone by 1.08 s. At its full speed of 1
        // it would have risen about 0.98.
        var risen = number.Object.LocalPosition.Y - start;
        space.World.Run(0.1);

        Assert.InRange(risen, 0.5f, 1f);
        Assert.False(number.IsAlive);
    }
}
