namespace Dearloom.Game.Shell.Authoring.Conversion;

/// <summary>Registers a method of <see cref="FieldConverter"/> as the conversion for the type that it returns.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class FieldConverterAttribute : Attribute;
