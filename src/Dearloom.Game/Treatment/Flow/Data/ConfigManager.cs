/*
 * Fills GameData's tables either when the login event arrives or, if none has come by then, in
 * OnStart. A progress of 0 means unbound.
 */
namespace Dearloom.Game.Treatment.Flow.Data;

/// <summary>Binds the level tables, once, in its first frame.</summary>
public sealed class ConfigManager : SingletonComponent<ConfigManager>, IProgress
{
    private float m_Progress;

    public float GetProgress() => m_Progress;

    protected override void OnCreate()
    {
        base.OnCreate();
        MessageBus.Listen(GameConfig.Events.NvLoginFinish, BindTables);
    }

    protected override void OnStart()
    {
        if (m_Progress == 0)
            BindTables();
    }

    private void BindTables()
    {
        // Unsubscribing first keeps a later login from binding again, which would make
        // SeparateLevels append every id twice.
        MessageBus.StopListening(GameConfig.Events.NvLoginFinish, BindTables);
        GameData.Instance.BindLevelData();
        GameData.Instance.BindSpecialLeveLData();
        GameData.Instance.SeparateLevels();
        m_Progress = 1;
        Log.Info("ConfigFinish");
        MessageBus.Broadcast(GameConfig.Events.DownloadConfigFinish);
    }
}
