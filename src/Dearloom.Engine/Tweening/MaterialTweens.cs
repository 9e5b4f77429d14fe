namespace Dearloom.Engine.Tweening;

/// <summary>
/// Tweens of a material. A material is never destroyed, so one that calls back should be <c>BoundTo</c> its drawable.
/// </summary>
public static class MaterialTweens
{
    extension(Material material)
    {
        /// <summary>Changes its "_Alpha".</summary>
        public Tween FadeTo(float goal, float seconds) => material.ChangeTo(Material.AlphaName, goal, seconds);

        /// <summary>Changes the alpha of its colour.</summary>
        public Tween FadeColourTo(float goal, float seconds) =>
            Tweens.To(() => material.Colour.A, alpha => material.Colour = material.Colour.WithAlpha(alpha), goal, seconds)
                .Targeting(material);

        public Tween ChangeTo(string name, float goal, float seconds) =>
            material.ChangeTo(name, new Vector4(goal, 0, 0, 0), seconds);

        public Tween ChangeTo(string name, Colour goal, float seconds) => material.ChangeTo(name, goal.ToVector(), seconds);

        public Tween ChangeTo(string name, Vector4 goal, float seconds) =>
            Tweens.To(() => material.GetVector(name), value => material.Set(name, value), goal, seconds).Targeting(material);
    }
}
