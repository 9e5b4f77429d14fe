/*
 * Follows one player through dress-up: the screen with nothing unlocked, a task that offers
 * styles, and the screen again once a debug jump and unlocking have filled it. The local Settled
 * waits before each picture, except for the turning character, which is caught in motion.
 */
using Dearloom.Game.Merge.Board.Economy;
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
        visit.OpenHome(() => CurrencyController.Instance.ChangeCoins(true, 1000, "tour"));
        visit.PlainTasks();
        Settled("home");
        player.OpenDressUp();
        Settled("nothing unlocked");
        player.Tap(player.WaitFor<DearloomMakeOverView>().m_BackBtn);

        // The first task has to be bought and played before the second, which brings the style
        // choice.
        player.OpenTasks();
        player.BuyTask();
        player.PlayStageTask();
        player.OpenTasks();
        player.BuyTask();
        // The view can exist before it has styles to offer, so finding it is not enough.
        player.WaitUntil(() => Scene.Find<DearloomMakeOverSelectionView>() is { OffersStyles: true }, "the styles");
        player.PressKey(KeyboardKey.M);
        Settled("tutorial");
        player.TryStyle(2);
        Settled("a task's choice");
        player.PlayStageTask(2);

        DearStoryManager.Instance.ToChapter_Debug(1, 17);
        // ToChapter_Debug moves the story on, and this opens every item's selection; both must
        // precede OpenDressUp for the costumes to be there.
        StageSetUp.Character.CurrentMakeOver.Items.ForEach(entry => entry.SelectionUnlocked = true);
        player.OpenDressUp();
        Settled("costumes");
        player.OpenSlot("hair");
        player.TryStyle(1);
        player.Press(Sight.PointOf(player.WaitFor<DearloomMakeOverSelectionView>().m_CharacterRotationButton.m_RightBtnPressedBg.Owner));
        visit.Run(0.1f);
        visit.Shot("turning");
        // The button is held during the picture, since the character turns while it is pressed.
        player.Release();
        player.ChooseStyle(1);
        player.Tap("Makeup");
        Settled("makeup");
        player.OpenSlot("lipstick");
        player.TryStyle(1);
        Settled("lipsticks");

        void Settled(string subject)
        {
            visit.Run(0.9f);
            visit.Shot(subject);
        }
    }
}
