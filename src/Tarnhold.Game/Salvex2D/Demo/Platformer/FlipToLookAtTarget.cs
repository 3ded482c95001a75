using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;

namespace Salvex2DNameSpace;

/// <summary>Turns a side-view sprite to face its target: flipped while the target is to its left.</summary>
public sealed class FlipToLookAtTarget : Component
{
    public SceneObject? Target;

    public SpriteRenderer? sr;

    protected override void OnFirstFrame() => sr = Get<SpriteRenderer>();

    protected override void OnFrame() => FlipX();

    public void FlipX()
    {
        if (sr is null || Target is not { IsAlive: true } target) return;
        sr.FlipX = Object.Position.X > target.Position.X;
    }
}
