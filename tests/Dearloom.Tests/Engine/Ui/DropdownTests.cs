/*
 * Opens a twenty-option dropdown by tapping its field, then taps or hit-tests points on the canvas
 * to see where the list lies and whether it is gone. The field comes from DropdownAt, whose y
 * decides how much room there is below it.
 */
namespace Dearloom.Tests.Engine.Ui;

public sealed class DropdownTests : CanvasWorld
{
    [Theory]
    [InlineData(1500, 1350, 1)]
    [InlineData(0, 150, 7)]
    public void The_list_opens_where_there_is_room_and_over_everything(float y, float tapY, int expected)
    {
        var dropdown = DropdownAt(y);
        var changes = new List<int>();
        dropdown.Changed.Add(changes.Add);
        TapAt(200, y + 50);
        // The cover is added after the list has opened and spans the area tapped next, so the
        // choice gets through only if the list lies above later siblings.
        Block("Cover", new(0, 0, 1242, 2308));

        // A field at 1500 has its list below, so 1325 falls on option 1. A field at 0 has it
        // above, and 125 falls on option 7.
        TapAt(200, tapY - 25);

        Assert.Equal([expected], changes);
        Assert.Equal($"Option {expected}", dropdown.Caption!.Text);
        Assert.Null(dropdown.List);
    }

    [Fact]
    public void It_opens_on_the_chosen_option_and_leaves_nothing_behind()
    {
        var dropdown = DropdownAt(1500);
        // 99 is past the last option and ends up as 19, so the list has to open scrolled to its
        // end.
        dropdown.Value = 99;
        TapAt(200, 1550);
        Assert.Equal("Option 19", HitTest.Top(new(200, 800))?.Target.Name);

        TapAt(900, 300);
        Assert.Null(HitTest.Top(new(900, 300)));

        TapAt(200, 1550);
        // The list is open again at this point. Deactivating the field has to take the list away
        // too, or it would go on catching taps at (900, 300).
        dropdown.Owner.IsActive = false;
        Step();
        Assert.Null(HitTest.Top(new(900, 300)));
        Assert.Equal(19, dropdown.Value);
    }

    private Dropdown DropdownAt(float y)
    {
        var box = Block("Choice", new(100, y, 400, 100)).With(new ClipArea());
        return box.Add(new Dropdown
        {
            Caption = Area("Caption", new(0, 0, 400, 100), box).Add<Label>(),
            Options = [.. Enumerable.Range(0, 20).Select(i => $"Option {i}")],
        });
    }
}
