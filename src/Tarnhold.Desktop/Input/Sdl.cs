/*
 * Binds a handful of SDL functions by hand: the static fields load the library once, look up each
 * export by name and keep it as an unmanaged function pointer, which the small public methods
 * wrap. A missing library or export therefore surfaces as a TypeInitializationException when the
 * fields are first needed. The constants and nested structs mirror SDL's binary layout, so a watch
 * callback can read the event it is handed in place. A reader checks Type first, then uses the
 * matching view of the union.
 */
using System.Runtime.InteropServices;

namespace Tarnhold.Desktop.Input;

/// <summary>
/// The few calls into the SDL library that the window library ships and has already loaded: an event watch,
/// the window's size and the monitor's usable area.
/// </summary>
internal static unsafe class Sdl
{
    public const uint Quit = 0x100;
    public const uint WindowEvent = 0x200;
    public const uint KeyDown = 0x300;
    public const uint KeyUp = 0x301;
    public const uint MouseMotion = 0x400;
    public const uint MouseButtonDown = 0x401;
    public const uint MouseButtonUp = 0x402;
    public const uint MouseWheel = 0x403;

    /// <summary>
    /// Values of WindowEventData.Event, meaningful only when the event's Type is WindowEvent.
    /// </summary>
    public const byte WindowShown = 1;
    public const byte WindowExposed = 3;
    public const byte WindowMinimized = 7;
    public const byte WindowRestored = 9;
    public const byte WindowMaximized = 8;
    public const byte WindowFocusGained = 12;
    public const byte WindowFocusLost = 13;

    /// <summary>
    /// Must stay above the function pointers: static fields initialise in textual order, and each
    /// lookup below needs this handle. Resolving against the Game assembly makes the search start
    /// from where that assembly's own native libraries are found.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(LibraryName, typeof(Microsoft.Xna.Framework.Game).Assembly, null);

    private static readonly delegate* unmanaged<delegate* unmanaged<nint, Event*, int>, nint, void> AddEventWatchFn =
        (delegate* unmanaged<delegate* unmanaged<nint, Event*, int>, nint, void>)NativeLibrary.GetExport(Library, "SDL_AddEventWatch");

    private static readonly delegate* unmanaged<delegate* unmanaged<nint, Event*, int>, nint, void> DelEventWatchFn =
        (delegate* unmanaged<delegate* unmanaged<nint, Event*, int>, nint, void>)NativeLibrary.GetExport(Library, "SDL_DelEventWatch");

    private static readonly delegate* unmanaged<nint, int*, int*, void> GetWindowSizeFn =
        (delegate* unmanaged<nint, int*, int*, void>)NativeLibrary.GetExport(Library, "SDL_GetWindowSize");

    private static readonly delegate* unmanaged<nint, int*, int*, void> GetDrawableSizeFn =
        (delegate* unmanaged<nint, int*, int*, void>)NativeLibrary.GetExport(Library, "SDL_GL_GetDrawableSize");

    private static readonly delegate* unmanaged<int, Rect*, int> GetDisplayUsableBoundsFn =
        (delegate* unmanaged<int, Rect*, int>)NativeLibrary.GetExport(Library, "SDL_GetDisplayUsableBounds");

    private static readonly delegate* unmanaged<byte*, byte*, int> SetHintFn =
        (delegate* unmanaged<byte*, byte*, int>)NativeLibrary.GetExport(Library, "SDL_SetHint");

    /// <summary>
    /// A property rather than a field, so it already has its value when Library's initialiser,
    /// higher up, asks for it.
    /// </summary>
    private static string LibraryName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    public static void AddEventWatch(delegate* unmanaged<nint, Event*, int> filter) => AddEventWatchFn(filter, 0);

    /// <summary>
    /// SDL removes a watch only when both callback and user data match, so this passes the same 0
    /// as AddEventWatch.
    /// </summary>
    public static void DelEventWatch(delegate* unmanaged<nint, Event*, int> filter) => DelEventWatchFn(filter, 0);

