/*
 * Puts the parts of a look on an avatar and keeps track of them by slot id. Init must supply the
 * avatar before LoadCharacter, which strips the slots and sends each worn entry through MakeOver.
 * That either paints the head or goes by ChangePart to AttachPart, where FindItem chooses the
 * catalogue row. AttachedPartIds holds the handles needed to take parts off again, and
 * ItemControllers the controllers of those parts that have one.
 */
using Dearloom.Game.Stage.Parts;
using Dearloom.Game.Story.Chapters;
using Dearloom.Game.Story.Characters;

namespace Dearloom.Game.Stage;

/// <summary>Dresses an avatar: one part or face texture for each slot of a look.</summary>
public sealed class DearloomCharacter
{
    /// <summary>
    /// Slot id to the handle that Attach returned. Losing a handle would leave its part on the
    /// avatar with no way to detach it.
    /// </summary>
    private readonly Dictionary<string, int> AttachedPartIds = [];
    private readonly Dictionary<string, DearloomMakeOverPart> ItemControllers = [];
    private Figure CharacterAvatar = null!;
    private int CharacterLayer;

    public DearloomMakeOverHead? Head { get; private set; }

    /// <summary>The state that was last loaded.</summary>
    public CharacterState CharacterState { get; private set; } = new();

    private CharacterData Catalogue => CharacterState.CharacterData;
    private Animator Animator => CharacterAvatar.Owner.Require<Animator>();

    public void Init(Figure avatar, int layer) => (CharacterAvatar, CharacterLayer) = (avatar, layer);

    /// <summary>Replaces every part, the head too, so that the face is painted afresh from the worn list.</summary>
    public void LoadCharacter(CharacterState state)
    {
        // Set before the rest, because Catalogue reads through it and the entries must be looked
        // up in the new character's data.
        CharacterState = state;
        // Copied to a list, since RemovePart takes keys out of the dictionary being walked.
        foreach (var slotId in AttachedPartIds.Keys.ToList())
            RemovePart(slotId);
        foreach (var entry in state.CurrentMakeOver.Items.Where(entry => !string.IsNullOrEmpty(entry.MakeOverId)))
            MakeOver(entry);
        // Left until the whole list is on, so the hair goes whichever of the two slots came first.
        HandleWashHair();
    }

    public void MakeOver(MakeOverItem entry)
    {
        if (Catalogue.GetDressUpData(entry.MakeOverId) is { IsFaceTexture: true })
            MakeOverFace(entry, Catalogue);
        else
            ChangePart(entry);
        // Read after the change, because ChangePart has dropped the old head's controller.
        if (entry.MakeOverId == SlotIds.Head)
            Head = WornHead();
    }

    public void MakeOverFace(MakeOverItem entry, CharacterData characterData)
    {
        // Looks the head up again if the remembered one is gone. With no head worn, nothing is
        // painted and nothing logged.
        Head = Head.OrNull() ?? WornHead();
        Head?.MakeOverFace(entry, characterData);
    }

    public void ChangePart(MakeOverItem entry)
    {
        // AttachPart would overwrite the old handle, so the slot is emptied first. An empty ItemId
        // therefore leaves it bare, as does an item that cannot be found.
        RemovePart(entry.MakeOverId);
        if (!string.IsNullOrEmpty(entry.ItemId))
            AttachPart(entry);
    }

    /// <summary>Puts a part on without taking off what its slot wore.</summary>
    public void AttachPart(MakeOverItem entry)
    {
        if (FindItem(entry) is not { } item)
            return;
        if (item.AssetId == "")
        {
            Log.Info($"No asset id for {entry.MakeOverId} - {entry.ItemId}");
            return;
        }
        if (ChapterAssetsProvider.Instance.GetMakeOverItemPart(Catalogue.CharacterId, item.AssetId) is not { } part)
            return;

        SetCharacterLayer(part.Root);
        Log.Info($" makeoveritem info {entry.MakeOverId} {entry.ItemId}");
        Log.Info($" itemData info {item.MakeOverId} {item.ItemId}");
        // Filed under the row's slot id, not the entry's, so that is the id RemovePart and HasPart
        // need.
        AttachedPartIds[item.MakeOverId] = CharacterAvatar.Attach(part, worn =>
        {
            if (worn.Get<DearloomMakeOverPart>() is { } controller)
                ItemControllers[item.MakeOverId] = controller;
        });
    }

    public void RemovePart(string slotId)
    {
        // A slot that wears nothing has no handle, so removing it again does no harm.
        if (AttachedPartIds.Remove(slotId, out var handle))
            CharacterAvatar.Detach(handle);
        ItemControllers.Remove(slotId);
    }

    public bool HasPart(string slotId) => AttachedPartIds.ContainsKey(slotId);

    /// <summary>What the slot wears now; null for nothing.</summary>
    public SceneObject? WornPart(string slotId) =>
        AttachedPartIds.TryGetValue(slotId, out var handle) ? CharacterAvatar.Worn(handle) : null;

    /// <summary>
    /// Null for a bare slot and also for a worn part that carries no controller.
    /// </summary>
    public DearloomMakeOverPart? GetMakeOverPartControl(string slotId) => ItemControllers.GetValueOrDefault(slotId);

    /// <summary>Hair that is being washed takes the place of the hair.</summary>
    public void HandleWashHair()
    {
        if (HasPart(SlotIds.WashHair))
            RemovePart(SlotIds.Hair);
    }

    public void SetCharacterLayer(SceneObject root)
    {
        // Inactive children are included, so a piece switched on later is already on the
        // character's layer.
        foreach (var drawable in root.GetAllInChildren<Drawable>(includeInactive: true))
            drawable.Owner.Layer = CharacterLayer;
    }

    public void ResetAnimationState() =>
        Animator.Play(CharacterState.CurrentCharacterIdle == CharacterIdle.diffident ? "idle_diffident" : "idle_01");

    public void PlayRevealCharacterShowAni() => Animator.Fire("show_2");

    private DearloomMakeOverHead? WornHead() => GetMakeOverPartControl(SlotIds.Head) as DearloomMakeOverHead;

    /// <summary>The entry's row, or else the row of what the slot wears at the start of the chapter.</summary>
    private MakeOverItemData? FindItem(MakeOverItem entry)
    {
        if (Catalogue.GetDressUpData(entry.MakeOverId) is not { } slot)
        {
            Log.Error($"AttachPart cannot find makeover data {entry.MakeOverId}");
            return null;
        }
        if (slot.GetMakeOverItemData(entry.ItemId) is { } item)
            return item;

        // Reached when the slot is known but the item is not. If the starting look's item has no
        // row either, the result is null and AttachPart adds nothing.
        var defaultId = CharacterState.GetDefaultState().CurrentMakeOver.GetMakeOverItemId(entry.MakeOverId);
        Log.Error($"AttachPart cannot find makeover item {entry.ItemId}, will try default {defaultId}");
        var fallback = slot.GetMakeOverItemData(defaultId);
        if (fallback is null)
            Log.Error($"AttachPart cannot attach part {entry.MakeOverId} - {entry.ItemId}");
        return fallback;
    }
}
