namespace Dearloom.Game.Shell.Motion.Flights;

/// <summary>The layer above every screen on which rewards fly to their counters. It changes no balance.</summary>
/// <remarks>A flight calls <c>flyEndHandler</c> on arrival, and <c>animationEndHandler</c> once its target has bumped.</remarks>
public sealed partial class LoomRewardFlyAnimation : LoomComponentSingleton<LoomRewardFlyAnimation>
{
    private const float CounterBump = 0.9f;
    private const float ButtonBump = 0.8f;
    private const float BumpSeconds = 0.05f;
    private const float ParticleSeconds = 1.5f;

    public UiRect m_Root = null!;

    /// <summary>The template of a flying coin.</summary>
    public UiSkeleton m_CoinContentImage = null!;

    private UiRect m_HomeViewCoinIcon = null!;
    private UiRect m_HomeViewEnergyIcon = null!;
    private UiRect m_HomeViewPlayButton = null!;
    private UiRect m_TopVisiblePos = null!;

    private static LoomAnimationData Shapes => LoomAnimationData.instance;

    /// <summary>Sets the targets of the flights that name none.</summary>
    public void ConfigFlyAnimation(UiRect coinIcon, UiRect energyIcon, UiRect playButton, UiRect TopVisiblePos) =>
        (m_HomeViewCoinIcon, m_HomeViewEnergyIcon, m_HomeViewPlayButton, m_TopVisiblePos) =
        (coinIcon, energyIcon, playButton, TopVisiblePos);

    /// <summary>The layer outlives cameras, so each scene of the home side has to call this.</summary>
    public void UseMainCamera() => Owner.Get<Canvas>()?.Camera = Camera.Main;

    public UiRect GetFlyAnimationRoot() => m_Root;

    public void PlayRewardParticle(SceneObject parent, Vector3 position, float recycleDelay)
    {
        var spawner = InterfaceParticleSpawner.Instance;
        var particle = spawner.Spawn(InterfaceParticleSpawner.kRewardParticle, parent)!;
        particle.Owner.Position = position;
        particle.Play();
        this.EXDelayInvoke(recycleDelay, () => spawner.Recycle(InterfaceParticleSpawner.kRewardParticle, particle));
    }

    protected override void OnCreate() => UseMainCamera();

    private static IEnumerable<Wait> Appear(SceneObject flyer, float delay)
    {
        if (delay > 0)
        {
            flyer.IsActive = false;
            yield return Wait.Seconds(delay);
        }
        flyer.IsActive = true;
    }

    private static IEnumerable<Wait> Bump(SceneObject target, float scale, Action? done)
    {
        target.ScaleTo(scale, BumpSeconds);
        yield return Wait.Seconds(BumpSeconds);
        target.ScaleTo(1, BumpSeconds);
        yield return Wait.Seconds(BumpSeconds);
        done?.Invoke();
    }

    private Wait Land(SceneObject target, float bump, Action? done)
    {
        PlayRewardParticle(Owner, target.Position, ParticleSeconds);
        return Wait.For(Bump(target, bump, done));
    }

    private SceneObject CopyTo(SceneObject original, Vector3 position, UiRect? root = null)
    {
        var copy = original.Copy((root ?? m_Root).Owner);
        copy.LocalScale = Vector3.One;
        copy.Position = position;
        return copy;
    }
}
