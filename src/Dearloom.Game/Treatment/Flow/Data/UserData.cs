namespace Dearloom.Game.Treatment.Flow.Data;

/// <summary>The few treatment values that live in the preferences rather than in the save document.</summary>
public sealed class UserData : SingletonClass<UserData>
{
    public bool isCleared { get; private set; }

    public int Level
    {
        get => Preferences.GetInt(GameConfig.Prefs.Level, 1);
        set => Preferences.SetInt(GameConfig.Prefs.Level, value);
    }

    public void SaveModelPajamas(string modelName, string pajamasName) => Preferences.SetText(PajamasKey(modelName), pajamasName);

    /// <summary>Empty for a character who has never changed.</summary>
    public string GetModelPajamas(string modelName) => Preferences.GetText(PajamasKey(modelName));

    public ResState CheckState(BaseRes record) => ResState.Free;

    public void ClearFinishedFingerStep() => isCleared = true;

    private static string PajamasKey(string modelName) => $"{modelName}_{GameConfig.Prefs.ModelPajamas}";
}
