using Salvex2DNameSpace;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Input;
using Tarnhold.Engine.Scenes;

/// <summary>
/// The soldier's bag of guns: the wheel steps through them, keys 1 to 9 pick one, and the gun in hand is a copy of
/// the chosen one's template, the child "Gun".
/// </summary>
public sealed class GunBagManager : Component
{
    /// <summary>One gun of the bag: its slot icon and the template of the gun itself.</summary>
    public record struct GunData(Sprite? GunIcon, Template WeaponObject);

    private static readonly Key[] DigitKeys = [Key.Alpha1, Key.Alpha2, Key.Alpha3, Key.Alpha4, Key.Alpha5, Key.Alpha6, Key.Alpha7, Key.Alpha8, Key.Alpha9];

    public List<GunData> GunList = [];

    public int selectedGunIndex;

    public int lastGunIndex = -1;

    public int SelectedGunIndex
    {
        get
        {
            selectedGunIndex = Math.Clamp(selectedGunIndex, 0, Math.Max(0, GunList.Count - 1));
            return selectedGunIndex;
        }
        set => selectedGunIndex = value;
    }

    protected override void OnFrame()
    {
        ChangeGunIndex();
        UpdateGun();
    }

    public void ChangeGunIndex()
    {
        var wheel = World.Input.Axis(CameraManager.WheelAxis);
        if (wheel > 0) SelectedGunIndex -= 1;
        else if (wheel < 0) SelectedGunIndex += 1;
        var keys = Math.Min(GunList.Count, DigitKeys.Length);
        for (var i = 1; i <= keys; i++)
        {
            if (World.Input.WentDown(DigitKeys[i - 1])) selectedGunIndex = i - 1;
        }
    }

    public void UpdateGun()
    {
        if (GunList.Count == 0) return;
        var index = SelectedGunIndex;
        if (index == lastGunIndex) return;
        lastGunIndex = index;
        if (Object.Find(GroundBattleLibs.GunName) is { } old)
        {
            // Renamed as it goes, so that nothing finds the old gun in hand for the rest of this frame.
            old.Name = GroundBattleLibs.GunName + "(Dropped)";
            old.Destroy();
        }
        var template = GunList[index].WeaponObject;
        var gun = template.Build();
        gun.Name = GroundBattleLibs.GunName;
        World.Spawn(gun, Object);
    }

    public GunData GetGunData(int index) => GunList[index == -1 ? SelectedGunIndex : index];

    // Operations that do nothing.

    public void SetGunIndex(int index)
    {
    }
}
