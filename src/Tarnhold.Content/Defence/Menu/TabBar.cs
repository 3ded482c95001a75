/*
 * Builds a row of buttons, one per menu panel, and keeps the button of the showing panel checked.
 * Build pairs each button with the panel at the same index and hands the pairs to an OpenTab
 * component on the bar. A tap only calls the click handler; OpenTab then reads the panels' own
 * state on each frame, so a panel that opens or closes by another route moves the mark too.
 */
using System.Numerics;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Menus;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Defence.Menu;

/// <summary>The tab bar along the bottom of the main menu, with the open tab marked.</summary>
public static class TabBar
{
    public const float Height = 230;

    private static readonly Caption Home = new("Home", "홈");
    private static readonly Caption Board = new("Board", "배치");
    private static readonly Caption Turrets = new("Turrets", "터렛");
    private static readonly Caption Make = new("Make", "제작");
    private static readonly Caption Skills = new("Skills", "스킬");
    private static readonly Caption Quests = new("Quests", "퀘스트");

    /// <summary>The bar; <paramref name="panels"/> are the objects whose showing marks each tab, in tab order.</summary>
    public static SceneObject Build(ClsClickMenu clicks, ReadOnlySpan<SceneObject> panels)
    {
        (string Name, string Icon, Caption Caption, Action Click)[] tabs =
        [
            ("TabHome", "tab_home", Home, clicks.GoToMenu),
            ("TabBoard", "tab_board", Board, clicks.MenuBatchClick),
            ("TabTurrets", "tab_turrets", Turrets, clicks.MenuTurretClick),
            ("TabMake", "tab_make", Make, clicks.MenuMakeClick),
            ("TabSkills", "tab_skills", Skills, clicks.MenuSkillClick),
            ("TabQuests", "tab_quests", Quests, clicks.MenuQuestClick),
        ];
        // The bar itself blocks the pointer, so a tap in the gaps between the tabs does not fall
        // through to what lies under it.
        var bar = Box("PanMenu", new Vector2(1440, Height), Palette.Outline.WithAlpha(0.94f), blocks: true);
        var marks = new (SceneObject, Button)[tabs.Length];
        var size = new Vector2(226, 200);
        for (var i = 0; i < tabs.Length; i++)
        {
            var (name, icon, caption, click) = tabs[i];
            var picture = new Picture { Sprite = Art("btn_quiet"), Size = size, BlocksPointer = true };
            // The unchecked sprite is the one the picture starts with, so unchecking a tab brings
            // its first look back.
            var style = Styles.Cool with { Up = Palette.Background, Over = Palette.Raised, Checked = Color.White, UpSprite = picture.Sprite, CheckedSprite = Art("btn_chosen") };
            var button = new Button { Size = size, Style = style, Target = picture };
            button.Clicked += click;
            // The centres run from -600 to 600 in steps of 240. With 226 wide buttons that leaves
            // 14 between neighbours and 7 at each end of the 1440 wide bar; a seventh tab would
            // not fit.
            new SceneObject(name).With(picture).With(button).WithChildren(
                Image("Icon", icon, new Vector2(84, 84)).At(0, 30),
                Text("Caption", caption, Metrics.SmallText, new Vector2(216, 56), Palette.Text).At(0, -52))
                .At(-600 + i * 240, 0).SetParent(bar, keepWorldPosition: false);
            // The order of panels must match the order of tabs, and a span with fewer than six
            // entries throws here.
            marks[i] = (panels[i], button);
        }
        bar.Add(new OpenTab { Tabs = marks });
        return bar;
    }
}

/// <summary>Marks the tab whose panel is showing.</summary>
public sealed class OpenTab : Component
{
    public required (SceneObject Panel, Button Tab)[] Tabs { get; init; }

    protected override void OnFrame()
    {
        foreach (var (panel, tab) in Tabs) tab.Checked = panel.ActiveSelf;
    }
}
