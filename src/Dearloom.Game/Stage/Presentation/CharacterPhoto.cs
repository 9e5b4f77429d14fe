using Dearloom.Game.Story;
using Dearloom.Game.Story.Chapters;

namespace Dearloom.Game.Stage.Presentation;

/// <summary>
/// Fills the image beside it with a photograph of the current character as the player has dressed her, in a pose, so that a
/// picture of the story shows her in the look that was chosen. It is taken once, on the first frame that it is shown.
/// </summary>
public sealed class CharacterPhoto : Component
{
    public const string StudioName = "PhotoStudio";

    private const float FieldOfView = 18;
    private const string Blinks = "_Blinks";

    // Her parts and her animator start in the frame after she is made, and pose her in the one after that.
    private const int FramesToPose = 2;

    // Out of the way of every stage, so that nothing else can stand in the picture.
    private static readonly Vector3 Studio = new(0, -100, 0);

    private RenderTexture? film;
    private SceneObject? studio;
    private int frames;

    /// <summary>The animation and how far into it she is caught.</summary>
    public string Pose { get; set; } = "idle_01";

    public float PoseAt { get; set; }

    /// <summary>The point of her, above her feet, at the middle of the picture, and how much of her height the picture spans.</summary>
    public float Middle { get; set; } = 0.9f;

    public float Span { get; set; } = 1.9f;

    /// <summary>The picture's size in pixels.</summary>
    public int Width { get; set; } = 640;

    public int Height { get; set; } = 1140;

    protected override void OnStart()
    {
        var state = DearStoryManager.Instance.CurrentCharacter;
        if (ChapterAssetsProvider.Instance.GetCharacterAvatar(state.CharacterData.CharacterId) is not { } template)
            return;

        studio = new SceneObject(StudioName) { Position = Studio };
        var avatar = template.Instantiate<Figure>(studio);
        var dresser = new DearloomCharacter();
        dresser.Init(avatar, RenderLayer.Studio);
        dresser.LoadCharacter(state);
        foreach (var obj in studio.Tree())
            obj.Layer = RenderLayer.Studio;
        dresser.Head?.Face.Material.Set(Blinks, 0);
        avatar.Owner.Require<Animator>().Play(Pose, progress: PoseAt);
    }

    protected override void OnLateUpdate()
    {
        if (studio is null || ++frames < FramesToPose)
            return;

        var lens = new Perspective(FieldOfView);
        var camera = new SceneObject("Camera", studio).Add(new Camera
        {
            Enabled = false,
            Perspective = lens,
            Background = Colour.Clear,
            Layers = LayerSet.Of(RenderLayer.Studio),
        });
        camera.Owner.Position = Studio + new Vector3(0, Middle, -Span / 2 / lens.HalfHeightAt(1));
        film = new RenderTexture(Width, Height) { Name = "CharacterPhoto" };
        camera.RenderTo(film);
        studio.DestroyNow();
        studio = null;
        Owner.Require<Image>().Sprite = new(film);
    }

    // A board that goes before she is photographed takes her studio with it.
    protected override void OnDestroy()
    {
        if (studio.IsAlive())
            studio!.DestroyNow();
        film?.Release();
    }
}
