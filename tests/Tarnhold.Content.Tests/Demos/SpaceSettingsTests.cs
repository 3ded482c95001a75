/*
 * Guards the border between the space demo and the rest of the game: which settings it takes over,
 * which files it leaves behind and what state its menu button restores. The first test saves sound
 * settings before the scene loads and compares lists of files from before and after a game. The
 * second ends a game and goes back to the menu through a real tap on the button.
 */
using Salvex2DNameSpace;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;

namespace Tarnhold.Content.Tests.Demos;

/// <summary>The demo plays by the player's sound settings and leaves the defence game's files alone.</summary>
public sealed class SpaceSettingsTests
{
    [Fact]
    public void The_demo_reads_the_sound_settings_and_a_whole_game_writes_nothing_but_its_record()
    {
        // Unlike the default in both volumes, so that the comparison after loading means
        // something.
        var saved = new ClsData.SoundSettingStru(SoundEffect: false, BgmEffect: false, SoundVolume: 0.4f, BgmVolume: 0.2f, GameSpeed: 1);
        string[] before = [];
        using var space = new SpaceWorld(before: folder =>
        {
            _ = new World(new WorldOptions { App = new Tarnhold.Engine.Platform.HeadlessApp { PersistentDataPath = folder } });
            ClsData.G_RootPAthpersistentDataPath = Path.Combine(folder, "Data");
            ClsData.SoundSetting = saved;
            ClsFile.FileSaveSoundSetting();
            // Wiped after saving, so the values can come back only by being read from the file.
            ClsData.SoundSetting = default;
            before = Snapshot(folder);
        });

        Assert.Equal(saved, ClsData.SoundSetting);
        space.Start();
        space.World.Run(3);
        space.Find<PlayerManager>().PlayerGameOver();
        space.World.Step();

        // Silent: no voice started, neither the music nor a shot.
        Assert.Equal(0, space.World.Audio.VoiceCount);
        var after = Snapshot(space.Folder);
        // The record is the one new path allowed. It is appended and sorted in again because the
        // two lists are compared in order.
        Assert.Equal(before.Append(RecordManager.FilePath).Order(StringComparer.Ordinal), after);
        Assert.Empty(space.Failures);
    }

    [Fact]
    public void The_menu_button_of_the_game_over_panel_brings_the_menu_back_and_the_game_waits()
    {
        using var space = new SpaceWorld();
        space.Start();
        space.Find<PlayerManager>().PlayerGameOver();
        space.World.Step();

        space.Tap(space.World.Find("Display")!.Find("SpaceGameOver(Clone)/MenuButton")!);
        space.World.Step();

        Assert.NotNull(space.World.FindComponent<MenuManager>());
        // A static flag, so returning to the menu has to clear it for the spawner and the ship to
        // wait.
        Assert.False(SpaceShooterLibs.IsGameStart);
        Assert.False(space.Spawner.startGame);
        Assert.Empty(space.Failures);
    }

    /// <summary>
    /// Full paths in ordinal order, since the file system promises no order of its own.
    /// </summary>
    private static string[] Snapshot(string folder) =>
        [.. Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)];
}
