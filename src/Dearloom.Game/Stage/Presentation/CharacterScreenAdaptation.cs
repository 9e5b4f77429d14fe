namespace Dearloom.Game.Stage.Presentation;

/// <summary>Sets the stage camera back until her shoulders fill their share of the screen, and sizes the room to fit.</summary>
public sealed class CharacterScreenAdaptation : Component
{
    private static readonly PerGame<CharacterScreenAdaptation> instance = new();

    public required Camera CharacterCamera;
    public required Viewpoint m_V3;
    public SpriteRenderer? m_Bg;
    public SceneObject? CharacterAvatar;
    public float CharacterShoulderScreenRatio = 0.185f;
    public float CharacterShoulderWorldUnit = 0.282f;

    /// <summary>How many pixels of the background span the screen.</summary>
    public float BgContentWidth = 895;

    public static CharacterScreenAdaptation Instance => instance.Value;

    public void AdaptScreen(SceneObject? avatar)
    {
        if (avatar is null)
            return;

        var widthAtOne = 2 * CharacterCamera.Perspective!.Value.HalfHeightAt(1) * CharacterCamera.Aspect;
        var distance = CharacterShoulderWorldUnit / CharacterShoulderScreenRatio / widthAtOne;
        var eye = m_V3.Owner;
        eye.Position = eye.Position with { Z = avatar.Position.Z - distance };
        if (m_Bg is not { Sprite: { } room })
            return;

        var scale = widthAtOne * eye.ToLocal(m_Bg.Owner.Position).Z / (BgContentWidth / room.PixelsPerUnit);
        m_Bg.Owner.LocalScale = new(scale, scale, 1);
    }

    /// <summary>For a builder to call once it has changed the values.</summary>
    public void ValuesEdited() => AdaptScreen(CharacterAvatar);

    protected override void OnCreate() => instance.Value = this;
}
