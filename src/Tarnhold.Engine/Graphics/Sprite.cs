using System.Numerics;

namespace Tarnhold.Engine.Graphics;

/// <summary>
/// A picture by name. The world knows its size and slicing; the host rasterises its art into an atlas under
/// the same id.
/// </summary>
public sealed class Sprite
{
    internal Sprite(int id, string name, float width, float height, Insets border, float pixelsPerUnit)
    {
        Id = id;
        Name = name;
        Width = width;
        Height = height;
        Border = border;
        PixelsPerUnit = pixelsPerUnit;
    }

    public int Id { get; }

    public string Name { get; }

    /// <summary>Drawn size in reference pixels.</summary>
    public float Width { get; }

    public float Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>Edges that keep their size when the picture is stretched (nine-slice).</summary>
    public Insets Border { get; }

    /// <summary>How many of its pixels make one world unit.</summary>
    public float PixelsPerUnit { get; }

    public override string ToString() => Name;
}

/// <summary>Left, bottom, right and top edges in pixels.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public static Insets All(float v) => new(v, v, v, v);

    public bool IsEmpty => Left == 0 && Bottom == 0 && Right == 0 && Top == 0;
}

/// <summary>The world's pictures; the id is the index of registration.</summary>
public sealed class SpriteRegistry
{
    private readonly List<Sprite> sprites = [];
    private readonly Dictionary<string, Sprite> byName = new(StringComparer.Ordinal);

    public IReadOnlyList<Sprite> All => sprites;

    public Sprite Register(string name, float width, float height, Insets border = default, float pixelsPerUnit = 100)
    {
        if (byName.ContainsKey(name)) throw new ArgumentException($"A sprite is already called \"{name}\".", nameof(name));
        var s = new Sprite(sprites.Count, name, width, height, border, pixelsPerUnit);
        sprites.Add(s);
        byName[name] = s;
        return s;
    }

    public Sprite? Find(string name) => byName.GetValueOrDefault(name);

    public Sprite this[string name] => byName.TryGetValue(name, out var s) ? s : throw new KeyNotFoundException($"No sprite is called \"{name}\".");
}
