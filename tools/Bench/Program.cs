/*
 * Runs the benchmarks named on the command line, or all when none is named. The four child forms
 * match only exactly two arguments and return the child's own exit code before any benchmark
 * starts.
 */
using Tarnhold.Bench;

// Each benchmark prints its own lines; a failed budget makes the exit code 1.
if (args is [WindowBench.ChildArgument, var folder]) return WindowBench.Child(folder);
if (args is [SpaceWindowBench.ChildArgument, var spaceFolder]) return SpaceWindowBench.Child(spaceFolder);
if (args is [ProgressBench.ChildArgument, var seed]) return ProgressBench.Child(int.Parse(seed, System.Globalization.CultureInfo.InvariantCulture));
if (args is [IdleWindowBench.ChildArgument, var idleFolder]) return IdleWindowBench.Child(idleFolder);
var wav = Array.IndexOf(args, "--wav");
if (wav >= 0)
{
    if (wav + 1 >= args.Length)
    {
        Console.Error.WriteLine("--wav needs a file to write the battle's mix to");
        return 2;
    }
    BattleSoundBench.WavPath = args[wav + 1];
    // Flag and path are removed, or the filter below would take them for benchmark names.
    args = [.. args[..wav], .. args[(wav + 2)..]];
}
var failed = 0;
foreach (var bench in Benchmarks.All)
{
    if (args.Length > 0 && !args.Contains(bench.Name)) continue;
    if (!bench.Run()) failed++;
}
return failed == 0 ? 0 : 1;
