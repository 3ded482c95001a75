/*
 * Moves and shrinks one fragment each frame; DestroyEffector calls Set right after spawning it and
 * ends its own effect once all its fragments are gone.
 */
using System.Numerics;
using Tarnhold.Engine.Scenes;

namespace Salvex2DNameSpace;

/// <summary>One fragment of a destroy effect: it flies along its direction and shrinks until it is gone.</summary>
public sealed class DestroyFragment : Component
{
    public Vector2 Direction;
    public float Speed = 1;
    public float Scale = 1;
    public float ReduceScaleSpeed = 1;
    public float currScale;

    public void Set(Vector2 direction, float speed, float scale, float reduceScaleSpeed)
    {
        Direction = direction;
        Speed = speed;
        Scale = scale;
        ReduceScaleSpeed = reduceScaleSpeed;
        currScale = scale;
    }

    /// <summary>
    /// Starts from Scale again, so a fragment that never had Set called still begins at its
    /// configured size.
    /// </summary>
    protected override void OnFirstFrame() => currScale = Scale;

    protected override void OnFrame()
    {
        var dt = World.Time.Delta;
        Object.LocalPosition += new Vector3(Direction * (Speed * dt), 0);
        currScale -= ReduceScaleSpeed * dt;
        Object.LocalScale = new Vector2(currScale, currScale);
        // ReduceScaleSpeed must be positive for this to be reached: scale 0.5 at speed 1 lasts
        // half a unit of game time.
        if (currScale <= 0) Object.Destroy();
    }
}
