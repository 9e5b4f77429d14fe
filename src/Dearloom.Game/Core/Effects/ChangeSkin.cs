namespace Dearloom.Game.Core.Effects;

/// <summary>Shows a loaded texture in one slot of one skeleton. Other skeletons of the same rig keep their pictures.</summary>
public sealed class ChangeSkin : SingletonComponent<ChangeSkin>
{
    /// <summary>Gives the slot's new material; null, with nothing changed, if slot, texture or picture is missing.</summary>
    /// <param name="originAttachment">What a slot that shows nothing is given first.</param>
    public Material? ChangeSlotTextureByTexture(
        SkeletonSlot? slot, PartPicture? originAttachment, Texture? newTxt, Colour newColor)
    {
        if (slot is null || newTxt is null)
            return null;
        if (originAttachment is not null)
            slot.Picture ??= originAttachment;
        if (slot.Picture is not { } picture)
            return null;

        Log.Info(picture.IsMesh ? "MeshAttachment" : "RegionAttachment");
        return slot.Retexture(newTxt, newColor);
    }

    public Material? ChangeSlotTextureByTexture(SkeletonSlot? slot, Texture? newTxt, Colour newColor) =>
        ChangeSlotTextureByTexture(slot, null, newTxt, newColor);

    public Material? ChangeSlotTextureByTexture(SkeletonSlot? slot, PartPicture? originAttachment, Texture? newTxt) =>
        ChangeSlotTextureByTexture(slot, originAttachment, newTxt, Colour.White);

    public Sprite CreateRegion(Texture texture) => new(texture);

    /// <summary>Null unless the slot shows a flat picture.</summary>
    public Material? CreateRegionAttachmentByTexture(SkeletonSlot? slot, Texture? newTxt) =>
        Retexture(slot, newTxt, isMesh: false);

    /// <summary>Null unless the slot shows a picture that bends or warps.</summary>
    public Material? CreateMeshAttachmentByTexture(SkeletonSlot? slot, Texture? texture) =>
        Retexture(slot, texture, isMesh: true);

    private static Material? Retexture(SkeletonSlot? slot, Texture? texture, bool isMesh) =>
        texture is not null && slot?.Picture?.IsMesh == isMesh ? slot.Retexture(texture) : null;
}
