/*
 * Encodes a protobuf message field by field. Nested messages are first encoded into a buffer of
 * their own, because their length precedes their content. The write callbacks supply the fields,
 * and Messages repeats this for each element.
 */
using Google.Protobuf;
using static Google.Protobuf.WireFormat;

namespace ProtoBufClientData;

/// <summary>Writes the fields of one message, leaving out what is zero or absent.</summary>
readonly struct FieldWriter(CodedOutputStream output)
{
    public static byte[] Encode<T>(T value, Action<FieldWriter, T> write)
    {
        using var buffer = new MemoryStream();
        // Disposing this stream flushes it, so it must close before ToArray; leaveOpen keeps the
        // buffer usable.
        using (var output = new CodedOutputStream(buffer, leaveOpen: true))
            write(new FieldWriter(output), value);
        return buffer.ToArray();
    }

    /// <summary>Writes the values as fields 1, 2, 3 and so on.</summary>
    public void Ints(params ReadOnlySpan<int> values)
    {
        // Position sets the number: 5, 0, 7 writes fields 1 and 3 only.
        for (int i = 0; i < values.Length; i++)
            Int(i + 1, values[i]);
    }

    public void Int(int number, int value)
    {
        if (value != 0)
            IntEvenIfZero(number, value);
    }

    public void IntEvenIfZero(int number, int value)
    {
        output.WriteTag(number, WireType.Varint);
        output.WriteInt32(value);
    }

    public void Bytes(int number, byte[]? value)
    {
        if (value == null)
            return;
        output.WriteTag(number, WireType.LengthDelimited);
        output.WriteBytes(ByteString.CopyFrom(value));
    }

    public void Message<T>(int number, T? value, Action<FieldWriter, T> write)
    {
        if (value != null)
            Bytes(number, Encode(value, write));
    }

    public void Messages<T>(int number, IEnumerable<T>? values, Action<FieldWriter, T> write)
    {
        foreach (var value in values ?? [])
            Message(number, value, write);
    }
}
