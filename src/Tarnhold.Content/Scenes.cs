using Tarnhold.Content.Defence;
using Tarnhold.Content.Defence.Battle;
using Tarnhold.Content.Demos.ArtGallery;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Content;

/// <summary>Every scene the game can load, by name.</summary>
public static class Scenes
{
    public static void Install(World world)
    {
        world.RegisterScene(LogoScene.Name, LogoScene.Build);
        world.RegisterScene(MenuScene.Name, MenuScene.Build);
        world.RegisterScene(BattleScene.Name, BattleScene.Build);
        Gallery.Install(world);
        world.RegisterScene(Salvex2DNameSpace.WeaponGalleryScene.Name, Salvex2DNameSpace.WeaponGalleryScene.Build);
        world.RegisterScene(Salvex2DNameSpace.SpaceShootingScene.Name, Salvex2DNameSpace.SpaceShootingScene.Build);
        world.RegisterScene(Sail.SailScene.Name, Sail.SailScene.Build);
        world.RegisterScene(Sail.SailFoesGallery.Name, Sail.SailFoesGallery.Build);
        world.RegisterScene(Salvex2DNameSpace.GroundBattleScene.Name, Salvex2DNameSpace.GroundBattleScene.Build);
        world.RegisterScene(Salvex2DNameSpace.PlatformerScene.Name, Salvex2DNameSpace.PlatformerScene.Build);
        world.RegisterScene(Salvex2DNameSpace.ZombieScene.Name, Salvex2DNameSpace.ZombieScene.Build);
        world.RegisterScene(Sail.SailStartScene.Name, Sail.SailStartScene.Build);
        world.RegisterScene(Sail.SailPathsScene.Name, Sail.SailPathsScene.Build);
        world.RegisterScene(Sail.SailGroundScene.Name, Sail.SailGroundScene.Build);
        // The space shooter's template loads its sail by build index: its start menu first, then the sail.
        world.SetBuildOrder(Sail.SailStartScene.Name, Sail.SailScene.Name);
    }
}
