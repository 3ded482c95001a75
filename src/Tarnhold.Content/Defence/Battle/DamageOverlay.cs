using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Battle;

namespace Tarnhold.Content.Defence.Battle;

/// <summary>Shows a turret's damage overlay once its hit points are below the full, and hides it when refilled.</summary>
public sealed class DamageOverlay : Component
{
    private LifeManager? life;

    /// <summary>The overlay picture, a child of the turret.</summary>
    public required SceneObject Overlay { get; init; }

    protected override void OnFirstFrame() => life = Object.Get<LifeManager>();

    protected override void OnFrame()
    {
        if (life is null) return;
        var hurt = life.currLife < life.MaxLife;
        if (Overlay.ActiveSelf != hurt) Overlay.SetActive(hurt);
    }
}
