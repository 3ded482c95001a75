using System.Numerics;

namespace Tarnhold.Engine.Graphics;

/// <summary>
/// The named textures a <see cref="MeshRenderer"/> draws, each repeating over the renderer's rectangle with its own
/// offset and scale: the picture is sampled at offset + scale × (position across the rectangle, 0 to 1), and
/// repeats outside 0 to 1.
/// </summary>
public sealed class Material
{
    /// <summary>The picture itself.</summary>
    public const string MainTexture = "_MainTex";

    /// <summary>A second picture laid over the first with light (added), its relief.</summary>
    public const string BumpMap = "_BumpMap";

    private readonly Dictionary<string, Slot> slots = new(StringComparer.Ordinal);

    private sealed class Slot
    {
        public Sprite? Texture;
        public Vector2 Offset;
        public Vector2 Scale = Vector2.One;
    }

    public Sprite? GetTexture(string name) => slots.GetValueOrDefault(name)?.Texture;

    public void SetTexture(string name, Sprite? texture) => Get(name).Texture = texture;

    public Vector2 GetTextureOffset(string name) => slots.GetValueOrDefault(name)?.Offset ?? Vector2.Zero;

    public void SetTextureOffset(string name, Vector2 offset) => Get(name).Offset = offset;

    public Vector2 GetTextureScale(string name) => slots.GetValueOrDefault(name)?.Scale ?? Vector2.One;

    public void SetTextureScale(string name, Vector2 scale) => Get(name).Scale = scale;

    private Slot Get(string name)
    {
        if (!slots.TryGetValue(name, out var slot)) slots[name] = slot = new Slot();
        return slot;
    }
}
