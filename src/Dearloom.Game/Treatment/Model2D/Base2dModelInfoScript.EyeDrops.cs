/*
 * Gives eye drops to one eye at a time through a chain of callbacks. The feature reports the drop,
 * the tear fades in, the bottle leaves, tear and streaks are destroyed behind shut eyes, and the
 * eyes open again. The left eye then leads on to the right one after a camera move.
 */
using Dearloom.Game.Treatment.Features.Eyes;
using Dearloom.Game.Treatment.Flow;

namespace Dearloom.Game.Treatment.Model2D;

// Eye drops: a tear wells up, she shuts her eyes, and opens them clear.
public partial class Base2dModelInfoScript
{
    private const float TearSeconds = 0.5f, SoakSeconds = 1, SecondsBetweenEyes = 0.5f;

    /// <summary>Goes on to the right eye, and calls back after that.</summary>
    public void StartLeftEyeDrops(Action? callback) => StartEyeDrops(left: true, () =>
        After(SecondsBetweenEyes, () => CameraHelper.Instance.SetCameraToRightEyeDrops(() => StartRightEyeDrops(callback))));

    public void StartRightEyeDrops(Action? callback) => StartEyeDrops(left: false, callback);

    public void CreateLeftEeyXuXian() => Outline(m_SvgHelper.yysLeftRect);

    public void CreateRightEeyXuXian() => Outline(m_SvgHelper.yysRightRect);

    private void StartEyeDrops(bool left, Action? reopened)
    {
        // The tear layer is required, but the streaks may be missing, since DestroyAll passes over
        // null.
        var (tear, streaks) = left ? (tearLeftObj!, hxsLeftObj) : (tearRightObj!, hxsRightObj);
        Action lookUp = left ? RaiseUpLeft : RaiseUpRight;
        Action outline = left ? CreateLeftEeyXuXian : CreateRightEeyXuXian;

        var drops = AddFeature<EyeDropsFeatureManager>(EyeDropsFeatureManager.TemplateName);
        drops.Init(left, ClearFollowing + lookUp + ClearOutlines, WellUp);
        InitFollowingTool(drops.bottleDragScript.Owner);
        outline();

        void WellUp() => StartRoutine(ShowObjRoutine(tear.Quad.Material, TearSeconds, () => drops.ToolDisappear(Soak)));

        void Soak()
        {
            DestroyAll(tear, streaks);
            CloseEyes();
            if (!left)
                ClearFollowing();
            // The eyes stay shut for a second, then open before the feature is destroyed and the
            // callback runs.
            After(SoakSeconds, OpenEyes + Dismissing(drops, reopened));
        }
    }
}
