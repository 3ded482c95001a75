using System.Globalization;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Turrets;

/// <summary>
/// A making row that buys one power stone of its grade with a currency of the wallet: diamonds on page 2, money on
/// page 3. The rows differ only in the currency, the message when it is short and how they write their count.
/// </summary>
public abstract class StoneBuyRow(int cost) : ClsMakeRow(cost)
{
    /// <summary>What the player holds of the currency, a slash, what the row costs.</summary>
    protected abstract Label Count { get; }

    /// <summary>The currency the row is paid in.</summary>
    protected abstract ref float Wallet { get; }

    /// <summary>The message shown when the currency is short.</summary>
    protected abstract int ShortMessage { get; }

    /// <summary>The row's cost from its page's table, by row number.</summary>
    protected abstract int CostOf(int kind);

    protected abstract string CountText(float held, int cost, CultureInfo culture);

    /// <summary>Refreshes and shows the row's page after a purchase.</summary>
    protected abstract void ShowPage();

    /// <summary>Sets the row up for row number kind_, then writes its count; a failure is logged as <paramref name="error"/>.</summary>
    protected void Init(int kind_, string error, string refreshError)
    {
        try
        {
            KIdx = kind_;
            DCnt = CostOf(kind_);
            Refresh(refreshError);
        }
        catch (Exception e)
        {
            LogMgr.ShowLog(error + e.Message, true, 1);
        }
    }

    protected void Refresh(string error)
    {
        try
        {
            Count.Text = CountText(Wallet, DCnt, ClsComFun.Culture);
        }
        catch (Exception e)
        {
            LogMgr.ShowLog(error + e.Message, true, 1);
        }
    }

    /// <summary>Both pages share their click's log text.</summary>
    public override void OnClick() => Click("ClsMake2::OnClick Error=");

    protected override void Step(int kind)
    {
        if (kind is >= 1 and <= 4) Buy(kind);
    }

    /// <summary>One stone of a grade for the row's cost, saved at once; too little of the currency changes nothing.</summary>
    protected void Buy(int grade)
    {
        ref var wallet = ref Wallet;
        if (wallet < DCnt)
        {
            Message(Lang_L(ShortMessage));
            return;
        }
        wallet -= DCnt;
        Stones(grade) += 1;
        ClsFile.FileSaveGameInfo();
        ShowPage();
        Message(Lang_L(5));
    }
}
