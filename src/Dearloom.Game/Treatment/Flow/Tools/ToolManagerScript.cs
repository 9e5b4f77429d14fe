/*
 * Switches between makeup tools kept ready in two lists, using the ToolType value as a shared
 * index into the skeletons, their animation names and their loose pieces. UpdateToolType hides the
 * old tool, shows the new one, moves its child pieces out, starts or freezes its opening and tints
 * it shortly after. PlayAnimation can then run a frozen opening, with a routine beside it that
 * times a brush's powder and sounds to the animation. Puffs, Extras and currentAnimation are
 * worked out from currentToolType, so they change as soon as it does.
 */
using Dearloom.Game.Treatment.Model2D;
using static Dearloom.Game.Treatment.Flow.Tools.ToolType;

namespace Dearloom.Game.Treatment.Flow.Tools;

/// <summary>The set of makeup tools, of which it shows one, plays its opening and gives it the colour of the step.</summary>
public sealed class ToolManagerScript : Component
{
    public const string TemplateName = "MakeupToolManager";
    public const string PasteSlot = "kouhonggao", BlushSlot = "saihongfen", ShadowSlot = "yanyingganfen";

    // The beats of a powder brush's opening, in seconds of its animation.
    public const float ReachSeconds = 1, SwirlSeconds = 0.75f, LiftSeconds = 1.2f, KnockSeconds = 1;

    private const float TintDelay = 0.1f;

    /// <summary>
    /// The order must match ToolType from 0 up, as names are looked up by position: KouHong is 6
    /// and finds "kouhong". toolSkeletons has to keep the same order.
    /// </summary>
    private static readonly string[] aniNames =
    [
        "diyanyao", "fendiye", "gaoguang", "jiemaogaokaigai", "jiemaojia", "jiemaoshua", "kouhong", "meitong", "meizhuangdan",
        "nimianmo", "saihong", "yanying", "yuojiemao", "zuojiemao",
    ];

    /// <summary>The animated tools by their type, and then the plain ones.</summary>
    public required List<Skeleton> toolSkeletons;
    public required List<SceneObject> restToolObjList;
    public required Texture yanyingfenganTxt, saihongfenTxt;
    public required SpriteRenderer saiHongXinSpriteRenderer;
    public required ParticleEmitter yanYingBrushParticleSystem, saiHongBrushParticleSystem, gaoGuangBrushParticleSystem;

    /// <summary>Takes over the pans that come with the tools, so that they can slide on their own.</summary>
    public SceneObject extraToolParent = null!;
    public string? kouHongGaoPath;

    private SceneObject? currentToolObj;
    /// <summary>
    /// Filled the first time an animated tool is shown, and kept because the pieces are no longer
    /// the tool's children afterwards.
    /// </summary>
    private readonly List<SceneObject>?[] extraToolDic = new List<SceneObject>?[aniNames.Length];

    /// <summary>
    /// Starts as 0, which is DiYaoYao and not None, until UpdateToolType sets it.
    /// </summary>
    public ToolType currentToolType { get; private set; }

    public float ToolDefaultAnimSpeed => currentToolType switch
    {
        GaoGuangBrush or SaiHong or YanYing => 1.6f,
        KouHong => 1.4f,
        _ => 1,
    };

    /// <summary>The powder of the current tool, if it is a brush.</summary>
    public ParticleEmitter? Puffs => currentToolType switch
    {
        YanYing => yanYingBrushParticleSystem,
        SaiHong => saiHongBrushParticleSystem,
        GaoGuangBrush => gaoGuangBrushParticleSystem,
        _ => null,
    };

    private Skeleton? currentAnimation => toolSkeletons.ElementAtOrDefault((int)currentToolType);

    private List<SceneObject> Extras => extraToolDic.ElementAtOrDefault((int)currentToolType) ?? [];

    /// <summary>Null for a plain tool.</summary>
    public static string? GetAniName(ToolType type) => aniNames.ElementAtOrDefault((int)type);

    /// <summary>Where a powder brush dips, where its swirl ends and where it is knocked off.</summary>
    public static (Vector2 Dip, Vector2 Swirl, Vector2 Knock) PuffPoints(ToolType brush) => brush switch
    {
        YanYing => (new(-0.578f, -0.277f), new(-0.26f, -0.65f), new(-0.144f, 0.55f)),
        SaiHong => (new(0.41f, -0.75f), new(-0.7f, -0.75f), new(-0.27f, 0.38f)),
        _ => (new(0.19f, -0.97f), new(-0.72f, -0.97f), new(-0.27f, -0.17f)),
    };

