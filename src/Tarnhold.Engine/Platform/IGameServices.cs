using Tarnhold.Engine.Scenes;

namespace Tarnhold.Engine.Platform;

/// <summary>How a saved-games request ended.</summary>
public enum SavedGameStatus
{
    Success,

    /// <summary>Nobody is signed in, or saved games were not enabled at activation.</summary>
    AuthenticationError,

    /// <summary>The slot name or the handle is not one the store accepts.</summary>
    BadInputError,

    /// <summary>The store could not be read or written.</summary>
    InternalError,
}

/// <summary>An opened saved-game slot: its name and what the store keeps beside its data.</summary>
public sealed record SavedGame(string Name, TimeSpan PlayedTime, string Description);

/// <summary>One row of a leaderboard as its screen lists it.</summary>
public readonly record struct LeaderboardEntry(int Rank, string Player, long Score);

/// <summary>A leaderboard's best scores, best first.</summary>
public sealed record LeaderboardTable(string Board, IReadOnlyList<LeaderboardEntry> Entries);

/// <summary>
/// The online game services: sign-in, leaderboards and saved games. Every answer runs later on the main thread,
/// through the world; nothing waits for one.
/// </summary>
public interface IGameServices
{
    /// <summary>Makes the services ready; saved games answer only when <paramref name="savedGames"/> was set.</summary>
    void Activate(bool savedGames, bool debugLog);

    bool IsAuthenticated { get; }

    /// <summary>The signed-in player's name; empty when nobody is signed in.</summary>
    string UserName { get; }

    /// <summary>Signs the local player in; <paramref name="done"/> gets the success flag and an error text.</summary>
    void Authenticate(World world, Action<bool, string> done);

    void SignOut();

    void ReportScore(World world, long score, string board, Action<bool> done);

    /// <summary>Shows the screen that lists every leaderboard of the game.</summary>
    void ShowLeaderboards(World world);

    /// <summary>Opens a slot by name, a new empty one if the store has none of that name.</summary>
    void OpenSavedGame(World world, string name, Action<SavedGameStatus, SavedGame?> answered);

    /// <summary>Replaces an opened slot's data, played time and description.</summary>
    void CommitUpdate(World world, SavedGame game, TimeSpan playedTime, string description, byte[] data, Action<SavedGameStatus, SavedGame?> answered);

    /// <summary>Reads an opened slot's data; a slot never written reads as no bytes.</summary>
    void ReadSavedGame(World world, SavedGame game, Action<SavedGameStatus, byte[]> answered);
}
