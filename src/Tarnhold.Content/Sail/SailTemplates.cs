using System.Numerics;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Audio;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Sail;
using Tarnhold.Game.State;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Sail;

/// <summary>What the three template scenes share: their data folder, their sound player, a star field and a way back.</summary>
public static class SailTemplates
{
    public static readonly Caption Back = new("Back", "뒤로");

    /// <summary>The managers every template scene carries: the log, the data folder and settings, and a sound player.</summary>
    public static SceneObject Managers(World world, params Component[] more)
    {
        var music = new SceneObject("Music").With(new AudioSource { Loop = true });
        var effects = new SceneObject("Effects").With(new AudioSource());
        // The sound player keeps the settings controls it would set; these scenes show none of them.
        var group = new ToggleGroup();
        var unseen = Group("UnseenSettings",
            Slider("SliderBGM", new Vector2(400, 120), out var bgm),
            Slider("SliderFX", new Vector2(400, 120), out var fx),
            Choice("LangK", new Caption("한국어", "한국어"), group, new Vector2(200, 120), out var langK),
            Choice("LangE", new Caption("English", "English"), group, new Vector2(200, 120), out var langE),
            Choice("Speed1", new Caption("x1", "x1"), group, new Vector2(200, 120), out var s1),
            Choice("Speed2", new Caption("x2", "x2"), group, new Vector2(200, 120), out var s2),
            Choice("Speed3", new Caption("x3", "x3"), group, new Vector2(200, 120), out var s3)).Hidden();
        unseen.Add(group);
        var managers = new SceneObject("Managers")
            .With(new SailSettings())
            .With(new LogMgr())
            .With(new PoolingController { poolingObjectsClass = [] })
            .With(SailParts.Sounds(world, music, effects, bgm, fx, langK, langE, s1, s2, s3))
            .WithChildren(music, effects, Screen("UnseenLayer", -10, unseen));
        foreach (var c in more) managers.Add(c);
        return managers;
    }

    /// <summary>Nine star tiles that keep round the camera wherever it goes.</summary>
    public static SceneObject[] StarField(SceneObject camera, float size)
    {
        var tiles = new SceneObject[9];
        for (var k = 0; k < 9; k++)
        {
            tiles[k] = new SceneObject("Stars" + k) { LocalScale = new(size, size) }
                .With(new SpriteRenderer { Sprite = Art("sail-stars"), Size = Vector2.One, Order = -50 })
                .With(new KeepNear { Camera = camera, Span = size });
            tiles[k].LocalPosition = new Vector3((k % 3 - 1) * size, (k / 3 - 1) * size, 0);
        }
        return tiles;
    }

    /// <summary>A small icon button, as the sail scene's flight buttons are.</summary>
    public static SceneObject IconButton(string name, string sprite, Action onClick, float side = 150)
    {
        var size = new Vector2(side, side);
        var picture = new Picture { Sprite = Art(Look.Quiet.Sprite), Size = size, BlocksPointer = true };
        var button = new Button { Size = size, Style = Look.Quiet.Style, Target = picture };
        button.Clicked += onClick;
        return new SceneObject(name).With(picture).With(button)
            .WithChildren(Image("Icon", sprite, size * 0.56f).At(0, 4));
    }
}

/// <summary>A tile of a repeating field: it jumps three spans when the camera has left it more than one and a half behind.</summary>
public sealed class KeepNear : Component
{
    public required SceneObject Camera { get; init; }

    public required float Span { get; init; }

    protected override void OnAfterFrame()
    {
        var d = Object.Position2 - Camera.Position2;
        var p = Object.Position;
        if (d.X > 1.5f * Span) p.X -= 3 * Span;
        else if (d.X < -1.5f * Span) p.X += 3 * Span;
        if (d.Y > 1.5f * Span) p.Y -= 3 * Span;
        else if (d.Y < -1.5f * Span) p.Y += 3 * Span;
        if (p != Object.Position) Object.Position = p;
    }
}

/// <summary>A pooled object that switches itself off a while after each activation.</summary>
public sealed class Lifetime : Component
{
    public float Seconds { get; init; } = 2;

    private double until;

    protected override void OnEnabled() => until = World.Time.Now + Seconds;

    protected override void OnFrame()
    {
        if (World.Time.Now >= until) Object.SetActive(false);
    }
}
