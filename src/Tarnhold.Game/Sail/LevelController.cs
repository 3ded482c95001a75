using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Routines;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Common;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Sail;

/// <summary>A path wave to release, in the controller's order.</summary>
public sealed class EnemyWaves
{
    public int idx_;
    public float timeToStart;
    public Template? wave;
}

/// <summary>The pick-ups that fall from the top of the view, and how often.</summary>
public sealed class Bonuses
{
    public Template? levelUp;
    public Template[] weaponBonus = [];
    public float timeForNewPowerup;
    public float timeForNewWeapon;
}

/// <summary>The planets that drift across the view, their speed and how often one comes.</summary>
public sealed class BackgroundPlanets
{
    public Template[] planets = [];
    public float speed;
    public float timeBetween;
}

/// <summary>
/// Fills a scene with path waves around the ship, weapon-power and weapon pick-ups from the top of the view, and
/// planets drifting behind. Its five routines have no starter here: the scene that carries it starts them. The
/// two wave routines run while <see cref="isTrue"/> is set; the others run as long as the controller does.
/// </summary>
public sealed class LevelController : Component
{
    public const string MainCameraName = "MainCamera";

    public static LevelController? instance { get => Singleton.Live(field); private set; }

    public EnemyWaves[] enemyWaves = [];
    public Bonuses bonuses = new();
    public BackgroundPlanets backgroundPlanets = new();
    public SceneObject[] WavePos = [];
    public Camera? mainCamera;
    public List<Template> planetsList = [];
    public List<Template> bonusesList = [];

    /// <summary>The wave routines may run while set.</summary>
    public bool isTrue;

    protected override void OnCreated() => instance ??= this;

    protected override void OnFirstFrame() => mainCamera = World.Find(MainCameraName)?.Get<Camera>();

    public void PlayStart() => isTrue = true;

    public void PlayEnd() => isTrue = false;

    /// <summary>Releases the waves in turn, two seconds apart, beginning with the second of the list.</summary>
    public IEnumerable<Wait> CreateEnemyWaveNew()
    {
        var i = 0;
        while (true)
        {
            if (!isTrue) yield break;
            if (!ClsData.G_IsPlay) isTrue = false;
            i = Next(i);
            Release(i);
            yield return Wait.Seconds(2);
        }
    }

    /// <summary>As <see cref="CreateEnemyWaveNew"/> a second apart, looking at the play flag before each wait.</summary>
    public IEnumerable<Wait> CreateEnemyPos()
    {
        var i = 0;
        while (true)
        {
            if (!isTrue) yield break;
            if (!ClsData.G_IsPlay) isTrue = false;
            yield return Wait.Seconds(1);
            i = Next(i);
            Release(i);
        }
    }

    /// <summary>A weapon-power pick-up at a random x along the top of the view, at each interval.</summary>
    public IEnumerable<Wait> PowerupBonusCreation()
    {
        yield return Wait.Seconds(bonuses.timeForNewPowerup);
        while (true)
        {
            if (SailRules.Ship() is not null) DropFromTop(bonuses.levelUp ?? throw new InvalidOperationException("No weapon-power pick-up is set."));
            yield return Wait.Seconds(bonuses.timeForNewPowerup);
        }
    }

    /// <summary>Each weapon pick-up once per round, in random order, at each interval.</summary>
    public IEnumerable<Wait> NewWeaponBonusCreation()
    {
        bonusesList.Clear();
        bonusesList.AddRange(bonuses.weaponBonus);
        var pick = World.Random.Range(0, bonusesList.Count);
        yield return Wait.Seconds(bonuses.timeForNewWeapon);
        while (true)
        {
            var template = bonusesList[pick];
            bonusesList.RemoveAt(pick);
            if (bonusesList.Count == 0) bonusesList.AddRange(bonuses.weaponBonus);
            DropFromTop(template);
            pick = World.Random.Range(0, bonusesList.Count);
            yield return Wait.Seconds(bonuses.timeForNewWeapon);
        }
    }

    /// <summary>A planet from the list at its own place every interval, each once per round, after ten seconds.</summary>
    public IEnumerable<Wait> BackgroundPlanetsCreation()
    {
        planetsList.Clear();
        planetsList.AddRange(backgroundPlanets.planets);
        yield return Wait.Seconds(10);
        while (true)
        {
            var pick = World.Random.Range(0, planetsList.Count);
            var template = planetsList[pick];
            var shape = template.Prototype;
            var planet = World.Spawn(template, null, shape.Position, shape.Rotation);
            planetsList.RemoveAt(pick);
            if (planetsList.Count == 0) planetsList.AddRange(backgroundPlanets.planets);
            planet.Require<Planets_Parent>().speed = backgroundPlanets.speed;
            yield return Wait.Seconds(backgroundPlanets.timeBetween);
        }
    }

    private int Next(int i)
    {
        if (enemyWaves.Length == 0) throw new InvalidOperationException("The level has no waves.");
        i++;
        return i == enemyWaves.Length ? 0 : i;
    }

    private void Release(int i)
    {
        var wave = enemyWaves[i].wave ?? throw new InvalidOperationException("Wave " + i + " has no template.");
        var at = SailRules.Ship()?.LocalPosition ?? throw new InvalidOperationException("No ship to release a wave around.");
        World.Spawn(wave, null, at);
    }

    private void DropFromTop(Template template)
    {
        var borders = PlayerMoving.instance?.borders ?? new Borders();
        var x = World.Random.Range(borders.minX, borders.maxX);
        var y = TopOfView() + ReachAbove(template);
        World.Spawn(template, null, new Vector3(x, y, 0));
    }

    private float TopOfView()
    {
        var camera = mainCamera ?? throw new InvalidOperationException("The level has no main camera.");
        return camera.ScreenToWorld(new Vector2(0, World.Screen.Height / 2)).Y;
    }

    /// <summary>
    /// How far a template's pictures reach above its own point, scale included: half the drawn height for a
    /// picture centred on it, whether the picture sits on the template's root or on a child (a pick-up's bobbing
    /// art); 0 without one. A drop put that far above the view's top edge comes in from out of sight.
    /// </summary>
    private static float ReachAbove(Template template)
    {
        var shape = template.Prototype;
        var pictures = new List<SpriteRenderer>();
        shape.GetAllInChildren(pictures, includeInactive: true);
        var top = 0f;
        foreach (var picture in pictures)
        {
            var half = MathF.Abs(picture.DrawnSize.Y * picture.Object.LossyScale.Y) / 2;
            top = MathF.Max(top, picture.Object.Position.Y - shape.Position.Y + half);
        }
        return top;
    }
}
