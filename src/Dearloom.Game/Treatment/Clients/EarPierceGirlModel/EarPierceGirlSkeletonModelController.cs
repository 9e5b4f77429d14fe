/*
 * Plays three treatment steps on the skeleton; each is entered through a Start method that stores
 * a callback and ends by invoking it. The two lip steps are loops: a drag pass leads to an
 * animation, whose end raises an index and re-enters the loop until its table of passes runs out.
 * The ear step is a chain in which the end of one stage starts the next, from swabbing to
 * recovery. The stages share the model, one tool object and currentAniIndex, so each sets these up
 * as it begins. The tables are parallel, matched by index.
 */
using Dearloom.Game.Treatment.Features;
using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Flow.Views;
using Dearloom.Game.Treatment.Model2D;
using Dearloom.Game.Treatment.Skeletal;
using Dearloom.Game.Treatment.Skeletal.Mechanics;

namespace Dearloom.Game.Treatment.Clients.EarPierceGirlModel;

/// <summary>
/// Mina on her skeleton: the dry skin peeled off her lips and balm dabbed on, then, turned to show her sore ear, the ear
/// swabbed, its earrings taken out, the crusts picked, the pus squeezed and wiped, the canal washed and the cream spread.
/// </summary>
public sealed class EarPierceGirlSkeletonModelController : BaseSkeletonModelController
{
    /// <summary>
    /// Init chooses between the first two poses. The third is played once the pus has been wiped
    /// off, and the fourth while the canal is washed, through a callback given to that feature.
    /// </summary>
    public const string ModelRest = "ren/renchushi_rest";
    public const string ModelCeErRest = "ren/renceerhongzhong_rest";
    public const string ModelAfterJiNongBaoRest = "ren/rencejinonghou_rest";
    public const string ModelAfterXiErDaoRest = "ren/rencexierdaohou_rest";

    /// <summary>
    /// Names marked PlayedOn belong to the skeleton of toolObj, as with the cap animation that
    /// StartLipsUnction plays on Tool. Unmarked ones such as caErGouInAniName are played on Model.
    /// </summary>
    [PlayedOn(nameof(toolObj))] public const string jiaSiPiJiaZiRest = "jiasipi/jiazi_rest";
    [PlayedOn(nameof(toolObj))] public const string gaoYaoRest02 = "zuituyaogao/zuiyaogao_rest02";
    [PlayedOn(nameof(toolObj))] public const string zuiTuGaoYaoKaiGai = "zuituyaogao/yaogaokaigai_01";
    public const string zuiTuGaoYaoHuiFu = "zuituyaogao/zuituyaogao_huifu";

    public const string caErGouInAniName = "caergou/caergou_jinchang", caErGouOutAniName = "caergou/caergou_tuichang";
    [PlayedOn(nameof(toolObj))] public const string caErGouHandAniName = "caergou/mianqianshou_jingzhi";
    public const string jiaErGouInAniName = "jiaergou/jiaergou_jinchang", jiaErGouOutAniName = "jiaergou/jiaergou_tuichang";
    [PlayedOn(nameof(toolObj))] public const string jiaErGouJiaZiAniName = "jiaergou/jiazi_jingzhi";
    public const string jiNongBaoAniName = "jinongbao/jinongbao_01";
    public const string erDuoCaYaoInAniName = "erduochayao/erduochayao_mianqianjinchang";
    public const string erDuoCaYaoOutAniName = "erduochayao/erduochayao_mianqiantuichang";
    [PlayedOn(nameof(toolObj))] public const string erDuoCaYaoMianQianRestAniName = "erduochayao/mianqian_jingzhi";
    public const string erDuoCaYaoHuiFuAniName = "erduochayao/erduochayao_huifu";

    /// <summary>The cotton pad that wipes the squeezed pus, a drag tool of its own.</summary>
    public const string CottonPadTemplate = "EarPierceGirlCottonPad";

