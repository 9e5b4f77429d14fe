using Dearloom.Game.Treatment.Features.Rubbing;
using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Game.Treatment.Features.Wiping;

/// <summary>Wiping something off with cotton that soils as it works, while the caller outlines the spot.</summary>
public abstract class WipeFeature : Feature
{
    public required SceneObject paintObj;
    public Vector3 originPos;
    public Vector3 movedPos;

    private Action? ShowSkXuXianCallback;
    private Action? HideXuXianCallback;

    protected virtual ToolDragScript Tool => Owner.Require<ToolDragScript>();

    protected virtual float ExitSeconds => 0.5f;

    public void Init(Action? finished, Action? showOutline, Action? hideOutline)
    {
        CallWhenFinished(finished);
        (ShowSkXuXianCallback, HideXuXianCallback) = (showOutline, hideOutline);
        Prepare();
        BringIn();
    }

    public virtual void StartCaShangKou() => Tool.EnterFreely(originPos, movedPos, BeginWiping);

    /// <summary>Soils the cotton to match the counter's ratio.</summary>
    public abstract void UpdateChangeRatio(float ratio);

    /// <summary>Makes the layers paintable.</summary>
    protected abstract void Prepare();

    protected virtual void BringIn() => StartCaShangKou();

    /// <summary>Sets what the brush paints once the tool is in, and says when it is done and which layers it works on.</summary>
    protected abstract (RubGoal Goal, PaintLayer[] Layers) LoadBrush();

    protected void BeginWiping()
    {
        ShowSkXuXianCallback?.Invoke();
        paintObj.IsActive = true;
        var (goal, layers) = LoadBrush();

        // Another layer that waits its turn on the same spot must not be wiped along with these.
        paintObj.Require<PaintBrush>().Targets = [.. layers.Select(layer => layer.Owner)];
        new RubPass(Tool, goal) { Layers = layers, Sound = SoundName.towel_wipe, Follow = UpdateChangeRatio, Completed = Leave }
            .Begin();
    }

    protected virtual void Leave()
    {
        HideXuXianCallback?.Invoke();
        Glide(Owner, originPos, ExitSeconds, Finish);
    }
}
