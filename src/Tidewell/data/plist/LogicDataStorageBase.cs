using System.Xml;

namespace TWCore.Logic;

/// <summary>The base of every data table: reads one property list and has the table fill itself from it.</summary>
public abstract class LogicDataStorageBase : ILogicDataStorage
{
    bool m_useLocalData = true;

    /// <exception cref="StartupException">The table is missing or malformed.</exception>
    public virtual void Load(string path)
    {
        TextAsset? text;
        try
        {
            text = new TextResourcesLoader().LoadTextAsset(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The table {path}.plist cannot be read. {error.Message}", error);
        }
        LoadFromTextAsset(text ?? throw new StartupException($"The table {path}.plist is missing."));
    }

    public abstract void Load(PList plist);

    public void LoadFromTextAsset(TextAsset text)
    {
        try
        {
            using var reader = XmlReader.Create(new MemoryStream(text.Bytes), PList.ReaderSettings);
            Load(new PList(reader));
        }
        catch (Exception error) when (error is XmlException or FormatException or ArgumentException)
        {
            throw new StartupException($"The table {text.File} is malformed. {error.Message}", error);
        }
    }

    /// <summary>Whether the table's file name is taken to lie in the folder it is given.</summary>
    public void setDataType(bool useLocalData) => m_useLocalData = useLocalData;

    protected void LoadTable(string folder, string fileName, bool useLocalData)
    {
        setDataType(useLocalData);
        Load(m_useLocalData ? folder + fileName : fileName);
    }
}
