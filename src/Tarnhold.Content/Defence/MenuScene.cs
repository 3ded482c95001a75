using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Defence;

/// <summary>The main menu: for now its ground and its start-up, on which the menus will stand.</summary>
public static class MenuScene
{
    public const string Name = "TarnholdMenu";

    public static void Build(Scene scene)
    {
        scene.Add(Screen("Canvas", 0, LogoScene.Ground()));
        // The start-up loads the play settings before the text tables choose their language.
        scene.Add(new SceneObject("Managers")
            .With(new LogMgr())
            .With(new ClsFile())
            .With(new ClsStart())
            .With(new ClsLang()));
    }
}
