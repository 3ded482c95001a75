/*
 * Builds the settings panel as a tree of scene objects and keeps its language choice in step with
 * the play settings. Build makes the controls first, since the layout and the event wiring both
 * need them, then attaches the handlers and hands the controls out through a SettingsPanel. A
 * LanguageMirror on the panel's root compares the two language toggles with ClsData.PlaySetting as
 * frames run. When they disagree it switches the toggle itself, holding ClsData.G_SettingSaveFlag
 * down meanwhile.
 */
using System.Numerics;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Menus;
using Tarnhold.Game.State;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Defence;

/// <summary>
/// The settings panel: music and effect volumes, the language and the game speed, each bound to its handler, which
/// saves a change once the settings tab has been pressed in this run; and the cloud copy of the play settings.
/// </summary>
public sealed class SettingsPanel
{
    private static readonly Caption Music = new("Music", "배경음");
    private static readonly Caption Effects = new("Effects", "효과음");
    private static readonly Caption Language = new("Language", "언어");
    private static readonly Caption Speed = new("Game speed", "게임 속도");
    /// <summary>
    /// Both languages name themselves the same way under either setting, so a player can find their
    /// own while the other one is showing.
    /// </summary>
    private static readonly Caption Korean = new("한국어", "한국어");
    private static readonly Caption English = new("English", "English");
    private static readonly Caption Title = new("Settings", "설정");
    private static readonly Caption Home = new("Close", "닫기");
    private static readonly Caption CloudTitle = new("Saved games", "저장된 게임");
    private static readonly Caption CloudSaveCaption = new("Save to cloud", "클라우드에 저장");
    private static readonly Caption CloudLoadCaption = new("Load from cloud", "클라우드에서 불러오기");
    private static readonly Caption LanguageNote = new("The new language shows from the next start.", "바뀐 언어는 다음 실행부터 보입니다.");

    /// <summary>
    /// Only Build can make a panel, so the controls exposed below already have their handlers
    /// attached.
    /// </summary>
    private SettingsPanel() { }

    public required SceneObject Root { get; init; }
    public required Slider SliderBGM { get; init; }
    public required Slider SliderFX { get; init; }
    public required Toggle LangK { get; init; }
    public required Toggle LangE { get; init; }
    public required Toggle Speed1 { get; init; }
    public required Toggle Speed2 { get; init; }
    public required Toggle Speed3 { get; init; }

    public static SettingsPanel Build(ClsClickBtn buttons, ClsClickMenu menu, CloudSave cloud)
    {
        // Separate groups, so that picking a speed leaves the language choice alone.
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

        // Offsets run from the panel's centre with y upward, so the edges lie at 620 above and
        // below. The cloud buttons, 120 high at -545, reach down to -605: another row needs a
        // taller panel.
        var root = Panel("PanSetting", new Vector2(1300, 1240),
            Text("Title", Title, Metrics.TitleText * 0.8f, new Vector2(900, 110), Palette.Text, bold: true).At(-150, 530),
            Button("BtnClose", Home, menu.GoToMenu, Look.Quiet, new Vector2(300, 130)).At(460, 530),
            Row("Music", Music, music).At(0, 360),
            Row("Effects", Effects, effects).At(0, 185),
            Text("LanguageTitle", Language, Metrics.BodyText, new Vector2(1000, 70), Palette.QuietText).At(0, 45),
            Group("Languages", korean.At(-170, 0), english.At(170, 0)).At(0, -60),
            Text("LanguageNote", LanguageNote, Metrics.SmallText, new Vector2(1200, 60), Palette.QuietText).At(0, -155),
            Text("SpeedTitle", Speed, Metrics.BodyText, new Vector2(1000, 70), Palette.QuietText).At(0, -240),
            Group("Speeds", x1.At(-330, 0), x2.At(0, 0), x3.At(330, 0)).At(0, -345),
            Text("CloudTitle", CloudTitle, Metrics.BodyText, new Vector2(1000, 70), Palette.QuietText).At(0, -445),
            Group("Cloud",
                Button("BtnCloudSave", CloudSaveCaption, cloud.SaveToCloudPopupShow, Look.Quiet, new Vector2(520, 120)).At(-280, 0),
                Button("BtnCloudLoad", CloudLoadCaption, cloud.LoadFromCloudPopupShow, Look.Quiet, new Vector2(520, 120)).At(280, 0)).At(0, -545)).At(0, 230);
        sliderBgm.Changed += buttons.BgmChange;
        sliderFx.Changed += buttons.SoundChange;
        langK.Changed += buttons.LangChangeK;
        langE.Changed += buttons.LangChangeE;
        speed1.Changed += buttons.SpeedUP1;
        speed2.Changed += buttons.SpeedUP2;
        speed3.Changed += buttons.SpeedUP3;
        root.Add(languages);
        root.Add(speeds);
        // The mirror gets the same toggle objects that the panel exposes, so its corrections run
        // through the handlers attached above.
        root.Add(new LanguageMirror { LangK = langK, LangE = langE });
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

    /// <summary>
    /// The title sits 70 above the row's centre and the control 30 below: Music at 360 has its
    /// title at 430 and its slider at 330.
    /// </summary>
    private static SceneObject Row(string name, Caption caption, SceneObject control) => Group(name,
        Text("Title", caption, Metrics.BodyText, new Vector2(1000, 70), Palette.QuietText).At(0, 70),
        control.At(0, -30));
}

/// <summary>
/// Keeps the language choice showing the play settings' language after something else changed it, a cloud load
/// say; the change is only shown, never saved from here.
/// </summary>
public sealed class LanguageMirror : Component
{
    public required Toggle LangK { get; init; }
    public required Toggle LangE { get; init; }

    protected override void OnFrame()
    {
        // Any value but 1 counts as English.
        var korean = ClsData.PlaySetting.LangSelect == 1;
        // Leaves only when exactly the right toggle is on; both on, both off or swapped goes on to
        // the correction. A player's press must therefore reach LangSelect through its handler
        // before this check, or the choice springs back.
        if (LangK.IsOn == korean && LangE.IsOn != korean) return;
        // Kept so that the flag returns to what it was: raising it outright would start saving
        // before the settings tab was pressed.
        var saving = ClsData.G_SettingSaveFlag;
        ClsData.G_SettingSaveFlag = false;
        (korean ? LangK : LangE).IsOn = true;
        // Restored only after the toggle is set, because the handlers run by that assignment must
        // still see the flag down.
        ClsData.G_SettingSaveFlag = saving;
    }
}
