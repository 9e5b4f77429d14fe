using Dearloom.Playtest.Rig;

namespace Dearloom.Playtest.Soak;

/// <summary>The real game, with a way to call the player away in the middle of anything.</summary>
public sealed class SoakRig(int seed) : GameRig(RealGame(seed))
{
    private int? framesLeft;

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
}
