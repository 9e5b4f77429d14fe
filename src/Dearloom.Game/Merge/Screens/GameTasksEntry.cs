/*
 * Offers a button to the task list once the coins cover the cheapest available task. OnStart sets
 * the button from the present balance, and coin events take over from there. They only turn it on,
 * so it stays up when coins are spent again.
 */
using Dearloom.Game.Merge.Board;
using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Merge.Screens.Guide;
using Dearloom.Game.Story;

namespace Dearloom.Game.Merge.Screens;

/// <summary>The short cut from the board to the task list, which appears once a task can be paid for.</summary>
public sealed class GameTasksEntry : Component
{
    public const string AppearEffect = "shuben_guang";

    private const float GuideDelay = 1.05f;

    public required SceneObject _entryObj;
    public required Button _button;
    public required SceneObject _animTrans;

    private static int CheapestTask => DearStoryManager.Instance.CurrentChapter.GetAvailableTasksMiniPrice();

    protected override void OnStart()
    {
        _button.OnTap(BackToTasks);
        _entryObj.IsActive = CurrencyController.Instance.Coins >= CheapestTask;
        if (_entryObj.IsActive)
            AskForGuide();
        EventSubscriptions.Listen(this, (EventKeys.OnCoinsChanged, OnCoinsChanged));
    }

    private static void BackToTasks()
    {
        EventUtil.Trigger(EventKeys.OnGameTasksEntryClick);
        GameWorldController.Instance.GoToTasks();
    }

    private void OnCoinsChanged(object? payload)
    {
        if (payload is not (int balance, int change) || balance < CheapestTask)
            return;
        _entryObj.IsActive = true;
        // The old balance already covered the price, so nothing was crossed and the glow is not
        // replayed. At a price of 100, going from 90 to 120 passes this check, while 120 to 150
        // stops here.
        if (balance - change >= CheapestTask)
            return;
        Pooled.Place(AppearEffect, _animTrans, _animTrans.Position);
        AskForGuide();
    }

    private void AskForGuide() =>
        this.EXDelayInvoke(GuideDelay, () => MergeGuideController.TryToShowTasksEntryGuide(_button.Owner, null));
}
