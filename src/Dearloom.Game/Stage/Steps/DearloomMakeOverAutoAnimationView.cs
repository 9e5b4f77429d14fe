/*
 * Waits two seconds from its start and then hands over to HomeView, while the chapter and slot
 * given to Show stay readable on the view.
 */
using Dearloom.Game.Story;
using Dearloom.Game.Story.Chapters;
using Dearloom.Game.Story.Characters;
using Dearloom.Game.Story.Home;

namespace Dearloom.Game.Stage.Steps;

/// <summary>Leaves the stage to itself for a moment, and then brings the home screen back.</summary>
public sealed class DearloomMakeOverAutoAnimationView : Component
{
    private const float Seconds = 2;

    public ChapterState? CurrentChapter { get; private set; }
    public MakeOverData? MakeOverdata { get; private set; }

    public static void Show(ChapterState chapter, MakeOverData slot)
    {
        var view = StoryViews.Open<DearloomMakeOverAutoAnimationView>(LoomViewConst.KMakeOverAutoAnimationView);
        (view.CurrentChapter, view.MakeOverdata) = (chapter, slot);
    }

    /// <summary>
    /// The timer is tied to this view, so closing the view early also cancels the return.
    /// </summary>
    protected override void OnStart() => Tweens.After(Seconds, () => HomeView.ReturnFrom(""), this);
}
