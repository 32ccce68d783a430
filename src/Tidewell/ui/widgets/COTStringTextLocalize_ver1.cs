/// <summary>Writes a localised text into a plain interface label.</summary>
public sealed class COTStringTextLocalize_ver1 : Component
{
    public required string StringKey;

    public string GetTextString() => JSYLogicDataManager_ver1.Instance.StringLocalize.GetString(StringKey);

    public void LoadLocalizeString() => Get<Label>()?.Text = GetTextString();

    protected override void OnStart() => LoadLocalizeString();
}
