namespace Dearloom.Engine.Ui.Canvases;

/// <summary>Fades everything beneath it as one, and can let pointers pass through it all. Fading alone stops no click.</summary>
public sealed class UiGroup : Component, IHitFilter
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, pointers pass through to whatever is drawn below.</summary>
    public bool CatchesPointer { get; set; } = true;

    /// <summary>What the groups on an object and above it come to.</summary>
    public static (float Alpha, bool CatchesPointer) InEffect(SceneObject? target)
    {
        var (alpha, catches) = (1f, true);
        for (; target != null; target = target.Parent)
            foreach (var component in target.Components)
                if (component is UiGroup { Enabled: true } group)
                    (alpha, catches) = (alpha * Maths.Clamp01(group.Alpha), catches && group.CatchesPointer);
        return (alpha, catches);
    }

    bool IHitFilter.AllowsHit(Vector2 point, Camera? camera) => CatchesPointer;
}
