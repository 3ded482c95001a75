using Tarnhold.Engine.Scenes;

namespace Tarnhold.Engine.Platform;

/// <summary>A remote key-value database that the game reads single values from.</summary>
public interface IRemoteDatabase
{
    /// <summary>
    /// Asks the database at <paramref name="address"/> for the value under <paramref name="key"/> and returns at
    /// once. <paramref name="answered"/> runs later on the main thread with the value as text, or with null when
    /// there is none: no address, no answer in time, no such key, or an answer that is not a value.
    /// </summary>
    void Get(World world, string address, string key, Action<string?> answered);
}

/// <summary>A database held in memory: answers from <see cref="Values"/> on the next frame; records what it was asked.</summary>
public sealed class HeadlessRemoteDatabase : IRemoteDatabase
{
    public Dictionary<string, string> Values { get; } = new(StringComparer.Ordinal);

    /// <summary>Each request as "address key".</summary>
    public List<string> Asked { get; } = [];

    public void Get(World world, string address, string key, Action<string?> answered)
    {
        Asked.Add(address + " " + key);
        var value = Values.GetValueOrDefault(key);
        world.Post(() => answered(value));
    }
}
