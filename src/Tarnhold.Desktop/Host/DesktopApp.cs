using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using Tarnhold.Content;
using Tarnhold.Engine.Platform;

namespace Tarnhold.Desktop.Host;

/// <summary>
/// The operating system as the game sees it: version, language, data folder, web pages, adverts, the remote
/// database, the local game services and quitting.
/// </summary>
internal sealed class DesktopApp(string dataFolder, CultureInfo systemCulture, HostSettings settings) : IAppHost
{
    public DesktopApp(string dataFolder, CultureInfo systemCulture) : this(dataFolder, systemCulture, new HostSettings()) { }

    public string Version { get; } = ReadVersion();

    public CultureInfo SystemCulture { get; } = systemCulture;

    public string PersistentDataPath { get; } = dataFolder;

    public string DataPath { get; } = AppContext.BaseDirectory;

    public IAdverts Adverts { get; } = new DesktopAdverts();

    public HostSettings Settings { get; } = settings;

    public IRemoteDatabase RemoteDatabase { get; } = new HttpRemoteDatabase();

    /// <summary>Signed in as the operating system's user; the boards and slots live in the data folder unless set.</summary>
    public IGameServices GameServices { get; } = new LocalGameServices(
        Path.Combine(dataFolder, LocalFiles.Leaderboards),
        settings.CloudFolder.Length > 0 ? settings.CloudFolder : Path.Combine(dataFolder, LocalFiles.Cloud),
        Environment.UserName,
        LeaderboardScreen.Open);

    /// <summary>Set once the game asked to close; the host runs the quit hooks and exits.</summary>
    public bool QuitAsked { get; private set; }

    public void Quit() => QuitAsked = true;

    /// <summary>The window shows it from the next frame.</summary>
    public bool CursorVisible { get; set; } = true;

    public void OpenUrl(string url)
    {
        // Only web addresses leave the game: anything else could start a program on the player's machine.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            Console.Error.WriteLine($"not opening \"{url}\": not a web address");
            return;
        }
        try
        {
            var start = OperatingSystem.IsWindows() ? new ProcessStartInfo(uri.AbsoluteUri) { UseShellExecute = true }
                : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", uri.AbsoluteUri) { UseShellExecute = false };
            using var _ = Process.Start(start);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Console.Error.WriteLine($"could not open {uri.AbsoluteUri}: {e.Message}");
        }
    }

    private static string ReadVersion()
    {
        var assembly = typeof(DesktopApp).Assembly;
        var informational = assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
        // The build appends "+commit" to the informational version; the player sees the plain number.
        if (informational is not null) return informational.Split('+')[0];
        return assembly.GetName().Version?.ToString(3) ?? "0.0.0";
    }
}
