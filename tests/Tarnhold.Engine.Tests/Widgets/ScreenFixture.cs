using System.Numerics;
using Tarnhold.Engine.Input;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;

namespace Tarnhold.Engine.Tests.Widgets;

/// <summary>A world with one loaded scene and a screen layer to hang widgets under, and a pointer to drive them.</summary>
internal sealed class ScreenFixture
{
    public ScreenFixture(int sortOrder = 0)
    {
        World = new World();
        World.HookFailed += f => throw new InvalidOperationException(f.ToString());
        World.RegisterScene("Screen", s => s.Add(Root = new SceneObject("Canvas").With(new ScreenLayer { SortOrder = sortOrder })));
        World.LoadSceneNow("Screen");
    }

    public World World { get; }

    public SceneObject Root { get; private set; } = null!;

    public InputState Input => World.Input;

    /// <summary>Adds an object with components at a centre position under a parent (the layer by default).</summary>
    public SceneObject Add(string name, float x, float y, SceneObject? parent = null, params Component[] components)
    {
        var o = new SceneObject(name) { LocalPosition = new Vector3(x, y, 0) };
        foreach (var c in components) o.Add(c);
        o.SetParent(parent ?? Root, keepWorldPosition: false);
        return o;
    }

    public static Button Button(Vector2 size) => new() { Size = size };

    public static Picture Box(Vector2 size) => new() { Size = size };

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) World.Step();
    }

    /// <summary>Moves, presses and releases at a point, all within one frame, as a touchpad tap does.</summary>
    public void Tap(float x, float y)
    {
        Input.PostPointer(new Vector2(x, y));
        Input.PostDown(Key.Mouse0);
        Input.PostUp(Key.Mouse0);
        Step();
    }

    public void Press(float x, float y)
    {
        Input.PostPointer(new Vector2(x, y));
        Input.PostDown(Key.Mouse0);
        Step();
    }

    public void MoveTo(float x, float y)
    {
        Input.PostPointer(new Vector2(x, y));
        Step();
    }

    public void Release()
    {
        Input.PostUp(Key.Mouse0);
        Step();
    }
}
