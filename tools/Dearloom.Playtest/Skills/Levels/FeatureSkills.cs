using Dearloom.Game.Treatment.Flow.Tools;

namespace Dearloom.Playtest.Skills.Levels;

/// <summary>The gestures that the layered characters' steps are made of, each pictured waiting and at work.</summary>
public static class FeatureSkills
{
    extension(StepInPlay step)
    {
        /// <summary>Taps the next tapping hand, and watches this long.</summary>
        public void TapAndWatch(string name, float seconds)
        {
            step.WaitForTargets(name);
            step.Glance(name);
            step.TapTarget(name, isPictured: true);
            step.Player.Wait(seconds);
            step.Show($"{name} at work");
        }

        /// <summary>Rubs what is marked with the next tool, until that tool is done. The row gap is in world units.</summary>
        public void RubAndWatch(string name, float rowGap = 0.2f)
        {
            var tool = step.Player.WaitForTool<DraggedTool>();
            step.Glance(name);
            step.RubTargets(tool, name, () => !tool.CanBeDragged, rowGap, () => step.Show($"{name} at work"));
        }

        /// <summary>
        /// Lifts the sticker that the hint shows half of the hint's way, lets it spring back, and then pulls it off, until it
        /// is no longer drawn.
        /// </summary>
        public void PeelAndWatch(string name) => step.PeelAndWatch(step.Player.WaitForPeelHint(), name);

        /// <summary>Lifts and then pulls off the sticker under a hint already seen.</summary>
        public void PeelAndWatch(PeelSkills.PeelHint hint, string name)
        {
            step.Glance($"{name} off");
            step.Player.Pull(hint, share: 0.5f);
            step.Show($"{name} lifted");
            step.Player.Release();
            step.Player.Peel(hint);
        }

        /// <summary>Tries the first choice on, then the one to taste, and keeps it with Next.</summary>
        public void TryOnAndKeep(string first = "first try")
        {
            step.Player.Pick();
            step.Show(first);
            step.Player.PickToTaste();
            step.Player.Wait(SkeletalSkills.Glance);
            step.Show("chosen");
            step.Player.PressNext();
        }

        private void Glance(string name)
        {
            step.Player.Wait(SkeletalSkills.Glance);
            step.Show($"{name} ready");
        }
    }
}
