namespace Dearloom.Content.Merge.Board;

/// <summary>The drawing order on the board. Even a lifted item stays below the normal window layer.</summary>
internal static class BoardOrder
{
    public const int Board = 10;
    public const int Floor = 11;
    public const int Light = 12;
    public const int Icon = 15;
    public const int Cover = 16;
    public const int Selection = 17;
    public const int Mark = 18;
    public const int Effect = 80;
    public const int Tip = 95;
}
