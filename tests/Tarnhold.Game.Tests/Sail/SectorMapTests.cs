/*
 * Covers the two sector map components, ClsMapMgr and SpaceMap, together with their lines,
 * planets, angles and curves. Map() builds one scene in which both managers sit on the same object
 * and work on the same content sheet, then loads it and steps once so that their start code has
 * run. The tests then call the button handlers directly and read back the sheet, the marker and
 * the flags in p_var. SpaceMap also keeps its panel and button in static fields, so these tests
 * share the game state collection.
 */
using System.Numerics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Sail;
using Tarnhold.Game.Tests.State;

namespace Tarnhold.Game.Tests.Sail;

[Collection(GameState.Name)]
public sealed class SectorMapTests : IDisposable
{
    private readonly SaveFolder folder = new();

    private World World => folder.World;

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The three locals are filled by the scene callback, which runs during LoadSceneNow. They are
    /// null until then, so the order register, load, step, return matters.
    /// </summary>
    private (ClsMapMgr Map, SpaceMap Older, SceneObject Sheet) Map()
    {
        ClsMapMgr map = null!;
        SpaceMap older = null!;
        SceneObject sheet = null!;
        World.RegisterScene("Map", scene =>
        {
            sheet = new SceneObject(SpaceMap.PanelName);
            var lines = Enumerable.Range(0, 2).Select(i => new SceneObject("Line" + i).With(new ClsMapLine { imageRectTransform = new Picture() })).ToArray();
            // The picture sits on a child of the line, so it can be sized and turned without
            // turning the line's own object.
            foreach (var l in lines) l.WithChildren(new SceneObject("Image").With(l.Require<ClsMapLine>().imageRectTransform!));
            var planets = Enumerable.Range(0, 3).Select(i => new SceneObject("Planet" + i).With(new ClsMapPlanet())).ToArray();
            sheet.WithChildren(lines).WithChildren(planets);
            var button = new SceneObject(SpaceMap.ButtonName);
            // Hidden before the scene starts, so that a test can see the map itself find and show
            // it.
            button.SetActive(false);
            var main = new SceneObject("PanMap").WithChildren(sheet);
            map = new ClsMapMgr
            {
                ScrollViewCont = sheet,
                m_MapShip = new Template("Marker", static () => new SceneObject("Marker")),
                SactorName = new Label(),
                LstLineScript = [.. lines.Select(static l => l.Require<ClsMapLine>())],
                LstMapScript = [.. planets.Select(static p => p.Require<ClsMapPlanet>())],
            };
            older = new SpaceMap { m_PanMapMain = main };
            scene.Add(main, button, new SceneObject("Title").With(map.SactorName), new SceneObject("Managers").With(map).With(older));
        });
        World.LoadSceneNow("Map");
        // Without this step the managers have not started, and the marker made from the template
        // would not be there yet.
        World.Step();
        return (map, older, sheet);
    }

    /// <summary>
    /// The map starts at step 4, which is scale 1.0. Nine clicks either way overrun the table and
    /// stop at 9 or 1. The scales are not evenly spaced: step 3 is 0.8, step 5 is 1.1.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 1.0f)]
    [InlineData(1, 5, 1.1f)]
    [InlineData(-1, 3, 0.8f)]
    [InlineData(9, 9, 1.5f)]
    [InlineData(-9, 1, 0.4f)]
    public void The_zoom_steps_between_one_and_nine_and_scales_the_content_by_its_table(int steps, int step, float scale)
    {
        var (map, _, sheet) = Map();
        for (var i = 0; i < Math.Abs(steps); i++)
        {
            if (steps > 0) map.MapScaleUp();
            else map.MapScaleDown();
        }
        Assert.Equal(step, map.MapScale);
        // The scale is checked only after a click, since the row with no steps has not asked for
        // one to be applied.
        if (steps != 0) Assert.Equal(new Vector2(scale, scale), sheet.LocalScale);
        // Step 0 lies below the lowest step the buttons reach, and it reads as scale 1.0.
        Assert.Equal(1.0f, ClsMapMgr.ScaleOf(0));
    }

    [Fact]
    public void A_new_sector_hides_every_line_and_planet_titles_the_map_and_keeps_the_marker_hidden()
    {
        var (map, _, sheet) = Map();
        Assert.NotNull(map.MapShip);
        Assert.Same(sheet, map.MapShip!.Parent);
        map.SetPlanet(3);
        Assert.All(map.LstLineScript, static l => Assert.False(l.Object.ActiveSelf));
        Assert.All(map.LstMapScript, static p => Assert.False(p.Object.ActiveSelf));
        Assert.Equal("SACTOR 3", map.SactorName!.Text);
        Assert.False(map.MapShip.ActiveSelf);
        // Setting a planet on a cell shows that cell again after the sector change has hidden them
        // all.
        map.LstMapScript[1].SetPlanet(7);
        Assert.True(map.LstMapScript[1].Object.ActiveSelf);
    }

