/*
 * Writes objects breadth first: a reference becomes a fresh id in its holder's record, and the
 * object behind it waits in a queue until its own record is written. Value types such as key-value
 * pairs are written in place instead. RecordShape supplies the names, types and getters of the
 * members. The id counter, the queue and the described types belong to one stream, so each call of
 * Write makes a new writer.
 */
using System.Formats.Nrbf;

namespace Game.Library;

/// <summary>Writes a tree of the game's records as an MS-NRBF stream.</summary>
sealed class RecordWriter(BinaryWriter output)
{
    const int kRootId = 1;
    const int kLibraryId = 2;
    const int kNoHeaderId = -1;
    const int kMajorVersion = 1;
    const int kMinorVersion = 0;
    const byte kSingleDimension = 0;
    const int kRank = 1;

    readonly Queue<(int Id, object Value)> m_pending = [];
    /// <summary>
    /// The id of the object that carried each type's description, for later objects of that type to
    /// point to.
    /// </summary>
    readonly Dictionary<Type, int> m_describedBy = [];
    /// <summary>
    /// Ids 1 and 2 belong to the root and the library, so the first one handed out is 3.
    /// </summary>
    int m_lastId = kLibraryId;

    enum MemberKind : byte
    {
        Primitive = 0,
        Object = 2,
        SystemClass = 3,
        Class = 4,
        PrimitiveArray = 7,
    }

    enum Primitive : byte
    {
        Int32 = 8,
        Int64 = 9,
    }

    public static byte[] Write(object root)
    {
        using var buffer = new MemoryStream();
        using var output = new BinaryWriter(buffer);
        new RecordWriter(output).WriteStream(root);
        return buffer.ToArray();
    }

    /// <summary>
    /// Only int and long are written as bare numbers. Another primitive value, such as a bool,
    /// reaches RecordShape.Of, which throws.
    /// </summary>
    static Primitive? PrimitiveOf(Type? type) =>
        type == typeof(int) ? Primitive.Int32
        : type == typeof(long) ? Primitive.Int64
        : null;

    /// <summary>
    /// An array that is not of int or long is judged by its element's assembly, so an array of
    /// key-value pairs is a SystemClass and an array of the game's own type is a Class.
    /// </summary>
    static MemberKind KindOf(Type type) =>
        PrimitiveOf(type) is not null ? MemberKind.Primitive
        : PrimitiveOf(type.GetElementType()) is not null ? MemberKind.PrimitiveArray
        : type == typeof(object) ? MemberKind.Object
        : RecordShape.IsOurs(type) ? MemberKind.Class
        : MemberKind.SystemClass;

    void WriteStream(object root)
    {
        Begin(SerializationRecordType.SerializedStreamHeader, kRootId, kNoHeaderId, kMajorVersion, kMinorVersion);
        Begin(SerializationRecordType.BinaryLibrary, kLibraryId);
        output.Write(RecordShape.kGameLibrary);

        m_pending.Enqueue((kRootId, root));
        // Writing one value can queue more, so the loop ends only when nothing that was referred
        // to is left unwritten.
        while (m_pending.TryDequeue(out var next))
        {
            if (next.Value is Array array)
                WriteArray(next.Id, array);
            else
                WriteObject(next.Id, next.Value);
        }
        Begin(SerializationRecordType.MessageEnd);
    }

    void WriteObject(int id, object value)
    {
        var shape = RecordShape.Of(value.GetType());
        // Member names and types are written once a type. If object 3 described it, object 7
        // writes only its own id and 3 before its values. The describing id is negative when the
        // type first appeared in a value written in place.
        if (m_describedBy.TryAdd(shape.Type, id))
            Describe(id, shape);
        else
            Begin(SerializationRecordType.ClassWithId, id, m_describedBy[shape.Type]);

        foreach (var member in shape.Members)
            WriteValue(member.Get(value));
    }

    void Describe(int id, RecordShape shape)
    {
        var ours = RecordShape.IsOurs(shape.Type);
        Begin(
            ours
                ? SerializationRecordType.ClassWithMembersAndTypes
                : SerializationRecordType.SystemClassWithMembersAndTypes,
            id
        );
        output.Write(RecordShape.NameOf(shape.Type));
        output.Write(shape.Members.Length);
        // The format wants all the names, then all the kinds, then all the type details, so these
        // loops cannot be merged. The values that follow keep the same member order.
        foreach (var member in shape.Members)
            output.Write(member.Name);
        foreach (var member in shape.Members)
            output.Write((byte)KindOf(member.Type));
        foreach (var member in shape.Members)
            WriteTypeDetail(member.Type);
        if (ours)
            output.Write(kLibraryId);
    }

    void WriteArray(int id, Array array)
    {
        var element = array.GetType().GetElementType()!;
        // Numbers go into the compact array record, whose elements follow as bare values; other
        // arrays must also state their shape and element kind.
        if (KindOf(element) == MemberKind.Primitive)
        {
            Begin(SerializationRecordType.ArraySinglePrimitive, id, array.Length);
        }
        else
        {
            Begin(SerializationRecordType.BinaryArray, id);
            output.Write(kSingleDimension);
            output.Write(kRank);
            output.Write(array.Length);
            output.Write((byte)KindOf(element));
        }
        WriteTypeDetail(element);
        foreach (var item in array)
            WriteValue(item);
    }

    /// <summary>
    /// Adds what the kind alone leaves open: the number type for int or int[], the type's name for
    /// a class, and the library id too for the game's own. A plain object needs nothing more.
    /// </summary>
    void WriteTypeDetail(Type type)
    {
        var kind = KindOf(type);
        if (PrimitiveOf(type.GetElementType() ?? type) is { } primitive)
            output.Write((byte)primitive);
        if (kind is MemberKind.SystemClass or MemberKind.Class)
            output.Write(RecordShape.NameOf(type));
        if (kind is MemberKind.Class)
            output.Write(kLibraryId);
    }

    void WriteValue(object? value)
    {
        switch (value)
        {
            case null:
                Begin(SerializationRecordType.ObjectNull);
                break;
            case int number:
                output.Write(number);
                break;
            case long number:
                output.Write(number);
                break;
            case ValueType:
                // A value is written in place; nothing can refer to it, which a negative id says.
                WriteObject(-++m_lastId, value);
                break;
            default:
                // No object is remembered, so one reached by two paths is written twice, and a
                // cycle would never end: the input must be a tree.
                Begin(SerializationRecordType.MemberReference, ++m_lastId);
                m_pending.Enqueue((m_lastId, value));
                break;
        }
    }

    /// <summary>
    /// Starts a record with its type byte, then its leading fields as 4-byte integers in the order
    /// the format sets.
    /// </summary>
    void Begin(SerializationRecordType record, params ReadOnlySpan<int> fields)
    {
        output.Write((byte)record);
        foreach (var field in fields)
            output.Write(field);
    }
}
