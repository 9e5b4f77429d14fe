using Dearloom.Game.Core.Saving;

namespace Dearloom.Content.Core;

/// <summary>The card that tells the player about trouble with the saved progress: a cream card with a padlock, above everything.</summary>
internal static class SaveNoticeLook
{
    private const int AboveEverything = 31000;

    [BuiltAsset(Package.BuiltIn, SaveNotice.TemplateName)]
    private static SceneObject Notice()
    {
        var root = FullScreen(SaveNotice.TemplateName)
            .With(new Canvas { Mode = CanvasMode.Overlay, SortingOrder = AboveEverything, Scaling = CanvasScaling.Expand(Screen.DesignSize) })
            .With(new CanvasRaycaster());
        var card = root.Card("Card", 1120, 260).At(Alignment.Top, y: -150);
        card.Owner.Icon(Emblem.Padlock, 120).Centred(x: -460);
        return root.With(new SaveNotice
        {
            m_Card = card,
            m_Text = card.Owner.Text("Text", "", 44, 860, 220, Alignment.Left).Centred(x: 70),
        });
    }
}
