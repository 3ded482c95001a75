using System.Globalization;
using System.Reflection;
using Tarnhold.Engine.Platform;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;
using Tarnhold.Game.State.Saves;

namespace Tarnhold.Content.Tests;

/// <summary>
/// The long-played save with one file at a time replaced by rubbish, started as the player starts it: that file
/// alone is lost (its defaults in memory, its bytes kept as NAME.damaged), and every other file the scene loads
/// holds what it held in an undamaged start. The sail half's files are loaded by the sail scene, the rest by the
/// menu.
/// </summary>
public sealed class DamagedSaveTests : IDisposable
{
    private static readonly string Veteran = Path.Combine(AppContext.BaseDirectory, "Fixtures", "veteran");

    private readonly List<string> folders = [];

    public static TheoryData<string> Files() => [.. Directory.GetFiles(Veteran, "*.icfg").Select(f => Path.GetFileName(f)).Order(StringComparer.Ordinal)];

    public void Dispose()
    {
        foreach (var f in folders) Directory.Delete(f, recursive: true);
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void Rubbish_in_one_file_costs_that_file_alone(string name)
    {
        var scene = Boot("TarnholdMenu", null).Values.ContainsKey(name) ? "TarnholdMenu" : "Sail";
        var clean = Boot(scene, null);
        Assert.Empty(clean.Logged);
        Assert.Contains(name, clean.Values.Keys);
        var original = File.ReadAllBytes(Path.Combine(Veteran, name));
        var noise = new byte[Math.Max(64, original.Length)];
        new Random(name.Length).NextBytes(noise);

        foreach (var (kind, rubbish) in new[] { ("random bytes", noise), ("empty", []), ("truncated", original[..(original.Length / 2)]) })
        {
            var damaged = Boot(scene, (name, rubbish));

            foreach (var (file, value) in clean.Values)
            {
                if (file == name) continue;
                Assert.True(damaged.Values.TryGetValue(file, out var now), $"{file} was not loaded when {name} was {kind}");
                Assert.True(value.AsSpan().SequenceEqual(now), $"{file} changed when {name} was {kind}");
            }
            var kept = Path.Combine(damaged.Folder, "Data", name + ".damaged");
            if (rubbish.Length == 0)
            {
                // An empty file gives the defaults quietly: there is nothing to keep.
                Assert.Empty(damaged.Logged);
                Assert.False(File.Exists(kept));
            }
            else if (damaged.Logged.Length > 0)
            {
                Assert.Single(damaged.Logged);
                Assert.Equal(rubbish, File.ReadAllBytes(kept));
            }
            else
            {
                // Only rubbish that still reads as a file of this shape may pass unnoticed.
                Assert.Equal("truncated", kind);
            }
        }
    }

    /// <summary>
    /// The files whose records the game reads by index, with their one length: each one's records, one short or
    /// one long, written back in the file's own root shape.
    /// </summary>
    public static TheoryData<string, int, int> FixedLengths() => new()
    {
        { "SK1uqTv3rPfs9bN.icfg", 7, -1 }, { "SK1uqTv3rPfs9bN.icfg", 7, 1 },
        { "SK2uqTv3rPfs9bN.icfg", 7, -1 }, { "SK2uqTv3rPfs9bN.icfg", 7, 1 },
        { "SK3dwkM8xR5YcAN.icfg", 3, -1 }, { "SK3dwkM8xR5YcAN.icfg", 3, 1 },
        { "QR1mr4YhEOp8Xz.icfg", 4, -1 }, { "QR1mr4YhEOp8Xz.icfg", 4, 1 },
        { "TPCl3xeVnqW9SdhK.icfg", 60, -1 }, { "TPCl3xeVnqW9SdhK.icfg", 60, 1 },
        { "BK5svhz9Mfe1lo.icfg", 5, -1 }, { "BK5svhz9Mfe1lo.icfg", 5, 1 },
        { "UAI2oSn6nJopLav.icfg", 7, -1 }, { "UAI2oSn6nJopLav.icfg", 7, 1 },
        { "Had4XmgW7klG9zpuv5Bes.icfg", 7, -1 }, { "Had4XmgW7klG9zpuv5Bes.icfg", 7, 1 },
    };

    [Theory]
    [MemberData(nameof(FixedLengths))]
    public void A_list_of_another_length_than_its_kinds_costs_that_file_alone(string name, int length, int by)
    {
        var scene = Boot("TarnholdMenu", null).Values.ContainsKey(name) ? "TarnholdMenu" : "Sail";
        var clean = Boot(scene, null);
        var original = File.ReadAllBytes(Path.Combine(Veteran, name));
        Assert.Equal(length, Count(name, original));
        var resized = Resize(name, original, by);
        Assert.Equal(length + by, Count(name, resized));

        var damaged = Boot(scene, (name, resized));

        // The defaults, not the records the file held, and the file kept as it was.
        Assert.Equal(length, Count(name, damaged.Values[name]));
        Assert.Single(damaged.Logged);
        Assert.Equal(resized, File.ReadAllBytes(Path.Combine(damaged.Folder, "Data", name + ".damaged")));
        foreach (var (file, value) in clean.Values)
        {
            if (file != name) Assert.True(value.AsSpan().SequenceEqual(damaged.Values[file]), $"{file} changed when {name} was resized");
        }
    }

    private static int Count(string name, byte[] bytes) => Records(name).Count(bytes);

    private static byte[] Resize(string name, byte[] bytes, int by) => Records(name).Resize(bytes, by);

    private static IRecords Records(string name) => name switch
    {
        "SK1uqTv3rPfs9bN.icfg" or "SK2uqTv3rPfs9bN.icfg" => new ListOf<Game.Progression.ClsSkillMgr.struSkill1>(Schemas.Skill1),
        "SK3dwkM8xR5YcAN.icfg" => new ListOf<Game.Progression.ClsSkillMgr.struSkill3>(Schemas.Skill3),
        "QR1mr4YhEOp8Xz.icfg" => new ListOf<Game.Progression.ClsQuestMgr.struQuest>(Schemas.Quest),
        "TPCl3xeVnqW9SdhK.icfg" => new ArrayOf<ClsData.TurretPart_Info>(Schemas.TurretPart),
        "BK5svhz9Mfe1lo.icfg" => new ArrayOf<ClsData.BestKillStru>(Schemas.BestKill),
        _ => new ArrayOf<ClsData.ADInfoStru>(Schemas.AdSlot),
    };

    private interface IRecords
    {
        int Count(byte[] bytes);

        /// <summary>Drops the last record, or repeats it.</summary>
        byte[] Resize(byte[] bytes, int by);
    }

    private sealed class ListOf<T>(RecordSchema<T> schema) : IRecords where T : struct
    {
        public int Count(byte[] bytes) => SaveReader.List(schema, bytes).Count;

        public byte[] Resize(byte[] bytes, int by)
        {
            var records = SaveReader.List(schema, bytes);
            if (by < 0) records.RemoveAt(records.Count - 1);
            else records.Add(records[^1]);
            return SaveWriter.List(schema, records);
        }
    }

    private sealed class ArrayOf<T>(RecordSchema<T> schema) : IRecords where T : struct
    {
        public int Count(byte[] bytes) => SaveReader.Array(schema, bytes).Length;

        public byte[] Resize(byte[] bytes, int by)
        {
            var records = SaveReader.Array(schema, bytes);
            return SaveWriter.Array<T>(schema, by < 0 ? records[..^1] : [.. records, records[^1]]);
        }
    }

    /// <summary>Starts a scene on a fresh copy of the long-played save, one file replaced if asked.</summary>
    private Boot Boot(string scene, (string Name, byte[] Bytes)? damage)
    {
        var folder = Directory.CreateTempSubdirectory("tarnhold-damaged").FullName;
        folders.Add(folder);
        var data = Directory.CreateDirectory(Path.Combine(folder, "Data")).FullName;
        foreach (var file in Directory.GetFiles(Veteran, "*.icfg")) File.Copy(file, Path.Combine(data, Path.GetFileName(file)));
        if (damage is var (name, bytes)) File.WriteAllBytes(Path.Combine(data, name), bytes);

        ClsData.TIB = [];
        var world = new World(new WorldOptions
        {
            App = new HeadlessApp { PersistentDataPath = folder, SystemCulture = CultureInfo.GetCultureInfo("en-US") },
            Culture = CultureInfo.GetCultureInfo("en-US"),
        });
        GameContent.Install(world);
        world.LoadSceneNow(scene);
        world.Run(0.25);
        Assert.Equal(0, world.HookFailureCount);

        var log = Path.Combine(data, "ErrorLog.log");
        return new Boot(folder, LoadedValues(), File.Exists(log) ? File.ReadAllLines(log) : []);
    }

    /// <summary>
    /// Every save file the running world has loaded, by file name, as the bytes its live value would be saved as:
    /// the static rows and those of every live manager.
    /// </summary>
    private static Dictionary<string, byte[]> LoadedValues()
    {
        var values = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        const BindingFlags Static = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static;
        const BindingFlags Instance = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;
        foreach (var type in typeof(ClsData).Assembly.GetTypes())
        {
            if (type.ContainsGenericParameters) continue;
            foreach (var row in Rows(type, Static, null)) Take(row);
            var manager = type.GetProperty("instance", Static)?.GetValue(null);
            if (manager is not null)
            {
                foreach (var row in Rows(type, Instance, manager)) Take(row);
            }
        }
        return values;

        void Take(object row)
        {
            dynamic file = row;
            if (!(bool)file.IsLoaded) return;
            var name = ((string)file.Name).TrimStart('/');
            values[name] = (byte[])file.Shape.Encode(file.Get());
        }
    }

    private static IEnumerable<object> Rows(Type type, BindingFlags flags, object? on)
    {
        static bool IsRow(Type t) => t.IsGenericType && t.GetGenericTypeDefinition() == typeof(SaveFile<>);
        foreach (var f in type.GetFields(flags))
        {
            if (IsRow(f.FieldType) && f.GetValue(on) is { } row) yield return row;
        }
        foreach (var p in type.GetProperties(flags))
        {
            if (IsRow(p.PropertyType) && p.GetIndexParameters().Length == 0 && p.GetValue(on) is { } row) yield return row;
        }
    }
}

internal sealed record Boot(string Folder, Dictionary<string, byte[]> Values, string[] Logged);
