using System.Numerics;
using Salvex2DNameSpace;
using Tarnhold.Engine.Audio;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Game.Tests.Salvex2D;

[Collection(GameState.Name)]
public sealed class ShotTests : IDisposable
{
    private readonly KitRange range = new();

    public void Dispose() => range.Dispose();

    private SalvexProjectile Fire(Vector2 at, Vector2 direction, float speed, float lifeTime, Template? trail = null)
    {
        var o = range.Add(new SceneObject("Shot").With(new SalvexProjectile { TrailPrefab = trail }), at.X, at.Y);
        var shot = o.Require<SalvexProjectile>();
        shot.SetProjectile2(EProjectileType.Projectile, direction, speed, lifeTime, 3);
        return shot;
    }

    [Fact]
    public void A_shot_flies_its_life_time_and_the_last_frame_still_moves_it()
    {
        // 20 units a second for half a second: 30 frames of a third of a unit, 10 units, then it is gone.
        var shot = Fire(default, Vector2.UnitX, 20, 0.5f);
        range.World.Run(29.0 / 60);
        Assert.True(shot.IsAlive);
        range.World.Run(2.0 / 60);
        Assert.False(shot.IsAlive);
        Assert.InRange(shot.Object.Position.X, 9.99f, 10.34f);
        Assert.Equal(3, shot.DamageDatas.AttackPower);
    }

    [Fact]
    public void A_homing_shot_ends_on_a_near_target_and_flies_on_when_it_is_gone()
    {
        // One step is 20 / 60 = 0.333 units; the target 0.1 away is reached exactly, with no overshoot.
        var target = range.Add(new SceneObject("Target"), 0.1f, 0);
        var shot = Fire(default, Vector2.UnitY, 20, 0);
        shot.SetAutoTracking(true, target);
        range.World.Step();
        Assert.Equal(new Vector2(0.1f, 0), shot.Object.Position2);
        Assert.Equal(Vector2.UnitX, shot.Direction);

        // Moved up and right of the shot, the target turns it to 45 degrees; then the target dies.
        target.Position = new Vector3(1.1f, 1, 0);
        range.World.Step();
        Assert.Equal(45, shot.Object.Rotation, 0.01f);
        target.DestroyNow();
        var before = shot.Object.Position2;
        range.World.Step();
        var step = shot.Object.Position2 - before;
        Assert.Equal(0.3333f * 0.7071f, step.X, 0.001f);
        Assert.Equal(step.X, step.Y, 0.001f);
        Assert.Equal(45, shot.Object.Rotation, 0.01f);
    }

    [Fact]
    public void Unlimited_life_time_overrides_the_weapons()
    {
        var o = range.Add(new SceneObject("Shot").With(new SalvexProjectile { UnlimitedLifeTime = true }));
        o.Require<SalvexProjectile>().SetProjectile2(EProjectileType.Projectile, Vector2.UnitX, 1, 0.1f, 1);
        range.World.Run(1);
        Assert.True(o.IsAlive);
    }

    private static Template TrailOf(float length) => new("Trail", () => new SceneObject("Trail").With(new ProjectileTrail { TrailLength = length }));

    [Fact]
    public void A_trail_shifts_by_whole_spacings_behind_a_moving_shot()
    {
        // Default length 10: 50 points. A move of 0.5 is two whole 0.2 spacings: every point takes the one two
        // places nearer the head, so the last three sit on the shot and the first 47 at the start.
        var shot = Fire(default, Vector2.UnitX, 0, 0, TrailOf(10));
        range.World.Step();
        var trail = shot.TrailEffect!;
        Assert.Equal(50, trail.Points.Length);
        shot.Object.Position = new Vector3(0.5f, 0, 0);
        range.World.Step();
        Assert.Equal(47, trail.Points.ToArray().Count(p => p.X == 0));
        Assert.Equal(3, trail.Points.ToArray().Count(p => p.X == 0.5f));
        Assert.Equal(0.1f, trail.accDistance, 0.0001f);
    }

