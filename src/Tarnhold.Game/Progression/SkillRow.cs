using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Battle.Flow;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Progression;

/// <summary>
/// What a passive and an active skill row share: the purchase of the next level. The row checks the price against
/// its wallet, raises its own record and saves its list, pays, saves the wallet and shows the new level.
/// </summary>
public abstract class SkillRow : Component
{
    /// <summary>Set while a purchase runs; a click that arrives meanwhile is ignored.</summary>
    public bool isWork;

    /// <summary>The currency the row's price is paid in.</summary>
    protected abstract ref float Wallet { get; }

    /// <summary>The price of the next level.</summary>
    protected abstract float Price { get; }

    /// <summary>The message, and how long it stays, when the wallet is short.</summary>
    protected abstract (int Text, float Seconds) Refusal { get; }

    /// <summary>One level up: the row's copies, its record in the manager's list, and that list's file.</summary>
    protected abstract void Raise();

    /// <summary>Shows the row's record again.</summary>
    protected abstract void Refresh();

    /// <summary>
    /// Buys the next level when the wallet holds the price, and saves all it changed. A failure is logged as
    /// <paramref name="error"/> and its message; what was changed before it stays.
    /// </summary>
    protected void Buy(string error)
    {
        if (isWork) return;
        isWork = true;
        try
        {
            if (!isCondCheck())
            {
                var (text, seconds) = Refusal;
                Message(Lang(text), seconds);
                return;
            }
            var price = Price;
            Raise();
            UpCal(price);
            // The wallet is saved with the level it paid for, so that a restart finds the price paid.
            ClsFile.FileSaveGameInfo();
            Message(Lang(10), 0.3f);
            Refresh();
        }
        catch (Exception e)
        {
            LogMgr.ShowLog(error + e.Message, true, 1);
        }
        finally
        {
            isWork = false;
        }
    }

    protected bool isCondCheck() => Price <= Wallet;

    /// <summary>Pays the price; a price above the wallet empties it.</summary>
    protected void UpCal(float NCondBef) => Wallet = NCondBef > Wallet ? 0 : Wallet - NCondBef;

    protected static ClsSkillMgr Mgr => ClsSkillMgr.instance ?? throw new InvalidOperationException("no skill manager is running");

    private static string Lang(int n) => ClsData.G_Lang_L![n];

    private static void Message(string text, float time) => ClsTHObjMgr.instance?.PopupMessageRun(text, time);

    // Operations that do nothing.

    /// <summary>The levels have no ceiling.</summary>
    protected static bool CheckMax() => false;
}
