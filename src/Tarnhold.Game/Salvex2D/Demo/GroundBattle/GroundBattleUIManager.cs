/*
 * Builds the gun slots once, on the first frame, from the player's GunBagManager, then on each
 * frame compares the bag's selected index with the last one marked and rewrites the enemy count.
 * gunList runs parallel to the bag's GunList, so one index serves both. The count comes from the
 * static list in EnemyCounter, and the banner is spawned when it reaches zero.
 */
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;

namespace Salvex2DNameSpace;

/// <summary>
/// The ground battle's display: a slot per gun of the soldier's bag along the bottom, the one in hand larger and
/// lit; the count of enemies left; and, once the field is clear, the cleared banner.
/// </summary>
public sealed class GroundBattleUIManager : Component
{
    private static readonly Color Gray = new(128, 128, 128);

    public float GunSlotDistance = 120;

    public Template? GunSlot;

    public bool UseClearedText;

    public Template? ClearedTextObject;

    public List<SceneObject> gunList = [];

    public GunBagManager? GunBag;

    public SceneObject? Player;

    /// <summary>
    /// -1 means no slot is marked yet, so the first update lights the gun in hand even when its
    /// index is 0.
    /// </summary>
    public int lastGunIndex = -1;

    public Label? NumberOfEnemiesText;

    protected override void OnFirstFrame()
    {
        CreateGunSlots();
        NumberOfEnemiesText = Object.Find("NumberOfEnemiesText")?.Get<Label>();
    }

    protected override void OnFrame()
    {
        UpdateGunSlots();
        UpdateNumberOfEnemiesText();
    }

    public void CreateGunSlots()
    {
        Player = World.Find(GroundBattleLibs.PlayerName);
        GunBag = Player?.Get<GunBagManager>();
        gunList.Clear();
        // Without slots gunList stays empty, and UpdateGunSlots then does nothing.
        if (Object.Find("GunSlots") is not { } slots || GunBag is null || GunSlot is null) return;
        Salvex2DLibs.DestroyChildren(slots, immediate: true);
        var count = GunBag.GunList.Count;
        for (var k = 0; k < count; k++)
        {
            var slot = GunSlot.Build();
            slot.Name = GunSlot.Name + "(Clone)";
            var at = slot.LocalPosition;
            // Centres the row on x = 0: three guns 120 apart stand at -120, 0 and 120, and a
            // single gun at 0.
            slot.LocalPosition = at with { X = GunSlotDistance * k - GunSlotDistance * (count - 1) * 0.5f };
            if (slot.GetInChildren<Picture>(includeInactive: true) is { } image)
            {
                image.Sprite = GunBag.GunList[k].GunIcon;
                // Every slot starts gray; UpdateGunSlots lights the selected one.
                image.Color = Gray;
            }
            World.Spawn(slot, slots);
            gunList.Add(slot);
        }
    }

    public void UpdateGunSlots()
    {
        if (GunBag is null || gunList.Count == 0) return;
        var selected = GunBag.SelectedGunIndex;
        // Slots are touched only when the selection changes.
        if (selected == lastGunIndex) return;
        if (lastGunIndex >= 0 && lastGunIndex < gunList.Count) Mark(gunList[lastGunIndex], 0.4f, Gray);
        lastGunIndex = selected;
        // The bag clamps its index to its own count, but a gun added after the slots were built
        // has no slot, hence the check.
        if (selected < gunList.Count) Mark(gunList[selected], 0.6f, Color.White);
    }

    public void UpdateNumberOfEnemiesText()
    {
        if (NumberOfEnemiesText is null) return;
        // Dead enemies stay in the count until the headquarters next prunes the list, so the
        // banner can follow the last kill by up to UpdateTerm seconds.
        var count = EnemyCounter.GetEnemyCount();
        NumberOfEnemiesText.Text = "Enemies: " + count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (count <= 0 && UseClearedText) ShowClearedText();
    }

    public void ShowClearedText()
    {
        if (ClearedTextObject is null) return;
        // Cleared first so that the banner is spawned once, although the count is checked on every
        // frame.
        UseClearedText = false;
        var banner = World.Spawn(ClearedTextObject, Object);
        banner.Name = ClearedTextObject.Name + "(Clone)";
    }

    private static void Mark(SceneObject slot, float scale, Color color)
    {
        slot.LocalScale = new(scale, scale);
        if (slot.GetInChildren<Picture>(includeInactive: true) is { } image) image.Color = color;
    }
}
