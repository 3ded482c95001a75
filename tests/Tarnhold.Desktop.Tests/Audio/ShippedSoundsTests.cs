/*
 * Installs the game's sounds into a fresh world, turns each clip into PCM with the audio device's
 * own conversion, and measures the samples. The registered names are compared first, and then the
 * clips are rendered and checked in parallel. Levels are fractions of full scale, 32768.
 */
using System.Buffers.Binary;
using Tarnhold.Content;
using Tarnhold.Desktop.Audio;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Desktop.Tests.Audio;

/// <summary>The game's own recipes, rendered as the device renders them.</summary>
public sealed class ShippedSoundsTests
{
    /// <summary>
    /// The comparison below is of whole sequences, so order counts: a new sound needs its name here
    /// at the place where it is installed.
    /// </summary>
    private static readonly string[] Names =
    [
        "bomb", "click", "close", "coin", "error", "ground-cannon", "ground-launcher", "ground-music", "ground-reload",
        "ground-rifle", "ground-shotgun", "hit", "music1", "music2", "plat-jump", "plat-music", "plat-shot", "pop",
        "sail-coin", "sail-explosion1", "sail-explosion2", "sail-laser", "sail-laser3", "sail-music", "sail-powerup", "sail-ray",
        "sail-rocket", "sail-spawn", "sail-swirl",
        "shot_beam", "shot_cannon", "shot_flak", "shot_heavy", "shot_laser", "shot_light", "shot_mortar", "shot_pulse",
        "shot_rail", "shot_rapid", "shot_rocket", "shot_storm", "shot_twin", "space-damage", "space-enemy-shot",
        "space-explosion", "space-music", "space-stage", "start", "zombie-demo-gameover", "zombie-demo-music",
        "zombie-demo-shot", "zombie",
    ];

    [Fact]
    public void Every_sound_is_registered_and_renders_to_its_length_loud_enough_and_unclipped()
    {
        var world = new World();
        Sounds.Install(world);
        Assert.Equal(Names, world.Audio.Clips.Select(c => c.Name));

        Parallel.ForEach(world.Audio.Clips, clip =>
        {
            var pcm = AudioDevice.ToPcm(clip);
            var samples = new short[pcm.Length / 2];
            for (var i = 0; i < samples.Length; i++) samples[i] = BinaryPrimitives.ReadInt16LittleEndian(pcm.AsSpan(i * 2));
            Assert.Equal(Math.Round(clip.Length * AudioDevice.SampleRate), samples.Length);

            // Widening to int comes first because Math.Abs on a short throws for -32768; as an int
            // that sample gives a peak of 1.0 and fails the upper bound with the clip's name.
            var peak = samples.Max(s => Math.Abs((int)s)) / 32768.0;
            var rms = Math.Sqrt(samples.Average(s => (double)s * s)) / 32768.0;
            Assert.True(peak is > 0.3 and < 0.9, $"{clip.Name} peaks at {peak:F3}");
            Assert.True(rms > 0.03, $"{clip.Name} is nearly silent (RMS {rms:F3})");
            if (clip.Name.Contains("music", StringComparison.Ordinal))
            {
                Assert.True(rms < 0.2, $"{clip.Name} is too loud to sit under the game (RMS {rms:F3})");
                // A looping clip goes from its last sample straight to its first, so their
                // difference is the jump heard; 0.02 is about 655 steps of 32768.
                var seam = Math.Abs(samples[0] - samples[^1]) / 32768.0;
                Assert.True(seam < 0.02, $"{clip.Name} clicks where it loops ({seam:F4})");
            }
        });
    }
}
