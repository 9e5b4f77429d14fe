/*
 * Checks which colliders overlap, who is told of it, and what a point, pointer or ray finds. Place
 * puts a collider on a new object in the test world. Overlap news arrives only as the world steps,
 * so those tests change something, run a few steps, and at the end compare the log kept by Diary.
 * The footprint, point and ray tests ask directly, without stepping.
 */
namespace Dearloom.Tests.Engine.Physics;

public sealed class ColliderTests : TestWorld
{
    private const float AFewSteps = 0.1f;

    /// <summary>
    /// The bar reaches 2 along its length and the others 0.5, so they part at 2.5. At 45 degrees,
    /// (1.4, -1.4) lies inside the bar's upright bounds, about 1.48 each way, yet off the bar, so
    /// comparing bounds alone would fail.
    /// </summary>
    [Theory]
    [InlineData(0, 2.4f, 0, true)]
    [InlineData(0, 2.6f, 0, false)]
    [InlineData(90, 2.4f, 0, false)]
    [InlineData(45, 1.4f, 1.4f, true)]
    [InlineData(45, 1.4f, -1.4f, false)]
    public void A_turned_bar_meets_only_what_it_really_covers(float angle, float x, float y, bool meets)
    {
        var bar = Place("Bar", new BoxCollider { Size = new(4, 0.2f) });
        bar.Owner.LocalAngle = angle;

        foreach (var other in new[] { Place("Box", new BoxCollider(), x, y), Place("Disc", new CircleCollider(), x, y) })
        {
            Assert.Equal(meets, bar.Footprint.Overlaps(other.Footprint));
            Assert.Equal(meets, other.Footprint.Overlaps(bar.Footprint));
        }
    }

    [Fact]
    public void A_tool_hears_each_trigger_come_and_go_once()
    {
        var towel = Place("Towel", new BoxCollider(), x: 5).Owner.Add<Diary>();
        Place("Plain", new BoxCollider());
        var drop = Place("Drop", new BoxCollider { IsTrigger = true });
        Run(AFewSteps);

        towel.Owner.Position = Vector3.Zero;
        Run(AFewSteps);
        Place("Late", new CircleCollider { IsTrigger = true });
        Run(AFewSteps);
        // Contacts that merely last must neither log again nor allocate.
        Assert.Equal(0, BytesAllocatedIn(AFewSteps));
        // Off and on again between two steps still counts as an end and a new beginning.
        drop.Enabled = false;
        drop.Enabled = true;
        Run(AFewSteps);
        // A destroyed collider must still report its end, with its owner's name readable by the
        // listener.
        drop.Owner.DestroyNow();
        towel.Owner.Position = new(5, 0, 0);
        Run(AFewSteps);

        Assert.Equal(["+Drop", "+Late", "-Drop", "+Drop", "-Late", "-Drop"], towel.Entries);
    }

    [Fact]
    public void A_listener_may_switch_off_what_it_touches_and_misses_none()
    {
        var towel = Place("Towel", new BoxCollider { IsTrigger = true }).Owner.Add(new Diary { Wipes = true });
        foreach (var name in new[] { "A", "B", "C" })
            Place(name, new BoxCollider());

        Run(AFewSteps);

        // Each collider is switched off from inside its own begin call, yet the remaining begins
        // still arrive, and the ends follow after them.
        Assert.Equal(["+A", "+B", "+C", "-A", "-B", "-C"], towel.Entries);
    }

    [Fact]
    public void A_point_finds_the_topmost_collider_sized_from_its_sprite()
    {
        // At 400 x 100 with its pivot in the corner, the sprite gives a box without a set size the
        // area 0 to 4 by 0 to 1.
        var sprite = new Sprite(new Texture(400, 100)) { Pivot = Vector2.Zero };
        var top = Place("Top", new BoxCollider());
        var below = Place("Below", new BoxCollider());
        top.Owner.Add(new SpriteRenderer { Sprite = sprite, SortingOrder = 1 });
        below.Owner.Add(new SpriteRenderer { Sprite = sprite });

        Assert.Same(top, Collider.At(new(3.9f, 0.9f)));
        Assert.Null(Collider.At(new(-0.1f, 0.1f)));
        top.Enabled = false;
        Assert.Same(below, Collider.At(new(3.9f, 0.9f)));
        // Scaled to nothing, a collider is not found even at its own position.
        below.Owner.LocalScale = Vector3.Zero;
        Assert.Null(Collider.At(Vector2.Zero));
    }

    [Fact]
    public void Pointers_land_on_colliders_through_a_camera_that_sees_them()
    {
        var camera = new SceneObject("Camera").With(new ColliderRaycaster()).Add<Camera>();
        var item = Place("Item", new BoxCollider(), x: 2).Owner;
        var point = camera.WorldToScreen(item.Position);

        Assert.Same(item, HitTest.Top(point)?.Target);
        Assert.False(HitTest.IsOverInterface(point));
        camera.Layers = default;
        Assert.Null(HitTest.Top(point));
    }

    [Fact]
    public void A_ray_meets_the_nearest_quad_ahead_of_it()
    {
        foreach (var depth in new[] { -20, 1, 3 })
            new SceneObject($"At {depth}") { Position = new(10, 0, depth), LocalScale = new(4, 2, 0) }.Add<QuadCollider>();

        // The quads span x 8 to 12 and y -1 to 1. The one at -20 lies behind the start at -10, so
        // depth 1 is nearest. Uv is (11 - 8) / 4 = 0.75 and (-0.5 + 1) / 2 = 0.25.
        var hit = QuadCollider.CastRay(new(11, -0.5f, -10));

        Assert.Equal((new Vector3(11, -0.5f, 1), new Vector2(0.75f, 0.25f)), (hit?.Point, hit?.Uv));
        Assert.Null(QuadCollider.CastRay(new(12.1f, 0, -10)));
    }

    private static Collider Place(string name, Collider collider, float x = 0, float y = 0) =>
        new SceneObject(name) { Position = new(x, y, 0) }.Add(collider);

    private sealed class Diary : Component, IOverlapListener
    {
        public List<string> Entries { get; } = [];
        public bool Wipes { get; init; }

        /// <summary>
        /// The entry is written before the other object may be switched off, so the log shows the
        /// order of the calls. Without Wipes the assignment leaves an active object active.
        /// </summary>
        public void OnOverlapBegan(Collider other)
        {
            Entries.Add("+" + other.Owner.Name);
            other.Owner.IsActive = !Wipes;
        }

        public void OnOverlapEnded(Collider other) => Entries.Add("-" + other.Owner.Name);
    }
}
