/// <summary>Finds the label on its object.</summary>
public sealed class NNLMaterialAllocator_ver1 : Component
{
    public Label? Text { get; private set; }

    protected override void OnStart() => Text = Get<Label>();
}
