using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tarnhold.Desktop.Tests;

/// <summary>The game started as a child process, its standard error read line by line as it comes.</summary>
public sealed partial class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Process process;
    private readonly BlockingCollection<string> lines = [];
    private readonly List<string> seen = [];

    private GameProcess(Process process)
    {
        this.process = process;
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is null) lines.CompleteAdding();
            else lines.Add(e.Data);
        };
        process.OutputDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        process.BeginOutputReadLine();
    }

    /// <summary>The real program, as a player starts it.</summary>
    public static string GameDll => Path.Combine(AppContext.BaseDirectory, "Tarnhold.dll");

    /// <summary>This assembly as a host: the game's launcher with the test scenes added.</summary>
    public static string TestHostDll => typeof(GameProcess).Assembly.Location;

    /// <summary>Every line of standard error so far.</summary>
    public IReadOnlyList<string> Seen => seen;

    public bool HasExited => process.HasExited;

    public int Id => process.Id;

    /// <summary>Starts a program with a display (or none, for a null display), keeping the rest of our environment.</summary>
    public static GameProcess Start(string dll, string? display, params string[] args)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(dll);
        foreach (var a in args) start.ArgumentList.Add(a);
        start.Environment.Remove("WAYLAND_DISPLAY");
        if (display is null) start.Environment.Remove("DISPLAY");
        else start.Environment["DISPLAY"] = display;
        return new GameProcess(Process.Start(start)!);
    }

    /// <summary>Runs a program to its end and gives its exit code and standard error.</summary>
    public static (int Code, string Errors) RunToEnd(string dll, string? display, params string[] args)
    {
        using var game = Start(dll, display, args);
        var code = game.WaitForExit();
        return (code, string.Join('\n', game.Seen));
    }

    /// <summary>Waits for a line that starts with the text; fails with everything seen when it does not come.</summary>
    public string WaitFor(string prefix)
    {
        var deadline = DateTime.UtcNow + Patience;
        while (DateTime.UtcNow < deadline)
        {
            if (!lines.TryTake(out var line, TimeSpan.FromMilliseconds(100)))
            {
                if (lines.IsCompleted) break;
                continue;
            }
            seen.Add(line);
            if (line.StartsWith(prefix, StringComparison.Ordinal)) return line;
        }
        throw new TimeoutException($"no line \"{prefix}…\"; the game said:\n{string.Join('\n', seen)}");
    }

    /// <summary>Waits for the process to end, gathering the rest of its lines; the exit code.</summary>
    public int WaitForExit()
    {
        if (!process.WaitForExit(Patience)) throw new TimeoutException($"the game did not end; it said:\n{string.Join('\n', seen)}");
        process.WaitForExit();
        foreach (var line in lines.GetConsumingEnumerable()) seen.Add(line);
        return process.ExitCode;
    }

    public void Signal(int signal) => Assert.Equal(0, Kill(process.Id, signal));

    public void Dispose()
    {
        if (!process.HasExited) process.Kill(entireProcessTree: true);
        process.Dispose();
        lines.Dispose();
    }

    [LibraryImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static partial int Kill(int pid, int signal);
}