    public const string SparksTemplate = "Sparks";

    /// <summary>How close to the pus the pad has to come: it never snaps, it wipes as it passes.</summary>
    public const float PadReach = 0.15f;

    /// <summary>
    /// LipReach sizes both the drag pass and the ring drawn round its spot, so what the player sees
    /// and what is accepted change together.
    /// </summary>
    public const float LipReach = 0.2f, EarReach = 0.1f, TapReach = 0.2f;

    /// <summary>How fast the lip skin comes off, and how fast its sound is played to keep up with it.</summary>
    public const float PeelSpeed = 2, PeelSoundSpeed = 1.5f;

    /// <summary>How slowly the balm is dabbed, and how fast the tube's cap is taken off.</summary>
    public const float DabSpeed = 0.6f, CapSpeed = 1.5f;

    public const float LipRingSeconds = 1.2f, EarRingSeconds = 1.5f;

    /// <summary>When the tube comes back after each of the first two dabs: just as the dab, at its slow speed, ends.</summary>
    public static readonly float[] TubeReturns = [1.6666666f, 1.8333333f];

    public const float WaxSoundDelay = 0.2f, PusSoundDelay = 0.5f, SparksSeconds = 1.5f, PadLeaveSeconds = 0.7f;

    /// <summary>
    /// Matched by index to erGouPosList, so a further swab spot needs a further sound here.
    /// </summary>
    private static readonly SoundName[] SwabSounds =
        [SoundName.cuttonbud01, SoundName.cuttonbud02, SoundName.cuttonbud03, SoundName.cuttonbud04, SoundName.cuttonbud05];

    /// <summary>
    /// Entry n is the peel for entry n of dealSkinTargetPosList; DoRemoveLipsDeadSkin reads both
    /// with the same index.
    /// </summary>
    public static readonly string[] jiaSiPiAniNameList = ["jiasipi/Peeling_01", "jiasipi/Peeling_02", "jiasipi/Peeling_03"];

    public static readonly string[] zuiTuGaoYaoAniNameList =
        ["zuituyaogao/zuijiyaogao_01", "zuituyaogao/zuijiyaogao_02", "zuituyaogao/zuijiyaogao_03"];

    /// <summary>
    /// Holds one more pose than there are spots: 00 is shown before the first swab, and EarPhase
    /// gives spot n the pose n + 1. With five spots that makes six poses, 00 to 05. The picking and
    /// creaming rests follow the same rule.
    /// </summary>
    public static readonly string[] caEarGouRestAniNameList = [.. Numbered("caergou/caergou_jingzhi", 0, 6)];
    public static readonly string[] caErGouAniNameList = [.. Numbered("caergou/caergou_", 1, 5)];
    public static readonly string[] zhaiErDingAniNameList = [.. Numbered("zaierding/zaierding_", 1, 5)];
    public static readonly string[] jiaErGouRestAniNameList = [.. Numbered("jiaergou/jiaergou_jingzhi", 0, 5)];
    public static readonly string[] jiaErGouAniNameList = [.. Numbered("jiaergou/jiaergou_", 1, 4)];
    public static readonly string[] erDuoCaYaoRestAniNameList = [.. Numbered("erduochayao/erduochayao_jingzhi", 0, 7)];
    public static readonly string[] erDuoCaYaoAniNameList = [.. Numbered("erduochayao/erduochayao_", 1, 6)];

    public static readonly Vector3[] dealSkinTargetPosList = [new(0.115f, 1.032f, 0), new(0.154f, 0.809f, 0), new(-0.315f, 0.77f, 0)];
    public static readonly Vector3[] unctionTargetPosList = [new(0.097f, 1.077f, 0), new(-0.331f, 0.869f, 0), new(0.23f, 0.857f, 0)];
    /// <summary>
    /// Where the tube stands before each dab: entry 0 when the step opens, entry n + 1 after dab n.
    /// </summary>
    public static readonly Vector3[] unctionFinishPosList = [new(0.4f, -0.76f, 0), new(0.4162f, 1.0205f, 0), new(0.0595f, 0.7285f, 0)];

