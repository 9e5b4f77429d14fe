namespace Dearloom.Game.Shell.Windows;

/// <summary>Hears what happens to its view on the window stack. Every view that is shown is given one.</summary>
public class WindowViewController : Component
{
    /// <summary>Whether the view below counts as gone while this one covers it.</summary>
    public virtual bool IsOpaque => true;

    public virtual void ViewDidAppear(WindowViewInfo? previous) => Note("View Did Appear");

    public virtual void ViewDidDisappear(WindowViewInfo covering) => Note("View Did Disappear");

    public virtual void ViewIsCovered(WindowViewInfo covering) => Note("View Is Covered");

    public virtual void ViewIsUncovered(WindowViewInfo closed) => Note("View Is Uncovered");

    public virtual void ViewDidAppearAfterConfigLayer(WindowViewInfo? previous) => Note("ViewDidAppearAfterConfigLayer");

    public virtual void ViewWillClose() => Note("View Will Close");

    public virtual void ViewIsAdded() => Note("View is added");

    /// <summary>Canvases that hiding and restoring the view should leave alone.</summary>
    public virtual IEnumerable<Canvas>? IgnoredCanvases() => null;

    public virtual IEnumerable<ParticleEmitter>? IgnoredParticleSystems() => null;

    private void Note(string happening) => Log.Info($"{Owner.Name}[]{happening}");
}
