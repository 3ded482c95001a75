using Tarnhold.Content.Theme;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.State;
using Tarnhold.Game.Turrets;

namespace Tarnhold.Content.Defence.Menu;

/// <summary>
/// Shows which upgrades of the selected turret are ready: a button whose cost is covered is amber, one that is not
/// turns to steel with its cost in red. It still answers a tap, which then says what is lacking.
/// </summary>
public sealed class UpgradeReady : Component
{
    private Sprite ready = null!;
    private Sprite short_ = null!;

    public required ClsBatchMgr Board { get; init; }
    /// <summary>The attack, hit-point and wake buttons, each with its verb and its cost.</summary>
    public required (Button Button, Label Verb, Label Cost)[] Rows { get; init; }

    protected override void OnCreated()
    {
        ready = Ui.Art(Look.Main.Sprite);
        short_ = Ui.Art(Look.Quiet.Sprite);
    }

    protected override void OnAfterFrame()
    {
        var i = Board.SelKind == 1 ? Board.SelPTInfoIdx : Board.SelKind == 2 ? Board.SelHTInfoIdx : -1;
        if ((uint)i >= (uint)ClsData.TIB.Count) return;
        var e = ClsData.TIB[i];
        if ((uint)e.TIdx_ >= (uint)ClsData.Turret_Info_Default.Length) return;
        var g = ClsData.Turret_Info_Default[e.TIdx_].Grade_;
        Show(Rows[0], ClsBatchMgr.CheckRes(e.ALvl_, g));
        Show(Rows[1], ClsBatchMgr.CheckRes(e.HLvl_, g));
        Show(Rows[2], ClsData.TurretPart_Info_Cnt[e.TIdx_].PartCnt_ >= ClsBatchMgr.GetTParts(e.WakeLvl_, g, e.TIdx_));
    }

    private void Show((Button Button, Label Verb, Label Cost) row, bool covered)
    {
        var (button, verb, cost) = row;
        var sprite = covered ? ready : short_;
        if (button.Target is { } picture && picture.Sprite != sprite)
        {
            picture.Sprite = sprite;
            button.Style = covered ? Styles.Warm : Styles.Cool;
        }
        var colour = covered ? Palette.Outline : Palette.Danger;
        if (cost.Color != colour) cost.Color = colour;
        // The verb on steel reads light, on amber dark.
        verb.Color = covered ? Palette.Outline : Palette.Text;
    }
}
