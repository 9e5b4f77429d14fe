using Dearloom.Game.Treatment.Features.Rubbing;
using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Game.Treatment.Features.Grooming;

/// <summary>A foaming bath ball spreads lather over the head and the body, which are judged together.</summary>
public sealed class VagrantWipeBodyController : Feature
{
    public const string TemplateName = "VagrantWipeBody";

    /// <summary>The shares of the head and of the body that must be lathered.</summary>
    public const float HeadLathered = 0.95f, BodyLathered = 0.85f;

    private const float SlideSeconds = 0.5f;

    public static readonly Vector3 originPos = new(7, 0.7f, 0), movedPos = new(2.78f, 0.7f, 0);

    /// <summary>The lather layers, paintable and counted.</summary>
    public required SceneObject headPaoPaoObj, bodyPaoPaoObj;

    /// <summary>The ball: a drag tool whose first child paints the lather.</summary>
    public required SceneObject bathBallObj;

    public Action? FinishBathBallBubbleCallback;

    public PaintLayer headPaintableTexture => headPaoPaoObj.Require<PaintLayer>();

    public AlphaCoverage headChannelCounter => headPaoPaoObj.Require<AlphaCoverage>();

    public PaintLayer bodyPaintableTexture => bodyPaoPaoObj.Require<PaintLayer>();

    public AlphaCoverage bodyChannelCounter => bodyPaoPaoObj.Require<AlphaCoverage>();

    public DragScript dragScript => bathBallObj.Require<DragScript>();

    public void Init(Action? finished)
    {
        FinishBathBallBubbleCallback = finished;
        CallWhenFinished(finished);
        foreach (var layer in new[] { headPaintableTexture, bodyPaintableTexture })
            layer.StartEmpty();
        bathBallObj.LocalPosition = originPos;
        Glide(bathBallObj, movedPos, SlideSeconds, Lather);
    }

    /// <summary>Never registered: the ball plays no animation that it waits for.</summary>
    public void AfterComplete(SkeletonTrack track) { }

    private void Lather()
    {
        bathBallObj.Children[0].IsActive = true;
        dragScript.Init();
        PaintLayer[] lather = [headPaintableTexture, bodyPaintableTexture];
        foreach (var layer in lather)
            layer.RubOn();
        new RubPass(dragScript, RubGoal.Above(headChannelCounter, HeadLathered), RubGoal.Above(bodyChannelCounter, BodyLathered))
        {
            Layers = lather,
            Sound = SoundName.foam,
            Completed = () => Glide(bathBallObj, originPos, SlideSeconds, Finish),
        }.Begin();
    }
}
