namespace Dearloom.Game.Treatment.Features.Tidying;

/// <summary>One of the things to be put away in a storage level. It belongs where it stands when this is made.</summary>
public sealed class StorageTool
{
    private const int PutBackOrder = 0, ScatteredOrder = 1;
    private const int WidestAngle = 120;
    private const float GripScale = 1.2f, SlotMargin = 1, HeldScale = 1.05f;
    private const float FlightSeconds = 0.3f, TurnSeconds = 0.2f, SettleSeconds = 0.31f;

    private readonly SpriteRenderer picture;
    private readonly Vector3 homeScale;
    private float scatterAngle;

    public StorageTool(SceneObject body)
    {
        (Body, picture) = (body, body.Require<SpriteRenderer>());
        (Home, homeScale) = (body.LocalPosition, body.LocalScale);
        var gripSize = picture.LocalBounds.Size * GripScale;
        Grip = body.Add(new BoxCollider { Size = gripSize });
        Slot = Rect.Around(Home.XY(), gripSize).Grow(SlotMargin);
    }

    public SceneObject Body { get; }
    public Collider Grip { get; }
    public Vector3 Home { get; }

    /// <summary>Dropped anywhere in here, it goes home. In its parent's space, as <see cref="Home"/> is.</summary>
    public Rect Slot { get; }

    public bool IsPutBack { get; private set; }

    public void ScatterOver(Rect area)
    {
        picture.SortingOrder = ScatteredOrder;
        var spot = new Vector3(Dice.Range(area.Left, area.Right), Dice.Range(area.Bottom, area.Top), 0);
        scatterAngle = Dice.Range(-WidestAngle, WidestAngle);
        Body.MoveLocalTo(spot, FlightSeconds);
        Turn(scatterAngle, FlightSeconds);
    }

    public void PickUp(int sortingOrder)
    {
        // It may be caught while still flying out, or still settling from the last drop.
        Tweens.Kill(Body);
        picture.SortingOrder = sortingOrder;
        Body.ScaleTo(homeScale * HeldScale, TurnSeconds);
        Turn(0, TurnSeconds);
    }

    public void PutBack(Action settled)
    {
        Settle(settled);
        (IsPutBack, Grip.Enabled, picture.SortingOrder) = (true, false, PutBackOrder);
        Body.MoveLocalTo(Home, FlightSeconds);
    }

    public void LeaveLying(Action settled)
    {
        Settle(settled);
        Turn(scatterAngle, TurnSeconds);
    }

    private void Settle(Action then) => Body.ScaleTo(homeScale, SettleSeconds).WhenDone(then);

    private void Turn(float angle, float seconds) => Body.TurnLocalTo(new(0, 0, angle), seconds);
}
