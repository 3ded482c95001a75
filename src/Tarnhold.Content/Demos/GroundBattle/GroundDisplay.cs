using Salvex2DNameSpace;
using Tarnhold.Content.Demos.SpaceShooting;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Demos.GroundBattle;

/// <summary>
/// The ground battle's screen, 1920 × 1080: hit points top left, the enemies left top centre, the gun slots along
/// the bottom, the charge and reload of the gun in hand bottom right, and the keys below everything.
/// </summary>
public static class GroundDisplay
{
    private static readonly Caption Title = new("GROUND BATTLE", "지상전");
    private static readonly Caption Hp = new("HP", "체력");
    private static readonly Caption Board = new("Press F to board the tank", "F 키로 전차 탑승");
    private static readonly Caption Cleared = new("FIELD CLEARED", "전장 소탕 완료");
    // The field empties as much by raiders walking off through the end zone as by raiders falling: the note claims
    // no victory.
    private static readonly Caption ClearedNote = new("No raider is left on the field.", "전장에 남은 적이 없습니다.");
    private static readonly Caption Keys = new(
        "WASD move · mouse aims · left button fires · wheel or 1 – 3 guns · R reloads · F tank in / out",
        "WASD 이동 · 마우스 조준 · 왼쪽 버튼 사격 · 휠/1 – 3 무기 · R 재장전 · F 전차 타기/내리기");

    public static SceneObject Build() =>
        Screen("Display", 0,
                Box("HitEffect", new(1920, 1080), Palette.Danger.WithAlpha(0)),
                // The camera shows the field's far wall at the top of the screen: the title and the count read over a
                // strip of their own, as the keys do at the bottom.
                Box("TopShade", new(1920, 150), Palette.Outline.WithAlpha(0.7f)).At(0, 465),
                DemoHud.HpGauge(Hp).At(-560, 480),
                DemoParts.Title(Title).At(0, 500),
                Words("NumberOfEnemiesText", "", Metrics.ButtonText, new(600, 70), Palette.Main, bold: true).At(0, 440),
                DemoParts.Localized(Words(GroundBattleLibs.TakeTankMessageName, Board.English, Metrics.BodyText, new(800, 70), Palette.Core, bold: true), Board).At(0, 300),
                Image("SlotBack", "panel", new(520, 150)).At(0, -400),
                Group("GunSlots").At(0, -400),
                DemoHud.Reload().At(700, -400),
                DemoParts.Keys(Keys))
            .With(new GroundBattleUIManager { GunSlot = GunSlot, GunSlotDistance = 160, UseClearedText = true, ClearedTextObject = ClearedBanner });

    /// <summary>A gun's slot: its icon, drawn large and shown smaller while another gun is in hand.</summary>
    private static readonly Template GunSlot = new("GroundGunSlot", static () =>
    {
        var slot = new SceneObject("GunSlot").With(new Picture { Size = new(200, 200), BlocksPointer = false });
        slot.LocalScale = new(0.4f, 0.4f);
        return slot;
    });

    private static readonly Template ClearedBanner = new("GroundCleared", static () =>
        Group("Cleared",
                Box("Shade", new(1920, 300), Palette.Outline.WithAlpha(0.6f)),
                DemoParts.Localized(Words("Title", Cleared.English, Metrics.HeroText * 0.7f, new(1400, 140), Palette.Main, bold: true), Cleared).At(0, 40),
                DemoParts.Localized(Words("Note", ClearedNote.English, Metrics.BodyText, new(1200, 64), Palette.Text), ClearedNote).At(0, -70),
                new SceneObject("Sound").With(new SpaceSound { Clip = "space-stage" }))
            .At(0, 120));
}
