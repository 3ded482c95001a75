using Tarnhold.Engine.Widgets;

namespace Tarnhold.Game.State;

/// <summary>
/// The wallet as the info bar shows it: money, both diamonds and the four power stones, each a whole number with
/// separators. The menu's clock and the bar both write their labels through one of these, so they always agree.
/// </summary>
public sealed class WalletText(Label money, Label dia1, Label dia2, Label res1, Label res2, Label res3, Label res4)
{
    private readonly Label[] labels = [money, dia1, dia2, res1, res2, res3, res4];

    // What each label was last given, so that an unchanged amount is not formatted again every fifth of a second.
    // A label that something else has written since is written again.
    private readonly float[] amounts = [float.NaN, float.NaN, float.NaN, float.NaN, float.NaN, float.NaN, float.NaN];
    private readonly string?[] texts = new string?[7];

    public void Write()
    {
        ref var g = ref ClsData.GameInfo;
        Write(0, g.Money);
        Write(1, g.Dia1);
        Write(2, g.Dia2);
        Write(3, g.Res1);
        Write(4, g.Res2);
        Write(5, g.Res3);
        Write(6, g.Res4);
    }

    private void Write(int i, float amount)
    {
        var label = labels[i];
        if (amounts[i].Equals(amount) && ReferenceEquals(label.Text, texts[i])) return;
        amounts[i] = amount;
        label.Text = texts[i] = amount.ToString("#,##0", ClsComFun.Culture);
    }
}
