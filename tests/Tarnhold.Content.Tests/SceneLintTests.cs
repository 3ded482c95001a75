/*
 * Sweeps every registered scene for faults that no single feature test would notice: hook
 * failures, missing translations, empty pictures, controls too small to touch and toggles that
 * keep the wrong sprite. Scene names come from the world itself, so a newly installed scene is
 * covered without a change here. Objects are gathered from each root with inactive ones included,
 * which brings in closed panels and popups, and a failure names the object's path.
 */
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Platform;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;

namespace Tarnhold.Content.Tests;

/// <summary>Every scene builds and runs without a failure, and every caption it adds exists in both languages.</summary>
public sealed class SceneLintTests
{
    /// <summary>
    /// Builds a world only to read its scene names; each name becomes one case of the theory, which
    /// then builds a world of its own.
    /// </summary>
    public static TheoryData<string> SceneNames()
    {
        var world = NewWorld();
        return [.. world.SceneNames];
    }

    private static World NewWorld()
    {
        // A new data folder per world keeps saves from one case out of the next.
        var world = new World(new WorldOptions { App = new HeadlessApp { PersistentDataPath = Directory.CreateTempSubdirectory("tarnhold-lint").FullName } });
        GameContent.Install(world);
        return world;
    }

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void Scene_builds_runs_and_speaks_both_languages(string name)
    {
        var world = NewWorld();
        var failures = new List<HookFailure>();
        // Subscribed before the load, so that failures while the scene is being built are caught
        // too.
        world.HookFailed += failures.Add;
        var scene = world.LoadSceneNow(name);
        world.Run(2);

        Assert.Empty(failures);
        var captions = new List<Localized>();
        // One list serves all roots, which relies on GetAllInChildren adding to it and not
        // clearing it.
        foreach (var root in scene.Roots) root.GetAllInChildren(captions, includeInactive: true);
        Assert.All(captions, c =>
        {
            Assert.False(string.IsNullOrWhiteSpace(c.Caption.English), c.Object.Path);
            Assert.False(string.IsNullOrWhiteSpace(c.Caption.Korean), c.Object.Path);
        });
        var pictures = new List<Picture>();
        foreach (var root in scene.Roots) root.GetAllInChildren(pictures, includeInactive: true);
        Assert.All(pictures, p => Assert.True(p.Size.X > 0 && p.Size.Y > 0, p.Object.Path));
    }

    [Fact]
    public void Every_shipped_picture_is_a_sprite_with_a_size()
    {
        var world = NewWorld();
        var art = Assets.All.Count(p => p.StartsWith("art/", StringComparison.Ordinal));
        // Equal counts mean no file under art/ was left without a sprite.
        Assert.Equal(art, world.Sprites.All.Count);
        Assert.All(world.Sprites.All, s => Assert.True(s.Width > 0 && s.Height > 0, s.Name));
    }

    [Fact]
    public void Controls_are_large_enough_to_touch_and_texts_large_enough_to_read()
    {
        var world = NewWorld();
        foreach (var name in world.SceneNames.ToArray())
        {
            var scene = world.LoadSceneNow(name);
            // Collects Control, so the size rule holds for whatever derives from it, not just for
            // buttons.
            var buttons = new List<Control>();
            var labels = new List<Label>();
            foreach (var root in scene.Roots)
            {
                root.GetAllInChildren(buttons, includeInactive: true);
                root.GetAllInChildren(labels, includeInactive: true);
            }
            Assert.All(buttons, b => Assert.True(b.Size.X >= Metrics.MinControl && b.Size.Y >= Metrics.MinControl, b.Object.Path));
            Assert.All(labels, l => Assert.True(l.FontSize >= 36, l.Object.Path));
        }
    }

    [Fact]
    public void A_toggle_that_is_turned_off_shows_its_own_picture_again()
    {
        var world = NewWorld();
        foreach (var name in world.SceneNames.ToArray())
        {
            var scene = world.LoadSceneNow(name);
            world.Run(1);
            var toggles = new List<Toggle>();
            foreach (var root in scene.Roots) root.GetAllInChildren(toggles, includeInactive: true);
            foreach (var toggle in toggles)
            {
                // Skips toggles that cannot show the change: those already on, those with no
                // picture to swap and those with no checked sprite.
                if (toggle.IsOn || toggle.Target is not { } picture || toggle.Style.CheckedSprite is null) continue;
                var own = picture.Sprite;
                toggle.IsOn = true;
                // A toggle in a group is turned off by turning on another member, as a player
                // would do it. One without a group, or alone in it, is switched off directly.
                if (toggle.Group is { } group && group.Toggles.FirstOrDefault(t => t != toggle) is { } other) other.IsOn = true;
                else toggle.IsOn = false;
                Assert.False(toggle.IsOn, toggle.Object.Path);
                Assert.Same(own, picture.Sprite);
            }
        }
    }
}
