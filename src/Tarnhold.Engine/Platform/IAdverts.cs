using Tarnhold.Engine.Scenes;

namespace Tarnhold.Engine.Platform;

/// <summary>How a shown advert ended, as the advertising service reports it.</summary>
public enum AdvertResult
{
    Finished,
    Skipped,
    Failed,
}

/// <summary>
/// The advertising service: initialised once, then asked to show a named placement. It answers on a later frame,
/// on the main thread, through the world; nothing waits for the answer.
/// </summary>
public interface IAdverts
{
    /// <summary>False where the platform offers no adverts at all.</summary>
    bool IsSupported { get; }

    void Initialize(string gameId, bool testMode);

    /// <summary>True when the placement can be shown now.</summary>
    bool IsReady(string placement);

    /// <summary>Shows the placement and returns at once; <paramref name="ended"/> runs when it is over.</summary>
    void Show(World world, string placement, Action<AdvertResult> ended);
}

/// <summary>Adverts with no screen: every placement is ready unless listed, each show is recorded and ends at once.</summary>
public sealed class HeadlessAdverts : IAdverts
{
    public bool IsSupported { get; init; } = true;

    public string? GameId { get; private set; }

    public bool TestMode { get; private set; }

    /// <summary>Placements that answer "not ready".</summary>
    public HashSet<string> NotReady { get; } = new(StringComparer.Ordinal);

    /// <summary>The placements shown, in order.</summary>
    public List<string> Shown { get; } = [];

    /// <summary>What every shown advert reports when it ends.</summary>
    public AdvertResult Result { get; set; } = AdvertResult.Finished;

    public void Initialize(string gameId, bool testMode) => (GameId, TestMode) = (gameId, testMode);

    public bool IsReady(string placement) => GameId is not null && !NotReady.Contains(placement);

    public void Show(World world, string placement, Action<AdvertResult> ended)
    {
        Shown.Add(placement);
        var result = Result;
        world.Post(() => ended(result));
    }
}
