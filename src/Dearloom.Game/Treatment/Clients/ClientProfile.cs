using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Game.Treatment.Clients;

/// <summary>
/// What sets one client of the salon apart wherever shared code treats her: her level's template, her face's points and
/// her framings. Code that differs by client asks this record rather than her name; what she shares with most clients
/// is left at its default.
/// </summary>
/// <param name="ModelName">The name by which the level tables and her content folders know her.</param>
/// <param name="ControllerTemplate">The template that plays her levels, in the level templates' folder.</param>
public sealed record ClientProfile(string ModelName, string ControllerTemplate)
{
    private const float UsualPupilRise = 0.04f, UsualEyeMakeupX = 0.7f;

    /// <summary>How far her pupils may go down and up from their centre; sideways every client's go as far.</summary>
    public Vector2 PupilRise { get; init; } = new(UsualPupilRise);

    /// <summary>Where the cleanser's four blobs go on her face.</summary>
    public CleanserHeights Cleanser { get; init; } = CleanserHeights.Usual;

    /// <summary>How far from the middle the eye makeup shots frame her eyes.</summary>
    public float EyeMakeupX { get; init; } = UsualEyeMakeupX;

    /// <summary>Her left eye, for the dropper, where it is not where most clients have theirs.</summary>
    public Vector3? DropsEye { get; init; }

    /// <summary>Where the curler closes on her lashes, where it is not where most clients have them.</summary>
    public (Vector3 Left, Vector3 Right)? CurlerTargets { get; init; }

    /// <summary>The bridge of her nose, which the sunglasses are taken by, where it is not the usual one.</summary>
    public Vector3? SunglassesBridge { get; init; }

    /// <summary>Whether her removed sunglasses are a picture of her own rather than the shared one.</summary>
    public bool OwnsRemovedSunglasses { get; init; }

    /// <summary>Where the splash of the face wash plays, where it is not where most clients are splashed.</summary>
    public Vector3? SplashAt { get; init; }

    /// <summary>Where her face foam lies, where it is not over the face rect of her layout.</summary>
    public Vector3? FoamAt { get; init; }

    /// <summary>
    /// The stubble that is lathered and shaved on his layout, and the middle of it where the razor's hint strokes, where his
    /// face is not where most are.
    /// </summary>
    public (Rect Beard, Rect Jaw)? Stubble { get; init; }

    /// <summary>How her before and after pictures frame her: higher and wider than most where her hair rises above them.</summary>
    public Framing Photo { get; init; } = Framing.Photo;

    /// <summary>Whether her skin takes the deep shades of the base makeup's dispensers.</summary>
    public bool DeepSkin { get; init; }

    /// <summary>The part of her whole-body pictures that the face canvas shows; empty for a client without them.</summary>
    public Rect HalfBody { get; init; }

    /// <summary>
    /// What the names of the cards of her makeup looks begin with, where she wears looks by the names of another client's,
    /// whose own cards show that client's face.
    /// </summary>
    public string LookCards { get; init; } = "";

    /// <summary>How her level shows her and starts.</summary>
    public LevelSetUp SetUp { get; init; } = new();

    /// <summary>The profile of the level being played.</summary>
    public static ClientProfile Current => ClientProfiles.Of(GameData.Instance.currentLevel.modelName);
}
