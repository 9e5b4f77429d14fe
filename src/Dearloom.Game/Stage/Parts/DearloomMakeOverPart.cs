namespace Dearloom.Game.Stage.Parts;

/// <summary>A controller that an outfit part carries, found by the slot that wears it.</summary>
public abstract class DearloomMakeOverPart : Component
{
    public const float FadeSeconds = 0.33f;

    protected static T? WornIn<T>(string slotId) where T : DearloomMakeOverPart =>
        DearloomMakeOverControl.Controller.MakeOverCharacter.GetMakeOverPartControl(slotId) as T;

    protected static void FadeAway(ModelRenderer renderer) => renderer.Material.FadeColourTo(0, FadeSeconds).BoundTo(renderer);
}
