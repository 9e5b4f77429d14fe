namespace Dearloom.Game.Story.Playback;

/// <summary>Reveals a text letter by letter. The text is laid out once, so no word jumps to another line as it is typed.</summary>
public sealed class LineTypewriterAnimation : Component
{
    private const float SecondsPerLetter = 0.01f;

    public required Label m_TextComponent;

    /// <summary>The colour that the text had when it was first revealed.</summary>
    public Colour OriginColor { get; private set; } = Colour.Clear;

    public bool TextAniIsOver { get; private set; }

    /// <summary>A reveal that is still running gives way, and never finishes.</summary>
    public void StartAnimation(Action? finishAction)
    {
        Interrupt();
        m_TextComponent.Colour = OriginColor.WithAlpha(0);
        StartRoutine(AnimateVertexColors(finishAction));
    }

    /// <summary>Ends a running reveal without its callback.</summary>
    public void ShowAllText()
    {
        Interrupt();
        Complete();
    }

    public void StopAnimation() => StopAllRoutines();

    protected override void OnDisable() => StopAnimation();

    // A letter is due every 0.01 s of game time, however slowly the frames come: a slow machine shows several in a frame
    // rather than one, so a line takes as long to type everywhere.
    private IEnumerable<Wait> AnimateVertexColors(Action? finishAction)
    {
        TextAniIsOver = false;
        var layout = m_TextComponent.LayOutNow();
        var due = 0f;
        for (var i = 0; i < layout.Characters.Count; i++)
        {
            if (!layout.Characters[i].IsVisible)
                continue;

            m_TextComponent.SetCharacterColour(i, OriginColor);
            due -= SecondsPerLetter;
            while (due < 0)
            {
                yield return Wait.Frame;
                due += Clock.Delta;
            }
        }

        Complete();
        finishAction?.Invoke();
    }

    private void Interrupt()
    {
        StopAnimation();
        if (OriginColor == Colour.Clear)
            OriginColor = m_TextComponent.Colour;
    }

    private void Complete()
    {
        m_TextComponent.Colour = OriginColor;
        TextAniIsOver = true;
    }
}
