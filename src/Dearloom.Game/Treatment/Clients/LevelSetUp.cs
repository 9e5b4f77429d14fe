using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Game.Treatment.Clients;

/// <summary>Which of a client's two models her level shows.</summary>
public enum ShownModel
{
    /// <summary>Her 2D face only: a level that is wholly played on it.</summary>
    Layered,

    /// <summary>Her skeleton first, until the level switches over to her 2D face.</summary>
    Skeleton,

    /// <summary>Both throughout, the 2D face playing some steps and the skeleton the others.</summary>
    Both,
}

/// <summary>Whose pupils follow the tools while her skeleton is on screen.</summary>
public enum FollowedPupils
{
    /// <summary>The 2D face's own.</summary>
    Layered,

    /// <summary>The skeleton's pupils.</summary>
    Skeletal,

    /// <summary>The skeleton's pupils, and the red veins about them that move with them.</summary>
    SkeletalWithStreaks,

    /// <summary>None: her eyes keep still.</summary>
    None,
}

/// <summary>A framing that a level is opened in when it begins with a certain step, so that its first shot is no tween.</summary>
public sealed record FirstShot(GameStep Step, Vector3 Position, float Size);

/// <summary>
/// How a client's level sets her up and starts: what it shows, whose pupils it follows and when it goes over from her
/// skeleton to her 2D face. Her level's controller plays her steps; what it does before and between them is this.
/// </summary>
public sealed record LevelSetUp
{
    /// <summary>How long the level waits, with everything built, before it takes the before picture and begins.</summary>
    public const float UsualStartDelay = 0.5f;

    /// <summary>A level played on the 2D face alone, whose eyes open as it is built.</summary>
    public static readonly LevelSetUp Layered = new() { Shows = ShownModel.Layered, OpensEyes = true, SharesOutlines = false };

    public ShownModel Shows { get; init; } = ShownModel.Skeleton;

    public FollowedPupils Pupils { get; init; } = FollowedPupils.Layered;

    /// <summary>Whether her skeleton is readied before the models that the level begins with are shown, rather than after.</summary>
    public bool ReadiesSkeletonFirst { get; init; }

    /// <summary>Whether her eyes are opened as her 2D face is built.</summary>
    public bool OpensEyes { get; init; }

    /// <summary>Whether her 2D face draws its outlines with the skeleton's drawer, so that either can clear the other's.</summary>
    public bool SharesOutlines { get; init; } = true;

    /// <summary>
    /// The step after which the level goes over to her 2D face: at the end of the frame in which the next step has begun, so
    /// that its first shot is already under way. Null for a level that never switches.
    /// </summary>
    public GameStep? SwitchesAfter { get; init; }

    public float StartDelay { get; init; } = UsualStartDelay;

    /// <summary>How long into the start delay the before picture is taken; by default at its end, as the level begins.</summary>
    public float? PicturedAfter { get; init; }

    /// <summary>Whether the eye makeup goes on to the mascara when the level has it but no curler.</summary>
    public bool ChainsMascara { get; init; } = true;

    /// <summary>Whether she is left blinking after her lips are painted, rather than with her eyes open.</summary>
    public bool BlinksAfterLips { get; init; }

    /// <summary>Whether she picks her band, her eyes open, rather than wearing the first of the level's.</summary>
    public bool PicksBand { get; init; }

    /// <summary>Whether the level lets her band settle a moment before it goes on.</summary>
    public bool BandSettles { get; init; } = true;

    /// <summary>Whether the camera goes to the face wash's framing; otherwise her face is washed where the camera is.</summary>
    public bool FramesWashFace { get; init; } = true;

    public FirstShot? FirstShot { get; init; }
}
