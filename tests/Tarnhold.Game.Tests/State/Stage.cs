using Tarnhold.Engine.Audio;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Game.Tests.State;

/// <summary>
/// A small world for managers: register clips and sprites, build plain objects, then <see cref="Load"/> them as a
/// scene. A hook that throws fails the test. Disposing destroys every object, so no static instance outlives it.
/// </summary>
internal sealed class Stage : IDisposable
{
    private readonly List<SoundCommand> commands = [];

    public Stage()
    {
        GameState.Reset();
        World.HookFailed += f => throw new InvalidOperationException(f.ToString());
    }

    public World World { get; } = new();

    public SoundClip Clip(string name) => World.Audio.Find(name) ?? World.Audio.Register(name, 2);

    public Sprite Sprite(string name) => World.Sprites.Find(name) ?? World.Sprites.Register(name, 10, 10);

    /// <summary>Loads the objects as the only scene, under the name given, and runs their creation hooks.</summary>
    public Scene Load(string scene, params SceneObject[] roots)
    {
        World.RegisterScene(scene, s =>
        {
            foreach (var root in roots) s.Add(root);
        });
        return World.LoadSceneNow(scene);
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) World.Step();
    }

    /// <summary>The clips started since the last call, by name, in order.</summary>
    public List<string> Started()
    {
        commands.Clear();
        World.Audio.Drain(commands);
        return [.. commands.Where(c => c.Kind == SoundCommandKind.Play).Select(c => World.Audio.Clips[c.Clip].Name)];
    }

    public void Dispose()
    {
        foreach (var scene in World.Scenes.Append(World.Kept).ToArray())
        {
            foreach (var root in scene.Roots.ToArray()) root.DestroyNow();
        }
        GameState.Reset();
    }
}
