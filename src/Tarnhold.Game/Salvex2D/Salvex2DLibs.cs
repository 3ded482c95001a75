using System.Numerics;
using Tarnhold.Engine.Scenes;

namespace Salvex2DNameSpace;

/// <summary>
/// The kit's scene-wide holder of the guide-line template, and its angle, vector and child-removal helpers.
/// Angles are degrees, counter-clockwise from +x.
/// </summary>
public sealed class Salvex2DLibs : Component
{
    public const string ObjectName = "Salvex2DLibs";

    /// <summary>Where the guide-line template is kept among the kit's templates.</summary>
    public const string DirectionObjectPath = "Prefabs\\ProjectileDirectionPoint";

    private const float RadToDeg = 57.29578f;
    private const float DegToRad = 0.017453292f;

    // One past the most children a weapon ever has; more means something keeps adding them.
    private const int MaxRemovals = 10002;

    private static readonly Dictionary<string, Template> Resources = new(StringComparer.Ordinal);

    public static SceneObject? Salvex2DObject;

    /// <summary>The guide-line template: a two-point line with a <see cref="LineManager"/> and a child "Arrow".</summary>
    public Template? ProjectileDirectionObject;

    /// <summary>
    /// Previewing in an editor rather than playing: animated offsets stay 0 and weapons only rebuild. Off while the
    /// game runs; tools that show weapons without playing them switch it on.
    /// </summary>
    public static bool EditMode { get; set; }

    /// <summary>The kit's packaged templates by path; content registers them before the first weapon is built.</summary>
    public static void RegisterResource(string path, Template template) => Resources[path] = template;

    public static Template? LoadResource(string path) => Resources.GetValueOrDefault(path);

    protected override void OnCreated() => Salvex2DObject = Object;

    /// <summary>The scene's holder, found or made, with its guide-line template loaded.</summary>
    public static Salvex2DLibs GetRuntimeData(World world)
    {
        if (Salvex2DObject is not { IsAlive: true } holder || holder.World != world)
        {
            holder = world.Find(ObjectName) ?? world.Spawn(new SceneObject(ObjectName));
            Salvex2DObject = holder;
        }
        var libs = holder.Get<Salvex2DLibs>() ?? holder.Add(new Salvex2DLibs());
        if (libs.ProjectileDirectionObject is null)
        {
            libs.ProjectileDirectionObject = LoadResource(DirectionObjectPath);
            if (libs.ProjectileDirectionObject is null) KitLog.Error("Failed to load resourece ProjectileDirectionPoint");
        }
        return libs;
    }

    /// <summary>Removes every child: at once, or at the end of the frame.</summary>
    public static void DestroyChildren(SceneObject transform, bool immediate)
    {
        if (!immediate)
        {
            for (var i = 0; i < transform.ChildCount; i++) transform.Child(i).Destroy();
            return;
        }
        for (var removed = 0; removed < MaxRemovals; removed++)
        {
            if (transform.ChildCount == 0) return;
            transform.Child(0).DestroyNow();
        }
        KitLog.Error("Infinite Loop!!");
    }

    /// <summary>Degrees of the direction from one point to another, in (-180, 180]; 0 when they coincide.</summary>
    public static float GetDirectionAngleFromVector(Vector2 from, Vector2 to)
    {
        var d = to - from;
        if (d == Vector2.Zero) return 0;
        var angle = MathF.Atan2(d.Y, d.X) * RadToDeg;
        return angle <= -180 ? angle + 360 : angle;
    }

    /// <summary>A rotation about z is its angle in degrees here.</summary>
    public static float GetRotationFromAngle(float angle) => angle;

    public static float GetRotationFromVector(Vector2 from, Vector2 to) => GetRotationFromAngle(GetDirectionAngleFromVector(from, to));

    public static Vector2 PolarToCartesianDegree(float theta, float r)
    {
        var (s, c) = MathF.SinCos(theta * DegToRad);
        return new Vector2(c, s) * r;
    }

    public static Vector2 RadianToVector2(float radian)
    {
        var (s, c) = MathF.SinCos(radian);
        return new Vector2(c, s);
    }

    public static Vector2 DegreeToVector2(float degree) => RadianToVector2(degree * DegToRad);

    public static Vector2 Abs(Vector2 vec2) => Vector2.Abs(vec2);
}
