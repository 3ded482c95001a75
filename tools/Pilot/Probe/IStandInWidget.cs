using System.Numerics;

namespace Tarnhold.Pilot.Probe;

/// <summary>
/// A component that tells the stand-in probe where it is and what it shows, until the widget system lists its own
/// controls and labels. It sits centred on its object under a screen layer and catches the pointer over its box.
/// </summary>
public interface IStandInWidget
{
    /// <summary>Width and height in reference pixels, before the object's scale.</summary>
    Vector2 Size { get; }

    /// <summary>Non-null for something a player can operate.</summary>
    string? Caption { get; }

    /// <summary>Non-null for a label.</summary>
    string? Text { get; }

    bool Clipped { get; }
}
