using Tarnhold.Engine.Audio;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Defence;

/// <summary>The main menu: its ground, its sound and its start-up, on which the menus will stand.</summary>
public static class MenuScene
{
    public const string Name = "TarnholdMenu";

    public static void Build(Scene scene)
    {
        var world = scene.World;
        var settings = SettingsPanel.Build();
        scene.Add(Screen("Canvas", 0, LogoScene.Ground(), settings.Root.Hidden()));

        SoundClip Clip(string name) => world.Audio.Find(name) ?? throw new InvalidOperationException($"No sound is called \"{name}\".");
        var music = new SceneObject("Music").With(new AudioSource { Loop = true });
        var effects = new SceneObject("Effects").With(new AudioSource());
        var uiMusic = new SceneObject("InterfaceMusic").With(new AudioSource { Loop = true });
        var uiEffects = new SceneObject("InterfaceEffects").With(new AudioSource());

        // The start-up loads the play settings before the text tables choose their language, and sets the
        // settings panel from the loaded settings through the sound manager.
        scene.Add(new SceneObject("Managers")
            .With(new LogMgr())
            .With(new ClsFile())
            .With(new SoundManager
            {
                backgroundMusic = [Clip("music1")],
                coin = Clip("coin"),
                bonus = Clip("pop"),
                explosion = [Clip("bomb")],
                shortLazer = Clip("shot_laser"),
                shortLazer3 = Clip("shot_light"),
                rocket = Clip("shot_heavy"),
                ray = Clip("shot_laser"),
                audioSourceBgm = music.Require<AudioSource>(),
                audioSourceEffect = effects.Require<AudioSource>(),
                SliderBGM = settings.SliderBGM,
                SliderFX = settings.SliderFX,
                LangK = settings.LangK,
                LangE = settings.LangE,
                Speed1 = settings.Speed1,
                Speed2 = settings.Speed2,
                Speed3 = settings.Speed3,
            })
            .With(new ClsStart())
            .With(new ClsLang())
            .WithChildren(music, effects));

        scene.Add(new SceneObject("InterfaceSound")
            .With(new ClsSoundManager
            {
                backgroundMusic = [Clip("music1"), Clip("music1")],
                playMusic = [Clip("music2"), Clip("music2")],
                AClipBtn = Clip("click"),
                AClipClose = Clip("close"),
                AClipPop = Clip("pop"),
                AClipLose = Clip("error"),
                audioSourceBgm = uiMusic.Require<AudioSource>(),
                audioSourceEffect = uiEffects.Require<AudioSource>(),
            })
            .WithChildren(uiMusic, uiEffects));

        // Every button of the menus clicks through the interface player, under the effect setting.
        world.Ui.ButtonClicked -= ClickSound;
        world.Ui.ButtonClicked += ClickSound;
    }

    private static void ClickSound(Engine.Widgets.Pressable _) => ClsSoundManager.instance?.PlaySound("AClipBtn");
}
