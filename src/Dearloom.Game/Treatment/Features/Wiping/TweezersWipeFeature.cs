using Dearloom.Game.Treatment.Features.Rubbing;
using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Game.Treatment.Features.Wiping;

/// <summary>A cotton ball in tweezers that soaks up blood. The root slides; the tweezers are dragged within it.</summary>
public abstract class TweezersWipeFeature : WipeFeature
{
    public required SceneObject nieZiObj;

    /// <summary>The cotton, and the blood on it.</summary>
    public required SpriteRenderer nieZi_02Renderer, nieZi_03Renderer;

    public Vector3 nieZiOriginPos;

    protected TweezersWipeFeature() => (originPos, movedPos) = (new(3, 0.13f, 0), new(0.83f, 0.13f, 0));

    protected override ToolDragScript Tool => nieZiObj.Require<ToolDragScript>();

    public override void StartCaShangKou() => Tool.EnterFreely(nieZiOriginPos, nieZiOriginPos, BeginWiping, slides: false);

    protected override void BringIn()
    {
        nieZi_02Renderer.Colour = Colour.White;
        Owner.LocalPosition = originPos;
        Glide(Owner, movedPos, ExitSeconds, StartCaShangKou);
    }

    protected override void Leave()
    {
        // The root's way out only clears the screen for tweezers that have not been dragged to the far side of it.
        Glide(nieZiObj, nieZiObj.LocalPosition with { X = nieZiOriginPos.X }, ExitSeconds, null);
        base.Leave();
    }

    protected void Soil(float share) => nieZi_03Renderer.Colour = Colour.White.WithAlpha(share);
}
