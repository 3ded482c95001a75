using System.Globalization;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Engine.Platform;

/// <summary>What the operating system offers the game: its version, language, folders, web pages, adverts and quitting.</summary>
public interface IAppHost
{
    string Version { get; }

    /// <summary>The player's language as the system reports it.</summary>
    CultureInfo SystemCulture { get; }

    /// <summary>The folder where the game keeps what the player made; it survives updates.</summary>
    string PersistentDataPath { get; }

    /// <summary>The folder the game was installed to.</summary>
    string DataPath { get; }

    void OpenUrl(string url);

    /// <summary>The advertising service.</summary>
    IAdverts Adverts { get; }

    /// <summary>The addresses and names of the services, as the host was configured.</summary>
    HostSettings Settings { get; }

    IRemoteDatabase RemoteDatabase { get; }

    /// <summary>Sign-in, leaderboards and saved games.</summary>
    IGameServices GameServices { get; }

    /// <summary>Asks the host to close after this frame, running the quit hooks.</summary>
    void Quit();

    /// <summary>Whether the system's pointer shows over the window; a game that draws its own hides it.</summary>
    bool CursorVisible { get; set; }
}

/// <summary>
/// A host with no window: a temporary data folder, the invariant language, adverts, database requests and quits
/// recorded; the game services are the local ones in the data folder, signed in as <see cref="UserName"/>.
/// </summary>
public sealed class HeadlessApp : IAppHost
{
    public string Version { get; init; } = "1.0.0";

    public CultureInfo SystemCulture { get; init; } = CultureInfo.GetCultureInfo("en-US");

    public string PersistentDataPath { get; init; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "tarnhold-headless");

    public string DataPath { get; init; } = AppContext.BaseDirectory;

    public List<string> OpenedUrls { get; } = [];

    public HeadlessAdverts Adverts { get; init; } = new();

    IAdverts IAppHost.Adverts => Adverts;

    public HostSettings Settings { get; init; } = new();

    public HeadlessRemoteDatabase RemoteDatabase { get; init; } = new();

    IRemoteDatabase IAppHost.RemoteDatabase => RemoteDatabase;

    public string UserName { get; init; } = "pilot";

    /// <summary>Shows the leaderboard screen; by default only counts how often it was asked for.</summary>
    public Action<World, IReadOnlyList<LeaderboardTable>>? LeaderboardScreen { get; init; }

    public int LeaderboardsShown { get; private set; }

    public IGameServices GameServices => field ??= new LocalGameServices(
        System.IO.Path.Combine(PersistentDataPath, LocalFiles.Leaderboards),
        Settings.CloudFolder.Length > 0 ? Settings.CloudFolder : System.IO.Path.Combine(PersistentDataPath, LocalFiles.Cloud),
        UserName,
        (world, tables) =>
        {
            LeaderboardsShown++;
            LeaderboardScreen?.Invoke(world, tables);
        });

    public bool QuitAsked { get; private set; }

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void Quit() => QuitAsked = true;

    public bool CursorVisible { get; set; } = true;
}

/// <summary>The names of the local services' files in the data folder.</summary>
public static class LocalFiles
{
    public const string Leaderboards = "Leaderboards.txt";

    /// <summary>The saved-game slots' folder when the settings name none.</summary>
    public const string Cloud = "Cloud";
}
