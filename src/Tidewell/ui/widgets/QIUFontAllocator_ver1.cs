/// <summary>Sets its object's label in the system font.</summary>
public sealed class QIUFontAllocator_ver1 : Component
{
    protected override void OnStart() => Get<Label>()?.Font = KKQLocalizationManager_ver1.Instance.CurrentSystemFont;
}
