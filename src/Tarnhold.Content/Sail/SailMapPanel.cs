using System.Numerics;
using Tarnhold.Content.Theme;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Sail;
using static Tarnhold.Content.Theme.Ui;

namespace Tarnhold.Content.Sail;

public static partial class SailScene
{
    private static readonly Caption MapTitle = new("Sector map", "항로 지도");
    private static readonly Caption MapClose = new("Close", "닫기");

    // The planets of the first sector on the map's sheet, in reference pixels from its centre, with their names.
    private static readonly (Vector2 At, string Art, float Size, Caption Name)[] MapPlanets =
    [
        (new(-1120, -300), "sail-planet1", 190, new("Earth Dock", "지구 정거장")),
        (new(-760, 260), "sail-planet3", 150, new("Cinder", "신더")),
        (new(-330, -180), "sail-planet2", 170, new("Vesta Gate", "베스타 관문")),
        (new(100, 380), "sail-planet4", 210, new("Orun", "오룬")),
        (new(480, -320), "sail-planet1", 150, new("Kell", "켈")),
        (new(860, 200), "sail-planet3", 180, new("Marrow", "매로")),
        (new(1160, -260), "sail-planet4", 230, new("Andromeda", "안드로메다")),
    ];

    // The routes between them, by planet.
    private static readonly (int From, int To)[] MapRoutes = [(0, 1), (0, 2), (1, 3), (2, 3), (2, 4), (3, 5), (4, 5), (5, 6)];

    /// <summary>
    /// The sector map: a sheet of planets and routes that the arrows scroll and the zoom buttons scale, under the
    /// sector's title. The menu's map button opens it over the sail menu, as the other panels open.
    /// </summary>
    private static void AddSectorMap(Scene scene, Screens ui, ObjectMgr mgr, SailFlow flow)
    {
        var hub = ui.Hub;
        var title = Words("SactorName", "SACTOR 1", Metrics.BodyText, new Vector2(500, 70), Palette.Main, bold: true);
        var sheet = Group("PanMap1", MapSheet(out var planets, out var lines));
        var map = new ClsMapMgr
        {
            ScrollViewCont = sheet,
            m_MapShip = MapShip,
            SactorName = title.Require<Label>(),
            LstMapScript = planets,
            LstLineScript = lines,
        };
        var older = new SpaceMap();
        var view = new SceneObject("MapView").With(new ScrollView { Size = new Vector2(1200, 1320), Vertical = false, Horizontal = false }).WithChildren(sheet);
        var panel = Panel("PanMap", new Vector2(1320, 1860),
            Text("Title", MapTitle, Metrics.TitleText * 0.8f, new Vector2(700, 110), Palette.Text, bold: true).At(-230, 820),
            title.At(-230, 730),
            Button("BtnExitMap", MapClose, () =>
            {
                older.BtnExitMap_Click();
                flow.ClosePanels();
            }, Look.Quiet, new Vector2(300, 130)).At(440, 800),
            Box("Well", new Vector2(1220, 1340), Color.Hex("#0b1a3a")).At(0, -20),
            view.At(0, -20),
            SailTemplates.IconButton("BtnMapPrev", "board_arrow", older.BtnR_Click).At(-520, -820),
            SailTemplates.IconButton("BtnMapNext", "board_arrow", older.BtnL_Click).At(-340, -820),
            MapZoom("BtnMapZoomOut", "−", hub.MapScaleDown).At(340, -820),
            MapZoom("BtnMapZoomIn", "+", hub.MapScaleUp).At(520, -820)).At(0, 80);
        // The arrows' picture points up: one turns to the left, the other to the right.
        Named(panel, "BtnMapPrev").Children[0].LocalRotation = 90;
        Named(panel, "BtnMapNext").Children[0].LocalRotation = -90;
        older.m_PanMapMain = panel;
        mgr.PanMap = panel;
        ui.Canvas.WithChildren(panel);
        panel.SetSiblingIndex(0);

        var button = SailTemplates.IconButton(SpaceMap.ButtonName, "sail-icon-map", () =>
        {
            mgr.MenuMapClick();
            older.ButtonMessage(Named(ui.Menu, SpaceMap.ButtonName));
            ui.Menu.SetActive(panel.ActiveSelf != true);
        });
        ui.Menu.WithChildren(button.At(590, 1150));
        scene.Add(new SceneObject("SectorMap").With(map).With(older).With(new MapBehindOpening { Mgr = mgr }));
    }

