/*
 * Checks how a zombie moves towards the core and when it turns to face it. Each test puts a zombie
 * on a fresh field, advances the world's clock and reads back its position, rotation or
 * FaceTarget. The battle keeps its state in statics, so the class joins the GameState collection
 * and disposes its field after each test.
 */
using System.Numerics;
using Salvex2DNameSpace;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Game.Tests.Battle.Units;

[Collection(GameState.Name)]
public sealed class MovementTests : IDisposable
{
    private readonly Field field = new();

    public void Dispose() => field.Dispose();

    [Theory]
    [InlineData(EnemyMovement.EMovementType.Move, true, 8, 90)]
    [InlineData(EnemyMovement.EMovementType.Move, false, 8, 0)]
    [InlineData(EnemyMovement.EMovementType.Jump, true, 10, 90)]
    public void A_zombie_walks_to_the_core_and_turns_to_face_it(EnemyMovement.EMovementType type, bool face, float x, float rotation)
    {
        // From (10, 0), the core lies at 180 degrees; the art faces up, so the turn is 180 - 90.
        var zombie = field.AddZombie(10, 0, 5).Object;
        var movement = zombie.Require<EnemyMovement>();
        (movement.MovementType, movement.FaceTarget, movement.Speed) = (type, face, 2);
        // One second at speed 2 takes a Move zombie from x 10 to 8; a Jump zombie is still at 10
        // by then, though already turned.
        field.World.Run(1);
        Assert.Equal(x, zombie.Position.X, 0.01f);
        Assert.Equal(0, zombie.Position.Y, 0.0001f);
        Assert.Equal(rotation, zombie.Rotation, 0.01f);
    }

    [Fact]
    public void A_turn_point_makes_the_zombie_that_reaches_it_face_the_core()
    {
        var points = field.World.Spawn(new SceneObject("TurnPoints").With(new TurnPointManager())
            .WithChildren(TurnPoint(5, 0), TurnPoint(10, 0), TurnPoint(15, 0)), field.Units);
        var zombie = field.AddZombie(10, 0, 5).Object.Require<EnemyMovement>();
        field.Step(2);
        // A point is linked to its following sibling, so the last of the three gets no
        // MoveToNextPoint at all.
        Assert.Same(points.Child(1), points.Child(0).Require<MoveToNextPoint>().NextPoint);
        Assert.Same(points.Child(2), points.Child(1).Require<MoveToNextPoint>().NextPoint);
        Assert.Null(points.Child(2).Get<MoveToNextPoint>());
        Assert.True(zombie.FaceTarget);
    }

    private static SceneObject TurnPoint(float x, float y) =>
        new SceneObject("Point") { LocalPosition = new Vector3(x, y, 0) }.With(new Tarnhold.Engine.Physics.CircleCollider { Radius = 0.5f, IsTrigger = true });
}
