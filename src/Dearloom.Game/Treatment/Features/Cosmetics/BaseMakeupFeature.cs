using Dearloom.Game.Treatment.Clients;
using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Game.Treatment.Features.Cosmetics;

/// <summary>A base that is first dotted onto the face and then spread, in the shade that suits the character.</summary>
public abstract class BaseMakeupFeature : AnimatedFeature
{
    /// <summary>The shapes that a blob may have, in each shade.</summary>
    public required Sprite[] blobPictures, deepBlobPictures;

    /// <summary>What the dispenser's slots show in the deep shade.</summary>
    public required (string Slot, Texture Picture)[] deepSlots;

    public required SceneObject paintObj;

    private const int BlobOrder = 140;

    protected List<SceneObject> Blobs { get; } = [];

    private static bool IsDeep => ClientProfile.Current.DeepSkin;

    protected void Prepare(Action? finished)
    {
        CallWhenFinished(finished);
        if (!IsDeep)
            return;
        foreach (var (slot, picture) in deepSlots)
            ChangeSkin.Instance.ChangeSlotTextureByTexture(skeleton.Slot(slot), picture, Colour.White);
    }

    protected void AddBlob(Vector3 point) => Blobs.Add(new SceneObject("Blob", Owner) { LocalPosition = point }
        .With(new SpriteRenderer { Sprite = Dice.Pick(IsDeep ? deepBlobPictures : blobPictures), SortingOrder = BlobOrder }));
}
