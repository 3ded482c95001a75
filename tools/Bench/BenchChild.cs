using System.Diagnostics;

namespace Tarnhold.Bench;

/// <summary>
/// This program run again as a child with the given arguments: what it printed, what it wrote to its error
/// stream, and its exit code. A child still running after the limit is ended with everything it started.
/// </summary>
internal static class BenchChild
{
    public static (List<string> Report, List<string> Errors, int ExitCode) Run(IEnumerable<string> arguments,
        IReadOnlyDictionary<string, string>? environment = null, TimeSpan? limit = null)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Bench.dll"));
        foreach (var a in arguments) start.ArgumentList.Add(a);
        foreach (var (key, value) in environment ?? new Dictionary<string, string>()) start.Environment[key] = value;
        using var child = Process.Start(start)!;
        var errors = new List<string>();
        child.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is { } line) lock (errors) errors.Add(line);
        };
        child.BeginErrorReadLine();
        var report = new List<string>();
        while (child.StandardOutput.ReadLine() is { } line) report.Add(line);
        if (limit is { } most && !child.WaitForExit(most)) child.Kill(entireProcessTree: true);
        child.WaitForExit();
        lock (errors) return (report, [.. errors], child.ExitCode);
    }
}
