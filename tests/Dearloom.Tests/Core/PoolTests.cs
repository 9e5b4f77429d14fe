/*
 * Checks the object and collection pools: which item a request gets, what callbacks it hears, and
 * when idle items are dropped. The constructor registers a custom item under "card", a root and a
 * child that each carry a Witness, and most tests take it through TakeCard and hand it back with
 * DisposeSceneObject. Witness records spawns as "+" and disposals as "-", so the order of calls
 * can be read from one string.
 */
namespace Dearloom.Tests.Core;

public sealed class PoolTests : TestWorld
{
    public PoolTests() => Pool.RegisterCustomPoolItem("card", Template.Build(() =>
    {
        var card = new SceneObject("Card").With(new Witness());
        new SceneObject("Face", card).Add<Witness>();
        return card;
    }).Root);

    private static ObjectPool Pool => ObjectPool.Instance;

    /// <summary>
    /// Custom items are found by key alone, so the path is ignored; other calls here pass null for
    /// it.
    /// </summary>
    private static int IdleCards => Pool.GetItemCount<SceneObject>(LoadMode.Custom, "ignored", "card");

    [Fact]
    public void The_newest_live_object_comes_back_as_it_was_left_and_only_its_root_heard_it_go()
    {
        var (older, card, lost) = (TakeCard(), TakeCard(), TakeCard());
        card.SetParent(new SceneObject("Table"));
        card.Position = new(1, 2, 3);
        // The card is returned twice on purpose; the second return must neither add to the count
        // nor be heard by its Witness.
        foreach (var returned in new[] { older, card, card, lost })
            Pool.DisposeSceneObject(returned);
        lost.Destroy();
        // The count of 3 still includes the destroyed object. It is passed over only when the next
        // card is taken.
        Assert.Equal((3, false, Pool.Owner), (IdleCards, card.IsActive, card.Parent));

        Assert.Same(card, TakeCard());
        Assert.Equal((true, null, new Vector3(1, 2, 3)), (card.IsActive, card.Parent, card.Position));
        // Spawning reaches the root and its child, while disposal reaches the root alone, so the
        // child lacks the "-".
        Assert.Equal(["+-+", "++"], card.GetAllInChildren<Witness>().Select(witness => witness.Heard));
    }

    [Fact]
    public void Strangers_are_destroyed_and_unknown_keys_give_nothing()
    {
        var stranger = new SceneObject("Stranger");
        Pool.DisposeSceneObject(stranger);
        Step();
        Assert.False(stranger.IsAlive());

        Assert.Null(Pool.GetCustom<SceneObject>("unknown"));
        ExpectError("Cannot create Custom PoolItem automatically.");
        Assert.Null(Pool.GetView("unknown", "/Shop", needDefaultPath: true));
        ExpectError("AssetName: Views/Shop/unknown");
        Assert.Null(Pool.GetResources(typeof(string), "card"));
        ExpectError("TypeValidate failed");
    }

    [Fact]
    public void An_object_that_returns_itself_gets_its_whole_delay_at_every_take()
    {
        var template = Template.Build(() => new SceneObject("Puff").With(new AutoDisposeSelf { Delay = 2 }));
        // Takes the place of the item that the constructor registered under the same key.
        Pool.RegisterCustomPoolItem("card", template.Root);
        var puff = TakeCard();
        Run(1.5f);
        Pool.DisposeSceneObject(puff);
        Assert.Same(puff, TakeCard());
        // The object has now been out for 3.4 seconds over both takes but only 1.9 since the last,
        // so a delay left over from the first take would already have returned it.
        Run(1.9f);
        Assert.True(puff.IsActive);
        Run(0.2f);
        Assert.Equal((false, 1), (puff.IsActive, IdleCards));
    }

    [Fact]
    public void Idle_objects_expire_oldest_first_on_real_time_and_a_registered_original_stays()
    {
        // Game time stands still from here on, so only real time can make the idle objects expire.
        Clock.Scale = 0;
        Pool.Resize<SceneObject>(LoadMode.Custom, null, "card", 2);
        Pool.SetDeleteTime<SceneObject>(LoadMode.Custom, null, "card", 1, 5);
        Run(3);
        var younger = TakeCard();
        Pool.DisposeSceneObject(younger);
        // The untouched object has been idle for 5.1 seconds, past its limit of 5. Taking and
        // returning the younger one restarted its wait, so it has used only 2.1.
        Run(2.1f);
        Assert.Equal([younger], Pool.Owner.Children);
        Run(6);
        Assert.Equal(0, IdleCards);
        Assert.NotSame(younger, TakeCard());
    }

    [Fact]
    public void Collections_come_back_empty_and_are_let_go_after_two_minutes()
    {
        var queue = new Queue<int>([1, 2]);
        QueuePool<int>.Dispose(queue);
        Assert.Same(queue, QueuePool<int>.Get());
        Assert.Empty(queue);

        // The queue was taken out above, so the pool is filled with four new ones, whose two
        // minutes start here.
        QueuePool<int>.Resize(4);
        Runtime.Advance(119);
        Assert.Equal(4, QueuePool<int>.GetItemCount());
        Runtime.Advance(2);
        Assert.Equal(0, QueuePool<int>.GetItemCount());
    }

    [Fact]
    public void Copies_of_a_template_go_round_from_the_second_and_a_destroyed_one_is_replaced()
    {
        var dust = Template.Build(() => new SceneObject("Dust")).Root;
        SceneObjectPool.WarmPool(dust, 3, isActive: false);
        var slots = Scene.Roots.Where(root => root.Name == "Dust").ToArray();

        // The search starts after the first copy and comes round to it last. The fourth request
        // finds all three in use and gets a new copy.
        var taken = Enumerable.Range(0, 4).Select(_ => SceneObjectPool.CreateObject(dust)).ToArray();
        Assert.Equal([slots[1], slots[2], slots[0]], taken[..3]);
        Assert.DoesNotContain(taken[3], slots);

        SceneObjectPool.ReleaseAllObject(dust);
        Assert.DoesNotContain(taken, clone => clone.IsActive);
        // A destroyed copy must not break the round: the next request still yields an active
        // object, and the one after it gets slots[2].
        slots[1].DestroyNow();
        Assert.True(SceneObjectPool.CreateObject(dust).IsActiveInScene);
        Assert.Same(slots[2], SceneObjectPool.CreateObject(dust));
    }

    private static SceneObject TakeCard() =>
        Pool.GetCustom<SceneObject>("card") ?? throw new InvalidOperationException("No card.");

    private sealed class Witness : Component, ISpawnHandler, IDisposeHandler
    {
        public string Heard { get; private set; } = "";

        public void OnSpawn() => Heard += "+";

        public void OnDispose() => Heard += "-";
    }
}
