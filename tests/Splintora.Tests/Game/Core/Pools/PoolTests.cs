/*
 * Checks how pooled copies are handed out, returned and let go, both through PoolingManager, which
 * finds a pool by its id, and through ObjectPool directly. The template returns a copy to its pool
 * when the copy is disabled, so switching a copy off is one way of giving it back. Counting the
 * holder's children tells how many copies exist.
 */
namespace Splintora.Tests.Core;

public sealed class PoolTests : IDisposable
{
    private readonly TestScene _scene = new();
    private readonly PoolElement _template = SceneObject
        .CreateTemplate("Chip")
        .Add(new PoolElement { goBackOnDisable = true });

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void A_pool_grows_on_demand_and_hands_out_each_idle_copy_once_oldest_first()
    {
        var (holder, pools) = Pools();
        var taken = Take(pools, 4);
        taken[2].SetActive(false);
        taken[0].Require<PoolElement>().GoBackToPool();
        var again = Take(pools, 3);

        // Copy 2 came back before copy 0, so it goes out first. The third request finds none idle
        // and makes a fifth copy, after the three made at the start and the one added on demand.
        Assert.Equal([taken[2], taken[0]], again[..2]);
        Assert.Equal(5, holder.Children.Count);
        Assert.Null(pools.GetObjectById(PoolID.Stone1));
    }

    [Fact]
    public void A_kind_long_unasked_for_lets_its_spare_idle_copies_go_but_keeps_those_in_use()
    {
        var (holder, pools) = Pools();
        var taken = Take(pools, 6);
        taken[..4].ForEach(copy => copy.SetActive(false));

        _scene.Run(300f);
        Assert.Equal(6, holder.Children.Count);
        _scene.Run(400f);

        // Two copies are in use and four idle. One idle copy goes, which leaves three, the count
        // the pool starts with. Four further requests therefore get three old copies and a new
        // one.
        Assert.Equal(5, holder.Children.Count);
        Assert.All(taken[4..], copy => Assert.False(copy.IsDestroyed));
        Assert.Equal(3, Take(pools, 4).Count(taken[..4].Contains));
    }

    /// <summary>A pool of one kind that makes three copies at the start.</summary>
    private (SceneObject Holder, PoolingManager Pools) Pools()
    {
        var holder = SceneObject.Create("Pools");
        var pools = holder.Add(new PoolingManager { poolParent = holder.Transform, poolingData = new() });
        pools.poolingData.poolObjects.Add(
            new()
            {
                poolID = PoolID.Wood1,
                objectTemplate = _template.Object,
                objectCount = 3,
                goBackOnDisable = true,
            }
        );
        pools.Initialize();
        return (holder, pools);
    }

    private static List<SceneObject> Take(PoolingManager pools, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => pools.GetObjectById(PoolID.Wood1)!)];

    [Fact]
    public void A_copy_returns_once_and_to_the_pool_that_made_it()
    {
        var container = SceneObject.Create("Weapons").Transform;
        var plain = new ObjectPool<PoolElement>(_template, container, 0);
        var sharp = new ObjectPool<PoolElement>(_template, container, 2);
        var (first, second) = (sharp.GetItem(), sharp.GetItem());

        sharp.ReturnItem(first);
        second.SetActive(false);

        Assert.False(plain.HasAvailableItem());
        Assert.Equal([first, second], [sharp.GetItem(), sharp.GetItem()]);
        // Had a copy been entered twice, for instance by ReturnItem and again by being disabled,
        // one would still be available here.
        Assert.False(sharp.HasAvailableItem());
    }
}
