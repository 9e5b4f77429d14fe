using Dearloom.Game.Treatment.Flow.Tools;
using Dearloom.Game.Treatment.Flow.Views;

namespace Dearloom.Game.Treatment.Features.Wiping;

/// <summary>Wiping pieces away by touching each of them, be they drops of water or pimples.</summary>
public static class TowelPass
{
    /// <summary>Brings the towel in from its origin. It is destroyed once it has touched every piece and left again.</summary>
    /// <param name="arrived">Called when the pieces can be wiped; <paramref name="wiped"/>, when the last has been.</param>
    public static void WipeAway(
        this TowelToolDragScript towel, IReadOnlyList<SceneObject> pieces, Action left,
        Action? arrived = null, Action? wiped = null, bool slides = true)
    {
        towel.waterDropCount = pieces.Count;
        towel.SetTouchDownAndTouchUpCallback(
            () => SoundMgr.Instance.PlaySound(SoundName.towel_wipe, loop: true), SoundMgr.Instance.StopSound);
        // A towel that is seen through while held is seen through while it lies on what it has still to wipe, too.
        var look = towel.Owner.Get<SeeThroughWhileHeld>();
        look?.WorkPieces = pieces;
        towel.Init(Leave, Arrive, slides);

        void Arrive()
        {
            foreach (var piece in pieces)
            {
                var drawn = piece.Require<Drawable>().LocalBounds;
                piece.Add(new BoxCollider { IsTrigger = true, Size = drawn.Size, Offset = drawn.Centre });
            }
            arrived?.Invoke();
            FixFingerGuide.Current?.FollowLeftover(towel.m_camera, () => pieces.Where(piece => piece.IsActive)
                .Select(piece => (Vector3?)piece.Require<Drawable>().Bounds.Centre.WithZ())
                .MinBy(centre => Vector3.DistanceSquared(centre!.Value, towel.WorkingSpot)));
        }

        void Leave()
        {
            SoundMgr.Instance.StopSound();
            look?.WorkPieces = [];
            wiped?.Invoke();
            towel.Unload();
            towel.Withdraw(towel.Owner.Destroy + left);
        }
    }
}
