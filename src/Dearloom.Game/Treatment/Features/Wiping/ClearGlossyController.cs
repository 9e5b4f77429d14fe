namespace Dearloom.Game.Treatment.Features.Wiping;

/// <summary>The blotting paper for greasy skin. Its caller drives its drag tool and judges the wiping.</summary>
public sealed class ClearGlossyController : Component
{
    public const string TemplateName = "ClearGlossyPrefab";

    /// <summary>The grease on the paper.</summary>
    public required SpriteRenderer zyx_01Renderer;

    public required SceneObject paintObj;

    /// <summary>Stains the paper with whatever share of the grease is no longer left.</summary>
    public void UpdateChangeRatio(float ratio) => zyx_01Renderer.Alpha = 1 - ratio;

    public void SetPaintActive(bool isActive) => paintObj.IsActive = isActive;
}
