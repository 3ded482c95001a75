using System.Numerics;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Menus;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Defence.Menu;

/// <summary>
/// The cloud popup of the settings panel: the question, then a turning ring while the slots are walked, then the
/// result with its mark. The texts are the transfer's own; OK and Close stand side by side, centred.
/// </summary>
public static class CloudPopup
{
    private static readonly Caption Ok = new("OK", "확인");
    private static readonly Caption Close = new("Close", "닫기");

    public static CloudSave Build(out SceneObject root)
    {
        var title = Words("txtTitle", "", Metrics.TitleText * 0.8f, new Vector2(1000, 120), Palette.Text, bold: true);
        var message = Words("txtMsg", "", Metrics.BodyText, new Vector2(960, 300), Palette.QuietText);
        var loading = Group("CloudLoading",
            Image("Ring", "fx_ring", new Vector2(170, 170), Palette.Core).With(new Turning()),
            Image("Cloud", "icon_dia1", new Vector2(80, 80))).Hidden();
        var result = Group("CloudLoadMsg",
            Image("Glow", "glow", new Vector2(360, 360), Palette.Core.WithAlpha(0.3f)),
            Image("Ring", "fx_ring", new Vector2(170, 170), Palette.Core),
            Image("Cloud", "icon_dia1", new Vector2(80, 80))).Hidden();
        var ok = Button("BtnCloudOK", Ok, static () => { }, Look.Main, new Vector2(400, 150));
        var close = Button("BtnCloudClose", Close, static () => { }, Look.Quiet, new Vector2(400, 150));
        var buttons = new SceneObject("Buttons")
            .With(new Row { Size = new Vector2(1000, 150), Spacing = 60, ChildAlignY = VAlign.Middle })
            .WithChildren(close, ok);
        root = Group("PopUpCloud",
            Box("Dim", new Vector2(1440, 2560), Palette.Outline.WithAlpha(0.72f), blocks: true),
            Panel("Card", new Vector2(1100, 900),
                title.At(0, 340),
                loading.At(0, 150),
                result.At(0, 150),
                message.At(0, -60),
                buttons.At(0, -320)));
        var cloud = new CloudSave
        {
            PopUpCloud = root,
            txtTitle = title.Require<Label>(),
            txtMsg = message.Require<Label>(),
            BtnCloudOK = ok,
            BtnCloudClose = close,
            CloudLoadMsg = result,
            CloudLoading = loading,
        };
        ok.Require<Button>().Clicked += cloud.CloudStart;
        close.Require<Button>().Clicked += cloud.SaveToCloudPopupHide;
        return cloud;
    }
}

/// <summary>Turns its object steadily, in real time, so that it turns while the game is paused too.</summary>
public sealed class Turning : Component
{
    public float DegreesPerSecond { get; init; } = -240;

    protected override void OnFrame() => Object.LocalRotation += DegreesPerSecond * World.Time.UnscaledDelta;
}
