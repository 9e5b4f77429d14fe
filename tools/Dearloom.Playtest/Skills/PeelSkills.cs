using Dearloom.Game.Treatment.Flow.Curl;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills.Levels;

namespace Dearloom.Playtest.Skills;

/// <summary>
/// Peeling off strips, masks and lashes as their hint shows: the finger takes hold where its dotted trail begins, on the
/// patch drawn there, and pulls the way that its arrow points. Points are in screen pixels.
/// </summary>
public static class PeelSkills
{
    private const float PullSpeed = 1200;

    /// <summary>How much further than is needed a full pull of a sticker without a hint goes.</summary>
    private const float Generosity = 1.1f;

    /// <summary>How long a sticker may take to dry and show its hint.</summary>
    private const float Patience = 15;

    /// <summary>How many times the hint's own length a full pull goes, as far as the screen lets it.</summary>
    private const float FullPull = 2;

    /// <summary>How many pulls, each longer than the last, a sticker may spring back from before the hint is taken to mislead.</summary>
    private const int MostPulls = 3;

    /// <summary>Long enough for a sticker pulled too short to have sprung back and to take the finger again.</summary>
    private const float SpringBackSeconds = 0.8f;

    /// <summary>Long enough for a sticker pulled far enough to have flown away, while its flap is still drawn.</summary>
    private const float FlyingSeconds = 3;

    /// <summary>The part of the screen, as shares of it, that is clear of buttons.</summary>
    private static readonly Rect Reach = new(0.02f, 0.2f, 0.96f, 0.62f);

    /// <summary>A pull that the hint shows, and the patch drawn where it begins.</summary>
    public readonly record struct PeelHint(Vector2 From, Vector2 To, FlipScript Patch);

    extension(Player player)
    {
        /// <summary>A sticker that takes the finger, for a page that shows no hint, as the gallery's and the tests' do.</summary>
        public FlipScript WaitForPeel() =>
            player.WaitFor(() => Scene.FindAll<FlipScript>().Find(peel => peel.m_Enabled), "something to peel");

        /// <summary>Pulls a sticker that shows no hint off by its corner, and returns as it begins to fly away.</summary>
        public void Peel(FlipScript peel)
        {
            player.WaitUntil(() => peel.m_Enabled, $"{peel} to take the finger");
            player.Pull(peel);
            player.Release();
        }

        /// <summary>Pulls from the top right corner towards the opposite one, a share of the way needed, and holds on.</summary>
        /// <param name="from">Where in the world to take hold instead, for a sticker that the press itself must choose.</param>
        public void Pull(FlipScript peel, float share = Generosity, Vector2? from = null)
        {
            var camera = Camera.Main!;
            var start = camera.WorldToScreen(from ?? peel.imageRect.Max);
            var pull = peel.imageRect.Size * FlipScript.PullNeeded / peel.Speed * share;
            player.PullAlong(start, camera.WorldToScreen(camera.ScreenToWorld(start) - pull));
        }

        /// <summary>The hint of a pull, once one is drawn over a patch that is drawn.</summary>
        public PeelHint WaitForPeelHint()
        {
            PeelHint? found = null;
            player.WaitUntil(() => (found = Seen()) is not null, "a hint that shows what to peel", Patience);
            return found!.Value;

            PeelHint? Seen()
            {
                if (TargetSight.PullHint() is not var (from, to))
                    return null;
                if (TargetSight.PatchAt(from) is { } patch)
                    return new(from, to, patch);
                var seen = $"a pull is shown from {from:0}, off every sticker drawn: "
                    + string.Join(", ", Scene.FindAll<FlipScript>().Select(peel => $"{TargetSight.OnScreen(peel.Bottom)}"));
                if (seen != player.LastActions.LastOrDefault()?[Player.NoteTimeWidth..])
                    player.Note(seen);
                return null;
            }
        }

        /// <summary>
        /// Pulls a sticker off as its hint showed, longer each time that it springs back, and returns once it is no longer
        /// drawn. A hint that a touch put away is remembered.
        /// </summary>
        public void Peel(PeelHint hint)
        {
            var isOff = () => TargetSight.OnScreen(hint.Patch.Bottom) is null;
            var isCurled = () => TargetSight.OnScreen(hint.Patch.Flap) is not null;
            for (var pull = 1; pull <= MostPulls && !isOff(); pull++)
            {
                // A pull that fell short lets the sticker spring back before it takes the finger again. One long enough sends
                // it flying with its flap still drawn: pulling again then would take hold of the sticker that comes after it,
                // which takes a finger down anywhere.
                for (var waited = 0f; !isOff() && (waited < SpringBackSeconds || isCurled() && waited < FlyingSeconds);
                     waited += GameRig.FrameLength)
                    player.Wait(GameRig.FrameLength);
                if (isOff())
                    break;
                player.Pull(hint, FullPull * pull);
                player.Release();
            }
            player.WaitUntil(isOff, $"{hint.Patch}, pulled the way that its hint shows {MostPulls} times, to fly away");
        }

        /// <summary>Takes hold where the hint begins and pulls that many times the hint's length its way, holding on.</summary>
        public void Pull(PeelHint hint, float share) => player.PullAlong(hint.From, hint.From + (hint.To - hint.From) * share);

        /// <summary>Takes hold at a point and pulls towards another, holding on.</summary>
        private void PullAlong(Vector2 from, Vector2 to)
        {
            var reach = Rect.Spanning(Screen.Bounds.At(Reach.Min), Screen.Bounds.At(Reach.Max));
            player.LetGo();
            player.Press(Vector2.Clamp(from, reach.Min, reach.Max));

            // Either direction is enough by itself, so the edge of the screen may cut the pull short.
            player.MoveTo(Vector2.Clamp(player.Position + to - from, Vector2.One, Screen.Bounds.Size - Vector2.One), PullSpeed);
        }
    }
}
