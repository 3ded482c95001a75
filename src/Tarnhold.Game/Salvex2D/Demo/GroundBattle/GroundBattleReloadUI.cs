using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;

namespace Salvex2DNameSpace;

/// <summary>The reload display: the shots left in the active gun's charge and a bar that fills over the reload.</summary>
public sealed class GroundBattleReloadUI : Component
{
    public SceneObject? Player;

    public SceneObject? Tank;

    public Label? ReloadText;

    public Slider? ProgressSlider;

    public SceneObject? SliderObj;

    /// <summary>The share of the reload at which the bar is full; past it, the bar empties again.</summary>
    public float halfProgress = 1;

    protected override void OnFirstFrame()
    {
        Player ??= World.Find(GroundBattleLibs.PlayerName);
        Tank ??= World.Find(GroundBattleLibs.TankName);
        ReloadText = Object.Find("ReloadText")?.Get<Label>();
        SliderObj = Object.Find("Slider");
        ProgressSlider = SliderObj?.Get<Slider>();
    }

    protected override void OnFrame() => UpdateReloadUI();

    public void UpdateReloadUI()
    {
        var holder = Player is { ActiveInHierarchy: true } ? Player.Find(GroundBattleLibs.GunName) : Tank?.Find(GroundBattleLibs.TankGunName);
        if (holder?.Get<Salvex2D>() is not { } gun) return;
        if (!gun.UseReloading)
        {
            if (ReloadText is not null) ReloadText.Text = "";
            SliderObj?.SetActive(false);
            return;
        }
        if (ReloadText is not null)
        {
            var culture = System.Globalization.CultureInfo.InvariantCulture;
            ReloadText.Text = gun.GetCurrChargedShot().ToString(culture) + " / " + gun.NumberOfShotsInACharge.ToString(culture);
        }
        var p = gun.GetReloadingPercentage();
        var value = p < halfProgress ? p / halfProgress : 1 - (p - halfProgress) / (1 - halfProgress);
        if (ProgressSlider is not null) ProgressSlider.Value = value;
        SliderObj?.SetActive(value > 0);
    }
}
