// SKELETON
using Tidewell;

/// <summary>The head-up display.</summary>
public sealed class MKYUIGame_ver1 : Component, IUI
{
    public bool IsActive() => Owner.IsActive;

    public void UpdateSetItemInfo() { }
}
