namespace Dearloom.Game.Stage.Parts;

/// <summary>Hair with something caught in it that can fade away.</summary>
public sealed class DearloomMakeOverHair : DearloomMakeOverPart
{
    public required ModelRenderer LeavesSMR { get; set; }

    public static DearloomMakeOverHair? GetHair() => WornIn<DearloomMakeOverHair>(SlotIds.Hair);

    public void DoFadeSth() => FadeAway(LeavesSMR);
}
