using Salvex2DNameSpace;

namespace Tarnhold.Game.Tests.Salvex2D;

[Collection(GameState.Name)]
public sealed class AnimFloatTests
{
    /// <summary>The value after the clock has run for <paramref name="seconds"/>: one update advances it, the next reads.</summary>
    private static float ValueAt(AnimFloat a, float origin, float seconds)
    {
        a.UpdateValue(origin, seconds);
        a.UpdateValue(origin, 0);
        return a.GetValue();
    }

    // Hand calculation, P = |Period|, R = Max - Min, c = 0 clamped into [Min, Max]:
    // Restart, P 2, 0..10: a = t % 2, s = 10a/2 = 5a -> 0, 5, 7.5, and 0 again at t = 2.
    // Restart, Period -2, 0..10: a = (t + -2(0 - 10)/10) % 2 = t % 2, s = 10 - 5a -> 10, 5, 2.5.
    // Reverse, P 0.4, -15..20: shift 0.4 * 15 / 35 = 0.171429, a = (0.4 + t + 0.171429) % 0.8 - 0.4,
    //   s = -15 + |a| * 87.5: t 0 -> a 0.171429 -> 0; t 0.1 -> 0.271429 -> 8.75; t 0.228571 -> a -0.4 -> 20;
    //   t 0.3 -> -0.328571 -> 13.75; t 0.8 (one cycle) -> 0 again.
    // Reverse, Period -0.4: shift -0.171429, t 0 -> a -0.171429 -> 0; t 0.1 -> a -0.071429 -> -8.75 (downward).
    // Period 0 holds c: 0 for -15..20, 5 for 5..10. None or Min = Max is the base, 3.
    // Smoothness at Restart P 2, 0..10, t 0.5: s = 2.5, w = 5 + 5 sin(-0.25 pi) = 1.464466;
    //   1 (and 2) -> w, 0.5 -> 1.982233, -1 -> s.
    [Theory]
    [InlineData(EAnimationType.Loop_Restart, 2f, 0f, 10f, 0f, 0f, 0f)]
    [InlineData(EAnimationType.Loop_Restart, 2f, 0f, 10f, 0f, 1f, 5f)]
    [InlineData(EAnimationType.Loop_Restart, 2f, 0f, 10f, 0f, 1.5f, 7.5f)]
    [InlineData(EAnimationType.Loop_Restart, 2f, 0f, 10f, 0f, 2f, 0f)]
    [InlineData(EAnimationType.Loop_Restart, -2f, 0f, 10f, 0f, 0f, 10f)]
    [InlineData(EAnimationType.Loop_Restart, -2f, 0f, 10f, 0f, 1f, 5f)]
    [InlineData(EAnimationType.Loop_Restart, -2f, 0f, 10f, 0f, 1.5f, 2.5f)]
    [InlineData(EAnimationType.Loop_Reverse, 0.4f, -15f, 20f, 0f, 0f, 0f)]
    [InlineData(EAnimationType.Loop_Reverse, 0.4f, -15f, 20f, 0f, 0.1f, 8.75f)]
    [InlineData(EAnimationType.Loop_Reverse, 0.4f, -15f, 20f, 0f, 0.228571f, 20f)]
    [InlineData(EAnimationType.Loop_Reverse, 0.4f, -15f, 20f, 0f, 0.3f, 13.75f)]
    [InlineData(EAnimationType.Loop_Reverse, 0.4f, -15f, 20f, 0f, 0.8f, 0f)]
    [InlineData(EAnimationType.Loop_Reverse, -0.4f, -15f, 20f, 0f, 0f, 0f)]
    [InlineData(EAnimationType.Loop_Reverse, -0.4f, -15f, 20f, 0f, 0.1f, -8.75f)]
    [InlineData(EAnimationType.Loop_Reverse, 0f, -15f, 20f, 0f, 1f, 0f)]
    [InlineData(EAnimationType.Loop_Restart, 0f, 5f, 10f, 0f, 1f, 5f)]
    [InlineData(EAnimationType.Loop_Restart, 2f, 0f, 10f, 1f, 0.5f, 1.464466f)]
    [InlineData(EAnimationType.Loop_Restart, 2f, 0f, 10f, 2f, 0.5f, 1.464466f)]
    [InlineData(EAnimationType.Loop_Restart, 2f, 0f, 10f, 0.5f, 0.5f, 1.982233f)]
    [InlineData(EAnimationType.Loop_Restart, 2f, 0f, 10f, -1f, 0.5f, 2.5f)]
    public void Wave_forms_give_the_offsets_worked_out_by_hand(EAnimationType type, float period, float min, float max, float smoothness, float seconds, float offset)
    {
        var a = new AnimFloat { Smoothness = smoothness };
        a.SetAnimation(type, period, min, max);
        Assert.Equal(3 + offset, ValueAt(a, 3, seconds), 0.001f);
    }

    [Theory]
    [InlineData(EAnimationType.None, 2f, 0f, 10f)]
    [InlineData(EAnimationType.Loop_Reverse, 2f, 4f, 4f)]
    public void Without_a_wave_or_a_range_the_value_is_the_base_and_the_clock_stands(EAnimationType type, float period, float min, float max)
    {
        var a = new AnimFloat();
        a.SetAnimation(type, period, min, max);
        Assert.Equal(3f, ValueAt(a, 3, 1));
        Assert.Equal(0f, a.time);
    }

    [Fact]
    public void Edit_mode_shows_the_base_and_the_clock_resumes_where_it_stopped()
    {
        var a = new AnimFloat();
        a.SetAnimation(EAnimationType.Loop_Restart, 2, 0, 10);
        ValueAt(a, 0, 0.5f);
        try
        {
            Salvex2DLibs.EditMode = true;
            Assert.Equal(0f, ValueAt(a, 0, 1));
        }
        finally
        {
            Salvex2DLibs.EditMode = false;
        }
        // Half a second ran before; the second spent in edit mode did not count.
        Assert.Equal(2.5f, ValueAt(a, 0, 0), 0.001f);
    }
}
