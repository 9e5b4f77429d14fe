namespace Dearloom.Game.Stage;

/// <summary>On the home screen, has every second round of the avatar's idle followed by the next of its variants.</summary>
public sealed class IdleState : IStateWatcher
{
    public const string InHome = "inhome";
    public const string PlayIdleIndex = "playIdleIndex";

    private const int EntriesPerVariant = 2;

    public required int IdleNumber { get; init; }
    public int CurrentNumber { get; private set; }
    public int NextIdleIndex { get; private set; }

    public void OnEnter(Animator animator)
    {
        var isDue = animator.GetBool(InHome) && ++CurrentNumber >= EntriesPerVariant;
        if (isDue)
            (CurrentNumber, NextIdleIndex) = (0, NextIdleIndex % IdleNumber + 1);
        animator.Set(PlayIdleIndex, isDue ? NextIdleIndex : 0);
    }
}
