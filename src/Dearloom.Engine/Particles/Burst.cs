namespace Dearloom.Engine.Particles;

/// <summary>A number of particles born together, some seconds into each round of an emitter.</summary>
public readonly record struct Burst(int Count, float Time = 0);
