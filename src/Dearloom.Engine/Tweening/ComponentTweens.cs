namespace Dearloom.Engine.Tweening;

/// <summary>Tweens of what components show and play. The target of each is the component.</summary>
public static class ComponentTweens
{
    /// <summary>Changes the alpha of its colour.</summary>
    public static Tween FadeTo(this ITinted tinted, float goal, float seconds) =>
        Tweens.To(() => tinted.Colour.A, alpha => tinted.Colour = tinted.Colour.WithAlpha(alpha), goal, seconds).Targeting(tinted);

    public static Tween TintTo(this ITinted tinted, Colour goal, float seconds) =>
        Tweens.To(() => tinted.Colour, colour => tinted.Colour = colour, goal, seconds).Targeting(tinted);

    public static Tween FadeTo(this QuadRenderer quad, float goal, float seconds) =>
        Tweens.To(() => quad.Alpha, alpha => quad.Alpha = alpha, goal, seconds).Targeting(quad);

    /// <summary>Changes its orthographic size.</summary>
    public static Tween ZoomTo(this Camera camera, float goal, float seconds) =>
        Tweens.To(() => camera.OrthographicSize, size => camera.OrthographicSize = size, goal, seconds).Targeting(camera);
}
