namespace Dearloom.Game.Treatment.Flow.Views;

/// <summary>A screen that is switched off whole while another hides it, and on again when it is back on top.</summary>
public abstract class DeactivatingView : View
{
    public override void Hide(string topViewName)
    {
        base.Hide(topViewName);
        Owner.IsActive = false;
    }

    public override void ReShow(string lastViewName)
    {
        base.ReShow(lastViewName);
        Owner.IsActive = true;
    }
}
