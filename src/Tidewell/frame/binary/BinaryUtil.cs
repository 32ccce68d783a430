using System.Runtime.Serialization;
using Game.Library;

/// <summary>Turns one of the game's records into MS-NRBF bytes and back.</summary>
public static class BinaryUtil<T>
    where T : class
{
    public static byte[] Serialize(T obj)
    {
        try
        {
            return RecordWriter.Write(obj);
        }
        catch (SerializationException error)
        {
            Log.Info("Failed to serialize. Reason: " + error.Message);
            throw;
        }
    }

    /// <summary>Null when the bytes are damaged or hold another type.</summary>
    public static T? Deserialize(byte[] bytes)
    {
        try
        {
            return RecordReader.Read<T>(bytes);
        }
        catch (SerializationException)
        {
            return null;
        }
    }
}
