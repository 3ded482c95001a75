using System.Globalization;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Turrets;

/// <summary>A page-1 row: ten power stones of the row's grade make a handful of parts of one random turret of that grade.</summary>
public sealed class ClsMake1 : ClsMakeRow
{
    // The parts one making gives, by grade, as a range with the upper bound left out: 3 to 5, 3 to 6, 4 to 8, 5 to 10.
    private static readonly (int From, int Until)[] PartCounts = [(3, 6), (3, 7), (4, 9), (5, 11)];

    /// <summary>The first two grade-1 makings give five parts each, the very first of turret number 1.</summary>
    private const int BonusCount = 5;
    private const int BonusTurret = 1;

    public ClsMake1() : base(cost: 10) { }

    /// <summary>What the player holds of the row's stones, a slash, what the row costs.</summary>
    public required Label ResCnt { get; init; }

    // The set-up has always logged under the diamond row's name.
    public void SetMake1Init(int kind_) => SetUp(kind_, "ClsMake2::SetMake1Init Error=", "ClsMake1::SetMake1 Error=");

    /// <summary>The count; a failure here also ends the click under way.</summary>
    public void SetMake1() => Refresh("ClsMake1::SetMake1 Error=", failureEndsClick: true);

    protected override Label Count => ResCnt;

    protected override string CountText(CultureInfo culture) => Stones(KIdx).ToString(culture) + "/" + DCnt.ToString(culture);

    protected override int CostOf(int kind) => Mgr.LstMake1Data[kind - 1].Rcnt;

    /// <summary>The stone of the row's grade, and "PowerStone -> Turret Parts".</summary>
    protected override void Dress(int kind)
    {
        Icon1.Sprite = ResSprite(kind is >= 2 and <= 4 ? 40 + kind : 41);
        Title.Text = Lang_S(8) + " -> " + Lang_S(25);
    }

    public override void OnClick() => Click("ClsMake1::OnClick Error=");

    protected override void Step(int kind)
    {
        switch (kind)
        {
            case 1: MakeTPart1(); break;
            case 2: MakeTPart2(); break;
            case 3: MakeTPart3(); break;
            case 4: MakeTPart4(); break;
        }
    }

    public void MakeTPart1() => MakeTPart(1);

    public void MakeTPart2() => MakeTPart(2);

    public void MakeTPart3() => MakeTPart(3);

    public void MakeTPart4() => MakeTPart(4);

    private void MakeTPart(int grade)
    {
        ref var stones = ref Stones(grade);
        if (stones < DCnt)
        {
            Message(Lang_L(1));
            return;
        }

        var per = TurretCatalogue.KindsPerGrade;
        var turret = World.Random.Range(per * (grade - 1), per * grade);
        var (from, until) = PartCounts[grade - 1];
        var count = World.Random.Range(from, until);
        // Both are drawn even when the bonus replaces them, so that the random stream does not depend on it.
        var bonus = grade == 1 && ClsData.PlayInfo.makeStone is 0 or 1;
        if (bonus)
        {
            if (ClsData.PlayInfo.makeStone == 0) turret = BonusTurret;
            count = BonusCount;
            ClsData.PlayInfo.makeStone++;
        }

        stones -= DCnt;
        ClsData.TurretPart_Info_Cnt[turret].PartCnt_ += count;

        // Each file is replaced whole, but a power cut may fall between two of them. The parts go first and the
        // used bonus last, so that a cut can only leave the player with something not yet paid for, never with
        // stones spent on parts that were not written.
        ClsFile.FileSaveTurretPart_Info();
        ClsFile.FileSaveGameInfo();
        if (bonus) ClsFile.FileSavePlayInfo();

        SetMake1();
        Message("TurretParts=" + turret.ToString(CultureInfo.InvariantCulture) + "  ," + count.ToString(CultureInfo.InvariantCulture) + " Make");
    }
}
