/*
 * Exercises small menu components, each alone in a world without the menu manager. Most tests hand
 * their component to Place, which spawns it in an empty scene and runs a frame; the music switch
 * and the ranked cell register scenes of their own because several components share an object
 * there. After that a test calls the component as a button would and reads its widgets, ClsData or
 * the error log. A component that lacks something it needs is expected to log the failure, not to
 * throw.
 */
using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Menus;
using Tarnhold.Game.State;
using Tarnhold.Game.Tests.State;

namespace Tarnhold.Game.Tests.Menus;

[Collection(GameState.Name)]
public sealed class PopupCounterTests : IDisposable
{
    private readonly SaveFolder folder = new();

    public void Dispose()
    {
        // Objects are destroyed before the folder that owns their world; the copies allow the
        // lists to change meanwhile.
        foreach (var scene in folder.World.Scenes.ToArray())
        {
            foreach (var root in scene.Roots.ToArray()) root.DestroyNow();
        }
        folder.Dispose();
    }

    /// <summary>
    /// Puts the component on an object named after its type, with the given children below it. The
    /// empty scene is made on first use only, so a second call joins the first one's scene. The
    /// closing frame lets start-up hooks run before the component is returned.
    /// </summary>
    private T Place<T>(T component, params SceneObject[] children) where T : Component
    {
        if (folder.World.ActiveScene is null)
        {
            folder.World.RegisterScene("Rig", _ => { });
            folder.World.LoadSceneNow("Rig");
        }
        folder.World.Spawn(new SceneObject(typeof(T).Name).With(component).WithChildren(children));
        folder.World.Step();
        return component;
    }

    [Fact]
    public void The_switchboard_toggles_and_notes_its_popups_and_a_missing_one_is_logged()
    {
        var load = new SceneObject("SprDataLoad");
        var up1 = new SceneObject("SprVersionUP1");
        var popups = Place(new PopUPMgr { SprDataLoad = load, SprVersionUP1 = up1 }, load, up1);
        // The popup starts out active, so the first toggle hides it and the second shows it; the
        // flag follows each time.
        popups.SetDataLoadSelect();
        Assert.Equal((false, false), (load.ActiveSelf, ClsData.G_PopUpFlag1));
        popups.SetDataLoadSelect();
        Assert.Equal((true, true), (load.ActiveSelf, ClsData.G_PopUpFlag1));

        // In mode 3 the click leaves the popups open; in mode 1 it closes both.
        ClsData.G_GameMode = 3;
        popups.GoToListClick();
        Assert.True(load.ActiveSelf);
        ClsData.G_GameMode = 1;
        popups.GoToListClick();
        Assert.Equal((false, false), (load.ActiveSelf, up1.ActiveSelf));

        // No quit popup is set either, yet the flag is raised and nothing is logged: the single
        // entry checked below belongs to the save popup alone.
        popups.SetSprGameQuitStart(true);
        Assert.True(ClsData.G_PopUpFlag3);
        popups.SetDataSaveSelectFalse(); // no such popup in this scene
        Assert.StartsWith("PopUPMgr::SetDataSaveSelectFalse=", Assert.Single(folder.Logged));
    }

    /// <summary>
    /// Anything short of 1 counts as off and the slider snaps back, so 0.99 ends as 0 with volume
    /// 0, while 1 gives volume 100.
    /// </summary>
    [Theory]
    [InlineData(1f, true, 100f)]
    [InlineData(0.99f, false, 0f)]
    public void The_music_switch_is_on_only_at_exactly_one(float value, bool on, float volume)
    {
        // Reuses a sprite already registered under the name and makes a 10 by 10 one otherwise.
        Sprite S(string n) => folder.World.Sprites.Find(n) ?? folder.World.Sprites.Register(n, 10, 10);
        var btn = new Picture();
        var slider = new Slider { Size = new Vector2(100, 20) };
        var music = new ClsMusicMgr { BtnEnabled = S("on"), BtnDisabled = S("off"), BGEnabled = S("bgon"), BGDisabled = S("bgoff"), Btn = btn, BG = new Picture() };
        // The slider is not among the fields set above; it shares the object with the switch.
        folder.World.RegisterScene("Music", s => s.Add(new SceneObject("Switch").With(slider).With(music).With(btn)));
        folder.World.LoadSceneNow("Music");
        folder.World.Step();
        slider.Value = value;
        music.SwitchMusic();
        Assert.Equal((on, volume, on ? 1f : 0f, on ? "on" : "off"), (ClsData.SoundSetting.BgmEffect, ClsData.SoundSetting.BgmVolume, slider.Value, btn.Sprite!.Name));
    }

