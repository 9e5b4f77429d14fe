namespace Dearloom.Engine.Skeletons;

/// <summary>The numbers that animations drive on each part. A pose is all of them, part after part, and then the warps.</summary>
internal enum PartChannel
{
    X,
    Y,
    Turn,
    ScaleX,
    ScaleY,
    Red,
    Green,
    Blue,
    Alpha,
    Shown,
    Picture,
    Depth,
    Count,
}
