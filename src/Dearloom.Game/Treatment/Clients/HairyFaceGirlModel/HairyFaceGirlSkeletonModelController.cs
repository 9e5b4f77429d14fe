using Dearloom.Game.Treatment.Features;
using Dearloom.Game.Treatment.Flow.Views;
using Dearloom.Game.Treatment.Model2D;
using Dearloom.Game.Treatment.Skeletal;
using Dearloom.Game.Treatment.Skeletal.Mechanics;

namespace Dearloom.Game.Treatment.Clients.HairyFaceGirlModel;

/// <summary>
/// The girl with the downy face, on her skeleton: her band on, two scabs lifted and soothed, aloe gel brushed over her face,
/// the down shaved in two passes that run only while the finger holds the razor, and between them a pimple poked, squeezed
/// and medicated. One drag tool serves every step.
/// </summary>
public sealed class HairyFaceGirlSkeletonModelController : BaseSkeletonModelController
{
    [PlayedOn(nameof(modelObj))] public const string ModelRestJiaFa = "0_renwu/ren_chushijiafa";
    [PlayedOn(nameof(toolObj))] public const string SiJieJiaNieZiRest = "1_sijiejia/niezi_jingzhi";
    [PlayedOn(nameof(toolObj))] public const string CaYaoEnter = "2_bahengtuyao/yaogao_kaigaijinchang";
    [PlayedOn(nameof(toolObj))] public const string CaYaoGaoRest = "2_bahengtuyao/yaogao_jingzhi";
    [PlayedOn(nameof(modelObj))] public const string CaYaoWuHua = "2_bahengtuyao/yaogao_wuhuaxiaoshi";
    [PlayedOn(nameof(modelObj))] public const string guaLian01_enter = "4_gualianmao01/clguadao_jinchang01";
    [PlayedOn(nameof(toolObj))] public const string guaLianToolRest = "4_gualianmao01/clguadao_jingzhi";
    [PlayedOn(nameof(toolObj))] public const string pokeBlainZhenRest = "5_chuodoudou/zhen_cljingzhi";
    [PlayedOn(nameof(modelObj))] public const string pokeBlainAniName = "5_chuodoudou/zhen_clchuodoudou";
    [PlayedOn(nameof(toolObj))] public const string jiBlainMianQianRest = "6_jidoudou/mianqian_cljingzhi";
    [PlayedOn(nameof(modelObj))] public const string jiBlainAniName = "6_jidoudou/mianqian_cljinong";
    [PlayedOn(nameof(modelObj))] public const string jiBlainXueShiAniName = "6_jidoudou/mianqian_cljixueshui";

    /// <summary>The swab of the pimple's medicine, not the ointment tube of the scabs, whose rest is <see cref="CaYaoGaoRest"/>.</summary>
    [PlayedOn(nameof(toolObj))] public const string caYaoGaoRest = "7_doudoucayao/cayao_cljingzhi";

    [PlayedOn(nameof(modelObj))] public const string caYaoGaoBlainAniName = "7_doudoucayao/cayao_cldoudoucayao";
    [PlayedOn(nameof(modelObj))] public const string caYaoGaoHuaKaiAniName = "7_doudoucayao/cayao_cldoudouyaogaohuakai";
    [PlayedOn(nameof(modelObj))] public const string guaLian02_enter = "8_gualianmao/clguadao_jinchang02";
    [PlayedOn(nameof(modelObj))] public const string guaLian02_out = "8_gualianmao/clguadao_tuichang02";

    /// <summary>How near each tool's pivot has to come to its spot.</summary>
    public const float Reach = 0.2f;

    /// <summary>Her rings are half the ring's own size.</summary>
    public const float RingScale = 0.5f;

    public const float PeelTimeScale = 1.6f, PeelSoundSpeed = 1.2f;

    /// <summary>How long the first smear shows before it is run to its end, and how long that takes.</summary>
    public const float FirstSmearSeconds = 1, FastForwardSeconds = 0.2f, FastForward = 100;

    /// <summary>How long the razor waits, lifted off the face, before the hint to hold and swipe comes back.</summary>
    public const float ShaveHintDelay = 2;

    /// <summary>How long after the tool lands on the pimple its poke or squeeze is heard.</summary>
    public const float PimpleSoundDelay = 0.1f;

