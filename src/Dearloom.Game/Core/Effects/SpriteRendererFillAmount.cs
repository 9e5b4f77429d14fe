namespace Dearloom.Game.Core.Effects;

/// <summary>Cuts the sprite beside it to a sector, like a clock that shows the time remaining.</summary>
public sealed class SpriteRendererFillAmount : Component
{
    public const string PropertyId = "_Arc2";
    private const string ShaderName = "Hidden/SpriteRendererFillAmount";

    private SpriteRenderer? _spriteRenderer;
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

        _spriteRenderer = Owner.Require<SpriteRenderer>();
        _spriteRenderer.SharedMaterial = _material = new(shader);
        FillAmount = FillAmount;
    }

    // The sprite may be trimmed and anywhere in an atlas, so the shader has to be told where its middle is.
    protected override void OnLateUpdate()
    {
        if (_spriteRenderer?.Sprite is { } sprite)
            _material?.Set("_Centre", sprite.Uv.At((sprite.Size / 2 - sprite.Trim.Min) / sprite.Trim.Size));
    }
}
