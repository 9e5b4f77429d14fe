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
            .With(new Canvas { Mode = CanvasMode.Overlay, SortingOrder = AboveEverything, Scaling = CanvasScaling.Expand(Screen.DesignSize) });
        var card = root.Card("Card", 1120, 230).At(Alignment.Top, y: -150).Owner;
        card.Icon(Emblem.Padlock, 120).Centred(x: -460);
        return root.With(new SaveNotice
        {
            m_Card = card,
            m_Text = card.Text("Text", "", 44, 860, 190, Alignment.Left).Centred(x: 70),
        });
    }
}
