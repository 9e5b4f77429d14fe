namespace Dearloom.Engine.Ui.Canvases;

/// <summary>Whatever lies beneath it is neither drawn nor hit outside its rect.</summary>
public sealed class ClipArea : Component, IHitFilter
{
    bool IHitFilter.AllowsHit(Vector2 point, Camera? camera) => Owner.Rect.ContainsScreenPoint(point, camera);
}