    /// <summary>
    /// A step that would pass the limit stops on it: 720 + 50 would be 770 but gives 740. A sheet
    /// already beyond the limit is pulled back, so 800 also gives 740.
    /// </summary>
    [Theory]
    [InlineData(true, 720, 740)]
    [InlineData(true, 740, 740)]
    [InlineData(true, 800, 740)]
    [InlineData(false, -700, -720)]
    [InlineData(false, -720, -720)]
    [InlineData(false, -800, -720)]
    [InlineData(false, 0, -50)]
    public void The_arrows_scroll_the_map_in_steps_of_fifty_within_its_limits(bool right, float from, float to)
    {
        var (_, older, sheet) = Map();
        sheet.LocalPosition = new Vector3(from, 30, 5);
        if (right) older.BtnR_Click();
        else older.BtnL_Click();
        // The height is kept while z is set to 0, which is why the sheet starts with z at 5.
        Assert.Equal(new Vector3(to, 30, 0), sheet.LocalPosition);
    }

    [Fact]
    public void The_map_finds_its_hidden_panel_and_button_opens_on_its_own_button_only_and_closes()
    {
        var (_, older, sheet) = Map();
        Assert.Same(sheet, SpaceMap.objPanMap1);
        // The map level shows the button, hidden as it was.
        Assert.True(SpaceMap.objPanBtn1!.ActiveSelf);
        sheet.SetActive(false);
        // This object is not the map's own button, so the hidden sheet must stay hidden. The same
        // call with the object the map found then opens it.
        older.ButtonMessage(new SceneObject("btnmapt1"));
        Assert.False(sheet.ActiveSelf);
        older.ButtonMessage(SpaceMap.objPanBtn1);
        Assert.True(sheet.ActiveSelf);
        // Set by hand so that closing has a flag to clear. Closing hides the main panel, which is
        // the parent of the sheet, and puts the start planet back to -1.
        p_var.IsShowMap = true;
        older.BtnExitMap_Click();
        Assert.False(p_var.IsShowMap);
        Assert.False(older.m_PanMapMain!.ActiveSelf);
        Assert.Equal(-1, p_var.MapPlanet_Start);
    }

    [Theory]
    [InlineData(0, 0, 1, 1, 45)]
    [InlineData(3, 3, 3, 3, 0)]
    [InlineData(0, 0, -1, 0, 180)]
    public void The_angle_between_two_points_is_in_degrees(float x1, float y1, float x2, float y2, double degrees)
    {
        Assert.Equal(degrees, new SpaceMap().getAngle(x1, y1, x2, y2), 6);
    }

    /// <summary>
    /// Points are given as latitude, then longitude, and degrees run clockwise from north: ten
    /// degrees of longitude to the east is 90, ten of latitude to the south is 180.
    /// </summary>
    [Theory]
    // Equal points have no bearing: the law of cosines divides by zero there, and the answer is 0.
    [InlineData(37.5, 127.0, 37.5, 127.0, 0)]
    [InlineData(0, 0, 10, 0, 0)]
    [InlineData(0, 0, 0, 10, 90)]
    // 270 less a hair, truncated.
    [InlineData(0, 10, 0, 0, 269)]
    [InlineData(10, 0, 0, 0, 180)]
    public void The_bearing_from_one_point_to_another_is_in_whole_degrees(double lat1, double lon1, double lat2, double lon2, short bearing)
    {
        Assert.Equal(bearing, new SpaceMap().bearingP1toP2(lat1, lon1, lat2, lon2));
    }

    [Fact]
    public void The_curve_pads_an_open_path_and_runs_from_its_first_point_to_its_last()
    {
        // The curve methods need neither a scene nor any start code, so a bare instance will do.
        var map = new ClsMapMgr();
        var pts = map.CreatePoints([new(0, 0, 0), new(1, 0, 0), new(2, 0, 0)]);
        // The added ends mirror the path: 2 * 0 - 1 = -1 in front and 2 * 2 - 1 = 3 behind. They
        // shape the curve but are not on it, so 0 and 1 land on the second and the second last
        // point.
        Assert.Equal([new(-1, 0, 0), new(0, 0, 0), new(1, 0, 0), new(2, 0, 0), new(3, 0, 0)], pts);
        Assert.Equal(new Vector3(0, 0, 0), map.Interpolate(pts, 0));
        Assert.Equal(new Vector3(2, 0, 0), map.Interpolate(pts, 1));
    }

    [Fact]
    public void A_line_between_equal_points_has_no_length_and_no_turn()
    {
        var (map, _, _) = Map();
        var line = map.LstLineScript[0];
        // Turned beforehand, so that the zero read below must come from SetLine and not from an
        // untouched picture.
        line.imageRectTransform!.Object.LocalRotation = 30;
        line.SetLine(0);
        // The width is the distance between the points, here 0, while the thickness stays 5.
        Assert.Equal(new Vector2(0, 5), line.imageRectTransform.Size);
        Assert.Equal(0f, line.imageRectTransform.Object.LocalRotation);
        Assert.True(line.Object.ActiveSelf);
    }
}
