/*
 * Builds the menu's popups as scene objects and hands them out as one bundle of typed references.
 * Build is the single entry point: it makes five popup trees, connects their buttons to the popup,
 * button and hub handlers it is given, and then looks up the inner parts of the result and
 * level-up popups by name. Rewards, Dimmed and FindIn are its helpers, for the reward slots, the
 * backdrop with its card, and the lookup. The object names are therefore a contract: renaming a
 * part without changing the matching name list makes Build throw.
 */
using System.Numerics;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Menus;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Defence.Menu;

/// <summary>
/// The menu's popups, each over a dim that keeps the pointer from what lies under it: the timed message, the
/// result of a battle, the core's level-up and the quit question.
/// </summary>
public sealed class Popups
{
    private static readonly Caption Next = new("Next", "다음");
    private static readonly Caption Home = new("Home", "홈");
    private static readonly Caption Advert = new("Double rewards", "보상 두 배");
    /// <summary>
    /// Labels the button that closes the level-up popup; it reads OK, not Close.
    /// </summary>
    private static readonly Caption Close = new("OK", "확인");
    private static readonly Caption LevelUp = new("CORE LEVEL UP", "코어 레벨 업");
    private static readonly Caption QuitTitle = new("Leave the outpost?", "게임을 종료할까요?");
    private static readonly Caption QuitYes = new("Quit", "종료");
    private static readonly Caption QuitNo = new("Stay", "계속");
    private static readonly Caption Resume = new("Resume", "계속하기");
    private static readonly Caption GiveUp = new("Give up", "포기");

    /// <summary>
    /// Keeps construction inside Build, so a Popups exists only once its whole set of objects has
    /// been made and the named lookups have succeeded.
    /// </summary>
    private Popups() { }

    public required SceneObject PanPopupMessage { get; init; }
    public required Label PanPopupMessageTxt { get; init; }
    public required SceneObject PanPopupNextWave { get; init; }
    public required SceneObject PanPopupLvlUPMsg { get; init; }
    public required SceneObject PanPopupGameEnd { get; init; }

    /// <summary>The menu's own pause popup: the battle's pause shows its own, over the battle.</summary>
    public required SceneObject PanPopupPause { get; init; }
    public required Label PanPopUpPauseTitle { get; init; }
    /// <summary>
    /// Despite its name, this button is captioned "Give up" and calls StopPlay.
    /// </summary>
    public required SceneObject PanPopUpBtnRestart { get; init; }
    public required SceneObject PanPopUpBtnResume { get; init; }

    /// <summary>The labels, images and objects of the result and level-up popups, by name, for their manager.</summary>
    public required SceneObject[] Named { get; init; }

