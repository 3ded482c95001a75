using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Engine.Widgets;

/// <summary>
/// A box on a screen layer: its object's world position is its centre, and <see cref="Size"/> times the lossy scale
/// is its extent, in reference pixels with y up. Widgets are axis-aligned: rotation is ignored for hit tests.
/// </summary>
public abstract class Widget : Drawable
{
    private Vector2 size;

    public Vector2 Size
    {
        get => size;
        set
        {
            if (size == value) return;
            size = value;
            OnSizeChanged();
        }
    }

    /// <summary>Catches the pointer: hit tests stop at the topmost widget that blocks.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The centre in reference pixels around the screen's centre, y up.</summary>
    public Vector2 Centre => Object.Position2;

    /// <summary>The extent in reference pixels, after every scale above.</summary>
    public Vector2 DrawnSize
    {
        get
        {
            var s = Size * Object.LossyScale;
            return new Vector2(MathF.Abs(s.X), MathF.Abs(s.Y));
        }
    }

    /// <summary>The box in reference pixels with the origin at the screen's top-left and y down.</summary>
    public RectF ScreenRect
    {
        get
        {
            var screen = World.Screen;
            var c = Centre;
            var s = DrawnSize;
            return new RectF(c.X - s.X / 2 + screen.Width / 2, screen.Height / 2 - (c.Y + s.Y / 2), s.X, s.Y);
        }
    }

    /// <summary>Whether a point in centre space, y up, falls inside the box, edges included.</summary>
    public bool Contains(Vector2 point)
    {
        var c = Centre;
        var half = DrawnSize / 2;
        return MathF.Abs(point.X - c.X) <= half.X && MathF.Abs(point.Y - c.Y) <= half.Y;
    }

    /// <summary>Sets the size of every widget on an object, so that a button's picture and its button agree.</summary>
    public static void SetSize(SceneObject o, Vector2 size)
    {
        var comps = o.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is Widget w) w.Size = size;
        }
    }

    /// <summary>The size of the first widget on an object in its parent's units, or null when it has none.</summary>
    public static Vector2? SizeOf(SceneObject o)
    {
        var comps = o.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is Widget w) return w.Size * o.LocalScale;
        }
        return null;
    }

    /// <summary>True for widgets whose children show and can be hit only inside their box.</summary>
    protected internal virtual bool ClipsChildren => false;

    /// <summary>True for widgets that arrange something in the widget system's layout pass.</summary>
    protected internal virtual bool HasLayout => false;

    /// <summary>Arranges children; called deepest first, so that a parent sees its children's final sizes.</summary>
    protected internal virtual void Layout() { }

    protected virtual void OnSizeChanged() { }

    protected internal override void OnEnabled()
    {
        if (HasLayout) World.Ui.AddLayout(this);
    }

    protected internal override void OnDisabled()
    {
        if (HasLayout) World.Ui.RemoveLayout(this);
    }

    /// <summary>Raises an event, reporting what a handler throws rather than passing it to the code that set a value.</summary>
    protected void Raise(Action? handler, string name)
    {
        if (handler is null) return;
        try
        {
            handler();
        }
        catch (Exception e) when (Object?.World is { } world)
        {
            world.Report(this, name, e);
        }
    }

    protected void Raise<T>(Action<T>? handler, T value, string name)
    {
        if (handler is null) return;
        try
        {
            handler(value);
        }
        catch (Exception e) when (Object?.World is { } world)
        {
            world.Report(this, name, e);
        }
    }

    // ---- widgets that draw nothing themselves ------------------------------------------------------------------

    protected internal override void Draw(DrawList list, in View view) { }
}
