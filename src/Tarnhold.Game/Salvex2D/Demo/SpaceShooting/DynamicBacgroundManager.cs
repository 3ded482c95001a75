using System.Numerics;
using Tarnhold.Engine.Scenes;

/// <summary>A background that moves against its centre object at a fraction of its motion, for depth.</summary>
public sealed class DynamicBacgroundManager : Component
{
    public SceneObject? CenterObject;
    public float MovementRatio = 0.5f;
    public Vector2 OriginPos;
    public Vector2 originDistance;

    protected override void OnFirstFrame()
    {
        OriginPos = Object.Position2;
        originDistance = CenterObject is null ? Vector2.Zero : Object.Position2 - CenterObject.Position2;
    }

    protected override void OnFrame()
    {
        if (CenterObject is null) return;
        var d = Object.Position2 - CenterObject.Position2 - originDistance;
        Object.Position = new Vector3(OriginPos - d * MovementRatio, 0);
    }
}
