namespace Dearloom.Game.Core.Effects;

/// <summary>The font size for a text of exactly this many characters.</summary>
public readonly record struct TextSizeTunerInfo(int CharacterCount, int FontSize);
