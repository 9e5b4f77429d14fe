using Dearloom.Playtest.Skills;

namespace Dearloom.Playtest.Tour.Stops;

/// <summary>A new player's first seconds: the splash, the title picture and the transition into the first level.</summary>
public sealed class LaunchStop : ITourStop
{
    private static readonly (string Subject, float After)[] Transition =
        [("curtains closing", 0.25f), ("ribbons weaving", 0.25f), ("covered", 0.42f), ("curtains opening", 0.6f)];

    public void Show(Visit visit)
    {
        visit.Boot();
        var screen = visit.Player.WaitFor<LoomLaunchView>();
        visit.Shot("splash");
        visit.Player.WaitUntil(() => screen.m_Progress > 0.7f, "the bar to fill");
        visit.Shot("title");

        visit.Player.WaitFor<CutView>();
        foreach (var (subject, after) in Transition)
        {
            visit.Run(after);
            visit.Shot(subject);
        }

        visit.Player.WaitOutTransition();
    }
}
