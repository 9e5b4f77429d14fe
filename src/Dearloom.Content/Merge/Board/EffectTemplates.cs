/*
 * Builds the board's short effects as objects, each registered under a BoardEffects name. Most
 * start from Once, which adds a timer that disposes of the object, and then chain Rippling and
 * Emitting, which add particle children and return the root. Two start from Showing, which draws a
 * sprite and adds no timer. The merge preview has no particles: an animator moves its light
 * through clips.
 */
using Dearloom.Content.Kit;
using Dearloom.Game.Merge.Board;

namespace Dearloom.Content.Merge.Board;

/// <summary>The effects that <see cref="BoardEffects"/> names.</summary>
internal static class EffectTemplates
{
    /// <summary>
    /// Must outlast the slowest effect built on Once. That is the sparkles of Merged: a delay of
    /// 0.11, a burst of 0.1 and a life of up to 0.9 come to 1.11. Raise this with any longer delay
    /// or lifetime, or particles are cut off.
    /// </summary>
    private const float LongestEffect = 1.2f;

    private static readonly Colour Gold = Colour.Hex(0xffe27a);
    private static readonly Colour Water = Colour.Hex(0xa5e4ff);

    /// <summary>The parcel is torn open: scraps of paper fly up and flutter down.</summary>
    [BuiltAsset(BoardParts.Package, BoardEffects.Uncover)]
    private static SceneObject Uncover() => Once(BoardEffects.Uncover).Emitting(Puff(7, 0.7f)).Emitting(new()
    {
        Duration = 0.1f,
        Bursts = [new(12)],
        Area = BirthArea.Box(1.1f, 1.1f),
        Lifetime = (0.5f, 0.8f),
        Heading = (35, 145),
        Speed = (2, 4.5f),
        Gravity = 13,
        Size = (0.26f, 0.5f),
        Angle = (0, 360),
        Spin = (-420, 420),
        Sprites = [BoardParts.Art("Board_Scrap")!],
        Palette = [Colour.Hex(0xeac49c), Colour.Hex(0xd9a877), Colour.Hex(0xfbd0da)],
    }, BoardOrder.Effect + 1);

    /// <summary>
    /// Ring and sparkles share one delay, so that they start together; change both or neither.
    /// </summary>
    [BuiltAsset(BoardParts.Package, BoardEffects.Merged)]
    private static SceneObject Merged() =>
        Once(BoardEffects.Merged).Rippling(Gold, 2.7f, delay: 0.11f).Emitting(Sparkles(1.35f, delay: 0.11f));

    [BuiltAsset(BoardParts.Package, BoardEffects.Landing)]
    private static SceneObject Landing() => Once(BoardEffects.Landing).Rippling(Colour.White, 1.9f).Emitting(new()
    {
        Duration = 0.1f,
        Bursts = [new(6)],
        Area = BirthArea.Ring(0.5f),
        Lifetime = (0.35f, 0.5f),
        Speed = (1.2f, 2),
        Drag = 4,
        Size = (0.22f, 0.36f),
        Sprites = [Pictures.Twinkle!],
        Palette = [Colour.White, Gold],
    });

    [BuiltAsset(BoardParts.Package, BoardEffects.Freed)]
    private static SceneObject Freed() =>
        Once(BoardEffects.Freed).Rippling(Water, 2.4f).Emitting(Droplets()).Emitting(Sparkles(1));

    [BuiltAsset(BoardParts.Package, BoardEffects.UsedUp)]
    private static SceneObject UsedUp() => Once(BoardEffects.UsedUp).Emitting(Puff(10, 0.85f)).Emitting(Sparkles(0.9f));

    [BuiltAsset(BoardParts.Package, BoardEffects.Unpacked)]
    private static SceneObject Unpacked() => Once(BoardEffects.Unpacked).Rippling(Gold, 2.2f).Emitting(Sparkles(0.9f));

    [BuiltAsset(BoardParts.Package, BoardEffects.BubbleBroken)]
    private static SceneObject BubbleBroken() =>
        Showing(BoardEffects.BubbleBroken, "Bubble_Burst", BoardOrder.Effect).Emitting(Droplets());

    /// <summary>
    /// Drawn at floor level, order 11, and so beneath the item icons at 15, where the other effects
    /// lie above them at 80.
    /// </summary>
    [BuiltAsset(BoardParts.Package, BoardEffects.OrderReady)]
    private static SceneObject OrderReady() => Showing(BoardEffects.OrderReady, "Board_Ready", BoardOrder.Floor);

