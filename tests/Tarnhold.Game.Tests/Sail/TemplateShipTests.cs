/*
 * Checks the player's ship, its weapons, the one-shot emitter and the touch pad by running a World
 * for set times and reading positions, angles and pooled clones. Ship and Pad each register a
 * scene, load it and step once, so the scripts are ready before a test changes them. Shots are
 * found by name among the children of the current PoolingController. Input is posted in screen
 * pixels, with the origin at the middle of the screen, and the camera's size of 12 ties those
 * pixels to world units. The body angle and the pad flag are static in ClsData, so the tests share
 * one collection.
 */
using System.Numerics;
using Tarnhold.Engine.Graphics;
using Tarnhold.Engine.Input;
using Tarnhold.Engine.Physics;
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.Sail;
using Tarnhold.Game.State;
using Tarnhold.Game.Tests.State;

namespace Tarnhold.Game.Tests.Sail;

[Collection(GameState.Name)]
public sealed class TemplateShipTests : IDisposable
{
    private readonly SaveFolder folder = new();

    private World World => folder.World;

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// A bare object with no script to move it or switch it off, so a fired shot stays active and
    /// the next one needs another clone. Counting clones thus counts shots.
    /// </summary>
    private static readonly Template Shot = new("Shot", static () => new SceneObject("Shot"));

    /// <summary>
    /// Loads the scene afresh on every call, so a test may call it repeatedly and start with a new
    /// ship and an empty pool.
    /// </summary>
    private (PlayerMoving, PlayerShooting, SceneObject Ray) Ship()
    {
        PlayerMoving moving = null!;
        PlayerShooting shooting = null!;
        SceneObject ray = null!;
        World.RegisterScene("Ship", scene =>
        {
            scene.Add(new SceneObject("Pool").With(new PoolingController { poolingObjectsClass = [] }));
            // Orthographic size is half the view's height, so the view is 24 units tall; the
            // pointer and border figures below depend on it.
            scene.Add(new SceneObject(LevelController.MainCameraName).With(new Camera { OrthographicSize = 12 }));
            var central = new SceneObject("Central");
            var left = new SceneObject("Left");
            var right = new SceneObject("Right");
            ray = new SceneObject("Ray");
            ray.SetActive(false);
            var body = new SceneObject("Body").WithChildren(central, left, right, ray);
            moving = new PlayerMoving { PlayerBody = body };
            shooting = new PlayerShooting
            {
                shootingModes = [.. Enumerable.Range(0, 4).Select(_ => new ShootingMode { fireRate = 2, projectileObject = Shot })],
                guns = new Guns { centralGun = central, leftGun = left, rightGun = right, PlayerRay = ray },
            };
            scene.Add(new SceneObject("Player").With(moving).With(shooting).WithChildren(body));
        });
        World.LoadSceneNow("Ship");
        World.Step();
        return (moving, shooting, ray);
    }

    /// <summary>
    /// Keeps the pool's child order, which the fan test compares one by one with the expected
    /// turns.
    /// </summary>
    private List<SceneObject> LiveShots() => [.. PoolingController.instance!.Object.Children.Where(static c => c.ActiveSelf && c.Name == "Shot(Clone)")];

