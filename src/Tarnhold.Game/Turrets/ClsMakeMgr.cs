using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Common;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Turrets;

/// <summary>
/// The making panel: four pages of rows that turn power stones into turret parts (page 1), diamonds or money into
/// a power stone (pages 2 and 3) and four stones of one grade into one of the next (page 4). The tabs reach pages 1
/// and 4 only; pages 2 and 3 are built by <see cref="SetMake2Init"/> and <see cref="SetMake3Init"/>, which the
/// game never calls. Rows are made once, when the manager starts, and live as long as the scene.
/// </summary>
public sealed class ClsMakeMgr : Component
{
    public static ClsMakeMgr? instance { get => Singleton.Live(field); private set; }

    /// <summary>One row of a page: its number (the grade made, spent or converted) and what it costs.</summary>
    public struct struMake
    {
        public int Kind;
        public int Rcnt;

        public struMake(int Kind, int Rcnt)
        {
            this.Kind = Kind;
            this.Rcnt = Rcnt;
        }
    }

    // The row tables of the four pages, as Kind and cost. Page 2 costs diamonds, page 3 money; pages 1 and 4 stones.
    private static readonly (int Kind, int Rcnt)[][] Tables =
    [
        [(1, 10), (2, 10), (3, 10), (4, 10)],
        [(1, 50), (2, 250), (3, 1250), (4, 6250)],
        [(1, 1000000), (2, 5000000), (3, 25000000), (4, 125000000)],
        [(1, 5), (2, 5), (3, 5)],
    ];

    public required SceneObject Sub1 { get; init; }
    public required SceneObject Sub2 { get; init; }
    public required SceneObject Sub3 { get; init; }
    public required SceneObject Sub4 { get; init; }

    /// <summary>The page the tabs chose. It outlives the panel's closing: opening it again shows that page.</summary>
    public int MakeSubIdx = 1;

    public List<struMake> LstMake1Data = [];
    public List<struMake> LstMake2Data = [];
    public List<struMake> LstMake3Data = [];
    public List<struMake> LstMake4Data = [];

    public List<ClsMake1> LstMake1Spt = [];
    public List<ClsMake2> LstMake2Spt = [];
    public List<ClsMake3> LstMake3Spt = [];
    public List<ClsMake4> LstMake4Spt = [];

    public required Template Pfb_Make11 { get; init; }
    public required Template Pfb_Make21 { get; init; }
    public required Template Pfb_Make31 { get; init; }
    public required Template Pfb_Make41 { get; init; }

    public required SceneObject Pfb_Make1_P { get; init; }
    public required SceneObject Pfb_Make2_P { get; init; }
    public required SceneObject Pfb_Make3_P { get; init; }
    public required SceneObject Pfb_Make4_P { get; init; }

    /// <summary>The help line under the pages.</summary>
    public required Label txtMakeDetail { get; init; }

    protected override void OnCreated()
    {
        if (Singleton.Claim(instance, this)) instance = this;
    }

    // Built once the start-up has loaded the wallet and the text tables, before anyone can open the panel. Page 4
    // is the one left shown; the first opening shows page 1.
    protected override void OnFirstFrame()
    {
        if (instance != this) return;
        SetMake1Init();
        SetMake4Init();
    }

    public void SubBtnClick(int SubIdx_)
    {
        MakeSubIdx = SubIdx_;
        SetMake();
    }

    /// <summary>Shows the chosen page, fresh, with its help line. Pages 2 and 3 have no help line and show nothing.</summary>
    public void SetMake()
    {
        switch (MakeSubIdx)
        {
            case 1:
                SetMake1();
                txtMakeDetail.Text = ClsData.G_Lang_L![23];
                break;
            case 4:
                SetMake4();
                txtMakeDetail.Text = ClsData.G_Lang_L![24];
                break;
        }
    }

    public void SetMake1()
    {
        foreach (var row in LstMake1Spt) row.SetMake1();
        ShowOnly(Sub1);
    }

    public void SetMake2()
    {
        foreach (var row in LstMake2Spt) row.SetMake2();
        ShowOnly(Sub2);
    }

    public void SetMake3()
    {
        foreach (var row in LstMake3Spt) row.SetMake3();
        ShowOnly(Sub3);
    }

    public void SetMake4()
    {
        foreach (var row in LstMake4Spt) row.SetMake4();
        ShowOnly(Sub4);
    }

    public void SetMake1Init()
    {
        BuildPage(LstMake1Spt, LstMake1Data, Tables[0], Pfb_Make11, Pfb_Make1_P, static (row, kind) => row.SetMake1Init(kind));
        ShowOnly(Sub1);
    }

    public void SetMake2Init()
    {
        BuildPage(LstMake2Spt, LstMake2Data, Tables[1], Pfb_Make21, Pfb_Make2_P, static (row, kind) => row.SetMake2Init(kind));
        ShowOnly(Sub2);
    }

    public void SetMake3Init()
    {
        BuildPage(LstMake3Spt, LstMake3Data, Tables[2], Pfb_Make31, Pfb_Make3_P, static (row, kind) => row.SetMake3Init(kind));
        ShowOnly(Sub3);
    }

    /// <summary>Unlike the other pages, page 4 does not empty its row list first; it is built only once.</summary>
    public void SetMake4Init()
    {
        BuildPage(LstMake4Spt, LstMake4Data, Tables[3], Pfb_Make41, Pfb_Make4_P, static (row, kind) => row.SetMake4Init(kind), keepRows: true);
        ShowOnly(Sub4);
    }

    public void AllDisable()
    {
        Sub1.SetActive(false);
        Sub2.SetActive(false);
        Sub3.SetActive(false);
        Sub4.SetActive(false);
    }

    /// <summary>
    /// Refills a page's table and makes one row per entry under the page's parent, in table order, each set up for
    /// its row number and added to the page's row list (emptied first unless asked to keep it).
    /// </summary>
    private void BuildPage<T>(List<T> rows, List<struMake> table, (int Kind, int Rcnt)[] entries, Template template, SceneObject parent,
        Action<T, int> setUp, bool keepRows = false) where T : ClsMakeRow
    {
        if (!keepRows) rows.Clear();
        table.Clear();
        foreach (var (kind, cost) in entries) table.Add(new struMake(kind, cost));
        foreach (var entry in table)
        {
            var row = World.Spawn(template, parent);
            row.LocalPosition = default;
            row.LocalScale = System.Numerics.Vector2.One;
            var make = row.Require<T>();
            setUp(make, entry.Kind);
            rows.Add(make);
        }
    }

    private void ShowOnly(SceneObject page)
    {
        AllDisable();
        page.SetActive(true);
    }
}
