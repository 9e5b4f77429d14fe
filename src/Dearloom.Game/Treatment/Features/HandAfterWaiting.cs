namespace Dearloom.Game.Treatment.Features;

/// <summary>Shows a plain prompt's tapping hand once the player has let it wait a while, as a newcomer may not know to tap.</summary>
public sealed class HandAfterWaiting : Component
{
    public const float Seconds = 3;

    public required SceneObject Hand;

    private float waited;

    protected override void OnUpdate()
    {
        if (Hand.IsActive || (waited += Clock.Delta) < Seconds)
            return;
        Hand.IsActive = true;
    }
}
