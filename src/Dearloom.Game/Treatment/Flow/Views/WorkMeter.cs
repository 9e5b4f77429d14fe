namespace Dearloom.Game.Treatment.Flow.Views;

/// <summary>
/// A ring on the screen over a level that fills as rubbing, holding or dabbing gets its work done, so that a player who can
/// no longer see the last specks knows how much is left. It pops in with the first progress and out once it is full, which
/// only the end of the work makes it: short of that it keeps a gap that a player can see.
/// </summary>
public sealed class WorkMeter : Component
{
    private const float PopSeconds = 0.25f;
    private const float FullFor = 0.45f;
    private const float CheerScale = 1.25f, CheerSeconds = 0.12f;

    /// <summary>The most of the ring that work not yet done fills.</summary>
    private const float MostShortOfDone = 0.9f;

    // The ring catches up with the work rather than jumping, which reads as the work going in.
    private const float CatchUpPerSecond = 2.5f;

    public required Image Fill;

    private float share;
    private float fullSince;
    private bool isLeaving;
    private Tween? pop;

    /// <summary>The meter of the screen over the running level; null where there is none, as in a test of one feature.</summary>
    public static WorkMeter? Current => InGameView.Current?.WorkMeter;

    public bool IsShown => Owner.IsActive && !isLeaving;

    /// <summary>Tells the meter of the running level, if there is one, that the work has come this far.</summary>
    public static void Report(float done) => Current?.Show(done);

    /// <summary>
    /// How much of the work is done, as the share of what its own end counts, from 0 to 1. Only 1 fills the ring, and then
    /// takes it away; a share short of it is drawn over the ring short of its gap.
    /// </summary>
    public void Show(float done)
    {
        share = done >= 1 ? 1 : Maths.Clamp01(done) * MostShortOfDone;
        if (!IsShown)
            PopIn();
    }

    /// <summary>Takes the ring away at once, as when the work is given up.</summary>
    public void Hide()
    {
        pop?.Kill();
        (isLeaving, Owner.IsActive) = (false, false);
    }

    protected override void OnUpdate()
    {
        Fill.FillAmount = MathF.Min(share, Fill.FillAmount + CatchUpPerSecond * Clock.Delta);
        if (Fill.FillAmount < 1)
        {
            fullSince = 0;
            return;
        }

        if (fullSince == 0)
            Cheer();
        fullSince += Clock.Delta;
        if (fullSince >= FullFor)
            PopOut();
    }

    /// <summary>The moment the work is done, which the step's own ending may not make plain.</summary>
    private void Cheer()
    {
        pop?.Kill();
        pop = Tweens.Sequence(this).Then(Owner.ScaleTo(CheerScale, CheerSeconds).Eased(Ease.OutQuad))
            .Then(Owner.ScaleTo(1, CheerSeconds).Eased(Ease.InQuad));
        SoundMgr.Instance.PlaySound(SoundName.work_done);
    }

    private void PopIn()
    {
        pop?.Kill();
        (isLeaving, Owner.IsActive, Fill.FillAmount, fullSince) = (false, true, 0, 0);
        Owner.LocalScale = Vector3.Zero;
        pop = Owner.ScaleTo(Vector3.One, PopSeconds).Eased(Ease.OutBack).BoundTo(this);
    }

    private void PopOut()
    {
        if (!IsShown)
            return;
        isLeaving = true;
        pop?.Kill();
        pop = Owner.ScaleTo(Vector3.Zero, PopSeconds).Eased(Ease.InBack).BoundTo(this).WhenDone(Hide);
    }
}
