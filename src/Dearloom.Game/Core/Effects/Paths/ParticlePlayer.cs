namespace Dearloom.Game.Core.Effects.Paths;

/// <summary>Starts several emitters, each at its own time.</summary>
public sealed class ParticlePlayer : Component
{
    public List<ParticlePlayerModel> playerModels = [];

    public void PlayParticles()
    {
        if (playerModels.Count == 0)
            return;
        var starts = Tweens.Sequence(this);
        foreach (var model in playerModels)
            starts.At(model.playTime, () =>
            {
                model.particle.Owner.IsActive = true;
                model.particle.Play();
            });
    }

    /// <summary>Stops and hides them all. Those whose time has not come will still start.</summary>
    public void StopParticles()
    {
        foreach (var model in playerModels)
        {
            model.particle.Stop();
            model.particle.Owner.IsActive = false;
        }
    }
}
