/*
 * Checks the kit's static helpers: angles of vectors, emptying a parent, the holder object with
 * its guide line, and list resizing. The kit's state is static, so each test builds a KitRange
 * that resets it and disposes it afterwards, and the shared collection keeps these tests from
 * running beside others that touch the same state.
 */
using System.Numerics;
using Salvex2DNameSpace;
using Tarnhold.Engine.Scenes;

namespace Tarnhold.Game.Tests.Salvex2D;

[Collection(GameState.Name)]
public sealed class LibsTests : IDisposable
{
    private readonly KitRange range = new();

    public void Dispose() => range.Dispose();

    /// <summary>
    /// The half turn comes out as +180, never -180 here, and a vector of no length gives 0 instead
    /// of failing.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 90f)]
    [InlineData(-1f, 0f, 180f)]
    [InlineData(0f, -1f, -90f)]
    [InlineData(1f, 1f, 45f)]
    [InlineData(0f, 0f, 0f)]
    public void Direction_angles_are_degrees_in_the_half_open_turn(float x, float y, float degrees) =>
        Assert.Equal(degrees, Salvex2DLibs.GetDirectionAngleFromVector(Vector2.Zero, new Vector2(x, y)), 0.001f);

    [Fact]
    public void Destroying_children_at_once_empties_the_parent_quietly()
    {
        var parent = range.Add(new SceneObject("Parent").WithChildren(new SceneObject("a"), new SceneObject("b"), new SceneObject("c")));
        // Taken before the call, because an emptied parent can no longer hand out the child whose
        // death is checked.
        var first = parent.Child(0);
        Salvex2DLibs.DestroyChildren(parent, immediate: true);
        Assert.Equal(0, parent.ChildCount);
        Assert.False(first.IsAlive);
        Assert.Empty(range.LogLines);
    }

    [Fact]
    public void The_holder_is_made_once_and_a_missing_guide_line_is_reported()
    {
        Salvex2DLibs.RegisterResource(Salvex2DLibs.DirectionObjectPath, null!);
        try
        {
            var libs = Salvex2DLibs.GetRuntimeData(range.World);
            Assert.Same(libs, Salvex2DLibs.GetRuntimeData(range.World));
            Assert.Equal(Salvex2DLibs.ObjectName, libs.Object.Name);
            var barrel = range.Add(new SceneObject("barrel"));
            new CElement().CreateLine(barrel);
            Assert.Equal(0, barrel.ChildCount);
            // Every look-up tries the resource again, and the line maker reports its own failure.
            Assert.Equal(["Failed to load resourece ProjectileDirectionPoint", "Failed to load resourece ProjectileDirectionPoint",
                "Failed to load resourece ProjectileDirectionPoint", "Cannot find ProjectileDirectionObject"], range.LogLines);
        }
        finally
        {
            // Disposing the range leaves registered resources alone, so the guide line is put back
            // here, even when an assertion throws.
            Salvex2DLibs.RegisterResource(Salvex2DLibs.DirectionObjectPath, KitRange.GuideLine);
        }
    }

    [Fact]
    public void Resizing_a_list_cuts_the_tail_or_fills_with_one_value()
    {
        var list = new List<int> { 1, 2, 3 };
        ListExtra.Resize(list, 1);
        Assert.Equal([1], list);
        ListExtra.Resize(list, 3, 7);
        Assert.Equal([1, 7, 7], list);
    }
}
