/*
 * Checks the order in which components get their life cycle calls, and what becomes of objects
 * that are destroyed, carried into another scene or searched for. Probe writes each call into the
 * list that the test shares with it, so one sequence shows both the order and the number of calls.
 * Thrower fails in its update, and Seeker records what a search finds at the moment of its
 * creation. Step ends a frame, which is when pending destruction and scene loads have taken
 * effect.
 */
namespace Dearloom.Tests.Engine.Scenes;

public sealed class LifecycleTests : TestWorld
{
    private readonly List<string> calls = [];

    [Fact]
    public void Creation_is_immediate_and_start_comes_before_the_first_update()
    {
        var parent = new SceneObject("Parent") { IsActive = false };
        var probe = new SceneObject("Child", parent).Add(new Probe(calls));
        // Under an inactive parent even OnCreate waits. Activating the parent then runs it at
        // once, without a frame.
        Assert.Empty(calls);

        parent.IsActive = true;
        Assert.Equal(["create", "enable"], calls);

        Step();
        // Disabling and enabling call their handlers at once. The frame between them brings no
        // update, and the later one no second start.
        probe.Enabled = false;
        Step();
        probe.Enabled = true;
        Step();
        Assert.Equal(["create", "enable", "start", "update", "disable", "enable", "update"], calls);
    }

    [Fact]
    public void A_destroyed_object_lasts_until_the_end_of_the_frame_and_then_counts_as_absent()
    {
        var parent = new SceneObject("Parent");
        var child = new SceneObject("Child", parent);
        var probe = new SceneObject("Grandchild", child).Add(new Probe(calls));

        child.Destroy();
        // A repeated Destroy, and DestroyNow once the object has gone, add nothing: the list below
        // has a single "destroy".
        child.Destroy();
        Assert.True(probe.IsAlive());
        Assert.Single(parent.Children);

        // The doomed probe still gets its start and its update in this frame, before it is
        // disabled and destroyed.
        Step();
        child.DestroyNow();
        Assert.Null(probe.OrNull());
        Assert.Empty(parent.Children);
        Assert.Equal(["create", "enable", "start", "update", "disable", "destroy"], calls);
    }

    [Fact]
    public void A_throwing_handler_is_logged_and_the_frame_goes_on()
    {
        // Thrower is added first, so its exception comes before the probe's turn on the same
        // object.
        new SceneObject("Bad").With(new Thrower()).Add(new Probe(calls));
        Step();
        ExpectError("out of order");
        Assert.Contains("update", calls);
    }

    [Fact]
    public void A_scene_load_keeps_only_what_stands_under_a_persistent_root()
    {
        var keeper = new SceneObject("Keeper");
        keeper.KeepAcrossScenes();
        var (parked, detached) = (new SceneObject("Parked", keeper), new SceneObject("Detached", keeper));
        // Persistence comes from the root and is not a mark on the child: once it is a root
        // itself, this object goes with the old scene.
        detached.SetParent(null);

        Scene.Load(new SceneTemplate("Next", scene =>
        {
            // The seeker is added before the object it looks for exists. That it still finds it
            // shows that OnCreate waits until the whole scene has been built.
            new SceneObject("Seeker", scene).Add<Seeker>();
            _ = new SceneObject("Sought", new SceneObject("Later", scene));
        }));
        // Load only asks for the change. The old scene stands until the frame runs.
        Assert.True(detached.IsAlive());
        Step();

        Assert.Equal(["Keeper", "Seeker", "Later"], Scene.Roots.Select(root => root.Name));
        Assert.True(parked.IsAlive() && !detached.IsAlive());
        Assert.Equal("Later/Sought", Scene.Find<Seeker>()!.Found?.Path);
    }

    [Fact]
    public void Searches_pass_over_inactive_descendants_but_not_over_the_object_itself()
    {
        var root = new SceneObject("Root") { IsActive = false };
        var own = root.Add<Seeker>();
        var below = new SceneObject("Child", root).Add(new Probe(calls));

        // The search starts with the object itself and accepts it although it is inactive. The
        // child is passed over because its parent's state makes it inactive too.
        Assert.Same(own, root.GetInChildren<Seeker>());
        Assert.Null(root.GetInChildren<Probe>());
        Assert.Same(below, root.GetInChildren<Probe>(includeInactive: true));
        Assert.Null(Scene.Find<Seeker>());
    }

    private sealed class Probe(List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add("create");
        protected override void OnEnable() => calls.Add("enable");
        protected override void OnStart() => calls.Add("start");
        protected override void OnUpdate() => calls.Add("update");
        protected override void OnDisable() => calls.Add("disable");
        protected override void OnDestroy() => calls.Add("destroy");
    }

    private sealed class Thrower : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException("out of order");
    }

    private sealed class Seeker : Component
    {
        public SceneObject? Found { get; private set; }

        protected override void OnCreate() => Found = Scene.Find("Sought");
    }
}
