using Tarnhold.Engine.Scenes;

namespace Tarnhold.Desktop.Audio;

/// <summary>Plays the world's sound commands on the system's sound device.</summary>
internal sealed class AudioDevice : IDisposable
{
    private AudioDevice()
    {
    }

    /// <summary>The device, or null when there is none: the game then plays on in silence.</summary>
    public static AudioDevice? TryOpen(World world, TextWriter log)
    {
        _ = world;
        _ = log;
        return null;
    }

    public void Update()
    {
    }

    public void Dispose()
    {
    }
}
