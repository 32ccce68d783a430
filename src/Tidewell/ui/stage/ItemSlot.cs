/// <summary>The toggle of a booster or start item, with its count and its locked look.</summary>
public sealed class ItemSlot(IngameItemType item, Toggle toggle, Label count, SceneObject locked)
{
    public IngameItemType Item => item;
    public Toggle Toggle => toggle;
    public bool IsOwned => Owned > 0;
    int Owned => TWGameDataManager.Instance.GetUserItemCount(item);

    /// <summary>With none left, a plus covers the count.</summary>
    public void ShowCount()
    {
        count.Text = $"{Owned}";
        count.Owner.Parent!.Child("More").SetActive(!IsOwned);
    }

    /// <summary>Shows either <paramref name="face"/> or the lock, and answers whether the item is unlocked.</summary>
    public bool ShowLock(SceneObject face)
    {
        var unlocked = StageFlow.IsUnlocked(item);
        face.SetActive(unlocked);
        locked.SetActive(!unlocked);
        return unlocked;
    }
}