    /// <summary>The aloe gel's brush, handed the gel layer on her face.</summary>
    public const string AloeTemplate = BrushLuHuiJiaoTemplateController.TemplateName;

    [PlayedOn(nameof(modelObj))]
    public static readonly string[] SiJieJiaAniNameList = ["1_sijiejia/niezi_jiayoujia", "1_sijiejia/niezi_jiazuojia"];

    [PlayedOn(nameof(modelObj))]
    public static readonly string[] CaYaoGaoAniNameList = ["2_bahengtuyao/cayao_youliancayao", "2_bahengtuyao/cayao_zuoliancayao"];

    [PlayedOn(nameof(modelObj))]
    public static readonly string[] guaLian01AniNameList =
    [
        "4_gualianmao01/clgualiammao_01", "4_gualianmao01/clgualiammao_02", "4_gualianmao01/clgualiammao_03",
        "4_gualianmao01/clgualiammao_04",
    ];

    [PlayedOn(nameof(modelObj))]
    public static readonly string[] guaLian02AniNameList =
        ["8_gualianmao/clgualiammao_05", "8_gualianmao/clgualiammao_06", "8_gualianmao/clgualiammao_07"];

    public static readonly Vector3[] jieJiaPosList = [new(0.865f, 1.764f, 0), new(-0.39f, 1.784f, 0)];
    public static readonly Vector3[] fristFramePosList = [new(0.891f, 1.93f, 0), new(-0.267f, 1.898f, 0)];
    public static readonly Vector3 siJieJiaToolOriginPos = new(3, 0.23f, 0), siJieJiaToolMovedPos = new(0.06f, 0.23f, 0);
    public static readonly Vector3[] yaoGaoFristFramePosList = [new(0.745f, 1.528f, 0), new(-0.516f, 1.795f, 0)];
    public static readonly Vector3[] tuYaoGaoToolMovedPosList = [new(0.94f, -0.03133821f, 0), new(0.919f, 1.925f, 0)];
    public static readonly Vector3 caErGoutoolMovedPos = new(0.095f, 0.151f, 0);

    public static readonly Vector3[] guaLian01PosList =
        [new(0.27f, 2.51f, 0), new(0.31f, 1.81f, 0), new(-1.01f, 2.4f, 0), new(0.32f, 1.45f, 0)];

    public static readonly Vector3[] guaLian01FristFramePosList =
        [new(0.464f, 2.469f, 0), new(0.57f, 1.875f, 0), new(-0.593f, 2.476f, 0), new(0.5f, 1.19f, 0)];

    public static readonly Vector3[] guaLian02PosList = [new(-1.19f, 1.25f, 0), new(-1.31f, 1.82f, 0), new(-1.279f, 2.88f, 0)];
    public static readonly Vector3[] guaLian02FristFramePosList = guaLian02PosList;

    public static readonly Vector3 blianPos = new(-0.15f, 1.264f, 0);

    /// <summary>How high the band waits: across her top, below her collar, where it cannot be taken for a gag.</summary>
    private const float BandWaits = -1.5f;

    /// <summary>
    /// The band slides in to wait on her chest, clear of her chin and mouth, and is dragged up onto her hairline, which the box
    /// frames.
    /// </summary>
    public static readonly DragPass ToHairline = new("", new(5, BandWaits, 0), new(0, BandWaits, 0), new(0, 3.03f, 0), 0)
    {
        Guide = new(new Vector3(-1.73f, 3.48f, 0), new(1.7f, 3.48f, 0), new(1.7f, 2.64f, 0), new(-1.73f, 2.64f, 0)),
        EyesFollow = true,
    };

    /// <summary>Around her face, which the gel is to cover, while the brush is at work.</summary>
    public static readonly GuideBox GelledFace = new(-1.2f, 3.3f, 1.2f, 0.35f);

    /// <summary>Each tool of the pimple is brought onto it and settles where its treatment first draws it.</summary>
    public static readonly DragPass ToPoke = new(pokeBlainZhenRest, new(3, -0.07f, 0), new(-0.037f, -0.07f, 0), blianPos, Reach)
    {
        Settle = new(-0.003f, 1.358f, 0),
        RestartsSkeleton = true,
        ResetsDrag = true,
    };

    public static readonly DragPass ToSqueeze =
        new(jiBlainMianQianRest, new(3, 0.566f, 0), new(-0.14f, 0.566f, 0), blianPos, Reach)
        {
            Settle = new(-0.151f, 1.196f, 0),
            RestartsSkeleton = true,
            ResetsDrag = true,
        };

