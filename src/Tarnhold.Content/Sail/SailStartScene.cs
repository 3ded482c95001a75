/*
 * Builds the sail half's start menu and holds the small components that keep it live. Build makes
 * one StartingScript first, passes its methods to the play, cog and switch buttons, then gives it
 * the pictures and animator of those same buttons. The settings panel moves by event: the cog's
 * Animator raises Triggered, SettingsSlide.Play takes the trigger's name, and its OnFrame does the
 * moving. A switch's icon sprite is its shared state, which SwitchLit reads to light the button.
 * The leaderboard switch bypasses StartingScript and flips the static Services.ServicesAreEnable,
 * which LeaderboardLabel turns into a word.
 */
using System.Numerics;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Sail;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Sail;

/// <summary>
/// The space shooter's own start menu: its title over a planet, a ship to drag about, the play button that opens
/// the sail, and a settings panel that slides up from the cog with the music, sound and leaderboard switches. The
/// switches live in the player preferences.
/// </summary>
public static class SailStartScene
{
    /// <summary>The sail half's first scene, which the drop controller's way back opens.</summary>
    public const string Name = GameController.StartScreen;

    private static readonly Caption Title = new("SAIL", "항해");
    private static readonly Caption SubTitle = new("Voyage to Andromeda", "안드로메다로의 항해");
    private static readonly Caption Play = new("PLAY", "플레이");
    private static readonly Caption DragHint = new("Drag the ship; it flies home when let go.", "우주선을 끌어 보세요. 놓으면 제자리로 돌아갑니다.");
    private static readonly Caption SettingsTitle = new("Settings", "설정");
    private static readonly Caption MusicCaption = new("Music", "배경음");
    private static readonly Caption SoundCaption = new("Sound", "효과음");
    private static readonly Caption LeaderboardCaption = new("Leaderboard", "순위표");
    /// <summary>
    /// LeaderboardLabel picks between these two at each Refresh, since the state label itself is
    /// built with empty text.
    /// </summary>
    private static readonly Caption On = new("On", "켜짐");
    private static readonly Caption Off = new("Off", "꺼짐");
    private static readonly Caption CloseCaption = new("Close", "닫기");

    public static void Build(Scene scene)
    {
        var world = scene.World;
        var camera = new SceneObject("MainCamera").With(new Camera { OrthographicSize = 12, Background = SailScene.Space });
        scene.Add(new SceneObject("Settings").With(new Tarnhold.Game.Sail.Settings()).With(new MainMenuScript()));
        scene.Add(SailTemplates.Managers(world));
        scene.Add(camera);
        // The camera shows 24 units from top to bottom (twice 12), so a tile of 30 is taller than
        // the view and the three rows span 90.
        scene.Add(SailTemplates.StarField(camera, 30));
        // With the camera at the origin the view ends at y = -12, while the planet reaches from
        // -14 to -3, so its lower rim is cut off. The orders layer the backdrop: stars -50, nebula
        // -35, planet -20.
        scene.Add(new SceneObject("Planet").With(new SpriteRenderer { Sprite = Art("sail-planet4"), Size = new(11, 11), Order = -20 }).At(3.5f, -8.5f));
        scene.Add(new SceneObject("Nebula").With(new SpriteRenderer { Sprite = Art("sail-nebula"), Size = new(24, 24), Color = Color.White.WithAlpha(0.45f), Order = -35 }).At(-4, 6));
        scene.Add(new SceneObject("Services").With(new Services()));

        // ---- the menu ----
        var musicOn = Art("sail-icon-music");
        var soundOn = Art("sail-icon-sound");
        // musicOn and soundOn go both here and to the switches below, so that the sprite the
        // script holds for "on" is the one SwitchLit compares with.
        var start = new StartingScript
        {
            loadingButtonSprite = Art(Look.Quiet.Sprite),
            MusicOnSprite = musicOn,
            MusicOffSprite = Art("sail-icon-music-off"),
            SoundOnSprite = soundOn,
            SoundOffSprite = Art("sail-icon-sound-off"),
        };
        var play = Button("BtnPlay", Play, start.LoadMainScene, Look.Main, new Vector2(760, 220));
        start.playButton = play.Require<Picture>();
        var cog = SailTemplates.IconButton("BtnSettings", "sail-icon-cog", start.OpenSettings).With(new Animator());
        start.SettingsButton = cog.Require<Animator>();

        var ship = new SceneObject("DragShip").With(new Picture { Sprite = Art("sail-ship"), Size = new Vector2(300, 360) }).With(new Draggable { Size = new Vector2(300, 360) });
        // WDrop does the moving; Draggable only reports the pointer, so without the three
        // subscriptions below the ship would not answer a drag.
        var drop = new WDrop();
        ship.Add(drop);
        var drag = ship.Require<Draggable>();
        drag.DragBegan += drop.OnBeginDrag;
        drag.Dragged += drop.OnDrag;
        drag.DragEnded += drop.OnEndDrag;

        // ---- settings ----
        var music = Switch("BtnMusic", MusicCaption, start.SwitchMusic, musicOn, out var musicPicture);
        var sound = Switch("BtnSound", SoundCaption, start.SwitchSound, soundOn, out var soundPicture);
        start.MusicButton = musicPicture;
        start.SoundButton = soundPicture;
        var boardState = Words("State", "", Metrics.ButtonText, new Vector2(300, 90), Palette.Main, bold: true);
        var boardLabel = new LeaderboardLabel { State = boardState.Require<Label>(), OnText = On, OffText = Off };
        var board = Button("BtnLeaderboard", LeaderboardCaption, () =>
        {
            // The flag must flip before Refresh reads it, and Refresh must be called here because
            // the label does not watch the flag.
            Services.ServicesAreEnable = !Services.ServicesAreEnable;
            boardLabel.Refresh();
        }, Look.Quiet, new Vector2(900, 150));
        var panel = Panel("PanSettings", new Vector2(1200, 900),
            Text("Title", SettingsTitle, Metrics.TitleText * 0.8f, new Vector2(700, 110), Palette.Text, bold: true).At(-200, 330),
            Button("BtnClose", CloseCaption, () =>
            {
                // The cog and this button share OpenSettings, so the check keeps Close from acting
                // on a panel that is not open.
                if (start.SettingsAreOpen) start.OpenSettings();
            }, Look.Quiet, new Vector2(300, 130)).At(390, 330),
            music.At(-260, 90),
            sound.At(260, 90),
            board.At(0, -200),
            boardState.At(0, -320)).At(0, -560).Hidden();
        // Shown repeats the position the panel was given above; keep the two equal. The component
        // sits on the canvas, not on the panel, so it does not depend on the panel being active.
        var slide = new SettingsSlide { Panel = panel, Shown = new Vector2(0, -560), Hidden = new Vector2(0, -1600) };
        cog.Require<Animator>().Triggered += slide.Play;
        panel.Add(boardLabel);

        scene.Add(Screen("SailStartCanvas", 0,
            Text("Title", Title, Metrics.HeroText * 1.5f, new Vector2(1200, 260), Palette.Core, bold: true).At(0, 900),
            Text("SubTitle", SubTitle, Metrics.TitleText * 0.8f, new Vector2(1200, 120), Palette.Text).At(0, 740),
            ship.At(0, 260),
            Text("DragHint", DragHint, Metrics.SmallText, new Vector2(1100, 70), Palette.QuietText).At(0, 20),
            play.At(0, -300),
            cog.At(590, -1150),
            panel).With(slide).With(start));
    }

