/*
 * Builds one avatar's animation chart from her body and manner. One Poser turns the manner's poses
 * into named clips, triggers fade between them, and each passing clip leads back to an idle. The
 * watcher made by idleWatcher is attached to idle_01 alone, and the animator's PlayIdleIndex picks
 * which variant follows that idle.
 */
using Dearloom.Content.Stage.Modelling;
using Dearloom.Game.Stage;

namespace Dearloom.Content.Stage.Posing;

/// <summary>The animator of an avatar: what it plays in turn while it waits, and what the story's triggers turn it to.</summary>
public static class Repertoire
{
    private const float Fade = 0.6f;

    /// <summary>
    /// Order matters: the names pair by position with manner.Variants, and PlayIdleIndex counts
    /// them from 1, so 2 means idle_03. Zip stops at the shorter list while the loop below links
    /// each name, so the manner needs a variant for each.
    /// </summary>
    public static IReadOnlyList<string> Variants { get; } = ["idle_02", "idle_03", "idle_04"];

    public static AnimationChart For(Physique body, Manner manner, Func<IStateWatcher> idleWatcher)
    {
        var poser = new Poser(body);
        // Must hold at least one key, since the closing pose is timed from the last.
        var admiring = manner.Admiring;
        var chart = new AnimationChart(
            [
                poser.Perform("idle_01", manner.Settled),
                poser.Perform("idle_diffident", manner.Fidgeting).Looping(),
                .. Variants.Zip(manner.Variants, poser.Perform),
                poser.Perform("admire", [(0, manner.Confident), .. admiring, (admiring[^1].Time + 0.9f, manner.Confident)]),
                poser.Perform("admire_shyly", [(0, manner.Diffident), .. admiring.Select(key => key with { Time = key.Time + 0.1f }),
                    (admiring[^1].Time + 1.1f, manner.Diffident)]),
                poser.Perform("show_2", manner.Show),
            ])
            .Watch("idle_01", idleWatcher)
            .OnTrigger("confident", "idle_01", fade: Fade)
            .OnTrigger("diffident", "idle_diffident", fade: Fade)
            .OnTrigger("show_2", "show_2", fade: Fade)
            .OnTrigger("admire", "admire_shyly", from: "idle_diffident", fade: Fade)
            .OnTrigger("admire", "admire_shyly", from: "admire_shyly", fade: Fade)
            .OnTrigger("admire", "admire", fade: Fade)
            .After("admire_shyly", "idle_diffident")
            .After("admire", "idle_01");
        // With PlayIdleIndex at 0 no variant's condition holds, which leaves the plain repeat of
        // idle_01.
        foreach (var (index, variant) in Variants.Index())
            chart.After("idle_01", variant, when: animator =>
                animator.GetInt(IdleState.PlayIdleIndex) == index + 1).After(variant, "idle_01");
        return chart.After("idle_01", "idle_01");
    }
}
