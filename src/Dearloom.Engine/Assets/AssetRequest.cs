namespace Dearloom.Engine.Assets;

/// <summary>A load that completes on a later frame, or as soon as somebody reads its result.</summary>
public sealed class AssetRequest<T> : IPending where T : class
{
    private Func<T?>? load;
    private T? result;

    internal AssetRequest(Func<T?> load)
    {
        this.load = load;
        PerGame.Of<PackageShelf>().CompleteLater(Complete);
    }

    /// <summary>Raised once, when the load completes.</summary>
    public Signal<AssetRequest<T>> Completed { get; } = new();

    public bool IsDone => load is null;

    /// <summary>Why the result is null, if a package was at fault.</summary>
    public PackageException? Error { get; private set; }

    /// <summary>Reading it early completes the load and raises <see cref="Completed"/> before returning.</summary>
    public T? Result
    {
        get
        {
            Complete();
            return result;
        }
    }

    private void Complete()
    {
        if (load is not { } pending)
            return;

        load = null;
        try
        {
            result = pending();
        }
        catch (PackageException e)
        {
            Error = e;
        }
        finally
        {
            Completed.Raise(this);
        }
    }
}
