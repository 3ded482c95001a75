using Salvex2DNameSpace;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Input;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.State;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Demos;

/// <summary>The gauges the demos' screens share: the player's hit points and the power shot's charge.</summary>
public static class DemoHud
{
    private const float HpWidth = 440;

    /// <summary>The power gauge's full height on screen; the shot's controller counts it in thousandths.</summary>
    private const float PowerScale = 0.42f;

    /// <summary>A white bar that reddens as it shrinks, with its caption before it.</summary>
    public static SceneObject HpGauge(Caption caption) =>
        Group("HPRow",
            DemoParts.Localized(Words("HPLabel", caption.English, Metrics.BodyText, new(140, 60), Palette.Health, bold: true, align: HAlign.Right), caption).At(-310, 0),
            new SceneObject("HPGauge").With(new Picture { Sprite = Art("bar_track"), Size = new(HpWidth, 34), BlocksPointer = false })
                .With(new PlayerHPGauge())
                .WithChildren(new SceneObject("FillHPGauge").With(new Picture { Sprite = Art("bar_fill"), Size = new(HpWidth, 34), BlocksPointer = false })));

    /// <summary>The gun in hand's shots left in the charge, and under them the reload's bar.</summary>
    public static SceneObject Reload()
    {
        var fill = new Picture { Sprite = Art("bar_fill"), Size = new(300, 26), Color = Palette.Main, FillMethod = FillMethod.Horizontal, BlocksPointer = false };
        var track = new Picture { Sprite = Art("bar_track"), Size = new(300, 26), BlocksPointer = false };
        var slider = new Slider { Size = new(300, Metrics.MinControl), Min = 0, Max = 1, Fill = fill, Target = track, Style = Styles.Cool, Interactable = false, BlocksPointer = false };
        return Group("ReloadUI",
                Words("ReloadText", "", Metrics.ButtonText, new(300, 70), Palette.Text, bold: true).At(0, 10),
                new SceneObject("Slider").With(slider).WithChildren(new SceneObject("Track").With(track), new SceneObject("Fill").With(fill)).At(0, -46))
            .With(new GroundBattleReloadUI());
    }

    /// <summary>An upright gauge that fills from its foot while the shot charges, over a dark track, its caption below.</summary>
    public static SceneObject PowerGauge(Caption caption)
    {
        var height = 1000 * PowerScale;
        var fill = new Picture { Sprite = null, Size = new(100, 1000), Color = Palette.Main, FillMethod = FillMethod.Vertical, FillOrigin = FillOrigin.Bottom, FillAmount = 0, BlocksPointer = false };
        var foot = Group("PowerFoot",
            new SceneObject("PowerGauge").With(new GaugeRect { Size = new(100, 0), Fill = fill }),
            new SceneObject("PowerFill").With(fill).At(0, 500));
        foot.LocalScale = new(PowerScale, PowerScale);
        return Group("PowerRow",
            Box("PowerWell", new(62, height + 20), Palette.Outline).At(0, height / 2),
            Box("PowerTrack", new(50, height + 8), Palette.Raised).At(0, height / 2),
            foot,
            DemoParts.Localized(Words("PowerLabel", caption.English, 36, new(200, 50), Palette.Main, bold: true), caption).At(0, -40));
    }
}

/// <summary>
/// The power gauge's rectangle, which the shot's controller makes taller as it charges: it draws nothing itself and
/// shows its height as the share of a full-height fill that rises from the foot.
/// </summary>
public sealed class GaugeRect : Widget
{
    public required Picture Fill { get; init; }

    protected override void OnAfterFrame() => Fill.FillAmount = Math.Clamp(Size.Y / Fill.Size.Y, 0, 1);
}

/// <summary>The hero's hop, heard at every press of Space.</summary>
public sealed class JumpSound : Component
{
    protected override void OnFrame()
    {
        if (World.Input.WentDown(Key.Space)) PlayerSound.PlayEffect(World, "plat-jump");
    }
}
