namespace Dearloom.Game.Treatment.Flow.Pickers;

/// <summary>A round cell that rises when chosen.</summary>
public class CircleSelectItem : CommonSelectItem
{
    /// <summary>Shown while it is not chosen.</summary>
    public required SceneObject NormalSelect;
    public float moveHeight = 30;
    public float moveSpeed = 0.3f;

    protected override void Pose(bool isChosen)
    {
        NormalSelect.IsActive = !isChosen;
        Body.Rect.SlideYTo(isChosen ? moveHeight : 0, moveSpeed);
    }
}
