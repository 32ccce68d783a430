/*
 * Turns stage records into bytes and back through one table that pairs each type with its read and
 * write functions. The generic Serialize and Deserialize find the type's key with GetKey and pass
 * it to the overloads that take a key, which fetch the table entry through Find. Because a key is
 * an index, reordering the table changes the keys.
 */
using Google.Protobuf;
using ProtoBufClientData;

/// <summary>The codec of the stage files, which are standard Protocol Buffers.</summary>
public static partial class ProtoBufClientData_Compiler
{
    /// <summary>
    /// The functions work on object so that entries for different types fit in one array; Known
    /// adds the casts.
    /// </summary>
    sealed record KnownType(Type Type, Func<FieldReader, object> Read, Action<FieldWriter, object> Write);

    // A type's key is its place in this table.
    static readonly KnownType[] s_knownTypes =
    [
        Known(field => ReadGoals(field, new ClearCondition()), WriteGoals),
        Known(ReadMultiTile, WriteMultiTile),
        Known(ReadPortal, WritePortal),
        Known(ReadStageFile, WriteStageFile),
        Known(ReadStage, WriteStage),
        Known(ReadTileInfo, WriteTileInfo),
        Known(ReadTileLimit, WriteTileLimit),
        Known(ReadUnderlayObject, WriteUnderlayObject),
        Known(ReadGoal, WriteGoal),
        Known(field => ReadPortal(field).PortalType, (fields, type) => fields.Ints((int)Valid(type))),
        Known(ReadColumn, WriteColumn),
    ];

    /// <summary>The key of a record type, or -1 for a type the codec does not know.</summary>
    public static int GetKey(Type type) => Array.FindIndex(s_knownTypes, known => known.Type == type);

    /// <summary>
    /// The key comes from the static type T, so a value passed as a base type or interface is
    /// refused with an ArgumentException.
    /// </summary>
    public static byte[] Serialize<T>(T value)
        where T : notnull => Serialize(GetKey(typeof(T)), value);

    public static byte[] Serialize(int key, object value)
    {
        var known = Find(key);
        // Reports a mismatched key and value here, before the cast inside Known could fail.
        if (value.GetType() != known.Type)
            throw new ArgumentException($"Key {key} stands for {known.Type}, not {value.GetType()}.", nameof(value));
        return FieldWriter.Encode(value, known.Write);
    }

    /// <exception cref="InvalidDataException">The data is truncated or corrupted.</exception>
    public static T Deserialize<T>(byte[] data) => (T)Deserialize(GetKey(typeof(T)), data);

    public static object Deserialize(int key, byte[] data)
    {
        // Stays outside the try, so that an unknown key surfaces as an ArgumentException and not
        // as corrupted data.
        var known = Find(key);
        try
        {
            return known.Read(new FieldReader(data));
        }
        catch (Exception error) when (error is InvalidProtocolBufferException or InvalidDataException)
        {
            throw new InvalidDataException($"The stage data is truncated or corrupted. {error.Message}", error);
        }
    }

    static KnownType Known<T>(Func<FieldReader, T> read, Action<FieldWriter, T> write)
        where T : notnull => new(typeof(T), field => read(field), (fields, value) => write(fields, (T)value));

    /// <summary>
    /// ElementAtOrDefault gives null for an index outside the table, which covers the -1 that
    /// GetKey returns for an unknown type.
    /// </summary>
    static KnownType Find(int key) =>
        s_knownTypes.ElementAtOrDefault(key) ?? throw new ArgumentException("Not a stage record type.", nameof(key));

    /// <summary>
    /// Guards writing as well as data: a number that Portal.Type does not define throws.
    /// </summary>
    static Portal.Type Valid(Portal.Type type) =>
        Enum.IsDefined(type) ? type : throw new InvalidDataException($"{(int)type} is not a portal type.");
}
