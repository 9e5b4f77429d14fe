namespace Dearloom.Game.Treatment.Skeletal.Mechanics;

/// <summary>A dotted outline through four corners, in the order in which its dots march.</summary>
public sealed record GuideBox(Vector3 First, Vector3 Second, Vector3 Third, Vector3 Fourth)
{
    /// <summary>An upright box, clockwise from its top left.</summary>
    public GuideBox(float left, float top, float right, float bottom)
        : this(new Vector3(left, top, 0), new(right, top, 0), new(right, bottom, 0), new(left, bottom, 0)) { }

    /// <summary>Where it is drawn among the layers; with null, over the tools taken to it.</summary>
    public SortingLayer? Layer { get; init; }

    /// <summary>Its order within its layer; with null, the outlines' own.</summary>
    public int? Order { get; init; }

    public Vector3[] Corners => [First, Second, Third, Fourth];
}
