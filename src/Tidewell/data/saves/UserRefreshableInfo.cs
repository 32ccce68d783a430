/// <summary>The saved hearts and the moment their clock counts from.</summary>
[Serializable]
public sealed class UserRefreshableInfo(int value, long lastRefreshTime)
{
    public int Value { get; set; } = value;
    public long LastRefreshTime { get; set; } = lastRefreshTime;
}