    public void UpdateToolType(ToolType type, Colour paintColor, bool autoPlay, bool isLoop)
    {
        // Must come before currentToolObj is replaced, as it hides whatever that field holds.
        HideTool();
        currentToolType = type;
        // Plain tools come after the skeletons: with 14 skeletons, MeiBi (14) is entry 0 of
        // restToolObjList. None (-1) is out of range in both lists, so nothing is shown.
        currentToolObj = currentAnimation?.Owner ?? restToolObjList.ElementAtOrDefault((int)type - toolSkeletons.Count);
        currentToolObj?.IsActive = true;
        if (currentAnimation is not { } tool)
            return;

        tool.Restart();
        TakeOutExtras(tool.Owner);
        if (autoPlay)
            PlayAnimation(null, isLoop);
        else
        {
            tool.State.Play(0, GetAniName(type)!, isLoop);
            // A time scale of 0 holds the opening at its start until PlayAnimation plays it afresh
            // and sets the speed.
            tool.State.TimeScale = 0;
        }
        // Tint looks at the tool type and kouHongGaoPath when the delay ends, not now.
        StartRoutine(Base2dModelInfoScript.Delay(TintDelay, () => Tint(paintColor)));
    }

    /// <summary>Calls back at the opening's end; at once if it loops, or if the tool has none.</summary>
    public void PlayAnimation(Action? callback, bool isLoop)
    {
        var track = currentAnimation?.State.Play(0, GetAniName(currentToolType)!, isLoop);
        currentAnimation?.State.TimeScale = ToolDefaultAnimSpeed;
        // The powder runs once per call, even when the animation loops.
        if (Puffs is { } puffs)
            StartRoutine(Powder(puffs, currentToolType, ToolDefaultAnimSpeed));
        if (track is null || isLoop)
            callback?.Invoke();
        else
            track.OnComplete(_ => callback?.Invoke());
    }

    public void HideTool() => currentToolObj?.IsActive = false;

    /// <summary>
    /// Works on the current type's pieces, so it has to be called before UpdateToolType to hide
    /// those of the old tool.
    /// </summary>
    public void HideExtraTools() => Extras.ForEach(piece => piece.IsActive = false);

    private static IEnumerable<Wait> Powder(ParticleEmitter puffs, ToolType brush, float speed)
    {
        var (dip, swirl, knock) = PuffPoints(brush);
        // The beats are for normal speed, so each is divided by the speed to keep up with the
        // animation: at 1.6 the dip comes after 0.625 s, the knock at about 1.84 s and the puffs
        // stop at about 2.47 s.
        yield return Wait.Seconds(ReachSeconds / speed);
        puffs.Owner.LocalPosition = dip.WithZ();
        puffs.Play();
        SoundMgr.Instance.PlaySound(SoundName.dip, playSpeed: speed);
        yield return Wait.Seconds(SwirlSeconds / speed);
        puffs.Owner.LocalPosition = swirl.WithZ();
        yield return Wait.Seconds(LiftSeconds / speed);
        SoundMgr.Instance.PlaySound(SoundName.knock, playSpeed: speed);
        puffs.Owner.LocalPosition = knock.WithZ();
        yield return Wait.Seconds(KnockSeconds / speed);
        puffs.Stop();
    }

    private void TakeOutExtras(SceneObject tool)
    {
        foreach (var piece in extraToolDic[(int)currentToolType] ??= [.. tool.Children])
        {
            // Skipped once a piece has left the tool, or its position would be scaled again at
            // each showing.
            if (piece.Parent == tool)
            {
                // The piece keeps its local numbers under the new parent, so its position is
                // multiplied by the scale it has just lost: an x of 2 under a scale of 0.5 becomes
                // 1.
                piece.SetParent(extraToolParent, keepWorld: false);
                piece.LocalPosition *= tool.LocalScale.X;
            }
            piece.IsActive = true;
        }
    }

    private void Tint(Colour colour)
    {
        switch (currentToolType)
        {
            // The step's colour is not used for the paste. With no path, or no picture at it, the
            // slot stays as it was.
            case KouHong when kouHongGaoPath is not null && Base2dModelInfoScript.LoadPicture(kouHongGaoPath) is { } paste:
                Reskin(PasteSlot, paste, Colour.White);
                break;
            case SaiHong:
                saiHongXinSpriteRenderer.Colour = colour;
                Reskin(BlushSlot, saihongfenTxt, colour);
                break;
            case YanYing:
                Reskin(ShadowSlot, yanyingfenganTxt, colour);
                // Relies on TakeOutExtras having listed the pieces. The first must have a child
                // with a SpriteRenderer; a tool without pieces is passed over.
                Extras.FirstOrDefault()?.Children[0].Require<SpriteRenderer>().Colour = colour;
                break;
        }
    }

    private void Reskin(string slotName, Texture? picture, Colour colour)
    {
        var slot = currentAnimation!.Slot(slotName);
        ChangeSkin.Instance.ChangeSlotTextureByTexture(slot, slot?.DefaultPicture, picture, colour);
    }
}
