/*
 * Feeds the game random taps, double clicks and drags, and now and then a mishap from outside: a
 * minimised window, a clock that jumps, or services that fail. Act is one turn: it aims, acts,
 * perhaps causes a mishap, and lets some frames pass. Every choice is drawn from the Random passed
 * in, so adding or reordering a draw changes all that follows on the same seed. Double clicks are
 * judged by the payments that the rig counts.
 */
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;

namespace Dearloom.Playtest.Soak;

/// <summary>Works the pointer without sense or patience, while the world around the game misbehaves.</summary>
public sealed class Monkey(SoakRig rig, Random random)
{
    private const int ActionsPerMishap = 60;
    private const int LongestPauseFrames = 16;
    private const int LongestJumpMinutes = 36 * 60;
    private const float DragSpeed = 12000;

    /// <summary>Long enough for a price to fly to the counter and be taken.</summary>
    private const int PaymentFrames = 20;

    private readonly Player player = rig.Player;

    public int Actions { get; private set; }

    public void Act()
    {
        Actions++;
        var point = Aim();
        // Of ten draws, five tap, two double click, two drag within the screen and one drags to a
        // point that may lie outside it. On a screen 1000 wide with its left edge at 0, a share of
        // 0.1 gives 300 - 1000 = -700, and 0.5 gives 500.
        switch (random.Next(10))
        {
            case < 5: player.Tap(point); break;
            case < 7: DoubleClick(point); break;
            case < 9: Drag(point, Anywhere()); break;
            default: Drag(point, Anywhere() * 3 - Screen.Bounds.Size); break;
        }

        if (random.Next(ActionsPerMishap) == 0)
            CauseMishap();
        // The upper bound is exclusive, so the pause is 0 to 15 frames and the next action may
        // follow at once.
        rig.Step(random.Next(LongestPauseFrames));
    }

    public void RestoreServices() => (rig.Services.Server.IsDown, rig.Services.Ads.FailsToLoad) = (false, false);

    /// <summary>A person who clicks twice means to buy once.</summary>
    private void DoubleClick(Vector2 point)
    {
        var before = rig.Payments;
        player.Tap(point);
        player.Tap(point);
        rig.Step(PaymentFrames);
        // Payments counts frames in which a balance fell, not sums, so one purchase adds 1
        // whatever its price. One payment in each currency still passes.
        var (coins, gems) = (rig.Payments.Coins - before.Coins, rig.Payments.Gems - before.Gems);
        if (coins > 1 || gems > 1)
            throw rig.Failure($"A double click paid {coins} times in coins and {gems} times in gems.");
    }

    private void CauseMishap()
    {
        switch (random.Next(3))
        {
            case 0:
                player.Note("minimise");
                rig.LookAway();
                break;
            case 1:
                // Up to 36 hours either way, so the clock may also run backwards.
                var minutes = random.Next(-LongestJumpMinutes, LongestJumpMinutes);
                player.Note($"the clock jumps {minutes} minutes");
                rig.DeviceTime.Now += TimeSpan.FromMinutes(minutes);
                break;
            // The two are drawn apart, so one time in four this case leaves both services working.
            default:
                (rig.Services.Server.IsDown, rig.Services.Ads.FailsToLoad) = (random.Next(2) == 0, random.Next(2) == 0);
                player.Note($"server down: {rig.Services.Server.IsDown}, ads failing: {rig.Services.Ads.FailsToLoad}");
                break;
        }
    }

    /// <summary>Often at a control or where the tutorial points, since blind presses seldom get anywhere.</summary>
    private Vector2 Aim()
    {
        // The draw comes last, so it is made only while a living target exists. Then the target, a
        // blind point and a control each get about a third of the turns.
        if (GuideSkills.Lesson?.PointedAt is { } target && target.IsAlive() && random.Next(3) == 0)
            return Sight.PointOf(target);
        if (random.Next(2) == 0)
            return Anywhere();

        var controls = Scene.FindAll<Control>().ToArray();
        // Shuffling first makes the first reachable control a random one, without testing them
        // all.
        random.Shuffle(controls);
        if (controls.FirstOrDefault(Sight.CanReach) is not { } control)
            return Anywhere();
        player.Note($"aim at {control.Owner.Path}");
        return Sight.ReachablePointOn(control.Owner)!.Value;
    }

    private Vector2 Anywhere() => Screen.Bounds.At(new(random.NextSingle(), random.NextSingle()));

    private void Drag(Vector2 from, Vector2 to)
    {
        player.Press(from);
        player.MoveTo(to, DragSpeed);
        player.Release();
    }
}