    public static readonly DragPass ToSqueezeAgain = ToSqueeze with { Settle = new(-0.125f, 1.192f, 0) };

    public static readonly DragPass ToMedicate = new(caYaoGaoRest, new(3, -0.143f, 0), new(-0.08f, -0.143f, 0), blianPos, Reach)
    {
        Settle = new(-0.19f, 1.322f, 0),
        RestartsSkeleton = true,
        ResetsDrag = true,
    };

    public HairyFaceGirlModelInfoScript? hairyFaceGirlModelInfoScript;

    /// <summary>The aloe gel on her face, painted on by the brush; gone once the shaving starts.</summary>
    public required SceneObject luHuaJiaoObj;

    public required Texture luHuaJiaoTxt;

    /// <summary>Her band as she wears it once it has been dragged on.</summary>
    public required SceneObject faGuObj;

    public int currentSiJieJiaAniIndex { get; private set; }
    public int currentTuYaoGaoAniIndex { get; private set; }
    public int currentAniIndex { get; private set; }
    public bool isTouchDown { get; private set; } = true;

    /// <summary>The aloe gel's brush while it works.</summary>
    public BrushLuHuiJiaoTemplateController? tuLHJObj { get; private set; }

    private Action? FinishSiJieJiaCallback;
    private Action? FinishTuYaoGaoCallback;
    private Action? FinishTuLuHuiJiaoCallback;
    private Action? FinishClipHairyFaceCallback;
    private Action? finishPokeBlainCallback;
    private Action? finishSqueezeBlainCallback;
    private Action? finishCaGaoYaBlainCallback;
    private Action? FinishClipHairyFace02Callback;

    /// <summary>The pending return of the swipe hint while the razor is lifted.</summary>
    private IEnumerable<Wait>? guideRoutine;

    protected override Base2dModelInfoScript? Gaze => hairyFaceGirlModelInfoScript;

    public override void Init()
    {
        base.Init();
        Play(Model, ModelRestJiaFa);
    }

    public void StartFaGu(Action? callback) => DragBandOn(ToHairline, faGuObj.Require<SpriteRenderer>().Sprite, () =>
    {
        Play(Model, ModelRestJiaFa);
        faGuObj.IsActive = true;
        callback?.Invoke();
    });

    public void StartJiaJieJia(Action? callback)
    {
        FinishSiJieJiaCallback = callback;
        SiJieJia();
    }

    public void StartTuYaoGao(Action? callback)
    {
        FinishTuYaoGaoCallback = callback;
        Tool.Restart();
        toolObj.LocalPosition = tuYaoGaoToolMovedPosList[0];
        Play(Tool, CaYaoEnter, FinishCaYaoGaoEnterAnimation);
        DelayShow(toolObj);
    }

    public void StartTuLuHuiJiao(Action? callback)
    {
        FinishTuLuHuiJiaoCallback = callback;
        DrawGuide(GelledFace);
        tuLHJObj = HandOff<BrushLuHuiJiaoTemplateController>(AloeTemplate, Owner.Parent, (brush, finish) =>
        {
            (brush.luHuaJiaoObj, brush.luHuaJiaoTxt) = (luHuaJiaoObj, luHuaJiaoTxt);
            brush.Init(finish);
        }, FinishTuLuHuiJiao);
        Gaze?.InitFollowingTool(tuLHJObj.Owner);
    }

    public void StartClipHariyFace01(Action? callback)
    {
        FinishClipHairyFaceCallback = callback;
        luHuaJiaoObj.Destroy();
        Play(Model, guaLian01_enter, ClipHairyFace01);
    }

    public void StartPokeBlain(Action? callback)
    {
        finishPokeBlainCallback = callback;
        TreatPimple(ToPoke, pokeBlainAniName, SoundName.poke_acne, () => finishPokeBlainCallback?.Invoke());
    }

    public void StartSqueezeBlain(Action? callback)
    {
        finishSqueezeBlainCallback = callback;
        TreatPimple(ToSqueeze, jiBlainAniName, SoundName.squeeze_acne, StartJiBlainXueShui);
    }

