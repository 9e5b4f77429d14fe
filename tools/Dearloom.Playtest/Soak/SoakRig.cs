using Dearloom.Game.Story;
using Dearloom.Playtest.Rig;

namespace Dearloom.Playtest.Soak;

/// <summary>
/// The real game, with a way to call the player away in the middle of anything, and an eye on every purchase and on every
/// clock of the board.
/// </summary>
public sealed class SoakRig(int seed) : GameRig(RealGame(seed))
{
    private int? framesLeft;
    private Purse? lastFrame;

    /// <summary>Whether the game has got far enough for its purse to be looked at. A restart clears it.</summary>
    public bool IsWatching
    {
        get => lastFrame is not null;
        set => lastFrame = value ? Purse.Now : null;
    }

    /// <summary>The frames so far in which coins, and those in which gems, were spent.</summary>
    public (int Coins, int Gems) Payments { get; private set; }

    /// <summary>Plays until it is done or the frames are spent, whichever comes first.</summary>
    public void PlayAtMost(int frames, Action play)
    {
        framesLeft = frames;
        try
        {
            play();
        }
        catch (OperationCanceledException)
        {
            Player.Note("break off");
        }
        finally
        {
            framesLeft = null;
        }
    }

    protected override void BeforeFrame()
    {
        if (framesLeft-- == 0)
            throw new OperationCanceledException();
    }

    protected override void AfterFrame()
    {
        base.AfterFrame();
        if (lastFrame is not { } before)
            return;
        var after = lastFrame = Purse.Now;
        Payments = (Payments.Coins + (after.Coins < before.Coins ? 1 : 0), Payments.Gems + (after.Gems < before.Gems ? 1 : 0));
        CheckPurchase(before, after);
        if (Waits.TooLong() is { } wait)
            throw Failure($"With the clock where it is now, {wait}.");
    }

    /// <summary>A task is paid for with its price, once, in the frame that finishes it.</summary>
    private void CheckPurchase(Purse before, Purse after)
    {
        if (after.Tasks != before.Tasks + 1)
            return;
        var chapter = DearStoryManager.Instance.CurrentChapter;
        var price = chapter.ChapterData.GetTask(chapter.FinishedTasks[^1])!.Tokens;
        if (after != before with { Coins = before.Coins - price, Tasks = after.Tasks })
            throw Failure($"Buying a task for {price} coins turned {before} into {after}.");
    }
}
