/*
 * Shares out the room of a row or column among its slots, one axis per call, and keeps no state
 * between calls. Request reads a slot's wishes and Place writes its result; both heed Resize, so
 * measuring and placing agree. Along Direction the slots compete for room, so Arrange starts from
 * the totals of Measure; across it each slot is fitted alone.
 */
namespace Dearloom.Engine.Ui.Layouts;

/// <summary>The sums of a row or a column.</summary>
/// <param name="Direction">The axis along which slots follow one another.</param>
/// <param name="Spacing">The gap between neighbours.</param>
/// <param name="Resize">The axes on which slots get the size they ask for; on the others they keep their own.</param>
/// <param name="Expand">The axes on which every slot takes a share of spare room.</param>
public readonly record struct LineRules(Axis Direction, float Spacing, Axes Resize, Axes Expand)
{
    private const float Tolerance = 0.0001f;

    public SizeRequest Measure(Axis axis, in LayoutFrame frame, IReadOnlyList<ILayoutSlot> slots)
    {
        var total = Vector3.Zero;
        for (var i = 0; i < slots.Count; i++)
        {
            var (min, preferred, flexible) = Request(slots[i], axis);
            var request = new Vector3(min, preferred, flexible);
            // Along the line requests add up; across it the largest of each figure wins, so slots
            // of 30 and 50 ask for 80 or for 50.
            total = axis == Direction ? total + request : Vector3.Max(total, request);
        }

        var gaps = frame.PaddingAlong(axis) + (axis == Direction ? Spacing * Math.Max(0, slots.Count - 1) : 0);
        return new(total.X + gaps, MathF.Max(total.X, total.Y) + gaps, total.Z);
    }

    public void Arrange(Axis axis, in LayoutFrame frame, IReadOnlyList<ILayoutSlot> slots)
    {
        if (axis == Direction)
            ArrangeAlong(axis, frame, slots);
        else
            ArrangeAcross(axis, frame, slots);
    }

    private void ArrangeAlong(Axis axis, in LayoutFrame frame, IReadOnlyList<ILayoutSlot> slots)
    {
        var size = frame.Size[(int)axis];
        var total = Measure(axis, frame, slots);
        var spare = MathF.Max(0, size - total.Preferred);
        var isFlexible = total.Flexible >= Tolerance;
        // Zero, which gives each slot its minimum, when the totals leave no range to measure
        // progress over.
        var blend = total.Preferred - total.Min > Tolerance ? Maths.Progress(total.Min, total.Preferred, size) : 0;
        var share = isFlexible ? spare / total.Flexible : 0;
        // Flexible slots use up the spare room, so the block starts at the padding. Otherwise 60
        // spare, centred after a padding of 10, starts it at 40.
        var inset = frame.Start(axis, frame.Room(axis) - (isFlexible ? 0 : spare));
        for (var i = 0; i < slots.Count; i++)
        {
            var request = Request(slots[i], axis);
            var room = float.Lerp(request.Min, request.Preferred, blend) + share * request.Flexible;
            Place(slots[i], axis, frame, inset, room);
            inset += room + Spacing;
        }
    }

    private void ArrangeAcross(Axis axis, in LayoutFrame frame, IReadOnlyList<ILayoutSlot> slots)
    {
        for (var i = 0; i < slots.Count; i++)
        {
            var request = Request(slots[i], axis);
            var limit = request.Flexible > 0 ? frame.Size[(int)axis] : request.Preferred;
            // With a minimum of 50 and a preferred size of 80, room of 100 gives 80, 60 gives 60,
            // and 40 gives 50, which overflows.
            var room = frame.Room(axis) < request.Min ? request.Min : MathF.Min(frame.Room(axis), limit);
            Place(slots[i], axis, frame, frame.Start(axis, room), room);
        }
    }

    private void Place(ILayoutSlot slot, Axis axis, in LayoutFrame frame, float inset, float room)
    {
        var size = Resize.Has(axis) ? room : slot.Size[(int)axis];
        // A slot that keeps its size of 40 in a room of 100 is centred by moving it 30 further in.
        slot.Place(axis, inset + (room - size) * frame.AlignmentAlong(axis), size);
    }

    private SizeRequest Request(ILayoutSlot slot, Axis axis)
    {
        var request = Resize.Has(axis) ? slot.Measure(axis) : SizeRequest.Exactly(slot.Size[(int)axis]);
        return Expand.Has(axis) ? request with { Flexible = MathF.Max(request.Flexible, 1) } : request;
    }
}
