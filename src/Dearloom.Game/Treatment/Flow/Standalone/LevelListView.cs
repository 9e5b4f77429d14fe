/*
 * Fills the scroll content with one copy of the template button for each entry of the play order.
 * A click goes to HomeView, which starts the level and closes the home screen.
 */
using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Game.Treatment.Flow.Standalone;

/// <summary>A button for every level, in play order.</summary>
public sealed class LevelListView : Component
{
    public required HomeView HomeView;
    public required ScrollView ScrollRect;

    /// <summary>The inactive button that the others are copies of.</summary>
    public required SceneObject go;

    private static List<string> levelList => GameData.Instance.levelSortOrderList;

    protected override void OnStart()
    {
        foreach (var (position, id) in levelList.Index())
        {
            var button = go.Copy(ScrollRect.Content!.Owner);
            (button.IsActive, button.LocalPosition, button.LocalScale) = (true, Vector3.Zero, Vector3.One);
            // The template must have a child named Text that carries a Label.
            button.Child("Text")!.Require<Label>().Text = $"Level：{position}   {id}";
            button.Require<Button>().Clicked.Add(() =>
            {
                Log.Info($"{position}");
                // The position counts from 0 but ClickLevel counts from 1, so the first button
                // passes 1.
                HomeView.ClickLevel(position + 1);
            });
        }
    }
}
