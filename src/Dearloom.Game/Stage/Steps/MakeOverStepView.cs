using Dearloom.Game.Stage.Parts;
using Dearloom.Game.Stage.Presentation;
using Dearloom.Game.Story;
using Dearloom.Game.Story.Characters;

namespace Dearloom.Game.Stage.Steps;

/// <summary>Plays the scripted step of a makeover task that offers no choice, as a scene to watch between two bars that carry the
/// task's title. A tap changes nothing in it: the title answers with a nod, so that nobody waits for a tool to take up.
/// Whoever opens it also closes it.</summary>
public sealed class MakeOverStepView : Component
{
    private const float NodScale = 1.08f, NodSeconds = 0.12f;

    public Template? m_RemoveParticle;

    /// <summary>The whole screen, which takes the taps that the scene does not want.</summary>
    public Button? m_Page;

    public Label? m_Caption;

    private MakeOverStep step = null!;
    private Action? OnFinished;
    private SceneObject? particle;

    /// <summary>The entry to make visible, which is saved already.</summary>
    public MakeOverItem MakeOverItem { get; private set; } = null!;

    public string ChangeCharacterIdle { get; private set; } = "";

    internal static DearloomMakeOverControl Stage => DearloomMakeOverControl.Controller;
    internal static DearloomMakeOverHead Head => Stage.MakeOverCharacter.Head!;

    /// <summary>Opens the view of the entry's slot. A slot without one changes on the spot, so the story can go on.</summary>
    public static void Show(MakeOverItem entry, string changeCharacterIdle, Action? onFinished)
    {
        if (MakeOverSteps.All.FirstOrDefault(step => step.SlotId == entry.MakeOverId) is not { } step)
        {
            Log.Error($"The slot \"{entry.MakeOverId}\" has no makeover step.");
            Stage.ChangeMakeOver(entry);
            onFinished?.Invoke();
            return;
        }

        var view = StoryViews.Open<MakeOverStepView>(step.ViewName);
        (view.step, view.MakeOverItem, view.ChangeCharacterIdle, view.OnFinished) = (step, entry, changeCharacterIdle, onFinished);
        RotationTouchpad.Instance.NonRotation = true;
    }

    internal void Apply() => Stage.ChangeMakeOver(MakeOverItem);

    internal void ShowParticle()
    {
        particle = m_RemoveParticle!.Instantiate(Stage.CharacterAvatar.Owner);
        particle.Require<ParticleEmitter>().Play();
    }

    internal void DestroyParticle() => particle?.Destroy();

    protected override void OnStart()
    {
        if (m_Caption is { } caption)
            caption.Text = TitleOfTask(MakeOverItem.MakeOverId);
        m_Page?.Clicked.Add(Nod);
        Play(0);
    }

    /// <summary>The title of the task that was bought for this step: the last one finished, if it is this slot's.</summary>
    private static string TitleOfTask(string slotId)
    {
        if (!DearStoryManager.Instance.HasInit)
            return "";
        var chapter = DearStoryManager.Instance.CurrentChapter;
        var last = chapter.FinishedTasks.LastOrDefault();
        return chapter.ChapterData.TasksData.Find(task => task.Id == last && task.MakeOverId == slotId)?.Title ?? "";
    }

    private void Nod()
    {
        LoomAudioPlayer.PlayButtonColdingClick();
        m_Caption?.Owner.Swell(NodScale, NodSeconds, NodSeconds * 1.5f);
    }

    private void Play(int beat)
    {
        if (beat == step.Beats.Length)
        {
            // The scene is over: its title goes, and the bars are left for whatever the story shows next.
            if (m_Caption?.Owner.Parent is { } playing)
                playing.IsActive = false;
            OnFinished?.Invoke();
        }
        else if (this.IsAlive())
            step.Beats[beat](this, () => Play(beat + 1));
    }
}
