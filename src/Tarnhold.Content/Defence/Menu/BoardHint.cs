using Tarnhold.Content.Theme;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Turrets;

namespace Tarnhold.Content.Defence.Menu;

/// <summary>
/// While no turret is shown, the board says what to do next in place of an empty detail panel: how to begin, or,
/// on an empty slot, how to fill it. The screen's rebuild on opening empties the panel and forgets the selection;
/// until the next tap nothing offers to act.
/// </summary>
public sealed class BoardHint : Component
{
    public static readonly Caption Begin = new("Tap a slot of the board or an owned turret.", "배치판의 칸이나 보유 터렛을 누르세요.");
    public static readonly Caption EmptySlot = new("An empty slot: choose an owned turret below, then Place.", "빈 칸입니다. 아래에서 보유 터렛을 고른 뒤 배치를 누르세요.");

    public required ClsBatchMgr Board { get; init; }
    public required Label Hint { get; init; }
    public required SceneObject Detail { get; init; }

    /// <summary>Place, remove and turn: they wait with the panel after a rebuild, whose empty summary line tells it.</summary>
    public required SceneObject Buttons { get; init; }

    /// <summary>The middle of the room right of the place button.</summary>
    private const float PlaceSide = 190;

    private bool korean;

    /// <summary>The board first shows after the start-up has read the settings, which choose the language.</summary>
    protected override void OnFirstFrame() => korean = Localized.IsKorean(World, LanguageSource.Settings);

    protected override void OnAfterFrame()
    {
        var none = Board.SelKind == 0 || Board.txtTName.Text.Length == 0;
        if (Hint.Object.ActiveSelf != none) Hint.Object.SetActive(none);
        if (Detail.ActiveSelf == none) Detail.SetActive(!none);
        var tapped = Board.txtD.Text.Length > 0;
        if (Buttons.ActiveSelf != tapped) Buttons.SetActive(tapped);
        if (!none) return;
        var text = (Board.SelKind == 1 && Board.SelPTInfoIdx < 0 && Board.SelPPosIdx >= 0 ? EmptySlot : Begin).In(korean);
        if (!ReferenceEquals(Hint.Text, text)) Hint.Text = text;
        // Beside the place button when it shows, else in the middle.
        var x = Board.Btn_Batch.ActiveSelf ? PlaceSide : 0;
        var p = Hint.Object.LocalPosition;
        if (p.X != x) Hint.Object.LocalPosition = p with { X = x };
    }
}
