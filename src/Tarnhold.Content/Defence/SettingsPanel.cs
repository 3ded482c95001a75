using System.Numerics;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Defence;

/// <summary>The settings panel's controls: music and effect volumes, the language and the game speed.</summary>
public sealed class SettingsPanel
{
    private static readonly Caption Music = new("Music", "배경음");
    private static readonly Caption Effects = new("Effects", "효과음");
    private static readonly Caption Language = new("Language", "언어");
    private static readonly Caption Speed = new("Game speed", "게임 속도");
    private static readonly Caption Korean = new("한국어", "한국어");
    private static readonly Caption English = new("English", "English");

    private SettingsPanel() { }

    public required SceneObject Root { get; init; }
    public required Slider SliderBGM { get; init; }
    public required Slider SliderFX { get; init; }
    public required Toggle LangK { get; init; }
    public required Toggle LangE { get; init; }
    public required Toggle Speed1 { get; init; }
    public required Toggle Speed2 { get; init; }
    public required Toggle Speed3 { get; init; }

    public static SettingsPanel Build()
    {
        var languages = new ToggleGroup();
        var speeds = new ToggleGroup();
        var music = Slider("SliderBGM", new Vector2(760, 120), out var sliderBgm);
        var effects = Slider("SliderFX", new Vector2(760, 120), out var sliderFx);
        var choice = new Vector2(300, 130);
        var korean = Choice("LangK", Korean, languages, choice, out var langK);
        var english = Choice("LangE", English, languages, choice, out var langE);
        var x1 = Choice("Speed1", new Caption("x1", "x1"), speeds, choice, out var speed1);
        var x2 = Choice("Speed2", new Caption("x2", "x2"), speeds, choice, out var speed2);
        var x3 = Choice("Speed3", new Caption("x3", "x3"), speeds, choice, out var speed3);

        var root = Panel("PanSetting", new Vector2(1200, 1300),
            Row("Music", Music, music).At(0, 440),
            Row("Effects", Effects, effects).At(0, 240),
            Text("LanguageTitle", Language, Metrics.BodyText, new Vector2(1000, 70), Palette.QuietText).At(0, 60),
            Group("Languages", korean.At(-170, 0), english.At(170, 0)).At(0, -60),
            Text("SpeedTitle", Speed, Metrics.BodyText, new Vector2(1000, 70), Palette.QuietText).At(0, -240),
            Group("Speeds", x1.At(-330, 0), x2.At(0, 0), x3.At(330, 0)).At(0, -360));
        root.Add(languages);
        root.Add(speeds);
        return new SettingsPanel
        {
            Root = root,
            SliderBGM = sliderBgm,
            SliderFX = sliderFx,
            LangK = langK,
            LangE = langE,
            Speed1 = speed1,
            Speed2 = speed2,
            Speed3 = speed3,
        };
    }

    private static SceneObject Row(string name, Caption caption, SceneObject control) => Group(name,
        Text("Title", caption, Metrics.BodyText, new Vector2(1000, 70), Palette.QuietText).At(0, 70),
        control.At(0, -30));
}
