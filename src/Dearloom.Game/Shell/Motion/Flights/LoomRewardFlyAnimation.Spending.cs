/*
 * Flies four pooled coins from a start to a target while a label counts down to the new balance.
 * SpendCoins launches them one gap apart, and each goes back to the pool when its flight ends; the
 * fourth also carries the callbacks. The label runs on a tween of its own and does not wait for
 * the coins.
 */
using Dearloom.Game.Merge.Board.Catalogue;
using Dearloom.Game.Merge.Screens;

namespace Dearloom.Game.Shell.Motion.Flights;

// Coins that leave the counter for whatever was paid for.
public sealed partial class LoomRewardFlyAnimation
{
    private const int SpentCoins = 4;
    private const float SpentCoinGap = 0.083f;
    private const float SpentCoinEndScale = 0.765f;
    private const float SpendSeconds = 0.5f;

    private static readonly Vector2 SpentCoinSize = new(107, 110);

    /// <summary>Flies the coins while the counter runs down. Unless <paramref name="isPlay"/>, it only reports arrival.</summary>
    public void PlayExpendMoneyAni(
        SceneObject root, SceneObject startPos, SceneObject target, int lastNumber, int decreaseMoney, Label MoneyText,
        Action? flyEndHandler, Action? showAd, bool isPlay)
    {
        if (!isPlay)
        {
            // Arrival is reported at once; showAd is not called and the label stays as it is.
            flyEndHandler?.Invoke();
            return;
        }

        // Joined delegates run in order, so showAd comes before flyEndHandler. Either may be null.
        StartRoutine(SpendCoins(root, startPos, target, showAd + flyEndHandler));
        PlayExpendMoneyNumberAni(lastNumber, decreaseMoney, MoneyText);
    }

    /// <summary>
    /// Counts from 500 to 380 when 120 is spent, quickly at first and slowly towards the end.
    /// </summary>
    public void PlayExpendMoneyNumberAni(int lastNumber, int decreaseMoney, Label MoneyText) =>
        Tweens.Count(lastNumber, lastNumber - decreaseMoney, SpendSeconds, number => MoneyText.Text = $"{number}")
            .Eased(Ease.OutQuart).BoundTo(MoneyText);

    private static IEnumerable<Wait> SpendCoins(SceneObject root, SceneObject start, SceneObject target, Action? done)
    {
        // The root may be destroyed during a gap, so it is checked before each coin is made.
        for (var i = 1; i <= SpentCoins && root.IsAlive(); i++)
        {
            var coin = ObjectPool.Instance.GetMergeBundleAsset<SceneObject>(nameof(FlyItem))!;
            coin.Require<FlyItem>().Init(BundleSourceProvider.Merge.LoadSprite("Game_Icon_Coin", AtlasName.Common));
            coin.SetParent(root);
            // A coin from the pool may still have the 0.765 scale of its last flight, so scale,
            // position and size are all set again.
            coin.LocalScale = Vector3.One;
            coin.Position = start.Position;
            coin.Rect.SizeDelta = SpentCoinSize;
            Tweens.Sequence(coin)
                .Then(coin.MoveTo(target.Position, SpendSeconds)).With(coin.ScaleTo(SpentCoinEndScale, SpendSeconds))
                .Eased(Ease.InOutSine)
                .WhenDone(() => ObjectPool.Instance.DisposeSceneObject(coin))
                .WhenDone(i == SpentCoins ? done : null);
            yield return Wait.Seconds(SpentCoinGap);
        }
    }
}
