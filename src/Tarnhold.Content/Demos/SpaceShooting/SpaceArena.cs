using System.Numerics;
using Tarnhold.Engine.Scenes;

namespace Salvex2DNameSpace;

/// <summary>
/// Keeps the ship inside the arena, the area around the origin where the enemies are spawned, so that the fight is
/// always where the ship is. The ship stops at the edge, its whole outline inside.
/// </summary>
public sealed class SpaceArena : Component
{
    /// <summary>Width and height of the arena, centred on the origin.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>How far the ship reaches from its centre.</summary>
    public float Margin { get; init; }

    // After the movement of the frame, so that the ship is drawn where it may be.
    protected override void OnAfterFrame()
    {
        var half = Size / 2 - new Vector2(Margin);
        var p = Object.Position;
        var x = Math.Clamp(p.X, -half.X, half.X);
        var y = Math.Clamp(p.Y, -half.Y, half.Y);
        if (x != p.X || y != p.Y) Object.Position = new Vector3(x, y, p.Z);
    }
}
