namespace Dearloom.Engine.Tweening;

/// <summary>How a looping tween goes round again.</summary>
public enum Repeat
{
    FromStart,
    BackAndForth,
}
