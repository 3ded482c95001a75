using System.Numerics;
using System.Text.RegularExpressions;
using Tarnhold.Engine.Input;
using Tarnhold.Pilot.Probe;

namespace Tarnhold.Pilot.Script;

public sealed partial class ScriptRunner
{
    // Keys a player presses in play; Return is left out so that no dialog is confirmed from the keyboard.
    private static readonly Key[] MonkeyKeys =
    [
        Key.W, Key.A, Key.S, Key.D, Key.Space, Key.Escape,
        Key.UpArrow, Key.DownArrow, Key.LeftArrow, Key.RightArrow,
    ];

    /// <summary>
    /// Anything that could end the game: the monkey never presses it. The sail's map closes with "BtnExitMap", which
    /// ends nothing: left out, it would keep a monkey on the map for good once it had opened it.
    /// </summary>
    [GeneratedRegex("quit|exit(?!map)|종료", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex Quitting();

    /// <summary>
    /// Random taps, drags, keys and waits on what the screen offers, seeded by the run's seed. Controls whose path
    /// or caption matches <paramref name="skip"/> are left alone too, so that a battle can be played to its end.
    /// </summary>
    private void Monkey(int actions, Regex? skip = null)
    {
        NotMinimised();
        for (var i = 0; i < actions && !session.Closed; i++)
        {
            controls.Clear();
            session.Probe.Controls(controls);
            controls.RemoveAll(c => Quitting().IsMatch(c.Path) || Quitting().IsMatch(c.Caption) || (skip is not null && (skip.IsMatch(c.Path) || skip.IsMatch(c.Caption))));
            var roll = monkeyRandom.Next(100);
            if (controls.Count > 0 && roll < 50) Press(CentreOf(Pick()));
            else if (controls.Count > 0 && roll < 65) Drag(CentreOf(Pick()));
            else if (roll < 85) Stroke(MonkeyKeys[monkeyRandom.Next(MonkeyKeys.Length)]);
            else session.Step(1 + monkeyRandom.Next(30));
        }
    }

    private ProbeControl Pick() => controls[monkeyRandom.Next(controls.Count)];

    /// <summary>Holds the button from a control's centre to a random point on screen over a few frames.</summary>
    private void Drag(Vector2 from)
    {
        var screen = session.World.Screen;
        var to = new Vector2(
            (float)(monkeyRandom.NextDouble() - 0.5) * screen.Width,
            (float)(monkeyRandom.NextDouble() - 0.5) * screen.Height);
        var input = session.World.Input;
        input.PostPointer(from);
        input.PostDown(Key.Mouse0);
        session.Step(1);
        for (var k = 1; k <= 4; k++)
        {
            input.PostPointer(Vector2.Lerp(from, to, k / 4f));
            session.Step(1);
        }
        input.PostUp(Key.Mouse0);
        session.Step(1);
    }

    private void Stroke(Key key)
    {
        var input = session.World.Input;
        input.PostDown(key);
        session.Step(1 + monkeyRandom.Next(10));
        input.PostUp(key);
        session.Step(1);
    }
}
