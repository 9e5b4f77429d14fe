using Dearloom.Game.Treatment.Clients;
using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Game.Treatment.Model2D;

/// <summary>
/// A character made of flat layers, which stand beside the model's own quad, the base face. The class is laid out by topic:
/// each file holds the pictures, layers and operations of one. "Left" is the character's own left, towards +x.
/// </summary>
public partial class Base2dModelInfoScript : Component
{
    /// <summary>The folder of the pictures that all characters share.</summary>
    public const string AllModelUseName = "AllModelUse";

    private const string ModelDtName = "dt01.png";
    private const string ModelDtAnimeName = "dt01_anime.png";
    private const string ModelDt02Name = "dt02.png";

    // The level's controller sets these four before Init.
    public SceneObject m_OriginPicObj = null!;
    public SceneObject m_OriginPicMaskObj = null!;
    public SceneObject m_LineParent = null!;
    public Material DotMat = null!;

    public Texture? dtTexture;

    /// <summary>The face with foundation on and its eyes shut.</summary>
    public SceneObject? modelDt02CloseObj;

    public Texture? dt02_Txt;

    public string ModelName => Profile.ModelName;

    /// <summary>Where she differs from the other clients.</summary>
    public ClientProfile Profile { get; private set; } = ClientProfiles.Of("");

    public ModelSvgHelper m_SvgHelper { get; private set; } = new();

    public DotLiHelper dotLiHelper { get; internal set; } = new();

    protected static Level CurrentLevel => GameData.Instance.currentLevel;

    private QuadRenderer BaseFace => Owner.Require<QuadRenderer>();

    /// <summary>Builds the character for the current level. Overrides call this first.</summary>
    public virtual void Init()
    {
        Profile = ClientProfiles.Of(CurrentLevel.modelName);
        SetPupilRanges();
    }

    public void AnalysisModelSvg()
    {
        var path = PathOf(ModelName, $"{ModelName}.svg");
        try
        {
            m_SvgHelper.SetSvgShapeWithSvgName(SvgReader.Read(LoadNow<string>(ModelSvgHelper.LoadSVG, path) ?? "<svg/>"));
            if (m_SvgHelper.bgRect.IsEmpty)
                Log.Error($"The layout {path} is missing, or has no rect called 'bg'.");
        }
        catch (FormatException failure)
        {
            Log.Error($"The layout {path} cannot be read: {failure.Message}");
        }
    }

    public void SetModelDTAction(SceneObject obj, bool isAnime)
    {
        BaseFace.Texture = dtTexture = LoadImage(isAnime ? ModelDtAnimeName : ModelDtName);
        ShowModelAction();
        if (HasStep(GameStep.Foundation))
            modelDt02CloseObj = AddLayer(obj, ModelDt02Name, m_SvgHelper.bgRect, out dt02_Txt).Shown(false);
    }

    public void HideModelAction() => BaseFace.Alpha = 0;

    public void ShowModelAction() => BaseFace.Alpha = 1;

    /// <summary>How most characters begin: the layout, then a face with eyes, untrimmed brows and lashes.</summary>
    protected void CreatePlainFace(bool withStreaks = false)
    {
        AnalysisModelSvg();
        SetModelDTAction(m_OriginPicObj, isAnime: false);
        CreateEyes(withStreaks);
        CreateMei0Image(m_OriginPicObj);
        CreateJMImage(m_OriginPicObj);
    }

    /// <summary>Whether the level lists any of these steps.</summary>
    protected static bool HasStep(params ReadOnlySpan<GameStep> steps)
    {
        foreach (var step in steps)
        {
            if (CurrentLevel.stepList.Contains(step))
                return true;
        }
        return false;
    }
}
