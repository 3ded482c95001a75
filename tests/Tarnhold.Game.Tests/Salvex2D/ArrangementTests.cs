using System.Numerics;
using Salvex2DNameSpace;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Game.Tests.Salvex2D;

[Collection(GameState.Name)]
public sealed class ArrangementTests : IDisposable
{
    private readonly KitRange range = new();

    public void Dispose() => range.Dispose();

    private (CGroupArrangement Group, List<SceneObject> Elements) Build(EArrangeType type, int n, Action<CGroupArrangement>? setup = null,
        float parentX = 0, float parentY = 0, float parentRotation = 0)
    {
        var parent = range.Add(new SceneObject("Group"), parentX, parentY);
        parent.LocalRotation = parentRotation;
        var group = new CGroupArrangement(EGroupArrangementType.Weapons) { ArrangeType = type, NumberOfElements = n };
        setup?.Invoke(group);
        return (group, group.Create(parent, null));
    }

    private static void AssertPlaced(List<SceneObject> elements, float[] expected)
    {
        Assert.Equal(expected.Length, elements.Count * 3);
        for (var i = 0; i < elements.Count; i++)
        {
            Assert.Equal(expected[3 * i], elements[i].Position.X, 0.001f);
            Assert.Equal(expected[3 * i + 1], elements[i].Position.Y, 0.001f);
            Assert.Equal(expected[3 * i + 2], elements[i].Rotation, 0.01f);
        }
    }

