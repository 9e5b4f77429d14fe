namespace Dearloom.Services.Sdks;

/// <summary>Stands in for a crash reporter. Faults are in the game's own log.</summary>
public sealed class CrashReporter : StandInSdk
{
    public void SetDebugMode(bool isOn) => Note(isOn);
    public void Start(string appId) => Note(appId);
    public void CatchExceptions() => Note();
    public void SetUserId(string userId) => Note(userId);
}
