using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Menus;
using Tarnhold.Game.State;
using Tarnhold.Game.Tests.Menus;
using Tarnhold.Game.Tests.State;
using Tarnhold.Game.Turrets;

namespace Tarnhold.Game.Tests.Turrets;

/// <summary>
/// The making panel over plain rows, beside the menu manager (for its message popup), whose rig brings the English
/// text tables and a picture registry with the stone pictures named "res3" to "res6". Its first frame has run: pages 1 and 4 are
/// built, page 4 shows.
/// </summary>
internal sealed class Making : IDisposable
{
    private readonly MenuPanels menu = new();

    public Making()
    {
        Pages = [.. Enumerable.Range(1, 4).Select(p => new SceneObject("Sub" + p))];
        Parents = [.. Enumerable.Range(1, 4).Select(p => new SceneObject("Rows" + p))];
        for (var p = 0; p < 4; p++) Parents[p].SetParent(Pages[p], keepWorldPosition: false);
        Mgr = new ClsMakeMgr
        {
            Sub1 = Pages[0],
            Sub2 = Pages[1],
            Sub3 = Pages[2],
            Sub4 = Pages[3],
            Pfb_Make11 = Row("Make1", (a, b, t, c) => new ClsMake1 { Icon1 = a, Icon2 = b, Title = t, ResCnt = c }),
            Pfb_Make21 = Row("Make2", (a, b, t, c) => new ClsMake2 { Icon1 = a, Icon2 = b, Title = t, DiaCnt = c }),
            Pfb_Make31 = Row("Make3", (a, b, t, c) => new ClsMake3 { Icon1 = a, Icon2 = b, Title = t, MoneyCnt = c }),
            Pfb_Make41 = Row("Make4", (a, b, t, c) => new ClsMake4 { Icon1 = a, Icon2 = b, Title = t, RestCnt = c }),
            Pfb_Make1_P = Parents[0],
            Pfb_Make2_P = Parents[1],
            Pfb_Make3_P = Parents[2],
            Pfb_Make4_P = Parents[3],
            txtMakeDetail = new Label(),
        };
        var detail = new SceneObject("Detail").With(Mgr.txtMakeDetail);
        World.Spawn(new SceneObject("Making")
            .With(Mgr).With(Clicks)
            .WithChildren([.. Pages, detail]));
        menu.Step();
    }

    public World World => menu.World;

    public SaveFolder Folder => menu.Folder;

    public ClsMakeMgr Mgr { get; }

    public ClsClickTurret Clicks { get; } = new();

    public SceneObject[] Pages { get; }

    public SceneObject[] Parents { get; }

    /// <summary>The message popup's text, or null while it is hidden.</summary>
    public string? Message => menu.Mgr.PanPopupMessage.ActiveSelf ? menu.Mgr.PanPopupMessageTxt.Text : null;

    /// <summary>The page numbers that show.</summary>
    public string Shown => string.Join(" ", Enumerable.Range(1, 4).Where(p => Pages[p - 1].ActiveSelf));

    /// <summary>The files written into the data folder so far.</summary>
    public string[] Saved => menu.Saved;

    public ClsMake1 Parts(int grade) => Mgr.LstMake1Spt[grade - 1];

    public ClsMake4 Convert(int grade) => Mgr.LstMake4Spt[grade - 1];

    public void HideMessage() => menu.Mgr.PopupMessageCloseClick();

    public void Step(int frames = 1) => menu.Step(frames);

    public void Dispose() => menu.Dispose();

    private static Template Row(string name, Func<Picture, Picture, Label, Label, ClsMakeRow> row) => new(name, () =>
    {
        var icon1 = new Picture();
        var icon2 = new Picture();
        var title = new Label();
        var count = new Label();
        return new SceneObject(name).With(row(icon1, icon2, title, count)).WithChildren(
            new SceneObject("Icon1").With(icon1), new SceneObject("Icon2").With(icon2),
            new SceneObject("Title").With(title), new SceneObject("Count").With(count));
    });
}
