using Game.Library;

/// <summary>Stands in for purchases, which the game does not sell: it never initialises and restores nothing.</summary>
public sealed class PGYIAPManager_ver1 : TMonoSingleton<PGYIAPManager_ver1>
{
    public override void Initialize() { }

    public override void Destroy() { }

    public bool IsInitialized() => false;

    /// <summary>There is nothing to restore, so the action never runs.</summary>
    public void RestorePurchases(Action successAction) { }
}
