using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;

namespace Tarnhold.Content.Theme;

/// <summary>
/// The building blocks of every screen, so that content reads like the picture it makes. Sizes are reference
/// pixels; positions are centres relative to the parent, y up.
/// </summary>
public static class Ui
{
    private static SpriteRegistry Sprites => (World.Current ?? throw new InvalidOperationException("No world to build in.")).Sprites;

    public static Sprite Art(string name) => Sprites[name];

    /// <summary>The root of a screen: everything below draws over the world in hierarchy order.</summary>
    public static SceneObject Screen(string name, int order, params ReadOnlySpan<SceneObject> children) =>
        new SceneObject(name).With(new ScreenLayer { SortOrder = order }).WithChildren(children);

    /// <summary>An empty box that groups and places its children.</summary>
    public static SceneObject Group(string name, params ReadOnlySpan<SceneObject> children) =>
        new SceneObject(name).WithChildren(children);

    public static SceneObject Image(string name, string sprite, Vector2 size, Color? color = null, BlendMode blend = BlendMode.Normal) =>
        new SceneObject(name).With(new Picture { Sprite = Art(sprite), Size = size, Color = color ?? Color.White, Blend = blend, BlocksPointer = false });

    /// <summary>A plain box of colour; one that blocks keeps the pointer from what lies under it.</summary>
    public static SceneObject Box(string name, Vector2 size, Color color, bool blocks = false) =>
        new SceneObject(name).With(new Picture { Size = size, Color = color, BlocksPointer = blocks });

    /// <summary>A raised panel that stretches around its content.</summary>
    public static SceneObject Panel(string name, Vector2 size, params ReadOnlySpan<SceneObject> children) =>
        new SceneObject(name).With(new Picture { Sprite = Art("panel"), Size = size, BlocksPointer = true }).WithChildren(children);

    /// <summary>A label in the player's language.</summary>
    public static SceneObject Text(string name, Caption caption, float fontSize, Vector2 box, Color? color = null,
        bool bold = false, LanguageSource source = LanguageSource.Settings, HAlign align = HAlign.Center)
    {
        var o = Words(name, caption.English, fontSize, box, color, bold, align);
        o.Add(new Localized { Caption = caption, Source = source });
        return o;
    }

    /// <summary>A label whose text the game sets.</summary>
    public static SceneObject Words(string name, string text, float fontSize, Vector2 box, Color? color = null,
        bool bold = false, HAlign align = HAlign.Center) =>
        new SceneObject(name).With(new Label
        {
            Text = text,
            FontSize = fontSize,
            MinFontSize = Math.Min(fontSize, Metrics.SmallText - 4),
            Size = box,
            Color = color ?? Palette.Text,
            Bold = bold,
            Align = align,
            Wrap = true,
            ShrinkToFit = true,
        });

    /// <summary>A button with a caption; its picture shows hover, press and disabled through the look.</summary>
    public static SceneObject Button(string name, Caption caption, Action onClick, Look look, Vector2 size,
        LanguageSource source = LanguageSource.Settings)
    {
        var picture = new Picture { Sprite = Art(look.Sprite), Size = size, BlocksPointer = true };
        var button = new Button { Size = size, Style = look.Style, Target = picture };
        button.Clicked += onClick;
        return new SceneObject(name).With(picture).With(button).WithChildren(
            Text("Caption", caption, look.FontSize, size - new Vector2(48, 24), look.TextColor, bold: true, source: source)
                .At(0, 6));
    }

    /// <summary>A bar that fills from the left: a dark track and a tinted fill.</summary>
    public static SceneObject Bar(string name, Vector2 size, Color fill, out Picture fillPicture)
    {
        fillPicture = new Picture { Sprite = Art("bar_fill"), Size = size, Color = fill, FillMethod = FillMethod.Horizontal, BlocksPointer = false };
        return new SceneObject(name).With(new Picture { Sprite = Art("bar_track"), Size = size, BlocksPointer = false })
            .WithChildren(new SceneObject("Fill").With(fillPicture));
    }