    /// <summary>
    /// Turns are degrees added to the body's angle, in the order the shots are made. At a body
    /// angle of -90, power 4 gives -90, -95, -85, -75 and -105. Power 5 has no pattern and fires
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(1, new float[] { 0 })]
    [InlineData(2, new float[] { 0, 0 })]
    [InlineData(3, new float[] { 0, -5, 5 })]
    [InlineData(4, new float[] { 0, -5, 5, 15, -15 })]
    [InlineData(5, new float[0])]
    public void The_short_lazer_fans_out_with_the_weapon_power(int power, float[] turns)
    {
        var (_, gun, _) = Ship();
        gun.weaponPower = power;
        var a = ClsData.G_PlayerBodyangle;
        gun.MakeAShot();
        Assert.Equal(turns.Select(t => a + t), LiveShots().Select(static s => s.Rotation));
    }

    [Fact]
    public void Rockets_come_as_often_again_at_twice_the_power_and_the_others_ignore_it()
    {
        int Shots(ActiveShootingMode mode, int power)
        {
            var (_, gun, _) = Ship();
            (gun.activeShootingMode, gun.weaponPower, gun.shootingIsActive) = (mode, power, true);
            World.Run(5);
            return PoolingController.instance!.Object.Children.Count(static c => c.Name == "Shot(Clone)");
        }

        // A pooled shot stays on; at two a second for five seconds, plus the first at once.
        Assert.InRange(Shots(ActiveShootingMode.Rocket, 1), 9, 11);
        // Double power doubles the rate: 2 × 2 a second for five seconds is about 20 single shots.
        Assert.InRange(Shots(ActiveShootingMode.Rocket, 2), 19, 21);
        Assert.InRange(Shots(ActiveShootingMode.Short_Lazer, 1), 9, 11);
        // The count doubles here for another reason: the rate stays the same, but power 2 fires
        // two shots a volley, so ten volleys make 20.
        Assert.InRange(Shots(ActiveShootingMode.Short_Lazer, 2), 19, 21);
    }

    [Fact]
    public void The_ray_goes_off_at_the_next_volley_of_another_weapon_and_never_comes_on_without_control()
    {
        var (moving, gun, ray) = Ship();
        gun.activeShootingMode = ActiveShootingMode.Ray;
        // Tried first, while the ray is still off, so that a ray left on by an earlier volley
        // cannot blur the result.
        moving.controlIsActive = false;
        gun.MakeAShot();
        Assert.False(ray.ActiveSelf);
        moving.controlIsActive = true;
        gun.MakeAShot();
        Assert.True(ray.ActiveSelf);
        gun.activeShootingMode = ActiveShootingMode.Rocket;
        // The ray is switched off by this volley, so the check has to follow it and not just the
        // change of mode.
        gun.MakeAShot();
        Assert.False(ray.ActiveSelf);
    }

    [Fact]
    public void The_ship_flies_forward_and_the_pointer_steers_it_only_with_the_pad_switched_off()
    {
        var (moving, _, _) = Ship();
        var start = moving.Object.Position2;
        World.Run(1);
        // The body starts a quarter turn right: two units a second to the right with nothing held.
        Assert.Equal(2f, moving.Object.Position2.X - start.X, 1);
        Assert.Equal(0f, moving.Object.Position2.Y - start.Y, 3);

        // The pointer held far above the ship: with the pad on (the default) nothing turns.
        moving.moveSpeed = 0;
        // A screen of 2560 pixels over 24 units gives about 106.7 pixels a unit: a ship at x = 2
        // needs a pointer x of about 213, and 1000 is about 9.4 units up.
        World.Input.PostPointer(new Vector2(moving.Object.Position2.X * (2560 / 24f), 1000));
        World.Input.PostDown(Key.Mouse0);
        World.Run(0.5);
        Assert.Equal(-90f, ClsData.G_PlayerBodyangle);

        // The button is still held from above, so a single step with the pad off is enough to turn
        // the body from -90 to 0, straight up.
        ClsData.G_JoyStickflag = false;
        World.Step();
        Assert.Equal(0f, ClsData.G_PlayerBodyangle, 1);
        Assert.Equal(0f, moving.PlayerBody!.LocalRotation, 1);
    }

    [Fact]
    public void The_borders_are_the_view_less_their_insets()
    {
        var (moving, _, _) = Ship();
        moving.ResizeBorders();
        // With insets of 1.5, x runs from -5.25 to 5.25 and y from -10.5 to 10.5.
        var b = moving.borders;
        // 24 units tall on a 1440 × 2560 screen: 13.5 wide.
        Assert.Equal(-6.75f + 1.5f, b.minX, 3);
        Assert.Equal(6.75f - 1.5f, b.maxX, 3);
        Assert.Equal(-12f + 1.5f, b.minY, 3);
        Assert.Equal(12f - 1.5f, b.maxY, 3);
    }

    [Fact]
    public void The_one_shot_emitter_sends_one_shot_turned_to_270_degrees_and_goes()
    {
        Ship();
        ClsData.G_IsPlay = true;
        var bullet = new Template("Mine", static () => new SceneObject("Mine").With(new Projectile { isPooled = true }).With(new DirectMovingBulletE()));
        var creator = new PlayerMineCreater { count = 6, projectile = bullet };
        var emitter = World.Spawn(new SceneObject("Emitter").With(creator).At(1, 2));
        World.Run(2 / 60.0);
        // Checked first, so that a script that failed is reported as such and not as a missing
        // shot.
        Assert.Equal(0, World.HookFailureCount);
        var shots = PoolingController.instance!.Object.Children.Where(static c => c.Name == "Mine(Clone)").ToList();
        Assert.Single(shots);
        Assert.Equal(270f, shots[0].Rotation);
        // Made where the emitter stood; it has flown a frame since.
        Assert.Equal(2f, shots[0].Position2.Y, 3);
        // The shot flies towards smaller x, at most half a unit from its start at 1, while y holds
        // at 2.
        Assert.InRange(shots[0].Position2.X, 0.5f, 1f);
        // The angle has moved on by 60 from the shot's 270, which equals 360 / 6 for a count of 6,
        // though only one shot was made.
        Assert.Equal(330f, creator.angle);
        Assert.False(emitter.IsAlive);
    }
}

