using Tarnhold.Content.Defence;
using Tarnhold.Content.Defence.Battle;
using Tarnhold.Content.Demos.ArtGallery;
using Tarnhold.Content.Demos.GroundBattle;
using Tarnhold.Content.Demos.Platformer;
using Tarnhold.Content.Demos.SpaceShooting;
using Tarnhold.Content.Demos.WeaponGallery;
using Tarnhold.Content.Demos.Zombie;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Content;

/// <summary>Every scene the game can load, by name.</summary>
public static class Scenes
{
    /// <summary>
    /// Fills the world's scene table at start-up, pairing each scene's Name with its Build
    /// function, and then gives the build order for the two scenes that are loaded by index. The
    /// builders are passed as delegates, so registering a scene does not itself run its Build here.
    /// </summary>
    public static void Install(World world)
    {
        world.RegisterScene(LogoScene.Name, LogoScene.Build);
        world.RegisterScene(MenuScene.Name, MenuScene.Build);
        world.RegisterScene(BattleScene.Name, BattleScene.Build);
        // The gallery takes the world and does its own installing, so it has no Name and Build
        // pair in this list.
        Gallery.Install(world);
        world.RegisterScene(WeaponGalleryScene.Name, WeaponGalleryScene.Build);
        world.RegisterScene(SpaceShootingScene.Name, SpaceShootingScene.Build);
        world.RegisterScene(Sail.SailScene.Name, Sail.SailScene.Build);
        world.RegisterScene(Sail.SailFoesGallery.Name, Sail.SailFoesGallery.Build);
        world.RegisterScene(GroundBattleScene.Name, GroundBattleScene.Build);
        world.RegisterScene(PlatformerScene.Name, PlatformerScene.Build);
        world.RegisterScene(ZombieScene.Name, ZombieScene.Build);
        // This Name is used again in the build order below, so both places must keep the same
        // scene.
        world.RegisterScene(Sail.SailStartScene.Name, Sail.SailStartScene.Build);
        world.RegisterScene(Sail.SailPathsScene.Name, Sail.SailPathsScene.Build);
        world.RegisterScene(Sail.SailGroundScene.Name, Sail.SailGroundScene.Build);
        // The space shooter's template loads its sail by build index: its start menu first, then the sail.
        world.SetBuildOrder(Sail.SailStartScene.Name, Sail.SailScene.Name);
    }
}
