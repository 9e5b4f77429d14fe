/*
 * Sends bursts of coins to a counter and tells the listeners how much of the reward has landed.
 * The public burst methods differ mainly in where a coin starts, which they pass to PlayBurst as a
 * delegate. PlayBurst starts one routine per coin, each with a longer wait than the last or an
 * equal one. A routine shows its coin, flies it, reports the arrival, destroys the coin and bumps
 * the target; the last coin also reports the end.
 */
namespace Dearloom.Game.Shell.Motion.Flights;

// Bursts of coins that fly to a counter one after another.
public sealed partial class LoomRewardFlyAnimation
{
    public const string CoinAnimation = "jinbi";
    private const int FirstScatteredSpawn = 6;

    // How long each coin of a burst waits after the one before it.
    private static readonly float[] m_CoinFlyDelay = [0, 0.13f, 0, 0.1f, 0.07f, 0.1f, 0.17f, 0.05f, 0.12f, 0.12f];

    private readonly List<ILoomCoinFlyAnimationListener> m_CoinFlyAnimationListeners = [];

    public void AddCoinFlyAnimationListener(ILoomCoinFlyAnimationListener listener)
    {
        // A listener added twice would otherwise hear each piece of news twice.
        if (!m_CoinFlyAnimationListeners.Contains(listener))
            m_CoinFlyAnimationListeners.Add(listener);
    }

    public void RemoveCoinFlyAnimationListener(ILoomCoinFlyAnimationListener listener) =>
        m_CoinFlyAnimationListeners.Remove(listener);

    /// <summary>Coins appear around a start. Arrival is the first one's; a burst of none never calls back.</summary>
    public void PlayFlyRealCoinsCountRewardAnimation(
        float delay, UiRect startPoint, int flyCoinsCount, int displayCoinsReward, UiRect target, UiRect? root,
        Action? flyEndHandler, Action? animationEndHandler)
    {
        var spawns = Shapes.m_CoinSpawnArea;
        // No more coins than spawn points, so no two coins of a burst share a point.
        var count = Math.Min(flyCoinsCount, spawns.Count);
        PlayBurst(delay, count, displayCoinsReward, target, flyEndHandler, animationEndHandler, i =>
        {
            var coin = CopyTo(m_CoinContentImage.Owner, startPoint.Owner.Position, root);
            // Starts at the seventh point and wraps round: with ten points, coin 0 takes index 6
            // and coin 4 takes index 0.
            coin.Rect.AnchoredPosition += spawns[(i + FirstScatteredSpawn) % spawns.Count].AnchoredPosition;
            return coin;
        });
    }

    /// <summary>A full burst around the middle of the root: the start point gives only its depth.</summary>
    public void PlayNewFlyCoinsRewardAnimation(
        float delay, Vector3 startPoint, int coinReward, UiRect target, UiRect? root,
        Action? flyEndHandler, Action? animationEndHandler, bool ignoreCanvas = false)
    {
        var spawns = Shapes.m_CoinSpawnArea;
        PlayBurst(delay, spawns.Count, coinReward, target, flyEndHandler, animationEndHandler, i =>
        {
            var coin = CopyTo(m_CoinContentImage.Owner, startPoint, root);
            coin.Rect.AnchoredPosition = spawns[i].AnchoredPosition;
            return coin;
        });
    }

    /// <summary>
    /// Flies to the home coin counter, so ConfigFlyAnimation has to have set it first.
    /// </summary>
    public void PlayNewFlyCoinsRewardAnimation(
        float delay, Vector3 startPos, int coinReward, Action? flyEndHandler, Action? animationEndHandler) =>
        PlayNewFlyCoinsRewardAnimation(
            delay, startPos, coinReward, m_HomeViewCoinIcon, m_Root, flyEndHandler, animationEndHandler);

    /// <summary>Flies a coin for as long as its animation lasts, and destroys it. The target may be gone by then.</summary>
    public IEnumerable<Wait> PlayNewFlyOneCoinAnimation(
        float delay, UiSkeleton coin, UiRect target, bool hasParticle, Action? flyEndHandler, Action? animationEndHandler)
    {
        yield return Wait.For(Appear(coin.Owner, delay));
        // The flight lasts exactly as long as the coin's own animation, so changing that clip
        // changes the speed.
        var seconds = coin.Restart().Play(0, CoinAnimation).Length;
        // Both ends are read after the delay, so the path fits a target that moved while the coin
        // waited.
        var path = Shapes.m_CoinPath.GetBezierPathInTemplate(coin.Owner.Position, target.Owner.Position);
        coin.Owner.MoveAlong(path, seconds, curved: true).Eased(Shapes.m_CoinFlyCurve);
        yield return Wait.Seconds(seconds);
        flyEndHandler?.Invoke();
        coin.Owner.Destroy();
        // Without a target there is nothing to bump, but the end is still reported so that the
        // burst can finish.
        if (!target.EXIsValid())
        {
            animationEndHandler?.Invoke();
            yield break;
        }

        if (hasParticle)
            PlayRewardParticle(target.Owner, target.Owner.Position, ParticleSeconds);
        yield return Wait.For(Bump(target.Owner, CounterBump, animationEndHandler));
    }

    /// <summary>The pause that a burst's caption takes. No caption is shown.</summary>
    public static IEnumerable<Wait> PlayNewCoinRewardTextAnimation(float delay) => delay > 0 ? [Wait.Seconds(delay)] : [];

    private void PlayBurst(
        float delay, int count, int reward, UiRect target, Action? arrived, Action? ended, Func<int, SceneObject> makeCoin)
    {
        Tell(listener => listener.OnAnimationWillStart());
        // Enumerable.Range throws on a negative count, so one is treated as zero.
        foreach (var i in Enumerable.Range(0, Math.Max(count, 0)))
        {
            // The waits add up: from a delay of 0 the first four coins leave at 0, 0.13, 0.13 and
            // 0.23 seconds. The table has ten entries, so a burst can have at most ten coins.
            delay += m_CoinFlyDelay[i];
            var coin = makeCoin(i).Require<UiSkeleton>();
            StartRoutine(PlayNewFlyOneCoinAnimation(
                delay, coin, target, hasParticle: i % 2 == 0, () => Arrive(i), i == count - 1 ? End : null));
        }

        void Arrive(int coin)
        {
            // Rounds the running share up: a reward of 10 over 4 coins reports 3, 5, 8 and 10, so
            // the last coin gives the whole.
            Tell(listener => listener.OnCoinValueChange((int)MathF.Ceiling((coin + 1f) / count * reward)));
            if (coin == 0)
                arrived?.Invoke();
        }

        void End()
        {
            Tell(listener => listener.OnAnimationDidEnd());
            ended?.Invoke();
        }
    }

    /// <summary>
    /// Goes through a copy of the list, so a listener may remove itself while it is being told.
    /// </summary>
    private void Tell(Action<ILoomCoinFlyAnimationListener> news) => Array.ForEach([.. m_CoinFlyAnimationListeners], news);
}
