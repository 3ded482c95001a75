using System.Globalization;
using Tarnhold.Engine.Routines;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Turrets;

/// <summary>One cell of the list of owned turrets that are not on the board.</summary>
public sealed class ClsTurretHave : TurretCell
{
    /// <summary>Not used.</summary>
    public Picture? ImgBG { get; init; }

    public required Picture ImgIcon { get; init; }

    /// <summary>The turret number of the turret shown.</summary>
    public required Label TxtLevel_ { get; init; }

    public void SetTurretHaveInit()
    {
        Hold(-1, -1, -1, -1, onBoard: false);
        ImgIcon.Sprite = Sprites.GetTurretSprite(-1);
        TxtLevel_.Text = "";
        ImgSel.SetActive(false);
    }

    public void SetTurretBatchNoPos(int TIdx_, int THLevel_, int TALevel_, int TInfoIdx_)
    {
        Hold(TIdx_, THLevel_, TALevel_, TInfoIdx_, onBoard: false);
        ImgIcon.Sprite = Sprites.GetTurretSprite(TIdx_);
        TxtLevel_.Text = TIdx_.ToString(CultureInfo.InvariantCulture);
    }

    public void OnClick() => LogMgr.Try("ClsTurretHave::OnClick=", () =>
    {
        ClsBatchMgr.instance?.SetHaveTurretSelData(PIdx_, TInfoIdx);
        ImgSel.SetActive(true);
    });

    /// <summary>Blinks the selection mark every half second for as long as it runs; nothing starts it.</summary>
    public IEnumerable<Wait> SelActive()
    {
        while (true)
        {
            ImgSel.SetActive(true);
            yield return Wait.Seconds(0.5);
            ImgSel.SetActive(false);
            yield return Wait.Seconds(0.5);
        }
    }
}
