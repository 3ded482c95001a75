using Tarnhold.Bench;

// Each benchmark prints its own lines; a failed budget makes the exit code 1.
if (args is [WindowBench.ChildArgument, var folder]) return WindowBench.Child(folder);
if (args is [SpaceWindowBench.ChildArgument, var spaceFolder]) return SpaceWindowBench.Child(spaceFolder);
if (args is [ProgressBench.ChildArgument, var seed]) return ProgressBench.Child(int.Parse(seed, System.Globalization.CultureInfo.InvariantCulture));
var failed = 0;
foreach (var bench in Benchmarks.All)
{
    if (args.Length > 0 && !args.Contains(bench.Name)) continue;
    if (!bench.Run()) failed++;
}
return failed == 0 ? 0 : 1;
