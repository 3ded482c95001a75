using Tarnhold.Engine.Scenes;

namespace Tarnhold.Engine.Widgets;

/// <summary>Turns the frame's pointer and wheel events into widget events.</summary>
public sealed class WidgetSystem
{
    private readonly World world;

    internal WidgetSystem(World world) => this.world = world;

    internal void ProcessInput()
    {
        _ = world;
    }
}
