using System.Diagnostics;
using Dearloom.Game.Story;
using Dearloom.Game.Treatment.Steps;
using Dearloom.Playtest.Skills;
using Dearloom.Playtest.Skills.Levels;

namespace Dearloom.Playtest.Soak;

/// <summary>Lets the monkey loose between the tasks of the story, with restarts, and sees that the story still goes on.</summary>
public sealed class SoakRun(SoakRig rig, Random random)
{
    private const int LongestBurst = 200;
    private const int BurstsPerTask = 3;
    private const int RestartsPerKill = 3;

    /// <summary>Sensible play is broken off within this time, to land in the middle of lessons, purchases and stories.</summary>
    private const int LongestSensibleFrames = 1200;

    /// <summary>Logged on purpose when the shop opens before the player has producers for five goods.</summary>
    private const string EarlyShopError = "shop hotSales error";

    private readonly Player player = rig.Player;
    private readonly Monkey monkey = new(rig, random);
    private int restarts;

    /// <summary>Begins a new game each time that the story ends, until the actions are spent.</summary>
    public static void Run(Arguments arguments)
    {
        var (clock, actions, restarts) = (Stopwatch.StartNew(), 0, 0);
        for (var seed = arguments.Seed; actions < arguments.Actions; seed++)
        {
            Console.WriteLine($"A new game on seed {seed}");
            using var rig = new SoakRig(seed) { Excused = { EarlyShopError } };
            var run = new SoakRun(rig, new(seed));
            run.Play(arguments.Actions - actions);
            (actions, restarts) = (actions + run.monkey.Actions, restarts + run.restarts);
        }

        Console.WriteLine($"{actions} random actions and {restarts} restarts in {clock.Elapsed:h\\:mm\\:ss} of wall time");
    }

    private void Play(int actions)
    {
        Launch();
        do
        {
            for (var burst = 0; burst < BurstsPerTask; burst++)
            {
                rig.PlayAtMost(random.Next(LongestSensibleFrames), GoOn);
                if (random.Next(2) == 0)
                    Restart();
                for (var left = random.Next(LongestBurst); left > 0; left--)
                    monkey.Act();
                Restart();
            }

            GoOn();
            Console.WriteLine($"{monkey.Actions,7} actions  {restarts,4} restarts  {Purse.Now}");
        }
        while (monkey.Actions < actions && !DearStoryManager.Instance.AreAllChaptersFinished());
    }

    /// <summary>Whether the game quits or is killed, it comes back with all that was paid for and nothing more.</summary>
    private void Restart()
    {
        var (before, killed) = (Ledger.Now, random.Next(RestartsPerKill) == 0);
        player.Note(killed ? "the game is killed" : "quit");
        rig.IsWatching = false;
        rig.Restart(killed);
        restarts++;

        // The launch screen waits for the server for as long as it takes.
        monkey.RestoreServices();
        Launch();

        var after = Ledger.Now;
        if (after != before)
            throw rig.Failure($"{(killed ? "A kill" : "Quitting")} turned {before.ChangesTo(after)}.");
    }

    private void Launch()
    {
        player.Launch();
        rig.IsWatching = true;
    }

    private void GoOn()
    {
        if (Scene.Find<BaseController>() is not null)
            player.PlayLevel();
        player.GoOnToHome();
        if (!DearStoryManager.Instance.AreAllChaptersFinished())
            player.FinishNextTask();
    }
}
