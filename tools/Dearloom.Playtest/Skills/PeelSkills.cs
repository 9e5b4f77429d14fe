using Dearloom.Game.Treatment.Flow.Curl;

namespace Dearloom.Playtest.Skills;

/// <summary>Peeling off strips, masks and lashes.</summary>
public static class PeelSkills
{
    private const float PullSpeed = 1200;

    /// <summary>How much further than is needed a full pull goes.</summary>
    private const float Generosity = 1.1f;

    /// <summary>The part of the screen, as shares of it, that is clear of buttons.</summary>
    private static readonly Rect Reach = new(0.02f, 0.2f, 0.96f, 0.62f);

    extension(Player player)
    {
        public FlipScript WaitForPeel() =>
            player.WaitFor(() => Scene.FindAll<FlipScript>().Find(peel => peel.m_Enabled), "something to peel");

        /// <summary>Pulls a sticker off, and returns as it begins to fly away.</summary>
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
            var reach = Rect.Spanning(Screen.Bounds.At(Reach.Min), Screen.Bounds.At(Reach.Max));
            player.LetGo();
            player.Press(Vector2.Clamp(camera.WorldToScreen(from ?? peel.imageRect.Max), reach.Min, reach.Max));

            // Either direction is enough by itself, so the edge of the screen may cut the other short.
            var pull = peel.imageRect.Size * FlipScript.PullNeeded / peel.Speed * share;
            var end = camera.WorldToScreen(camera.ScreenToWorld(player.Position) - pull);
            player.MoveTo(Vector2.Max(end, Vector2.One), PullSpeed);
        }
    }
}
