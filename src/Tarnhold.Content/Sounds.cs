using Tarnhold.Engine.Scenes;

namespace Tarnhold.Content;

/// <summary>The game's sounds, one recipe each under sounds/.</summary>
public static class Sounds
{
    public static void Install(World world) => _ = world;
}
