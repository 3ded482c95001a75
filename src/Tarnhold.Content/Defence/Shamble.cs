using System.Numerics;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Content.Defence;

/// <summary>
/// Decoration: a zombie at the edge of the light that shambles toward the outpost, sways, and falls back into the
/// dark before it gets close. It draws on the decoration stream only.
/// </summary>
public sealed class Shamble : Component
{
    private Vector2 home;
    private float phase;
    private float speed;
    private float travelled;

    /// <summary>How far it walks in before it turns back into the dark.</summary>
    public float Reach { get; init; } = 260;

    protected override void OnCreated()
    {
        home = Object.Position2;
        var r = World.DecorRandom;
        phase = r.Range(0f, MathF.Tau);
        speed = r.Range(14f, 26f);
        Face();
    }

    protected override void OnFrame()
    {
        var dt = World.Time.Delta;
        phase += dt * 2.6f;
        travelled += speed * dt * (0.55f + 0.45f * MathF.Sin(phase));
        if (travelled > Reach) travelled = 0;
        var inward = home.LengthSquared() > 0 ? -Vector2.Normalize(home) : Vector2.UnitY;
        var sway = new Vector2(-inward.Y, inward.X) * (MathF.Sin(phase * 0.5f) * 10);
        Object.Position2 = home + inward * travelled + sway;
        Object.LocalRotation = Heading(inward) + MathF.Sin(phase) * 7;
    }

    private void Face() => Object.LocalRotation = Heading(-Vector2.Normalize(home == Vector2.Zero ? Vector2.UnitY : home));

    // The art faces up (+y); a heading is the turn from there, in degrees.
    private static float Heading(Vector2 toward) => MathF.Atan2(toward.Y, toward.X) * (180f / MathF.PI) - 90f;
}