    // Expected: x, y and world rotation of each element, parent at the origin, no facing.
    // Linear 3, base 90: G = 0 + 90 - 90 = 0, d = i - 1 -> x -1, 0, 1, rotation 0.
    // Linear 3, spread 30: F = 15, D = -15 -> rotations 15, 0, -15.
    // Linear 2, distance 2, base 0: G = -90, d = -1, 1 -> (0, 1), (0, -1).
    // Circle 4, base 90, radius 1: G = 90, S = 90, a = 90 + 135 - 90i = 225, 135, 45, -45; q = a' - G with a' in
    //   (-180, 180]: -135 - 90 = -225, 45, -45, -135, so each texture points outward.
    // Circle 1, base 90: a = G = 90 -> (0, 1), q = 0. None 2: both at the origin.
    public static TheoryData<EArrangeType, int, float, float, float, float[]> Layouts => new()
    {
        { EArrangeType.Linear, 3, 90, 1, 0, [-1, 0, 0, 0, 0, 0, 1, 0, 0] },
        { EArrangeType.Linear, 3, 90, 1, 30, [-1, 0, 15, 0, 0, 0, 1, 0, -15] },
        { EArrangeType.Linear, 2, 0, 2, 0, [0, 1, 0, 0, -1, 0] },
        { EArrangeType.Linear, 1, 90, 1, 30, [0, 0, 0] },
        { EArrangeType.Circle, 4, 90, 1, 0, [-0.7071f, -0.7071f, -225, -0.7071f, 0.7071f, 45, 0.7071f, 0.7071f, -45, 0.7071f, -0.7071f, -135] },
        { EArrangeType.Circle, 1, 90, 1, 0, [0, 1, 0] },
        { EArrangeType.None, 2, 90, 1, 30, [0, 0, 0, 0, 0, 0] },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Lines_and_circles_place_and_turn_their_elements(EArrangeType type, int n, float baseAngle, float distance, float spread, float[] expected)
    {
        var (group, elements) = Build(type, n, g =>
        {
            g.LineDistance = distance;
            g.SpreadingAngle = spread;
        });
        group.Update(baseAngle, ERotationAttachMode.AttachToParentObject, EAutoFacingInternalMode.None, default, 0);
        AssertPlaced(elements, expected);
    }

    // Parent at (2, 1) turned 30 degrees, target at (5, 4), base 90, Linear 2 with distance 1.
    // Facing angle = direction to the target (45) - base = -45.
    // None, attached: local (-0.5, 0) and (0.5, 0), turned with the parent: (2 -+ 0.433, 1 -+ 0.25), rotation 30.
    // None, detached: world = parent + local without its turn: (1.5, 1), (2.5, 1), rotation 0.
    // WeaponGroup: G = K = -45, d = -+0.5 along (0.7071, -0.7071): (1.6464, 1.3536), (2.3536, 0.6464), rotation -45.
    // EachWeapon, attached: placed as None attached, each turned to the target: atan2(3.25, 3.433) - 90 = -46.569
    //   and atan2(2.75, 2.567) - 90 = -43.029.
    // BothGroupAndEach: placed as WeaponGroup, turned to the target: -51.721 and -38.279.
    public static TheoryData<EAutoFacingInternalMode, ERotationAttachMode, float[]> Facings => new()
    {
        { EAutoFacingInternalMode.None, ERotationAttachMode.AttachToParentObject, [1.567f, 0.75f, 30, 2.433f, 1.25f, 30] },
        { EAutoFacingInternalMode.None, ERotationAttachMode.Detach, [1.5f, 1, 0, 2.5f, 1, 0] },
        { EAutoFacingInternalMode.WeaponGroup, ERotationAttachMode.AttachToParentObject, [1.6464f, 1.3536f, -45, 2.3536f, 0.6464f, -45] },
        { EAutoFacingInternalMode.EachWeapon, ERotationAttachMode.AttachToParentObject, [1.567f, 0.75f, -46.569f, 2.433f, 1.25f, -43.029f] },
        { EAutoFacingInternalMode.BothGroupAndEach, ERotationAttachMode.AttachToParentObject, [1.6464f, 1.3536f, -51.721f, 2.3536f, 0.6464f, -38.279f] },
    };

    [Theory]
    [MemberData(nameof(Facings))]
    public void Facing_modes_turn_the_group_or_each_element_toward_the_target(EAutoFacingInternalMode mode, ERotationAttachMode attach, float[] expected)
    {
        var (group, elements) = Build(EArrangeType.Linear, 2, parentX: 2, parentY: 1, parentRotation: 30);
        var target = new Vector2(5, 4);
        var facingAngle = Salvex2DLibs.GetDirectionAngleFromVector(new Vector2(2, 1), target) - 90;
        group.Update(90, attach, mode, target, facingAngle);
        AssertPlaced(elements, expected);
    }

    [Fact]
    public void Visibility_hides_or_disables_and_a_missing_element_is_skipped()
    {
        var (group, elements) = Build(EArrangeType.Linear, 3);
        elements[0].Add(new Tarnhold.Engine.Graphics.SpriteRenderer());
        group.ElementList[0].SetSpriteRenderer(elements[0].Get<Tarnhold.Engine.Graphics.SpriteRenderer>());
        group.ElementList[0].Visibility = EElementVisibility.HideTexture;
        group.ElementList[1].Visibility = EElementVisibility.Disable;
        elements[2].DestroyNow();
        group.Update(90, ERotationAttachMode.AttachToParentObject, EAutoFacingInternalMode.None, default, 0);

        Assert.True(elements[0].ActiveSelf);
        Assert.False(elements[0].Get<Tarnhold.Engine.Graphics.SpriteRenderer>()!.Enabled);
        Assert.False(elements[1].ActiveSelf);
        // Disabled elements are still placed.
        Assert.Equal(0, elements[1].LocalPosition.X, 0.001f);
        Assert.Null(group.GetElementObject(2));
    }

    [Fact]
    public void Barrel_animations_run_once_per_weapon_each_frame()
    {
        // Three weapons: the shared barrel group's clock advances three frames' worth every frame.
        var weapon = range.Weapon(w =>
        {
            w.ShootingType = EShootingType.None;
            w.WeaponGroupArrangement.NumberOfWeapons = 3;
            w.BarrelGroupArrangement.GroupRotationAnim.SetAnimation(EAnimationType.Loop_Restart, 10, 0, 360);
            w.WeaponGroupArrangement.GroupRotationAnim.SetAnimation(EAnimationType.Loop_Restart, 10, 0, 360);
        });
        range.World.Run(1);
        var weaponClock = weapon.WeaponGroupArrangement.GroupRotationAnim.time;
        Assert.Equal(3 * weaponClock, weapon.BarrelGroupArrangement.GroupRotationAnim.time, 0.02f);
        Assert.True(weaponClock > 0.9f);
    }
}
