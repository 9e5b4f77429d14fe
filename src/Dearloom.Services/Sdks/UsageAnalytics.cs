/*
 * Notes calls in the list shared by StandInSdk. Several arguments go in as one tuple, so a note
 * reads like UsageAnalytics.ReportLevel((3, won)).
 */
namespace Dearloom.Services.Sdks;

/// <summary>Stands in for the outside analytics library.</summary>
public sealed class UsageAnalytics : StandInSdk
{
    /// <summary>
    /// The key is left out of the note.
    /// </summary>
    public void Start(string appKey, string channel) => Note(channel);
    public void SetLogging(bool isOn) => Note(isOn);
    /// <summary>
    /// Written as JSON because a dictionary's own text would not show its entries.
    /// </summary>
    public void Track(string name, IReadOnlyDictionary<string, string>? values) => Note((name, Json.Write(values)));
    public void SetUserLevel(int level) => Note(level);
    public void ReportLevel(string level, string outcome) => Note((level, outcome));
    public void ReportItem(string deed, string item, int number, double price) => Note((deed, item, number, price));
    public void ReportItemBonus(string item, int number, double price, int trigger) => Note((item, number, price, trigger));
    public void ReportCurrencyBonus(double amount, int trigger) => Note((amount, trigger));
}
