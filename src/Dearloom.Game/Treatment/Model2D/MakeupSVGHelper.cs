/*
 * Sorts the shapes of a makeup drawing into passes and answers questions about the steps of each.
 * SetSvgShapeWithSvgName fills the three stores: outlines grouped by pass and step, decoration
 * rects, and other rects by name. PassOf decides the pass from a shape's name and step number,
 * both for the grouping and for the decoration lookup. The getters then take a pass and a
 * zero-based position in its list, and answer from the first shape there. A drawing has to be read
 * before those getters or CreateDottedLineImage are called, since they index the stores directly.
 */
using Dearloom.Game.Treatment.Flow.Tools;
using static Dearloom.Game.Treatment.Model2D.AllStepTypesEnum;

namespace Dearloom.Game.Treatment.Model2D;

/// <summary>Reads the drawing of a makeup look: the steps of each area, with their tools, colours and outlines.</summary>
public sealed class MakeupSVGHelper
{
    /// <summary>
    /// These are compared with the step number written in a shape's id, not with the position that
    /// the getters take: the id "left-3.1" has step 3, yet may be at position 0 of its pass.
    /// </summary>
    private const int Brow = 1, Shadow = 2, Liner = 3, Lipstick = 4, Decoration = 5, Cheek = 7;
    private const int BlushSubStep = 1;

    /// <summary>
    /// Searched in this order and the first word found wins, so a decoration named "leftcheek"
    /// belongs to the left eye.
    /// </summary>
    private static readonly (string Word, AllStepTypesEnum Pass)[] DecoratedAreas =
        [("left", LeftEyeZSW), ("right", RightEyeZSW), ("cheek", CheekZSW), ("lips", LipsZSW)];

    private readonly Dictionary<AllStepTypesEnum, List<List<SvgShapeModel>>> steps = [];
    private readonly List<SvgShapeModel> decorationRects = [];
    private readonly Dictionary<string, Rect> regions = [];

    public DotLiHelper dotLiHelper { get; } = new();

    /// <summary>
    /// A name that no drawing has supplied gives an empty rect here and in the properties below.
    /// </summary>
    public Rect bgRect => regions.GetValueOrDefault("bg");
    public Rect leftMaskRect => regions.GetValueOrDefault("maskleft");
    public Rect rightMaskRect => regions.GetValueOrDefault("maskright");
    public Rect cheekMaskRect => regions.GetValueOrDefault("maskcheek");
    public Rect lipsMaskRect => regions.GetValueOrDefault("masklips");
    public Rect jiemaoLeftRect => regions.GetValueOrDefault("rectjiemaoleft");
    public Rect jiemaoRightRect => regions.GetValueOrDefault("rectjiemaoright");

    public static IEnumerable<Wait> LoadSVG(string fileName, Action<string?> callback) =>
        ModelSvgHelper.LoadSVG(fileName, callback);

    /// <summary>Replaces the steps and their decorations. A named rect stays until a later drawing has it too.</summary>
    public void SetSvgShapeWithSvgName(IEnumerable<SvgShape> document)
    {
        decorationRects.Clear();
        List<SvgShapeModel> outlines = [];
        foreach (var element in document)
        {
            if (SvgShapeModel.Of(element) is not { } model)
                continue;
            // A decoration's rect keeps its whole model, because it is looked up by its step
            // numbers; other rects need only their name, and a later one replaces an earlier.
            if (element.Kind != SvgShapeKind.Rect)
                outlines.Add(model);
            else if (model.step == Decoration)
                decorationRects.Add(model);
            else
                regions[model.svgShapeName] = model.Rect;
        }

        // Each pass gets an entry, if only an empty one, so indexing by a defined pass works from
        // here on. Shapes that share step and sub-step form one entry: 2.1.1, 2.1.2 and 2.2 give
        // two steps, the first with two shapes. Sorting before grouping puts both the steps and
        // their peers in order.
        foreach (var pass in Enum.GetValues<AllStepTypesEnum>())
        {
            steps[pass] =
            [
                .. from shape in outlines
                   where PassOf(shape) == pass
                   orderby shape.step, shape.subStep, shape.subPeerStep
                   group shape by (shape.step, shape.subStep) into peers
                   select peers.ToList(),
            ];
        }
    }

    /// <summary>The steps of a pass in order, each with its shapes; null for a value that is no pass.</summary>
    public List<List<SvgShapeModel>>? GetStepList(AllStepTypesEnum stepType) =>
        Enum.IsDefined(stepType) ? steps.GetValueOrDefault(stepType, []) : null;

