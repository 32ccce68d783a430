namespace TWCore.Logic;

/// <summary>A source of table text.</summary>
public abstract class LogicDataTextLoader
{
    public abstract TextAsset? LoadTextAsset(string path);
}
