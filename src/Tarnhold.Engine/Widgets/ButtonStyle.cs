using Tarnhold.Engine.Graphics;

namespace Tarnhold.Engine.Widgets;

/// <summary>How a button looks in each state: a tint over its picture and, where given, a sprite of its own.</summary>
public sealed record ButtonStyle
{
    /// <summary>Slightly lighter on hover, darker when held, faded when off.</summary>
    public static readonly ButtonStyle Default = new();

    public Color Up { get; init; } = Color.White;

    public Color Over { get; init; } = new(235, 240, 245);

    public Color Down { get; init; } = new(180, 186, 194);

    public Color Disabled { get; init; } = new(128, 128, 128, 160);

    public Color Checked { get; init; } = Color.White;

    public Sprite? UpSprite { get; init; }

    public Sprite? OverSprite { get; init; }

    public Sprite? DownSprite { get; init; }

    public Sprite? DisabledSprite { get; init; }

    public Sprite? CheckedSprite { get; init; }

    public Color TintFor(PressState state) => state switch
    {
        PressState.Over => Over,
        PressState.Down => Down,
        PressState.Disabled => Disabled,
        PressState.Checked => Checked,
        _ => Up,
    };

    /// <summary>The state's own sprite, falling back to the up sprite; null leaves the picture's sprite alone.</summary>
    public Sprite? SpriteFor(PressState state) => (state switch
    {
        PressState.Over => OverSprite,
        PressState.Down => DownSprite,
        PressState.Disabled => DisabledSprite,
        PressState.Checked => CheckedSprite,
        _ => null,
    }) ?? UpSprite;
}

/// <summary>The look a pressable control shows.</summary>
public enum PressState
{
    Up,
    Over,
    Down,
    Disabled,
    Checked,
}
