using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Turrets;

/// <summary>
/// What a board slot and an owned-list cell share: their number in their list, the turret they show (all -1 when
/// empty), whether they stand on the board, and the selection mark.
/// </summary>
public abstract class TurretCell : Component
{
    public required SceneObject ImgSel { get; init; }

    public int PIdx_;

    public int THLevel = -1;
    public int TALevel = -1;
    public int TIdx = -1;
    public int TInfoIdx = -1;
    public bool IsPos;
    public bool isWork;

    public int SetPIdx { get => PIdx_; set => PIdx_ = value; }

    public int TIdx_ => TIdx;

    public void SetTurretSel() => ImgSel.SetActive(true);

    public void SetTurretUnSel() => ImgSel.SetActive(false);

    /// <summary>Remembers the turret at list index TInfoIdx_ that the cell now shows, or -1 throughout for none.</summary>
    protected void Hold(int TIdx_, int THLevel_, int TALevel_, int TInfoIdx_, bool onBoard)
    {
        TIdx = TIdx_;
        THLevel = THLevel_;
        TALevel = TALevel_;
        TInfoIdx = TInfoIdx_;
        IsPos = onBoard;
    }

    protected static ClsSpr Sprites => ClsSpr.instance ?? throw new InvalidOperationException("no picture registry is running");
}
