/*
 * Mirrors the controller's open events as buttons: those already open are picked up at the start,
 * later ones arrive through OnActivityOpened, and OnActivityClosed takes theirs away. AddEntry
 * loads the template that EntryName names, places it in the type's container and hands the type to
 * its ActivityEntryBase.
 */
namespace Dearloom.Game.Online.Activities;

/// <summary>Keeps a button on the home screen for each open event. The events start only once there is one of these.</summary>
public sealed class ActivityEntryHandler : Component
{
    public required UiRect m_RTFChampionContent;
    public required UiRect m_RTFTopContent;
    public required UiRect m_RTFRightContainer;
    public required UiRect m_RTFLeftContainer;

    /// <summary>
    /// Types that compare equal would share one slot, so OrderOf must give each type its own
    /// number.
    /// </summary>
    private readonly SortedDictionary<TypeOfActivity, SceneObject> _activities = new(Comparer<TypeOfActivity>.Create(EntryComp));
    private ActivityController? controller;

    public static TypeOfEntryPosition GetEntryParent(TypeOfActivity type) =>
        type == TypeOfActivity.Pass ? TypeOfEntryPosition.Left : TypeOfEntryPosition.Right;

    /// <summary>The Pass comes first, then the other types from the newest down.</summary>
    public static int EntryComp(TypeOfActivity first, TypeOfActivity second) => OrderOf(first).CompareTo(OrderOf(second));

    protected override void OnStart()
    {
        controller = ActivityController.Instance;
        controller.OnActivityClosed += RemoveEntry;
        foreach (var type in controller.OpenedActivities.Keys)
            AddEntry(type);
        controller.OnActivityOpened += AddEntry;
    }

    protected override void OnDestroy()
    {
        controller?.OnActivityClosed -= RemoveEntry;
        controller?.OnActivityOpened -= AddEntry;
    }

    /// <summary>
    /// A type with the value 2 gets 2147483645 and one with 3 gets 2147483644, so 3 sorts ahead of
    /// 2.
    /// </summary>
    private static int OrderOf(TypeOfActivity type) => type == TypeOfActivity.Pass ? 1 : int.MaxValue - (int)type;

    private UiRect ContainerAt(TypeOfEntryPosition position) => position switch
    {
        TypeOfEntryPosition.Left => m_RTFLeftContainer,
        TypeOfEntryPosition.Right => m_RTFRightContainer,
        TypeOfEntryPosition.Top => m_RTFTopContent,
        _ => m_RTFChampionContent,
    };

    private void AddEntry(TypeOfActivity type)
    {
        // Without this, a repeated opening would leave the earlier button on screen with nothing
        // to remove it.
        RemoveEntry(type);
        if (controller!.LoadAsset(ActivityController.EntryName(type)) is not { } template)
            return;

        var entry = _activities[type] = template.Instantiate(ContainerAt(GetEntryParent(type)).Owner);
        entry.Require<ActivityEntryBase>().Init(type);
        // Moving the buttons to the end one by one, in sorted order, leaves them in that order
        // wherever the new one was inserted.
        foreach (var each in _activities.Values)
            each.MoveToLast();
    }

    private void RemoveEntry(TypeOfActivity type)
    {
        if (_activities.Remove(type, out var entry))
            entry.Destroy();
    }
}