    [Fact]
    public void A_trail_winds_up_at_the_shots_speed_after_the_shot_is_gone()
    {
        // Length 1: five points. The shot moves 0.25 a frame (one shift a frame, remainder dropped):
        //   [0 0 0 .25 .25], [0 0 .25 .5 .5], [0 .25 .5 .75 .75]; then it is destroyed.
        // Next frame the one leading point still at the start is dropped: [.25 .5 .75 .75], and the trail winds
        // on at 6 units a second, 0.1 a frame, on top of the 0.05 left over: 0.15 (no shift), 0.25 (shift:
        // [.5 .75 .75 .75]), 0.15, 0.25 (shift: all at .75) -> gone at the end of the fourth frame.
        var shot = Fire(default, Vector2.UnitX, 6, 0, TrailOf(1));
        // The trail keeps the speed it was given; the shot itself is moved by hand.
        shot.Speed = 0;
        range.World.Step();
        var trail = shot.TrailEffect!;
        foreach (var x in new[] { 0.25f, 0.5f, 0.75f })
        {
            shot.Object.Position = new Vector3(x, 0, 0);
            range.World.Step();
        }
        Assert.Equal([0, 0.25f, 0.5f, 0.75f, 0.75f], trail.Points.ToArray().Select(p => p.X));
        shot.Object.DestroyNow();
        range.World.Step();
        Assert.Equal([0.25f, 0.5f, 0.75f, 0.75f], trail.Points.ToArray().Select(p => p.X));
        range.World.Step();
        Assert.Equal([0.5f, 0.75f, 0.75f, 0.75f], trail.Points.ToArray().Select(p => p.X));
        range.World.Step();
        Assert.True(trail.IsAlive);
        range.World.Step();
        Assert.False(trail.IsAlive);
    }

    [Fact]
    public void A_trail_whose_shot_never_moved_goes_at_once()
    {
        var shot = Fire(default, Vector2.UnitX, 6, 0, TrailOf(10));
        shot.Speed = 0;
        range.World.Step();
        var trail = shot.TrailEffect!;
        shot.Object.DestroyNow();
        range.World.Step();
        Assert.Equal(50, trail.Points.Length);
        Assert.False(trail.IsAlive);
    }

    private static readonly Template Fragment = new("Fragment", static () =>
        new SceneObject("Fragment").With(new SpriteRenderer()).With(new DestroyFragment()));

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void A_destroy_effect_throws_its_fragments_round_and_goes_after_the_last(int fragments)
    {
        // Four fragments: steps of 90 degrees, each jittered by at most a tenth of the step (9) either way. At scale
        // 1 shrinking 1 a second the last one is gone after a second; with none the effect goes in its first frame.
        var effect = range.Add(new SceneObject("Effect").With(new DestroyEffector
        {
            DestroyFragment = Fragment,
            NumOfFragnent = fragments,
            ScaleMin = 1,
            ScaleMax = 1,
        }));
        range.World.Step();
        Assert.Equal(fragments, effect.ChildCount);
        for (var i = 0; i < fragments; i++)
        {
            Assert.Equal("fragment" + i, effect.Child(i).Name);
            Assert.InRange(effect.Child(i).Rotation, 90 * i - 9, 90 * i + 9);
        }
        // Fragments shrink from the first frame: scale 1 - n/60 reaches 0 after 60 frames, the effect notices next.
        range.World.Run(fragments == 0 ? 0 : 0.95);
        Assert.Equal(fragments > 0, effect.IsAlive);
        range.World.Run(fragments == 0 ? 0 : 0.1);
        Assert.False(effect.IsAlive);
    }

    [Fact]
    public void Destroying_a_shot_leaves_its_effect_and_sound_only_when_it_has_an_effect()
    {
        var clip = range.World.Audio.Register("boom", 1.5);
        var sound = new Template("Boom", () => new SceneObject("Boom").With(new AudioSource { Clip = clip }));
        var effect = new Template("Effect", static () => new SceneObject("Effect").With(new DestroyEffector { NumOfFragnent = 0 }));
        var plain = Fire(new Vector2(2, 3), Vector2.UnitX, 0, 0);
        var bursting = Fire(new Vector2(2, 3), Vector2.UnitX, 0, 0);
        plain.DestroyAudio.AudioSourcePrefab = sound;
        bursting.DestroyAudio.AudioSourcePrefab = sound;
        bursting.DestroyEffect = effect;
        range.World.Step();

        plain.Destroy();
        range.World.Step();
        Assert.Null(range.World.Find("Boom(Clone)")?.Get<DisposableAudioManager>());
        bursting.Destroy();
        var left = range.World.Find("Effect(Clone)");
        Assert.NotNull(left);
        Assert.Equal(new Vector3(2, 3, -2), left.Position);
        var oneOff = range.Scene.Roots.Single(r => r.Get<DisposableAudioManager>() is not null);
        Assert.Equal(new Vector2(2, 3), oneOff.Position2);

        // The one-off sound lasts its clip's 1.5 seconds of game time.
        range.World.Run(1.45);
        Assert.True(oneOff.IsAlive);
        range.World.Run(0.1);
        Assert.False(oneOff.IsAlive);
    }
}
