/// <summary>A popup's row of goal icons, "Item0" to "Item3".</summary>
public sealed class GoalRow(SceneObject row)
{
    public const int kSlots = PFEStageManager_ver1.kMaxClearConditionNum;

    /// <summary>Each goal with its count.</summary>
    public void ShowCounts(OrderedDictionary<int, int>? goals) =>
        Show(goals, (slot, count) => slot.Child<Label>("ItemNum").Text = $"{count}");

    /// <summary>Each running goal with the child that says whether it is met.</summary>
    public void ShowMarks(string met, string missed) =>
        Show(
            StageFlow.Goals,
            (slot, remaining) =>
            {
                slot.Child(met).SetActive(remaining == 0);
                slot.Child(missed).SetActive(remaining != 0);
            }
        );

    void Show(OrderedDictionary<int, int>? goals, Action<SceneObject, int> decorate)
    {
        for (var i = 0; i < kSlots; i++)
        {
            var slot = row.Child($"Item{i}");
            slot.SetActive(i < goals?.Count);
            if (!slot.IsActive)
                continue;
            var (key, count) = goals!.GetAt(i);
            slot.Require<Image>().Sprite = KJESpriteManager_ver1.Instance.GetClearTileSprite(key);
            decorate(slot, count);
        }
    }
}
