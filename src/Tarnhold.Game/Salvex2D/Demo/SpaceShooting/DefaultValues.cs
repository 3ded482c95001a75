using Tarnhold.Engine.Scenes;

namespace Salvex2DNameSpace;

/// <summary>The scene's table of references: the ship, the main weapon's two shot templates and the display.</summary>
public sealed class DefaultValues : Component
{
    public required SceneObject Player { get; init; }

    public required Template PlayerProjectile { get; init; }

    public required Template PlayerProjectileLaser { get; init; }

    /// <summary>Filled in by the display itself when the scene leaves it empty.</summary>
    public UIManager? UIManager { get; set; }
}
