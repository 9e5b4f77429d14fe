/*
 * Fills a scrolling strip with one cell per record and reports the player's choice to a subclass.
 * A subclass calls Init to clear old cells, then initScrollRect to build new ones and make the
 * first choice; filling without Init would add to the cells already there. Load and UnLoad only
 * slide the strip in and out. A tapped cell calls back into OnChange, which lowers the previous
 * cell and passes the record to onSelect.
 */
using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Game.Treatment.Flow.Pickers;

/// <summary>A strip of cells that slides up from below the screen, of which the player chooses one.</summary>
public abstract class NormalSelectWidget : Component
{
    private const float SlideSeconds = 0.5f;
    private const float LeastScrollSquared = 0.0001f;

    private static readonly Vector2 viewRemovePosition = new(0, -500);

    public required ScrollView ScrollRect;
    public required Template CellTemplate;

    private CommonSelectItem? lastSelectItem;
    private CommonSelectItem? firstSelectItem;
    private bool canRepeatClick;
    private Vector2? viewOriginPosition;
    private Tween? slide;

    public bool viewIsHiding { get; private set; }

    /// <summary>Empties and parks it.</summary>
    public virtual void Init()
    {
        // Copied first, as destroying cells changes the list being walked.
        foreach (var cell in ScrollRect.Content!.Owner.Children.ToArray())
            cell.DestroyNow();
        ScrollRect.HorizontalPosition = 0;
        Owner.Rect.AnchoredPosition = viewRemovePosition;
    }

    public virtual void Load(bool doAnimation = true)
    {
        var origin = viewOriginPosition ??= Owner.Require<IOSAdaptorHelper>().Preset.Offset;
        slide?.Kill();
        viewIsHiding = false;
        Owner.IsActive = true;
        Owner.Rect.AnchoredPosition = doAnimation ? viewRemovePosition : origin;
        if (doAnimation)
            slide = Owner.Rect.SlideTo(origin, SlideSeconds);
        // Removed before it is added, so that loading twice does not leave two handlers.
        ScrollRect.Scrolled.Remove(OnScrolled);
        ScrollRect.Scrolled.Add(OnScrolled);
    }

    public virtual void UnLoad()
    {
        if (viewIsHiding)
            return;

        viewIsHiding = true;
        slide?.Kill();
        // The flag stays up for the whole slide, and cells ignore taps meanwhile.
        slide = Owner.Rect.SlideTo(viewRemovePosition, SlideSeconds).WhenDone(() => Owner.IsActive = viewIsHiding = false);
        ScrollRect.Scrolled.Remove(OnScrolled);
    }

    /// <summary>From now on, tapping the chosen cell reports it again.</summary>
    public void EnaleRepeatClick() => canRepeatClick = true;

    protected void initScrollRect<T>(IReadOnlyList<T>? datas, bool randomPosX, bool isNaviFree) where T : BaseRes
    {
        if (datas is null)
        {
            Log.Error($"datas is null:{typeof(T).Name}");
            return;
        }

        // The list runs the query once; walking it lazily would build the cells again each time.
        var cells = datas.OrderBy(record => record.Order)
            .Select(record => CellTemplate.Instantiate<CommonSelectItem>(ScrollRect.Content!.Owner).SetData(record, OnChange))
            .ToList();
        var free = cells.FindAll(cell => cell.baseRes!.State == BaseRes.FreeState);
        // With no free record it falls back to the lowest order, and with no records to null,
        // which selects nothing.
        firstSelectItem = isNaviFree && free.Count > 0 ? Dice.Pick(free) : cells.FirstOrDefault();
        autoSelectFirst();

        if (isNaviFree)
        {
            Owner.IsActive = true;
            AfterLayout(CentreFirstItem);
        }
        else if (randomPosX)
        {
            var position = ScrollRect.HorizontalPosition = Dice.Value;
            AfterLayout(() => ScrollRect.HorizontalPosition = position);
        }
    }

    protected virtual void autoSelectFirst()
    {
        firstSelectItem?.ForceFree();
        firstSelectItem?.SelectOver();
    }

    protected abstract void onSelect(BaseRes record);

    private static void OnScrolled(Vector2 position)
    {
        // Compares squares, so the limit is a length of 0.01: (0.005, 0) gives 0.000025 and is
        // ignored, (0.02, 0) gives 0.0004 and counts.
        if (position.LengthSquared() >= LeastScrollSquared)
            Global.IsDragingSelectWidget = true;
    }

    private void OnChange(CommonSelectItem cell, bool isChosen)
    {
        if (!isChosen || cell == lastSelectItem && !canRepeatClick)
            return;

        // The last cell may have been destroyed by a refill.
        lastSelectItem.OrNull()?.hideSelect();
        lastSelectItem = cell;
        onSelect(cell.baseRes!);
    }

    private void AfterLayout(Action action) => this.DelayFrameAction(1, action);

    private void CentreFirstItem()
    {
        // A frame has passed, in which the cell may have gone.
        if (firstSelectItem.IsAlive())
            ScrollRect.Owner.GetOrAdd<ScrollViewNevigation>().NevigateNoAnimation(firstSelectItem.Owner.Rect);
    }
}
