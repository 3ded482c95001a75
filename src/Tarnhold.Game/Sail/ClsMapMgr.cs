using System.Globalization;
using System.Numerics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Engine.Widgets;
using Tarnhold.Game.Common;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Sail;

/// <summary>
/// The sector map's view: it zooms the map's content in nine steps, hides the planet icons and lines for a new
/// sector, writes the sector's title and keeps the ship marker. The icons and lines themselves come from the scene.
/// </summary>
public sealed class ClsMapMgr : Component
{
    public const int MinScale = 1, MaxScale = 9, DefaultScale = 4;

    // The content's scale at each zoom step from 1 to 9.
    private static readonly float[] Scales = [0.4f, 0.6f, 0.8f, 1.0f, 1.1f, 1.2f, 1.3f, 1.4f, 1.5f];

    public static ClsMapMgr? instance { get => Singleton.Live(field); private set; }

    /// <summary>The content that the zoom scales; it also holds the ship marker.</summary>
    public SceneObject? ScrollViewCont;

    public Template? m_Planet;
    public Template? m_Line;
    public Template? m_MapShip;
    private SceneObject? m_MapShip_;
    public Label? SactorName;
    public List<ClsMapPlanet> LstMapScript = [];
    public List<ClsMapLine> LstLineScript = [];
    public SceneObject?[] pathPoints = [];
    /// <summary>The debug curve's colour, red, green, blue and alpha from 0 to 1: yellow.</summary>
    public Vector4 pathColor = new(1f, 0.92156863f, 0.015686275f, 1f);
    private int mapScale_ = DefaultScale;

    public int MapScale => mapScale_;

    public SceneObject? MapShip => m_MapShip_;

    public static float ScaleOf(int step) => step is >= MinScale and <= MaxScale ? Scales[step - 1] : 1f;

    protected override void OnCreated()
    {
        if (Singleton.Claim(instance, this)) instance = this;
    }

    protected override void OnFirstFrame()
    {
        pathPoints = new SceneObject?[2];
        CreateMap();
    }

    public void CreateMap()
    {
        try
        {
            var ship = World.Spawn(m_MapShip ?? throw new InvalidOperationException("The map has no ship marker."), null, Vector3.Zero);
            m_MapShip_ = ship;
            ship.SetParent(ScrollViewCont, keepWorldPosition: true);
            ship.SetActive(false);
        }
        catch (Exception e)
        {
            LogMgr.ShowLog("ClsMapMgr::CreateMap=" + e.Message, true, 1);
        }
    }

    public void MapScaleUp()
    {
        mapScale_ = Math.Min(mapScale_ + 1, MaxScale);
        SetMapScale();
    }

    public void MapScaleDown()
    {
        mapScale_ = Math.Max(mapScale_ - 1, MinScale);
        SetMapScale();
    }

    public void SetMapScale()
    {
        var s = ScaleOf(mapScale_);
        ScrollViewCont?.LocalScale = new Vector2(s, s);
    }

    public void SetPlanet(int SactorCurr_)
    {
        try
        {
            DisableLine();
            DisablePlanet();
            SactorName!.Text = "SACTOR " + SactorCurr_.ToString(CultureInfo.InvariantCulture);
            SetMapPlayer();
        }
        catch (Exception e)
        {
            LogMgr.ShowLog("ClsMapMgr::SetPlanet=" + e.Message, true, 1);
        }
    }

    public void DisableLine()
    {
        try
        {
            foreach (var line in LstLineScript) line.SetLineActive(false);
        }
        catch (Exception e)
        {
            LogMgr.ShowLog("ClsMapMgr::DisableLine=" + e.Message, true, 1);
        }
    }

    public void DisablePlanet()
    {
        try
        {
            foreach (var planet in LstMapScript) planet.SetPlanetActive(false);
        }
        catch (Exception e)
        {
            LogMgr.ShowLog("ClsMapMgr::DisablePlanet=" + e.Message, true, 1);
        }
    }

    /// <summary>Shows the ship marker and hides it again at once: it ends hidden.</summary>
    public void SetMapPlayer()
    {
        m_MapShip_?.SetActive(true);
        m_MapShip_?.SetActive(false);
    }

    public Vector3[] CreatePoints(Vector3[] path) => SailSpline.CreatePoints(path);

    public Vector3 Interpolate(Vector3[] path, float t) => SailSpline.Interpolate(path, t);

    // Operations with no effect: the lists come from the scene, and debug drawing belongs to an editing tool (the
    // curve through a path, which only such a tool would show, is drawn nowhere here).
    public void DrawPath(SceneObject[] path)
    {
    }

    public void AddMapToList(ClsMapPlanet script)
    {
    }

    public void AddLineToList(ClsMapLine script)
    {
    }

    public void OnDrawGizmos()
    {
    }
}

/// <summary>A planet icon of the sector map; only its activation is used.</summary>
public sealed class ClsMapPlanet : Component
{
    public Picture? PlanetIcon;
    public Label? PlanetName;

    // What the planet stands for, set in the scene; no code reads it yet.
#pragma warning disable CS0169
    private readonly int PlanetKind;
    private readonly int PlanetKind2;
    private readonly bool isWork;
#pragma warning restore CS0169

    public void SetPlanetActive(bool Flag_) => Object.SetActive(Flag_);

    public void SetPlanet(int idx)
    {
        try
        {
            SetPlanetActive(true);
        }
        catch (Exception e)
        {
            LogMgr.ShowLog("ClsMapPlanet::SetPlanet=" + e.Message, true, 1);
        }
    }

    public void SetPlanetPos(float x_, float y_) => Object.LocalPosition = new Vector3(x_, y_, 0);
}

/// <summary>A straight line of the sector map: an image stretched from one end point to the other.</summary>
public sealed class ClsMapLine : Component
{
    /// <summary>The image that forms the line, a child of the line's object.</summary>
    public Picture? imageRectTransform;

    private float lineWidth = 5;
    private Vector3 pointA;
    private Vector3 pointB;

    public float LineWidth => lineWidth;

    protected override void OnFirstFrame()
    {
        lineWidth = 5;
        pointA = Vector3.Zero;
        pointB = Vector3.Zero;
    }

    public void SetLineActive(bool Flag_) => Object.SetActive(Flag_);

    public void SetLine(int idx)
    {
        try
        {
            pointA = Vector3.Zero;
            pointB = Vector3.Zero;
            Layout();
            SetLineActive(true);
        }
        catch (Exception e)
        {
            LogMgr.ShowLog("ClsMapLine::SetLine=" + e.Message, true, 1);
        }
    }

    public void Update222() => Layout();

    /// <summary>
    /// The image is as long as the line and <see cref="lineWidth"/> thick, turned along it and starting at its left
    /// edge's middle: its centre sits half a length from the first end.
    /// </summary>
    private void Layout()
    {
        var image = imageRectTransform ?? throw new InvalidOperationException("The line has no image.");
        var d = pointB - pointA;
        var length = new Vector2(d.X, d.Y).Length();
        image.Size = new Vector2(length, lineWidth);
        var angle = MathF.Atan2(d.Y, d.X) * 57.29578f;
        Object.LocalPosition = pointA;
        image.Object.LocalRotation = angle;
        image.Object.LocalPosition = new Vector3(d.X / 2, d.Y / 2, 0);
    }
}
