/*
 * Paints one coat onto the Coat quad, either scrub or gloss, and reports when enough of it is
 * covered. StartLipDeadSkin and StartLipstick differ in brush, picture, goal and sound, and both
 * hand over to Apply, which readies the quad and its alpha counter before the tool comes in. The
 * rubbing pass then runs until its goal is met, the tool withdraws, and Finish ends the feature.
 */
using Dearloom.Game.Treatment.Features.Rubbing;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Model2D;

namespace Dearloom.Game.Treatment.Features.Lips;

/// <summary>Coats the lips, with a scrub that then melts away or with gloss. A copy serves for one of the two.</summary>
public sealed class LipsDeadSkinFeatureManager : Feature
{
    public const string TemplateName = nameof(LipsDeadSkinFeatureManager);

    private const float ScrubNeeded = 0.95f, GlossNeeded = 0.9f, FaintestCoat = 0.1f, MeltSeconds = 1;
    private const int FaintestMask = 50;

    private static readonly Vector3 Origin = new(1.083f, 0.29f, 0), Working = new(0.234f, 0.29f, 0);

    /// <summary>The scrubbing brush, then the gloss wand.</summary>
    public required ToolDragNoTargetScript[] dragScripts;

    public required SceneObject siPiPaintObj, cgPaintObj;

    /// <summary>The quad that the tools paint on.</summary>
    public required SceneObject Coat;

    /// <summary>
    /// Null, despite its type, until one of the Start methods has run, so read it only after that.
    /// </summary>
    public ToolDragNoTargetScript dragScript { get; private set; } = null!;

    public void Init(Vector3 position, Vector3 scale) => (Coat.LocalPosition, Coat.LocalScale) = (position, scale);

    /// <summary>
    /// Adding the delegates runs Melt first and the caller's callback straight after it, while the
    /// coat is still fading for its second. A null callback leaves just Melt.
    /// </summary>
    public void StartLipDeadSkin(Texture? chunmoTexture, Action? callback) =>
        Apply(dragScripts[0], siPiPaintObj, chunmoTexture, ScrubNeeded, SoundName.spread_mask, Melt + callback);

    public void StartLipstick(Texture? ggTexture, Action? callback) =>
        Apply(dragScripts[1], cgPaintObj, ggTexture, GlossNeeded, SoundName.lipstick, callback);

    private void Melt() => StartRoutine(Base2dModelInfoScript.DismissObjRoutine(Coat.Quad.Material, MeltSeconds, null));

    private void Apply(
        ToolDragNoTargetScript tool, SceneObject paintObj, Texture? picture, float needed, SoundName sound, Action? callback)
    {
        CallWhenFinished(callback);
        var coat = Coat.MakeBlank(picture);
        var counter = coat.CountAlpha(picture);
        (counter.Threshold, counter.MinimumMask) = (FaintestCoat, FaintestMask);
        paintObj.Require<PaintBrush>().Targets = [Coat];

        dragScript = tool;
        (tool.toolOriginPosition, tool.toolMovedPosition, tool.canRotate) = (Origin, Working, true);
        tool.PaintWhilePressed(paintObj);
        // Rubbing starts only in this callback, by which time the brush has its target and the
        // tool its positions.
        tool.Init(() =>
        {
            coat.RubOn();
            new RubPass(tool, RubGoal.Above(counter, needed))
            {
                Layers = [coat],
                Sound = sound,
                Completed = () => tool.Withdraw(Finish),
            }.Begin();
        });
    }
}
