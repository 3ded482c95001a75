using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Common;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Sail;

/// <summary>
/// The scenery's sprite source and planet pool: it hands out random planet and meteor pictures and on its first
/// frame makes twelve hidden planet widgets, which register themselves with it.
/// </summary>
public sealed class ClsPlanetMgr : Component
{
    public static ClsPlanetMgr? instance { get => Singleton.Live(field); private set; }

    public SceneObject? ScrollViewCont;
    public Template? m_Planet;
    public SceneObject? End_Planet;
    public List<ClsPlanet> LstPlanetScript = [];
    public Sprite[] PlanetSpr = [];
    public Sprite[] MeteorSpr = [];
    private int pcnt;
    private int pcntM;

    protected override void OnCreated()
    {
        if (Singleton.Claim(instance, this)) instance = this;
    }

    protected override void OnFirstFrame()
    {
        pcnt = PlanetSpr.Length;
        pcntM = MeteorSpr.Length;
        CreatePlanet();
    }

    public void CreatePlanet() => LogMgr.Try("ClsPlanetMgr::CreatePlanet=", () =>
    {
        if (m_Planet is null) return;
        for (var i = 0; i < 12; i++)
        {
            var copy = World.Spawn(m_Planet, null, System.Numerics.Vector3.Zero);
            copy.SetParent(ScrollViewCont);
            copy.SetActive(false);
        }
    });

    public void AddPlanetToList(ClsPlanet script) => LstPlanetScript.Add(script);

    public void SetPlanet(int SactorCurr_) => LogMgr.Try("ClsPlanetMgr::SetPlanet=", DisablePlanet);

    public void DisablePlanet() => LogMgr.Try("ClsPlanetMgr::DisablePlanet=", () =>
    {
        foreach (var planet in LstPlanetScript) planet.SetPlanetActive(false);
    });

    public Sprite GetPlanetSprite() => PlanetSpr[World.DecorRandom.Range(0, pcnt)];

    public Sprite GetMeteorSprite() => MeteorSpr[World.DecorRandom.Range(0, pcntM)];

    /// <summary>Planet sprite <paramref name="Idx_"/>; an index past the end gives the second sprite.</summary>
    public Sprite GetPlanetSprite(int Idx_) => Idx_ < PlanetSpr.Length ? PlanetSpr[Idx_] : PlanetSpr[1];
}

/// <summary>A planet widget of the scenery; it registers itself with the planet manager when it is made.</summary>
public sealed class ClsPlanet : Component
{
    public SpriteRenderer? PlanetIcon;
    public SpriteRenderer? PlanetMiniMap;
    public Color PColor0 = Color.FromFloats(0, 0, 1, 1);
    public Color PColor9 = Color.FromFloats(0, 1, 0, 1);
    public Color PColor5 = Color.FromFloats(1, 0, 0, 1);

    // What the planet stands for and whether a click on it is being handled; set in the scene, read by no code yet.
#pragma warning disable CS0169
    private readonly int PlanetKind;
    private readonly int PlanetKind2;
    private readonly bool isWork;
#pragma warning restore CS0169

    protected override void OnCreated() => ClsPlanetMgr.instance?.AddPlanetToList(this);

    public void SetPlanetActive(bool Flag_)
    {
        Object.SetActive(Flag_);
        PlanetMiniMap?.Object.SetActive(Flag_);
    }

    public void SetPlanetPos(float x_, float y_) => Object.LocalPosition = new System.Numerics.Vector3(x_, y_, 0);

    public void SetPlanet(int idx) { }
}

/// <summary>A planet on a background tile: each redraw gives it a new picture, size and place in its tile.</summary>
public sealed class ClsBGUnit : Component
{
    public SpriteRenderer? PlanetIcon;

    public void SetClsBGUnit() => LogMgr.Try("ClsBGUnit::SetClsBGUnit=", () =>
    {
        if (PlanetIcon is not null && ClsPlanetMgr.instance is { } mgr) PlanetIcon.Sprite = mgr.GetPlanetSprite();
        GetScale(World.DecorRandom.Range(1, 6));
        var x = World.DecorRandom.Range(-0.55f, 0.55f);
        var y = World.DecorRandom.Range(-0.55f, 0.55f);
        Object.LocalPosition = new System.Numerics.Vector3(x, y, 0);
    });

    /// <summary>The tile is stretched to 27 × 38.5, so these scales keep a planet round.</summary>
    public void GetScale(int kind_) => Object.LocalScale = kind_ switch
    {
        1 => new(0.05f, 0.032f),
        2 => new(0.035f, 0.022f),
        3 => new(0.05f, 0.032f),
        4 => new(0.04f, 0.029f),
        _ => new(0.065f, 0.043f),
    };
}
