/*
 * Checks that the pool prepares its listed copies on the first frame, hands out inactive ones by
 * name and makes another when none is free. A copy's active flag is the whole protocol between
 * pool and user: switching it on takes the copy, switching it off gives it back. Load puts a pool
 * into a fresh stage and runs the frame that prepares it; Use then plays the part of the pool's
 * users.
 */
using Tarnhold.Engine.Scenes;
using Tarnhold.Game.State;

namespace Tarnhold.Game.Tests.State;

/// <summary>
/// PoolingController.instance is static, so tests that replace it must not run side by side.
/// </summary>
[Collection(GameState.Name)]
public sealed class PoolingControllerTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly Template shot = Named("Shot");
    private readonly Template mine = Named("Mine");

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The built object has a different name on purpose: a copy called "Shot(Clone)" shows that the
    /// name comes from the template, not from what the factory returns.
    /// </summary>
    private static Template Named(string name) => new(name, () => new SceneObject("built"));

    private PoolingController Load(params PoolingObjects[] entries)
    {
        // The entries are set before the scene loads, because the step below is what turns them
        // into copies.
        var pool = new PoolingController { poolingObjectsClass = entries };
        stage.Load("Sail", new SceneObject("Pool").With(pool));
        stage.Step();
        return pool;
    }

    /// <summary>Takes a copy from the pool and puts it to use, as the pool's users do.</summary>
    private static SceneObject Use(PoolingController pool, Template template)
    {
        // The pool hands a copy out inactive. Until it is switched on it still counts as free, and
        // the next request could return the same one.
        var o = pool.GetPoolingObject(template);
        Assert.False(o.ActiveSelf);
        o.SetActive(true);
        return o;
    }

    [Fact]
    public void The_first_frame_prepares_the_listed_copies_in_order_under_the_pool_and_inactive()
    {
        var pool = Load(new PoolingObjects { pooledPrefab = shot, count = 2 }, new PoolingObjects { pooledPrefab = mine, count = 1 });

        Assert.Same(pool, PoolingController.instance);
        Assert.Equal(["Shot(Clone)", "Shot(Clone)", "Mine(Clone)"], pool.pooledObjectsList.Select(o => o.Name));
        Assert.All(pool.pooledObjectsList, o => Assert.Same(pool.Object, o.Parent));
        Assert.All(pool.pooledObjectsList, o => Assert.False(o.ActiveSelf));
        Assert.Equal("Mine(Clone)", pool.GetCloneName(mine));
    }

    [Fact]
    public void With_every_prepared_copy_in_use_the_next_request_makes_and_appends_one()
    {
        var pool = Load(new PoolingObjects { pooledPrefab = shot, count = 3 });
        // ToList runs the three requests once, here; left lazy, each later enumeration would take
        // further copies from the pool.
        var used = Enumerable.Range(0, 3).Select(_ => Use(pool, shot)).ToList();
        Assert.Equal(pool.pooledObjectsList, used);

        var fourth = Use(pool, shot);
        Assert.Equal([.. used, fourth], pool.pooledObjectsList);
        Assert.Equal("Shot(Clone)", fourth.Name);
        Assert.Same(pool.Object, fourth.Parent);
    }

    [Fact]
    public void A_returned_copy_is_handed_out_again_before_any_later_one()
    {
        var pool = Load(new PoolingObjects { pooledPrefab = shot, count = 3 });
        var a = Use(pool, shot);
        var b = Use(pool, shot);
        a.SetActive(false);
        b.SetActive(false);

        Assert.Same(a, Use(pool, shot));
        Assert.Same(b, Use(pool, shot));
        // The third copy was never used, yet it comes last: the search follows list order, not the
        // time of return.
        Assert.Same(pool.pooledObjectsList[2], Use(pool, shot));
        Assert.Equal(3, pool.pooledObjectsList.Count);
    }

    [Fact]
    public void Copies_are_found_by_name_a_renamed_one_never_again_and_two_templates_of_one_name_share()
    {
        var pool = Load(new PoolingObjects { pooledPrefab = shot, count = 1 });
        var renamed = Use(pool, shot);
        // The pool looks for "Shot(Clone)", so even the template's bare name no longer matches.
        renamed.Name = "Shot";
        renamed.SetActive(false);

        var fresh = Use(pool, shot);
        Assert.NotSame(renamed, fresh);
        fresh.SetActive(false);

        // Another template called "Shot" gets the first template's copy.
        Assert.Same(fresh, Use(pool, Named("Shot")));
        // The renamed copy and the fresh one; the renamed copy stays listed though it is not
        // handed out.
        Assert.Equal(2, pool.pooledObjectsList.Count);
    }

    [Fact]
    public void Copies_moved_or_destroyed_by_their_users_never_fail_a_request()
    {
        var pool = Load(new PoolingObjects { pooledPrefab = mine, count = 2 });
        SceneObject holder = new("Holder"), doomed = new("Doomed");
        stage.World.Spawn(holder);
        stage.World.Spawn(doomed);
        var moved = Use(pool, mine);
        var lost = Use(pool, mine);
        moved.SetParent(holder);
        lost.SetParent(doomed);
        moved.SetActive(false);
        // Given back, then destroyed with the parent it was moved under: it looks free but is gone.
        lost.SetActive(false);
        // Destroying the parent takes the copy under it along.
        doomed.DestroyNow();
        // Free by its own flag, whatever its parent does.
        holder.SetActive(false);

        // The copy moved under the inactive holder is found, so a free copy need not be a child of
        // the pool.
        Assert.Same(moved, Use(pool, mine));
        var made = Use(pool, mine);
        // The destroyed copy has left the list: it does not grow with the dead.
        Assert.Equal([moved, made], pool.pooledObjectsList);
        Assert.True(made.IsAlive);
    }

    [Fact]
    public void An_unlisted_template_is_served_and_a_second_pool_works_unregistered_and_undestroyed()
    {
        var pool = Load();
        var planet = Named("Planet");
        var first = Use(pool, planet);
        first.SetActive(false);
        Assert.Same(first, Use(pool, planet));

        // The second pool is spawned while the first is registered. It must still prepare its own
        // two copies, and the static instance must keep naming the first.
        var second = new PoolingController { poolingObjectsClass = [new PoolingObjects { pooledPrefab = shot, count = 2 }] };
        stage.World.Spawn(new SceneObject("Pool2").With(second));
        stage.Step(2);
        Assert.Same(pool, PoolingController.instance);
        Assert.True(second.IsAlive);
        Assert.Equal(2, second.pooledObjectsList.Count);
    }
}
