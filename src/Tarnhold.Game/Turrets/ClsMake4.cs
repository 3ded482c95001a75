using System.Globalization;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Turrets;

/// <summary>A page-4 row: five power stones of the row's grade become one stone of the next grade.</summary>
public sealed class ClsMake4 : ClsMakeRow
{
    // Per row: the title's two halves after the stone's name, and the reward codes of the two stones pictured.
    private static readonly (string From, string To, int Spent, int Made)[] Rows =
    [
        ("1 -> ", "2", 41, 42),
        ("2 -> ", "3", 42, 43),
        ("3 -> ", "4", 43, 44),
    ];

    public ClsMake4() : base(cost: 5) { }

    /// <summary>What the player holds of the row's stones, a slash, what the row costs.</summary>
    public required Label RestCnt { get; init; }

    public void SetMake4Init(int kind_) => SetUp(kind_, "ClsMake4::SetMake4Init Error=", CountError);

    public void SetMake4() => Refresh(CountError);

    private const string CountError = "ClsMake4::SetMake4 Error=";

    protected override Label Count => RestCnt;

    protected override string CountText(CultureInfo culture) =>
        Stones(KIdx).ToString("#,##0", culture) + "/" + DCnt.ToString("#,##0", culture);

    protected override int CostOf(int kind) => Mgr.LstMake4Data[kind - 1].Rcnt;

    /// <summary>PowerStone1 -> PowerStone2, with the two stones' pictures; rows past the third keep their template's.</summary>
    protected override void Dress(int kind)
    {
        if (kind is < 1 or > 3) return;
        var (from, to, spent, made) = Rows[kind - 1];
        Title.Text = Lang_S(8) + from + Lang_S(8) + to;
        Icon1.Sprite = ResSprite(spent);
        Icon2.Sprite = ResSprite(made);
    }

    public override void OnClick() => Click("ClsMake2::OnClick Error=");

    protected override void Step(int kind)
    {
        switch (kind)
        {
            case 1: Make4Stone1(); break;
            case 2: Make4Stone2(); break;
            case 3: Make4Stone3(); break;
        }
    }

    public void Make4Stone1() => Make4Stone(1);

    public void Make4Stone2() => Make4Stone(2);

    public void Make4Stone3() => Make4Stone(3);

    private void Make4Stone(int grade)
    {
        ref var stones = ref Stones(grade);
        if (stones < DCnt)
        {
            Message(Lang_L(1));
            return;
        }
        stones -= DCnt;
        Stones(grade + 1) += 1;
        ClsFile.FileSaveGameInfo();
        Mgr.SetMake4();
        Message(Lang_L(5));
    }
}
