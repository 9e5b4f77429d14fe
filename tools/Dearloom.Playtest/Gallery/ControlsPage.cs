/*
 * Lays out three buttons, a strip of toggles and a long list, then has the player work them while
 * shots are taken. The steps depend on one another: each press is released before the next
 * gesture, and the list must be back at its top before it is pulled past it. Both scrolling areas
 * come from BuildScrollView, which leaves their content to be filled by the caller.
 */
using Dearloom.Playtest.Skills;
using Dearloom.Playtest.Tour;

namespace Dearloom.Playtest.Gallery;

/// <summary>Buttons, toggles and lists, worked by the pointer.</summary>
public sealed class ControlsPage : CanvasPage
{
    protected override void Exhibit(Visit visit)
    {
        Titled(Card(-390, 1000, 340, 140, Mint), "Button").Add<Button>();
        var held = Titled(Card(0, 1000, 340, 140, Mint), "Held").Add<Button>();
        Titled(Card(390, 1000, 340, 140, Mint), "Not usable").Add(new Button { Interactable = false });
        var strip = BuildStrip();
        var list = BuildLongList();
        var player = visit.Player;

        // The button stays pressed during the shot, so that one picture shows the plain, held and
        // unusable states together.
        player.Press(Sight.PointOf(held.Owner));
        visit.Shot("at rest");
        player.Release();

        // The eleventh of twelve toggles. The row is 2620 wide (12 × 200 + 11 × 20) in a viewport
        // of 1072, so this one starts out of view.
        player.Tap(strip.Content!.Owner.Children[^2]);
        var middle = Sight.PointOf(list.Owner);
        player.Drag(middle, middle + new Vector2(0, 500));
        player.Wait(3);
        visit.Shot("wheeled, chosen and flung");

        // The drag left the list away from its top; without this return, the pull below would only
        // scroll it.
        player.TurnWheel(middle, 100);
        player.Wait(1);
        player.Press(middle);
        player.MoveTo(middle - new Vector2(0, 500));
        visit.Shot("pulled past the top");
        player.Release();
        // A vertical position of 1 is the top, where the list settles once let go.
        player.WaitUntil(() => list.VerticalPosition == 1, "the list to spring back");
    }

    private ScrollView BuildStrip()
    {
        var strip = BuildScrollView(680, 260, Axes.Horizontal);
        var row = strip.Content!.Owner.With(new ContentFitter { Fit = Axes.Horizontal });
        row.Add(new RowLayout { Spacing = 20, Alignment = Alignment.Left });
        var set = row.Add<ToggleSet>();
        for (var number = 1; number <= 12; number++)
        {
            var cell = Titled(Card(0, 0, 200, 200, Sky, row), $"{number}");
            cell.Add(new Toggle { Set = set, Mark = Card(-55, 55, 60, 60, Honey, cell), IsOn = number == 1 });
        }

        Caption("A strip of toggles", 0, 500);
        return strip;
    }

    private ScrollView BuildLongList()
    {
        var scroll = BuildScrollView(-300, 1380, Axes.Vertical);
        var item = Titled(Card(0, 0, 1060, 170, Rose, scroll.Owner), "").With(new Button());
        // The item is only the pattern for the rows, so it is switched off itself. Its empty title
        // matters: the callback below writes each row's text into that label.
        item.IsActive = false;
        scroll.Owner.Add(new LoopingList { Item = item, Spacing = 16 })
            .Show(10_000, (row, index) => row.GetInChildren<Label>()!.Text = $"Row {index + 1}");
        Caption("Ten thousand rows", 0, -1040);
        return scroll;
    }

    private ScrollView BuildScrollView(float y, float height, Axes direction)
    {
        var frame = Card(0, y, 1120, height, Colour.White);
        var viewport = new SceneObject("Viewport", frame).With(new ClipArea());
        viewport.Rect.Stretch(Edges.All(24));
        var content = new SceneObject("Content", viewport).Rect;
        // Pinned by its top left corner, so content larger than the viewport extends to the right
        // and downwards.
        content.Pivot = new(0, 1);
        content.Stretch();
        return frame.Add(new ScrollView { Content = content, Directions = direction });
    }
}
