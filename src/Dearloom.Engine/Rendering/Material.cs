namespace Dearloom.Engine.Rendering;

/// <summary>A shader with values for its named properties. Wherever a material may be null, null is the default shader.</summary>
public sealed class Material(Shader? shader = null) : Asset
{
    public const int DefaultQueue = 3000;
    public const string ColourName = "_Color";
    public const string AlphaName = "_Alpha";
    public const string MainTextureName = "_MainTex";

    private Dictionary<string, Vector4>? numbers;
    private Dictionary<string, Texture?>? textures;

    public Shader Shader { get; set; } = shader ?? Shader.Default;
    public BlendMode Blend { get; set; }
    public DepthUse Depth { get; set; }

    /// <summary>Decides the drawing order where sorting layer and order are equal: higher is on top.</summary>
    public int RenderQueue { get; set; } = DefaultQueue;

    /// <summary>The property "_MainTex": the picture of whatever brings none of its own.</summary>
    public Texture? MainTexture { get; set; }

    /// <summary>The property "_Color", which tints with every shader.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The property "_Alpha", which fades with every shader. It is clamped only when drawn.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>The colour and the clamped alpha together.</summary>
    public Colour Tint => Colour.WithAlpha(Maths.Clamp01(Colour.A) * Maths.Clamp01(Alpha));

    public float GetFloat(string name) => GetVector(name).X;

    /// <summary>The value that was set, else the shader's default, else zero.</summary>
    public Vector4 GetVector(string name) => name switch
    {
        AlphaName => new(Alpha, 0, 0, 0),
        ColourName => Colour.ToVector(),
        _ when numbers is not null && numbers.TryGetValue(name, out var value) => value,
        _ => Declared(name)?.Default ?? default,
    };

    public Texture? GetTexture(string name) => name == MainTextureName ? MainTexture : textures?.GetValueOrDefault(name);

    public bool Has(string name) => name is AlphaName or ColourName or MainTextureName || Declared(name) is not null;

    public Material Set(string name, float value) => Set(name, new Vector4(value, 0, 0, 0));

    public Material Set(string name, Vector2 value) => Set(name, new Vector4(value, 0, 0));

    /// <summary>The shader gets the colour with straight alpha.</summary>
    public Material Set(string name, Colour value) => Set(name, value.ToVector());

    public Material Set(string name, Vector4 value)
    {
        if (name == AlphaName)
            Alpha = value.X;
        else if (name == ColourName)
            Colour = Colour.FromVector(value);
        else
            (numbers ??= [])[name] = value;
        return this;
    }

    public Material Set(string name, Texture? value)
    {
        if (name == MainTextureName)
            MainTexture = value;
        else
            (textures ??= [])[name] = value;
        return this;
    }

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy.numbers = numbers is null ? null : new(numbers);
        copy.textures = textures is null ? null : new(textures);
        return copy;
    }

    private ShaderProperty? Declared(string name)
    {
        for (var i = 0; i < Shader.Properties.Count; i++)
        {
            if (Shader.Properties[i].Name == name)
                return Shader.Properties[i];
        }
        return null;
    }
}
