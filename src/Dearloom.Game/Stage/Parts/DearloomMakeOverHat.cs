namespace Dearloom.Game.Stage.Parts;

/// <summary>A hat that can fade off the head.</summary>
public sealed class DearloomMakeOverHat : DearloomMakeOverPart
{
    public required ModelRenderer GlassSMR { get; set; }

    public static DearloomMakeOverHat? GetHat() => WornIn<DearloomMakeOverHat>(SlotIds.Hat);

    /// <summary>Raised off the head, as a hand would lift it, while it fades.</summary>
    public void DoFadeHat() => FadeAway(GlassSMR, new(0, 0.24f, 0));
}