    public static readonly Vector3[] erGouPosList =
        [new(1.03f, 2.11f, 0), new(0.91f, 1.91f, 0), new(0.824f, 1.95f, 0), new(0.91f, 2.33f, 0), new(0.91f, 2.15f, 0)];

    /// <summary>
    /// Position of the tool at the first frame of each swab, paired with erGouPosList. Adding
    /// SwabTip to the first entry gives about (1.018, 2.126), close to the first spot at (1.03,
    /// 2.11).
    /// </summary>
    public static readonly Vector3[] fristFramePosList =
    [
        new(1.0262f, 2.2765f, 0), new(0.9636f, 2.0864f, 0), new(0.8282f, 2.126f, 0), new(0.9638f, 2.4329f, 0),
        new(0.8403f, 2.2821f, 0),
    ];

    /// <summary>
    /// Read twice: StartMianQianCaErGou places the tool here after the entrance, and Swabbing takes
    /// it as its waiting position, so both agree on where the tool stands.
    /// </summary>
    public static readonly Vector3 caErGoutoolMovedPos = new(1.064f, 1.354f, 0);

    /// <summary>
    /// Has one point more than zhaiErDingAniNameList. The first five each remove an earring, and
    /// the sixth is the tap that ends the stage and brings in the picking.
    /// </summary>
    public static readonly Vector3[] erDingPosList =
    [
        new(0.892f, 2.288f, 0), new(0.91f, 2.153f, 0), new(1.116f, 2.36f, 0), new(1.067f, 2.293f, 0), new(0.754f, 2.419f, 0),
        new(0.987f, 1.583f, 0),
    ];

    public static readonly Vector3[] erDongErGouPosList =
        [new(1.097f, 2.359f, 0), new(0.904f, 2.269f, 0), new(1.219f, 2.214f, 0), new(0.798f, 2.396f, 0)];

    public static readonly Vector3[] jiaErGoufristFramePosList =
        [new(1.096f, 2.394f, 0), new(0.9034f, 2.2993f, 0), new(1.214f, 2.2317f, 0), new(0.7885f, 2.4289f, 0)];

    public static readonly Vector3 jiaErGoutoolMovedPos = new(1.084f, 1.318f, 0);
    /// <summary>
    /// Local to Owner, and shared by the squeezing tap, the wiping hint, its ring and the test that
    /// ends the wipe, so moving it moves all four.
    /// </summary>
    public static readonly Vector3 nongBaoPos = new(0.899f, 2.274f, 0);

    public static readonly Vector3[] gaoYaoPosList =
    [
        new(0.914f, 2.28f, 0), new(1.096f, 2.377f, 0), new(1.229f, 2.208f, 0), new(0.793f, 2.408f, 0), new(0.905f, 1.567f, 0),
        new(1.013f, 1.652f, 0),
    ];

    public static readonly Vector3[] erDuoCaYaoFristFramePosList =
    [
        new(0.977f, 2.341f, 0), new(1.014f, 2.35f, 0), new(1.131f, 2.186f, 0), new(0.83f, 2.504f, 0), new(0.8346f, 1.5314f, 0),
        new(0.9647f, 1.6948f, 0),
    ];

    public static readonly Vector3 erDuoCaYaoToolMovedPos = new(1.116f, 1.377f, 0);

    /// <summary>The pad comes in level with her lobe and is wiped up over the pus.</summary>
    public static readonly Vector3 PadOrigin = new(3, 1.44f, 0), PadMoved = new(1.12f, 1.44f, 0), PadTarget = new(1.78f, 1.44f, 0);

