namespace Dearloom.Game.Shell.Lists;

/// <summary>Shows any number of rows with only as many objects as fit in the scroll view. It sits on the view's content.</summary>
public sealed class UIList : Component
{
    /// <summary>Smaller changes of the content's position or size are not worth another look.</summary>
    private const float LeastMovement = 0.1f;

    public Template? _objTemplate;

    /// <summary>The size of a row; measured from the template when neither is given.</summary>
    public float PreferredWidth, PreferredHeight;

    private readonly Dictionary<int, SceneObject> mVisibleItems = [];
    private readonly Queue<SceneObject> _spareObj = [];
    private Vector2 mPrevPos, mPrevSize;
    private bool mLayoutChange;
    private bool _isInit;

    /// <summary>Raised whenever an item comes to stand for a row, which it should then be filled with.</summary>
    public event Action<int, SceneObject>? OnItemCreated;

    public event Action<int>? OnItemHided;

    public ScrollView? ScrollArea { get; set; }

    public VirtualLayoutGroup? VirtualLayout { get; set; }

    public void Init()
    {
        if (_isInit)
            return;
        _isInit = true;
        ScrollArea = Owner.GetInParents<ScrollView>(includeInactive: true);
        VirtualLayout = Owner.Get<VirtualLayoutGroup>();
        VirtualLayout?.SetCallback((index, _) => OnItemHide(index), () => mLayoutChange = true);
        ScrollArea?.Scrolled.Add(OnContentPosChange);
        InitSize();
    }

    /// <summary>Starts afresh with this many rows, and shows those in view at once.</summary>
    public void InitListView(int count)
    {
        Init();
        Clean();
        VirtualLayout!.InitChildren(count, PreferredWidth, PreferredHeight);
        Refresh(count);
    }

    /// <summary>Looks again at what is in view. A plain list, without a virtual layout, is cut to this many children instead.</summary>
    public void Refresh(int count)
    {
        if (VirtualLayout is null)
            DestroyChildrenFrom(count);
        else
            UpdateChildVisible();
    }

    /// <summary>Null for a row that is out of view.</summary>
    public SceneObject? GetItem(int index)
    {
        if (VirtualLayout is not null)
            return mVisibleItems.GetValueOrDefault(index);
        if (index >= 0 && index < Owner.Children.Count)
            return Owner.Children[index];
        Log.Warning($"index out of bound:{index},child count:{Owner.Children.Count}");
        return null;
    }

    public IEnumerable<SceneObject> GetAllItem() => mVisibleItems.Values;

    public void Clean()
    {
        DestroyChildrenFrom(0);
        foreach (var index in mVisibleItems.Keys)
            VirtualLayout?.UnBindChild(index);
        mVisibleItems.Clear();
        _spareObj.Clear();
    }

    protected override void OnCreate() => Init();

    protected override void OnLateUpdate()
    {
        if (!mLayoutChange)
            return;
        mLayoutChange = false;
        UpdateChildVisible();
    }

    private static float Vector2Dist(Vector2 a, Vector2 b) => Vector2.Sum(Vector2.Abs(a - b));

    private void InitSize()
    {
        if (PreferredWidth > 0 || PreferredHeight > 0 || _objTemplate?.Root is not { HasRect: true } probe)
            return;
        float Measure(Axis axis) => LayoutElementUtil.GetPreferredSize(probe.Rect, axis) is >= 0 and var size ? size : probe.Rect.Size[(int)axis];
        (PreferredWidth, PreferredHeight) = (Measure(Axis.Horizontal), Measure(Axis.Vertical));
    }

    private SceneObject? CreateItem()
    {
        if (_spareObj.TryDequeue(out var spare))
            return spare;
        var item = _objTemplate?.Instantiate(Owner);
        if (item?.Get<LayoutSize>() is { } size)
        {
            size.PreferredWidth = PreferredWidth > 0 ? PreferredWidth : size.PreferredWidth;
            size.PreferredHeight = PreferredHeight > 0 ? PreferredHeight : size.PreferredHeight;
        }
        return item;
    }

    private void DestroyChildrenFrom(int first)
    {
        while (Owner.Children.Count > Math.Max(first, 0))
            Owner.Children[^1].DestroyNow();
    }

    private void OnContentPosChange(Vector2 position)
    {
        var content = ScrollArea!.Content!;
        if (Vector2Dist(content.AnchoredPosition, mPrevPos) > LeastMovement || Vector2Dist(content.Size, mPrevSize) > LeastMovement)
            (mPrevPos, mPrevSize, mLayoutChange) = (content.AnchoredPosition, content.Size, true);
    }

    private void UpdateChildVisible()
    {
        if (ScrollArea?.Viewport is not { } viewport || VirtualLayout?.children is not { } slots)
            return;
        var seen = viewport.Local.Transformed(viewport.Owner.LocalToWorld * Owner.WorldToLocal);
        var window = new Rect(seen.Min - Owner.Rect.Local.At(Vector2.UnitY), seen.Size);

        var stayer = -1;
        foreach (var index in mVisibleItems.Keys)
        {
            if (slots[index].rect.Overlaps(window))
                stayer = index;
            else
                OnItemHide(index);
        }

        // In a row or a column the slots in view are neighbours, so while one stays the others are found without a search.
        var isRun = stayer >= 0 && VirtualLayout is VirtualHorizontalOrVerticalLayoutGroup;
        var first = isRun ? stayer : 0;
        while (first > 0 && slots[first - 1].rect.Overlaps(window))
            first--;
        for (var index = first; index < slots.Count; index++)
        {
            if (slots[index].rect.Overlaps(window))
                OnItemShow(index);
            else if (isRun)
                break;
        }
    }

    private void OnItemShow(int index)
    {
        if (mVisibleItems.ContainsKey(index))
            return;
        switch (CreateItem())
        {
            case null:
                Log.Error($"can not create item{index}");
                break;
            case { HasRect: false } unfit:
                Log.Error($"invalid uilist item:{unfit}");
                _spareObj.Enqueue(unfit);
                break;
            case var item:
                item.LocalScale = Vector3.One;
                VirtualLayout!.BindChild(index, item.Rect);
                mVisibleItems[index] = item;
                OnItemCreated?.Invoke(index, item);
                break;
        }
    }

    private void OnItemHide(int index)
    {
        if (!mVisibleItems.Remove(index, out var item))
            return;
        VirtualLayout!.UnBindChild(index);
        if (item.IsAlive())
            _spareObj.Enqueue(item);
        OnItemHided?.Invoke(index);
    }
}
