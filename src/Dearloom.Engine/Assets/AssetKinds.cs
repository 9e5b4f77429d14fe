namespace Dearloom.Engine.Assets;

/// <summary>The kinds of data that a package file holds.</summary>
public static class AssetKinds
{
    public const string Picture = "picture";
    public const string Atlas = "atlas";

    /// <summary>A sprite that lives in an atlas; its data is the atlas's name.</summary>
    public const string AtlasSprite = "atlas-sprite";

    public const string Text = "text";
    public const string Shader = "shader";
    public const string Sound = "sound";
    public const string Typeface = "typeface";
    public const string Manifest = "manifest";
}
