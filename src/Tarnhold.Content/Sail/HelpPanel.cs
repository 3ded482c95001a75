/*
 * Builds the help panel: three page groups laid over one another, and a tab for each. HelpScreen
 * gives the pages and their empty labels to a ClsPlayHelp, and the tabs call that manager's
 * ShowImg methods. OpenPageMark, added to the panel, then copies each page's active flag to its
 * tab, so the tabs keep no record of their own of which page is open. Captions, tabs, handlers and
 * pages are matched by index and must stay in the same order.
 */
using System.Numerics;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Menus;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Sail;

public static partial class SailScene
{
    private static readonly Caption HelpTitle = new("HELP", "도움말");
    private static readonly Caption[] HelpTabs = [new("Page 1", "1쪽"), new("Page 2", "2쪽"), new("Page 3", "3쪽")];

    /// <summary>The help pages: three of them, one shown at a time, their lines from the short text table.</summary>
    private static (SceneObject Panel, ClsPlayHelp Manager) HelpScreen(Action<Action<SailPanels>> act)
    {
        // Each label starts empty and is reached in two ways: the manager gets the Label, and the
        // page group places the object handed out through o.
        Label Line(out SceneObject o, string name, HAlign align = HAlign.Left)
        {
            o = Words(name, "", Metrics.BodyText, new Vector2(1100, 90), Palette.Text, align: align);
            return o.Require<Label>();
        }
        // The first two pages caption a centred picture; the third is a list.
        var h1 = Line(out var h1o, "txtH1Desc", HAlign.Center);
        var h21 = Line(out var h21o, "txtH2Desc1", HAlign.Center);
        var h22 = Line(out var h22o, "txtH2Desc2", HAlign.Center);
        var h301 = Line(out var h301o, "txtH3Desc01");
        var h302 = Line(out var h302o, "txtH3Desc02");
        var h303 = Line(out var h303o, "txtH3Desc03");
        var h304 = Line(out var h304o, "txtH3Desc04");
        var h31 = Line(out var h31o, "txtH3Desc1");
        var h32 = Line(out var h32o, "txtH3Desc2");
        var h33 = Line(out var h33o, "txtH3Desc3");
        var h34 = Line(out var h34o, "txtH3Desc4");
        var page1 = Group("ImgHelp1", Image("Ship", "sail-ship", new Vector2(300, 360)).At(0, 200), h1o.At(0, -80));
        var page2 = Group("ImgHelp2", Image("Lazer", "sail-pick-lazer", new Vector2(160, 160)).At(-200, 250),
            Image("Rocket", "sail-pick-rocket", new Vector2(160, 160)).At(200, 250), h21o.At(0, 40), h22o.At(0, -80));
        // Rows are 110 apart for labels 90 high; the step of 130 between 0 and -130 sets the
        // second block of four apart from the first.
        var page3 = Group("ImgHelp3", h301o.At(0, 330), h302o.At(0, 220), h303o.At(0, 110), h304o.At(0, 0),
            h31o.At(0, -130), h32o.At(0, -240), h33o.At(0, -350), h34o.At(0, -460));
        var help = new ClsPlayHelp
        {
            ImgHelp1 = page1,
            ImgHelp2 = page2,
            ImgHelp3 = page3,
            txtH1Desc = h1,
            txtH2Desc1 = h21,
            txtH2Desc2 = h22,
            txtH3Desc01 = h301,
            txtH3Desc02 = h302,
            txtH3Desc03 = h303,
            txtH3Desc04 = h304,
            txtH3Desc1 = h31,
            txtH3Desc2 = h32,
            txtH3Desc3 = h33,
            txtH3Desc4 = h34,
        };
        var tabs = new SceneObject[3];
        var tabButtons = new Button[3];
        // Entry i must open the page that stands at index i in OpenPageMark.Pages, or a tap would
        // mark a different tab from the one pressed.
        Action[] show = [help.ShowImg1, help.ShowImg2, help.ShowImg3];
        for (var i = 0; i < 3; i++)
        {
            // Tabs 340 wide stand at x -380, 0 and 380, which leaves 40 between neighbours.
            tabs[i] = Tarnhold.Content.Defence.Menu.CataloguePanel.GradeTab("Tab" + (i + 1), HelpTabs[i], 0, new Vector2(340, 140), show[i], out tabButtons[i])
                .At(-380 + 380 * i, -620);
        }
        var panel = Panel("PanHelp", new Vector2(1300, 1600),
            Text("Title", HelpTitle, Metrics.TitleText * 0.8f, new Vector2(700, 110), Palette.Text, bold: true).At(-220, 690),
            CloseButton(act).At(450, 690),
            Group("Pages", page1, page2, page3).At(0, 40)).WithChildren(tabs).At(0, 100);
        panel.Add(new OpenPageMark { Tabs = tabButtons, Pages = [page1, page2, page3] });
        return (panel, help);
    }
}

/// <summary>Marks the tab of the help page that shows.</summary>
public sealed class OpenPageMark : Component
{
    public required Button[] Tabs { get; init; }

    public required SceneObject[] Pages { get; init; }

    protected override void OnAfterFrame()
    {
        // Pages needs at least as many entries as Tabs, since the loop runs over Tabs and reads
        // Pages at the same index. ActiveSelf is the page's own flag, so the mark does not depend
        // on whether the panel around it is active.
        for (var i = 0; i < Tabs.Length; i++) Tabs[i].Checked = Pages[i].ActiveSelf;
    }
}
