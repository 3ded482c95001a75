namespace Tarnhold.Engine.Audio;

/// <summary>A sound by name and length. The host renders its recipe into samples under the same id.</summary>
public sealed class SoundClip
{
    internal SoundClip(int id, string name, double length, string recipe)
    {
        Id = id;
        Name = name;
        Length = length;
        Recipe = recipe;
    }

    public int Id { get; }

    public string Name { get; }

    /// <summary>Seconds.</summary>
    public double Length { get; }

    /// <summary>The synthesis recipe the host renders.</summary>
    public string Recipe { get; }

    public override string ToString() => Name;
}

public enum SoundCommandKind : byte
{
    Play,
    Stop,
    Volume,
}

/// <summary>What the device is told to do with one voice.</summary>
public readonly record struct SoundCommand(SoundCommandKind Kind, int Voice, int Clip, float Volume, bool Loop, double Offset);
