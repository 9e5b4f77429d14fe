using Dearloom.Game.Treatment.Flow.Data;

namespace Dearloom.Playtest.Skills.Levels;

/// <summary>Marks a static method that takes a <see cref="StepInPlay"/> as the way to play a step.</summary>
/// <param name="model">For one character's own version of the step, which the generic 2D levels never use.</param>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class PlaysAttribute(GameStep step, string? model = null) : Attribute
{
    public GameStep Step => step;
    public string? Model => model;
}
