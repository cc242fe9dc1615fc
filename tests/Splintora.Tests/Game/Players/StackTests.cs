/*
 * Tests how a Stack lays out its slots, fills and empties them, and how its items return to an
 * ObjectPool. NewStack builds a stack of a given size in the bare scene, and the tests then add,
 * remove or dispose items and compare Elements, slots and pool order. The scene is created for
 * each test and disposed after it.
 */
namespace Splintora.Tests.Players;

public sealed class StackTests : IDisposable
{
    private readonly TestScene _scene = new(() => { });

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void Slots_fill_rows_to_the_left_then_backwards_then_upwards()
    {
        // The four slots of 2 x 1 x 2 become eight, as growing by one adds a whole layer. With
        // spacing (1, 2, 3) the column steps to x = -1 first, then the row to z = 3, then the
        // layer to y = 2.
        var stack = NewStack(2, 1, 2);

        stack.IncreaseStackSize(1);

        Vector3[] expected = [new(0, 0, 0), new(-1, 0, 0), new(0, 0, 3), new(-1, 0, 3), new(0, 2, 0)];
        Assert.Equal(8, stack.Object.Children.Count);
        Assert.Equal(expected, stack.Object.Children.Take(5).Select(slot => slot.Transform.LocalPosition));
    }

    [Fact]
    public void A_gap_is_filled_first_and_the_top_of_the_pile_is_popped()
    {
        var stack = NewStack(1, 3, 1);
        var (a, b, c, d) = (NewItem(), NewItem(), NewItem(), NewItem());
        Assert.True(stack.TryAdd(a) && stack.TryAdd(b) && stack.TryAdd(c));
        Assert.False(stack.TryAdd(d));

        stack.Remove(b);
        b.Transform.SetParent(null);
        stack.TryAdd(d);

        Assert.Equal("Element 1", d.Object.Parent!.Name);
        // The last item added is d, yet c is popped because it lies higher: the order is by slot,
        // not by time.
        Assert.Same(c, stack.Pop());
        Assert.Equal([a, d], stack.Elements);
    }

    [Fact]
    public void Shrinking_sends_pooled_items_home_instead_of_destroying_them()
    {
        var template = SceneObject
            .CreateTemplate("Item")
            .With(new PoolElement { goBackOnDisable = true })
            .Add(new Stackable());
        var pool = new ObjectPool<Stackable>(template, SceneObject.Create("Pool").Transform, 3);
        var stack = NewStack(1, 3, 1);
        Stackable[] items = [pool.GetItem(), pool.GetItem(), pool.GetItem()];
        Assert.All(items, item => Assert.True(stack.TryAdd(item)));
        // This item goes home first, by being disabled, and items[1] follows when its slot
        // disappears. The pool hands them out again in that order.
        stack.Remove(items[2]);
        items[2].SetActive(false);

        // Taking 10 from a height of 3 leaves one slot, not zero or a negative number.
        stack.IncreaseStackSize(-10);
        _scene.Frames(2);

        Assert.Equal([items[0]], stack.Elements);
        Assert.Single(stack.Object.Children);
        Assert.Equal([items[2], items[1]], new[] { pool.GetItem(), pool.GetItem() });
    }

    [Fact]
    public void Only_an_item_that_its_pool_spawned_leaves_its_stack_on_disposal()
    {
        var template = SceneObject.CreateTemplate("Item").Add(new Stackable());
        var pool = new ObjectPool<Stackable>(template, SceneObject.Create("Pool").Transform, 0);
        var stack = NewStack(1, 2, 1);
        var (spawned, lent) = (pool.GetItem(), pool.GetItem());
        // One item goes through OnSpawned, while the other merely has its pool assigned. Disposal
        // returns both to the pool, but the second stays in Elements and keeps its Stack.
        spawned.OnSpawned(pool);
        lent.ObjectPool = pool;
        foreach (var item in new[] { spawned, lent })
        {
            item.Stack = stack;
            stack.TryAdd(item);
        }

        spawned.Dispose();
        lent.Dispose();

        Assert.Equal([lent], stack.Elements);
        Assert.Equal((null, stack), (spawned.Stack, lent.Stack));
        Assert.Equal([spawned, lent], new[] { pool.GetItem(), pool.GetItem() });
    }

    private static Stackable NewItem() => SceneObject.Create("Item").Add(new Stackable());

    private static Stack NewStack(int x, int y, int z)
    {
        var stack = SceneObject
            .Create("Stack")
            .Add(new Stack { _stackSize = (x, y, z), _distanceBetweenElements = new(1, 2, 3) });
        // The slots are built from the size and spacing, so both must be set before this call.
        stack.CreateStack();
        return stack;
    }
}
