/*
 * Turns a character's drawing into named places that the layer code can ask for.
 * SetSvgShapeWithSvgName parses each element through SvgShapeModel.Of, then KeepRect files rects
 * and KeepOutline files the other shapes, both by the name part of the id. Most rects end in a
 * dictionary that the rect properties query on each read, while pimples, spots, crumbs and the two
 * ym rects keep their whole models. Until a drawing is read, rects are empty, shapes null and
 * lists empty.
 */
namespace Dearloom.Game.Treatment.Model2D;

/// <summary>
/// A character's layout: where its layers go and what its outlines ring, in canvas pixels. A region that the file does not
/// name is an empty rect; of two with one name, the later counts.
/// </summary>
public sealed class ModelSvgHelper
{
    private const string SpotPrefix = "ban";

    private readonly Dictionary<string, Rect> regions = [];

    /// <summary>
    /// Region names must match exactly, including case. A new region also has to avoid the
    /// fragments that KeepRect tests for, or it never reaches the dictionary.
    /// </summary>
    public Rect bgRect => Region("bg");
    public Rect maskLeftRect => Region("maskleft");
    public Rect maskRightRect => Region("maskright");
    public Rect syptLeftRect => Region("syptbleft");
    public Rect syptRightRect => Region("syptbright");
    public Rect maskCheekRect => Region("maskcheek");
    public Rect maskLipsRect => Region("masklips");
    public Rect tkMaskLeftRect => Region("tkmaskleft");
    public Rect tkMaskRightRect => Region("tkmaskright");
    public Rect mtMaskLeftRect => Region("mtmaskleft");
    public Rect mtMaskRightRect => Region("mtmaskright");
    public Rect jiemaoLeftRect => Region("rectjiemaoleft");
    public Rect jiemaoRightRect => Region("rectjiemaoright");
    public Rect xzJiemaoLeftRect => Region("xzjmleft");
    public Rect xzJiemaoRightRect => Region("xzjmright");
    public Rect htRect => Region("maskht");
    public Rect skRect => Region("sk");
    public Rect cktRect => Region("maskckt");
    public Rect bmRect => Region("bm");
    public Rect yysLeftRect => Region("yysleft");
    public Rect yysRightRect => Region("yysright");
    public Rect hzjmLeftRect => Region("hzjmleft");
    public Rect hzjmRightRect => Region("hzjmright");
    public Rect clipMeiLeftRect => Region("dt01leftrect");
    public Rect clipMeiRightRect => Region("dt01rightrect");
    public Rect xjpImageRect => Region("xjp");
    public Rect xjpCenterRect => Region("xjprect");
    public Rect lwyjCenterRect => Region("lwyjrect");
    public Rect bruiseRect => Region("yuqing");
    public Rect biXueRect => Region("maskbixue");
    public Rect tuomaoMaskRect => Region("masktuomao");
    public Rect lipMaskRect => Region("maskchunmo");
    /// <summary>
    /// Read from the model, because KeepRect sends these names there and not to the dictionary.
    /// </summary>
    public Rect ymLeftRect => leftYmShapeModel?.Rect ?? default;
    public Rect ymRightRect => rightYmShapeModel?.Rect ?? default;

    /// <summary>The pimples.</summary>
    public List<SvgShapeModel> ddSvgShapeModelList { get; } = [];

    /// <summary>The spots for the concealer, by their numbers.</summary>
    public List<SvgShapeModel> coverupBanSvgShapeModelList { get; private set; } = [];

    /// <summary>The crumbs of dirt.</summary>
    public List<SvgShapeModel> canZhaModels { get; } = [];

    /// <summary>
    /// Each of these stays null until a shape with its name is read, and a later match replaces an
    /// earlier one.
    /// </summary>
    public SvgShapeModel? leftYmShapeModel { get; private set; }
    public SvgShapeModel? rightYmShapeModel { get; private set; }
    public SvgShapeModel? htShapeModel { get; private set; }
    public SvgShapeModel? ybLeftShapeModel { get; private set; }
    public SvgShapeModel? ybRightShapeModel { get; private set; }
    public SvgShapeModel? youGuangShapeModel { get; private set; }
    public SvgShapeModel? niMoShapeModel { get; private set; }
    public SvgShapeModel? LipsShapeModel { get; private set; }
    public SvgShapeModel? cktShapeModel { get; private set; }
    public SvgShapeModel? tuomaoShapeModel { get; private set; }

    /// <summary>Has called back by the time it has been started: with null if the streaming file cannot be read.</summary>
    public static IEnumerable<Wait> LoadSVG(string fileName, Action<string?> callback) =>
        TextureLoader.LoadText(fileName, callback);

    /// <summary>
    /// Adds to what is already held: a second call on the same instance lengthens the lists, and
    /// names missing from the new drawing keep their old values.
    /// </summary>
    public void SetSvgShapeWithSvgName(IEnumerable<SvgShape> document)
    {
        foreach (var element in document)
        {
            if (SvgShapeModel.Of(element) is not { } model)
                continue;
            if (element.Kind == SvgShapeKind.Rect)
                KeepRect(model);
            else
                KeepOutline(model);
        }
        // Sorted once all are in, by number and not by text: ban10, ban2, ban becomes ban2, ban10,
        // ban. Spots with equal numbers keep the drawing's order. The number is read from the
        // fourth character on, so a name with something before "ban" counts as having none.
        coverupBanSvgShapeModelList = [.. coverupBanSvgShapeModelList.OrderBy(SpotNumber)];
    }

    /// <summary>A spot without a number comes last.</summary>
    private static int SpotNumber(SvgShapeModel spot) =>
        int.TryParse(spot.svgShapeName.AsSpan(SpotPrefix.Length), out var number) ? number : int.MaxValue;

    private Rect Region(string name) => regions.GetValueOrDefault(name);

    /// <summary>
    /// The first fragment found wins, and it may be anywhere in the name: "dd1" is a pimple, and so
    /// is "ddban1", since "dd" is tested before "ban". What matches no fragment becomes a region
    /// under its full name.
    /// </summary>
    private void KeepRect(SvgShapeModel model)
    {
        var name = model.svgShapeName;
        if (name.Contains("dd"))
            ddSvgShapeModelList.Add(model);
        else if (name.Contains(SpotPrefix))
            coverupBanSvgShapeModelList.Add(model);
        else if (name.Contains("ymleft"))
            leftYmShapeModel = model;
        else if (name.Contains("ymright"))
            rightYmShapeModel = model;
        else if (name.Contains("canzha"))
            canZhaModels.Add(model);
        else
            regions[name] = model.Rect;
    }

    /// <summary>
    /// Shapes with other names are dropped.
    /// </summary>
    private void KeepOutline(SvgShapeModel model)
    {
        switch (model.svgShapeName)
        {
            // Compared whole, unlike the longer names: "ybright" also contains "ht", and a search
            // for the fragment would take it before its own case.
            case "ht": htShapeModel = model; break;
            case var name when name.Contains("ybleft"): ybLeftShapeModel = model; break;
            case var name when name.Contains("ybright"): ybRightShapeModel = model; break;
            case var name when name.Contains("youguang"): youGuangShapeModel = model; break;
            case var name when name.Contains("nimo"): niMoShapeModel = model; break;
            // Exact as well, so an outline called "masklips" is not taken for the lips.
            case "lips": LipsShapeModel = model; break;
            case "ckt": cktShapeModel = model; break;
            case "tuomao": tuomaoShapeModel = model; break;
        }
    }
}
