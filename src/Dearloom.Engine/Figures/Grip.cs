namespace Dearloom.Engine.Figures;

/// <summary>
/// The joints that carry a vertex, by their places in the model's list. The first has the share that is left over.
/// </summary>
public readonly record struct Grip(int First, int Second = 0, float SecondShare = 0, int Third = 0, float ThirdShare = 0)
{
    internal Matrix4x4 Blend(Matrix4x4[] moves)
    {
        if (SecondShare + ThirdShare == 0)
            return moves[First];
        var two = moves[First] * (1 - SecondShare - ThirdShare) + moves[Second] * SecondShare;
        return ThirdShare == 0 ? two : two + moves[Third] * ThirdShare;
    }
}
