using Google.Protobuf;
using static Google.Protobuf.WireFormat;

namespace ProtoBufClientData;

/// <summary>Walks the fields of one message, refusing a value whose wire type does not fit.</summary>
sealed class FieldReader(byte[] message)
{
    readonly CodedInputStream m_input = new(message);
    uint m_tag;
    bool m_valuePending;

    public int Number => GetTagFieldNumber(m_tag);

    /// <summary>Moves to the next field. A field whose value was not asked for is skipped.</summary>
    public bool Next()
    {
        if (m_valuePending)
            m_input.SkipLastField();
        m_tag = m_input.ReadTag();
        m_valuePending = m_tag != 0;
        return m_valuePending;
    }

    public int Int() => Expect(WireType.Varint).ReadInt32();

    public byte[] Bytes() => Expect(WireType.LengthDelimited).ReadBytes().ToByteArray();

    public FieldReader Message() => new(Bytes());

    /// <summary>Appends one occurrence of a repeated integer, packed or not.</summary>
    public void AppendInts(List<int> values)
    {
        if (GetTagWireType(m_tag) != WireType.LengthDelimited)
        {
            values.Add(Int());
            return;
        }
        using var packed = new CodedInputStream(Bytes());
        while (!packed.IsAtEnd)
            values.Add(packed.ReadInt32());
    }

    CodedInputStream Expect(WireType type)
    {
        if (GetTagWireType(m_tag) != type)
            throw new InvalidDataException($"Field {Number} is {GetTagWireType(m_tag)} where {type} belongs.");
        m_valuePending = false;
        return m_input;
    }
}