    public void StartCaGaoYaoBlain(Action? callback)
    {
        finishCaGaoYaBlainCallback = callback;
        TreatPimple(ToMedicate, caYaoGaoBlainAniName, SoundName.medicine, FinishCaYaoGaoAnimation, soundDelay: 0);
    }

    public void StartClipHariyFace02(Action? callback)
    {
        FinishClipHairyFace02Callback = callback;
        luHuaJiaoObj.Destroy();
        Play(Model, guaLian02_enter, () =>
        {
            currentAniIndex = 0;
            ClipHairyFace02();
        });
    }

    public void DelayShow(SceneObject obj) => After(DismissDelay, () => obj.IsActive = true);

    private void SiJieJia()
    {
        var index = currentSiJieJiaAniIndex;
        if (index == SiJieJiaAniNameList.Length)
        {
            FinishSiJieJiaCallback?.Invoke();
            return;
        }

        var pass = new DragPass(SiJieJiaNieZiRest, siJieJiaToolOriginPos, siJieJiaToolMovedPos, jieJiaPosList[index], Reach)
        {
            Settle = fristFramePosList[index],
            RestartsSkeleton = true,
            ResetsDrag = true,
            EyesFollow = true,
        };
        DragToTarget(pass, () =>
        {
            Drag.Unload();
            Model.State.TimeScale = PeelTimeScale;
            PlaySound(SoundName.deadskin, speed: PeelSoundSpeed);
            Play(Model, SiJieJiaAniNameList[index], () =>
            {
                currentSiJieJiaAniIndex++;
                SiJieJia();
            });
        });
        Mark(Markers.RingAt(Owner, jieJiaPosList[index], RingScale));
    }

    private void FinishCaYaoGaoEnterAnimation()
    {
        Tool.Restart();
        Play(Tool, CaYaoGaoRest);
        TuYaoGao();
    }

    private void TuYaoGao()
    {
        var index = currentTuYaoGaoAniIndex;
        if (index == CaYaoGaoAniNameList.Length)
        {
            StartHuiFu();
            return;
        }

        var (at, settles) = (tuYaoGaoToolMovedPosList[index], yaoGaoFristFramePosList[index]);
        var pass = new DragPass(CaYaoGaoRest, at, at, jieJiaPosList[index], Reach)
        {
            Settle = settles,
            SlidesIn = false,
            ResetsDrag = true,
        };
        DragToTarget(pass, () =>
        {
            Drag.Unload();
            Model.State.TimeScale = 1;
            PlaySound(SoundName.medicine);
            if (index < CaYaoGaoAniNameList.Length - 1)
            {
                Play(Model, CaYaoGaoAniNameList[index]);
                StartRoutine(DelaySetTool());
            }
            else
            {
                Play(Model, CaYaoGaoAniNameList[index], () =>
                {
                    currentTuYaoGaoAniIndex++;
                    TuYaoGao();
                });
            }
        });
        Mark(Markers.RingAt(Owner, jieJiaPosList[index], RingScale));
    }

    /// <summary>Shows the first smear a moment, then runs it to its end while the tube already waits at the second spot.</summary>
    private IEnumerable<Wait> DelaySetTool()
    {
        yield return Wait.Seconds(FirstSmearSeconds);
        Model.State.TimeScale = FastForward;
        currentTuYaoGaoAniIndex++;
        TuYaoGao();
        yield return Wait.Seconds(FastForwardSeconds);
        Model.State.TimeScale = 1;
    }

    private void StartHuiFu() => Play(Model, CaYaoWuHua, () => FinishTuYaoGaoCallback?.Invoke());

    private void FinishTuLuHuiJiao()
    {
        tuLHJObj = null;
        dotLiHelper.ClearDottedLineImage();
        FinishTuLuHuiJiaoCallback?.Invoke();
    }

    private void ClipHairyFace01() =>
        Shave(guaLian01PosList, guaLian01FristFramePosList, guaLian01AniNameList, ClipHairyFace01, () =>
        {
            Drag.Reset();
            Drag.Unload();
            FinishClipHairyFaceCallback?.Invoke();
        }, stroke => stroke == 2 ? GuideStep.GuaLianMao02FingerGuide : GuideStep.GuaLianMao01FingerGuide);

    private void ClipHairyFace02() =>
        Shave(guaLian02PosList, guaLian02FristFramePosList, guaLian02AniNameList, ClipHairyFace02, () =>
        {
            Drag.Reset();
            Drag.Unload();
            GuaLian02Out();
        }, _ => GuideStep.GuaLianMao02FingerGuide);

