using Tarnhold.Pilot;

namespace Tarnhold.Content.Tests.Defence;

/// <summary>
/// A new save that only taps start wins its first three days whatever the seed: the opening is gentle for a player
/// who has bought nothing yet. Where the first loss falls is the balance bench's to measure.
/// </summary>
public sealed class CampaignTests
{
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 10)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_new_save_wins_days_1_to_3_untouched_with_each_day_starting_the_next(int seed)
    {
        using var campaign = new Campaign(seed);
        var days = campaign.PlayUntilLost(lastDay: 3);

        Assert.Equal([(1, true), (2, true), (3, true)], days.Select(d => (d.Day, d.Won)));
        // Gentle, not merely survived: no zombie reaches the core on these days.
        Assert.All(days, d => Assert.Equal(1f, d.CoreLeft));
        Assert.All(days, d => Assert.True(d.Kills > 0, $"day {d.Day} killed nothing"));
        Assert.Equal(4, Campaign.Day);
        Assert.Empty(campaign.Failures);
        Assert.Empty(campaign.ErrorLog);
    }
}
