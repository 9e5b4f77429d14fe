namespace Dearloom.Game.Stage.Parts;

/// <summary>Glasses that can fade off the face.</summary>
public sealed class DearloomMakeOverGlass : DearloomMakeOverPart
{
    public required ModelRenderer GlassSMR { get; set; }

    public static DearloomMakeOverGlass? GetGlasses() => WornIn<DearloomMakeOverGlass>(SlotIds.Glasses);

    /// <summary>Lifted off the nose while they fade.</summary>
    public void DoFadeGlasses() => FadeAway(GlassSMR, new(0, 0.05f, 0));
}
