namespace TWCore.Logic;

/// <summary>A data table that can be loaded from the packaged resources.</summary>
public interface ILogicDataStorage
{
    void Load(string path);
}