[Collection(GameState.Name)]
public sealed class JoystickTests : IDisposable
{
    private readonly SaveFolder folder = new();

    private World World => folder.World;

    public void Dispose() => folder.Dispose();

    private PlayerController Pad()
    {
        PlayerController pad = null!;
        World.RegisterScene("Ground", scene =>
        {
            var camera = new SceneObject("Camera").With(new Camera { OrthographicSize = 12 });
            // The deck is as large as the camera's view, 13.5 by 24, so a touch anywhere on the
            // screen lands on it.
            scene.Add(camera, new SceneObject("Deck").With(new Ground { Size = new(13.5f, 24) }));
            var walker = new SceneObject("Walker").With(new CharacterController());
            // Base and knob start at the same point, about pixel (-320, -640), so their distance
            // later is how far the knob has been pulled.
            var back = new SceneObject("Back").At(-3, -6);
            var knob = new SceneObject("Knob").At(-3, -6);
            pad = new PlayerController { view_Camera = camera.Require<Camera>(), player = walker, joyStickBack = back, joyStickFront = knob, radiusOfJoyStickBack = 1.5f };
            scene.Add(walker, back, knob, new SceneObject("Pad").With(pad));
        });
        World.LoadSceneNow("Ground");
        World.Step();
        return pad;
    }

    /// <summary>
    /// The step between the two pointer posts lets the pad take the press at the start point;
    /// without it the press would be seen only at the end point. The button stays down, so a caller
    /// that needs a release must post it.
    /// </summary>
    private void Touch(Vector2 from, Vector2 to, double seconds)
    {
        World.Input.PostPointer(from);
        World.Input.PostDown(Key.Mouse0);
        World.Step();
        World.Input.PostPointer(to);
        World.Run(seconds);
    }

    [Fact]
    public void A_touch_on_the_left_walks_the_character_from_the_start_point_towards_the_finger()
    {
        var pad = Pad();
        Touch(new Vector2(-300, -600), new Vector2(-300, -300), 1);
        var walker = pad.player!;
        // Straight up the ground at one and a half units a second, turned to look that way.
        Assert.Equal(1.5f, walker.Position2.Y, 1);
        Assert.Equal(0f, walker.Position2.X, 3);
        Assert.Equal(0f, walker.Rotation, 3);
        // The direction lies in a ground plane where up the screen is z, although the walker's own
        // position advances along y.
        Assert.Equal(new Vector3(0, 0, 1), pad.dirVector);

        World.Input.PostUp(Key.Mouse0);
        World.Step();
        Assert.Equal(pad.joyStickBack!.Position, pad.joyStickFront!.Position);
    }

    /// <summary>
    /// Screen x is 0 in the middle, so the limit is inclusive: 0 still counts as the left half, and
    /// one pixel further is refused. The walker starts at the origin, so any other position means
    /// that the touch was used.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void A_touch_on_the_right_half_is_ignored_and_the_middle_column_is_used(float pastMiddle, bool used)
    {
        var pad = Pad();
        Touch(new Vector2(pastMiddle, -600), new Vector2(pastMiddle, -300), 0.5);
        Assert.Equal(used, pad.player!.Position2 != Vector2.Zero);
    }

    [Fact]
    public void The_knob_stays_where_it_is_when_its_next_step_would_leave_the_base()
    {
        var pad = Pad();
        // The finger far above the base: the knob eases up to the rim and stops short of it.
        Touch(new Vector2(-320, 600), new Vector2(-320, 600), 3);
        var d = Vector3.Distance(pad.joyStickBack!.Position, pad.joyStickFront!.Position);
        Assert.InRange(d, 1f, 1.5f);
        // 1.6 units is just beyond the base's radius of 1.5, so the move is refused.
        Assert.False(pad.ChkMovableJoyStick(pad.joyStickBack.Position + new Vector3(0, 1.6f, 0)));
    }
}
