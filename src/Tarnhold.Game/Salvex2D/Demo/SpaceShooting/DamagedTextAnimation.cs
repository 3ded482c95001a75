/*
 * Moves its object along AnimationDirection at a decaying speed, and destroys it once LifeTime has
 * passed since the first frame.
 */
using System.Numerics;
using Tarnhold.Engine.Scenes;

/// <summary>A floating damage number: it drifts, slowing as it goes, and expires.</summary>
public sealed class DamagedTextAnimation : Component
{
    public float LifeTime = 1;
    public float AnimationSpeed = 1;
    public Vector2 AnimationDirection;
    public float createdTimeStamp;
    public float currentAnimationSpeed;

    protected override void OnFirstFrame()
    {
        createdTimeStamp = (float)World.Time.Now;
        currentAnimationSpeed = AnimationSpeed;
    }

    protected override void OnFrame()
    {
        if (World.Time.Now >= createdTimeStamp + LifeTime) Object.Destroy();
        var v = currentAnimationSpeed * World.Time.Delta;
        // The speed loses as much as the step just covered: from 1, steps of 0.1 seconds leave
        // 0.9, then 0.81. The whole drift therefore approaches AnimationSpeed times the direction.
        currentAnimationSpeed -= v;
        Object.LocalPosition += new Vector3(AnimationDirection * v, 0);
    }
}
