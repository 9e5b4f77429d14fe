using Dearloom.Game.Treatment.Model2D;
using Dearloom.Game.Treatment.Skeletal;
using Dearloom.Game.Treatment.Skeletal.Mechanics;

namespace Dearloom.Game.Treatment.Clients.BlackGirlModel;

/// <summary>
/// The salon girl's hair, side by side: combed out, wetted, blown dry and straightened while the finger holds, and then
/// tucked behind her ear. Her hair could be curled the same way, though no level asks for it.
/// </summary>
public sealed class BlackGirlSkeletonModelController : HairCareSkeletonModelController
{
    [PlayedOn(nameof(modelObj))] public const string ModelRest = "0_renwu/renwu_chushi";

    [PlayedOn(nameof(modelObj))] public const string ShuTouLeftInAniName = "1_shutou/shutou_shuyoujinchang";
    [PlayedOn(nameof(modelObj))] public const string ShuTouLeftAniName = "1_shutou/shutou_shuyoutoufa";
    [PlayedOn(nameof(modelObj))] public const string ShuTouLeftOutAniName = "1_shutou/shutou_shuziyoutuichang";
    [PlayedOn(nameof(modelObj))] public const string ShuTouRightInAniName = "1_shutou/shutou_shuzuojinchang";
    [PlayedOn(nameof(modelObj))] public const string ShuTouRightAniName = "1_shutou/shutou_shuzuotoufa";
    [PlayedOn(nameof(modelObj))] public const string ShuTouRightOutAniName = "1_shutou/shutou_shuzizuotuichang";

    [PlayedOn(nameof(modelObj))] public const string daShiTouFaAniName = "2_xitou/xitou_dashitoufa";
    [PlayedOn(nameof(toolObj))] public const string huaSaRestAniName = "2_xitou/xitou_huasajingzhi";

    [PlayedOn(nameof(modelObj))] public const string BlowHairEnterZuoAnimName = "3_chuifa/chuifa_chuifengyoujinchang";
    [PlayedOn(nameof(modelObj))] public const string BlowHairLeftAnimName = "3_chuifa/chuifa_chuiyoutoufa";
    [PlayedOn(nameof(modelObj))] public const string BlowHairOutZuoAnimName = "3_chuifa/chuifa_chuifengyoutuichang";
    [PlayedOn(nameof(modelObj))] public const string BlowHairEnterYouAnimName = "3_chuifa/chuifa_chuifengzuojinchang";
    [PlayedOn(nameof(modelObj))] public const string BlowHairRightAnimName = "3_chuifa/chuifa_chuizuotoufa";
    [PlayedOn(nameof(modelObj))] public const string BlowHairOutYouAnimName = "3_chuifa/chuifa_chuifengzuotuichang";

    [PlayedOn(nameof(modelObj))] public const string JiaZhiEnterLeftAnimName = "4_jiazhitoufa/jiazhi_jiayoujinchang";
    [PlayedOn(nameof(modelObj))] public const string JiaZhiLeftAnimName = "4_jiazhitoufa/jiazhi_jiayoutoufa";
    [PlayedOn(nameof(modelObj))] public const string JiaZhiOutLeftAnimName = "4_jiazhitoufa/jiazhi_jiayoutuichang";
    [PlayedOn(nameof(modelObj))] public const string JiaZhiEnterRightAnimName = "4_jiazhitoufa/jiazhi_jiazuojinchang";
    [PlayedOn(nameof(modelObj))] public const string JiaZhiRightAnimName = "4_jiazhitoufa/jiazhi_jiazuotoufa";
    [PlayedOn(nameof(modelObj))] public const string JiaZhiOutRightAnimName = "4_jiazhitoufa/jiazhi_jiazuotuichang";

    [PlayedOn(nameof(modelObj))] public const string JuanFaEnterLeftAnimName = "5_juanfa/juanfa_juanyoujinchang";
    [PlayedOn(nameof(modelObj))] public const string JuanFaLeftAnimName = "5_juanfa/juanfa_juanyoutoufa";
    [PlayedOn(nameof(modelObj))] public const string JuanFaOutLeftAnimName = "5_juanfa/juanfa_juanyoutuichang";
    [PlayedOn(nameof(modelObj))] public const string JuanFaEnterRightAnimName = "5_juanfa/juanfa_juanzuojinchang";
    [PlayedOn(nameof(modelObj))] public const string JuanFaRightAnimName = "5_juanfa/juanfa_juanzuotoufa";
    [PlayedOn(nameof(modelObj))] public const string JuanFaOutRightAnimName = "5_juanfa/juanfa_juanzuotuichang";

    [PlayedOn(nameof(modelObj))] public const string LuChuEarFormJiaZhiAnimName = "4_jiazhitoufa/jiazhi_luchuerduo";

    /// <summary>The ear shown from curled hair. No step curls her hair, and so none plays it.</summary>
    [PlayedOn(nameof(modelObj))] public const string LuChuEarAnimName = "5_juanfa/juanfa_luchuerduo";

    public const string CombHairTapObj = "CombHairTapObj", StraightHairTapObj = "StraightHairTapObj", CurlHairTapObj = "CurlHairTapObj";

