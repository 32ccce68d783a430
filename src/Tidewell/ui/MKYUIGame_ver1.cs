using Tidewell;

// SKELETON

/// <summary>The head-up display.</summary>
public class MKYUIGame_ver1 : Component
{
    public bool IsActive() => Owner.IsActive;

    public void UpdateSetItemInfo() { }
}
