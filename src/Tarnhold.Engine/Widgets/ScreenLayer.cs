using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Engine.Widgets;

/// <summary>
/// The root of a screen's widgets, drawn over the world in reference pixels: origin at the centre, y up.
/// Everything below it draws in hierarchy order.
/// </summary>
public sealed class ScreenLayer : Component
{
    /// <summary>Layers draw from the lowest order up; the highest is hit first.</summary>
    public int SortOrder { get; set; }

    public static View ViewOf(ScreenInfo screen) => new(Vector2.Zero, 1, new Vector2(screen.Width / 2, screen.Height / 2));

    protected internal override void OnEnabled() => World.Ui.AddLayer(this);

    protected internal override void OnDisabled() => World.Ui.RemoveLayer(this);
}
