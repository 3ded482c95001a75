/*
 * Tests how solid colliders push each other apart and how bodies move under gravity and force.
 * Objects come from PhysicsFixture as non-triggers; those given a Body can be moved, while those
 * without one, or with IsFixed set, stay put. The tests run frames and then check positions,
 * velocities and the collisions logged, rounding where the solver's arithmetic may leave a small
 * remainder.
 */
using System.Numerics;
using Tarnhold.Engine.Physics;

namespace Tarnhold.Engine.Tests.Physics;

public sealed class SolidTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_body_is_pushed_out_of_a_fixed_wall_however_it_got_in_and_both_are_told(bool byVelocity)
    {
        var f = new PhysicsFixture();
        var wall = f.Box("wall", 0, 0, new Vector2(2, 10));
        // The wall's side is at x = 1 and the radius is 0.5, so contact begins at 1.5. Starting at
        // 1.3 the ball is 0.2 deep already; from 1.6 it moves 0.3 in a frame and ends at the same
        // 1.3. One set of assertions therefore serves both cases.
        var ball = f.Circle("ball", byVelocity ? 1.6f : 1.3f, 0, trigger: false);
        var body = ball.Add(new Body());
        // One frame at -18 units a second carries it 0.3 in, to where the other case was put.
        if (byVelocity) body.Velocity = new Vector2(-18, 0);

        Assert.Equal(["wall hit ball", "ball hit wall"], f.Step());

        Assert.Equal(1.5f, ball.Position.X, 3);
        Assert.Equal(Vector3.Zero, wall.Position);
        Assert.Equal(0, body.Velocity.X, 3);
        var hit = Assert.Single(ball.Get<ContactLog>()!.Collisions);
        // The normal points away from the other object towards the one being told, so the ball
        // gets +x and the wall -x.
        Assert.Equal(Vector2.UnitX, hit.Normal);
        Assert.Equal(0.2f, hit.Depth, 3);
        Assert.Equal(-Vector2.UnitX, Assert.Single(wall.Get<ContactLog>()!.Collisions).Normal);
        // The ball now just touches the wall at rest, and that must not count as another hit.
        Assert.Empty(f.Step());
    }

    [Fact]
    public void Two_bodies_part_by_their_masses_and_fixed_ones_never_move()
    {
        var f = new PhysicsFixture();
        var light = f.Circle("light", 0, 0, trigger: false);
        light.Add(new Body { Mass = 1 });
        var heavy = f.Circle("heavy", 0.6f, 0, trigger: false);
        heavy.Add(new Body { Mass = 3 });
        // Post and stone overlap by 0.6, yet neither may move: one has a fixed body and the other
        // has none.
        var post = f.Circle("post", 0, 5, trigger: false);
        post.Add(new Body { IsFixed = true });
        var stone = f.Circle("stone", 0.4f, 5, trigger: false);
        f.Step();
        // They overlapped by 0.4: the light one gives three quarters of it.
        Assert.Equal(-0.3f, light.Position.X, 3);
        Assert.Equal(0.7f, heavy.Position.X, 3);
        Assert.Equal(new Vector3(0, 5, 0), post.Position);
        Assert.Equal(new Vector3(0.4f, 5, 0), stone.Position);
        Assert.Throws<ArgumentOutOfRangeException>(() => new Body { Mass = 0 });
    }

    [Fact]
    public void Gravity_and_force_move_bodies_onto_the_ground_where_they_rest_and_nothing_moves_at_time_scale_zero()
    {
        var f = new PhysicsFixture();
        f.Physics.Gravity = new Vector2(0, -10);
        f.Box("ground", 0, -1, new Vector2(40, 1));
        var ball = f.Circle("ball", 0, 3, trigger: false);
        var ballBody = ball.Add(new Body());
        var onTop = f.Circle("on top", 0.1f, 5, trigger: false);
        onTop.Add(new Body());
        var floater = f.Circle("floater", 10, 3, trigger: false);
        floater.Add(new Body { GravityScale = 0 });
        var pushed = f.Circle("pushed", -10, 3, trigger: false);
        var pushedBody = pushed.Add(new Body { GravityScale = 0 });

        f.World.Time.Scale = 0;
        // This force must be gone once time runs again. Had it been kept, it would add 600 / 60 =
        // 10 units a second to the final velocity, which is checked to be 1.
        pushedBody.AddForce(new Vector2(600, 0));
        f.World.Run(0.5);
        Assert.Equal(3, ball.Position.Y);
        Assert.Equal(-10, pushed.Position.X);

        f.World.Time.Scale = 1;
        pushedBody.AddForce(new Vector2(60, 0));
        f.World.Run(3);
        // The ground's top is at -0.5 and the ball's radius 0.5.
        Assert.Equal(0, ball.Position.Y, 2);
        Assert.Equal(0, ballBody.Velocity.Y, 1);
        // Two balls of radius 0.5 touch at a centre distance of 1, so this allows them to sink
        // 0.01 into each other.
        Assert.True(Vector3.Distance(ball.Position, onTop.Position) > 0.99f, "the stacked ball sank into the lower one");
        Assert.True(onTop.Position.Y > 0, "the stacked ball went through");
        Assert.Equal(3, floater.Position.Y);
        // One frame of 60 units of force on a mass of 1 leaves it at 1 unit a second.
        Assert.Equal(1, pushedBody.Velocity.X, 3);
    }
}
