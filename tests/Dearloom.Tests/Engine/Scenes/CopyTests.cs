/*
 * Checks what a copied object takes along, both from a Template and from a live object. Card holds
 * references in a property, a list of records and a dictionary, and handlers in a Signal and a
 * plain delegate. The tests compare the copy's members with the source's, and raise both signals
 * to see which object each handler reaches.
 */
namespace Dearloom.Tests.Engine.Scenes;

public sealed class CopyTests : TestWorld
{
    [Fact]
    public void A_copy_points_at_its_own_parts_and_keeps_outside_references()
    {
        var outsider = new SceneObject("Outsider");
        var template = Template.Build(() =>
        {
            var root = new SceneObject("Card");
            var icon = new SceneObject("Icon", root);
            return root.With(new Card
            {
                Icon = icon,
                Parts = { new Fade(icon), new Fade(outsider) },
                Sizes = { [icon] = (icon, 3) },
            });
        });

        var card = template.Instantiate<Card>();
        var icon = card.Owner.Child("Icon");

        // OnCreate does not run in the template, but it does in the copy, and by then Icon already
        // points at the copy's own child.
        Assert.Null(template.Root.Require<Card>().IconAtCreation);
        Assert.Same(icon, card.IconAtCreation);
        Assert.Equal([icon, outsider], card.Parts.Select(part => part.Target));
        Assert.Equal((icon!, 3), card.Sizes[icon!]);
    }

    [Fact]
    public void A_copy_of_a_live_object_keeps_wired_handlers_but_no_subscribers_or_run_time_state()
    {
        var card = new SceneObject("Card").Add<Card>();
        var heard = 0;
        card.Tapped.Wire(card.Count, 5);
        card.Tapped.Add(() => heard++);
        card.Closed = () => heard++;
        card.Tapped.Raise();

        var copy = card.Owner.Copy().Require<Card>();
        Assert.Equal(0, copy.Total);
        copy.Tapped.Raise();

        // Raising the copy's signal adds 5 to the copy alone: the wired Count now belongs to it.
        // The subscriber was not copied, so heard stays at 1 from the first Raise.
        Assert.Equal((5, 5, 1), (card.Total, copy.Total, heard));
        Assert.Null(copy.Closed);
        // A lambda over a local variable has no component that a copy could be redirected to, and
        // Wire refuses it.
        Assert.Throws<ArgumentException>(() => card.Tapped.Wire(() => heard++));
    }

    private sealed record Fade(SceneObject Target);

    private sealed class Card : Component
    {
        public SceneObject? Icon { get; init; }
        public List<Fade> Parts { get; } = [];
        public Dictionary<SceneObject, (SceneObject, int)> Sizes { get; } = [];
        public Signal Tapped { get; } = new();
        public Action? Closed { get; set; }
        public SceneObject? IconAtCreation { get; private set; }
        public int Total { get; private set; }

        public void Count(int amount) => Total += amount;

        protected override void OnCreate() => IconAtCreation = Icon;
    }
}
