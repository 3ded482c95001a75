using Tarnhold.Engine.Scenes;

namespace Salvex2DNameSpace;

/// <summary>
/// An animated number: a base value that its owner passes each frame plus an offset that swings between
/// <see cref="Min"/> and <see cref="Max"/> as a saw or a triangle, optionally rounded toward a sine.
/// </summary>
public sealed class AnimFloat
{
    /// <summary>The half-turn that shapes the sine.</summary>
    public const float smoothAngle = 3.1415927f;

    public EAnimationType AnimationType = EAnimationType.None;

    /// <summary>Seconds of one rise; a negative period runs the wave the other way.</summary>
    public float Period;

    public float Min;
    public float Max;

    /// <summary>0 is the straight wave, 1 the sine; clamped when used.</summary>
    public float Smoothness;

    public float originValue;
    public float value;
    public float smoothValue;

    /// <summary>Advances only while the animation runs; never reset.</summary>
    public float time;

    public static implicit operator float(AnimFloat a) => a.GetValue();

    public float GetValue() => originValue + smoothValue;

    /// <summary>No animation without bounds, without a wave form, or while the kit only previews.</summary>
    public bool isValid() => Min != Max && AnimationType != EAnimationType.None && !Salvex2DLibs.EditMode;

    public void SetAnimation(EAnimationType type, float period, float min, float max)
    {
        AnimationType = type;
        Period = period;
        Min = min;
        Max = max;
    }

    public void CopyValues(AnimFloat from)
    {
        AnimationType = from.AnimationType;
        Period = from.Period;
        Min = from.Min;
        Max = from.Max;
        Smoothness = from.Smoothness;
    }

    /// <summary>Stores the base and computes this frame's offset, with the frame time of the latest world.</summary>
    public void UpdateValue(float origin) => UpdateValue(origin, World.Current?.Time.Delta ?? 0);

    public void UpdateValue(float origin, float deltaTime)
    {
        originValue = origin;
        var c = Min > 0 ? Min : Max < 0 ? Max : 0;
        if (!isValid())
        {
            value = smoothValue = 0;
            return;
        }
        float v;
        if (Period == 0)
        {
            v = c;
        }
        else
        {
            var p = MathF.Abs(Period);
            var r = Max - Min;
            var t = Math.Clamp(Smoothness, 0, 1);
            float a, s, h;
            switch (AnimationType)
            {
                case EAnimationType.Loop_Restart when Period > 0:
                    a = (time + Period * (c - Min) / r) % p;
                    s = Min + MathF.Abs(a) * r / p;
                    h = -0.5f;
                    break;
                case EAnimationType.Loop_Restart:
                    a = (time + Period * (c - Max) / r) % p;
                    s = Max + a * r / Period;
                    h = 0.5f;
                    break;
                case EAnimationType.Loop_Reverse:
                    a = (p + time + Period * (c - Min) / r) % (2 * p) - p;
                    s = Min + MathF.Abs(a) * r / p;
                    h = -0.5f;
                    break;
                default:
                    // An unknown wave form keeps the last offset.
                    return;
            }
            var w = (Max + Min) / 2 + MathF.Sin((a / p + h) * smoothAngle) * r / 2;
            v = s + (w - s) * t;
            time += deltaTime;
        }
        // Bounds authored the wrong way round must not throw: the lower one is tested first.
        value = smoothValue = v < Min ? Min : v > Max ? Max : v;
    }
}

/// <summary>A display label for an animated setting in an authoring tool; the game ignores it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AnimFloatRenameAttribute(string newName) : Attribute
{
    public string NewName { get; } = newName;
}
