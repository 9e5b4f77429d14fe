namespace Dearloom.Game.Core.Utilities;

/// <summary>Limits how often an action runs, in stages. All spans are real time from the first run of a sequence.</summary>
/// <param name="stages">At least one, in the order in which they come into force.</param>
public sealed class QJMethodThrottle(IReadOnlyList<QJMethodThrottleInfo> stages)
{
    private const float MinExcuteInterval = 1;

    private int m_CurrentThrottleIndex;
    private float m_LatestExcuteTime = float.MinValue;
    private int m_ExcuteCount;

    public QJMethodThrottleInfo CurrentThrottle => stages[m_CurrentThrottleIndex];

    public void Excute(Action? action, Action? fallback) => (Admit() ? action : fallback)?.Invoke();

    public void Reset() => (m_CurrentThrottleIndex, m_LatestExcuteTime, m_ExcuteCount) = (0, float.MinValue, 0);

    private bool Admit()
    {
        var elapsed = Clock.RealTime - m_LatestExcuteTime;
        if (elapsed < MinExcuteInterval)
            return false;
        if (elapsed > CurrentThrottle.Interval)
        {
            (m_CurrentThrottleIndex, m_LatestExcuteTime, m_ExcuteCount) = (0, Clock.RealTime, 1);
            return true;
        }

        if (++m_ExcuteCount <= CurrentThrottle.ExcuteCount)
            return true;
        if (m_CurrentThrottleIndex + 1 < stages.Count)
        {
            m_ExcuteCount -= CurrentThrottle.ExcuteCount + 1;
            m_CurrentThrottleIndex++;
        }
        return false;
    }
}
