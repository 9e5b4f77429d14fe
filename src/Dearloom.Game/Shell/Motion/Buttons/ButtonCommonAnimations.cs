namespace Dearloom.Game.Shell.Motion.Buttons;

/// <summary>Gives a button the press bounce, or a spinner.</summary>
public static class ButtonCommonAnimations
{
    extension(Button button)
    {
        /// <summary>From now on only the bounce shows a press.</summary>
        public LoomButtonPressedEffect EXAddClickEffect()
        {
            button.Transition = ControlTransition.None;
            button.Owner.Get<ButtonHandler>()?.AutoScale = false;
            return button.Owner.Get<LoomButtonPressedEffect>()
                ?? button.Owner.Add(new LoomButtonPressedEffect { m_Button = button });
        }

        /// <summary>Disables the button and shows a spinner on it, unless it has one already.</summary>
        public LoomButtonLoadingAnimation EXStartLoadingAnimation(IReadOnlyList<Graphic>? hiddenItems, float imageSize)
        {
            if (button.Owner.GetInChildren<LoomButtonLoadingAnimation>() is { } running)
                return running;

            var spinner = LoomButtonLoadingAnimation.Create(button);
            spinner.SetHiddenItems(hiddenItems);
            spinner.SetLoadingSize(imageSize);
            spinner.StartAnimation();
            return spinner;
        }

        public void EXStopLoadingAnimation()
        {
            var spinner = button.Owner.GetInChildren<LoomButtonLoadingAnimation>();
            spinner?.StopAnimation();
            spinner?.Owner.Destroy();
        }
    }
}
