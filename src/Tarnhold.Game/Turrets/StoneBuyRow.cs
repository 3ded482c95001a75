using Tarnhold.Game.State;

namespace Tarnhold.Game.Turrets;

/// <summary>
/// A making row that buys one power stone of its grade with a currency of the wallet: diamonds on page 2, money on
/// page 3. The rows differ only in the currency, the message when it is short and how they write their count.
/// </summary>
public abstract class StoneBuyRow(int cost) : ClsMakeRow(cost)
{
    /// <summary>The currency the row is paid in.</summary>
    protected abstract ref float Wallet { get; }

    /// <summary>The message shown when the currency is short.</summary>
    protected abstract int ShortMessage { get; }

    /// <summary>Refreshes and shows the row's page after a purchase.</summary>
    protected abstract void ShowPage();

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
