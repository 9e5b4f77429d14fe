/*
 * Runs the concealer, the foundation, the work on the lashes and the lenses. Each Start method
 * adds a feature from its template, hands it the layers and pictures it works on, and gives Init a
 * callback wrapped in Dismissing. Curling and brushing share StartOnLashes, which also stores the
 * look's lash pictures in this class, so a later step starts from them. UpdateEyelash and
 * UpdateLenses go to the box stored by the matching StartWear method, which therefore has to be
 * called first.
 */
using Dearloom.Game.Treatment.Features.Cosmetics;
using Dearloom.Game.Treatment.Features.Eyes;

namespace Dearloom.Game.Treatment.Model2D;

// The base, the lashes and the lenses.
public partial class Base2dModelInfoScript
{
    /// <summary>
    /// Both count from the moment the eyes shut: they open after 1 second, and the step ends after
    /// 1 + 0.5 = 1.5 seconds.
    /// </summary>
    private const float LensBlinkSeconds = 1, LensPause = 0.5f;

    /// <summary>
    /// Null until StartWearEyelash sets it; UpdateEyelash relies on it.
    /// </summary>
    private EyelashFeatureController eyelashFeatureController = null!;
    private LensesFeatureController lensesFeatureController = null!;

    /// <summary>A picture from anywhere in the streaming files; null if there is none.</summary>
    public static Texture? LoadPicture(string path) => Smoothed(LoadNow<Texture>(TextureLoader.LoadTexture, path));

    /// <summary>Where the files of one of this character's looks lie.</summary>
    public string LookFolder(string kind, string look) => $"Res/Makeups/{ModelName}/{kind}/{look}/";

    public void StartCoverup(Action? callback)
    {
        var concealer = AddFeature<CoverupBanController>(CoverupBanController.TemplateName);
        concealer.banObj = banObj!;
        // One position per spot, in the order of the layout's list: the centre of the spot's rect
        // in model units.
        concealer.coverupPosList =
            m_SvgHelper.coverupBanSvgShapeModelList.ConvertAll(spot => GetObjLocalPositionWithRect(spot.Rect));
        concealer.Init(Dismissing(concealer, callback));
    }

    public void StartFoundation(Action? callback)
    {
        var foundation = AddFeature<FoundationFeatureManager>(FoundationFeatureManager.TemplateName);
        (foundation.dt02Obj, foundation.dt02_Txt) = (modelDt02CloseObj!, dt02_Txt);
        (foundation.douYinObj, foundation.bloodObj) = (douYinObj, bloodObj);
        // FinishFoundation stands before the callback, so the open-eyed face already wears its new
        // picture when the next step begins.
        foundation.Init(Dismissing(foundation, FinishFoundation + callback));
    }

    public void StartClipEyelash(string makeupName, Action? callback)
    {
        var curler = AddFeature<ClipEyelashFeatureController>(ClipEyelashFeatureController.TemplateName);
        StartOnLashes(curler, curler.jieMaoJiaToolObj, makeupName, callback);
    }

    public void StartBrushEyelash(string makeupName, Action? callback)
    {
        // Comes first because the upper and lower lash layers are read from their fields just
        // below.
        CreateUpAndDownJMImage(m_OriginPicObj);
        // The undivided lashes are hidden while their upper and lower halves are worked on.
        ShowAll(false, leftEyeJMObj, rightEyeJMObj);
        var mascara = AddFeature<BrushEyelashFeatureController>(BrushEyelashFeatureController.TemplateName);
        (mascara.jmLeftUpObj, mascara.jmRightUpObj) = (leftEyeUpJMObj!, rightEyeUpJMObj!);
        (mascara.jmLeftDownObj, mascara.jmRightDownObj) = (leftEyeDownJMObj!, rightEyeDownJMObj!);
        // The upper and lower pictures go to the feature alone; unlike the whole lashes in
        // StartOnLashes, they are not written back to this class's fields.
        mascara.eyelashOpenUpTxt = LoadLashes(makeupName, "sjmleft_open.png", leftUpJMOpenTxt);
        mascara.eyelashOpenDownTxt = LoadLashes(makeupName, "xjmleft_open.png", leftDownJMOpenTxt);
        StartOnLashes(mascara, mascara.jieMaoShuaToolObj, makeupName, callback);
    }

