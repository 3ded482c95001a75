using System.Globalization;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Turrets;

/// <summary>A page-3 row: money buys one power stone of the row's grade. Its pictures and title come from its template.</summary>
public sealed class ClsMake3() : StoneBuyRow(cost: 100000)
{
    /// <summary>The player's money, a slash, what the row costs.</summary>
    public required Label MoneyCnt { get; init; }

    public void SetMake3Init(int kind_) => SetUp(kind_, "ClsMake3::SetMake3Init Error=", RefreshError);

    public void SetMake3() => Refresh(RefreshError);

    public void Make3Stone1() => Buy(1);

    public void Make3Stone2() => Buy(2);

    public void Make3Stone3() => Buy(3);

    public void Make3Stone4() => Buy(4);

    private const string RefreshError = "ClsMake3::SetMake3 Error=";

    protected override Label Count => MoneyCnt;

    protected override ref float Wallet => ref ClsData.GameInfo.Money;

    /// <summary>"Running out of money".</summary>
    protected override int ShortMessage => 6;

    protected override int CostOf(int kind) => Mgr.LstMake3Data[kind - 1].Rcnt;

    protected override string CountText(CultureInfo culture) =>
        Wallet.ToString("#,##0", culture) + "/" + DCnt.ToString("#,##0", culture);

    protected override void ShowPage() => Mgr.SetMake3();
}
