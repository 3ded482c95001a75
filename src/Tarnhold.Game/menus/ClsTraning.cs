using System.Globalization;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Sail;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Menus;

/// <summary>A cell of the training list: a wave to start (kind 1) or a locked one (kind 2).</summary>
public sealed class ClsTraning : Component
{
    public required Label TraningName_ { get; init; }
    public required Picture Icon { get; init; }

    /// <summary>The icons of the two kinds.</summary>
    public required Sprite[] Sicon_ { get; init; }

    public int Level;
    public int Kind;

    public void SetTraningInit(int Kind_, int Level_)
    {
        Kind = Kind_;
        Level = Level_;
        if (Kind_ == 1)
        {
            Icon.Sprite = Sicon_[0];
            TraningName_.Text = "WAVE " + Level_.ToString(CultureInfo.InvariantCulture) + " START";
        }
        else if (Kind_ == 2)
        {
            Icon.Sprite = Sicon_[1];
        }
    }

    public void OnClick() => LogMgr.Try("ClsTraning::OnClick=", () =>
    {
        if (Kind == 1) ClsShipMgr.instance!.StartTraning(Level, true);
    });
}
