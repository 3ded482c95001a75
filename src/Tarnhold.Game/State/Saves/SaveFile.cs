using Tarnhold.Engine.Scenes;

namespace Tarnhold.Game.State.Saves;

/// <summary>How a live value becomes a stream and back: one record, a fixed-length array or a list.</summary>
public sealed class SaveShape<T>(Func<T, byte[]> encode, Func<byte[], T> decode)
{
    public byte[] Encode(T value) => encode(value);

    public T Decode(byte[] bytes) => decode(bytes);
}

/// <summary>
/// The three root shapes of the save files. An array or list that the game reads by index has a fixed length, and
/// one of any other length is unreadable: defaults, one log line and the kept copy, as for any damage.
/// </summary>
public static class SaveShape
{
    public static SaveShape<T> One<T>(RecordSchema<T> schema) where T : struct =>
        new(v => SaveWriter.Record(schema, v), b => SaveReader.Record(schema, b));

    public static SaveShape<T[]> Array<T>(RecordSchema<T> schema, int length) where T : struct =>
        new(v => SaveWriter.Array<T>(schema, v), b => SaveReader.Array(schema, b, length));

    /// <summary>A list whose records are numbered by their kind has one length; any other reads as unreadable.</summary>
    public static SaveShape<List<T>> List<T>(RecordSchema<T> schema, int? length = null) where T : struct =>
        new(v => SaveWriter.List(schema, v), b => SaveReader.List(schema, b, length));
}

/// <summary>
/// One save file: its name in the data folder, its root shape, the live value it keeps, its defaults and its
/// four messages. Every save, load and defaults operation of the game is one of these rows.
/// </summary>
public sealed class SaveFile<T>
{
    public required string Name { get; init; }

    public required SaveShape<T> Shape { get; init; }

    public required Func<T> Get { get; init; }

    public required Action<T> Set { get; init; }

    /// <summary>Puts the start values into the live value; nothing is written until the next save.</summary>
    public required Action Defaults { get; init; }

    public required string LoadFailed { get; init; }

    public required string SaveFailed { get; init; }

    public required string DefaultsFailed { get; init; }

    /// <summary>Runs after a load that read the file, not after defaults.</summary>
    public Action? Loaded { get; init; }

    public string Path => ClsData.G_RootPAthpersistentDataPath + Name;

    /// <summary>
    /// True once the running world has loaded the file or put its defaults in. Until then the live value is only
    /// the start-up placeholder, and a hook that saves on its own (pause, quit) must not write it over the file.
    /// </summary>
    public bool IsLoaded => loadedIn is not null && loadedIn == World.Current;

    private World? loadedIn;

    /// <summary>
    /// The file's value when it reads, without taking it in, logging or keeping anything: a look for a scene that
    /// runs before the game loads the file.
    /// </summary>
    public bool TryPeek(out T value)
    {
        value = default!;
        try
        {
            var bytes = File.ReadAllBytes(Path);
            if (bytes.Length == 0) return false;
            value = Shape.Decode(bytes);
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>Writes the live value whole; a failure is logged and leaves the old file.</summary>
    /// <returns>True when the file now holds the live value.</returns>
    public bool Save()
    {
        try
        {
            SafeFile.WriteAll(Path, Shape.Encode(Get()));
            return true;
        }
        catch (Exception e)
        {
            LogMgr.ShowLog(SaveFailed + e.Message, true, 1);
            return false;
        }
    }

    public void Init()
    {
        LogMgr.Try(DefaultsFailed, Defaults);
        loadedIn = World.Current;
    }

    /// <summary>
    /// A missing or empty file gives the defaults quietly. A file that cannot be read gives the defaults and one
    /// log line, and its bytes are kept beside it before any save can replace them.
    /// </summary>
    public void Load()
    {
        byte[]? bytes = null;
        try
        {
            var path = Path;
            if (!File.Exists(path))
            {
                Init();
                return;
            }
            bytes = File.ReadAllBytes(path);
            if (bytes.Length == 0)
            {
                Init();
                return;
            }
            Set(Shape.Decode(bytes));
            loadedIn = World.Current;
        }
        catch (Exception e)
        {
            Init();
            LogMgr.ShowLog(LoadFailed + e.Message, true, 1);
            if (bytes is { Length: > 0 }) LogMgr.Try(LoadFailed, () => SafeFile.KeepDamaged(Path, bytes));
            return;
        }
        Loaded?.Invoke();
    }
}
