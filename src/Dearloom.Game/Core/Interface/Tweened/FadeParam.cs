namespace Dearloom.Game.Core.Interface.Tweened;

/// <summary>One step of a <see cref="FadeAnimation"/>.</summary>
public sealed class FadeParam
{
    public UiGroup? canvasGroup;
    public Drawable[] renderers = [];

    /// <summary>The seconds that its fades take.</summary>
    public float costTime;

    /// <summary>The seconds from its start to that of the next step.</summary>
    public float intervalTime;
}
