namespace Dearloom.Engine.Ui.Canvases;

/// <summary>Lets pointers pass through its object and everything beneath it, where it chooses.</summary>
public interface IHitFilter
{
    /// <summary>False lets the screen point through to whatever is drawn below.</summary>
    bool AllowsHit(Vector2 point, Camera? camera);
}
