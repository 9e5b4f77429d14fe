using System.Collections.Frozen;
using Dearloom.Game.Story.Chapters;
using Dearloom.Game.Story.Characters;

namespace Dearloom.Game.Stage.Parts;

/// <summary>The head: the paint on its face, and the tools and sparkles that are played in front of it.</summary>
public sealed partial class DearloomMakeOverHead : DearloomMakeOverPart
{
    private const string Albedo = "_Albedo";
    private const string BlendAlbedo = "_BlendAlbedo";
    private const string AlbedoBlendFactor = "_AlbedoBlendFactor";
    private const string AreaBlendFactor = "_AreaBlendFactor";
    private const string DirtBlendFactor = "_DirtBlendFactor";
    private const float WholeFaceSeconds = 0.36f;

    private static readonly FrozenDictionary<string, string[]> InFaceAndIdName = new Dictionary<string, string[]>
    {
        [SlotIds.Lipstick] = ["_AreaA"],
        [SlotIds.Blush] = ["_AreaB"],
        [SlotIds.Eyeshadow] = ["_AreaR", "_AreaG"],
    }.ToFrozenDictionary();

    public required ModelRenderer Face { get; set; }
    public required ModelRenderer Eyebow { get; set; }

    private Material Paint => Face.Material;

    public void MakeOverFace(MakeOverItem entry, CharacterData characterData)
    {
        if (characterData.GetDressUpData(entry.MakeOverId)?.GetMakeOverItemData(entry.ItemId) is not { } item)
            return;

        var texture = ChapterAssetsProvider.Instance.GetMakeOverItemTexure(characterData.CharacterId, item.AssetId);
        if (InFaceAndIdName.TryGetValue(entry.MakeOverId, out var areas))
        {
            PaintAreas(areas, texture);
        }
        else if (entry.MakeOverId == SlotIds.WashFace)
        {
            Paint.Set(DirtBlendFactor, 0);
        }
        else
        {
            Paint.Set(Albedo, Paint.GetTexture(BlendAlbedo)).Set(BlendAlbedo, texture).Set(AlbedoBlendFactor, 1);
            PaintAreas(InFaceAndIdName.Values.SelectMany(inputs => inputs), texture);
        }
    }

    public void AppearAllAni() => Paint.Set(AlbedoBlendFactor, 0).ChangeTo(AlbedoBlendFactor, 1, WholeFaceSeconds).BoundTo(this);

    public void AppearBlusherAni() => AppearArea(new(1, 1, 0, 1), seconds: 0.3f, delay: 1.3f);

    public void AppearEyeshadowAni() => AppearArea(new(0, 0, 1, 1), seconds: 0.73f, delay: 0);

    public void AppearLipAni() => AppearArea(new(1, 1, 1, 0), seconds: 0.27f, delay: 0.86f);

    private void WashOffDirt() => Paint.Set(DirtBlendFactor, 1).ChangeTo(DirtBlendFactor, 0, WholeFaceSeconds).BoundTo(this);

    private void AppearArea(Vector4 from, float seconds, float delay) =>
        Paint.Set(AreaBlendFactor, from).ChangeTo(AreaBlendFactor, Vector4.One, seconds).Delayed(delay).BoundTo(this);

    private void PaintAreas(IEnumerable<string> areas, Texture? texture)
    {
        foreach (var area in areas)
            Paint.Set(area, texture);
    }
}
