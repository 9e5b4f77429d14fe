namespace Dearloom.Engine.Copying;

/// <summary>Marks a public member of a component as run-time state, which starts afresh in a copy.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotCopiedAttribute : Attribute;
