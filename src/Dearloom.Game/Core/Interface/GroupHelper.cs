namespace Dearloom.Game.Core.Interface;

/// <summary>Makes what lies under it a sorted layer of its own, which fills its parent.</summary>
public sealed class GroupHelper : Component
{
    private const int OrdersPerDepth = 10000;

    public int m_Depth;

    private Canvas m_CachedCanvas = null!;

    public void SetDepth(int depth)
    {
        m_Depth = depth;
        m_CachedCanvas.OverrideSorting = true;
        m_CachedCanvas.SortingOrder = depth * OrdersPerDepth;
    }

    protected override void OnCreate()
    {
        m_CachedCanvas = Owner.GetOrAddComponent<Canvas>();
        Owner.GetOrAddComponent<CanvasRaycaster>();
    }

    protected override void OnStart()
    {
        SetDepth(m_Depth);
        Owner.Rect.Stretch();
    }
}
