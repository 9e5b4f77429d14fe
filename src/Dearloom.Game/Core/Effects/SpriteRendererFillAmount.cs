namespace Dearloom.Game.Core.Effects;

/// <summary>Cuts the sprite beside it to a sector, like a clock that shows the time remaining.</summary>
public sealed class SpriteRendererFillAmount : Component
{
    public const string PropertyId = "_Arc2";
    private const string ShaderName = "Hidden/SpriteRendererFillAmount";

    private Material? _material;

    /// <summary>From 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            _material?.Set(PropertyId, field * 360);
        }
    } = 1;

    protected override void OnCreate()
    {
        if (Shader.Find(ShaderName) is not { } shader)
        {
            Log.Warning("Shader Not Found");
            return;
        }

        Owner.Require<SpriteRenderer>().SharedMaterial = _material = new(shader);
        FillAmount = FillAmount;
    }
}
