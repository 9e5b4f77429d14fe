using Dearloom.Game.Treatment.Flow.Views;

namespace Dearloom.Game.Treatment.Features.Tidying;

/// <summary>Makes a tidied box sparkle, and offers the way home. A storage level has no result screen.</summary>
public sealed class StorageFinale : Component
{
    public required SceneObject Sparkles;

    protected override void OnStart() => StartRoutine(Celebrate(Owner.Require<StorageController>()));

    private IEnumerable<Wait> Celebrate(StorageController puzzle)
    {
        yield return Wait.Until(() => puzzle.IsComplete);
        Sparkles.IsActive = true;
        SoundMgr.Instance.PlaySound(SoundName.magic);
        if (InGameView.Current is { } screen)
            screen.WaitForNext(screen.OnBackToHomeClick);
    }
}
