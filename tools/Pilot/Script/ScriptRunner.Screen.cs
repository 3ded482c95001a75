using System.Numerics;
using Tarnhold.Engine.Input;
using Tarnhold.Engine.Scenes;
using Tarnhold.Pilot.Expressions;
using Tarnhold.Pilot.Probe;

namespace Tarnhold.Pilot.Script;

public sealed partial class ScriptRunner
{
    private readonly List<ProbeControl> controls = [];
    private readonly List<ProbeText> texts = [];

    private void Controls()
    {
        controls.Clear();
        session.Probe.Controls(controls);
        foreach (var c in controls)
        {
            var r = c.Rect;
            answers.WriteLine($"{c.Path}\t{c.Caption}\t{F(r.X)},{F(r.Y)},{F(r.Width)},{F(r.Height)}");
        }
    }

    private void Texts()
    {
        texts.Clear();
        session.Probe.Texts(texts);
        foreach (var t in texts) answers.WriteLine(t.Clipped ? $"{t.Path}\t{t.Text}\tCLIPPED" : $"{t.Path}\t{t.Text}");
    }

    /// <summary>
    /// Presses and releases at the centre of the one control the path names, after checking that a press there
    /// would land on it and not on something drawn over it.
    /// </summary>
    private void Tap(string path)
    {
        NotMinimised();
        controls.Clear();
        session.Probe.Controls(controls);
        var named = controls.Where(c => c.Path == path).ToList();
        if (named.Count == 0) named = controls.Where(c => c.Path.EndsWith("/" + path, StringComparison.Ordinal)).ToList();
        if (named.Count == 0)
            throw new CommandFailedException(IsHidden(path) ? $"\"{path}\" is hidden" : $"no control matches \"{path}\"");

        var open = named.Where(c => Hits(c, out _)).ToList();
        if (open.Count == 0)
        {
            Hits(named[0], out var cover);
            throw new CommandFailedException(cover is null
                ? $"\"{named[0].Path}\" is off screen"
                : $"\"{named[0].Path}\" is covered by \"{cover.Object.Path}\"");
        }
        if (open.Count > 1) throw new CommandFailedException($"\"{path}\" matches {string.Join(", ", open.Select(c => c.Path))}");
        Press(CentreOf(open[0]));
    }

    /// <summary>True if a press at the control's centre reaches it (or a part of it).</summary>
    private bool Hits(ProbeControl c, out Component? hit)
    {
        var centre = CentreOf(c);
        hit = InsideScreen(centre) ? session.Probe.HitTest(centre) : null;
        if (hit is null) return false;
        var hitPath = hit.Object.Path;
        return hitPath == c.Path || hitPath.StartsWith(c.Path + "/", StringComparison.Ordinal);
    }

    /// <summary>An object that the path names exists but is switched off, or under something that is.</summary>
    private bool IsHidden(string path)
    {
        foreach (var scene in session.World.Scenes.Prepend(session.World.Kept))
        {
            foreach (var root in scene.Roots)
            {
                if (FindInactive(root, path)) return true;
            }
        }
        return false;
    }

    private static bool FindInactive(SceneObject o, string path)
    {
        if (!o.IsAlive) return false;
        var p = o.Path;
        if (!o.ActiveInHierarchy && (p == path || p.EndsWith("/" + path, StringComparison.Ordinal))) return true;
        foreach (var child in o.Children)
        {
            if (FindInactive(child, path)) return true;
        }
        return false;
    }

    private void Press(Vector2 centre)
    {
        var input = session.World.Input;
        input.PostPointer(centre);
        input.PostDown(Key.Mouse0);
        session.Step(1);
        input.PostUp(Key.Mouse0);
        session.Step(1);
    }

    private void Point(double x, double y)
    {
        NotMinimised();
        session.World.Input.PostPointer(ToCentre(new Vector2((float)x, (float)y)));
        session.Step(1);
    }

    private void KeyEvent(string name, bool down)
    {
        NotMinimised();
        var key = KeyNames.Parse(name);
        if (key == Key.None) throw new CommandFailedException($"no key is called \"{name}\"");
        if (down) session.World.Input.PostDown(key);
        else session.World.Input.PostUp(key);
        session.Step(1);
    }

    private void Wheel(double notches)
    {
        NotMinimised();
        session.World.Input.PostWheel((float)notches);
        session.Step(1);
    }

    /// <summary>A minimised window takes no input: a press given then would land, unseen, on the first frame back.</summary>
    private void NotMinimised()
    {
        if (session.Minimised) throw new CommandFailedException("the game is minimised: restore it first");
    }

    private Vector2 CentreOf(ProbeControl c) => ToCentre(new Vector2(c.Rect.X + c.Rect.Width / 2, c.Rect.Y + c.Rect.Height / 2));

    /// <summary>From the top-left, y-down reference pixels of a script to the input's centre, y-up space.</summary>
    private Vector2 ToCentre(Vector2 topLeft)
    {
        var screen = session.World.Screen;
        return new Vector2(topLeft.X - screen.Width / 2, screen.Height / 2 - topLeft.Y);
    }

    private bool InsideScreen(Vector2 centre)
    {
        var screen = session.World.Screen;
        return MathF.Abs(centre.X) <= screen.Width / 2 && MathF.Abs(centre.Y) <= screen.Height / 2;
    }

    private static string F(float v) => ValueText.Format(v);
}
