namespace Dearloom.Game.Treatment.Flow.Tools;

/// <summary>A tool that counts the things its collider meets, each once, and finishes at a given number.</summary>
public abstract class CountingTool : SlidingTool, IOverlapListener
{
    public int currentCount;
    public Action? FinishedCallback;

    public abstract void OnOverlapBegan(Collider other);

    protected static void Spend(SceneObject piece) => piece.Get<BoxCollider>()?.Enabled = false;

    protected void CountTowards(int goal)
    {
        if (++currentCount == goal)
            FinishedCallback?.Invoke();
    }
}
