namespace Dearloom.Game.Treatment.Flow.Pickers;

/// <summary>Scrolls the list beside it so that a cell is as near the middle as it can be.</summary>
public sealed class ScrollViewNevigation : Component
{
    private const float ScrollSeconds = 0.8f;

    private ScrollView List => Owner.Require<ScrollView>();

    public void Nevigate(UiRect item) => List.ScrollTo(PositionCentring(item), ScrollSeconds);

    public void NevigateNoAnimation(UiRect item) => List.NormalisedPosition = PositionCentring(item);

    private Vector2 PositionCentring(UiRect item)
    {
        Layout.Settle();
        var (viewport, position) = (List.Viewport!, List.NormalisedPosition);
        var slack = List.Content!.Size - viewport.Size;
        var offset = CentreOf(item) - CentreOf(viewport);
        for (var axis = 0; axis < 2; axis++)
        {
            if (slack[axis] > 0)
                position[axis] = Maths.Clamp01(position[axis] + offset[axis] / slack[axis]);
        }
        return position;
    }

    private Vector2 CentreOf(UiRect rect) => Owner.ToLocal(rect.Owner.ToWorld(rect.Local.Centre.WithZ())).XY();
}
