using Dearloom.Game.Stage.DressUp;
using Dearloom.Game.Story;
using Dearloom.Playtest.Rig;
using Dearloom.Playtest.Skills;

namespace Dearloom.Playtest.Tour.Stops.Stage;

/// <summary>A task's style choice with its tutorial, and the dress-up screen before and after the story has filled it.</summary>
public sealed class DressUpStop : ITourStop
{
    public void Show(Visit visit)
    {
        var player = visit.Player;
        visit.OpenStage();
        DressUp();
        Settled("nothing unlocked");
        WindowManagerV2.CloseAllViews(StoryViews.Layer);

        visit.StageTask("shoes");
        Settled("tutorial");
        player.TryStyle(2);
        Settled("a task's choice");
        player.PlayStageTask(2);

        DearStoryManager.Instance.ToChapter_Debug(1, 17);
        StageSetUp.Character.CurrentMakeOver.Items.ForEach(entry => entry.SelectionUnlocked = true);
        DressUp();
        Settled("costumes");
        player.OpenSlot("hair");
        player.TryStyle(1);
        player.Press(Sight.PointOf(player.WaitFor<DearloomMakeOverSelectionView>().m_CharacterRotationButton.m_RightBtnPressedBg.Owner));
        visit.Run(0.1f);
        visit.Shot("turning");
        player.Release();
        player.ChooseStyle(1);
        player.Tap("Makeup");
        Settled("makeup");
        player.OpenSlot("lipstick");
        player.TryStyle(1);
        Settled("lipsticks");

        static void DressUp() => DearloomMakeOverView.Show(DearStoryManager.Instance.CurrentChapter, null);

        void Settled(string subject)
        {
            visit.Run(0.9f);
            visit.Shot(subject);
        }
    }
}
