using System.Numerics;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Menus;
using Tarnhold.Game.State;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Defence.Menu;

/// <summary>
/// The panels that open between the core card and the tab bar: how to play, the wave selector under the
/// settings, and the frames of the screens that the board, catalogue, making, skills, quests and lists fill.
/// </summary>
public static class MenuPanels
{
    /// <summary>The centre of the room between the core card and the tab bar.</summary>
    public const float Middle = -100;

    private static readonly Caption HowToPlay = new("How to play", "게임 방법");
    private static readonly Caption Close = new("Close", "닫기");
    private static readonly Caption WaveTitle = new("Survival day", "생존 일차");
    private static readonly Caption Apply = new("Apply", "적용");

    /// <summary>The how-to-play panel with its ten lines, which the game fills in the player's language.</summary>
    public static SceneObject HowToPlayPanel(ClsClickMenu menu)
    {
        var lines = new Label[ClsHowToPlay.LineCount];
        var list = Group("Lines");
        for (var i = 0; i < lines.Length; i++)
        {
            var line = Words("t1_" + i, "", Metrics.BodyText, new Vector2(1200, 130), Palette.Text, align: HAlign.Left);
            line.At(0, 650 - i * 140).SetParent(list, keepWorldPosition: false);
            lines[i] = line.Require<Label>();
        }
        var panel = Panel("PanIsFirst", new Vector2(1360, 1860),
            Text("Title", HowToPlay, Metrics.TitleText * 0.8f, new Vector2(1100, 110), Palette.Text, bold: true).At(0, 820),
            list.At(0, -60),
            Button("BtnClose", Close, menu.MenuHowToPlayCloseClick, Look.Quiet, new Vector2(420, 140)).At(0, -830));
        panel.Add(new ClsHowToPlay { t1 = lines });
        return panel.At(0, Middle);
    }

    /// <summary>The wave selector: the day to play, its slider with a step either way, the best day and a hint.</summary>
    public static SceneObject WaveSelector(ClsClickBtn buttons, ClsClickMenu menu, out Slider waveSlider)
    {
        var slider = Slider("WaveSlider", new Vector2(760, 120), out waveSlider);
        waveSlider.Min = 1;
        waveSlider.Max = 1;
        waveSlider.WholeNumbers = true;
        waveSlider.Changed += buttons.WaveResetSlider;
        return Panel("PanWaveInfo", new Vector2(1300, 640),
            Text("Title", WaveTitle, Metrics.BodyText, new Vector2(500, 70), Palette.QuietText, align: HAlign.Left).At(-330, 250),
            Words("txtWaveReData", "", Metrics.TitleText, new Vector2(300, 110), Palette.Main, bold: true, align: HAlign.Right).At(430, 250),
            Words("WaveMax", "", Metrics.SmallText, new Vector2(1160, 60), Palette.QuietText, align: HAlign.Left).At(0, 160),
            Button("BtnWaveDown", new Caption("−", "−"), buttons.WaveListDown, Look.Quiet, new Vector2(130, 130)).At(-540, 50),
            slider.At(0, 50),
            Button("BtnWaveUp", new Caption("+", "+"), buttons.WaveListUp, Look.Quiet, new Vector2(130, 130)).At(540, 50),
            Words("WaveMsg", "", Metrics.SmallText, new Vector2(1160, 110), Palette.QuietText).At(0, -78),
            Words("WaveInfo", "", Metrics.SmallText, new Vector2(700, 60), Palette.Edge, align: HAlign.Left).At(-250, -220),
            Button("BtnWaveOK", Apply, buttons.WaveResetOK, Look.Main, new Vector2(360, 140)).At(-20, -220),
            Button("BtnWaveClose", Close, menu.MenuWaveInfoCloseClick, Look.Quiet, new Vector2(360, 140)).At(420, -220))
            .At(0, -720);
    }

    /// <summary>The lifetime counters the menu clock keeps up to date: play time, kills, days survived, adverts.</summary>
    public static SceneObject LifetimeCounters()
    {
        var counters = Group("Counters");
        (string Name, Caption Title)[] rows =
        [
            ("txtPlayTime_", new("Play time", "플레이 시간")),
            ("txtKillcnt_", new("Zombies killed", "처치한 좀비")),
            ("txtWaveComplete_", new("Days survived", "생존한 날")),
            ("txtAdViewCnt_", new("Adverts watched", "시청한 광고")),
        ];
        for (var i = 0; i < rows.Length; i++)
        {
            Group(rows[i].Name + "Row",
                Text("Title", rows[i].Title, Metrics.BodyText, new Vector2(500, 70), Palette.QuietText, align: HAlign.Left).At(-370, 0),
                Words(rows[i].Name, "0", Metrics.BodyText, new Vector2(700, 70), Palette.Text, bold: true, align: HAlign.Right).At(260, 0))
                .At(0, 600 - i * 100).SetParent(counters, keepWorldPosition: false);
        }
        return counters;
    }

    /// <summary>The frame of a screen whose content its own manager adds; a list frame has its close button.</summary>
    public static SceneObject Frame(string name, Caption title, Action? close = null)
    {
        var frame = Panel(name, new Vector2(1360, 1860),
            Text("Title", title, Metrics.TitleText * 0.8f, new Vector2(1100, 110), Palette.Text, bold: true).At(0, 820));
        if (close is not null) Button("BtnClose", Close, close, Look.Quiet, new Vector2(420, 140)).At(0, -830).SetParent(frame, keepWorldPosition: false);
        return frame.At(0, Middle);
    }
}

/// <summary>
/// Hides what would cover the battle while one runs: the menu's ground and the core card. They stay through the
/// second before the battle scene arrives, which would otherwise show a bare black screen.
/// </summary>
public sealed class BattleHides : Component
{
    public required SceneObject[] Targets { get; init; }

    protected override void OnFrame()
    {
        var battle = ClsData.G_IsPlay && Game.Battle.ClsCoreMgr.instance is not null;
        foreach (var target in Targets)
        {
            if (target.ActiveSelf == battle) target.SetActive(!battle);
        }
    }
}
