namespace Dearloom.Game.Stage.Parts;

/// <summary>A hat that can fade off the head.</summary>
public sealed class DearloomMakeOverHat : DearloomMakeOverPart
{
    public required ModelRenderer GlassSMR { get; set; }

    public static DearloomMakeOverHat? GetHat() => WornIn<DearloomMakeOverHat>(SlotIds.Hat);

    public void DoFadeHat() => FadeAway(GlassSMR);
}
