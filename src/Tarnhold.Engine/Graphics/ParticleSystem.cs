using System.Numerics;

namespace Tarnhold.Engine.Graphics;

/// <summary>
/// Sparks, smoke and blooms: sprites thrown out of a point that fade and shrink over their life. Looks only, so
/// it draws on the world's decoration stream; its storage is fixed, so a running effect allocates nothing.
/// </summary>
public sealed class ParticleSystem : Drawable
{
    private Particle[] particles = new Particle[64];
    private int alive;
    private float sinceEmit;
    private float playedFor;

    public ParticleSystem() => Blend = BlendMode.Additive;

    public Sprite? Sprite { get; set; }

    /// <summary>At most this many at once; further ones are not made.</summary>
    public int MaxParticles { get; set; } = 64;

    public bool Looping { get; set; } = true;

    /// <summary>Seconds of emission in one play when not looping.</summary>
    public float Duration { get; set; } = 1;

    public bool PlayOnCreated { get; set; } = true;

    /// <summary>Particles a second while playing.</summary>
    public float RateOverTime { get; set; } = 10;

    /// <summary>Particles thrown at once when the system starts to play.</summary>
    public int Burst { get; set; }

    public float LifetimeMin { get; set; } = 0.6f;
    public float LifetimeMax { get; set; } = 1f;
    public float SpeedMin { get; set; } = 1f;
    public float SpeedMax { get; set; } = 2f;
    public float SizeMin { get; set; } = 0.2f;
    public float SizeMax { get; set; } = 0.4f;

    /// <summary>Size at the end of a life as a multiple of the start.</summary>
    public float EndSize { get; set; }

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.Clear;

    /// <summary>World units a second squared.</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>Speed lost each second, as a fraction.</summary>
    public float Drag { get; set; }

    /// <summary>Spread around the object's up, in degrees; 360 throws all around.</summary>
    public float ConeAngle { get; set; } = 360;

    /// <summary>Destroys the object once the effect has played out: for one-off hits and blooms.</summary>
    public bool DestroyWhenDone { get; set; }

    public bool IsPlaying { get; private set; }

    public int ParticleCount => alive;

    public void Play()
    {
        IsPlaying = true;
        playedFor = 0;
        sinceEmit = 0;
        Emit(Burst);
    }

    public void Stop() => IsPlaying = false;

    public void Clear() => alive = 0;

    /// <summary>Throws particles now, up to the maximum.</summary>
    public void Emit(int n)
    {
        if (n <= 0) return;
        if (particles.Length < MaxParticles) Array.Resize(ref particles, MaxParticles);
        var r = World.DecorRandom;
        var origin = Object.Position2;
        var up = Object.Rotation + 90;
        for (var i = 0; i < n && alive < MaxParticles; i++)
        {
            var angle = (up + r.Range(-ConeAngle / 2, ConeAngle / 2)) * (MathF.PI / 180f);
            var (s, c) = MathF.SinCos(angle);
            ref var p = ref particles[alive++];
            p.Position = origin;
            p.Velocity = new Vector2(c, s) * r.Range(SpeedMin, SpeedMax);
            p.Size = r.Range(SizeMin, SizeMax);
            p.Life = r.Range(LifetimeMin, LifetimeMax);
            p.Age = 0;
            p.Spin = r.Range(0f, MathF.Tau);
        }
    }

    protected internal override void OnCreated()
    {
        if (PlayOnCreated) Play();
    }

    protected internal override void OnFrame()
    {
        var dt = World.Time.Delta;
        if (IsPlaying)
        {
            playedFor += dt;
            sinceEmit += dt;
            if (RateOverTime > 0)
            {
                var every = 1f / RateOverTime;
                while (sinceEmit >= every)
                {
                    sinceEmit -= every;
                    Emit(1);
                }
            }
            if (!Looping && playedFor >= Duration) IsPlaying = false;
        }

        var keep = 1 - Math.Clamp(Drag * dt, 0, 1);
        for (var i = 0; i < alive; i++)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Life)
            {
                particles[i--] = particles[--alive];
                continue;
            }
            p.Velocity = (p.Velocity + Gravity * dt) * keep;
            p.Position += p.Velocity * dt;
        }
        if (DestroyWhenDone && !IsPlaying && alive == 0) Object.Destroy();
    }

    protected internal override void Draw(DrawList list, in View view)
    {
        var sprite = Sprite?.Id ?? -1;
        for (var i = 0; i < alive; i++)
        {
            ref readonly var p = ref particles[i];
            var t = p.Age / p.Life;
            var size = p.Size * (1 + (EndSize - 1) * t) * view.PixelsPerUnit;
            list.AddSprite(sprite, view.ToScreen(p.Position), new Vector2(size, size), p.Spin, Color.Lerp(StartColor, EndColor, t), Blend);
        }
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Size;
        public float Life;
        public float Age;
        public float Spin;
    }
}