    /// <summary>
    /// One box for each dry patch, in the order of dealSkinTargetPosList; ToDeadSkin looks them up
    /// by the same index.
    /// </summary>
    public static readonly GuideBox[] DeadSkinGuides =
    [
        new(0.066f, 1.107f, 0.447f, 0.922f),
        new(0.082f, 0.897f, 0.369f, 0.729f),
        new(-0.402f, 0.836f, -0.008f, 0.656f),
    ];

    public static readonly GuideBox[] UnctionGuides =
    [
        new(0.029f, 1.079f, 0.378f, 0.903f),
        new(-0.442f, 0.883f, -0.044f, 0.621f),
        new(0.133f, 0.871f, 0.36f, 0.711f),
    ];

    /// <summary>The tweezers come in from her right, below her lips, and rest under her chin.</summary>
    public static readonly Vector3 TweezersOrigin = new(2.5f, 0, 0), TweezersMoved = new(0.06f, 0, 0);

    /// <summary>
    /// One pass for each patch. Its length is also what DoRemoveLipsDeadSkin checks to know that
    /// the lips are done, so a new patch needs a position, a guide box and a peel animation.
    /// </summary>
    [PlayedOn(nameof(toolObj))]
    public static readonly DragPass[] ToDeadSkin =
    [
        .. dealSkinTargetPosList.Select((target, spot) => new DragPass(jiaSiPiJiaZiRest, TweezersOrigin, TweezersMoved, target, LipReach)
        {
            Guide = DeadSkinGuides[spot],
            EyesFollow = true,
        }),
    ];

    /// <summary>
    /// Start and moved positions are the same, and SlidesIn is off, because the tube is already
    /// standing there: StartLipsUnction shows it for the first dab and delaySetUnctionToolPos for
    /// the later ones.
    /// </summary>
    [PlayedOn(nameof(toolObj))]
    public static readonly DragPass[] ToDabs =
    [
        .. unctionTargetPosList.Select((target, dab) =>
            new DragPass(gaoYaoRest02, unctionFinishPosList[dab], unctionFinishPosList[dab], target, LipReach)
            {
                Guide = UnctionGuides[dab],
                SlidesIn = false,
            }),
    ];

    /// <summary>Where each ear tool's working end is drawn, from its pivot: about as far as its spots lie from their first frames.</summary>
    public static readonly Vector3 SwabTip = new(-0.008f, -0.151f, 0), WaxTip = new(0.004f, -0.029f, 0), CreamTip = new(0.032f, -0.02f, 0);

    /// <summary>
    /// Static fields are initialised from top to bottom, so the position, name and sound tables and
    /// the tips have to stay above the three sequences. A table moved below them would still be
    /// null when EarPhase reads it.
    /// </summary>
    public static readonly SpotSequence Swabbing = EarPhase(
        erGouPosList, fristFramePosList, caErGouAniNameList, caEarGouRestAniNameList, caErGouHandAniName, SwabTip,
        caErGoutoolMovedPos, caErGouOutAniName, eachSound: SwabSounds);

    /// <summary>
    /// Four spots, so it needs four first frames, four animations and five rest poses. One shared
    /// sound serves them all, unlike the swabbing with its sound for each spot.
    /// </summary>
    public static readonly SpotSequence Picking = EarPhase(
        erDongErGouPosList, jiaErGoufristFramePosList, jiaErGouAniNameList, jiaErGouRestAniNameList, jiaErGouJiaZiAniName, WaxTip,
        jiaErGoutoolMovedPos, jiaErGouOutAniName, SoundName.clipaway);

    public static readonly SpotSequence Creaming = EarPhase(
        gaoYaoPosList, erDuoCaYaoFristFramePosList, erDuoCaYaoAniNameList, erDuoCaYaoRestAniNameList, erDuoCaYaoMianQianRestAniName,
        CreamTip, erDuoCaYaoToolMovedPos, erDuoCaYaoOutAniName, SoundName.ear_cream);

    /// <summary>
    /// Given by EarPierceGirlController in its InitSkeletal callback. It may be null, and Gaze
    /// hands it to the base class as it is.
    /// </summary>
    public EarPierceGirlModelInfoScript? earPierceGirlModelInfoScript;

