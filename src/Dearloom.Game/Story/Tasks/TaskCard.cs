/*
 * Shows one task and passes taps on: the subscriber gets the task and the coin object, and the
 * card itself takes no coins. Init must come first, since the price, the icon and EnoughCoin all
 * read TaskData. For a bought card, PlayDisappearAni keeps the list's callback and fires the exit,
 * and PlayRefreshTasksAni later runs that callback.
 */
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Story.Chapters;

namespace Dearloom.Game.Story.Tasks;

/// <summary>One task on the list, with its price or, once bought, its mark.</summary>
public sealed class TaskCard : Component
{
    public const string FinishTrigger = "cardFinish";

    public required Label m_Title;
    public required Image m_Icon;
    public required Label m_Price;
    public required Button m_FinishBtn;
    public required SceneObject m_CoinsIconTrans;
    public required Image m_FinishMark;

    private Action? RefreshTasks;

    /// <summary>Gives the task, and the coin that its price flies to.</summary>
    public event Action<ChapterTaskData, SceneObject>? OnClickFinishBtn;

    public ChapterTaskData TaskData { get; private set; } = null!;
    public bool Isfinish { get; private set; }
    /// <summary>
    /// Compared anew at each reading, and the exact price is enough: 50 coins buy a task for 50.
    /// </summary>
    public bool EnoughCoin => CurrencyController.Instance.Coins >= TaskData.Tokens;
    public UiRect Rect => Owner.Rect;
    public UiGroup Group => Owner.Require<UiGroup>();

    public void Init(ChapterTaskData task, Action<ChapterTaskData, SceneObject> clicked, bool isFinish)
    {
        (TaskData, Isfinish) = (task, isFinish);
        // Adds a subscriber at each call, so a card is initialised once.
        OnClickFinishBtn += clicked;
        m_FinishBtn.OnTap(OnClickBtn);
        InitCard();
    }

    public void PlayDisappearAni(Action done)
    {
        RefreshTasks = done;
        var animator = Owner.Require<Animator>();
        // The list switches the animator off when it creates the card, so it must be on before the
        // trigger.
        animator.Enabled = true;
        animator.Fire(FinishTrigger);
    }

    public void PlayRefreshTasksAni() => RefreshTasks?.Invoke();

    private void InitCard()
    {
        m_Title.Text = TaskData.Title;
        m_Price.Text = TaskData.Tokens < 1 ? "Free" : $"{TaskData.Tokens}";
        m_Icon.Sprite = ChapterAssetsProvider.Instance.GetTaskIcon(TaskData);
        m_FinishBtn.Owner.IsActive = !Isfinish;
        m_FinishMark.Owner.IsActive = Isfinish;
    }

    private void OnClickBtn() => OnClickFinishBtn?.Invoke(TaskData, m_CoinsIconTrans);
}
