using System.Globalization;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Turrets;

/// <summary>A page-2 row: diamonds buy one power stone of the row's grade. Its pictures and title come from its template.</summary>
public sealed class ClsMake2() : StoneBuyRow(cost: 5)
{
    /// <summary>The player's diamonds, a slash, what the row costs.</summary>
    public required Label DiaCnt { get; init; }

    public void SetMake2Init(int kind_) => SetUp(kind_, "ClsMake2::SetMake2Init Error=", RefreshError);

    public void SetMake2() => Refresh(RefreshError);

    public void MakeStone1() => Buy(1);

    public void MakeStone2() => Buy(2);

    public void MakeStone3() => Buy(3);

    public void MakeStone4() => Buy(4);

    // The refresh has always logged under this name.
    private const string RefreshError = "ClsMake2::SetMake1 Error=";

    protected override Label Count => DiaCnt;

    protected override ref float Wallet => ref ClsData.GameInfo.Dia1;

    /// <summary>"Lack of jewelry".</summary>
    protected override int ShortMessage => 7;

    protected override int CostOf(int kind) => Mgr.LstMake2Data[kind - 1].Rcnt;

    protected override string CountText(CultureInfo culture) => Wallet.ToString(culture) + "/" + DCnt.ToString(culture);

    protected override void ShowPage() => Mgr.SetMake2();
}
