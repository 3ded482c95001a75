/*
 * Starts a session, runs the script in it and returns the runner's result. The shorter Run
 * supplies the game's own installer and assemblies and hands over to the longer one, where a
 * caller can pass others.
 */
using System.Globalization;
using System.Reflection;
using Tarnhold.Content;
using Tarnhold.Engine.Scenes;
using Tarnhold.Pilot.Expressions;
using Tarnhold.Pilot.Script;

namespace Tarnhold.Pilot;

/// <summary>Runs one script on one fresh session: the command line's entry and the tests' too.</summary>
public static class Pilot
{
    /// <summary>Runs a script against the game's own scenes.</summary>
    public static int Run(PilotOptions options, TextReader script, TextWriter answers, TextWriter errors) =>
        Run(options, GameContent.Install, TypeFinder.GameAssemblies(), script, answers, errors);

    public static int Run(PilotOptions options, Action<World> install, IEnumerable<Assembly> assemblies,
        TextReader script, TextWriter answers, TextWriter errors)
    {
        PilotSession session;
        // Bad options, such as an unknown scene, and disk failures become one line and the Failed
        // result; other exceptions pass through.
        try
        {
            session = new PilotSession(options, install, assemblies, errors);
        }
        catch (Exception e) when (e is ArgumentException or CultureNotFoundException or IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"pilot: {e.Message}");
            return ScriptRunner.Failed;
        }
        using (session)
        {
            return new ScriptRunner(session, answers, errors).Run(ScriptLine.Read(script));
        }
    }
}
