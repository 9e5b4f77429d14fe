using Dearloom.Content.Treatment.Flow;
using Dearloom.Game.Treatment.Model2D;

namespace Dearloom.Content.Treatment.Features;

/// <summary>What the templates of tools and features are put together from.</summary>
public static class FeatureKit
{
    /// <summary>Tools pass over the outlines that they are taken to.</summary>
    public const int ToolOrder = DotLiHelper.OutlineOrder + 10;

    extension(SceneObject parent)
    {
        /// <summary>A child that shows a picture of the treatment package.</summary>
        public SpriteRenderer Drawing(string picture, int order = ToolOrder, float alpha = 1) =>
            new SceneObject(picture, parent)
                .Add(new SpriteRenderer { Sprite = TreatmentKit.Picture(picture), SortingOrder = order, Alpha = alpha });

        /// <summary>A painting object this wide, switched off until its feature wants it.</summary>
        public SceneObject Brush(float width) =>
            new SceneObject("Paint", parent) { IsActive = false }.With(new PaintBrush { Size = new(width) });

        /// <summary>A child that plays a rig.</summary>
        public SceneObject Figure(string name, SkeletonRig rig, int order = ToolOrder) =>
            new SceneObject(name, parent).With(new Skeleton { Rig = rig, SortingOrder = order });
    }
}
