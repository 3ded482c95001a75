using Tarnhold.Engine.Scenes;

namespace Tarnhold.Engine.Graphics;

/// <summary>
/// A component that shows something. In the world it is ordered by <see cref="Order"/>, then by depth (larger z
/// further back); under a screen layer it draws in hierarchy order.
/// </summary>
public abstract class Drawable : Component
{
    public int Order { get; set; }

    public BlendMode Blend { get; set; }

    /// <summary>Adds this frame's items for this component.</summary>
    protected internal abstract void Draw(DrawList list, in View view);

    /// <summary>Called after the children of this object have drawn, under a screen layer: where a clip ends.</summary>
    protected internal virtual void DrawAfterChildren(DrawList list, in View view) { }
}
