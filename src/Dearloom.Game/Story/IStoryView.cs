namespace Dearloom.Game.Story;

/// <summary>A screen that tells a story or a dialogue. When it is over, it closes itself and runs its completion.</summary>
public interface IStoryView
{
    void Init(Action completion, string chapterId, string storyId);

    void AnimateAppearance();
}
