/*
 * Makes the layers for a character's hair, hair band, ears, removed sunglasses, clothes and shoes.
 * Names set by the current level replace the defaults and are stored in the public fields; null or
 * empty ones leave the fields alone. Hair and accessories fill the layout's background or face
 * rect, while garments need a place of their own and get no layer without one.
 */
using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Game.Treatment.Model2D;

// The hair and the outfit that a character starts in.
public partial class Base2dModelInfoScript
{
    /// <summary>
    /// Clothes lie under the hair, the band and ears over it, and the sunglasses over them all.
    /// </summary>
    public const int ClothesOrder = 149, HairOrder = 151, OverHairOrder = 152, SunglassesOrder = 220;

    private const string hairBandName = "fg01.png", mermaidEarName = "syed01.png", removedSunglassesName = "mj.png";

    public string originHairstyleName = "syfx01.png";
    /// <summary>
    /// Parts from originHairstyleName when the hair is held back: only this one loses the
    /// loose-hair mark.
    /// </summary>
    public string currentHairstyleName = "syfx01.png";
    /// <summary>
    /// The numbers are the place in canvas pixels, as x1, x2, y1, y2: GetRectWithName reads a rect
    /// at (847, 1590), 1291 wide and 1409 high.
    /// </summary>
    public string ModelYfName = "yf01_847_2138_1590_2999.png";
    public string? ModelShoesName;

    public SceneObject? hairstyleObj, hairBandObj, earObj, removedSunglassesObj, yfObj, shoesObj;

    /// <param name="heldBack">Whether she comes with her hair already held back under a band, which her skeleton put on.</param>
    public void CreateHairstyleImage(SceneObject obj, bool isHidden, bool heldBack = false)
    {
        if (CurrentLevel.originHairstyle is { Length: > 0 } hairstyle)
            originHairstyleName = currentHairstyleName = hairstyle;
        if (heldBack)
            currentHairstyleName = currentHairstyleName.Replace(LooseHairMark, "");
        // Hidden hair is both transparent and not shown, so revealing it takes both a switch and a
        // fade. The band below is only switched off.
        hairstyleObj = AddLayer(obj, currentHairstyleName, m_SvgHelper.bgRect, isTransparent: isHidden).Sorted(HairOrder)
            .Shown(!isHidden);
    }

    public void CreateHairBandImage(SceneObject obj, bool isHidden) =>
        hairBandObj = AddLayer(obj, hairBandName, m_SvgHelper.bgRect).Sorted(OverHairOrder).Shown(!isHidden);

    public void CreateMermaidEarImage(SceneObject obj) =>
        earObj = AddLayer(obj, mermaidEarName, m_SvgHelper.bgRect).Sorted(OverHairOrder);

    /// <summary>A client whose eyes lie higher than everyone else's has a pair of her own.</summary>
    public void CreateRemoveSunglasses(SceneObject obj)
    {
        // The file name is the same either way; only the folder differs.
        var texture = LoadImage(removedSunglassesName, Profile.OwnsRemovedSunglasses ? ModelName : AllModelUseName);
        removedSunglassesObj = AddLayer(obj, removedSunglassesName, FaceRect, texture).Sorted(SunglassesOrder);
    }

    public void CreateYfImage(SceneObject obj, bool isShow)
    {
        if (CurrentLevel.originCloth is { Length: > 0 } clothes)
            ModelYfName = clothes;
        // With a whole body the picture spans all of it, and the name's numbers are ignored. A
        // character without one yields null, and so no clothes layer. Otherwise a name without
        // numbers gives a single-pixel rect.
        var rect = CurrentLevel.useWholeBody ? WholeBodyRect() : GetRectWithName(ModelYfName);
        yfObj = AddGarment(obj, "Cloth", ModelYfName, rect)?.Shown(isShow);
    }

    public void CreateShoesImage(SceneObject obj, bool isShow)
    {
        if (CurrentLevel.originShoes is not { Length: > 0 } shoes)
            return;
        // Stored even when no layer follows: shoes are drawn only in a level that uses the whole
        // body.
        ModelShoesName = shoes;
        if (CurrentLevel.useWholeBody)
            shoesObj = AddGarment(obj, "Shoes", shoes, WholeBodyRect())?.Shown(isShow);
    }

    protected void CreateHairAndClothes()
    {
        CreateHairstyleImage(m_OriginPicObj, isHidden: false);
        CreateYfImage(m_OriginPicObj, isShow: true);
    }

    /// <summary>Garments come from the package, where all characters share them.</summary>
    private SceneObject? AddGarment(SceneObject obj, string folder, string imgName, Rect? place) => place is { } rect
        ? AddLayer(obj, imgName, rect, ResManager.Load<Texture>($"Sprites/{folder}/{imgName}")).Sorted(ClothesOrder)
        : null;
}