    private static SceneObject MapSheet(out List<ClsMapPlanet> planets, out List<ClsMapLine> lines)
    {
        var sheet = new List<SceneObject>();
        lines = [];
        planets = [];
        foreach (var (from, to) in MapRoutes)
        {
            var line = new ClsMapLine { imageRectTransform = new Picture { Sprite = Art("pixel"), Color = Palette.Core.WithAlpha(0.55f), BlocksPointer = false } };
            var o = new SceneObject("Line" + from + to).With(line).WithChildren(new SceneObject("Image").With(line.imageRectTransform));
            LayLine(o, line.imageRectTransform, MapPlanets[from].At, MapPlanets[to].At);
            lines.Add(line);
            sheet.Add(o);
        }
        for (var i = 0; i < MapPlanets.Length; i++)
        {
            var (at, art, size, name) = MapPlanets[i];
            var planet = new ClsMapPlanet();
            var o = new SceneObject("Planet" + i).With(planet).WithChildren(
                Image("Icon", art, new Vector2(size, size)),
                Text("Name", name, Metrics.SmallText, new Vector2(340, 60), Palette.Text, bold: true).At(0, -size / 2 - 40));
            planet.PlanetIcon = Named<Picture>(o, "Icon");
            planet.PlanetName = Named<Label>(o, "Name");
            planet.SetPlanetPos(at.X, at.Y);
            planets.Add(planet);
            sheet.Add(o);
        }
        return Group("Sheet", [.. sheet]);
    }

    /// <summary>A route's image from one planet to the other: as long as the route, turned along it, 10 pixels thick.</summary>
    private static void LayLine(SceneObject line, Picture image, Vector2 a, Vector2 b)
    {
        var d = b - a;
        line.LocalPosition = new Vector3(a, 0);
        image.Size = new Vector2(d.Length(), 10);
        image.Object.LocalRotation = MathF.Atan2(d.Y, d.X) * 57.29578f;
        image.Object.LocalPosition = new Vector3(d / 2, 0);
    }

    private static SceneObject MapZoom(string name, string caption, Action onClick)
    {
        var size = new Vector2(150, 150);
        var picture = new Picture { Sprite = Art(Look.Quiet.Sprite), Size = size, BlocksPointer = true };
        var button = new Button { Size = size, Style = Look.Quiet.Style, Target = picture };
        button.Clicked += onClick;
        return new SceneObject(name).With(picture).With(button)
            .WithChildren(Words("Caption", caption, Metrics.TitleText, size - new Vector2(20, 20), Palette.Text, bold: true).At(0, 6));
    }

    /// <summary>The ship's marker on the map, made once and kept hidden.</summary>
    private static readonly Template MapShip = new("SailMapShip", static () =>
        new SceneObject("SailMapShip").With(new Picture { Sprite = Art("sail-marker"), Size = new Vector2(90, 90), BlocksPointer = false }));
}

/// <summary>
/// The opening leaves the sector map switched on under the logo and the story; it is put away while either shows,
/// so that the map opens only from the menu.
/// </summary>
public sealed class MapBehindOpening : Component
{
    public required ObjectMgr Mgr { get; init; }

    protected override void OnAfterFrame()
    {
        if (Mgr.PanMap is { ActiveSelf: true } map && (Mgr.PanLogo?.ActiveSelf == true || Mgr.PanStart?.ActiveSelf == true)) map.SetActive(false);
    }
}
