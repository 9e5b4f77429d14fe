namespace Dearloom.Game.Merge.Screens.Guide;

/// <summary>Makes a gap in a full-screen blocker, through which the pointer reaches what lies below.</summary>
public sealed class GuidanceEventPenetrate : Component, IHitFilter
{
    /// <summary>The gap. Without one, the colliders are the gaps.</summary>
    public UiRect? targetRect;

    public List<QuadCollider> colliders3D = [];
    public List<Collider> colliders2D = [];

    /// <summary>Whether the rect is seen through the game's camera rather than its canvas's.</summary>
    public bool mIs3D;

    public ClickListener? mClickListener;
    public bool mDestroyClickListener;

    private Camera? m_GameCamera;

    public void SetRect(UiRect rect) => targetRect = rect;

    /// <summary>Whether the blocker catches a press at this screen point.</summary>
    public bool IsRaycastLocationValid(Vector2 point, Camera? eventCamera)
    {
        var camera = mIs3D ? m_GameCamera : eventCamera;
        if (targetRect is not null)
            return !targetRect.ContainsScreenPoint(point, camera);

        var world = camera?.ScreenToWorld(point) ?? point;
        return colliders3D.Count > 0
            ? !colliders3D.Any(quad => Rect.Around(default, Vector2.One).Transformed(quad.Owner.LocalToWorld).Contains(world))
            : !colliders2D.Any(collider => collider.Footprint.Contains(world));
    }

    public void OnClickNull()
    {
        mClickListener?.onClickNull -= OnClickNull;
        if (mDestroyClickListener)
            mClickListener?.Destroy();
    }

    bool IHitFilter.AllowsHit(Vector2 point, Camera? camera) => IsRaycastLocationValid(point, camera);

    protected override void OnCreate() => m_GameCamera = Camera.Main;
}
