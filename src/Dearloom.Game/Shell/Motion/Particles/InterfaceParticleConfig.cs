namespace Dearloom.Game.Shell.Motion.Particles;

/// <summary>One kind of particle of the <see cref="InterfaceParticleSpawner"/>, and how many to make in advance.</summary>
public sealed record InterfaceParticleConfig(ParticleEmitter ParticleTemplate, int InitCount, string Name);
