using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Pilot.Probe;

/// <summary>
/// What the pilot needs to see of the screen: the controls a player could operate, the visible labels, which
/// widget a point lands on, and a picture of the frame.
/// </summary>
public interface IScreenProbe : IDisposable
{
    /// <summary>Adds every control that could be operated now, in drawing order.</summary>
    void Controls(List<ProbeControl> into);

    /// <summary>Adds every visible label, in drawing order.</summary>
    void Texts(List<ProbeText> into);

    /// <summary>The topmost widget at a point in reference pixels around the centre, y up; null if none.</summary>
    Component? HitTest(Vector2 pointInCentreSpace);

    /// <summary>Writes a PNG of the current frame at half the reference size, or as a window of that size shows it.</summary>
    void Shoot(string file, (int Width, int Height)? window = null);
}

/// <summary>A control by its object path; <see cref="Rect"/> is in reference pixels, top-left origin, y down.</summary>
public readonly record struct ProbeControl(string Path, string Caption, RectF Rect);

/// <summary>A label by its object path; <see cref="Clipped"/> when its text does not fit.</summary>
public readonly record struct ProbeText(string Path, string Text, bool Clipped);
