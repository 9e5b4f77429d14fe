using Dearloom.Game.Treatment.Features;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Game.Treatment.Model2D;

// Putting the band on, and changing from one of the character's own hairstyles to another.
public partial class Base2dModelInfoScript
{
    /// <summary>Marks a hairstyle as loose; the same name without it is that hair held back.</summary>
    private const string LooseHairMark = "sy";

    private const int HeldBandOrder = 220;
    private const float BandReach = 0.6f;
    private const float NewHairSeconds = 0.7f, OldHairDelay = 0.5f, OldHairSeconds = 0.5f;

    // The band's picture is the whole canvas, so the band itself lies far above its pivot.
    private static readonly Vector3 BandCentre = new(0, 4.21f, 0);
    private static readonly Vector3 BandOrigin = new(5, -4, 0), BandWorking = new(0.5f, -4, 0);
    private static readonly Vector3 BandWorn = new(-0.01f, -0.015f, 0);

    public void StartHairBand(BaseRes? res, SceneObject obj, Action? callback)
    {
        DestroyAll(hairBandObj);
        var band = hairBandObj = AddLayer(obj, res?.Name ?? hairBandName, m_SvgHelper.bgRect).Sorted(HeldBandOrder);
        var tool = band.Add(new ToolDragScript { ToolCenterPos = BandCentre });
        tool.EnterFor(BandWorn, BandReach, BandOrigin, BandWorking, arrived: null, snapping: () =>
        {
            band.Sorted(OverHairOrder);
            SoundMgr.Instance.PlaySound(SoundName.headband);
            ClearOutlines();
            FadeToHairstyle(currentHairstyleName.Replace(LooseHairMark, ""), callback);
        });
        InitFollowingTool(band);
        ReturnWhenMissed(tool);
        CreateHairBandXuXian();
    }

    /// <summary>Takes the salon's band off before the after picture, and lets her hair down again if it was held back.</summary>
    public void TakeOffHeadband(Action? callback)
    {
        if (hairBandObj is not { IsActive: true } band)
        {
            callback?.Invoke();
            return;
        }

        // Her hair falls loose as the band comes off: a fade would show both hairstyles over each other for a while.
        ShowAll(false, band);
        SoundMgr.Instance.PlaySound(SoundName.headband);
        var loose = currentHairstyleName.StartsWith(LooseHairMark) ? currentHairstyleName : LooseHairMark + currentHairstyleName;
        FadeToHairstyle(loose, callback, atOnce: true);
    }

    public void CreateHairBandXuXian() => OutlineBox(left: -1.55f, top: 4.9f, right: 1.55f, bottom: 2.87f);

    public void HideHairstyleAndFaGu() => ShowAll(false, hairstyleObj, hairBandObj);

    /// <summary>Cross-fades to a layer that starts transparent.</summary>
    public IEnumerable<Wait> ExchangeImage(SceneObject oldLayer, SceneObject newLayer, Action? callback)
    {
        StartRoutine(ShowObjRoutine(newLayer.Quad.Material, NewHairSeconds, null));
        yield return Wait.Seconds(OldHairDelay);
        yield return Wait.For(DismissObjRoutine(oldLayer.Quad.Material, OldHairSeconds, callback));
    }

    /// <summary>Without such a picture she keeps the hair that she has, and the step still ends.</summary>
    private void FadeToHairstyle(string imgName, Action? callback, bool atOnce = false)
    {
        if (LoadImage(imgName) is not { } texture)
        {
            Log.Error($"{ModelName} has no hairstyle called {imgName}.");
            callback?.Invoke();
            return;
        }

        var old = hairstyleObj!;
        var fresh = AddLayer(m_OriginPicObj, imgName, m_SvgHelper.bgRect, texture, isTransparent: !atOnce)
            .Sorted(old.Quad.SortingOrder);
        var exchanged = () =>
        {
            old.Destroy();
            hairstyleObj = fresh;
            callback?.Invoke();
        };
        if (atOnce)
            exchanged();
        else
            StartRoutine(ExchangeImage(old, fresh, exchanged));
    }
}
