using Dearloom.Game.Treatment.Flow;

namespace Dearloom.Game.Treatment.Features.Pimples;

/// <summary>
/// The fourteen pimples of the girl who comes in with them, always in the same places over her forehead and cheeks. Each
/// region is framed before it is treated, and her controller is told which tool to watch.
/// </summary>
public sealed class BlainManager : PimpleCure
{
    public const string TemplateName = nameof(BlainManager);

    /// <summary>
    /// Her pimples, in the order in which they are made: where each shows, where its skeleton goes for its variant to be drawn
    /// there, and which variant it is.
    /// </summary>
    public static readonly IReadOnlyList<(BlainStep Group, Vector3 Face, Vector3 Skeleton, PimpleKind Kind)> Spots =
    [
        (BlainStep.LeftFaceBigBlain, new(0.627f, 1.067f, 0), Vector3.Zero, PimpleKind.Big[0]),
        (BlainStep.LeftFaceBigBlain, new(0.83f, 1.748f, 0), Vector3.Zero, PimpleKind.Big[1]),
        (BlainStep.LeftFaceSmallBlain, new(0.603f, 1.841f, 0), Vector3.Zero, PimpleKind.Small[2]),
        (BlainStep.LeftFaceSmallBlain, new(0.508f, 1.544f, 0), Vector3.Zero, PimpleKind.Small[3]),
        (BlainStep.LeftFaceSmallBlain, new(0.89f, 1.369f, 0), new(0.38f, -0.18f, 0), PimpleKind.Small[3]),
        (BlainStep.RightFaceBigBlain, new(-0.616f, 0.906f, 0), new(-1.24f, -0.156f, 0), PimpleKind.Big[0]),
        (BlainStep.RightFaceBigBlain, new(-0.509f, 1.586f, 0), new(-1.136f, 0.519f, 0), PimpleKind.Big[0]),
        (BlainStep.RightFaceBigBlain, new(-0.777f, 1.861f, 0), Vector3.Zero, PimpleKind.Big[4]),
        (BlainStep.RightFaceSmallBlain, new(-0.86f, 1.626f, 0), Vector3.Zero, PimpleKind.Small[1]),
        (BlainStep.ForeheadBigBlain, new(0.651f, 3.18f, 0), new(0, 0.097f, 0), PimpleKind.Big[2]),
        (BlainStep.ForeheadBigBlain, new(0.2183f, 2.933f, 0), new(0.565f, -0.064f, 0), PimpleKind.Big[3]),
        (BlainStep.ForeheadBigBlain, new(-0.349f, 2.9995f, 0), Vector3.Zero, PimpleKind.Big[3]),
        (BlainStep.ForeheadSmallBlain, new(-0.664f, 3.207f, 0), new(0.032f, 0, 0), PimpleKind.Small[0]),
        (BlainStep.ForeheadSmallBlain, new(-0.158f, 3.466f, 0), new(0.539f, 0.259f, 0), PimpleKind.Small[0]),
    ];

    /// <summary>Told of each tool as it becomes the one that the player moves.</summary>
    public Action<SceneObject>? m_ToolChangedCallback;

    protected override Vector3 CottonOrigin => new(5, 0.44f, 0);

    public void Init()
    {
        foreach (var (group, face, skeleton, kind) in Spots)
            AddPimple(group, kind, face, skeleton);
    }

    public void SetToolChange(Action<SceneObject>? callback) => m_ToolChangedCallback = callback;

    protected override void Follow(SceneObject tool) => m_ToolChangedCallback?.Invoke(tool);

    protected override void Frame(BlainStep group, Action start)
    {
        var rig = CameraHelper.Instance;
        Action<Action?> shot = group switch
        {
            BlainStep.LeftFaceBigBlain or BlainStep.LeftFaceSmallBlain => rig.SetCameraToLeftEyeTakeOff,
            BlainStep.RightFaceBigBlain or BlainStep.RightFaceSmallBlain => rig.SetCameraToRightEyeTakeOff,
            _ => rig.SetCameraToForeheadBlain,
        };
        shot(start);
    }
}
