namespace Dearloom.Engine.Ui.Layouts;

/// <summary>A component that has its layout rebuilt when it comes, goes or has a setting changed.</summary>
public abstract class LayoutComponent : Component
{
    /// <summary>Asks for a rebuild, if it is running.</summary>
    public void MarkDirty()
    {
        if (IsRunning)
            Layout.MarkDirty(Owner);
    }

    /// <summary>Stores a setting, and asks for a rebuild if it changed.</summary>
    protected void Set<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        MarkDirty();
    }

    protected override void OnEnable() => MarkDirty();

    protected override void OnDisable() => Layout.MarkDirty(Owner);

    protected override void OnRectChanged() => MarkDirty();
}
