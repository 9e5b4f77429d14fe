/*
 * Changes what the character wears, one piece at a time, and lets her hair down again at a tap.
 * The Exchange methods for clothes, shoes, bag, hair, necklace, sunglasses and earrings choose a
 * folder, a place and a drawing order, and Wear then swaps the layer held in the matching field.
 * Their callbacks run at once, whether or not a piece was changed. Earrings also depend on the
 * current hairstyle's name, so the hair has to be settled before them.
 */
using Dearloom.Game.Treatment.Features.Touching;
using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Game.Treatment.Model2D;

// Letting the hair down again, and changing one piece of the outfit for another.
public partial class Base2dModelInfoScript
{
    private const int NecklaceOrder = 150;
    private const float CrownReach = 0.7f;

    private static readonly Vector3 Crown = new(0, 3.95f, 0);

    public SceneObject? bagObj, LeftEarringObj, RightEarringObj, NecklaceObj, SunglassesObj;

    /// <summary>
    /// Waits for a tap within 0.7 of the crown. The band is only hidden, and the callback is left
    /// to the fade, which calls it when the old hair is gone.
    /// </summary>
    public void ResetHairstyle(Action? callback) => TapSpot.Await(Owner.Parent, Crown, CrownReach, () =>
    {
        ShowAll(false, hairBandObj);
        HideFingerGuide();
        SoundMgr.Instance.PlaySound(SoundName.push_button);
        FadeToHairstyle(originHairstyleName, callback);
    });

    public void ExchangeCloth(string folder, SceneObject obj, string imgName, Action? callback)
    {
        // A level that uses the whole body places clothes on the full figure, and others look up
        // the rect that belongs to the picture's name.
        Wear(ref yfObj, folder, obj, imgName, CurrentLevel.useWholeBody ? WholeBodyRect() : GetRectWithName(imgName));
        callback?.Invoke();
    }

    public void ExchangeShoes(string folder, SceneObject obj, string imgName, Action? callback)
    {
        Wear(ref shoesObj, folder, obj, imgName, WholeBodyRect());
        callback?.Invoke();
    }

    public void ExchangeBag(string folder, SceneObject obj, string imgName, Action? callback)
    {
        Wear(ref bagObj, folder, obj, imgName, WholeBodyRect());
        callback?.Invoke();
    }

    public void ExchangeHairstyle(SceneObject obj, string imgName, Action? callback)
    {
        ShowAll(false, hairBandObj);
        // Stored for ExchangeEarring, which reads the bare sides from this name.
        currentHairstyleName = imgName;
        Wear(ref hairstyleObj, GameConfig.Paths.Hairstyle, obj, imgName, GetRectWithName(imgName), HairOrder);
        callback?.Invoke();
    }

    /// <summary>A hairstyle's name says which of the ears it leaves bare.</summary>
    public void ExchangeEarring(SceneObject obj, Earring pair, Action? callback)
    {
        Hang(ref LeftEarringObj, "left", pair.leftEarringName);
        Hang(ref RightEarringObj, "right", pair.rightEarringName);
        callback?.Invoke();

        void Hang(ref SceneObject? earring, string side, string imgName)
        {
            // A name containing "left" but not "right" puts on the left earring and hides the
            // right one. The hidden layer stays in its field, so a later Wear can destroy it.
            if (currentHairstyleName.Contains(side))
                Wear(ref earring, GameConfig.Paths.Earring, obj, imgName, GetRectWithName(imgName), OverHairOrder);
            else
                ShowAll(false, earring);
        }
    }

    public void ExchangeNecklace(SceneObject obj, string imgName, Action? callback)
    {
        Wear(ref NecklaceObj, GameConfig.Paths.Necklace, obj, imgName, GetRectWithName(imgName), NecklaceOrder);
        callback?.Invoke();
    }

    public void ExchangeSunglasses(SceneObject obj, string imgName, Action? callback)
    {
        Wear(ref SunglassesObj, GameConfig.Paths.Sunglasses, obj, imgName, GetRectWithName(imgName), SunglassesOrder);
        callback?.Invoke();
    }

    public void ExchangeMermaidEarImage(string imgName)
    {
        DestroyAll(earObj);
        earObj = AddLayer(m_OriginPicObj, imgName, m_SvgHelper.bgRect).Sorted(OverHairOrder);
    }

    /// <summary>What has no place on this character leaves the old piece on.</summary>
    private void Wear(
        ref SceneObject? worn, string folder, SceneObject obj, string imgName, Rect? place, int order = ClothesOrder)
    {
        if (place is not { } rect)
            return;
        // The ref parameter writes the new layer back into the caller's field, which would
        // otherwise go on pointing to the destroyed one.
        DestroyAll(worn);
        worn = AddLayer(obj, imgName, rect, Smoothed(ResManager.Load<Texture>(folder + imgName))).Sorted(order);
    }
}
