/*
 * Names the keys and turns text into them: Parse tries the aliases, then single digits, then the
 * enum's own names. InputState indexes its arrays by these values and sizes them from Mouse2, so
 * Mouse2 must stay the highest.
 */
namespace Tarnhold.Engine.Input;

/// <summary>Keys and mouse buttons by one name each; the left mouse button is also the first touch.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    /// <summary>
    /// Parse adds a digit to Alpha0, so these ten must stay consecutive and in order.
    /// </summary>
    Alpha0, Alpha1, Alpha2, Alpha3, Alpha4, Alpha5, Alpha6, Alpha7, Alpha8, Alpha9,
    Space, Escape, Return, Tab, Backspace, Delete,
    UpArrow, DownArrow, LeftArrow, RightArrow,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Mouse0, Mouse1, Mouse2,
}

public static class KeyNames
{
    private static readonly Dictionary<string, Key> Aliases = new(StringComparer.OrdinalIgnoreCase)
    {
        ["enter"] = Key.Return,
        ["return"] = Key.Return,
        ["esc"] = Key.Escape,
        ["up"] = Key.UpArrow,
        ["down"] = Key.DownArrow,
        ["left"] = Key.LeftArrow,
        ["right"] = Key.RightArrow,
        ["left shift"] = Key.LeftShift,
        ["right shift"] = Key.RightShift,
        ["left ctrl"] = Key.LeftControl,
        ["right ctrl"] = Key.RightControl,
        ["back"] = Key.Escape,
    };

    /// <summary>Reads "w", "space", "escape", "mouse0", "1" and the enum's own names; Key.None if unknown.</summary>
    public static Key Parse(string? name)
    {
        if (string.IsNullOrWhiteSpace(name)) return Key.None;
        var text = name.Trim();
        if (Aliases.TryGetValue(text, out var alias)) return alias;
        // Must come before the enum parse, which would read "1" as the numeric value 1, Key.A,
        // instead of Alpha1.
        if (text.Length == 1 && char.IsAsciiDigit(text[0])) return Key.Alpha0 + (text[0] - '0');
        // TryParse accepts numbers with no matching member, such as "500"; IsDefined turns those
        // into None.
        return Enum.TryParse<Key>(text, ignoreCase: true, out var key) && Enum.IsDefined(key) ? key : Key.None;
    }
}
