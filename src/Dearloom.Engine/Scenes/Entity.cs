namespace Dearloom.Engine.Scenes;

/// <summary>A thing in the scene with a life that ends: an object or a component. Its fields stay readable afterwards.</summary>
public abstract class Entity
{
    private static readonly PerGame<int> lastId = new();

    /// <summary>Unique within the game.</summary>
    public int Id { get; } = ++lastId.Value;

    public bool IsDestroyed { get; private protected set; }

    /// <summary>Whether its destruction has been asked for, and waits for the end of this frame.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>Destroys it at the end of this frame. Until then it is found and counted as before.</summary>
    public void Destroy()
    {
        if (IsDoomed || IsDestroyed)
            return;
        IsDoomed = true;
        PerGame.Of<Lifecycle>().Doom(this, Clock.ExactTime);
    }

    public void DestroyAfter(float seconds) => PerGame.Of<Lifecycle>().Doom(this, Clock.ExactTime + seconds);

    public abstract void DestroyNow();
}
