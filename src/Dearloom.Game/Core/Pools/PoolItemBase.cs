namespace Dearloom.Game.Core.Pools;

/// <summary>A pool's bucket of idle objects of one kind. The newest is taken first, and the oldest expires first.</summary>
public abstract class PoolItemBase(DeleteTime deleteTime)
{
    private readonly List<(object Object, double IdleSince)> mItems = [];
    private DeleteTime mDeleteTime = deleteTime;
    private double mNullTime;

    public int ItemCount => mItems.Count;

    public void SetDeleteTime(DeleteTime deleteTime) => mDeleteTime = deleteTime;

    /// <summary>An idle object, or else a new one; null when none can be made.</summary>
    public abstract object? Get();

    /// <summary>Lets go of what has lain idle too long. False when the bucket has been empty long enough to be dropped.</summary>
    public virtual bool Update()
    {
        var expired = 0;
        while (expired < ItemCount && HasOutlived(mItems[expired].IdleSince, mDeleteTime.AssetDeleteTime))
            expired++;
        DiscardOldest(expired);
        if (expired > 0 && ItemCount == 0)
            mNullTime = Clock.ExactRealTime;
        return ItemCount > 0 || !HasOutlived(mNullTime, mDeleteTime.PoolItemDeleteTime);
    }

    /// <summary>Fills up or cuts down to this many idle objects. New scene objects are put under the parent.</summary>
    public void Resize(int size, SceneObject? parent = null)
    {
        DiscardOldest(Math.Clamp(ItemCount - size, 0, ItemCount));
        for (var count = ItemCount; count < size; count++)
            AddSpare(parent);
    }

    public void Clear() => DiscardOldest(ItemCount);

    protected abstract void AddSpare(SceneObject? parent);

    /// <summary>The object has expired, or was cut or cleared away.</summary>
    protected virtual void OnDiscarded(object idle) { }

    protected void Put(object idle) => mItems.Add((idle, Clock.ExactRealTime));

    protected object? TakeNewest()
    {
        mNullTime = Clock.ExactRealTime;
        if (mItems is not [.., var newest])
            return null;
        mItems.RemoveAt(ItemCount - 1);
        return newest.Object;
    }

    private static bool HasOutlived(double since, float limit) => limit >= 0 && Clock.ExactRealTime - since >= limit;

    private void DiscardOldest(int count)
    {
        for (var i = 0; i < count; i++)
            OnDiscarded(mItems[i].Object);
        mItems.RemoveRange(0, count);
    }
}
