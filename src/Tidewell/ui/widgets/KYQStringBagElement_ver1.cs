/// <summary>Writes a localised text into its object's label.</summary>
public sealed class KYQStringBagElement_ver1 : Component
{
    public required string StringBagKey;

    public string GetString() => JSYLogicDataManager_ver1.Instance.StringLocalize.GetString(StringBagKey);

    public void LoadFromStringBag() => Get<Label>()?.Text = GetString();

    protected override void OnStart() => LoadFromStringBag();
}
