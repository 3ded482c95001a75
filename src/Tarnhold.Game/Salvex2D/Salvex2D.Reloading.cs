using Tarnhold.Engine.Input;

namespace Salvex2DNameSpace;

public sealed partial class Salvex2D
{
    private readonly KeyByName reloadKey = new();

    /// <summary>Fills the charge when a reload is over, and starts one when empty or when the reload key goes down.</summary>
    public void UpdateReloading()
    {
        var clock = Clock;
        if (startReloading && clock >= beginReloadTimeStamp + TakingReloadingTime)
        {
            startReloading = false;
            chargedShot = NumberOfShotsInACharge;
        }
        if (chargedShot >= NumberOfShotsInACharge || clock < beginReloadTimeStamp + TakingReloadingTime) return;
        var byKey = ReloadingKeyboardInput && !string.IsNullOrEmpty(ReloadingInputKeyString)
            && World.Input.WentDown(reloadKey.Resolve(ReloadingInputKeyString));
        if ((AutoReloadingWhenEmpty && chargedShot <= 0) || byKey) StartReloading();
    }

    /// <summary>Begins a reload now, full or not.</summary>
    public void StartReloading()
    {
        beginReloadTimeStamp = Clock;
        startReloading = true;
        OnReload();
    }

    public void OnReload() => ReloadingAudioSetting.Play(Object.Position);

    public bool IsReloading() => Clock < beginReloadTimeStamp + TakingReloadingTime;

    public float GetReloadingPercentage() => IsReloading() ? (Clock - beginReloadTimeStamp) / TakingReloadingTime : 0;

    public int GetCurrChargedShot() => chargedShot;
}

/// <summary>A key name read once: parsing is repeated only when the name itself changes.</summary>
internal sealed class KeyByName
{
    private string? name;
    private Key key;

    public Key Resolve(string keyName)
    {
        if (!ReferenceEquals(keyName, name))
        {
            name = keyName;
            key = KeyNames.Parse(keyName);
        }
        return key;
    }
}
