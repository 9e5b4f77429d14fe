using Dearloom.Game.Treatment.Flow;
using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Playtest.Rig;

/// <summary>Starts a test or a tour stop in the treatment scene, without the way there.</summary>
public static class SalonSetUp
{
    extension(GameRig rig)
    {
        /// <summary>Opens a level of the tables.</summary>
        public void OpenLevel(string levelId)
        {
            rig.BindLevelTables();
            var place = GameData.Instance.levelSortOrderList.IndexOf(levelId);
            rig.OpenScene(place >= 0 ? place + 1 : throw rig.Failure($"There is no level \"{levelId}\"."));
        }

        /// <summary>Opens a level that is made for the occasion.</summary>
        public void OpenLevel(Level level)
        {
            rig.OpenSalon();
            GameContoller.Instance.StartStoryLevelGame(level);
        }

        /// <summary>Opens the scene with nobody in it.</summary>
        public void OpenSalon()
        {
            rig.BindLevelTables();
            rig.OpenScene(levelNumber: 0);
        }

        public void BindLevelTables()
        {
            while (ConfigManager.Instance.GetProgress() < 1)
                rig.Step();
        }

        private void OpenScene(int levelNumber)
        {
            AsmrScene.LevelNum = levelNumber;
            Scene.Load(AsmrScene.SceneName);
            rig.Step(2);
        }
    }
}
