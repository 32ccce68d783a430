namespace ProtoBufClientData;

/// <summary>The root record of a stage file.</summary>
public sealed class StageSpecInfo
{
    public List<StageSpec>? Specs;
    public int version;
}
