namespace Dearloom.Game.Shell.Motion;

/// <summary>The curves, paths and offsets that popups and reward flights share. It is read straight from its template.</summary>
public sealed class LoomAnimationData : Component
{
    private static readonly PerGame<LoomAnimationData> shared = new();

    public required Curve PopUpViewAppearCurve;
    public required Curve HomeLoomCollectTokenAppearCurve;
    public required Curve m_CoinFlyCurve;

    /// <summary>Where the coins of a burst appear; ten at most.</summary>
    public required List<UiRect> m_CoinSpawnArea;

    public required LoomBezierPathUtils m_CoinPath;
    public required LoomBezierPathUtils m_SpecialLoomIconPath;

    /// <summary>For an icon on the left of the screen, in the middle, and on the right.</summary>
    public required List<LoomBezierPathUtils> m_BearSugarLoomPaths;

    public required Curve m_SpecialLoomIconFlyCurve;
    public required Curve m_BearSugarLoomFlyCurve;

    /// <summary>Set while the data is prepared, before anything reads it.</summary>
    public static LoomAnimationData instance
    {
        get => shared.Value;
        set => shared.Value = value;
    }
}
