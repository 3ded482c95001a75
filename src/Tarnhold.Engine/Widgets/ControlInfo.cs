using Tarnhold.Engine.Graphics;

namespace Tarnhold.Engine.Widgets;

/// <summary>A control a player could operate now; <see cref="Rect"/> in reference pixels, top-left origin, y down.</summary>
public readonly record struct ControlInfo(string Path, string Caption, RectF Rect, Control Control);

/// <summary>A label a player can see now, and whether its text does not fit.</summary>
public readonly record struct TextInfo(string Path, string Text, bool Clipped, Label Label);
