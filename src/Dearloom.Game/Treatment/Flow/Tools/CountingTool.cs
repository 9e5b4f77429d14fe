using Dearloom.Game.Treatment.Flow.Views;

namespace Dearloom.Game.Treatment.Flow.Tools;

/// <summary>A tool that counts the things its collider meets, each once, and finishes at a given number. The work meter counts with it.</summary>
public abstract class CountingTool : SlidingTool, IOverlapListener
{
    public int currentCount;
    public Action? FinishedCallback;

    public abstract void OnOverlapBegan(Collider other);

    protected static void Spend(SceneObject piece) => piece.Get<BoxCollider>()?.Enabled = false;

    protected void CountTowards(int goal)
    {
        currentCount++;
        WorkMeter.Current?.Show(currentCount / (float)goal);
        if (currentCount == goal)
            FinishedCallback?.Invoke();
    }
}
