using Tarnhold.Engine.Graphics;

namespace Tarnhold.Content.Theme;

/// <summary>Ours is steel, cyan and amber; theirs is sickly green and red.</summary>
public static class Palette
{
    public static readonly Color Outline = Color.Hex("#0b0f14");
    public static readonly Color Background = Color.Hex("#121820");
    public static readonly Color Panel = Color.Hex("#1b2430");
    public static readonly Color Raised = Color.Hex("#283545");
    public static readonly Color Edge = Color.Hex("#3d5068");
    public static readonly Color Text = Color.Hex("#eef2f6");
    public static readonly Color QuietText = Color.Hex("#93a3b5");
    public static readonly Color Main = Color.Hex("#ffb43c");
    public static readonly Color Core = Color.Hex("#4fe0e8");
    public static readonly Color Danger = Color.Hex("#ff5a52");
    public static readonly Color Health = Color.Hex("#8fd14f");

    /// <summary>Turret trim and stone colours of grades 1 to 4; grades also show one to four pips.</summary>
    public static readonly Color[] Grades = [Color.Hex("#a9b6c4"), Color.Hex("#4fa8ff"), Color.Hex("#c07bff"), Color.Hex("#ffc94a")];
}

/// <summary>Sizes in reference pixels. Nothing is under 36, no control under 110 on a side.</summary>
public static class Metrics
{
    public const float SmallText = 40;
    public const float BodyText = 48;
    public const float ButtonText = 56;
    public const float TitleText = 84;
    public const float HeroText = 140;
    public const float MinControl = 110;
}
