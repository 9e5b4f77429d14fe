using Dearloom.Game.Merge.Board.Economy;
using Dearloom.Game.Merge.Screens.Guide;
using Dearloom.Game.Story;
using Dearloom.Game.Story.Home;
using Dearloom.Game.Story.Tutorial;
using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Playtest.Skills;

namespace Dearloom.Playtest.Rig;

/// <summary>A short cut to the home screen, for tests and the tour.</summary>
public static class HomeSetUp
{
    extension(GameRig rig)
    {
        /// <summary>Boots and waits for the home screen to appear, with the first story seen.</summary>
        /// <param name="arrange">Changes the profile just before it opens.</param>
        /// <param name="withPointers">Leaves the tutorials to come.</param>
        public HomeView OpenHome(Action? arrange = null, bool withPointers = false)
        {
            rig.Prepare();
            WindowManagerV2.FitMainCamera();
            TaskGuideManager.FinishGuide(TaskGuideID.FirstStory);
            if (!withPointers)
            {
                TaskGuideManager.FinishGuide(TaskGuideID.FinishFirstTask);
                TaskGuideManager.FinishGuide(TaskGuideID.MakeOverSelection);
                foreach (var step in Enum.GetValues<MergeGuideID>())
                    MergeGuideController.FinishGuide(step, false);
            }

            arrange?.Invoke();
            var home = StoryViews.Open<HomeView>(LoomViewConst.KHomeView);
            rig.Player.WaitUntil(() => home.From != "" && home.PlayBtn.Enabled, "the home screen to appear");
            return home;
        }

        /// <summary>Opens the level list with every level but the last completed, and that one unlocked.</summary>
        public void OpenListAtLastLevel()
        {
            rig.OpenHome(() =>
            {
                var levels = GameData.Instance.levelConfigList;
                GameContoller.Instance.asmrGameData.completedLevels.UnionWith(levels.SkipLast(1).Select(level => level.levelId));
                PlayerLevelController.Instance.ChangePlayerLevel_Debug(levels[^1].unlockLevel, addRewards: false);
            });
            rig.Player.OpenLevelList();
        }

        /// <summary>Makes the current chapter's tasks lead straight back home, with no dialogue, trailer or story after them.</summary>
        public void PlainTasks()
        {
            var tasks = DearStoryManager.Instance.CurrentChapter.ChapterData.TasksData;
            for (var i = 0; i < tasks.Count; i++)
                tasks[i] = tasks[i] with { MakeoverStoryId = "", CoverId = "", StoryID = "" };
        }
    }
}
