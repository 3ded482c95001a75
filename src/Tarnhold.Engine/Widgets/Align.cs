namespace Tarnhold.Engine.Widgets;

/// <summary>Where something sits across a box: at its left, its centre or its right.</summary>
public enum HAlign
{
    Left,
    Center,
    Right,
}

/// <summary>Where something sits up and down a box: at its top, its middle or its bottom.</summary>
public enum VAlign
{
    Top,
    Middle,
    Bottom,
}
