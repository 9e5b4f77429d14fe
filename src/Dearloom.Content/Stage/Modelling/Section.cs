namespace Dearloom.Content.Stage.Modelling;

/// <summary>
/// A level slice through a limb: its half width, how far it reaches to the front and to the back, and its middle's x.
/// </summary>
public readonly record struct Section(float Y, float Half, float Front, float Back, float X = 0);
