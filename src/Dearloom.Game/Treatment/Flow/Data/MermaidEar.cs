namespace Dearloom.Game.Treatment.Flow.Data;

/// <summary>A pair of ears for the mermaid.</summary>
public sealed class MermaidEar : BaseRes
{
    public MermaidEar() => ResType = 15;
}
