using Salvex2DNameSpace;
using Tarnhold.Engine.Audio;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;

namespace Tarnhold.Content.Demos.SpaceShooting;

/// <summary>Plays its clip once when its object appears, at the player's effect volume, unless effects are off.</summary>
public sealed class SpaceSound : Component
{
    public required string Clip { get; init; }

    protected override void OnFirstFrame() => PlayerSound.PlayEffect(World, Clip);
}

/// <summary>The demo's music loop, at the player's music volume, or silent when music is off.</summary>
public sealed class SpaceMusic : Component
{
    public required string Clip { get; init; }

    protected override void OnFirstFrame()
    {
        if (Get<AudioSource>() is { } source) PlayerSound.PlayMusic(source, Clip);
    }
}

/// <summary>Decoration: a beam flickers a little in width and brightness, from the decoration's own random stream.</summary>
public sealed class LaserShimmer : Component
{
    private SpriteRenderer? sprite;
    private Color color;

    protected override void OnCreated()
    {
        sprite = Get<SpriteRenderer>();
        color = sprite?.Color ?? Color.White;
    }

    protected override void OnFrame()
    {
        if (sprite is null) return;
        var r = World.DecorRandom.Value;
        sprite.Color = color.WithAlpha(0.75f + 0.25f * r);
        var scale = Object.LocalScale;
        Object.LocalScale = new(scale.X, 0.85f + 0.3f * r);
    }
}

/// <summary>The ship's cry when a hit costs it (or, on the bench, would cost it) a heart.</summary>
public sealed class DamageSound : Component
{
    private PlayerManager? ship;
    private float heard;

    protected override void OnCreated() => ship = Get<PlayerManager>();

    protected override void OnFrame()
    {
        if (ship is null || ship.lastDamagedTimeStamp == heard) return;
        heard = ship.lastDamagedTimeStamp;
        PlayerSound.PlayEffect(World, "space-damage");
    }
}

/// <summary>A hint for the game's own keys, which the test bench does not use.</summary>
public sealed class HiddenOnBench : Component
{
    private Tarnhold.Engine.Widgets.Label? label;

    protected override void OnCreated() => label = Get<Tarnhold.Engine.Widgets.Label>();

    protected override void OnFrame()
    {
        if (label is not null) label.Enabled = !SpaceShooterLibs.IsTestMode;
    }
}