    /// <summary>
    /// A square switch with its icon, and its name below. While it is on it wears the amber frame of a choice that
    /// is on; off, the quiet face and the struck-out icon.
    /// </summary>
    private static SceneObject Switch(string name, Caption caption, Action onClick, Sprite onIcon, out Picture icon)
    {
        // Both switches start from the music icon; the picture handed out lets the caller pass it
        // to StartingScript, which holds the real on and off sprites.
        var button = SailTemplates.IconButton(name, "sail-icon-music", onClick, 220);
        var face = button.Require<Button>();
        // The with expression copies the style, so the shared Look.Quiet style keeps its own
        // checked look.
        face.Style = face.Style with { Checked = Color.White, CheckedSprite = Art("btn_chosen"), UpSprite = Art(Look.Quiet.Sprite) };
        // Found by the child name that IconButton gives its image; the two names must stay the
        // same.
        icon = Named<Picture>(button, "Icon");
        button.Add(new SwitchLit { Button = face, Icon = icon, OnIcon = onIcon });
        return Group(name + "Row", button, Text("Caption", caption, Metrics.BodyText, new Vector2(420, 70), Palette.QuietText).At(0, -160));
    }
}

/// <summary>Lights a switch while its icon is the one for on, whichever code set the icon.</summary>
public sealed class SwitchLit : Component
{
    public required Button Button { get; init; }
    public required Picture Icon { get; init; }
    public required Sprite OnIcon { get; init; }

    /// <summary>
    /// Checked again after each frame's updates, so an icon changed during the frame lights or
    /// darkens the button in that same frame.
    /// </summary>
    protected override void OnAfterFrame() => Button.Checked = Icon.Sprite == OnIcon;
}

/// <summary>Slides the settings panel up on the "Open" trigger and down and away on "Close".</summary>
public sealed class SettingsSlide : Component
{
    private const float Seconds = 0.22f;

    public required SceneObject Panel { get; init; }
    public required Vector2 Shown { get; init; }
    public required Vector2 Hidden { get; init; }

    private bool opening;
    /// <summary>
    /// Progress of the slide from 0 to 1. Starting at 1 means at rest, so nothing moves before the
    /// first trigger.
    /// </summary>
    private float t = 1;

    /// <summary>
    /// Any trigger other than "Open" counts as closing. The panel is activated before it slides in,
    /// but on closing it stays active until the slide ends.
    /// </summary>
    public void Play(string trigger)
    {
        opening = trigger == "Open";
        t = 0;
        if (opening) Panel.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (t >= 1) return;
        // Unscaled time keeps the panel moving even when the game's time scale is zero, and Min
        // stops a long frame from overshooting the end.
        t = MathF.Min(1, t + World.Time.UnscaledDelta / Seconds);
        // Eases out, fast first and slow at the end. Opening, 0.055 seconds gives t = 0.25 and e =
        // 0.4375, which puts the panel at y = -1600 + 0.4375 * 1040 = -1145.
        var e = 1 - (1 - t) * (1 - t);
        var (from, to) = opening ? (Hidden, Shown) : (Shown, Hidden);
        Panel.LocalPosition = new Vector3(Vector2.Lerp(from, to, e), 0);
        if (t >= 1 && !opening) Panel.SetActive(false);
    }
}

/// <summary>Shows whether the leaderboard switch is on.</summary>
public sealed class LeaderboardLabel : Component
{
    public required Label State { get; init; }
    public required Caption OnText { get; init; }
    public required Caption OffText { get; init; }

    protected override void OnFirstFrame() => Refresh();

    /// <summary>
    /// The language is looked up at each call, so a change of language shows only after the next
    /// Refresh.
    /// </summary>
    public void Refresh() => State.Text = (Services.ServicesAreEnable ? OnText : OffText).In(Localized.IsKorean(World, LanguageSource.Settings));
}
