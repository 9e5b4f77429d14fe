/*
 * Moves popups in and out in two ways. The first plays animator clips: EXShowPopUpView hides the
 * panel, fades the background in and starts the entrance state, and EXHidePopUpView later starts
 * the exit state on the same animator. Their completions wait in PopupAnimationEvents until a clip
 * reports its end. The second way uses routines, with a short scale tween for the entrance and a
 * wait of one frame for the exit. InitAnimateObj and ShowPopUpAnimation belong together, as the
 * first returns the position that the second needs back.
 */
namespace Dearloom.Game.Shell.Motion.Popups;

/// <summary>The entrance and exit of all popups. The panel is a direct child of the view, resting in its middle.</summary>
public static class LoomPopViewAnimation
{
    public const string ControllerName = "CommonPopupAnimation";
    public const string EntranceState = "tanchuang_jinru";
    public const string ExitState = "tanchuang_tuichu";
    public const string PanelName = "Container";

    private const float ScreenHeight = 2208;
    private const float ShadeAlpha = 127 / 255f;
    private const float SettleFrom = 1.02f;
    private const float SettleSeconds = 0.23f;

    extension(Component view)
    {
        /// <param name="topAreaAppear">Runs when the background has faded in, and so never without that fade.</param>
        public void EXShowPopUpView(
            Image bg, UiRect container, UiRect? title = null, Action? completion = null, Action? topAreaAppear = null,
            bool bgAphaAnim = true, bool playSoound = true)
        {
            if (playSoound)
                LoomAudioPlayer.PlayPopUpShow();
            InitAnimateObj(bg, container, bgAphaAnim);
            Show(bg, topAreaAppear, bgAphaAnim);
            // A view that already has an animator keeps it, chart and all, so showing the view
            // again adds no second one.
            if (view.Owner.Get<Animator>() is null)
                view.Owner.Add(new Animator { Chart = BundleSourceProvider.Dearloom.LoadAsset<AnimationChart>(ControllerName) });
            Play(view, EntranceState, completion);
        }

        /// <summary>Only after an entrance, whose completion it replaces. Close the view in this one's.</summary>
        public void EXHidePopUpView(
            Image bg, UiRect container, UiRect? title = null, Action? completion = null, bool bgAphaAnim = true)
        {
            Hide(bg, bgAphaAnim);
            Play(view, ExitState, completion);
        }

        public void EXShowPassPopViewAnimation(UiRect container, Action? onComplete)
        {
            LoomAudioPlayer.PlayPopUpShow();
            view.StartRoutine(ShowPassPopViewAnimation(container, onComplete));
        }

        public void ExHidePassPopViewAnimation(Action? onComplete) => view.StartRoutine(HidePassPopViewAnimation(onComplete));
    }

    /// <summary>Hides the panel below the screen, and gives the local position that it had.</summary>
    public static Vector3 InitAnimateObj(Image bg, UiRect container, bool bgAphaAnim)
    {
        // Read before the panel is moved below, or the resting place would be lost.
        var restingPlace = container.Owner.LocalPosition;
        container.Owner.Name = PanelName;
        if (bgAphaAnim)
            bg.Colour = Colour.Clear;
        container.Owner.GetOrAdd<UiGroup>().Alpha = 0;
        // For a centred panel 800 high this gives -1504, which puts its top edge at -1104, exactly
        // the lower edge of a screen 2208 high.
        container.AnchoredPosition = new(0, -(container.SizeDelta.Y + ScreenHeight) / 2);
        return restingPlace;
    }

    public static void Show(Image bg, Action? topAreaAppear, bool bgAphaAnim)
    {
        if (bgAphaAnim)
            bg.FadeTo(ShadeAlpha, 0.13f).Eased(Ease.OutQuart).WhenDone(topAreaAppear);
    }

    public static void Hide(Image bg, bool bgAphaAnim)
    {
        if (bgAphaAnim)
            bg.FadeTo(0, 0.1f).Delayed(0.05f);
    }

    /// <summary>An entrance without clips: the panel goes back to its place, and settles there.</summary>
    public static IEnumerable<Wait> ShowPopUpAnimation(UiRect container, Vector3 origLocalPos, Action? completion)
    {
        container.Owner.LocalPosition = origLocalPos;
        yield return Wait.For(ShowPassPopViewAnimation(container, completion));
    }

    public static IEnumerable<Wait> ShowPassPopViewAnimation(UiRect container, Action? onComplete)
    {
        container.Owner.LocalScale = new(SettleFrom);
        container.Owner.ScaleTo(1, SettleSeconds).Eased(LoomAnimationData.instance.PopUpViewAppearCurve);
        // The completion is timed by this wait and not by the end of the tween, so the two must
        // keep the same length.
        yield return Wait.Seconds(SettleSeconds);
        onComplete?.Invoke();
    }

    public static IEnumerable<Wait> HidePopUpAnimation(Action? completion)
    {
        // The wait keeps the completion from running inside the call that starts the routine.
        yield return Wait.Frame;
        completion?.Invoke();
    }

    public static IEnumerable<Wait> HidePassPopViewAnimation(Action? completion) => HidePopUpAnimation(completion);

    private static void Play(Component view, string state, Action? completion)
    {
        // The new completion, even a null one, replaces the one still waiting, so the completion
        // of an entrance cut short by an exit is dropped.
        view.Owner.GetOrAdd<PopupAnimationEvents>().Init(completion);
        var animator = view.Owner.Require<Animator>();
        animator.Rebind();
        animator.Play(state);
    }
}
