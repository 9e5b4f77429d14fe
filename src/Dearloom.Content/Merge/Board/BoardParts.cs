using Dearloom.Game.Merge.Board.Catalogue;

namespace Dearloom.Content.Merge.Board;

/// <summary>The small things that the board's templates are put together from.</summary>
internal static class BoardParts
{
    public const string Package = "game";

    /// <summary>A sprite of the board's atlas.</summary>
    public static Sprite? Art(string name) => Library.Get<Sprite>(Package, name);

    /// <summary>A child that shows a sprite, at its own size unless it is given one in world units.</summary>
    public static SpriteRenderer Piece(this SceneObject parent, string name, Sprite? sprite, int order, Vector2 at = default,
        float? size = null, Colour? colour = null) =>
        new SceneObject(name, parent) { LocalPosition = at.WithZ() }.Add(new SpriteRenderer
        {
            Sprite = sprite,
            SortingOrder = order,
            Size = size is { } side ? new(side) : null,
            Colour = colour ?? Colour.White,
        });

    /// <summary>A child that emits particles.</summary>
    public static SceneObject Emitting(this SceneObject parent, ParticleEmitter emitter, int order = BoardOrder.Effect)
    {
        new SceneObject("Particles", parent).With(new ParticleRenderer { SortingOrder = order }).With(emitter);
        return parent;
    }
}
