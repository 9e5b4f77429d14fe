/*
 * Builds tweens that animate one property of a component, by handing Tweens.To a delegate that
 * reads it and one that writes it. Targeting then records the component, by which the tween can be
 * found and, if it is a destroyed entity, is ended. Fading a tinted component re-reads its colour
 * at each write, so changes made to the other channels meanwhile survive.
 */
namespace Dearloom.Engine.Tweening;

/// <summary>Tweens of what components show and play. The target of each is the component.</summary>
public static class ComponentTweens
{
    /// <summary>Changes the alpha of its colour.</summary>
    public static Tween FadeTo(this ITinted tinted, float goal, float seconds) =>
        Tweens.To(() => tinted.Colour.A, alpha => tinted.Colour = tinted.Colour.WithAlpha(alpha), goal, seconds)
            .Targeting(tinted);

    /// <summary>
    /// Writes the quad's own Alpha and leaves any colour alone.
    /// </summary>
    public static Tween FadeTo(this QuadRenderer quad, float goal, float seconds) =>
        Tweens.To(() => quad.Alpha, alpha => quad.Alpha = alpha, goal, seconds).Targeting(quad);

    /// <summary>Changes its orthographic size.</summary>
    public static Tween ZoomTo(this Camera camera, float goal, float seconds) =>
        Tweens.To(() => camera.OrthographicSize, size => camera.OrthographicSize = size, goal, seconds).Targeting(camera);

    /// <summary>
    /// Only the group's single Alpha is written, not its members.
    /// </summary>
    public static Tween FadeTo(this UiGroup group, float goal, float seconds) =>
        Tweens.To(() => group.Alpha, alpha => group.Alpha = alpha, goal, seconds).Targeting(group);

    /// <summary>
    /// The goal is passed on as given, without a clamp here.
    /// </summary>
    public static Tween FillTo(this Image image, float goal, float seconds) =>
        Tweens.To(() => image.FillAmount, amount => image.FillAmount = amount, goal, seconds).Targeting(image);

    /// <summary>Changes its normalised position.</summary>
    public static Tween ScrollTo(this ScrollView view, Vector2 goal, float seconds) =>
        Tweens.To(() => view.NormalisedPosition, position => view.NormalisedPosition = position, goal, seconds).Targeting(view);

    /// <summary>Changes its volume.</summary>
    public static Tween FadeTo(this SoundSource source, float goal, float seconds) =>
        Tweens.To(() => source.Volume, volume => source.Volume = volume, goal, seconds).Targeting(source);
}
