namespace Dearloom.Game.Stage.Parts;

/// <summary>A controller that an outfit part carries, found by the slot that wears it.</summary>
public abstract class DearloomMakeOverPart : Component
{
    public const float FadeSeconds = 0.33f;

    protected static T? WornIn<T>(string slotId) where T : DearloomMakeOverPart =>
        DearloomMakeOverControl.Controller.MakeOverCharacter.GetMakeOverPartControl(slotId) as T;

    /// <summary>Fades a piece out while it moves off by the lift, as a hat is raised from the head or a top drawn up over it.</summary>
    public static void FadeAway(ModelRenderer renderer, Vector3 lift = default)
    {
        renderer.Material.FadeColourTo(0, FadeSeconds).BoundTo(renderer);
        Tweens.To(() => renderer.Lift, to => renderer.Lift = to, lift, FadeSeconds).Eased(Ease.OutQuad).BoundTo(renderer);
    }
}
