using System.Globalization;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Sail;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Menus;

/// <summary>One cell of the training list: a wave to start (kind 1) or a locked one (kind 2).</summary>
public sealed class ClsTraning : Component
{
    public Label? TraningName_;
    public Picture? Icon;

    /// <summary>The open and the locked look.</summary>
    public Sprite?[] Sicon_ = [];

    public int Level;
    public int Kind;

    public void SetTraningInit(int Kind_, int Level_)
    {
        Kind = Kind_;
        Level = Level_;
        switch (Kind_)
        {
            case 1:
                if (Icon is not null) Icon.Sprite = Sicon_[0];
                if (TraningName_ is not null) TraningName_.Text = "WAVE " + Level_.ToString(CultureInfo.InvariantCulture) + " START";
                break;
            case 2:
                if (Icon is not null) Icon.Sprite = Sicon_[1];
                break;
        }
    }

    /// <summary>An open cell asks the ship manager to start its wave.</summary>
    public void OnClick() => LogMgr.Try("ClsTraning::OnClick=", () =>
    {
        if (Kind == 1) (ClsShipMgr.instance ?? throw new InvalidOperationException("no ship manager is running")).StartTraning(Level, true);
    });
}
