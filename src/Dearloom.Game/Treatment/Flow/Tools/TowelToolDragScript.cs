/*
 * Slides a towel in, then switches off each object it overlaps and counts it towards
 * waterDropCount, which the step has to set before wiping starts.
 */
namespace Dearloom.Game.Treatment.Flow.Tools;

/// <summary>A towel that wipes away every trigger it passes over.</summary>
public sealed class TowelToolDragScript : CountingTool
{
    public int waterDropCount;

    protected override Vector3 ExitPosition => toolOriginPosition with { Z = 0 };

    public void Init(Action? callback, Action? moveInCallback, bool toolAnimation = true)
    {
        // Stored before Enter, so it is in place before the towel can touch anything.
        FinishedCallback = callback;
        Enter(ListenThenReport(moveInCallback), toolAnimation);
    }

    public override void OnOverlapBegan(Collider other)
    {
        Log.Info($"otherName = {other.Owner.Name}");
        Spend(other.Owner);
        other.Owner.IsActive = false;
        CountTowards(waterDropCount);
    }
}
