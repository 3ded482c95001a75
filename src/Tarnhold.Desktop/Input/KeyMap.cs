using Tarnhold.Engine.Input;

namespace Tarnhold.Desktop.Input;

/// <summary>
/// SDL scancodes and mouse buttons as the game's keys. Scancodes name places on the keyboard, so WASD stays
/// where it is on any layout.
/// </summary>
internal static class KeyMap
{
    private static readonly Key[] ByScancode = Build();

    public static Key FromScancode(int scancode) => (uint)scancode < (uint)ByScancode.Length ? ByScancode[scancode] : Key.None;

    /// <summary>SDL numbers buttons left 1, middle 2, right 3; the game's Mouse1 is the right button.</summary>
    public static Key FromButton(byte button) => button switch
    {
        1 => Key.Mouse0,
        3 => Key.Mouse1,
        2 => Key.Mouse2,
        _ => Key.None,
    };

    private static Key[] Build()
    {
        var map = new Key[231];
        for (var i = 0; i < 26; i++) map[4 + i] = Key.A + i;
        for (var i = 0; i < 9; i++) map[30 + i] = Key.Alpha1 + i;
        map[39] = Key.Alpha0;
        map[40] = Key.Return;
        map[41] = Key.Escape;
        map[42] = Key.Backspace;
        map[43] = Key.Tab;
        map[44] = Key.Space;
        for (var i = 0; i < 12; i++) map[58 + i] = Key.F1 + i;
        map[76] = Key.Delete;
        map[79] = Key.RightArrow;
        map[80] = Key.LeftArrow;
        map[81] = Key.DownArrow;
        map[82] = Key.UpArrow;
        map[88] = Key.Return; // the keypad's Enter
        map[224] = Key.LeftControl;
        map[225] = Key.LeftShift;
        map[226] = Key.LeftAlt;
        map[228] = Key.RightControl;
        map[229] = Key.RightShift;
        map[230] = Key.RightAlt;
        return map;
    }
}
