namespace Dearloom.Engine.Animation;

/// <summary>A clip's track joined to the property that it drives under one animator.</summary>
internal abstract class BoundTrack
{
    /// <summary>Remembers the present value as the one to cross-fade from.</summary>
    public abstract void BeginFade();

    public abstract void Show(float time, float weight);
}
