using Dearloom.Game.Treatment.Flow.Data;
using Dearloom.Game.Treatment.Flow.Views;

namespace Dearloom.Game.Treatment.Flow.Standalone;

/// <summary>A bare page of numbered buttons, one for each place in the play order.</summary>
public sealed class HomePageView : View
{
    private static List<string> Levels => GameData.Instance.levelSortOrderList;

    public override void Show()
    {
        foreach (var (position, button) in Owner.GetAllInChildren<Button>().Index())
        {
            button.Owner.IsActive = position < Levels.Count;
            button.Clicked.Add(() => ClickLevel(position));
        }
    }

    /// <param name="position">Counted from 0.</param>
    public void ClickLevel(int position)
    {
        if (Levels.ElementAtOrDefault(position) is null)
            return;

        ViewController.CloseView(Owner);
        GameContoller.Instance.StartLevelGame(position + 1);
    }
}
