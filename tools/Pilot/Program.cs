using System.CommandLine;
using Tarnhold.Content;
using Tarnhold.Pilot;
using Tarnhold.Pilot.Expressions;
using Tarnhold.Pilot.Script;

// Standard output carries only the script's answers; whatever the game prints goes to standard error.
var answers = Console.Out;
Console.SetOut(Console.Error);

var scene = new Option<string>("--scene") { Description = "The first scene", DefaultValueFactory = _ => GameContent.FirstScene };
var data = new Option<string?>("--data") { Description = "The persistent data folder; saves are in DIR/Data (default: a new temporary one)" };
var seed = new Option<int>("--seed") { Description = "The world's random seed", DefaultValueFactory = _ => 1 };
var culture = new Option<string>("--culture") { Description = "The player's culture", DefaultValueFactory = _ => "en-US" };
var start = new Option<DateTime?>("--start") { Description = "Where the wall clock starts, local time yyyy-MM-ddTHH:mm:ss (default: now)" };
var script = new Argument<FileInfo?>("SCRIPT") { Description = "The script to run (default: standard input)", Arity = ArgumentArity.ZeroOrOne };

var root = new RootCommand("Plays the game from a script, as fast as it can and without a window.") { scene, data, seed, culture, start, script };
root.SetAction(parsed =>
{
    var options = new PilotOptions
    {
        Scene = parsed.GetValue(scene)!,
        DataDir = parsed.GetValue(data),
        Seed = parsed.GetValue(seed),
        Culture = parsed.GetValue(culture)!,
        Start = parsed.GetValue(start),
    };
    var file = parsed.GetValue(script);
    if (file is { Exists: false })
    {
        Console.Error.WriteLine($"pilot: no script at {file.FullName}");
        return ScriptRunner.Failed;
    }
    return Pilot.Run(options, file is null ? Console.In : file.OpenText(), answers, Console.Error);
});
return root.Parse(args).Invoke();