    /// <summary>
    /// The patch to peel next, from 0 up to 3; at 3, the length of ToDeadSkin, the step is
    /// finished.
    /// </summary>
    public int currentDealSkinIndex { get; private set; }

    public int currentUnctionIndex { get; private set; }

    /// <summary>
    /// Shared by the stages of the ear step. While earrings are taken out it selects the next one;
    /// during swabbing, picking and creaming it holds the count that the spot sequence reports
    /// through Counted.
    /// </summary>
    public int currentAniIndex { get; private set; }

    private Action? FinishLipsDeadSkinCallback;
    private Action? FinishUnctionCallback;
    private Action? FinishDealEarCallback;

    public ToolTapScript? tapScript { get; private set; }

    /// <summary>
    /// Set only while the canal is being washed; FinishCleanEarCanal clears it.
    /// </summary>
    public SceneObject? cleanEarCanalObj { get; private set; }

    protected override Base2dModelInfoScript? Gaze => earPierceGirlModelInfoScript;

    public override void Init()
    {
        base.Init();
        // The opening pose depends on the level's steps: a level with LipsDeadSkin starts from
        // ModelRest, one without it from ModelCeErRest.
        Play(Model, GameData.Instance.currentLevel.stepList.Contains(GameStep.LipsDeadSkin) ? ModelRest : ModelCeErRest);
    }

    public void StartLipsDeadSkin(Action? callback)
    {
        FinishLipsDeadSkinCallback = callback;
        DoRemoveLipsDeadSkin();
    }

    /// <summary>
    /// Shows the tube at its first standing place and plays the cap coming off. The end of that
    /// animation calls FinishOpenUnction, which asks for the first dab.
    /// </summary>
    public void StartLipsUnction(Action? callback)
    {
        FinishUnctionCallback = callback;
        (toolObj.LocalPosition, toolObj.IsActive) = (unctionFinishPosList[0], true);
        Tool.Restart();
        Play(Tool, zuiTuGaoYaoKaiGai, FinishOpenUnction);
        Tool.State.TimeScale = CapSpeed;
    }

    public void StartEarPierceGirl_DealEar(Action? callback)
    {
        FinishDealEarCallback = callback;
        // Ready and deaf until a tap pass asks it to listen.
        tapScript = Owner.GetOrAdd<ToolTapScript>();
        tapScript.Init();
        tapScript.Unload();
        StartMianQianCaErGou();
    }

    /// <summary>
    /// Enters at the first earring with the index at zero, the same state that
    /// FinishCaErGouOutAnimation sets up after the swabbing.
    /// </summary>
    public void StartZhaiErDing()
    {
        currentAniIndex = 0;
        zhaiErDing();
    }

    /// <summary>
    /// The index has to rise before the loop is entered again, or the same patch would be asked for
    /// twice.
    /// </summary>
    public void FinishDealSkinAnimation()
    {
        currentDealSkinIndex++;
        DoRemoveLipsDeadSkin();
    }

    public void FinishOpenUnction() => DoLipsUnction();

    public void FinishUnctionAnimation()
    {
        currentUnctionIndex++;
        DoLipsUnction();
    }

    public void FinishCaErGouOutAnimation()
    {
        currentAniIndex = 0;
        zhaiErDing();
    }

    /// <summary>
    /// After the fifth earring the index becomes 5, which still has a point in erDingPosList but no
    /// animation, and zhaiErDing treats that as the closing tap.
    /// </summary>
    public void FinishZhaiErDingAnimation()
    {
        currentAniIndex++;
        zhaiErDing();
    }

    public void FinishJiaErGouOutAnimation() => StartJiNongBao();

    public void FinishJiNongBaoAnimation() => StartCaNongBao();

    public void FinishLipsDeadSkin() => FinishLipsDeadSkinCallback?.Invoke();

