namespace Dearloom.Engine.Copying;

/// <summary>Makes a setting of a private field or a privately set property, so that copies take it over.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class CopiedAttribute : Attribute;
