namespace Dearloom.Game.Core.Pools;

/// <summary>Returns its object to the pool a while after each time it is taken. It belongs on the pooled root.</summary>
public sealed class AutoDisposeSelf : Component, ISpawnHandler, IDisposeHandler
{
    public float Delay = 1;
    public bool IgnoreTimeScale;

    private Routine? mRoutine;

    public void DelayDisposeSelf()
    {
        if (mRoutine is not null)
            return;
        if (Delay <= 0)
            ObjectPool.Instance.DisposeSceneObject(Owner);
        else
            mRoutine = ObjectPool.SafeStartRoutine(DisposeLater());
    }

    public void OnSpawn() => DelayDisposeSelf();

    public void OnDispose()
    {
        ObjectPool.SafeStopRoutine(mRoutine);
        mRoutine = null;
    }

    protected override void OnStart() => DelayDisposeSelf();

    protected override void OnDestroy() => OnDispose();

    private IEnumerable<Wait> DisposeLater()
    {
        yield return IgnoreTimeScale ? Wait.RealSeconds(Delay) : Wait.Seconds(Delay);
        mRoutine = null;
        ObjectPool.Instance.DisposeSceneObject(Owner);
    }
}