    private void GuaLian02Out() => Play(Model, guaLian02_out, () => FinishClipHairyFace02Callback?.Invoke());

    /// <summary>Sets up the stroke that the pass has come to, or ends the pass.</summary>
    private void Shave(
        Vector3[] points, Vector3[] settles, string[] strokes, Action next, Action ended, Func<int, GuideStep> guide)
    {
        var index = currentAniIndex;
        if (index == strokes.Length)
        {
            ended();
            return;
        }

        isTouchDown = true;
        var pass = new DragPass(guaLianToolRest, caErGoutoolMovedPos, caErGoutoolMovedPos, points[index], Reach)
        {
            Settle = settles[index],
            SlidesIn = false,
            ResetsDrag = true,
            RestartsSkeleton = true,
            EyesFollow = true,
            HeldAfterArrival = true,
            StaysOnArrival = true,
        };
        var drag = Drag;
        DragToTarget(pass, () =>
        {
            HideGuaLianGuide();
            toolObj.IsActive = false;
            Play(Model, strokes[index], () =>
            {
                drag.Unload();
                HideGuaLianGuide();
                SoundMgr.Instance.StopSound();
                currentAniIndex++;
                next();
            });
            if (isTouchDown)
                Resume();
            else
            {
                Model.State.TimeScale = 0;
                ShowGuaLianingGuide();
            }
        });
        drag.SetTouchDownAndTouchUpCallback(Press, Lift);
        Mark(Markers.RingAt(Owner, points[index], RingScale));
        ShowGuaLianGuide(guide(index), points[index]);

        void Press()
        {
            if (!drag.isMovedToTarget)
                return;
            isTouchDown = true;
            Resume();
            StopGuideRoutine();
            HideGuaLianingGuide();
        }

        void Lift()
        {
            if (!drag.isMovedToTarget)
            {
                Markers.Beckon(currentPlane);
                return;
            }
            isTouchDown = false;
            Model.State.TimeScale = 0;
            SoundMgr.Instance.StopSound();
            StopGuideRoutine();
            guideRoutine = DelayShowGuaLianingGuide();
            StartRoutine(guideRoutine);
        }
    }

    private void Resume()
    {
        Model.State.TimeScale = 1;
        SoundMgr.Instance.PlaySound(SoundName.sideface_shave, loop: true);
    }

    private void StopGuideRoutine()
    {
        if (guideRoutine is not null)
            StopRoutine(guideRoutine);
        guideRoutine = null;
    }

    private IEnumerable<Wait> DelayShowGuaLianingGuide()
    {
        yield return Wait.Seconds(ShaveHintDelay);
        guideRoutine = null;
        ShowGuaLianingGuide();
    }

    /// <summary>Points at where the razor goes, as the main camera shows that point.</summary>
    private static void ShowGuaLianGuide(GuideStep step, Vector3 point)
    {
        if (FixFingerGuide.Open() is { } guide && Camera.Main is { } camera)
            guide.UpdateFixFingerGuide(step, camera.WorldToScreen(point).WithZ());
    }

    private static void HideGuaLianGuide() => FixFingerGuide.Dismiss();

    private static void ShowGuaLianingGuide() => FixFingerGuide.Open().UpdateFixFingerGuide(GuideStep.SwipeFingerGuide);

    private static void HideGuaLianingGuide() => FixFingerGuide.Dismiss();

    /// <summary>Takes a fresh tool from her side to the pimple and plays the treatment there.</summary>
    private void TreatPimple(DragPass pass, string treatment, SoundName sound, Action then, float soundDelay = PimpleSoundDelay) =>
        DragToTarget(pass, () =>
        {
            Drag.Unload();
            Play(Model, treatment, then);
            PlaySound(sound, soundDelay);
        }, entered: () => Mark(Markers.RingAt(Owner, blianPos, RingScale)));

    private void StartJiBlainXueShui() =>
        TreatPimple(ToSqueezeAgain, jiBlainXueShiAniName, SoundName.squeeze_acne, () => finishSqueezeBlainCallback?.Invoke());

    private void FinishCaYaoGaoAnimation() => Play(Model, caYaoGaoHuaKaiAniName, () => finishCaGaoYaBlainCallback?.Invoke());
}
