namespace Dearloom.Game.Core.Effects.Paths;

/// <summary>One emitter of a <see cref="ParticlePlayer"/>, and the seconds after which it starts.</summary>
public sealed class ParticlePlayerModel
{
    public float playTime;
    public required ParticleEmitter particle;
}
