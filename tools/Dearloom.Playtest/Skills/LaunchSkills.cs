namespace Dearloom.Playtest.Skills;

/// <summary>Sitting through the launch screen and the transition, neither of which takes any input.</summary>
public static class LaunchSkills
{
    extension(Player player)
    {
        /// <summary>Starts the game and waits for what follows the launch: the first level, or the home screen.</summary>
        public void Launch()
        {
            player.Rig.Boot();
            var screen = player.WaitFor<LoomLaunchView>();
            player.WaitUntil(() => screen.IsDestroyed, "the launch screen to hand over");
            player.WaitOutTransition();
        }

        public void WaitOutTransition() => player.WaitUntil(() => Scene.Find<CutView>() is null, "the transition to end");
    }
}
