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

    // What each label shows now, so that an unchanged amount is not formatted again.
    private readonly float[] shown = [float.NaN, float.NaN, float.NaN, float.NaN, float.NaN, float.NaN, float.NaN];

    protected override void OnCreated() => StartRoutine(IESetText());

    private IEnumerable<Wait> IESetText()
    {
        while (true)
        {
            LogMgr.Try("ClsTHInfoPlay::SetText Error=", SetText);
            yield return Wait.Seconds(0.2);
        }
    }

    private void SetText()
    {
        var g = ClsData.GameInfo;
        Write(0, txtMoney_, g.Money);
        Write(1, txtDia_, g.Dia1);
        Write(2, txtDia2_, g.Dia2);
        Write(3, txtRes1_, g.Res1);
        Write(4, txtRes2_, g.Res2);
        Write(5, txtRes3_, g.Res3);
        Write(6, txtRes4_, g.Res4);
    }

    private void Write(int i, Label label, float amount)
    {
        if (shown[i].Equals(amount)) return;
        shown[i] = amount;
        label.Text = amount.ToString("#,##0", ClsComFun.Culture);
    }
}