    [Fact]
    public void A_rising_number_shows_where_it_is_put_and_parks_after_its_time()
    {
        var label = new Label();
        var money = Place(new AddMoney { txtvalue_ = label }, new SceneObject("Text").With(label));
        // Before its first use the number is already parked, empty and inactive, the same state it
        // must return to.
        Assert.Equal((RisingNumber.Parked, "", false), (money.Object.LocalPosition, label.Text, money.IsActived));
        money.SetAddMoney(-5, new Vector2(10, 20));
        folder.World.Step();
        Assert.Equal(("-5", true), (label.Text, money.IsActived));
        // After a single frame it is already above the height of 20 it was put at, so the rise
        // begins at once.
        Assert.True(money.Object.LocalPosition.Y > 20);
        folder.World.Run(1.2);
        Assert.Equal((RisingNumber.Parked, "", false), (money.Object.LocalPosition, label.Text, money.IsActived));
    }

    /// <summary>
    /// The object's name serves as the rank: 3 blinks and 0 does not.
    /// </summary>
    [Theory]
    [InlineData("0", false)]
    [InlineData("3", true)]
    public void A_ranked_cell_with_no_rescue_text_blinks_once(string name, bool blinks)
    {
        var b1 = new SceneObject("B1");
        var b2 = new SceneObject("B2");
        // Both blink objects start hidden, as does the lock further down, so finding one active
        // proves that the cell switched it on.
        b1.SetActive(false);
        b2.SetActive(false);
        var rescue = new Label();
        var cell = new CellAni { txtRank = new Label(), txtRescue = rescue, ImgMaxAnimal = new Picture(), ImgLock = new Picture(), ObjB1 = b1, ObjB2 = b2 };
        var root = new SceneObject(name).With(cell).WithChildren(b1, b2, new SceneObject("R").With(cell.txtRank).With(rescue),
            new SceneObject("Img").With(cell.ImgMaxAnimal), new SceneObject("Lock").With(cell.ImgLock));
        cell.ImgLock.Object?.SetActive(false);
        folder.World.RegisterScene("Cell", s => s.Add(root));
        folder.World.LoadSceneNow("Cell");
        folder.World.Step();
        // Two frames pass before the check, and 0.6 seconds later the blink must be over.
        folder.World.Step();
        Assert.Equal((name, blinks, true), (cell.txtRank.Text, b1.ActiveSelf, cell.ImgLock.Object!.ActiveSelf));
        folder.World.Run(0.6);
        Assert.False(b1.ActiveSelf);
    }

    [Fact]
    public void The_ranking_popups_close_button_hides_it()
    {
        var popup = new SceneObject("PopUPRanking");
        var close = Place(new ClsRankClose { PopUPRanking = popup }, popup);
        close.PopRankingCloseClick();
        Assert.False(popup.ActiveSelf);
        Assert.Empty(folder.Logged);
    }

    [Fact]
    public void The_test_panel_only_raises_the_best_day()
    {
        var test = Place(new ClsTest());
        // Day 4 is below the best of 9 and changes nothing; day 12 is above it and becomes the new
        // best.
        ClsData.RaceInfo.Wave = 4;
        ClsData.RaceInfo.WaveMax = 9;
        test.SetWaveLevel();
        Assert.Equal(9, ClsData.RaceInfo.WaveMax);
        ClsData.RaceInfo.Wave = 12;
        test.SetWaveLevel();
        Assert.Equal(12, ClsData.RaceInfo.WaveMax);
    }

    [Fact]
    public void A_training_cell_names_its_wave_and_only_a_startable_one_reaches_the_ship_manager()
    {
        Sprite S(string n) => folder.World.Sprites.Find(n) ?? folder.World.Sprites.Register(n, 10, 10);
        var name = new Label { Text = "old" };
        var icon = new Picture();
        var cell = Place(new ClsTraning { TraningName_ = name, Icon = icon, Sicon_ = [S("open"), S("locked")] },
            new SceneObject("Name").With(name), new SceneObject("Icon").With(icon));
        // The first argument is the kind, the second the wave. Kind 2 takes the second icon and
        // leaves the old text; kind 1 takes the first icon and writes the wave into the name.
        cell.SetTraningInit(2, 9);
        Assert.Equal(("old", "locked"), (name.Text, icon.Sprite!.Name));
        cell.OnClick(); // kind 2: nothing asked of the ship manager, which this scene does not have
        Assert.Empty(folder.Logged);
        cell.SetTraningInit(1, 7);
        Assert.Equal(("WAVE 7 START", "open"), (name.Text, icon.Sprite!.Name));
        // Kind 1 does ask for the ship manager. This scene has none, so the handler catches the
        // failure and logs it once.
        cell.OnClick();
        Assert.StartsWith("ClsTraning::OnClick=", Assert.Single(folder.Logged));
    }
}