    /// <summary>
    /// A slider from 0 to 1: a track, a fill in the core's colour and a knob to drag. The track is drawn thin; the
    /// slider answers a touch over the taller box around it.
    /// </summary>
    public static SceneObject Slider(string name, Vector2 size, out Slider slider)
    {
        var bar = new Vector2(size.X, Math.Min(size.Y, 56));
        var fill = new Picture { Sprite = Art("bar_fill"), Size = bar, Color = Palette.Core, FillMethod = FillMethod.Horizontal, BlocksPointer = false };
        var knob = new Picture { Sprite = Art("knob"), Size = new Vector2(bar.Y * 1.7f, bar.Y * 1.7f), BlocksPointer = false };
        var track = new Picture { Sprite = Art("bar_track"), Size = bar, BlocksPointer = false };
        slider = new Slider { Size = size, Min = 0, Max = 1, Fill = fill, Handle = knob, Target = track, Style = Styles.Cool };
        return new SceneObject(name).With(slider).WithChildren(
            new SceneObject("Track").With(track),
            new SceneObject("Fill").With(fill),
            new SceneObject("Knob").With(knob));
    }

    /// <summary>A choice among others: a quiet button that shows amber while it is the one on.</summary>
    public static SceneObject Choice(string name, Caption caption, ToggleGroup group, Vector2 size, out Toggle toggle)
    {
        var picture = new Picture { Sprite = Art(Look.Quiet.Sprite), Size = size, BlocksPointer = true };
        var style = Styles.Cool with { Checked = Color.White, CheckedSprite = Art("btn_chosen"), UpSprite = picture.Sprite };
        toggle = new Toggle { Size = size, Style = style, Target = picture, Group = group };
        return new SceneObject(name).With(picture).With(toggle).WithChildren(
            Text("Caption", caption, Metrics.ButtonText, size - new Vector2(40, 24), Palette.Text, bold: true).At(0, 6));
    }

    /// <summary>The first object of the name below a root, depth first: for managers that hold a screen's parts.</summary>
    public static SceneObject Named(SceneObject root, string name)
    {
        foreach (var child in root.Children)
        {
            if (child.Name == name) return child;
            if (TryNamed(child, name) is { } found) return found;
        }
        throw new InvalidOperationException($"No {name} in {root.Name}.");
    }

    /// <summary>The component of a type on the named object below a root.</summary>
    public static T Named<T>(SceneObject root, string name) where T : class => Named(root, name).Require<T>();

    private static SceneObject? TryNamed(SceneObject o, string name)
    {
        foreach (var child in o.Children)
        {
            if (child.Name == name) return child;
            if (TryNamed(child, name) is { } found) return found;
        }
        return null;
    }

    /// <summary>Places an object at a centre relative to its parent.</summary>
    public static SceneObject At(this SceneObject o, float x, float y)
    {
        o.LocalPosition = new Vector3(x, y, 0);
        return o;
    }

    public static SceneObject Hidden(this SceneObject o)
    {
        o.SetActive(false);
        return o;
    }
}

/// <summary>How a kind of button looks: its picture, its tints by state and its caption.</summary>
public sealed record Look(string Sprite, ButtonStyle Style, Color TextColor, float FontSize)
{
    /// <summary>The main action of a screen: amber, dark caption.</summary>
    public static readonly Look Main = new("btn_main", Styles.Warm, Palette.Outline, Metrics.TitleText);

    /// <summary>Everything else: raised steel, light caption.</summary>
    public static readonly Look Quiet = new("btn_quiet", Styles.Cool, Palette.Text, Metrics.ButtonText);
}

public static class Styles
{
    public static readonly ButtonStyle Warm = new()
    {
        Up = new Color(238, 238, 238),
        Over = Color.White,
        Down = new Color(214, 186, 150),
        Disabled = new Color(120, 120, 120, 200),
    };

    public static readonly ButtonStyle Cool = new()
    {
        Up = new Color(232, 236, 240),
        Over = Color.White,
        Down = new Color(150, 165, 185),
        Disabled = new Color(110, 110, 110, 200),
        Checked = new Color(255, 214, 150),
    };
}
