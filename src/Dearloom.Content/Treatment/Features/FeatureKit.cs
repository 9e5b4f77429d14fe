using Dearloom.Content.Treatment.Flow;
using Dearloom.Game.Treatment.Model2D;

namespace Dearloom.Content.Treatment.Features;

/// <summary>What the templates of tools and features are put together from.</summary>
public static class FeatureKit
{
    /// <summary>Tools pass over the outlines that they are taken to.</summary>
    public const int ToolOrder = DotLiHelper.OutlineOrder + 10;

    /// <summary>A soft brush's rim, in shares of its radius; half strength, where a pixel counts as covered, lies 0.7 out.</summary>
    private const float SoftRim = 0.6f;

    /// <summary>Brings that half-strength ring out to where a plain brush's lies, at about 0.83 of its radius.</summary>
    private const float SoftBrushGain = 1.2f;

    extension(SceneObject parent)
    {
        /// <summary>A child that shows a picture of the treatment package.</summary>
        public SpriteRenderer Drawing(string picture, int order = ToolOrder, float alpha = 1) =>
            new SceneObject(picture, parent)
                .Add(new SpriteRenderer { Sprite = TreatmentKit.Picture(picture), SortingOrder = order, Alpha = alpha });

        /// <summary>A painting object this wide, switched off until its feature wants it.</summary>
        public SceneObject Brush(float width) =>
            new SceneObject("Paint", parent) { IsActive = false }.With(new PaintBrush { Size = new(width) });

        /// <summary>
        /// A painting object that lays a paste as a soft brush does: a wide rim that builds up where strokes overlap instead of
        /// hardening. It is drawn wider than it is named, so that it counts a pixel as covered about as near as a plain brush.
        /// </summary>
        public SceneObject SoftBrush(float width)
        {
            var brush = parent.Brush(width * SoftBrushGain);
            (brush.Require<PaintBrush>().Softness, brush.Require<PaintBrush>().Builds) = (SoftRim, true);
            return brush;
        }

        /// <summary>A child that plays a rig.</summary>
        public SceneObject Figure(string name, SkeletonRig rig, int order = ToolOrder) =>
            new SceneObject(name, parent).With(new Skeleton { Rig = rig, SortingOrder = order });
    }
}
