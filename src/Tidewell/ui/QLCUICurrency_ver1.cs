// SKELETON
using Tidewell;

/// <summary>The gold bar.</summary>
public sealed class QLCUICurrency_ver1 : Component, IUI
{
    public bool IsActive() => Owner.IsActive;

    public void UpdateCurrency(bool isInit) { }
}
