namespace Dearloom.Game.Treatment.Features.Pimples;

/// <summary>One of the pimples that the pimple skeleton can show.</summary>
/// <param name="Offset">Where it is drawn, from the skeleton's origin.</param>
public sealed record PimpleKind(bool IsBig, char Letter, Vector2 Offset)
{
    public static readonly PimpleKind[] Big =
    [
        new(true, 'A', new(0.628f, 1.065f)), new(true, 'B', new(0.826f, 1.758f)), new(true, 'C', new(0.6484f, 3.0805f)),
        new(true, 'D', new(-0.3456f, 2.9962f)), new(true, 'E', new(-0.7773f, 1.8591f)),
    ];

    public static readonly PimpleKind[] Small =
    [
        new(false, 'A', new(-0.696f, 3.21f)), new(false, 'B', new(-0.8593f, 1.625f)),
        new(false, 'C', new(0.6039f, 1.8408f)), new(false, 'D', new(0.5089f, 1.5426f)),
    ];

    public string Idle => Named(IsBig ? "4_dadoudoujingzhi" : "5_xiaodoudoujingzhi");

    public string Pricked => Named(IsBig ? "4_dadoudouchuozhenkong" : "5_xiaodoudoubeichuo");

    /// <summary>Only the big ones are squeezed.</summary>
    public string Squeezed => Named("4_dadoudoujinongye");

    /// <summary>Whether what comes out of it passes in front of the fingers.</summary>
    public bool SpurtsOverHand => Letter is 'B' or 'C';

    private string Named(string stem) => $"chulidoudou/{stem}_{Letter}";
}
