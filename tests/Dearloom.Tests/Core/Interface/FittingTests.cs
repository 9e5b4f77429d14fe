/*
 * Checks how interface elements adapt to the shape of the screen and to a notch at its top. Both
 * theories start a world with a made-up screen, add the helper under test to an element and read
 * the resulting scale, size or offsets.
 */
namespace Dearloom.Tests.Core.Interface;

public sealed class FittingTests
{
    /// <summary>
    /// The height over the width decides: about 2.17 takes the iPhone X scale, 1.33 the iPad scale,
    /// and 1.6 the Android tablet scale, but only if that is switched on. Otherwise, as at 1.86,
    /// the scale stays 1.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, false, 2)]
    [InlineData(1242, 2308, true, 1)]
    [InlineData(1536, 2048, true, 3)]
    [InlineData(1200, 1920, true, 4)]
    [InlineData(1200, 1920, false, 1)]
    public void The_shape_of_the_screen_chooses_the_preset(int width, int height, bool knowsTallTablets, float preset)
    {
        using var world = new TestWorld(new() { ScreenSize = new(width, height) });
        var element = new SceneObject("Element").Sized(120, 120).With(new IOSAdaptorHelper
        {
            Type = AdaptorType.KeepSizeScale,
            OnlyX = true,
            AdaptorAndroidIpad = knowsTallTablets,
            IphoneXScale = 2,
            IpadScale = 3,
            AndroidIpadScale = 4,
        });
        // The width is divided by the scale, so the element looks as wide as before: 60 * 2 is
        // still 120. OnlyX leaves the height alone.
        Assert.Equal((new Vector3(preset, 1, 1), new Vector2(120 / preset, 120)), (element.LocalScale, element.Rect.Size));
    }

    /// <summary>
    /// The shift of 70 is the custom notch height of 60 plus the extra offset of 10. Offset moves
    /// both edges down by it, TopOffset only the top edge, and Height spreads it as 35 beyond each
    /// edge. Without a notch the extra offset is not applied either.
    /// </summary>
    [Theory]
    [InlineData(90, NotchFitType.Offset, -70, -70)]
    [InlineData(90, NotchFitType.TopOffset, 0, -70)]
    [InlineData(90, NotchFitType.Height, -35, 35)]
    [InlineData(0, NotchFitType.Offset, 0, 0)]
    public void Content_makes_way_for_a_notch(float notch, NotchFitType fit, float bottom, float top)
    {
        using var world = new TestWorld(new() { UnsafeMargins = new(Top: notch) });
        WindowManagerV2.SetDesignResolution(Screen.DesignSize);
        var content = WindowManagerV2.GetWindow(WindowManagerV2.NormalWindowOrder).Box("Content").Stretched().Rect;
        content.Owner.Add(new NotchFitHelper
        {
            m_ViewContainer = content,
            m_ViewContainerFitType = fit,
            m_CustomNotchHeight = 60,
            m_ExtraOffset = 10,
        });
        Near.Equal(new Vector2(bottom, top), new(content.OffsetMin.Y, content.OffsetMax.Y));
    }
}
