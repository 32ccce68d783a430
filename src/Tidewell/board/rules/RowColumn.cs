using ProtoBufClientData;

/// <summary>A cell of a drop line. Its type is In only where the line enters a portal.</summary>
public readonly record struct RowColumn(int row, int column, Portal.Type hasPortalType = Portal.Type.Out);
