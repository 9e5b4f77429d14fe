namespace Dearloom.Game.Shell.Motion.Flights;

/// <summary>A counter that counts up while the coins of a burst land.</summary>
public interface ILoomCoinFlyAnimationListener
{
    void OnAnimationWillStart();

    /// <summary>Gets the share of the reward that has landed so far.</summary>
    void OnCoinValueChange(int value);

    void OnAnimationDidEnd();
}
