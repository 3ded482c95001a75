using System.Globalization;
using System.Security.Cryptography;
using Tarnhold.Engine.Platform;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Menus;
using Tarnhold.Game.State;

namespace Tarnhold.Content.Tests;

/// <summary>
/// The long-played save in a data folder the game cannot write to, or that is full: the menu starts, a day is
/// fought to its result, every save that fails is said on the console once, and no file is harmed.
/// </summary>
public sealed class HostileFolderTests : IDisposable
{
    private static readonly string Veteran = Path.Combine(AppContext.BaseDirectory, "Fixtures", "veteran");

    private readonly string folder = Directory.CreateTempSubdirectory("tarnhold-hostile").FullName;
    private readonly StringWriter console = new();
    private readonly TextWriter previousConsole = LogMgr.Console;

    public HostileFolderTests()
    {
        var data = Directory.CreateDirectory(Data).FullName;
        foreach (var file in Directory.GetFiles(Veteran, "*.icfg")) File.Copy(file, Path.Combine(data, Path.GetFileName(file)));
        LogMgr.Console = console;
    }

    private string Data => Path.Combine(folder, "Data");

    public void Dispose()
    {
        LogMgr.Console = previousConsole;
        ClsData.G_IsPlay = false;
        File.SetUnixFileMode(Data, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>Root ignores a folder's modes, so the folder is only read-only to anyone else.</summary>
    [NotAsRootFact]
    public void A_read_only_folder_plays_a_day_says_each_failed_save_and_changes_nothing()
    {
        var before = Hashes();
        File.SetUnixFileMode(Data, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        try
        {
            PlayDay();
        }
        finally
        {
            File.SetUnixFileMode(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }

        Assert.Equal(before, Hashes());
        AssertEachFailureSaidOnce();
    }

    /// <summary>
    /// Every temporary file a save writes, and the error log, lead to a device that is always full. A save that
    /// fails takes its temporary file away, so a later save of the same file may succeed: whatever the files hold
    /// afterwards, each must read.
    /// </summary>
    [LinuxFact]
    public void A_full_disk_plays_a_day_says_each_failed_save_and_leaves_every_file_readable()
    {
        foreach (var file in Directory.GetFiles(Data, "*.icfg")) File.CreateSymbolicLink(file + ".tmp", "/dev/full");
        File.CreateSymbolicLink(Path.Combine(Data, "ErrorLog.log"), "/dev/full");

        PlayDay();

        Assert.Contains("No space left on device", console.ToString(), StringComparison.Ordinal);
        AssertEachFailureSaidOnce();
        foreach (var link in Directory.GetFiles(Data).Where(f => new FileInfo(f).LinkTarget is not null)) File.Delete(link);
        Assert.Empty(Directory.GetFiles(Data, "*.damaged"));

        // The next start finds every file whole.
        Start();
        Assert.False(File.Exists(Path.Combine(Data, "ErrorLog.log")));
        Assert.Empty(Directory.GetFiles(Data, "*.damaged"));
    }

    private World Start()
    {
        ClsData.TIB = [];
        ClsData.G_IsPlay = false;
        var world = new World(new WorldOptions
        {
            App = new HeadlessApp { PersistentDataPath = folder, SystemCulture = CultureInfo.GetCultureInfo("en-US") },
            Culture = CultureInfo.GetCultureInfo("en-US"),
        });
        world.Audio.Unheard = true;
        GameContent.Install(world);
        world.LoadSceneNow("TarnholdMenu");
        world.Run(0.25);
        return world;
    }

    /// <summary>Starts the menu, presses start and fights the day to its result.</summary>
    private void PlayDay()
    {
        var world = Start();
        var day = ClsData.RaceInfo.Wave;
        world.FindComponent<ClsClickBtn>()!.PlayerSailStart1();
        for (var i = 0; i < 60 * 600 && ClsData.G_IsPlay; i++) world.Step();
        Assert.False(ClsData.G_IsPlay, "the day did not end");
        Assert.True(ClsData.RaceInfo.Wave > day, "the veteran's day was lost");
        Assert.Equal(0, world.HookFailureCount);
    }

    /// <summary>
    /// Some save failed and none is said twice in a row, and the error file's own failure is said once: each line
    /// on the console is one failed operation, not an echo of another.
    /// </summary>
    private void AssertEachFailureSaidOnce()
    {
        var lines = console.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        var saves = lines.Where(l => l.Contains("Save", StringComparison.Ordinal) && l.Contains("Error", StringComparison.Ordinal)).ToArray();
        Assert.NotEmpty(saves);
        Assert.True(lines.Count(l => l.StartsWith("Com01::ShowLog Error=", StringComparison.Ordinal)) <= 1, string.Join('\n', lines));
        for (var i = 1; i < lines.Length; i++) Assert.NotEqual(lines[i - 1], lines[i]);
    }

    private Dictionary<string, string> Hashes() =>
        Directory.GetFiles(Data).ToDictionary(f => Path.GetFileName(f), f => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(f))));
}

/// <summary>A test that only means something when the process's rights are an ordinary user's.</summary>
internal sealed class NotAsRootFactAttribute : FactAttribute
{
    public NotAsRootFactAttribute()
    {
        if (!OperatingSystem.IsWindows() && Environment.IsPrivilegedProcess) Skip = "root ignores a folder's modes";
        else if (OperatingSystem.IsWindows()) Skip = "the folder modes are Unix ones";
    }
}

internal sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = "a full device is a Linux one";
    }
}
