/*
 * Checks how long each kind of singleton lives and what creates, adopts or removes it. The private
 * classes at the end derive from the different singleton bases, and the tests follow their
 * instances through scene loads, restarts and the destruction of a holder. LeaveScene loads an
 * empty scene, so whatever is still alive afterwards does not depend on the old one.
 */
namespace Dearloom.Tests.Core;

public sealed class SingletonTests : TestWorld
{
    [Fact]
    public void Init_runs_once_and_may_ask_for_its_own_instance()
    {
        var first = Account.Instance;
        Assert.Same(first, Assert.Single(Account.Instance.SeenInInit));
        Restart();
        Assert.NotSame(first, Account.Instance);
    }

    [Fact]
    public void A_placed_singleton_component_outlasts_its_scene_and_later_copies_remove_themselves()
    {
        var scene = new SceneTemplate("Room", root => new SceneObject("Placed", root).Add<Keeper>());
        Scene.Load(scene);
        Step();
        var first = Keeper.Instance;
        // Loading the room again places a second Keeper, which has to give way to the first.
        Scene.Load(scene);
        Step(2);
        Assert.Same(first, Assert.Single(Scene.FindAll<Keeper>()));
        Assert.Equal("Placed", first.Owner.Name);

        first.Owner.DestroyNow();
        // With the placed one gone, asking for the instance makes a new object named after the
        // type's full name.
        Assert.Equal(typeof(Keeper).FullName, Keeper.Instance.Owner.Name);
    }

    [Fact]
    public void A_found_component_goes_with_its_scene_but_a_made_one_lasts()
    {
        var found = new SceneObject("Placed").Add<Finder>();
        Assert.Same(found, Finder.Instance);
        LeaveScene();

        // An object that already bears the type's name is adopted as the owner of the new
        // component, and it then outlasts the scene too.
        var home = new SceneObject(nameof(Finder));
        Assert.Same(home, Finder.Instance.Owner);
        LeaveScene();
        Assert.Equal((false, true), (found.IsAlive(), home.IsAlive()));
    }

    [Fact]
    public void The_holder_forwards_pauses_and_tears_its_singletons_down_in_order()
    {
        // These singletons exist only under a holder, so there is none before it is created or
        // after it is destroyed.
        Assert.Null(Shop.Instance);
        var holder = LoomSingletonHolder.CreateSingletonHolder();
        var pauses = new List<bool>();
        holder.OnApplicationPauseEvent += pauses.Add;
        var (story, shop, layer) = (Tale.Instance, Shop.Instance, Layer.Instance);
        LeaveScene();
        Runtime.SetPaused(true);
        Runtime.SetPaused(false);
        Assert.Equal([true, false], pauses);
        Assert.Equal((shop, holder.Owner), (Shop.Instance, layer.Owner.Parent));

        holder.DestroyHolder();
        Step();

        // The singletons go in the order they were first asked for. Shop's own OnDestroy logs
        // "closed" before the line for its destruction, and the holder reports last.
        Assert.Equal(
            [
                $"InstanceSingleton Destroy:{story}", "closed", $"InstanceSingleton Destroy:{shop}",
                "LoomSingletonHolder OnDestroy From Caller",
            ],
            Logged.Select(entry => entry.Message));
        Assert.Null(Shop.Instance);
        Assert.False(layer.IsAlive());
    }

    private void LeaveScene()
    {
        Scene.Load(new SceneTemplate("Empty", _ => { }));
        Step();
    }

    private sealed class Account : Singleton<Account>
    {
        public List<Account> SeenInInit { get; } = [];

        /// <summary>
        /// Asks for the instance while it is still being set up, which must give this same object
        /// and not start a second Init.
        /// </summary>
        protected override void Init() => SeenInInit.Add(Instance);
    }

    private sealed class Shop : LoomInstanceSingleton<Shop>
    {
        public override void OnDestroy() => Log.Info("closed");
    }

    private sealed class Tale : LoomInstanceSingleton<Tale>;

    private sealed class Keeper : SingletonComponent<Keeper>;

    private sealed class Finder : ComponentSingleton<Finder>;

    private sealed class Layer : LoomComponentSingleton<Layer>;
}
