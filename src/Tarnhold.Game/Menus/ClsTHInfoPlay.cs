/*
 * Keeps seven wallet labels current by polling: a routine started on creation writes them, waits
 * and repeats without end, so code that changes a balance need not notify the bar.
 */
using Tarnhold.Engine.Routines;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Menus;

/// <summary>The wallet bar: money, both diamonds and the four power stones, rewritten every 0.2 seconds.</summary>
public sealed class ClsTHInfoPlay : Component
{
    public required Label txtMoney_ { get; init; }
    public required Label txtDia_ { get; init; }
    public required Label txtDia2_ { get; init; }
    public required Label txtRes1_ { get; init; }
    public required Label txtRes2_ { get; init; }
    public required Label txtRes3_ { get; init; }
    public required Label txtRes4_ { get; init; }

    private WalletText? wallet;

    protected override void OnCreated() => StartRoutine(IESetText());

    private IEnumerable<Wait> IESetText()
    {
        while (true)
        {
            // Only the write runs inside Try; the wait stays outside it, so a logged failure is
            // followed by another attempt.
            LogMgr.Try("ClsTHInfoPlay::SetText Error=", SetText);
            yield return Wait.Seconds(0.2);
        }
    }

    /// <summary>
    /// Built on the first pass and reused afterwards.
    /// </summary>
    private void SetText() => (wallet ??= new(txtMoney_, txtDia_, txtDia2_, txtRes1_, txtRes2_, txtRes3_, txtRes4_)).Write();
}
