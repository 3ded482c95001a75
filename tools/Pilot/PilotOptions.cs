using Tarnhold.Content;

namespace Tarnhold.Pilot;

/// <summary>How a run starts: the first scene, the data folder, the seed, the culture and the wall clock.</summary>
public sealed record PilotOptions
{
    public string Scene { get; init; } = GameContent.FirstScene;

    /// <summary>The persistent data folder; saves live in its Data folder. Null: a new temporary folder.</summary>
    public string? DataDir { get; init; }

    public int Seed { get; init; } = 1;

    public string Culture { get; init; } = "en-US";

    /// <summary>Where the wall clock starts, in local time. Null: now.</summary>
    public DateTime? Start { get; init; }
}
