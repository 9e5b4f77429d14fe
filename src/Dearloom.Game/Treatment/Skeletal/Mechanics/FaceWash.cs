namespace Dearloom.Game.Treatment.Skeletal.Mechanics;

/// <summary>
/// A face washed in the chair: cleanser dabbed on four points of her face, spread by her hands while a finger is down, rinsed
/// off, and the drops that the rinse leaves towelled away. Every client whose face is washed so has it alike; only her
/// animations and her points are her own.
/// </summary>
/// <param name="Cleanser">The bottle's four dabs, ...</param>
/// <param name="Spread">... the hands that come in, spread the dabs while held, and go out, ...</param>
/// <param name="Rinse">... and her animation in which the water rinses her face.</param>
public sealed record FaceWash(DabSequence Cleanser, HoldPass Spread, string Rinse)
{
    public const string SpreadTapObjectName = "MoKaiXiMianNaiObj";
    public const string TowelTemplate = "TowelPrefab";

    /// <summary>Where the towel comes in from, below her chin, and where it waits to be taken to the drops.</summary>
    public static readonly Vector3 TowelOrigin = new(4, -1.5f, 0), TowelMoved = new(0.6f, -1.5f, 0);

    /// <summary>What each animation of the wash writes to the log as it ends, the same for every client.</summary>
    public IEnumerable<KeyValuePair<string, string>> Said =>
    [
        KeyValuePair.Create(Cleanser.Animation, "完成了挤洗面奶"),
        KeyValuePair.Create(Spread.Enter ?? "", "完成了洗脸手入场"),
        KeyValuePair.Create(Spread.Hold, "完成了洗脸抹开"),
        KeyValuePair.Create(Spread.Exit ?? "", "完成了洗脸手出场"),
        KeyValuePair.Create(Rinse, "完成了洗面奶冲水"),
    ];

    /// <summary>The hands that spread a client's dabs: they come in, spread while a finger is down, and go out.</summary>
    public static HoldPass HandsSpreading(string enter, string spread, string exit, string tapObjectName, SoundName sound) =>
        new(spread, tapObjectName, sound) { Enter = enter, Exit = exit };
}
