using Tarnhold.Content.Theme;
using Tarnhold.Engine.Audio;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.State;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Sail;

/// <summary>What the sail scene and its template scenes build alike: a gun's muzzle flash and the sound manager.</summary>
internal static class SailParts
{
    /// <summary>A gun mount at (x, y) on the ship, with the short burst of light its shots leave.</summary>
    public static SceneObject MuzzleFlash(string name, float x, float y) => new SceneObject(name).With(new ParticleSystem
    {
        Sprite = Art("glow"),
        Looping = false,
        PlayOnCreated = false,
        Duration = 0.08f,
        RateOverTime = 0,
        Burst = 6,
        MaxParticles = 12,
        LifetimeMin = 0.06f,
        LifetimeMax = 0.12f,
        SpeedMin = 0.5f,
        SpeedMax = 2,
        SizeMin = 0.35f,
        SizeMax = 0.6f,
        StartColor = Palette.Core,
        EndColor = Palette.Core.WithAlpha(0),
        ConeAngle = 50,
        Order = 12,
    }).At(x, y);

    /// <summary>The sail's sound manager over its two players and the settings controls it sets from the settings.</summary>
    public static SoundManager Sounds(World world, SceneObject music, SceneObject effects, Slider bgm, Slider fx,
        Toggle langK, Toggle langE, Toggle speed1, Toggle speed2, Toggle speed3)
    {
        SoundClip Clip(string name) => world.Audio.Find(name) ?? throw new InvalidOperationException($"No sound is called \"{name}\".");
        return new SoundManager
        {
            backgroundMusic = [Clip("sail-music")],
            shortLazer = Clip("sail-laser"),
            shortLazer3 = Clip("sail-laser3"),
            rocket = Clip("sail-rocket"),
            swirling = Clip("sail-swirl"),
            ray = Clip("sail-ray"),
            coin = Clip(SailFoes.CoinClip),
            bonus = Clip(SailFoes.PowerUpClip),
            explosion = [.. SailFoes.ExplosionClips.Select(world.Audio.Find)],
            audioSourceBgm = music.Require<AudioSource>(),
            audioSourceEffect = effects.Require<AudioSource>(),
            SliderBGM = bgm,
            SliderFX = fx,
            LangK = langK,
            LangE = langE,
            Speed1 = speed1,
            Speed2 = speed2,
            Speed3 = speed3,
        };
    }
}