    public void FinishLipsUnction() => FinishUnctionCallback?.Invoke();

    public void FinishEarPierceGirl_DealEar() => FinishDealEarCallback?.Invoke();

    public void FinishMianQianCaErGou() => FinishCaErGouOutAnimation();

    public void FinishJiaErGou() => FinishJiaErGouOutAnimation();

    public void FinishMianQianCaGaoYao() => StartRecovery();

    /// <summary>Waits, then hides and destroys it.</summary>
    public void DelayDismiss(SceneObject obj, float delay) => After(delay, () =>
    {
        obj.IsActive = false;
        obj.Destroy();
    });

    private void DoRemoveLipsDeadSkin()
    {
        // Copied to a local so that the callbacks below keep to this patch, whatever the property
        // holds when they run.
        var spot = currentDealSkinIndex;
        if (spot == ToDeadSkin.Length)
        {
            FinishLipsDeadSkin();
            return;
        }

        // A drag that reaches the patch starts the peel on the model, and the end of the peel
        // moves on to the next patch. The ring is drawn only once the tool has entered.
        DragToTarget(ToDeadSkin[spot], () =>
        {
            Play(Model, jiaSiPiAniNameList[spot], FinishDealSkinAnimation);
            Model.State.TimeScale = PeelSpeed;
            PlaySound(SoundName.deadskin, speed: PeelSoundSpeed);
        }, entered: () => CreateDealSkinXuXuXian(spot));
    }

    private void CreateDealSkinXuXuXian(int spot) => Mark(Markers.Ring(Owner, dealSkinTargetPosList[spot], LipReach));

    private void DoLipsUnction()
    {
        var dab = currentUnctionIndex;
        if (dab == ToDabs.Length)
        {
            StartUnctionHuiFu();
            return;
        }

        // Undoes the faster CapSpeed that StartLipsUnction set on the tool for the cap.
        Tool.State.TimeScale = 1;
        DragToTarget(ToDabs[dab], () =>
        {
            Play(Model, zuiTuGaoYaoAniNameList[dab], FinishUnctionAnimation);
            Model.State.TimeScale = DabSpeed;
            // Only two of the three dabs bring the tube back. At speed 0.6 the first wait of 1.67
            // s covers 1 s of animation, and the tube then stands at entry 1. The last dab has no
            // next place, and this test keeps dab + 1 inside the array.
            if (dab < TubeReturns.Length)
                StartRoutine(delaySetUnctionToolPos(TubeReturns[dab], unctionFinishPosList[dab + 1]));
            PlaySound(SoundName.medicine);
        }, entered: () => CreateUnctionXuXuXian(dab));
    }

    private void CreateUnctionXuXuXian(int dab) => Mark(Markers.Ring(Owner, unctionTargetPosList[dab], LipReach));

    /// <summary>Shows the tube again where the next dab starts from, as the dab before it ends.</summary>
    private IEnumerable<Wait> delaySetUnctionToolPos(float seconds, Vector3 at)
    {
        yield return Wait.Seconds(seconds);
        (toolObj.LocalPosition, toolObj.IsActive) = (at, true);
    }

    private void StartUnctionHuiFu()
    {
        // The dabs left the model at DabSpeed, so normal speed is restored before the recovery
        // plays.
        Model.State.TimeScale = 1;
        Recover(zuiTuGaoYaoHuiFu, LipRingSeconds, FinishLipsUnction);
    }

    /// <summary>
    /// The entrance is an animation of the model. Only when it ends does toolObj appear at its
    /// waiting place, and only then can the spots be treated.
    /// </summary>
    private void StartMianQianCaErGou() => Play(Model, caErGouInAniName, () =>
    {
        Play(Model, caEarGouRestAniNameList[0]);
        (toolObj.LocalPosition, toolObj.IsActive) = (caErGoutoolMovedPos, true);
        CaErGou();
    });

