namespace Dearloom.Game.Core.Saving;

/// <summary>Turns all the writes of a frame into one store, after that frame is drawn.</summary>
public sealed class SaveGameDataHelper : ComponentSingleton<SaveGameDataHelper>
{
    private bool _saveData;

    public void SaveGameData()
    {
        if (_saveData)
            return;
        _saveData = true;
        StartRoutine(StoreAtEndOfFrame());
    }

    private IEnumerable<Wait> StoreAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;

        // Cleared first, so that the next write tries again after a store that fails.
        _saveData = false;
        SaveDataHelper.StoreData();
    }
}
