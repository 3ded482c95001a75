/*
 * Turns the command line into PilotOptions and a script reader, passes them to Pilot.Run and
 * returns its result as the exit code. The parser picks the path: a plain run reaches the action
 * set on the root command, while a help request goes to HelpWithCommands, which adds the script
 * commands to the usual help. Both write their answers to the standard output writer saved at the
 * start.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Invocation;
using Tarnhold.Content;
using Tarnhold.Pilot;
using Tarnhold.Pilot.Script;

// Standard output carries only the script's answers; whatever the game prints goes to standard error.
var answers = Console.Out;
// The real output must be saved before this line, since Console.Out afterwards leads to standard
// error.
Console.SetOut(Console.Error);

var scene = new Option<string>("--scene") { HelpName = "NAME", Description = "The first scene", DefaultValueFactory = _ => GameContent.FirstScene };
var data = new Option<string?>("--data") { HelpName = "DIR", Description = "The persistent data folder; saves are in DIR/Data (default: a new temporary one)" };
var seed = new Option<int>("--seed") { HelpName = "N", Description = "The world's random seed", DefaultValueFactory = _ => 1 };
var culture = new Option<string>("--culture") { HelpName = "NAME", Description = "The player's culture", DefaultValueFactory = _ => "en-US" };
var start = new Option<DateTime?>("--start") { HelpName = "TIME", Description = "Where the wall clock starts, local time yyyy-MM-ddTHH:mm:ss (default: now)" };
var script = new Argument<FileInfo?>("SCRIPT") { Description = "The script to run (default: standard input)", Arity = ArgumentArity.ZeroOrOne };

var root = new RootCommand("Plays the game from a script, as fast as it can and without a window.") { scene, data, seed, culture, start, script };
// RootCommand brings its own help option, and Single throws unless there is exactly one.
var help = root.Options.OfType<HelpOption>().Single();
// The built-in action is wrapped, not dropped, so that it can still print the options' part.
help.Action = new HelpWithCommands((SynchronousCommandLineAction)help.Action!);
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
    // The pattern does not match null, so leaving out SCRIPT passes this check and reads standard
    // input below; only a named file that is missing ends here, with exit code 2.
    if (file is { Exists: false })
    {
        Console.Error.WriteLine($"pilot: no script at {file.FullName}");
        return ScriptRunner.Failed;
    }
    return Pilot.Run(options, file is null ? Console.In : file.OpenText(), answers, Console.Error);
});
// The help is an answer: it goes to standard output with the rest of them.
return root.Parse(args).Invoke(new InvocationConfiguration { Output = answers, Error = Console.Error });

/// <summary>The options' help, then every command a script may give, from the table the runner reads.</summary>
internal sealed class HelpWithCommands(SynchronousCommandLineAction options) : SynchronousCommandLineAction
{
    /// <summary>
    /// Output comes from the invocation's configuration, so both halves of the help reach the same
    /// writer, and the exit code is that of the wrapped action.
    /// </summary>
    public override int Invoke(ParseResult parseResult)
    {
        var code = options.Invoke(parseResult);
        var output = parseResult.InvocationConfiguration.Output;
        output.WriteLine("Script commands (one a line; # starts a comment; words in double quotes may hold spaces):");
        ScriptCommand.WriteList(ScriptRunner.Commands, output);
        output.WriteLine();
        return code;
    }
}
