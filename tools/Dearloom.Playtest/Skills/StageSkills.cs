using Dearloom.Game.Stage.DressUp;
using Dearloom.Game.Stage.Reveal;
using Dearloom.Game.Stage.Steps;

namespace Dearloom.Playtest.Skills;

/// <summary>Choosing styles, dressing up, and watching what plays on the stage.</summary>
public static class StageSkills
{
    extension(Player player)
    {
        public void OpenDressUp()
        {
            player.WaitForHome();
            player.Tap("Makeover");
        }

        /// <param name="number">Counted from 1.</param>
        public void TryStyle(int number) => player.Tap(player.WaitFor<DearloomMakeOverSelectionView>().CategoryStylesArea[number - 1]);

        /// <summary>
        /// Taps a style and OK, and does whatever else is asked between the two. The first tap also ends the tutorial, which
        /// opens as the styles settle.
        /// </summary>
        public void ChooseStyle(int number = 1, Action? tried = null)
        {
            var choice = player.WaitFor<DearloomMakeOverSelectionView>();
            player.WaitUntil(() => choice.OffersStyles && choice.m_Animator.ProgressOn() >= 1, "the styles to settle");
            player.TryStyle(number);
            tried?.Invoke();
            player.Tap(choice.m_OkBtn);
        }

        /// <summary>On the dress-up screen, goes to the tab that has a slot and opens its styles.</summary>
        public void OpenSlot(string slotId)
        {
            var screen = player.WaitFor<DearloomMakeOverView>();
            player.WaitUntil(() => Sight.CanReach(screen.m_BackBtn), "the dress-up screen to take taps");
            if (Row(slotId) is null)
                player.Tap(screen.m_MakeupArea.Owner.IsActive ? screen.m_ClothingBtn : screen.m_MakeupBtn);
            player.Tap(player.WaitFor(() => Row(slotId), $"the slot {slotId}").m_CategoryBtn);
        }

        /// <summary>Waits for what a bought task opens on the stage and sees it through, choosing this style if it is a choice.</summary>
        public void PlayStageTask(int style = 1)
        {
            var view = player.WaitFor(
                () => Scene.Find<DearloomMakeOverSelectionView>() ?? Scene.Find<MakeOverStepView>()
                    ?? (Component?)Scene.Find<DearloomMakeOverRevealView>(),
                "a makeover");
            if (view is DearloomMakeOverSelectionView)
                player.ChooseStyle(style);
            player.WaitUntil(() => view.IsDestroyed || IsCoveredByStory(view), "the makeover to end");
        }
    }

    private static CategoryArea? Row(string slotId) => Scene.FindAll<CategoryArea>().Find(row => row.MakeOverData.MakeOverId == slotId);

    private static bool IsCoveredByStory(Component view) =>
        WindowManagerV2.GetTopView(WindowManagerV2.NormalWindowOrder)?.View is { } top
        && top != view.Owner && top.Get<MakeupAppearanceView>() is null;
}
