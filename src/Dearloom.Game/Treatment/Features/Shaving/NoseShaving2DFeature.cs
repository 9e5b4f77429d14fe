/*
 * Supplies a trimmer with one paintable hair layer, the goal that judges it, and the tool's
 * positions. The hair object must be assigned before HairLayers is called.
 */
using Dearloom.Game.Treatment.Features.Rubbing;

namespace Dearloom.Game.Treatment.Features.Shaving;

/// <summary>The trimmer on the nose hair of a 2D face.</summary>
public sealed class NoseShaving2DFeature : Trimmer
{
    public const string TemplateName = nameof(NoseShaving2DFeature);

    private const float HairLeftWhenDone = 0.03f;

    public SceneObject noseHairObj = null!;
    public Texture? noseHairTxt;

    protected override Vector3 Origin => new(3, 1.02f, 0);

    protected override Vector3 Working => new(0.6f, 1.02f, 0);

    protected override PaintLayer[] HairLayers() => [noseHairObj.MakePaintable()];

    /// <summary>
    /// Coverage is counted within the texture's area and must fall below 0.03; exactly 0.03 is not
    /// enough.
    /// </summary>
    protected override RubGoal[] Goals(PaintLayer[] hair) =>
        [RubGoal.Below(hair[0].CountAlpha(noseHairTxt), HairLeftWhenDone)];
}
