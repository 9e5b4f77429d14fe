/*
 * Checks buttons and toggles through simulated touch. The tests build overlapping or neighbouring
 * blocks on the canvas inherited from CanvasWorld, tap or drag over them, then read back recorded
 * callbacks, the image tint, the texture of the first drawn batch, or the toggles' state.
 */
namespace Dearloom.Tests.Engine.Ui;

public sealed class ControlTests : CanvasWorld
{
    [Theory]
    [InlineData(true, true, "inner", 1)]
    [InlineData(true, false, "", 0.6f)]
    [InlineData(false, false, "outer", 1)]
    public void A_button_that_cannot_be_used_swallows_clicks_and_a_disabled_one_passes_them_on(
        bool enabled, bool interactable, string expected, float alpha)
    {
        var outer = Block("outer", new(0, 0, 100, 100)).Add<Button>();
        var inner = Block("inner", new(0, 0, 100, 100), outer.Owner).Add<Button>();
        var clicked = "";
        outer.Clicked.Add(() => clicked += "outer");
        inner.Clicked.Add(() => clicked += "inner");
        (inner.Interactable, inner.Enabled) = (interactable, enabled);
        // Both buttons cover the same square, so a single tap tells the three cases apart: a
        // usable inner button reports the click, one that is enabled but not interactable absorbs
        // it and fades to 0.6, and a disabled one lets its parent have it while keeping full
        // alpha.
        TapAt(50, 50);
        Assert.Equal((expected, alpha), (clicked, inner.Owner.Require<Image>().Tint.A));
    }

    [Fact]
    public void A_button_looks_pressed_only_while_the_finger_is_on_it()
    {
        var pressed = new Sprite(new Texture(4, 4));
        Block("Button", new(0, 0, 100, 100)).Add(new Button { Transition = ControlTransition.Sprite, PressedSprite = pressed });
        Stroke(new(50, 50), new(60, 50), lift: false);
        Assert.Same(pressed.Texture, Compositor.Record(null).Batches[0].State.Texture);
        // The finger is still down here, since the stroke did not lift. Moving to x 500 leaves the
        // 100 wide button, and that alone has to bring the normal look back.
        Hand.Move(new(500, 50));
        Step();
        Assert.Null(Compositor.Record(null).Batches[0].State.Texture);
    }

    [Fact]
    public void Copied_toggles_take_turns_within_their_own_set()
    {
        var tabs = Area("Tabs", new(0, 0, 200, 100));
        var set = tabs.Add<ToggleSet>();
        foreach (var index in (int[])[0, 1])
        {
            var tab = Block("Tab", new(index * 100, 0, 100, 100), tabs);
            tab.Add(new Toggle { Set = set, Mark = new("Mark", tab), IsOn = index == 0 });
        }

        var copies = tabs.Copy(Root.Owner).GetAllInChildren<Toggle>();
        var changes = new List<string>();
        copies.ForEach(toggle => toggle.Changed.Add(on => changes.Add($"{toggle.Owner.SiblingIndex} {on}")));
        TapAt(150, 50);
        // The second tap hits the toggle that is already on. It must neither switch it off nor
        // report a change, so the list still holds one pair.
        TapAt(150, 50);
        Assert.Equal(["0 False", "1 True"], changes);
        Assert.Equal([false, true], copies.Select(toggle => toggle.Mark!.IsActive));
        // The originals keep their state, which shows that the copies' Set and Mark refer to the
        // copied objects and not to those they were copied from.
        Assert.Equal([true, false], tabs.GetAllInChildren<Toggle>().Select(toggle => toggle.IsOn));
    }
}
