namespace TWCore.Logic;

/// <summary>Takes table text straight from the packaged resources; a table is read once, so nothing caches it.</summary>
public sealed class TextResourcesLoader : LogicDataTextLoader
{
    public override TextAsset? LoadTextAsset(string path) => Resources.Load<TextAsset>(path);
}
