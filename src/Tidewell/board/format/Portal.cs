namespace ProtoBufClientData;

/// <summary>One end of a whirlpool: tiles fall into the In end and out of the Out end with the same id.</summary>
public sealed class Portal
{
    public enum Type
    {
        In = 0,
        Out = 1,
    }

    public Type PortalType;
    public int ID;
    public int Row;
    public int Column;

    public bool IsLocatedIn(int row, int column) => Row == row && Column == column;
}
