using Dearloom.Game.Treatment.Flow;

namespace Dearloom.Tests.Support;

public partial class TestGame
{
    /// <summary>How many steps of a salon level the profile has saved as done.</summary>
    protected static int SavedProgress(string levelId) =>
        GameContoller.Instance.asmrGameData.gameLevelProgress.GetValueOrDefault(levelId);
}
