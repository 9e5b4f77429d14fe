/*
 * Fills the level screen's one picker with items of a given kind and passes the player's choice to
 * a callback. The typed loaders only add a title and go through SetSelectData, which hands the
 * list to CommonSelectWidget and then loads it. Once the screen is closed, loading and unloading
 * both do nothing.
 */
using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Game.Treatment.Flow.Views;

public sealed partial class InGameView
{
    /// <summary>
    /// The only typed loader that offers autoSelectFirst. The others leave it false, and randomPosX
    /// and isNaviFree can be set only through SetSelectData itself.
    /// </summary>
    public void loadBaseResData(List<BaseRes> data, Action<BaseRes>? picked, bool autoSelectFirst = false) =>
        SetSelectData("Choose a Data", data, picked, autoSelectFirst);

    public void loadClothData(List<Cloth> data, Action<Cloth>? picked) => SetSelectData("Choose a cloth", data, picked);

    public void loadShoesData(List<Shoes> data, Action<Shoes>? picked) => SetSelectData("Choose a Shoes", data, picked);

    public void loadBagData(List<Bag> data, Action<Bag>? picked) => SetSelectData("Choose a Bag", data, picked);

    public void loadMakeupData(List<Makeup> data, Action<Makeup>? picked) => SetSelectData("Choose a Makeup", data, picked);

    public void loadEyelashData(List<Eyelash> data, Action<Eyelash>? picked) => SetSelectData("Choose a Eyelash", data, picked);

    public void loadLensData(List<Lens> data, Action<Lens>? picked) => SetSelectData("Choose a Lens", data, picked);

    public void loadHairstyleData(List<Hairstyle> data, Action<Hairstyle>? picked) =>
        SetSelectData("Choose a Hairstyle", data, picked);

    public void loadEarringData(List<Earring> data, Action<Earring>? picked) => SetSelectData("Choose a Earring", data, picked);

    public void loadNecklaceData(List<Necklace> data, Action<Necklace>? picked) =>
        SetSelectData("Choose a Necklace", data, picked);

    public void loadSunglassesData(List<Sunglasses> data, Action<Sunglasses>? picked) =>
        SetSelectData("Choose a Sunglasses", data, picked);

    public void loadHeadbandData(List<Headband> data, Action<Headband>? picked) =>
        SetSelectData("Choose a Headband", data, picked);

    public void loadMermaidEarData(List<MermaidEar> data, Action<MermaidEar>? picked) =>
        SetSelectData("Choose a MermaidEar", data, picked);

    public void UnLoadSelectWidget()
    {
        if (!isClosed)
            CommonSelectWidget.UnLoad();
    }

    public void SetSelectData<T>(string title, IReadOnlyList<T>? data, Action<T>? picked,
        bool autoSelectFirst = false, bool randomPosX = false, bool isNaviFree = false) where T : BaseRes
    {
        // Returns before the widget is given the callback, so after Back a level must not count on
        // picked being called.
        if (isClosed)
            return;

        // The widget gets its data first and is loaded second; keep that order. A null list is
        // passed on as it is.
        CommonSelectWidget.SetSelectData(title, data, picked, autoSelectFirst, randomPosX, isNaviFree);
        CommonSelectWidget.Load();
    }
}
