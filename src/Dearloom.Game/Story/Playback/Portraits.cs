using Dearloom.Game.Story.Chapters;
using Dearloom.Game.Story.Characters;

namespace Dearloom.Game.Story.Playback;

/// <summary>
/// Someone made over in an earlier chapter goes on looking as the player left them. The table "portrait_looks" names whose
/// portraits follow the style chosen in a slot: once Wren has chosen "wren_french_bob" for her hair, a line that shows
/// "portrait_wren_happy" shows "portrait_wren_french_bob_happy" instead, where there is such a picture.
/// </summary>
public static class Portraits
{
    public const string LooksTable = "portrait_looks";

    public sealed record Look(string Portrait, string CharacterId, string MakeOverId);

    public static List<Look> Looks => StoryCells.Rows(BundleSourceProvider.Dearloom.LoadAsset<TextAsset>(LooksTable),
        row => new Look(row.Text("portrait"), row.Text("character_id"), row.Text("makeover_id")));

    /// <summary>The portrait of that style, whose name puts the chosen item in place of the person's own.</summary>
    public static string Styled(Look look, string name, string itemId) =>
        $"portrait_{itemId}{name[look.Portrait.Length..]}";

    /// <summary>The picture to show for a portrait that a line names.</summary>
    public static string? Resolve(string? name)
    {
        if (name is null || Looks.Find(look => name.StartsWith(look.Portrait + "_", StringComparison.Ordinal)) is not { } look)
            return name;
        var chosen = CharacterState.Saved(look.CharacterId)?.CurrentMakeOver.GetMakeOverItemId(look.MakeOverId);
        if (chosen is null)
            return name;
        var styled = Styled(look, name, chosen);
        return BundleSourceProvider.Dearloom.LoadAsset<Sprite>(styled) is null ? name : styled;
    }
}
