namespace Dearloom.Engine.Rendering;

/// <summary>The coarsest step of the drawing order: a later layer covers an earlier one, whatever their orders.</summary>
public enum SortingLayer
{
    Default,
    Tool,
    UI,
    Top,
    Animation,
}
