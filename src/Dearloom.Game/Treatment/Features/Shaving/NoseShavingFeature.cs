using Dearloom.Game.Treatment.Features.Rubbing;

namespace Dearloom.Game.Treatment.Features.Shaving;

/// <summary>The trimmer on both nostrils of a skeletal face, whose hair layers come with it, counted already.</summary>
public sealed class NoseShavingFeature : Trimmer
{
    public const string TemplateName = nameof(NoseShavingFeature);

    /// <summary>Below this share a nostril counts as trimmed.</summary>
    public const float HairLeftWhenDone = 0.05f;

    public required SceneObject leftNoseHairObj, rightNoseHairObj;

    public AlphaCoverage leftChannelCounter => leftNoseHairObj.Require<AlphaCoverage>();

    public AlphaCoverage rightChannelCounter => rightNoseHairObj.Require<AlphaCoverage>();

    protected override Vector3 Origin => new(3, 1.45f, 0);

    protected override Vector3 Working => new(0.6f, 1.45f, 0);

    protected override bool PlacedAtOrigin => false;

    protected override bool StopsClippingsAtEnd => false;

    protected override PaintLayer[] HairLayers() => [leftNoseHairObj.MakePaintable(), rightNoseHairObj.MakePaintable()];

    protected override RubGoal[] Goals(PaintLayer[] hair) =>
        [RubGoal.Below(leftChannelCounter, HairLeftWhenDone), RubGoal.Below(rightChannelCounter, HairLeftWhenDone)];
}
