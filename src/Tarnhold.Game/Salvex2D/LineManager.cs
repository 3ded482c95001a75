using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;

namespace Salvex2DNameSpace;

/// <summary>The guide line of a barrel: a two-point line from the barrel along its shooting direction, and an arrow at its end.</summary>
public sealed class LineManager : Component
{
    // Guide lines sit in front of everything the weapon draws.
    private const float LineZ = -9;
    private const float ArrowZ = -9.1f;

    public LineRenderer? lineRenderer;
    public SceneObject? arrow;

    public void UpdateLineRenderer(Vector2 from, Vector2 to, Color originColor, Color directionColor, bool visible)
    {
        lineRenderer ??= Get<LineRenderer>();
        arrow ??= Object.Find("Arrow");
        if (lineRenderer is { } line)
        {
            if (line.PositionCount != 2) line.PositionCount = 2;
            line.SetPosition(0, new Vector3(from, LineZ));
            line.SetPosition(1, new Vector3(to, LineZ));
            line.StartColor = visible ? originColor : originColor.WithAlpha(0);
            line.EndColor = visible ? directionColor : directionColor.WithAlpha(0);
        }
        if (arrow is { IsAlive: true } a)
        {
            a.Position = new Vector3(to, ArrowZ);
            a.Rotation = Salvex2DLibs.GetRotationFromVector(from, to);
            a.SetActive(visible);
        }
    }
}