    /// <summary>
    /// The handlers are bound while the buttons are made, so popup, buttons and hub must exist
    /// before this call. Parts needed again later, such as labels and the pause buttons, are held
    /// in locals and placed in their parent afterwards.
    /// </summary>
    public static Popups Build(ClsClickPopup popup, ClsClickBtn buttons, ClickMgr hub)
    {
        var message = Words("PanPopupMessageTxt", "", Metrics.ButtonText, new Vector2(1060, 240), Palette.Text, bold: true);
        var panMessage = Group("PanPopupMessage",
            Panel("Card", new Vector2(1160, 320), message).At(0, 0));

        // The prefix gives the slot contents their names, NextWaveImg1 to NextWaveTxt3, which the
        // name list below must repeat exactly.
        var rewards = Rewards("NextWave", "NextWaveRewardImg");
        var advert = Button("NextWaveRAd", Advert, popup.RewardAds, Look.Quiet, new Vector2(700, 140));
        var lost = Group("Fallen",
            Image("Glow", "glow", new Vector2(520, 340), Palette.Danger.WithAlpha(0.3f)),
            Image("Base", "core_base", new Vector2(300, 300), Palette.QuietText),
            Image("Head", "core_head", new Vector2(180, 180), Palette.Danger.WithAlpha(0.85f)).At(0, 4));
        // The two title glows share one position and differ in colour; the danger one starts
        // hidden so that they do not show together at first. The rewards row and the fallen core
        // likewise share a place.
        var result = Dimmed("PanPopupNextWave", new Vector2(1200, 1240),
            Image("NextWaveTitleImgS", "glow", new Vector2(900, 300), Palette.Core.WithAlpha(0.35f)).At(0, 500),
            Image("NextWaveTitleImgF", "glow", new Vector2(900, 300), Palette.Danger.WithAlpha(0.35f)).At(0, 500).Hidden(),
            Words("NextWaveTitle", "", Metrics.TitleText, new Vector2(1100, 120), Palette.Text, bold: true).At(0, 500),
            Words("NextWaveResultMsg", "", Metrics.BodyText, new Vector2(1100, 140), Palette.QuietText).At(0, 360),
            rewards.At(0, 130),
            // A lost wave has no rewards: the fallen core stands where they would.
            lost.At(0, 130),
            Words("NextWaveAdMsg", "", Metrics.SmallText, new Vector2(1100, 70), Palette.QuietText).At(0, -90),
            advert.At(0, -200),
            Words("NextWaveMsg", "", Metrics.SmallText, new Vector2(1100, 70), Palette.QuietText).At(0, -330),
            Button("BtnHome", Home, hub.MenuExchClick, Look.Quiet, new Vector2(440, 160)).At(-280, -480),
            Button("BtnNext", Next, popup.TraningNextWave, Look.Main, new Vector2(440, 160)).At(280, -480));
        // Inverts the link: the fallen core shows while the rewards row is hidden. It sits on the
        // result popup, the parent side of both, and not on either object it links.
        result.Add(new ShownWith { Source = rewards, Target = lost, WhileHidden = true });

        var levelUp = Dimmed("PanPopupLvlUPMsg", new Vector2(1100, 900),
            Text("CLvlTitle", LevelUp, Metrics.TitleText, new Vector2(1000, 120), Palette.Core, bold: true).At(0, 320),
            Words("CLvlMsg", "", Metrics.BodyText, new Vector2(1000, 130), Palette.QuietText).At(0, 190),
            Rewards("CLvl", "CLvlRewards").At(0, -20),
            Button("BtnClose", Close, popup.CoreLvlUPClose, Look.Main, new Vector2(440, 160)).At(0, -320));

        // Staying passes false to showGameEnd through a lambda, because a button takes a handler
        // without arguments.
        var quit = Dimmed("PanPopupGameEnd", new Vector2(1100, 620),
            Text("Title", QuitTitle, Metrics.TitleText * 0.8f, new Vector2(1000, 160), Palette.Text, bold: true).At(0, 140),
            Button("BtnQuitNo", QuitNo, () => buttons.showGameEnd(false), Look.Quiet, new Vector2(440, 160)).At(-250, -160),
            Button("BtnQuitOK", QuitYes, buttons.GameEnd, Look.Main, new Vector2(440, 160)).At(250, -160));

        var pauseTitle = Words("PanPopUpPauseTitle", "", Metrics.TitleText, new Vector2(1000, 130), Palette.Text, bold: true);
        var restart = Button("PanPopUpBtnRestart", GiveUp, popup.StopPlay, Look.Quiet, new Vector2(440, 160));
        var resume = Button("PanPopUpBtnResume", Resume, popup.PlayerPauseStartClick, Look.Main, new Vector2(440, 160));
        // The buttons that show stand side by side, centred: the pause shows only the resume button.
        var choices = new SceneObject("Choices")
            .With(new Row { Size = new Vector2(1000, 160), Spacing = 60, ChildAlignY = VAlign.Middle })
            .WithChildren(restart, resume);
        // Hidden is called on this popup alone; the other four are returned without it.
        var pause = Dimmed("PanPopupPause", new Vector2(1100, 620),
            pauseTitle.At(0, 140), choices.At(0, -160)).Hidden();

        // Fourteen names from the result popup, followed by eight from the level-up popup, fill
        // Named in that order. The level-up's row, CLvlRewards, is not listed; only its icons and
        // amounts are.
        string[] names = ["NextWaveTitle", "NextWaveTitleImgS", "NextWaveTitleImgF", "NextWaveRewardImg", "NextWaveMsg", "NextWaveResultMsg",
            "NextWaveAdMsg", "NextWaveRAd", "NextWaveImg1", "NextWaveImg2", "NextWaveImg3", "NextWaveTxt1", "NextWaveTxt2", "NextWaveTxt3"];
        string[] levelNames = ["CLvlTitle", "CLvlMsg", "CLvlImg1", "CLvlImg2", "CLvlImg3", "CLvlTxt1", "CLvlTxt2", "CLvlTxt3"];
        return new Popups
        {
            PanPopupMessage = panMessage,
            PanPopupMessageTxt = message.Require<Label>(),
            PanPopupNextWave = result,
            PanPopupLvlUPMsg = levelUp,
            PanPopupGameEnd = quit,
            PanPopupPause = pause,
            PanPopUpPauseTitle = pauseTitle.Require<Label>(),
            PanPopUpBtnRestart = restart,
            PanPopUpBtnResume = resume,
            Named = [.. names.Select(n => FindIn(result, n)), .. levelNames.Select(n => FindIn(levelUp, n))],
        };
    }

