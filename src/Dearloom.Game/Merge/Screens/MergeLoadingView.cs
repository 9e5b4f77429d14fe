/*
 * Turns its icon clockwise at an even speed, one full circle every two seconds, until the view
 * goes.
 */
namespace Dearloom.Game.Merge.Screens;

/// <summary>The spinner.</summary>
public sealed class MergeLoadingView : Component
{
    private const float TurnSeconds = 2;

    public required SceneObject m_RotateIcon;

    protected override void OnStart() => m_RotateIcon.SpinBy(-360, TurnSeconds).Eased(Ease.Linear).Forever().BoundTo(this);
}
