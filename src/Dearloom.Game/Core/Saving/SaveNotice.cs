namespace Dearloom.Game.Core.Saving;

/// <summary>
/// A card at the top of every screen that tells the player while progress is not being saved, and once, until it is tapped
/// away, that earlier progress was lost. While it only says that saving fails, taps pass through it to the game.
/// </summary>
public sealed class SaveNotice : Component, IClickable
{
    public const string TemplateName = "SaveNotice";

    private const int LongestPath = 90;

    public required Image m_Card;
    public required Label m_Text;

    private string? lostProgress;

    /// <summary>Puts the card over the game for the rest of the run.</summary>
    public static void Open() => Library.BuiltIn<Template>(TemplateName)!.Instantiate<SaveNotice>().Owner.KeepAcrossScenes();

    /// <summary>What the card says now, or null when it has nothing to say.</summary>
    public string? Message => Preferences.SaveFailure is { } failure
        ? $"Progress is not being saved: {DiskTrouble.Describe(failure)}. The game keeps trying."
        : lostProgress;

    public void OnClick(PointerEvent pointer) => lostProgress = null;

    protected override void OnStart()
    {
        if (Preferences.LostCopies is not [var first, ..] copies)
            return;
        var where = Path.Combine(App.DataFolder, first);
        lostProgress = $"Your earlier progress could not be read, so a new game has begun. It is kept as {Shortened(where)}"
            + (copies.Count > 1 ? $" and {copies.Count - 1} more beside it." : ".") + " Tap to close.";
    }

    protected override void OnUpdate()
    {
        var message = Message;
        m_Card.Owner.IsActive = message is not null;
        m_Card.IsHitTarget = Preferences.SaveFailure is null;
        if (message is not null)
            m_Text.Text = message;
    }

    // A path can be thousands of characters long, and its ends say the most.
    private static string Shortened(string path) =>
        path.Length <= LongestPath ? path : $"{path[..(LongestPath / 3)]}…{path[^(LongestPath * 2 / 3)..]}";
}
