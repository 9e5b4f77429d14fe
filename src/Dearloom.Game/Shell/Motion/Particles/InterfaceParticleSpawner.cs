/*
 * Keeps idle copies of each configured effect in a stack under its name, so that showing one need
 * not mean building one. OnCreate fills the stacks from m_Particles, Spawn pops a copy or makes
 * another when the stack is empty, and Recycle pushes it back hidden. Recycle must be given the
 * name that Spawn was given, since it picks the stack by that name alone.
 */
namespace Dearloom.Game.Shell.Motion.Particles;

/// <summary>Lends out short interface effects by name. The borrower places and plays them.</summary>
public sealed class InterfaceParticleSpawner : LoomComponentSingleton<InterfaceParticleSpawner>
{
    public const string kRewardParticle = "RewardParticle";

    public List<InterfaceParticleConfig> m_Particles = [];

    private readonly Dictionary<string, Stack<ParticleEmitter>> m_InterfaceParticleCache = [];

    /// <summary>Null for an unknown name.</summary>
    public ParticleEmitter? Spawn(string name, SceneObject? parent)
    {
        if (!m_InterfaceParticleCache.TryGetValue(name, out var idle))
            return null;
        // InitCount is no ceiling. With an InitCount of 2, a third loan while two are out makes a
        // third copy, which joins the stack once it is returned.
        if (!idle.TryPop(out var particle))
            particle = Make(m_Particles.First(config => config.Name == name));

        particle.Owner.SetParent(parent, keepWorld: false);
        particle.Owner.LocalScale = Vector3.One;
        particle.Owner.LocalPosition = Vector3.Zero;
        particle.Owner.IsActive = true;
        return particle;
    }

    /// <summary>Taking one back hides it, so a second return is ignored.</summary>
    public void Recycle(string name, ParticleEmitter? particle)
    {
        if (!m_InterfaceParticleCache.TryGetValue(name, out var idle) || !particle.IsAlive() || !particle.Owner.IsActive)
            return;
        particle.Stop();
        particle.Owner.IsActive = false;
        particle.Owner.SetParent(Owner, keepWorld: false);
        idle.Push(particle);
    }

    protected override void OnCreate()
    {
        foreach (var config in m_Particles)
            m_InterfaceParticleCache[config.Name] = new(Enumerable.Range(0, config.InitCount).Select(_ => Make(config)));
    }

    private ParticleEmitter Make(InterfaceParticleConfig config) =>
        config.ParticleTemplate.Owner.Copy(Owner, copy => copy.IsActive = false).Require<ParticleEmitter>();
}
