using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Menus;

/// <summary>A scene object's behaviour with nothing to do.</summary>
public sealed class ClsObjMgr : Component;

/// <summary>A scene object's behaviour with nothing to do.</summary>
public sealed class ClsPlayButtom : Component;

/// <summary>A scene object's behaviour with nothing to do.</summary>
public sealed class ClsPlayFenwild : Component;

/// <summary>A board cell whose click is only traced.</summary>
public sealed class ClsPlayTBase : Component
{
    public void OnClick() => LogMgr.ShowLog("ClsPlayTBase::OnClick ", true, 3);
}
