/// <summary>Fixed system texts.</summary>
public static class SystemString
{
    /// <summary>
    /// Constants are compiled into their callers, so a change needs a rebuild.
    /// </summary>
    public const string kServerClosed = "Server Closed.";
    public const string kServerMaintenance = "Maintenance Mode.";
}
