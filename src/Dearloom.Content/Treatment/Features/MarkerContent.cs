using Dearloom.Content.Treatment.Flow;
using Dearloom.Game.Treatment.Features;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Model2D;

namespace Dearloom.Content.Treatment.Features;

/// <summary>The rings and hands that mark a spot in the scene.</summary>
public static class MarkerContent
{
    private const int HandOrder = FeatureKit.ToolOrder + 40;

    // A prompt is this wide in its own units, and taps count within half of that.
    private const float PromptWidth = 120;

    /// <summary>
    /// Where the fingertip rests: just outside the ring at its lower right, pointing in, so that the ring stays in sight. From
    /// there it comes in to press on the middle of the ring, where the tap is wanted, and goes back out.
    /// </summary>
    private static readonly Vector2 Beside = new Vector2(1, -1) * (PromptWidth * 0.55f / MathF.Sqrt(2));
    private const float PromptScale = 0.005f;

    [BuiltAsset("asmr")]
    private static SceneObject CircleDottedLineThin() => new SceneObject("CircleDottedLineThin")
        .With(new SpriteRenderer
        {
            Sprite = TreatmentKit.Picture("dotted_ring"),
            SortingLayer = DotLiHelper.TargetLayer,
            SortingOrder = DotLiHelper.OutlineOrder,
        })
        .Playing(new Clip("turn").Angle("", (0, 0), (9, -360, Ease.Linear)).Looping());

    [BuiltAsset("asmr")]
    private static SceneObject PromptHand() => Prompt("PromptHand", PromptScale, showsHand: true);

    [BuiltAsset("asmr")]
    private static SceneObject Prompt1()
    {
        var prompt = Prompt("Prompt1", PromptScale, showsHand: false);
        return prompt.With(new HandAfterWaiting { Hand = prompt.Children[0] });
    }

    [BuiltAsset("asmr")]
    private static SceneObject PromptHandXuxian() => Prompt("PromptHandXuxian", 0.026f, showsHand: true);

    [BuiltAsset("asmr")]
    private static SceneObject Sparks()
    {
        var burst = Flourishes.SparkleBurstOf(radius: 0.9f);
        burst.PlaysOnEnable = false;
        return new SceneObject("Sparks").With(new ParticleRenderer { SortingOrder = HandOrder }).With(burst);
    }

    [BuiltAsset("asmr", DragHint.TemplateName)]
    private static SceneObject LooseDragHint()
    {
        var hand = Picture(null, DragHint.TemplateName, Pictures.Hand, 1, HandOrder).With(new HintHand());
        return hand.With(new DragHint { Tool = null!, Hand = hand.Require<SpriteRenderer>() });
    }

    /// <summary>Has a hand show a newcomer where to take the drag tool on this object.</summary>
    public static SceneObject WithDragHint(this SceneObject tool, Vector3? rubSpot = null) => tool.With(new DragHint
    {
        Tool = tool.Require<DraggedTool>(),
        Hand = HintHandOn(tool),
        RubSpot = rubSpot,
    });

    /// <summary>A hint's hand in the scene, on an object whose own code leads it, with its fingertip on its pivot.</summary>
    public static SpriteRenderer HintHandOn(SceneObject owner) =>
        Picture(owner, "Hint", Pictures.Hand, 1, HandOrder).With(new HintHand()).Require<SpriteRenderer>();

    // The hand stays the first child: the makeup's decorations hide the other three.
    private static SceneObject Prompt(string name, float scale, bool showsHand)
    {
        var prompt = new SceneObject(name) { LocalScale = new(scale, scale, 1) };
        var hand = Picture(prompt, "Hand", Pictures.Hand, PromptWidth * 1.2f, HandOrder + 1).With(new HintHand());
        (hand.LocalPosition, hand.IsActive) = (Beside.WithZ(), showsHand);
        Picture(prompt, "Ripple", Pictures.Ring, PromptWidth * 1.3f, HandOrder);
        Picture(prompt, "Ring", TreatmentKit.Picture("dotted_ring"), PromptWidth, HandOrder);
        Picture(prompt, "Glow", Pictures.Glow, PromptWidth * 0.4f, HandOrder);
        return prompt.Playing(Flourishes.Tapping(lift: PromptWidth / 6, press: -Beside));
    }

    private static SceneObject Picture(SceneObject? parent, string name, Sprite? sprite, float width, int order) =>
        new SceneObject(name, parent)
            .With(new SpriteRenderer { Sprite = sprite, Size = sprite?.Size * width / sprite?.Size.X, SortingOrder = order });
}
