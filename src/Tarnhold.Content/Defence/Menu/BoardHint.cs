using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Turrets;

namespace Tarnhold.Content.Defence.Menu;

/// <summary>Until a slot or an owned turret is selected, the board says how to begin in place of an empty detail panel.</summary>
public sealed class BoardHint : Component
{
    public required ClsBatchMgr Board { get; init; }
    public required SceneObject Hint { get; init; }
    public required SceneObject Detail { get; init; }

    protected override void OnAfterFrame()
    {
        var none = Board.SelKind == 0;
        if (Hint.ActiveSelf != none) Hint.SetActive(none);
        if (Detail.ActiveSelf == none) Detail.SetActive(!none);
    }
}
