using System.Globalization;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Turrets;

/// <summary>One slot of the placement board: the turret standing there, or an empty slot.</summary>
public sealed class ClsTurretBatch : TurretCell
{
    /// <summary>The direction arrow of a one-direction turret.</summary>
    public required SceneObject ImgArrow { get; init; }

    public required Picture ShipPartsIcon { get; init; }

    /// <summary>Emptied before the first frame; the board shows no names.</summary>
    public required Label ShipPartsName_ { get; init; }

    /// <summary>The turret number of the turret shown.</summary>
    public required Label ShipPartsLevel_ { get; init; }

    /// <summary>Kept hidden.</summary>
    public required SceneObject ImgFlag { get; init; }

    protected override void OnCreated() => ShipPartsName_.Text = "";

    /// <summary>Shows the slot empty, facing up again, so that the next turret does not inherit a turn.</summary>
    public void SetTurretBatchInit() => LogMgr.Try("ClsTurretBatch::SetTurretBatchInit Error=", () =>
    {
        Hold(-1, -1, -1, -1, onBoard: true);
        ShipPartsIcon.Sprite = Sprites.GetTurretSprite(-1);
        Turn(0);
        ShipPartsLevel_.Text = "";
        ImgSel.SetActive(false);
        ImgArrow.SetActive(false);
        ImgFlag.SetActive(false);
    });

    /// <summary>
    /// Shows a turret: its picture and number, and for a one-direction turret (class 4) the arrow, both turned to
    /// its direction. Other classes stand upright whatever the slot showed before.
    /// </summary>
    public void SetTurretBatch(int TIdx_, int THLevel_, int TALevel_, int TInfoIdx_, int Direct_, int Class_)
    {
        ImgArrow.SetActive(false);
        Hold(TIdx_, THLevel_, TALevel_, TInfoIdx_, onBoard: true);
        if (Class_ == 4)
        {
            Turn(ClsBatchMgr.DirectionAngle(Direct_));
            ImgArrow.SetActive(true);
        }
        else
        {
            Turn(0);
        }
        ShipPartsIcon.Sprite = Sprites.GetTurretSprite(TIdx_);
        ShipPartsLevel_.Text = TIdx_.ToString(CultureInfo.InvariantCulture);
    }

    public void SetTurretBatchInitPos(float x, float y, float z) => Object.LocalPosition = new System.Numerics.Vector3(x, y, z);

    public void OnClick() => LogMgr.Try("ClsTurretBatch::OnClick=", () =>
    {
        ClsBatchMgr.instance?.SetPosTurretSelData(PIdx_, TInfoIdx);
        ImgSel.SetActive(true);
    });

    private void Turn(float degrees)
    {
        ShipPartsIcon.Object.LocalRotation = degrees;
        ImgArrow.LocalRotation = degrees;
    }
}