    private void CaErGou() => TreatSpots(Swabbing, FinishCaErGouOutAnimation, Counted);

    private void zhaiErDing()
    {
        var earring = currentAniIndex;
        var point = erDingPosList[earring];
        AwaitTap(point, TapReach, () =>
        {
            // Indexes 0 to 4 play a removal, whose end raises the index and waits for the next
            // tap. Index 5 falls through to the sparks and the next stage.
            if (earring < zhaiErDingAniNameList.Length)
            {
                Play(Model, zhaiErDingAniNameList[earring], FinishZhaiErDingAnimation);
                PlaySound(SoundName.takeoff);
                return;
            }

            var sparks = Markers.Place(SparksTemplate, Owner, point);
            sparks.LocalScale = new(0.2f, 0.2f, 1);
            sparks.GetInChildren<ParticleEmitter>()?.Play();
            // The sparks are removed on their own timer, so the picking below starts without
            // waiting for them.
            DelayDismiss(sparks, SparksSeconds);
            PlaySound(SoundName.push_button);
            StartJiaErGou();
        });
    }

    private void StartJiaErGou() => Play(Model, jiaErGouInAniName, () =>
    {
        Play(Model, jiaErGouRestAniNameList[0]);
        // The earrings left this at 5; it goes back to zero before the picking reports its own
        // count.
        currentAniIndex = 0;
        Tool.Restart();
        JiaErGou();
    });

    private void JiaErGou() => TreatSpots(Picking, FinishJiaErGouOutAnimation, Counted);

    /// <summary>
    /// Nothing is squeezed until she is tapped within TapReach of the pus. The sound follows half a
    /// second after the animation starts, and the animation's end brings in the pad.
    /// </summary>
    private void StartJiNongBao() => AwaitTap(nongBaoPos, TapReach, () =>
    {
        Play(Model, jiNongBaoAniName, FinishJiNongBaoAnimation);
        DelaySqueezePus();
    });

    private void DelaySqueezePus() => PlaySound(SoundName.squeeze_pus, PusSoundDelay);

    /// <summary>
    /// Sets up the pad under Owner, so its local position can be compared directly with nongBaoPos.
    /// The stage ends in Wiped, which goes on to the canal once the pad has left.
    /// </summary>
    private void StartCaNongBao()
    {
        var pad = Feature.Load(CottonPadTemplate).Instantiate(Owner);
        var drag = pad.Require<ToolDragScript>();
        drag.ToolCenterPos = Vector3.Zero;
        (drag.minDistance, drag.toolOriginPosition, drag.toolMovedPosition) = (-1, PadOrigin, PadMoved);
        drag.toolTargetPosition = PadTarget;
        drag.touchUpCallback = () => Markers.Beckon(currentPlane);
        // No distance can be as small as a minDistance of -1, so the end of the wipe is decided by
        // this callback, which runs as the pad moves.
        drag.SetTouchMoveCallback(Wiped);
        // It has no target to lead to: its hint wipes over the pus.
        if (DragHint.Of(drag) is { } hint)
            (hint.RubSpot, hint.RubWidth) = (Owner.ToWorld(nongBaoPos), PadReach);
        drag.Init(() => { }, () =>
        {
            // The wipe that the hint shows starts on the pus, inside the ring, rather than where the hint usually stands.
            var pus = CameraHelper.Instance.MainCamera.WorldToScreen(Owner.ToWorld(nongBaoPos));
            // The guide is given a screen point, so the pus position is first taken from Owner's
            // space to the world and then through the main camera.
            FixFingerGuide.Open().UpdateFixFingerGuide(GuideStep.SwipeFingerGuide, 1, pus);
            Mark(Markers.Ring(Owner, nongBaoPos, PadReach));
        });

        void Wiped()
        {
            // Exactly PadReach away does not count yet. From PadMoved at (1.12, 1.44) the pus is
            // about 0.86 away, so the pad has to be dragged up before this passes.
            if (Vector3.Distance(pad.LocalPosition, nongBaoPos) >= PadReach)
                return;
            // Dragging is stopped and the callback removed before the ending runs, so a further
            // move cannot run it again and start the canal washing twice.
            drag.Unload();
            drag.SetTouchMoveCallback(null);
            Mark(null);
            Play(Model, ModelAfterJiNongBaoRest);
            HideFingerGuideView();
            PlaySound(SoundName.towel_wipe);
            // The pad takes 0.7 s to leave; only then is it destroyed, the shared tool hidden and
            // the canal washing begun.
            pad.MoveLocalTo(PadOrigin, PadLeaveSeconds).WhenDone(() =>
            {
                toolObj.IsActive = false;
                pad.Destroy();
                StartCleanEarCanal();
            });
        }
    }