    /// <summary>The tools in her animations, on which the hints of their holds press.</summary>
    public const string Comb = "comb", Irons = "iron", Wand = "wand";

    /// <summary>How long after the first press of a side the straightener has warmed up and starts to hiss.</summary>
    public const float StraightenerStarts = 0.2f;

    /// <summary>
    /// The comb is cut short on her left, at every lift and at its end; on her right it dies away. Its hint strokes down
    /// through her hair from the comb, the way that the comb goes while the finger stays down.
    /// </summary>
    public static readonly HoldPass[] Combing =
    [
        new(ShuTouLeftAniName, CombHairTapObj, SoundName.brush_hair)
        {
            Enter = ShuTouLeftInAniName, Exit = ShuTouLeftOutAniName, Tool = Comb, Stroked = true,
        },
        new(ShuTouRightAniName, CombHairTapObj, SoundName.brush_hair)
        {
            Enter = ShuTouRightInAniName, Exit = ShuTouRightOutAniName, FadesSound = true, Tool = Comb, Stroked = true,
        },
    ];

    public static readonly HoldPass[] Straightening =
    [
        Straighten(JiaZhiEnterLeftAnimName, JiaZhiLeftAnimName, JiaZhiOutLeftAnimName),
        Straighten(JiaZhiEnterRightAnimName, JiaZhiRightAnimName, JiaZhiOutRightAnimName),
    ];

    /// <summary>The curler is silent.</summary>
    public static readonly HoldPass[] Curling =
    [
        new(JuanFaLeftAnimName, CurlHairTapObj) { Enter = JuanFaEnterLeftAnimName, Exit = JuanFaOutLeftAnimName, Tool = Wand },
        new(JuanFaRightAnimName, CurlHairTapObj) { Enter = JuanFaEnterRightAnimName, Exit = JuanFaOutRightAnimName, Tool = Wand },
    ];

    public static readonly BlowDrying BlowDry = new(
        BlowHairEnterZuoAnimName, BlowHairLeftAnimName, BlowHairOutZuoAnimName,
        BlowHairEnterYouAnimName, BlowHairRightAnimName, BlowHairOutYouAnimName);

    /// <summary>The shower head comes in low on the right and is taken up over the crown of her hair.</summary>
    public static readonly WettingPass Wet = new(
        new(huaSaRestAniName, new(5, -0.2f, 0), new(1, -0.2f, 0), new(-0.003f, 5.207f, 0), 0.4f)
        {
            Guide = new(-1.66f, 6.32f, 1.66f, 4.47f),
            EyesFollow = true,
        },
        daShiTouFaAniName);

    public BlackGirlModelInfoScript? modelInfoScript;

    public Action? CombLeftHairFinishedCallback;
    public Action? CombHairFinishedCallback;
    public Action? StraightLeftHairFinishedCallback;
    public Action? StraightHairFinishedCallback;
    public Action? CurlLeftHairFinishedCallback;
    public Action? CurlHairFinishedCallback;
    public Action? FinishLuChuEarCallback;

    protected override Base2dModelInfoScript? Gaze => modelInfoScript;

    protected override WettingPass Wetting => Wet;

    protected override BlowDrying Drying => BlowDry;

    public override void Init()
    {
        base.Init();
        Play(Model, ModelRest);
    }

    public void StartCombHair(Action? leftCallback, Action? callback)
    {
        (CombLeftHairFinishedCallback, CombHairFinishedCallback) = (leftCallback, callback);
        HoldLeftSide(Combing[0], Combing[1], () => CombLeftHairFinishedCallback?.Invoke(), () => CombHairFinishedCallback?.Invoke());
    }

    public void StartCombRightHair() => HoldRightSide();

    public void StartStraightHair(Action? leftCallback, Action? callback)
    {
        (StraightLeftHairFinishedCallback, StraightHairFinishedCallback) = (leftCallback, callback);
        HoldLeftSide(Straightening[0], Straightening[1],
            () => StraightLeftHairFinishedCallback?.Invoke(), () => StraightHairFinishedCallback?.Invoke());
    }

    public void StartStraightRightHair() => HoldRightSide();

    public void StartCurlHair(Action? leftCallback, Action? callback)
    {
        (CurlLeftHairFinishedCallback, CurlHairFinishedCallback) = (leftCallback, callback);
        HoldLeftSide(Curling[0], Curling[1], () => CurlLeftHairFinishedCallback?.Invoke(), () => CurlHairFinishedCallback?.Invoke());
    }

    public void StartCurlRightHair() => HoldRightSide();

    /// <summary>Tucks her straightened hair behind her ears, so that earrings will show; then the callback.</summary>
    public void StartLuChuEar(Action? callback)
    {
        FinishLuChuEarCallback = callback;
        Play(Model, LuChuEarFormJiaZhiAnimName, FinishLuChuEar);
        Model.State.TimeScale = 1;
    }

    public void FinishLuChuEar() => FinishLuChuEarCallback?.Invoke();

    private static HoldPass Straighten(string enter, string hold, string exit) => new(hold, StraightHairTapObj, SoundName.curl_hair)
    {
        Enter = enter,
        Exit = exit,
        FadesSound = true,
        Opening = SoundName.straightener,
        OpeningDelay = StraightenerStarts,
        Tool = Irons,
    };
}
