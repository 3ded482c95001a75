using System.Numerics;

namespace Tarnhold.Engine.Widgets;

/// <summary>A control that reports a drag: where it began, each move while held, and where it was let go.</summary>
public sealed class Draggable : Pressable
{
    public event Action<Vector2>? DragBegan;

    public event Action<Vector2>? Dragged;

    public event Action<Vector2>? DragEnded;

    protected internal override bool CapturesDrag => true;

    protected internal override void OnPressed(Vector2 pointer) => Raise(DragBegan, pointer, nameof(DragBegan));

    protected internal override void OnPressMoved(Vector2 pointer) => Raise(Dragged, pointer, nameof(Dragged));

    protected internal override void OnReleased(Vector2 pointer) => Raise(DragEnded, pointer, nameof(DragEnded));

    protected internal override void OnClick() { }
}