    /// <summary>Light swells and throbs under the item that the dragged one would merge with.</summary>
    [BuiltAsset(BoardParts.Package, BoardEffects.MergePreview)]
    private static SceneObject MergePreview()
    {
        var root = new SceneObject(BoardEffects.MergePreview);
        // The clips below find this child by the name "Light". Its order, 13, puts it over the
        // board's light and under the icons.
        root.Piece("Light", BoardParts.Art("Board_Halo"), BoardOrder.Light + 1);
        // OutBack carries the scale a little past 1 before it settles there, which is where the
        // throb begins.
        var comeIn = new Clip(BoardEffects.MergePreviewIn)
            .Scale("Light", (0, 0.4f), (0.18f, 1, Ease.OutBack)).Alpha("Light", (0, 0), (0.1f, 1));
        // Scale ends where it began, so the loop has no jump in size. The angle goes from -45 back
        // to 0 at each turn, which stays unseen only if the picture looks the same after an eighth
        // of a turn.
        var throb = new Clip("throb")
            .Scale("Light", (0, 1), (0.45f, 1.1f), (0.9f, 1)).Angle("Light", (0, 0), (0.9f, -45, Ease.Linear)).Looping();
        // Its length comes from Items, so the fade keeps step with the other code that uses that
        // number.
        var goOut = new Clip(BoardEffects.MergePreviewOut)
            .Scale("Light", (0, 1), (Items.PreviewOutSeconds, 0.6f)).Alpha("Light", (0, 1), (Items.PreviewOutSeconds, 0));
        // Only the step from coming in to throbbing is linked here. The way out follows from
        // neither clip, so it has to be played by its name.
        return root.With(new Animator { Chart = new AnimationChart(comeIn, throb, goOut).After(comeIn.Name, throb.Name) });
    }

    private static SceneObject Once(string name) => new SceneObject(name).With(new AutoDisposeSelf { Delay = LongestEffect });

    private static SceneObject Showing(string name, string art, int order) =>
        new SceneObject(name).With(new SpriteRenderer { Sprite = BoardParts.Art(art), SortingOrder = order });

    /// <summary>
    /// A single ring with no speed, which grows in place from 0.4 of its size to all of it while it
    /// fades. A size of 2.7 starts at 1.08.
    /// </summary>
    private static SceneObject Rippling(this SceneObject root, Colour tint, float size, float delay = 0) => root.Emitting(new()
    {
        Duration = 0.1f,
        Delay = delay,
        Bursts = [new(1)],
        Lifetime = 0.42f,
        Size = size,
        Sprites = [Pictures.Ring!],
        StartColour = tint,
        SizeOverLife = Curve.Between(0.4f, 1, Ease.OutCubic),
        AlphaOverLife = Curve.Between(1, 0, Ease.InQuad),
    });

    private static ParticleEmitter Sparkles(float radius, float delay = 0)
    {
        // Each call makes a new emitter, so setting the delay on it touches no other burst.
        var burst = Flourishes.SparkleBurstOf(radius);
        burst.Delay = delay;
        return burst;
    }

    /// <summary>
    /// The size given is the largest cloud; 0.7 yields clouds from 0.49 to 0.7. Gravity is
    /// negative, so they drift up while the scraps of Uncover fall.
    /// </summary>
    private static ParticleEmitter Puff(int clouds, float size) => new()
    {
        Duration = 0.1f,
        Bursts = [new(clouds)],
        Area = BirthArea.Disc(0.45f),
        Lifetime = (0.35f, 0.6f),
        Speed = (0.8f, 2),
        Drag = 4,
        Gravity = -1,
        Size = (size * 0.7f, size),
        Sprites = [Pictures.Disc!],
        StartColour = Colour.Hex(0xfff8f0, 0.9f),
        SizeOverLife = new((0, 0.6f), (0.25f, 1), (1, 0.2f)),
    };

    private static ParticleEmitter Droplets() => new()
    {
        Duration = 0.1f,
        Bursts = [new(10)],
        Area = BirthArea.Ring(0.65f),
        Lifetime = (0.3f, 0.45f),
        Speed = (0.8f, 2),
        Gravity = 3,
        Size = (0.14f, 0.32f),
        Sprites = [BoardParts.Art("Bubble_Skin")!],
    };
}
