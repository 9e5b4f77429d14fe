namespace Dearloom.Game.Treatment.Flow.Pickers;

/// <summary>Scrolls the list beside it so that a cell is as near the middle as it can be.</summary>
public sealed class ScrollViewNevigation : Component
{
    private const float ScrollSeconds = 0.8f;

    private ScrollView List => Owner.Require<ScrollView>();

    public void Nevigate(UiRect item) => List.ScrollTo(List.PositionCentring(item), ScrollSeconds);

    public void NevigateNoAnimation(UiRect item) => List.NormalisedPosition = List.PositionCentring(item);
}
