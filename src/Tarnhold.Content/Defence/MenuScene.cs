using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Defence;

/// <summary>The main menu: for now its ground and its log, on which the menus will stand.</summary>
public static class MenuScene
{
    public const string Name = "TarnholdMenu";

    public static void Build(Scene scene)
    {
        scene.Add(Screen("Canvas", 0, LogoScene.Ground()));
        scene.Add(new SceneObject("Managers").With(new LogMgr()));
    }
}
