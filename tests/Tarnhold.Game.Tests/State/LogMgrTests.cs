using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Tests.State;

[Collection(GameState.Name)]
public sealed class LogMgrTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tarnhold-log").FullName;
    private readonly StringWriter console = new();
    private readonly TextWriter previousConsole = LogMgr.Console;

    public LogMgrTests()
    {
        GameState.Reset();
        _ = new World(new WorldOptions { StartTime = new DateTime(2026, 3, 4, 5, 6, 7), Culture = new System.Globalization.CultureInfo("en-US") });
        ClsData.G_RootPAthpersistentDataPath = folder;
        LogMgr.Console = console;
    }

    public void Dispose()
    {
        LogMgr.Console = previousConsole;
        Directory.Delete(folder, recursive: true);
        GameState.Reset();
    }

    private string[] FileLines => File.Exists(LogMgr.ErrorFilePath) ? File.ReadAllLines(LogMgr.ErrorFilePath) : [];

    private string[] ConsoleLines => console.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);

    [Theory]
    [InlineData(3, true, 3, true, false)] // a trace reaches the console only
    [InlineData(3, true, 1, true, true)] // an error reaches both
    [InlineData(3, false, 1, false, true)] // without debug output the file still gets it
    [InlineData(0, true, 1, false, true)] // with the threshold at 0 the console hears nothing
    public void Switches_decide_console_and_file(int logLevel, bool showDebug, int level, bool toConsole, bool toFile)
    {
        ClsData.G_LogLevel = logLevel;
        ClsData.IsShowDebug = showDebug;
        LogMgr.ShowLog("message", true, level);
        Assert.Equal(toConsole, ConsoleLines.Contains("message"));
        Assert.Equal(toFile, FileLines.Length == 1);
    }

    [Fact]
    public void Error_lines_append_in_order_with_the_culture_date_and_keep_line_breaks()
    {
        File.WriteAllText(LogMgr.ErrorFilePath, "earlier" + Environment.NewLine);
        LogMgr.ShowLog("first\nsecond", true, 1);
        LogMgr.ShowLog("third", true, 1);
        // The culture's general pattern: short date, a blank, long time (ICU puts a narrow space before AM).
        var stamp = new DateTime(2026, 3, 4, 5, 6, 7).ToString("G", new System.Globalization.CultureInfo("en-US"));
        Assert.StartsWith("3/4/2026 5:06:07", stamp);
        Assert.Equal(["earlier", stamp + "::first", "second", stamp + "::third"], FileLines);
        Assert.NotEqual(0xEF, File.ReadAllBytes(LogMgr.ErrorFilePath)[0]);
    }

    [Theory]
    [InlineData(false)] // a folder that does not exist
    [InlineData(true)] // no folder set yet: the line must not land at the disk's root
    public void A_file_that_cannot_be_written_is_reported_on_the_console_only(bool unset)
    {
        ClsData.IsShowDebug = false;
        LogMgr.ShowLog("kept", true, 1); // a line the file takes: the next failure is said again
        ClsData.G_RootPAthpersistentDataPath = unset ? "" : Path.Combine(folder, "missing", "deeper");
        var rootFile = File.Exists(LogMgr.ErrorFilePath);
        LogMgr.ShowLog("lost", true, 1);
        Assert.Equal("lost", ConsoleLines[0]);
        Assert.StartsWith("Com01::ShowLog Error=", ConsoleLines[1]);
        Assert.Equal(rootFile, File.Exists(LogMgr.ErrorFilePath));
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_reported_on_the_console_once_until_it_can_again()
    {
        ClsData.IsShowDebug = false;
        LogMgr.ShowLog("kept", true, 1);
        ClsData.G_RootPAthpersistentDataPath = Path.Combine(folder, "missing", "deeper");
        LogMgr.ShowLog("lost", true, 1);
        LogMgr.ShowLog("lost again", true, 1);
        ClsData.G_RootPAthpersistentDataPath = folder;
        LogMgr.ShowLog("kept again", true, 1);
        ClsData.G_RootPAthpersistentDataPath = Path.Combine(folder, "missing");
        LogMgr.ShowLog("lost once more", true, 1);

        // With the console switched off, what the file could not take still reaches it.
        Assert.Equal(["lost", "lost again", "lost once more"], ConsoleLines.Where(l => !l.StartsWith("Com01::", StringComparison.Ordinal)));
        Assert.Equal([1, 4], ConsoleLines.Index().Where(p => p.Item.StartsWith("Com01::ShowLog Error=", StringComparison.Ordinal)).Select(p => p.Index));
        Assert.Equal(2, File.ReadAllLines(Path.Combine(folder, "ErrorLog.log")).Length);
    }

    [Fact]
    public void Try_logs_the_prefix_and_message_and_carries_on()
    {
        LogMgr.Try("ClsLogo::Start Error=", () => throw new InvalidOperationException("no panel"));
        Assert.EndsWith("::ClsLogo::Start Error=no panel", FileLines.Single());
    }
}
