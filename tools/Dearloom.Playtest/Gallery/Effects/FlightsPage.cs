/*
 * Pictures the curves that rewards fly along, then plays the flights one after another. Exhibit
 * first builds the fly layer, the animation data and the counters, buttons and icons that serve as
 * starts and targets, and hands the targets to the shared fly animation. The paths are drawn as
 * dots and cleared away. Watch then starts each flight, pictures it midway and waits for its
 * callback before the next may begin.
 */
using Dearloom.Content.Shell.Motion;
using Dearloom.Playtest.Tour;

namespace Dearloom.Playtest.Gallery.Effects;

/// <summary>The shapes of the fly paths, and every reward flight under way and landing.</summary>
public sealed class FlightsPage : GalleryPage
{
    protected override void Exhibit(Visit visit)
    {
        LoomSingletonHolder.CreateSingletonHolder();
        World.WithFlyLayer();
        var shapes = LoomAnimationData.instance = Root(nameof(LoomAnimationData)).Require<LoomAnimationData>();
        // These are the icons inside the counters, not the counters themselves, so flights end on
        // the emblem.
        var energy = Counter(Emblem.Energy, -300, out _);
        var coins = Counter(Emblem.Coin, 300, out var balance);
        var play = Page.Button("Play", Tone.Green).AtBottom(x: 330).Owner.Rect;
        var reward = Page.Icon(Emblem.Energy, 180).Centred(-60, -300).Owner.Rect;
        var gem = Page.Icon(Emblem.Gem, 160).Centred(-400, 200).Owner.Rect;
        var fly = LoomRewardFlyAnimation.Instance;
        fly.ConfigFlyAnimation(coins, energy, play, Page.Box("Top").At(Alignment.Top, y: -110).Rect);
        visit.Step();

        var dots = Page.Box("Paths");
        LoomBezierPathUtils[] paths = [shapes.m_CoinPath, shapes.m_SpecialLoomIconPath, .. shapes.m_BearSugarLoomPaths];
        // A path's place in the list picks its colour: the coin path is 0 and takes the first
        // Tone, and each bear sugar path takes the next one after the special icon's.
        foreach (var (tone, path) in paths.Index())
            foreach (var point in path.GetBezierPathInTemplate(new(-4, -7, 0), coins.Owner.Position))
                dots.Image("Dot", Pictures.Disc, ((Tone)tone).Main()).Sized(26, 26).Owner.Position = point;
        visit.Shot("paths");
        // Left in place, the dots would show in the flights' pictures.
        dots.Destroy();

        Watch("coin burst", 0.9f, done => fly.PlayFlyRealCoinsCountRewardAnimation(0, reward, 10, 50, coins, null, null, done));
        Watch("full burst", 0.5f, done => fly.PlayNewFlyCoinsRewardAnimation(0, Vector3.Zero, 50, null, done));
        Watch("energy icon", 0.7f, done => fly.PlayFlyEnergyRewardAnimation(0, reward, null, done));
        Watch("reward icon", 0.8f, done => fly.PlayFlyPropsRewardAnimation(0, gem, null, done));
        Watch("energy effects", 0.65f, done => fly.PlayHomeFlyEnergyAnimation(Root("FlyEnergy").Rect, reward, energy, 5, done));
        Watch("prop card", 0.4f, done =>
            fly.PlayGameViewFlyPropAnimation(gem, Root(nameof(FlyProp)).Rect, Pictures.Of(Emblem.Gem), 12, play, null, done));
        Watch("spending", 0.35f, done =>
            fly.PlayExpendMoneyAni(Page, coins.Owner, play.Owner, 500, 120, balance, done, null, true));
        // Each of these two flights gets a heart of its own, as Heart makes a new icon at each
        // call.
        Watch("special icon", 0.3f, done => fly.PlayFlySpecialLoomIconAnimation_BearSugar(Heart(), coins, null, done));
        // This one is a routine, so it has to be started by StartRoutine rather than just called.
        Watch("plain special icon", 0.4f, done => fly.StartRoutine(fly.FlySpecialLoomIcon(Heart(), coins, null, done)));

        // The midway time must be shorter than the flight, or the first picture shows it landed.
        // The flight must call the action it is given, since only that sets hasEnded and ends the
        // wait. The last second lets leftovers settle before the next flight starts.
        void Watch(string flight, float midway, Action<Action> start)
        {
            var hasEnded = false;
            start(() => hasEnded = true);
            visit.Run(midway);
            visit.Shot(flight);
            visit.Player.WaitUntil(() => hasEnded, $"the {flight} to land");
            visit.Shot($"{flight} landed");
            visit.Run(1);
        }
    }

    /// <summary>
    /// Loads a template from the bundle and gives its root object; a missing template fails here.
    /// </summary>
    private static SceneObject Root(string template) => BundleSourceProvider.Dearloom.LoadAsset<Template>(template)!.Root;

    private Image Heart() => Page.Icon(Emblem.Heart, 160).Centred(-350, -600);

    /// <summary>
    /// Finds the icon by name: the counter's child is looked up under the emblem's own name.
    /// </summary>
    private UiRect Counter(Emblem emblem, float x, out Label amount) =>
        Page.Counter($"{emblem}", emblem, 300, out amount).At(Alignment.Top, x, -120).Owner.Child($"{emblem}")!.Rect;
}
