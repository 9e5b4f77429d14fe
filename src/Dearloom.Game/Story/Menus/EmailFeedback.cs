using System.Text.RegularExpressions;
using Dearloom.Game.Merge.Screens;
using Dearloom.Game.Online.Accounts;
using Dearloom.Game.Online.Configuration;

namespace Dearloom.Game.Story.Menus;

/// <summary>Begins a mail to the makers in the player's own mail program, with the facts that help to answer it.</summary>
public static partial class EmailFeedback
{
    public const string DefaultAddress = "feedback@dearloom.example";

    /// <summary>The reserved characters that stay as they are. The three that part a link's fields are not among them.</summary>
    private const string KeptInLinks = ":/@!$'()*+,;=[]";

    /// <summary>How long the address stays on the screen when no mail program could take the mail.</summary>
    private const float AddressSeconds = 4;

    /// <param name="tag">Where it was asked for.</param>
    public static void DoEmailFeedback(string tag)
    {
        var address = Address;
        if (Links.Open($"mailto:{address}?subject={Escape($"Feedback for {App.ProductName}{App.Version}")}&body={EmailBody()}"))
            return;

        // Without a mail program the tap would seem to do nothing, so the player is given the address to write to.
        Log.Warning($"No mail program took the feedback from \"{tag}\".");
        MergeToastController.ShowToastWith($"No mail program opened.\nWrite to us at {address}", AddressSeconds);
    }

    /// <summary>The address that the remote settings give, when it is a plain one.</summary>
    public static string Address =>
        RemoteConfigCache.Instance.RemoteConfig.misc_config.feedback_email is { } remote && PlainAddress().IsMatch(remote)
            ? remote
            : DefaultAddress;

    /// <summary>Ready to stand in a link.</summary>
    public static string EmailBody() => Escape(string.Join(
        '\n',
        "Please write your own message here.\n\n\n\n",
        $"User ID: {(UserInfoCache.Instance.UserInfo.user_id is { Length: > 0 } id ? id : "Anonymous")}",
        $"Os version: {App.SystemName}",
        $"Device Model: {App.DeviceModel}",
        $"Device Resolution: {Screen.DisplayResolution.X}*{Screen.DisplayResolution.Y}",
        $"AppVersion: {App.Version}"));

    private static string Escape(string text) => KeptInLinks.Aggregate(
        Uri.EscapeDataString(text), (escaped, kept) => escaped.Replace(Uri.HexEscape(kept), $"{kept}"));

    [GeneratedRegex(@"\A[A-Za-z0-9._+-]+@[A-Za-z0-9-]+(\.[A-Za-z0-9-]+)+\z")]
    private static partial Regex PlainAddress();
}
