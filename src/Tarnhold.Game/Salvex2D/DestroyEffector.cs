using System.Globalization;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;

namespace Salvex2DNameSpace;

/// <summary>A burst of fragments flying outward where a shot was destroyed; it goes when the last fragment has.</summary>
public sealed class DestroyEffector : Component
{
    public Sprite? FragmentSprite;

    /// <summary>A template carrying a sprite renderer and a <see cref="Salvex2DNameSpace.DestroyFragment"/>.</summary>
    public Template? DestroyFragment;

    /// <summary>How many fragments (the name keeps its old spelling).</summary>
    public int NumOfFragnent = 10;

    public float SpeedMin = 0.5f;
    public float SpeedMax = 1;
    public float ScaleMin = 0.5f;
    public float ScaleMax = 1;
    public float ReduceScaleSpeed = 1;

    protected override void OnFirstFrame() => CreateFragments();

    protected override void OnFrame() => CheckFragments();

    /// <summary>Fragments spread evenly round the circle, each jittered by up to a tenth of the step to either side.</summary>
    public void CreateFragments()
    {
        var n = NumOfFragnent;
        if (n <= 0 || DestroyFragment is null) return;
        var step = 360f / n;
        // Fragments are looks: they draw on the decoration stream.
        var random = World.DecorRandom;
        for (var i = 0; i < n; i++)
        {
            var fragment = World.Spawn(DestroyFragment, Object);
            fragment.Name = "fragment" + i.ToString(CultureInfo.InvariantCulture);
            if (fragment.Get<SpriteRenderer>() is { } sr) sr.Sprite = FragmentSprite;
            var r = random.Value;
            var angle = step * i + step * 0.2f * (r - 0.5f);
            var speed = random.Range(SpeedMin, SpeedMax);
            var scale = random.Range(ScaleMin, ScaleMax);
            fragment.Get<DestroyFragment>()?.Set(Salvex2DLibs.DegreeToVector2(angle), speed, scale, ReduceScaleSpeed);
            fragment.Rotation = Salvex2DLibs.GetRotationFromAngle(angle);
        }
    }

    public void CheckFragments()
    {
        if (Object.ChildCount == 0) Object.Destroy();
    }
}
