namespace Dearloom.Game.Stage.Dialogue;

/// <summary>The small ways in which a dialogue after a makeover and a chapter's story on the stage play differently.</summary>
/// <param name="ListenersAlwaysEnter">Else the side speakers begin as listeners only when the middle has the first line.</param>
/// <param name="SidesWithdrawTogether">Else the listening side waits for the speaking one before it makes way for the middle.</param>
/// <param name="ListenerStaysInSight">Whether the listening side comes back once it has made way for the middle.</param>
public sealed record DialogManners(
    bool ListenersAlwaysEnter, bool SidesWithdrawTogether, bool ListenerStaysInSight, bool TrimsLines, bool StopsTypingOnHide) : IShared
{
    public static DialogManners Dialogue { get; } = new(
        ListenersAlwaysEnter: false, SidesWithdrawTogether: true, ListenerStaysInSight: true, TrimsLines: true, StopsTypingOnHide: true);

    public static DialogManners Story { get; } = new(
        ListenersAlwaysEnter: true, SidesWithdrawTogether: false, ListenerStaysInSight: false, TrimsLines: false, StopsTypingOnHide: false);
}