    public int GetTotalStepCount(AllStepTypesEnum stepType) => GetStepList(stepType)?.Count ?? 0;

    public string GetCurrentStepName(int step, AllStepTypesEnum stepType) => First(step, stepType).svgShapeName;

    public Colour GetCurrentStepColor(int step, AllStepTypesEnum stepType) => First(step, stepType).paintColor;

    /// <summary>
    /// The sub-step matters for the cheek alone: 7.1 gives SaiHong and 7.2 gives GaoGuangBrush. A
    /// step number without a case, such as a decoration's 5, gives None.
    /// </summary>
    public ToolType GetCurrentToolType(int step, AllStepTypesEnum stepType) => First(step, stepType) switch
    {
        { step: Brow } => ToolType.MeiBi,
        { step: Shadow } => ToolType.YanYing,
        { step: Liner } => ToolType.YanXianYe,
        { step: Lipstick } => ToolType.KouHong,
        { step: Cheek, subStep: BlushSubStep } => ToolType.SaiHong,
        { step: Cheek } => ToolType.GaoGuangBrush,
        _ => ToolType.None,
    };

    public bool CurrentStepIsMei(int step, AllStepTypesEnum stepType) => First(step, stepType).step == Brow;

    public bool CurrentStepIsYanYing(int step, AllStepTypesEnum stepType) => First(step, stepType).step == Shadow;

    public bool CurrentStepIsYanXian(int step, AllStepTypesEnum stepType) => First(step, stepType).step == Liner;

    /// <summary>The rect in which a decoration's outline has its picture.</summary>
    public SvgShapeModel? GetZSWRectModelWithModel(AllStepTypesEnum stepType, SvgShapeModel model) =>
        decorationRects.Find(rect => PassOf(rect) == stepType
            && (rect.step, rect.subStep, rect.subPeerStep) == (model.step, model.subStep, model.subPeerStep));

    /// <param name="clearLastLine">Whether only the last shape of the step stays outlined.</param>
    public void CreateDottedLineImage(
        SceneObject lineParent, Material dotMat, int step, AllStepTypesEnum stepType, bool clearLastLine, float scale = 1)
    {
        // Needed even though the helper can clear for itself: with clearLastLine false it only
        // adds, and the previous step's outlines would stay.
        ClearDottedLineImage();
        foreach (var shape in steps[stepType][step])
            dotLiHelper.DrawDottedLineWith2dPositionList(lineParent, dotMat, shape.svgPathList, scale, clearLastLine);
    }

    public void ClearDottedLineImage() => dotLiHelper.ClearDottedLineImage();

    /// <summary>
    /// The index counts through the outlines of all shapes still drawn: after a shape with two
    /// outlines, the next shape's first is 2.
    /// </summary>
    public void ClearDottedLineIndex(int index) => dotLiHelper.ClearDottedLineWithIndex(index);

    /// <summary>
    /// Also true when the drawing has no shapes for the right eye.
    /// </summary>
    public bool RightEyeCanUseMirror() =>
        GetStepList(DrawRightEye)!.SelectMany(shapes => shapes).All(shape => shape.svgShapeName.Contains("rights"));

    /// <summary>
    /// The order of the cases decides. Step 5 goes first, so decorations never mix with the drawn
    /// passes. Left and right are tested before the cheek's step number, so "left-7.1" counts as
    /// the left eye. The cast to a nullable makes a decoration without a known word null instead of
    /// the enum's default value.
    /// </summary>
    private static AllStepTypesEnum? PassOf(SvgShapeModel shape) => shape.svgShapeName switch
    {
        var name when shape.step == Decoration =>
            DecoratedAreas.Where(area => name.Contains(area.Word)).Select(AllStepTypesEnum? (area) => area.Pass).FirstOrDefault(),
        _ when shape.idString.Contains("realzone") => null,
        var name when name.Contains("left") => DrawLeftEye,
        var name when name.Contains("right") => DrawRightEye,
        _ when shape.step == Cheek => DrawCheek,
        var name when name.Contains("lips") => DrawLips,
        _ => null,
    };

    /// <summary>
    /// Throws if no drawing has been read or the position is outside the pass; check
    /// GetTotalStepCount first.
    /// </summary>
    private SvgShapeModel First(int step, AllStepTypesEnum stepType) => steps[stepType][step][0];
}
