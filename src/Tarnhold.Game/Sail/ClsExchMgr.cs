using System.Globalization;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Common;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Sail;

/// <summary>
/// The sail menu's exchange: four trades of power stones and diamonds, and a slider whose share of the panel's
/// maximum is previewed as a number of units and their price. It only previews; nothing changes hands.
/// </summary>
public sealed class ClsExchMgr : Component
{
    // Trade codes: the tens say sell (1) or buy (2), the units stones (2) or diamonds (3).
    public const int SellStone = 12, SellDia = 13, BuyStone = 22, BuyDia = 23;

    private const float FirstShare = 0.1f;

    public static ClsExchMgr? instance { get => Singleton.Live(field); private set; }

    /// <summary>The chosen trade; -1 until the panel first opens.</summary>
    public int ExchKind_ = -1;

    public ResSkins resSkins = new();

    public Label? TxtKindName_, TxtBtnKindName_;

    /// <summary>The previewed number of units.</summary>
    public Label? TxtResCount_;

    /// <summary>The previewed price.</summary>
    public Label? TxtResPrice_;

    public Label? TxtMinCount_;

    /// <summary>The slider's upper label; its text is the largest amount the preview works from. The scene writes it.</summary>
    public Label? TxtMaxCount_;

    /// <summary>Its value is the share of the maximum.</summary>
    public Slider? SliderExch;

    public Picture? ImgResIcon1;

    public double MoneyValue_, ResValue_;

    /// <summary>The two icons of the traded goods.</summary>
    public sealed class ResSkins
    {
        public Sprite? Res1;
        public Sprite? Dia;
    }

    protected override void OnCreated()
    {
        if (Singleton.Claim(instance, this)) instance = this;
    }

    /// <summary>The first opening shows the stone sale; later ones keep the trade last chosen.</summary>
    public void ExchSelectShowFirst()
    {
        if (ExchKind_ == -1) ExchSelectShow(SellStone);
    }

    /// <summary>Chooses a trade, names it and sets the slider back to a tenth.</summary>
    public void ExchSelectShow(int kind_)
    {
        ExchKind_ = kind_;
        if (TxtMinCount_ is not null) TxtMinCount_.Text = "0";
        var (word, icon) = kind_ switch
        {
            SellStone => ("SELL", resSkins.Res1),
            SellDia => ("SELL", resSkins.Dia),
            BuyStone => ("BUY", resSkins.Res1),
            BuyDia => ("BUY", resSkins.Dia),
            _ => ((string?)null, (Sprite?)null),
        };
        if (word is not null)
        {
            if (TxtKindName_ is not null) TxtKindName_.Text = word;
            if (TxtBtnKindName_ is not null) TxtBtnKindName_.Text = word;
            if (ImgResIcon1 is not null) ImgResIcon1.Sprite = icon;
        }
        // The slider's own change event previews too when the value moves; the call below covers a slider already at a tenth.
        if (SliderExch is not null) SliderExch.Value = FirstShare;
        ExchangeValueChange(FirstShare);
    }

    /// <summary>The slider moved: the sales and the purchases preview differently.</summary>
    public void ExchangeValueChange(float volume_) => LogMgr.Try("ClsExchMgr::ExchangeValueChange=", () =>
    {
        if (ExchKind_ is SellStone or SellDia) ExchangeValueChangeSell(volume_);
        else ExchangeValueChangeBuy(volume_);
    });

    /// <summary>A sale: the share of the maximum, at 85 a stone or 8,500 a diamond.</summary>
    public void ExchangeValueChangeSell(float volume_)
    {
        var count = Rounding.HalfEven(Maximum() * volume_);
        var price = count * (ExchKind_ == SellStone ? 85 : 8_500);
        Show(count, price);
    }

    /// <summary>
    /// A purchase: the share of the maximum buys units at 100 a stone or 10,000 a diamond, and the preview offers one
    /// unit fewer than that. It never offers fewer than none.
    /// </summary>
    public void ExchangeValueChangeBuy(float volume_)
    {
        double unit = ExchKind_ switch
        {
            BuyStone => 100,
            BuyDia => 10_000,
            _ => 0,
        };
        if (unit == 0) return;
        var count = Math.Max(Rounding.HalfEven(Maximum() * volume_ / unit) - 1, 0);
        Show(count, count * unit);
    }

    /// <summary>Re-chooses the current trade after reading the count.</summary>
    public void BtnClick()
    {
        _ = double.Parse(TxtResCount_?.Text ?? "", NumberStyles.Number, Culture);
        ExchSelectShow(ExchKind_);
    }

    private double Maximum() => double.Parse(TxtMaxCount_?.Text ?? throw new InvalidOperationException("the panel has no maximum"), Culture);

    private void Show(double count, double price)
    {
        if (TxtResCount_ is not null) TxtResCount_.Text = count.ToString("#,##0", Culture);
        if (TxtResPrice_ is not null) TxtResPrice_.Text = price.ToString("#,##0", Culture);
    }

    private static CultureInfo Culture => ClsComFun.Culture;

    // ---- operations with no effect ----

    /// <summary>The ×10, ×100 and ×1000 buttons: trades are not carried out.</summary>
    public void BtnClick(int k_) { }
}

/// <summary>A trade tile of the exchange panel.</summary>
public sealed class ClsExch : Component
{
    /// <summary>The tile's trade code.</summary>
    public int Kind;

    public bool isWork;

    public void OnClick() => ClsExchMgr.instance?.ExchSelectShow(Kind);
}
