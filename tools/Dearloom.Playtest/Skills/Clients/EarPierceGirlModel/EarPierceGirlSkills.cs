/*
 * Plays one client's steps of the lips, the ear and the clothes, each handler tied by its Plays
 * attributes to a game step and a client name, and given the StepInPlay that it drives. The
 * handlers share no state, so the order of calls inside each is the whole script. Balm and ear
 * care both finish in WatchHealing, while four dressing steps share one handler.
 */
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Views;
using Dearloom.Playtest.Skills.Levels;

namespace Dearloom.Playtest.Skills.Clients.EarPierceGirlModel;

/// <summary>Mina's own steps: her lips and her ear on her skeleton, and her change of clothes, each piece tried on until Next.</summary>
internal static class EarPierceGirlSkills
{
    private const float PeelWatch = 0.3f, DabWatch = 0.4f, EarWatch = 0.5f;

    [Plays(GameStep.LipsDeadSkin, GameData.EarPierceGirlModelName)]
    private static void PeelLips(StepInPlay step)
    {
        for (var flake = 1; flake <= 3; flake++)
            step.DragAndWatch($"tweezers {flake}", seconds: PeelWatch);
    }

    [Plays(GameStep.LipsUnction, GameData.EarPierceGirlModelName)]
    private static void BalmLips(StepInPlay step)
    {
        for (var dab = 1; dab <= 3; dab++)
            step.DragAndWatch($"balm {dab}", seconds: DabWatch);
        WatchHealing(step);
    }

    [Plays(GameStep.EarPierceGirl_DealEar, GameData.EarPierceGirlModelName)]
    private static void CareForEar(StepInPlay step)
    {
        for (var spot = 1; spot <= 5; spot++)
            step.DragAndWatch($"swab {spot}", seconds: EarWatch);
        step.TapEachTarget("earring");
        for (var crust = 1; crust <= 4; crust++)
            step.DragAndWatch($"tweezers {crust}", seconds: EarWatch);
        step.WaitForWork();
        step.TapAndWatch("pus", seconds: 1);
        // With no further tool the step fails here under its own message, rather than going on to
        // place a pad that is not there.
        var pad = step.NextTool() ?? throw step.Fault("no cotton pad comes for the pus.");
        step.Player.Wait(SkeletalSkills.Glance);
        step.Show("pad ready");
        step.PlaceOnTarget(pad, "pad");
        step.RubAndWatch("canal brush", rowGap: 0.03f);
        step.RubAndWatch("towel", rowGap: 0.03f);
        for (var spot = 1; spot <= 6; spot++)
            step.DragAndWatch($"cream {spot}", seconds: EarWatch);
        WatchHealing(step);
    }

    [Plays(GameStep.Cloth, GameData.EarPierceGirlModelName)]
    [Plays(GameStep.Shoes, GameData.EarPierceGirlModelName)]
    [Plays(GameStep.Bag, GameData.EarPierceGirlModelName)]
    [Plays(GameStep.Hairstyle, GameData.EarPierceGirlModelName)]
    private static void TryOn(StepInPlay step) => step.TryOnAndKeep();

    private static void WatchHealing(StepInPlay step)
    {
        // The ring has to exist before the glance and the picture, or the picture could show the
        // moment before it. Nothing here waits for the ring to finish.
        step.Player.WaitFor(() => CircleProgressView.Current, "the ring of healing");
        step.Player.Wait(SkeletalSkills.Glance);
        step.Show("healing");
    }
}
