using System.Numerics;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Engine.Graphics;

/// <summary>An orthographic view of the world from its object's position.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the view's height in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public Color Background { get; set; } = Color.Black;

    /// <summary>Cameras draw from the lowest depth up.</summary>
    public int Depth { get; set; }

    /// <summary>Physics layers this camera shows, one bit each.</summary>
    public uint CullingMask { get; set; } = uint.MaxValue;

    /// <summary>Part of the screen it draws into, 0 to 1, top-left origin.</summary>
    public RectF Viewport { get; set; } = RectF.Unit;

    /// <summary>False keeps what earlier cameras drew behind this one.</summary>
    public bool ClearsBackground { get; set; } = true;

    public View ViewOn(ScreenInfo screen)
    {
        var vp = Viewport;
        var height = vp.Height * screen.Height;
        var centre = new Vector2((vp.X + vp.Width / 2) * screen.Width, (vp.Y + vp.Height / 2) * screen.Height);
        return new View(Object.Position2, height / (2 * OrthographicSize), centre);
    }

    /// <summary>The world point under a screen point given in reference pixels around the centre, y up.</summary>
    public Vector2 ScreenToWorld(Vector2 reference)
    {
        var screen = World.Screen;
        var topLeft = new Vector2(reference.X + screen.Width / 2, screen.Height / 2 - reference.Y);
        return ViewOn(screen).FromScreen(topLeft);
    }
}
