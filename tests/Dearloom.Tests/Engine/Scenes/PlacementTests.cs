/*
 * Checks how world and local placement are worked out from each other, for plain objects under a
 * turned and scaled parent and for interface rects that are anchored to their parent's edges.
 */
namespace Dearloom.Tests.Engine.Scenes;

public sealed class PlacementTests : TestWorld
{
    [Fact]
    public void Reparenting_keeps_the_place_in_the_world_and_copying_keeps_the_local_one()
    {
        var parent = new SceneObject("Parent") { Position = new(10, 0, 0), LocalAngle = 90, LocalScale = new(2, 2, 0) };
        var item = new SceneObject("Item") { Position = new(10, 4, 0) };

        // The copy comes first, while the item's local position is still (10, 4). Scaled by 2,
        // turned by 90 degrees and moved by 10, that gives (2, 20) in the world.
        var copy = item.Copy(parent);
        item.SetParent(parent);

        Near.Equal(new Vector3(2, 20, 0), copy.Position);
        // The item lies (0, 4) from the parent. Turned back by 90 degrees that is (4, 0), and
        // halved (2, 0).
        Near.Equal(new Vector3(2, 0, 0), item.LocalPosition);
        // The parent's z scale is 0, by which nothing can be divided, so the item's own 1 stays.
        Near.Equal(new Vector3(0.5f, 0.5f, 1), item.LocalScale);
        Assert.Equal(270, item.LocalAngle, 2);

        parent.Position = Vector3.Zero;
        Near.Equal(new Vector3(0, 4, 0), item.Position);
    }

    [Fact]
    public void Anchored_rects_follow_their_parent()
    {
        var panel = new SceneObject("Panel");
        var bar = new SceneObject("Bar", panel).Rect;
        bar.Stretch(Edges.All(10));
        bar.SetInset(Side.Top, 20, 50);
        var knob = new SceneObject("Knob", bar.Owner).Add(new UiRect { AnchorMin = new(1, 0.5f), AnchorMax = new(1, 0.5f) });

        panel.Rect.Size = new(400, 200);

        // The panel is centred on the origin with y upwards, so its top is at 100. Less the inset
        // of 20 and the height of 50, the bar's lower edge is at 30.
        Assert.Equal(new Rect(-190, 30, 380, 50), bar.World);
        // SizeDelta is the size beyond the anchored span: 380 - 400 across, and the plain height
        // of 50 where the anchors coincide.
        Assert.Equal(new Vector2(-20, 50), bar.SizeDelta);
        Near.Equal(new Vector3(190, 55, 0), knob.Owner.Position);

        knob.Owner.Position = new(100, 55, 0);
        Near.Equal(new Vector2(-90, 0), knob.AnchoredPosition);
    }
}