    private void StartCleanEarCanal()
    {
        // The washing is a feature of its own, placed under Owner's parent. It receives two
        // callbacks: one changes her pose to the washed ear, the other ends the stage through
        // FinishCleanEarCanal.
        var feature = HandOff<CleanEarCanalFeature>(CleanEarCanalFeature.TemplateName, Owner.Parent,
            (canal, finish) => canal.Init(finish, () => Play(Model, ModelAfterXiErDaoRest)), FinishCleanEarCanal);
        // The object is recorded only if the feature is alive when HandOff returns; otherwise the
        // property keeps its value.
        if (feature.IsAlive())
            cleanEarCanalObj = feature.Owner;
    }

    private void FinishCleanEarCanal()
    {
        cleanEarCanalObj = null;
        StartMianQianCaGaoYao();
    }

    /// <summary>
    /// Follows the pattern of StartJiaErGou: entrance on the model, first rest pose, count back to
    /// zero, tool restarted, and only then the spots.
    /// </summary>
    private void StartMianQianCaGaoYao() => Play(Model, erDuoCaYaoInAniName, () =>
    {
        Play(Model, erDuoCaYaoRestAniNameList[0]);
        currentAniIndex = 0;
        Tool.Restart();
        CaGaoYao();
    });

    private void CaGaoYao() => TreatSpots(Creaming, FinishMianQianCaGaoYao, Counted);

    /// <summary>
    /// The last link of the ear chain: when the recovery is over, the callback stored by
    /// StartEarPierceGirl_DealEar is invoked.
    /// </summary>
    private void StartRecovery() => Recover(erDuoCaYaoHuiFuAniName, EarRingSeconds, FinishEarPierceGirl_DealEar);

    private void Counted(int treated) => currentAniIndex = treated;

    /// <summary>An ear phase: its tool waits below her ear and is taken to each spot in turn; a shared sound comes a little late.</summary>
    private static SpotSequence EarPhase(
        Vector3[] points, Vector3[] firstFrames, string[] treatments, string[] rests, string tool, Vector3 tip, Vector3 waiting,
        string exit, SoundName sound = SoundName.none, SoundName[]? eachSound = null) =>
        new([.. points.Select((point, index) => new Spot(point, firstFrames[index], treatments[index], rests[index + 1])
        {
            Sound = eachSound?[index],
        })], sound)
        {
            // Swabbing passes no shared sound, so its delay is 0 and its spots carry their own
            // sounds. Picking and creaming pass one, which is held back by WaxSoundDelay, 0.2 s,
            // in both.
            ToolRest = tool,
            ToolTip = tip,
            ToolPosition = waiting,
            Reach = EarReach,
            SoundDelay = sound == SoundName.none ? 0 : WaxSoundDelay,
            Exit = exit,
        };

    /// <summary>
    /// The last argument is a count, not the final number, and numbers are padded to two digits: a
    /// first of 0 and a count of 5 give 00 to 04.
    /// </summary>
    private static IEnumerable<string> Numbered(string stem, int first, int count) =>
        Enumerable.Range(first, count).Select(number => $"{stem}{number:00}");
}
