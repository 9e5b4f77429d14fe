using Dearloom.Game.Treatment.Flow.Views;

namespace Dearloom.Game.Treatment.Features.Tidying;

/// <summary>Makes a tidied box sparkle, and offers the way home. A storage level has no result screen.</summary>
public sealed class StorageFinale : Component
{
    // Every other level shows Next above its picker. Here that place is over the case, and there is no picker, so the
    // button comes in below the case, in the middle.
    private static readonly Vector2 NextPlace = new(-Screen.DesignSize.X / 2, 110);

    public required SceneObject Sparkles;

    protected override void OnStart() => StartRoutine(Celebrate(Owner.Require<StorageController>()));

    private IEnumerable<Wait> Celebrate(StorageController puzzle)
    {
        yield return Wait.Until(() => puzzle.IsComplete);
        Sparkles.IsActive = true;
        SoundMgr.Instance.PlaySound(SoundName.magic);
        if (InGameView.Current is { } screen)
        {
            screen.NextBtn.ShowAt(NextPlace);
            screen.WaitForNext(screen.OnBackToHomeClick);
        }
    }
}
