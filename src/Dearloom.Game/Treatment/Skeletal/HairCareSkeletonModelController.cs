using Dearloom.Game.Treatment.Skeletal.Mechanics;

namespace Dearloom.Game.Treatment.Skeletal;

/// <summary>
/// A client whose hair is washed and dried in the salon's chair: the shower head dragged over her hair wets it, and the
/// dryer blows one side of her head and then the other. Each such client gives only her animations and her points.
/// </summary>
public abstract class HairCareSkeletonModelController : BaseSkeletonModelController
{
    public Action? FlushWaterFinishedCallback;
    public Action? BlowLeftHairFinishedCallback;
    public Action? BlowHairFinishedCallback;

    /// <summary>What hears the finger while the dryer waits on a side, and null between the sides.</summary>
    public SceneObject? tempBlowHairObj;

    /// <summary>Her shower head and the wetting of her hair.</summary>
    protected abstract WettingPass Wetting { get; }

    /// <summary>The dryer's two sides on her.</summary>
    protected abstract BlowDrying Drying { get; }

    /// <summary>The shower head is dragged onto her hair, which is wetted; then the callback.</summary>
    public void StartWashHairForFlushWater(Action? callback)
    {
        FlushWaterFinishedCallback = callback;
        var wetting = Wetting;
        DragToTarget(wetting.Shower, () =>
        {
            ShowerArrived();
            Play(Model, wetting.Treatment, FinishedFlushWater);
            PlaySound(SoundName.shower);
        });
    }

    /// <summary>Outlines the part of her hair that the shower head is to be taken to.</summary>
    public void CreateFlushWaterXuXian() => DrawGuide(Wetting.Shower.Guide!);

    /// <summary>Ends the wetting, her hair left wet as long as it lingers.</summary>
    public void FinishedFlushWater()
    {
        HairWetted();
        var wetting = Wetting;
        if (wetting.RestAfter is { } wet)
            Play(Model, wet);
        if (wetting.Lingers > 0)
            After(wetting.Lingers, () => FlushWaterFinishedCallback?.Invoke());
        else
            FlushWaterFinishedCallback?.Invoke();
    }

    /// <summary>Dries her left side; then the first callback, and <see cref="StartBlowRightHair"/> waits for the camera.</summary>
    public void StartBlowHair(Action? blowLeftHairCallback, Action? callback)
    {
        var drying = Drying;
        if (drying.StopsFollowing)
            Gaze?.ClearFollowing();
        (BlowLeftHairFinishedCallback, BlowHairFinishedCallback) = (blowLeftHairCallback, callback);
        HoldLeftSide(drying.Left, drying.Right, FinishedBlowHairLeftOut, FinishedBlowHairRightOut, held => tempBlowHairObj = held);
    }

    public void FinishedBlowHairLeftOut() => BlowLeftHairFinishedCallback?.Invoke();

    public void FinishedBlowHairRightOut() => BlowHairFinishedCallback?.Invoke();

    /// <summary>Dries her right side, and ends with the last callback given to <see cref="StartBlowHair"/>.</summary>
    public void StartBlowRightHair() => HoldRightSide();

    /// <summary>What else the shower's arrival brings about on her, as the wetting begins.</summary>
    protected virtual void ShowerArrived() { }

    /// <summary>What else changes on her once her hair is wet, before her wet pose.</summary>
    protected virtual void HairWetted() { }
}
