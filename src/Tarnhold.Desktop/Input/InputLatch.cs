using System.Runtime.InteropServices;
using Tarnhold.Desktop.Rendering;
using Tarnhold.Engine.Input;

namespace Tarnhold.Desktop.Input;

/// <summary>
/// Hears SDL's events as they are queued and posts them to the world's input at once, so that a press and
/// release that fall between two frames (a touchpad tap) still reach the game as both. Window changes are kept
/// for the game loop to act on between frames.
/// </summary>
internal sealed unsafe class InputLatch : IDisposable
{
    // SDL's watch is a plain C callback with no room for a managed object: the one window's latch lives here.
    private static InputLatch? current;

    private readonly InputState input;
    private readonly nint window;
    private Letterbox box;
    private float pointsToPixels = 1;

    public InputLatch(InputState input, nint window)
    {
        this.input = input;
        this.window = window;
        current = this;
        Sdl.AddEventWatch(&OnEvent);
    }

    /// <summary>Set by the watch, taken by the game loop: the window was minimised, restored, focused or not.</summary>
    public int Minimised = -1;

    public int Focused = -1;

    /// <summary>Set by the watch: what the window showed may be gone, so the next frame must be drawn.</summary>
    public bool Exposed;

    public bool CloseAsked;

    /// <summary>Where the reference screen sits in the window's drawable pixels, for mapping the pointer.</summary>
    public void SetLetterbox(Letterbox letterbox, int drawableWidth)
    {
        box = letterbox;
        var (w, _) = Sdl.WindowSize(window);
        pointsToPixels = w > 0 ? drawableWidth / (float)w : 1;
    }

    public void Dispose()
    {
        Sdl.DelEventWatch(&OnEvent);
        if (current == this) current = null;
    }

    [UnmanagedCallersOnly]
    private static int OnEvent(nint userData, Sdl.Event* e)
    {
        try
        {
            current?.Take(ref *e);
        }
        catch (Exception ex)
        {
            // An exception must not cross back into C.
            Console.Error.WriteLine($"input: {ex.Message}");
        }
        return 0;
    }

    private void Take(ref Sdl.Event e)
    {
        switch (e.Type)
        {
            case Sdl.KeyDown or Sdl.KeyUp:
                if (e.Key.Repeat != 0) return;
                var key = KeyMap.FromScancode(e.Key.Scancode);
                if (key == Key.None) return;
                if (e.Type == Sdl.KeyDown) input.PostDown(key);
                else input.PostUp(key);
                break;
            case Sdl.MouseMotion:
                input.PostPointer(Pointer(e.Motion.X, e.Motion.Y));
                break;
            case Sdl.MouseButtonDown or Sdl.MouseButtonUp:
                var button = KeyMap.FromButton(e.Button.Button);
                if (button == Key.None) return;
                input.PostPointer(Pointer(e.Button.X, e.Button.Y));
                if (e.Type == Sdl.MouseButtonDown) input.PostDown(button);
                else input.PostUp(button);
                break;
            case Sdl.MouseWheel:
                // SDL_MOUSEWHEEL_FLIPPED (1): the system reverses the wheel and says so.
                var notches = e.Wheel.PreciseY != 0 ? e.Wheel.PreciseY : e.Wheel.Y;
                input.PostWheel(e.Wheel.Direction == 1 ? -notches : notches);
                break;
            case Sdl.WindowEvent:
                switch (e.Window.Event)
                {
                    case Sdl.WindowMinimized: Minimised = 1; break;
                    case Sdl.WindowRestored or Sdl.WindowMaximized: Minimised = 0; Exposed = true; break;
                    case Sdl.WindowShown or Sdl.WindowExposed: Exposed = true; break;
                    case Sdl.WindowFocusGained: Focused = 1; break;
                    case Sdl.WindowFocusLost: Focused = 0; break;
                }
                break;
            case Sdl.Quit:
                CloseAsked = true;
                break;
        }
    }

    private System.Numerics.Vector2 Pointer(int x, int y) => box.ToPointer(x * pointsToPixels, y * pointsToPixels);
}
