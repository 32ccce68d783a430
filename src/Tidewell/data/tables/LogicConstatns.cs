namespace TWCore.Logic;

/// <summary>Limits that are not worth a table.</summary>
public static class LogicConstatns
{
    public const int kMaxFriendInfoRequest = 100;
}
