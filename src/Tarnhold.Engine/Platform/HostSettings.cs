namespace Tarnhold.Engine.Platform;

/// <summary>
/// The host's settings for the services behind the game. An empty address means that service is not configured:
/// the game then asks it nothing.
/// </summary>
public sealed record HostSettings
{
    /// <summary>The remote key-value database's address (http or https); the version check reads from it.</summary>
    public string RemoteDatabase { get; init; } = "";

    /// <summary>The game's store page, opened by the upgrade panel.</summary>
    public string StorePage { get; init; } = "";

    /// <summary>The leaderboard of the best day reached.</summary>
    public string BestWaveBoard { get; init; } = "best-day";

    /// <summary>The leaderboard of the best endless kill count.</summary>
    public string BestKillsBoard { get; init; } = "best-endless-kills";

    /// <summary>The game's name at the advertising service.</summary>
    public string AdvertGameId { get; init; } = "tarnhold";

    /// <summary>The folder of the saved-game slots; empty for the data folder's own "Cloud".</summary>
    public string CloudFolder { get; init; } = "";

    /// <summary>The item-file cipher's key text; empty to keep the one in the data folder.</summary>
    public string ItemKey { get; init; } = "";
}
