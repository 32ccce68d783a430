using System.Formats.Nrbf;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace Game.Library;

/// <summary>Reads the game's records from MS-NRBF. The caller's type decides what is made; the bytes only give values.</summary>
sealed class RecordReader
{
    // A few bytes can claim a billion entries, so a whole record has a budget far above any real save.
    const int kMaxEntries = 100_000;

    int m_entriesLeft = kMaxEntries;

    /// <summary>Null when the bytes hold another type.</summary>
    /// <exception cref="SerializationException">The bytes are damaged.</exception>
    public static T? Read<T>(byte[] bytes)
        where T : class
    {
        try
        {
            var root = NrbfDecoder.Decode(new MemoryStream(bytes));
            return root.TypeNameMatches(typeof(T)) ? (T?)new RecordReader().Read(root, typeof(T)) : null;
        }
        catch (Exception error) when (error is not SerializationException)
        {
            // Damage shows as many kinds of error, from a short stream to a bad cast; callers need only one.
            throw new SerializationException(error.Message, error);
        }
    }

    object? Read(object? stored, Type type)
    {
        if (stored is null && !type.IsValueType)
            return null;
        if (type.IsPrimitive && stored?.GetType() == type)
            return stored;
        if (stored is not ClassRecord record || !record.TypeNameMatches(type))
            throw new SerializationException($"A member is not the {type.Name} it should be.");

        return RecordShape.Is(type, typeof(List<>)) ? ReadList(record, type)
            : RecordShape.Is(type, typeof(Dictionary<,>)) ? ReadMap(record, type)
            : ReadFields(record, type);
    }

    IList ReadList(ClassRecord record, Type type)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        var items = Entries(record, "_items");
        for (int i = 0, size = record.GetInt32("_size"); i < size; i++)
            list.Add(ReadEntry(items.GetValue(i), type.GenericTypeArguments[0]));
        return list;
    }

    IDictionary ReadMap(ClassRecord record, Type type)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        if (record.GetInt32("HashSize") == 0)
            return map;
        var types = type.GenericTypeArguments;
        foreach (ClassRecord pair in Entries(record, "KeyValuePairs"))
            map.Add(ReadEntry(pair.GetRawValue("key"), types[0]), ReadEntry(pair.GetRawValue("value"), types[1]));
        return map;
    }

    object ReadFields(ClassRecord record, Type type)
    {
        var value = RuntimeHelpers.GetUninitializedObject(RecordShape.Of(type).Type);
        foreach (var field in RecordShape.FieldsOf(type))
            field.SetValue(value, Read(record.GetRawValue(field.Name), field.FieldType));
        return value;
    }

    object ReadEntry(object? stored, Type type) =>
        Read(stored, type) ?? throw new SerializationException("A collection has an empty entry.");

    Array Entries(ClassRecord record, string member) =>
        record.GetArrayRecord(member) switch
        {
            SZArrayRecord<int> numbers => Take(numbers),
            SZArrayRecord<SerializationRecord> records => Take(records),
            _ => throw new SerializationException("A collection has no entries of a known kind."),
        };

    Array Take<TEntry>(SZArrayRecord<TEntry> array)
    {
        if (array.Length > m_entriesLeft)
            throw new SerializationException("The record claims too many entries.");
        m_entriesLeft -= array.Length;
        return array.GetArray();
    }
}