    public void StartWearEyelash(Action? callback)
    {
        var box = eyelashFeatureController = AddFeature<EyelashFeatureController>(EyelashFeatureController.TemplateName);
        (box.makeupModelInfoScript, box.jmLeftObj, box.jmRightObj) = (this, leftEyeJMObj!, rightEyeJMObj!);
        box.Init(Dismissing(box, callback));
        CreateLeftLensXuXian();
        // The left outline is already drawn; the feature gets the actions for moving on to the
        // right eye and for clearing up.
        box.CreateDoLine(CreateRightLensXuXian, ClearOutlines);
    }

    public void UpdateEyelash(string name) => eyelashFeatureController.Present(name);

    public void StartWearLenses(Action? callback)
    {
        var box = lensesFeatureController = AddFeature<LensesFeatureController>(LensesFeatureController.TemplateName);
        (box.tkLeftObj, box.tkRightObj) = (tkLeftObj!, tkRightObj!);
        box.Init(Dismissing(box, () =>
        {
            CloseEyes();
            ClearFollowing();
            // Both timers start now and neither waits for the other, which is why the second one
            // adds the blink to the pause.
            After(LensBlinkSeconds, OpenEyes);
            After(LensBlinkSeconds + LensPause, callback);
        }));
        CreateLeftLensXuXian();
        // The view turns to the right lens before its outline is drawn. The cast gives the sum a
        // delegate type, which a bare method name lacks.
        box.CreateDoLine((() => InitFollowingTool(box.rightLensObj)) + (Action)CreateRightLensXuXian, ClearOutlines);
    }

    public void UpdateLenses(string name)
    {
        // Choosing another pair begins again at the left lens, so the view is brought back to it
        // first.
        InitFollowingTool(lensesFeatureController.leftLensObj);
        lensesFeatureController.Present(name);
    }

    public void CreateLeftLensXuXian() => Outline(m_SvgHelper.jiemaoLeftRect);

    public void CreateRightLensXuXian() => Outline(m_SvgHelper.jiemaoRightRect);

    public void CreateClipMeiLeftXuXian() => Outline(m_SvgHelper.clipMeiLeftRect);

    public void CreateClipMeiRightXuXian() => Outline(m_SvgHelper.clipMeiRightRect);

    public void HideClipMeiXuXian() => ClearOutlines();

    private void FinishFoundation() => modelDtOpenObj!.Quad.Texture = dt02_OnTxt;

    private void StartOnLashes(CurlerFeature feature, SceneObject watched, string makeupName, Action? callback)
    {
        (feature.jmLeftObj, feature.jmRightObj) = (leftEyeJMObj!, rightEyeJMObj!);
        leftJMCloseTxt = LoadLashes(makeupName, "jmleft_close.png", leftJMCloseTxt);
        // Stored as well as handed over: if a look has no jmleft_open.png, the feature gets the
        // picture from the step before, and the field stays as it was.
        feature.eyelashOpenTxt = leftJMOpenTxt = LoadLashes(makeupName, "jmleft_open.png", leftJMOpenTxt);
        // Following ends before the feature is dismissed, since the watched tool belongs to that
        // feature.
        feature.Init(ClearFollowing + Dismissing(feature, callback));
        feature.CreateDoLine(CreateLeftLensXuXian, CreateRightLensXuXian, ClearOutlines);
        InitFollowingTool(watched);
    }

    /// <summary>Where a look lacks the picture, she keeps the lashes that she has.</summary>
    private Texture? LoadLashes(string makeupName, string imgName, Texture? present)
    {
        // LookFolder ends in a slash, so the file name is simply appended.
        var lashes = LoadPicture(LookFolder(MakeupHelper.Eyes, makeupName) + imgName);
        if (lashes is null)
            Log.Error($"The look {makeupName} has no {imgName}.");
        // Still null if the look has no picture and none was present before.
        return lashes ?? present;
    }
}
