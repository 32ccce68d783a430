/*
 * Describes which members a type has in the binary stream, in what order, and how to fetch each
 * from an object. Lists and dictionaries get fixed member names, while key-value pairs and the
 * game's serialisable types use their real fields. RecordWriter writes from these shapes, and
 * RecordReader uses the same field lists and type tests to rebuild the objects. Shapes are found
 * by reflection and cached by type.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.Serialization;

namespace Game.Library;

/// <summary>How a type is laid out in MS-NRBF. Only our own serialisable records, lists and maps have a shape.</summary>
sealed record RecordShape(Type Type, RecordShape.Member[] Members)
{
    public const string kGameLibrary = "Tidewell, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";
    const string kSystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    static readonly ConcurrentDictionary<Type, RecordShape> s_shapes = [];

    public static RecordShape Of(Type type) => s_shapes.GetOrAdd(type, type => new(type, MembersOf(type)));

    public static bool IsOurs(Type type) => type.Assembly == typeof(RecordShape).Assembly;

    public static bool Is(Type type, Type generic) => type.IsGenericType && type.GetGenericTypeDefinition() == generic;

    public static FieldInfo[] FieldsOf(Type type) =>
        type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);

    /// <summary>
    /// Works by recursion, giving each generic argument its library: a list of int becomes
    /// System.Collections.Generic.List`1[[System.Int32, mscorlib, ...]].
    /// </summary>
    public static string NameOf(Type type)
    {
        if (type.IsArray)
            return NameOf(type.GetElementType()!) + "[]";
        if (!type.IsGenericType)
            return type.FullName!;
        var arguments = type.GenericTypeArguments.Select(argument =>
            $"[{NameOf(argument)}, {(IsOurs(argument) ? kGameLibrary : kSystemLibrary)}]"
        );
        return $"{type.GetGenericTypeDefinition().FullName}[{string.Join(',', arguments)}]";
    }

    static Member[] MembersOf(Type type)
    {
        var arguments = type.GenericTypeArguments;
        if (Is(type, typeof(List<>)))
        {
            // The array is a copy of exact length, so a list of 3 stores 3 items and no spare
            // capacity, and "_size" matches it.
            return
            [
                new("_items", arguments[0].MakeArrayType(), list => ToArray(list, arguments[0])),
                new("_size", typeof(int), list => ((ICollection)list).Count),
                new("_version", typeof(int), _ => 0),
            ];
        }
        if (Is(type, typeof(Dictionary<,>)))
        {
            // "HashSize" holds the number of pairs; the reader returns an empty map when it is 0,
            // without looking at the pairs.
            var pair = typeof(KeyValuePair<,>).MakeGenericType(arguments);
            return
            [
                new("Version", typeof(int), _ => 0),
                new("Comparer", typeof(object), _ => null),
                new("HashSize", typeof(int), map => ((ICollection)map).Count),
                new("KeyValuePairs", pair.MakeArrayType(), map => ToArray(map, pair)),
            ];
        }
        // The field name is also the stored name, so renaming a field stops the reader from
        // finding it in records already saved.
        if (Is(type, typeof(KeyValuePair<,>)) || (IsOurs(type) && type.IsDefined(typeof(SerializableAttribute))))
            return [.. FieldsOf(type).Select(field => new Member(field.Name, field.FieldType, field.GetValue))];
        throw new SerializationException($"{type} is not one of the game's records.");
    }

    static Array ToArray(object collection, Type element)
    {
        var items = (ICollection)collection;
        // The element type must fit what the collection copies out: for a dictionary that is its
        // key-value pair.
        var array = Array.CreateInstance(element, items.Count);
        items.CopyTo(array, 0);
        return array;
    }

    /// <summary>One stored member and how to get it from an object.</summary>
    public sealed record Member(string Name, Type Type, Func<object, object?> Get);
}
