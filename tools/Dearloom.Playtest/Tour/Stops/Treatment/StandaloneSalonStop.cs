/*
 * Walks the salon from its launcher scene into a level, taking a picture at each screen. Taps lead
 * through settings and stories, while ViewController opens the clothes and page views directly by
 * name. The order matters, since each tap needs the screen that the steps before it left showing.
 */
using Dearloom.Game.Treatment.Flow.Standalone;
using Dearloom.Game.Treatment.Flow.Views;

namespace Dearloom.Playtest.Tour.Stops.Treatment;

/// <summary>The salon started on its own: every one of its screens, and the way from them into a level.</summary>
public sealed class StandaloneSalonStop : ITourStop
{
    public void Show(Visit visit)
    {
        var player = visit.Player;
        Scene.Load(GameLauncher.SceneName);
        visit.Run(1.2f);
        visit.Shot("loading");

        player.Tap(player.WaitFor<HomeView>().m_btn_Setting);
        visit.Shot("settings");
        player.Tap(player.WaitFor<SettingView>().CloseButton);
        visit.Shot("home");
        player.Tap("Story");
        visit.Shot("stories");
        player.Tap(player.WaitFor<StoryView>().m_btn_Back);

        ViewController.ShowView(nameof(ChangeCloth));
        visit.Shot("change clothes");
        player.Tap("Change");

        ViewController.ShowView(nameof(HomePageView), hideLast: true);
        new SceneObject("Frame time").Add<FpsUI>();
        visit.Run(1);
        visit.Shot("page");
        ViewController.CloseView(nameof(HomeView));
        player.Tap("1");
        // Gives the level time to appear, as Shot throws on a picture with fewer than 24 colours.
        visit.Run(2.5f);
        visit.Shot("level");
    }
}