    /// <summary>Sets one of SDL's hints; those that choose drivers must come before the window library starts SDL.</summary>
    public static void SetHint(string name, string value)
    {
        // SDL reads C strings, which end at a zero byte that GetBytes does not add itself.
        var n = System.Text.Encoding.UTF8.GetBytes(name + "\0");
        var v = System.Text.Encoding.UTF8.GetBytes(value + "\0");
        // Pinned so the garbage collector cannot move the arrays during the call; SDL's result is
        // discarded.
        fixed (byte* pn = n, pv = v) SetHintFn(pn, pv);
    }

    /// <summary>The window's size in the units its mouse events use (points, on a dense screen).</summary>
    public static (int Width, int Height) WindowSize(nint window)
    {
        int w, h;
        GetWindowSizeFn(window, &w, &h);
        return (w, h);
    }

    /// <summary>The window's size in real pixels: larger than its points on a dense screen.</summary>
    public static (int Width, int Height) DrawableSize(nint window)
    {
        int w, h;
        GetDrawableSizeFn(window, &w, &h);
        return (w, h);
    }

    /// <summary>The first monitor's area without task bars and docks, or null when SDL cannot say.</summary>
    public static (int Width, int Height)? UsableDisplaySize()
    {
        Rect r;
        // SDL returns 0 on success, and the short circuit means the rectangle is read only then.
        // An empty area also gives null.
        return GetDisplayUsableBoundsFn(0, &r) == 0 && r.W > 0 && r.H > 0 ? (r.W, r.H) : null;
    }

    [StructLayout(LayoutKind.Sequential)]
    public struct Rect
    {
        public int X, Y, W, H;
    }

    /// <summary>SDL_Event: a 56-byte union; the fields below are read by its type.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 56)]
    public struct Event
    {
        /// <summary>
        /// Every view starts with the same four-byte type, so this can be read before knowing which
        /// view applies.
        /// </summary>
        [FieldOffset(0)] public uint Type;
        [FieldOffset(0)] public WindowEventData Window;
        [FieldOffset(0)] public KeyEventData Key;
        [FieldOffset(0)] public MotionEventData Motion;
        [FieldOffset(0)] public ButtonEventData Button;
        [FieldOffset(0)] public WheelEventData Wheel;
    }

    [StructLayout(LayoutKind.Sequential)]
    public struct WindowEventData
    {
        public uint Type, Timestamp, WindowId;
        /// <summary>
        /// Three padding bytes after Event, at offset 12, put Data1 at 16.
        /// </summary>
        public byte Event, Padding1, Padding2, Padding3;
        public int Data1, Data2;
    }

    [StructLayout(LayoutKind.Sequential)]
    public struct KeyEventData
    {
        public uint Type, Timestamp, WindowId;
        public byte State, Repeat, Padding2, Padding3;
        public int Scancode, Sym;
        /// <summary>
        /// Two bytes at offset 24; sequential layout then skips two, so Unused lands at 28.
        /// </summary>
        public ushort Mod;
        public uint Unused;
    }

    [StructLayout(LayoutKind.Sequential)]
    public struct MotionEventData
    {
        public uint Type, Timestamp, WindowId, Which, State;
        public int X, Y, XRel, YRel;
    }

    [StructLayout(LayoutKind.Sequential)]
    public struct ButtonEventData
    {
        public uint Type, Timestamp, WindowId, Which;
        /// <summary>
        /// Four single bytes fill offsets 16 to 19, which puts X at 20.
        /// </summary>
        public byte Button, State, Clicks, Padding1;
        public int X, Y;
    }

    [StructLayout(LayoutKind.Sequential)]
    public struct WheelEventData
    {
        public uint Type, Timestamp, WindowId, Which;
        public int X, Y;
        public uint Direction;
        public float PreciseX, PreciseY;
    }
}
