using System.Numerics;

namespace Tarnhold.Engine.Widgets;

/// <summary>
/// A control that reacts to a press: it shows hover and press through its <see cref="Style"/> on its
/// <see cref="Target"/> picture (by default the picture on its own object). A click is a press and a release
/// over the same control.
/// </summary>
public abstract class Pressable : Control
{
    private ButtonStyle style = ButtonStyle.Default;
    private PressState? shown;
    private Picture? target;

    public Picture? Target
    {
        get => target;
        set
        {
            target = value;
            shown = null;
            RefreshLook();
        }
    }

    public ButtonStyle Style
    {
        get => style;
        set
        {
            style = value;
            shown = null;
            RefreshLook();
        }
    }

    /// <summary>The pointer is over it and no other control is held.</summary>
    public bool IsHovered { get; private set; }

    /// <summary>Held down by the pointer, which is still over it.</summary>
    public bool IsPressed { get; private set; }

    public PressState State =>
        !Interactable ? PressState.Disabled
        : IsPressed ? PressState.Down
        : IsChecked ? PressState.Checked
        : IsHovered ? PressState.Over
        : PressState.Up;

    /// <summary>Marked as chosen: an open tab, a toggle that is on.</summary>
    protected virtual bool IsChecked => false;

    /// <summary>True when the control follows the pointer while held (a slider) instead of letting a scroll view drag.</summary>
    protected internal virtual bool CapturesDrag => false;

    protected internal virtual void OnPressed(Vector2 pointer) { }

    protected internal virtual void OnPressMoved(Vector2 pointer) { }

    /// <summary>A control that follows the pointer is let go of; it gets no click.</summary>
    protected internal virtual void OnReleased(Vector2 pointer) { }

    /// <summary>The player clicked it; the world-wide click hook has already been told.</summary>
    protected internal abstract void OnClick();

    internal void SetPointerState(bool hovered, bool pressed)
    {
        if (IsHovered == hovered && IsPressed == pressed) return;
        IsHovered = hovered;
        IsPressed = pressed;
        RefreshLook();
    }

    protected internal override void OnCreated()
    {
        Target ??= Object.Get<Picture>();
        RefreshLook();
    }

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        SetPointerState(false, false);
    }

    protected override void OnInteractableChanged() => RefreshLook();

    /// <summary>Puts the state's tint and sprite on the target; only when the state changed.</summary>
    protected void RefreshLook()
    {
        var state = State;
        if (shown == state || target is not { } picture) return;
        shown = state;
        picture.Tint = style.TintFor(state);
        if (style.SpriteFor(state) is { } sprite) picture.Sprite = sprite;
    }
}
