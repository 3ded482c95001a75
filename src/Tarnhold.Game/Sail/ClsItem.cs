using System.Globalization;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;

namespace Tarnhold.Game.Sail;

/// <summary>One item's cell: a tap raises the item one level and the item file is written again. No price is paid.</summary>
public sealed class ClsItem : Component
{
    public int NKind, NLevel;
    public double NValue;
    public int NCondKind;
    public double NCond;
    public int NCoolTime;

    /// <summary>A level-up of this cell is under way.</summary>
    public bool isWork;

    /// <summary>What the cell shows; the template sets them.</summary>
    public Label? txtLevel_, txtValue_, txtCond_, txtCoolTime_;

    // The value and the price of the first level, by item.
    private static readonly double[] FirstValue = [1, 1, 1, 2, 3000, 3000];
    private static readonly double[] FirstCond = [10, 10, 50, 50, 50, 10];

    /// <summary>Items 2 and 3 stop at this level.</summary>
    public const int TopLevel = 100;

    private const int LeastCoolTime = 30;

    private static ClsItemCreate Screen => ClsItemCreate.instance ?? throw new InvalidOperationException("no item screen is running");

    protected override void OnFirstFrame() => Screen.AddItemToList(this);

    public void SetItem(int idx)
    {
        var r = Screen.LstItemData[idx];
        (NKind, NLevel, NValue, NCondKind, NCond, NCoolTime) = (r.Kind, r.Level, r.Value, r.CondKind, r.Cond, r.CoolTime);
        Show();
    }

    /// <summary>One level: the first sets the item's value and price, later ones add to the first three items' values.</summary>
    public void OnClick()
    {
        if (isWork || (NKind is 2 or 3 && NLevel >= TopLevel)) return;
        isWork = true;
        try
        {
            var first = NLevel == 0;
            NLevel++;
            if (first && NKind is >= 0 and < 6)
            {
                NValue = FirstValue[NKind];
                NCond = FirstCond[NKind];
            }
            else if (!first)
            {
                NValue += NKind switch { 0 or 1 or 2 => 1, 3 => 2, _ => 0 };
            }
            NCoolTime = Math.Max(NCoolTime - 1, LeastCoolTime);
            Screen.LstItemData[NKind] = new ClsItemCreate.struItemList(NKind, NLevel, NValue, NCondKind, NCond, NCoolTime);
            WriteFileFileItem();
            Show();
        }
        catch (Exception)
        {
            // A cell that lost its screen keeps its own figures; the file reports its own failures.
        }
        finally
        {
            isWork = false;
        }
    }

    public void WriteFileFileItem() => Screen.WriteFile();

    public bool isCondCheck() => true;

    private void Show()
    {
        var culture = Tarnhold.Game.State.ClsComFun.Culture;
        if (txtLevel_ is not null) txtLevel_.Text = "Lv " + NLevel.ToString(CultureInfo.InvariantCulture);
        if (txtValue_ is not null) txtValue_.Text = NValue.ToString("#,##0", culture);
        if (txtCond_ is not null) txtCond_.Text = NCond.ToString("#,##0", culture);
        if (txtCoolTime_ is not null) txtCoolTime_.Text = NCoolTime < 0 ? "—" : NCoolTime.ToString(CultureInfo.InvariantCulture) + "s";
    }

    // ---- operations with no effect ----

    public void UpCal(double NCondBef) { }

    public void ItemEnable() { }
}
