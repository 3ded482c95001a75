using System.Globalization;
using Tarnhold.Engine.Routines;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Turrets;

/// <summary>One cell of the list of owned turrets that are not on the board.</summary>
public sealed class ClsTurretHave : Component
{
    /// <summary>Not used.</summary>
    public Picture? ImgBG { get; init; }

    public required Picture ImgIcon { get; init; }

    public required SceneObject ImgSel { get; init; }

    /// <summary>The turret number of the turret shown.</summary>
    public required Label TxtLevel_ { get; init; }

    public int PIdx_;

    public int THLevel = -1;
    public int TALevel = -1;
    public int TIdx = -1;
    public int TInfoIdx = -1;
    public bool IsPos;
    public bool isWork;

    public int SetPIdx { get => PIdx_; set => PIdx_ = value; }

    public int TIdx_ => TIdx;

    public void SetTurretHaveInit()
    {
        IsPos = false;
        THLevel = TALevel = TIdx = TInfoIdx = -1;
        ImgIcon.Sprite = Sprites.GetTurretSprite(-1);
        TxtLevel_.Text = "";
        ImgSel.SetActive(false);
    }

    public void SetTurretBatchNoPos(int TIdx_, int THLevel_, int TALevel_, int TInfoIdx_)
    {
        THLevel = THLevel_;
        TIdx = TIdx_;
        TALevel = TALevel_;
        TInfoIdx = TInfoIdx_;
        IsPos = false;
        ImgIcon.Sprite = Sprites.GetTurretSprite(TIdx_);
        TxtLevel_.Text = TIdx_.ToString(CultureInfo.InvariantCulture);
    }

    public void SetTurretSel() => ImgSel.SetActive(true);

    public void SetTurretUnSel() => ImgSel.SetActive(false);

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

    private static ClsSpr Sprites => ClsSpr.instance ?? throw new InvalidOperationException("no picture registry is running");
}
