using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Pickers;
using Dearloom.Game.Treatment.Flow.Views;
using Dearloom.Game.Treatment.Steps;

namespace Dearloom.Playtest.Skills.Levels;

/// <summary>Playing a treatment level to its end. <c>picture</c> is told of each moment that is worth one.</summary>
public static class LevelSkills
{
    private const float SlideSeconds = 0.55f;
    private const float ToolEntrySeconds = 0.8f;
    private const float LongestEnding = 30;

    extension(Player player)
    {
        /// <summary>Plays the level that is open, or about to open, and goes home.</summary>
        public void PlayLevel(Action<string>? picture = null)
        {
            player.PlaySteps(picture);
            player.TakePhoto(picture);
            player.AdmireResult(picture);
            player.LeaveResult();
        }

        /// <summary>The level, once its first step has begun.</summary>
        public Level WaitForLevel() =>
            player.WaitFor(() => Scene.Find<BaseController>() is { HasStarted: true } running ? running : null, "a level")
                .currentLevelData;

        /// <summary>Plays the steps that are left, or those that come before the first of a kind.</summary>
        public void PlaySteps(Action<string>? picture = null, GameStep? upTo = null)
        {
            var level = player.WaitForLevel();
            while (level.currentStepIndex < level.stepList.Count && level.stepList[level.currentStepIndex] != upTo)
                player.PlayStep(picture);
        }

        /// <summary>Plays the current step, with any companions that it takes along.</summary>
        public void PlayStep(Action<string>? picture = null)
        {
            var step = new StepInPlay(player, player.WaitForLevel(), picture);
            var what = $"{step.Step} of {step.Level.levelId}";
            var skill = StepSkills.For(step.Level, step.Step) ?? throw player.Rig.Failure($"The player has no skill for {what}.");
            player.Note($"begin {what}");
            player.Rig.Doing = step.Name;
            try
            {
                player.WaitForCamera();
                player.Wait(ToolEntrySeconds);
                step.Show("start");
                skill(step);
                player.LetGo();
                player.WaitUntil(() => step.IsOver, $"the end of {what}", LongestEnding);
                step.Show("end");
            }
            finally
            {
                player.Rig.Watching = null;
            }

            // Left in place by a failure, so that whatever reports it still names the step.
            player.Rig.Doing = null;
        }

        public void WaitForCamera() => player.WaitUntil(() => !CameraHelper.Instance.IsMoving, "the camera to come to rest");

        public void PressNext() => player.Tap(player.WaitForNext());

        /// <summary>The Next button, once it has slid in.</summary>
        public SlidingButton WaitForNext()
        {
            var next = player.WaitFor(() => InGameView.Current?.NextBtn is { IsShown: true } shown ? shown : null, "Next");
            player.Wait(SlideSeconds);
            return next;
        }

        /// <summary>The picker's cells, once it is up.</summary>
        public List<CommonSelectItem> WaitForChoices()
        {
            var picker = player.WaitFor(() => Scene.Find<CommonSelectWidget>() is { viewIsHiding: false } up ? up : null,
                "the picker");
            player.Wait(SlideSeconds);
            return picker.Owner.GetAllInChildren<CommonSelectItem>();
        }

        /// <summary>Taps a cell of the picker, counted from the left, and gives its record.</summary>
        public BaseRes Pick(Index cell = default) => player.Pick(choices => choices[cell]);

        /// <summary>Taps the cell that this run's seed favours: the first with seed 1, the second with seed 2, and so round.</summary>
        public BaseRes PickToTaste() => player.Pick(choices => choices[(int)((uint)(player.Rig.Seed - 1) % choices.Count)]);

        private BaseRes Pick(Func<List<CommonSelectItem>, CommonSelectItem> choose)
        {
            var choice = choose(player.WaitForChoices());
            player.Tap(choice);
            return choice.baseRes!;
        }

        public void TakePhoto(Action<string>? picture = null)
        {
            var photo = player.WaitFor<PhotographView>();
            player.Wait(SlideSeconds);
            picture?.Invoke("photo");
            player.Tap(photo.m_btn_Done);
            player.WaitFor<ResultView>();
        }

        /// <summary>Lets the result settle, and drags the line if it has one.</summary>
        public void AdmireResult(Action<string>? picture = null)
        {
            var comparison = player.WaitFor<ResultView>() as GameCompletedView;
            player.WaitUntil(() => comparison?.m_CanMove ?? !CameraHelper.Instance.IsMoving, "the result to settle");
            player.Wait(SlideSeconds);
            picture?.Invoke("result");
            if (comparison is null)
                return;

            foreach (var (share, shown) in new[] { (0.95f, "before"), (0.05f, "after") })
            {
                var grip = Sight.PointOf(comparison.m_trans_MoveRoot.Owner);
                player.Drag(grip, grip with { X = share * Screen.Width });
                picture?.Invoke($"result {shown}");
            }
        }

        public void LeaveResult() => player.LeaveBy(player.WaitFor<ResultView>().WayHome.Owner);

        /// <summary>Gives the level up by its Back button.</summary>
        public void QuitLevel() => player.LeaveBy(player.WaitFor<InGameView>().BackBtn);

        private void LeaveBy(SceneObject button)
        {
            player.Tap(button);
            player.WaitUntil(() => Scene.Name != AsmrScene.SceneName, "the home scene");
        }
    }
}
