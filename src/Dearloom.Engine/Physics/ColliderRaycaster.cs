namespace Dearloom.Engine.Physics;

/// <summary>On a camera, lets pointers land on the colliders that it sees, in one order with the interface.</summary>
public sealed class ColliderRaycaster : Component, IHitSource
{
    public Hit? HitAt(Vector2 point) =>
        Owner.Get<Camera>() is { IsRunning: true } camera && Collider.TopAt(camera.ScreenToWorld(point), camera) is { } collider
            ? new(collider.Owner, camera, collider.SortKeyFor(camera))
            : null;

    protected override void OnEnable() => HitTest.Sources.Add(this);

    protected override void OnDisable() => HitTest.Sources.Remove(this);
}
