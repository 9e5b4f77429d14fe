/*
 * Holds the sound and cameras back until two flags are set. The bundle flag is set on creation,
 * the config flag when the message bus reports that the config download has finished. Both go
 * through NoteReady, which also moves on the progress that the splash screen polls through
 * GetProgress.
 */
using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Game.Treatment.Flow.Standalone;

/// <summary>Sets up the salon's sound and cameras once the packages and the level tables are both ready.</summary>
public sealed class PreloadManager : SingletonComponent<PreloadManager>, IProgress
{
    private const float ReadyShare = 0.2f, SoundShare = 0.3f, CamerasShare = 0.7f;

    private float m_Progress;
    private bool m_IsBundleReady, m_IsConfigReady;

    public float GetProgress() => m_Progress;

    public void OnPackagesUpdated()
    {
        m_IsBundleReady = true;
        NoteReady();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        MessageBus.Listen(GameConfig.Events.DownloadConfigFinish, OnConfigReady);
        OnPackagesUpdated();
    }

    private void OnConfigReady()
    {
        m_IsConfigReady = true;
        // Listening ends here so that a repeated event can't add the sound and cameras again.
        MessageBus.StopListening(GameConfig.Events.DownloadConfigFinish, OnConfigReady);
        NoteReady();
    }

    private void NoteReady()
    {
        Advance(ReadyShare);
        if (!m_IsBundleReady || !m_IsConfigReady)
            return;

        Log.Info("start preload");
        AsmrScene.AddSound();
        Advance(SoundShare);
        AsmrScene.AddCameras();
        // Two passes through NoteReady give 0.4, the sound makes it 0.7, and this step would make
        // 1.4, which Advance caps at 1.
        Advance(CamerasShare);
    }

    private void Advance(float share)
    {
        m_Progress = MathF.Min(1, m_Progress + share);
        if (m_Progress >= 1)
            Log.Info("PreloadFinish");
    }
}
