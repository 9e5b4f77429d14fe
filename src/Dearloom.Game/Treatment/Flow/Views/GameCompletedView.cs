namespace Dearloom.Game.Treatment.Flow.Views;

/// <summary>The before and after pictures, either side of a line that the player drags.</summary>
public sealed class GameCompletedView : ResultView
{
    public required TextureImage m_rawimg_Before;
    public required TextureImage m_rawimg_After;
    public required UiRect m_trans_BeforeMask;
    public required UiRect m_trans_AfterMask;
    public required UiRect m_trans_MoveRoot;
    public required Button m_btn_Continue;

    /// <summary>The knob on the split line, kept whole on the screen when the line reaches a side.</summary>
    public UiRect? Knob;

    private float m_TotalWidth;
    private float? opening;
    private Tween? intro;

    public override Button WayHome => m_btn_Continue;

    public bool m_CanMove { get; private set; }

    private float Split => m_trans_MoveRoot.AnchoredPosition.X;

    public override void Init(object?[] data)
    {
        m_TotalWidth = Owner.Rect.Width;
        opening ??= Split;
    }

    public override void Show()
    {
        m_rawimg_Before.Texture = GameRecordManager.Instance.TextureBefore;
        m_rawimg_After.Texture = GameRecordManager.Instance.TextureAfter;
        Fingers.Update.Add(OnFingerUpdate);

        // Each level's pictures open alike, not where the last level's were left.
        (m_CanMove, intro) = (false, null);
        SplitAt(opening ?? 0);
        intro = Tweens.Sequence(this).Then(SweepTo(0.75f, 1)).Then(SweepTo(0.5f, 0.4f)).WhenDone(InviteToDrag);
        base.Show();
    }

    public override void Close()
    {
        base.Close();
        intro?.Kill();
        Fingers.Update.Remove(OnFingerUpdate);
        FixFingerGuide.Dismiss();
    }

    private Tween SweepTo(float share, float seconds) =>
        Tweens.To(() => Split, SplitAt, share * m_TotalWidth, seconds).Eased(Ease.OutSine);

    private void InviteToDrag()
    {
        FixFingerGuide.Open().UpdateFixFingerGuide(GuideStep.CompleteViewGuide);
        m_CanMove = true;
    }

    private void OnFingerUpdate(Finger finger)
    {
        if (!m_CanMove)
            return;

        FixFingerGuide.Dismiss();
        // The line keeps under the finger: the screen's pixels are turned into the units of its own rectangle.
        SplitAt(Math.Clamp(Split + finger.Delta.X * m_TotalWidth / Screen.Size.X, 0, m_TotalWidth));
    }

    private void SplitAt(float x)
    {
        m_trans_MoveRoot.AnchoredPosition = new(x, 0);
        m_trans_BeforeMask.SizeDelta = new(x, 0);
        m_trans_AfterMask.SizeDelta = new(m_TotalWidth - x, 0);
        if (Knob is not null)
        {
            var half = Knob.Width / 2;
            Knob.AnchoredPosition = Knob.AnchoredPosition with { X = Math.Clamp(0, half - x, m_TotalWidth - half - x) };
        }
    }
}
