/*
 * Compares the world's scene list with a copy kept from the last change and logs scenes the copy
 * lacks.
 */
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Desktop.Host;

/// <summary>Writes one line for each scene as it is loaded: "scene NAME".</summary>
internal sealed class SceneLog(TextWriter log)
{
    private readonly List<Scene> known = [];

    public void Update(World world)
    {
        var scenes = world.Scenes;
        if (Same(scenes)) return;
        foreach (var s in scenes)
        {
            if (!known.Contains(s)) log.WriteLine("scene " + s.Name);
        }
        // Must follow the loop, which reads the old list; scenes no longer loaded drop out
        // unlogged.
        known.Clear();
        known.AddRange(scenes);
    }

    /// <summary>
    /// Order counts: A, B turning into B, A refreshes the copy but logs nothing.
    /// </summary>
    private bool Same(IReadOnlyList<Scene> scenes)
    {
        if (scenes.Count != known.Count) return false;
        for (var i = 0; i < scenes.Count; i++)
        {
            if (!ReferenceEquals(scenes[i], known[i])) return false;
        }
        return true;
    }
}
