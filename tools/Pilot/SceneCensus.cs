using Tarnhold.Engine.Scenes;

namespace Tarnhold.Pilot;

/// <summary>Counts what a world holds, as a script's <c>count objects</c> and the soak's leak watch read it.</summary>
public static class SceneCensus
{
    /// <summary>Every live scene object of every loaded scene and of the kept one.</summary>
    public static int LiveObjects(World world)
    {
        var n = 0;
        foreach (var root in world.Kept.Roots) n += Tree(root);
        foreach (var scene in world.Scenes)
        {
            foreach (var root in scene.Roots) n += Tree(root);
        }
        return n;
    }

    private static int Tree(SceneObject o)
    {
        if (!o.IsAlive) return 0;
        var n = 1;
        foreach (var child in o.Children) n += Tree(child);
        return n;
    }
}
