namespace Dearloom.Engine.Copying;

/// <summary>A setting that knows better than a field-by-field copy what to take along.</summary>
internal interface ISelfCopying
{
    object Copy(TreeCopier copier);
}