    /// <summary>Three reward slots, an icon over its amount in a well; the slots that hold a reward stand centred.</summary>
    private static SceneObject Rewards(string prefix, string name)
    {
        // Three slots of 300 with two gaps of 40 take 980, which fits the row's width of 1000; a
        // wider slot or gap must keep within it.
        var row = Group(name).With(new Row { Size = new Vector2(1000, 260), Spacing = 40, ChildAlignY = VAlign.Middle });
        // Counts from 1 because the number becomes the suffix of the names that Build looks up.
        for (var i = 1; i <= 3; i++)
        {
            // The icon doubles as the slot's switch: hiding it hides the well and the amount too.
            // With one slot gone, the other two take 300 + 40 + 300 = 640. The icon is a child of
            // the slot it controls, so the link is added to the row, outside the slot.
            var icon = Image(prefix + "Img" + i, "icon_money", new Vector2(130, 130)).At(0, 40);
            var slot = Box("Slot" + i, new Vector2(300, 260), Palette.Outline.WithAlpha(0.6f)).WithChildren(icon,
                Words(prefix + "Txt" + i, "", Metrics.BodyText, new Vector2(280, 70), Palette.Main, bold: true).At(0, -80));
            slot.SetParent(row, keepWorldPosition: false);
            // A slot the game leaves without a reward leaves the row.
            row.Add(new ShownWith { Source = icon, Target = slot });
        }
        return row;
    }

    /// <summary>
    /// The dim comes before the card so that it lies beneath it, and it blocks the pointer across
    /// its 1440 by 2560 area. The message popup does not use this helper and has no dim.
    /// </summary>
    private static SceneObject Dimmed(string name, Vector2 card, params ReadOnlySpan<SceneObject> content) => Group(name,
        Box("Dim", new Vector2(1440, 2560), Palette.Outline.WithAlpha(0.72f), blocks: true),
        Panel("Card", card, content));

    /// <summary>
    /// Returns the first match in depth-first order, so a duplicate name further on is ignored, and
    /// the root itself is not considered. A missing name throws while the menu is being built,
    /// instead of leaving a null for later.
    /// </summary>
    private static SceneObject FindIn(SceneObject root, string name) =>
        Descendants(root).FirstOrDefault(o => o.Name == name) ?? throw new InvalidOperationException($"No {name} in {root.Name}.");

    /// <summary>
    /// Yields each child before its own descendants, so CLvlRewards comes before Slot2 and Slot2
    /// before CLvlImg2. No active flag is checked, which lets the hidden NextWaveTitleImgF be
    /// found. The walk is lazy and stops once FindIn has its match.
    /// </summary>
    private static IEnumerable<SceneObject> Descendants(SceneObject root)
    {
        foreach (var child in root.Children)
        {
            yield return child;
            foreach (var d in Descendants(child)) yield return d;
        }
    }
}
