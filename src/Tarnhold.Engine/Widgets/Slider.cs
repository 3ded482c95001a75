using System.Numerics;

namespace Tarnhold.Engine.Widgets;

/// <summary>
/// A value between <see cref="Min"/> and <see cref="Max"/>, left to right, set by pressing or dragging along it.
/// The value is always clamped to the range; <see cref="Changed"/> is raised whenever it changes, from code too.
/// Set the range before the value: a value set first is clamped to the range at that moment.
/// </summary>
public sealed class Slider : Pressable
{
    private float min;
    private float max = 1;
    private float value;
    private bool wholeNumbers;

    /// <summary>The new value, raised after it is set.</summary>
    public event Action<float>? Changed;

    public float Min
    {
        get => min;
        set
        {
            min = value;
            Reclamp();
        }
    }

    public float Max
    {
        get => max;
        set
        {
            max = value;
            Reclamp();
        }
    }

    /// <summary>Rounds the value to whole numbers (half to even).</summary>
    public bool WholeNumbers
    {
        get => wholeNumbers;
        set
        {
            wholeNumbers = value;
            Reclamp();
        }
    }

    public float Value
    {
        get => value;
        set
        {
            // A NaN from a broken calculation would stick and spread; the slider keeps its value instead.
            if (float.IsNaN(value)) return;
            var v = wholeNumbers ? MathF.Round(value) : value;
            v = Math.Clamp(v, Math.Min(min, max), Math.Max(min, max));
            if (v == this.value) return;
            this.value = v;
            Place();
            Raise(Changed, v, nameof(Changed));
        }
    }

    /// <summary>The value as 0 to 1 across the range.</summary>
    public float Normalized
    {
        get => max == min ? 0 : (value - min) / (max - min);
        set => Value = min + Math.Clamp(value, 0, 1) * (max - min);
    }

    /// <summary>Filled from the left up to the value.</summary>
    public Picture? Fill { get; set; }

    /// <summary>Moved along the slider to the value; a child of the slider's object.</summary>
    public Widget? Handle { get; set; }

    protected internal override bool CapturesDrag => true;

    protected internal override void OnCreated()
    {
        base.OnCreated();
        Place();
    }

    protected internal override void OnPressed(Vector2 pointer) => Follow(pointer);

    protected internal override void OnPressMoved(Vector2 pointer) => Follow(pointer);

    private void Follow(Vector2 pointer)
    {
        var width = DrawnSize.X;
        if (width <= 0) return;
        Normalized = (pointer.X - (Centre.X - width / 2)) / width;
    }

    private void Reclamp()
    {
        Value = value;
        Place();
    }

    private void Place()
    {
        var t = Normalized;
        if (Fill is { } fill)
        {
            if (fill.FillMethod == FillMethod.None) fill.FillMethod = FillMethod.Horizontal;
            fill.FillAmount = t;
        }
        if (Handle is { } handle)
        {
            var p = handle.Object.LocalPosition;
            var x = (t - 0.5f) * Size.X;
            if (p.X != x) handle.Object.LocalPosition = p with { X = x };
        }
    }

    // ---- a slider does nothing on a click: it has already followed the press --------------------------------

    protected internal override void OnClick() { }
}
