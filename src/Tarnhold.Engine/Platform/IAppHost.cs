using System.Globalization;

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

    /// <summary>Asks the host to close after this frame, running the quit hooks.</summary>
    void Quit();

    /// <summary>Whether the system's pointer shows over the window; a game that draws its own hides it.</summary>
    bool CursorVisible { get; set; }
}

/// <summary>A host with no window: a temporary data folder, the invariant language, adverts and quits recorded.</summary>
public sealed class HeadlessApp : IAppHost
{
    public string Version { get; init; } = "1.0.0";

    public CultureInfo SystemCulture { get; init; } = CultureInfo.GetCultureInfo("en-US");

    public string PersistentDataPath { get; init; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "tarnhold-headless");

    public string DataPath { get; init; } = AppContext.BaseDirectory;

    public List<string> OpenedUrls { get; } = [];

    public HeadlessAdverts Adverts { get; init; } = new();

    IAdverts IAppHost.Adverts => Adverts;

    public bool QuitAsked { get; private set; }

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void Quit() => QuitAsked = true;

    public bool CursorVisible { get; set; } = true;
}
