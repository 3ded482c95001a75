using System.Globalization;
using Tarnhold.Engine.Platform;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Tests.State;

/// <summary>
/// A fresh data folder and world for one test of the save files, with the log's console captured. The game
/// starts from its first values; the folder is removed afterwards.
/// </summary>
internal sealed class SaveFolder : IDisposable
{
    public static readonly DateTime Start = new(2026, 3, 4, 5, 6, 7, DateTimeKind.Local);

    private readonly StringWriter console = new();
    private readonly TextWriter previousConsole = LogMgr.Console;
    private readonly CultureInfo previousCulture = CultureInfo.CurrentCulture;

    public SaveFolder(string culture = "en-US", string system = "en-US")
    {
        GameState.Reset();
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        World = new World(new WorldOptions
        {
            StartTime = Start,
            Culture = CultureInfo.GetCultureInfo(culture),
            App = new HeadlessApp { SystemCulture = CultureInfo.GetCultureInfo(system) },
        });
        Root = Directory.CreateTempSubdirectory("tarnhold-saves").FullName;
        ClsData.G_RootPAthpersistentDataPath = Root;
        LogMgr.Console = console;
    }

    public World World { get; }

    public string Root { get; }

    /// <summary>The messages of the error file's lines, without their date stamps.</summary>
    public string[] Logged => File.Exists(LogMgr.ErrorFilePath)
        ? [.. File.ReadAllLines(LogMgr.ErrorFilePath).Select(l => l[(l.IndexOf("::", StringComparison.Ordinal) + 2)..])]
        : [];

    public string PathOf(string name) => Root + name;

    public void Put(string name, byte[] bytes) => File.WriteAllBytes(PathOf(name), bytes);

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void PutVeteran(string name) => Put(name, Veteran.Bytes(name));

    public void Dispose()
    {
        LogMgr.Console = previousConsole;
        CultureInfo.CurrentCulture = previousCulture;
        Directory.Delete(Root, recursive: true);
        GameState.Reset();
    }
}
