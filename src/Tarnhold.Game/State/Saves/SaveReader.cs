namespace Tarnhold.Game.State.Saves;

/// <summary>
/// Reads a save stream whose root must be one record, an array of records or a list of records of one schema.
/// Anything else, and any damage, throws <see cref="UnreadableSaveException"/>; nothing is half-read.
/// </summary>
public static class SaveReader
{
    public static T Record<T>(RecordSchema<T> schema, byte[] data) where T : struct
    {
        var p = StreamParser.Parse(data);
        return Fill(schema, p, p.Root);
    }

    /// <summary>With a length, an array of any other length is unreadable: the game indexes these arrays by number.</summary>
    public static T[] Array<T>(RecordSchema<T> schema, byte[] data, int? length = null) where T : struct
    {
        var p = StreamParser.Parse(data);
        var items = Elements(schema, p.Root);
        if (length is { } n && items.Elements.Length != n) throw WrongLength("array", items.Elements.Length, n);
        return Take(schema, p, items, items.Elements.Length);
    }

    /// <summary>
    /// A list yields its first _size records; the element array past them is spare capacity. With a length, a list
    /// of any other size is unreadable, as an array is.
    /// </summary>
    public static List<T> List<T>(RecordSchema<T> schema, byte[] data, int? length = null) where T : struct
    {
        var p = StreamParser.Parse(data);
        if (p.Root is not ClassNode { Info.LibraryId: null } list || !IsListOf(list.Info.Name, schema.ClassName))
        {
            throw new UnreadableSaveException($"the root is not a list of {schema.ClassName}");
        }
        var itemsAt = list.IndexOf("_items");
        var sizeAt = list.IndexOf("_size");
        if (itemsAt < 0 || sizeAt < 0) throw new UnreadableSaveException("the list lacks _items or _size");
        var size = list.Values[sizeAt];
        if (list.Info.Types[sizeAt] != BinaryType.Primitive || size.Primitive != Primitive.Int32)
        {
            throw new UnreadableSaveException("the list's _size is not an int32");
        }
        var items = Elements(schema, p.Resolve(list.Values[itemsAt]));
        if (size.Bits < 0 || size.Bits > items.Elements.Length)
        {
            throw new UnreadableSaveException($"the list's _size {size.Bits} does not fit its {items.Elements.Length} elements");
        }
        if (length is { } n && size.Bits != n) throw WrongLength("list", size.Bits, n);
        return [.. Take(schema, p, items, (int)size.Bits)];
    }

    private static bool IsListOf(string name, string recordClass)
    {
        var head = StreamNames.ListPrefix + recordClass + ", ";
        return name.StartsWith(head, StringComparison.Ordinal) && name.EndsWith("]]", StringComparison.Ordinal)
            && name.Length >= head.Length + 2 && StreamNames.IsGameLibrary(name[head.Length..^2]);
    }

    private static ArrayNode Elements<T>(RecordSchema<T> schema, Node? node) where T : struct =>
        node is ArrayNode { ElementType: BinaryType.Class } array && array.ElementClass == schema.ClassName
            ? array
            : throw new UnreadableSaveException($"the root is not an array of {schema.ClassName}");

    private static T[] Take<T>(RecordSchema<T> schema, StreamParser p, ArrayNode array, int count) where T : struct
    {
        if (array.ElementLibrary is not { } lib || !StreamNames.IsGameLibrary(p.Libraries[lib]))
        {
            throw new UnreadableSaveException("the array's records are not of the game's library");
        }
        var result = new T[count];
        for (var i = 0; i < count; i++) result[i] = Fill(schema, p, p.Resolve(array.Elements[i]));
        return result;
    }

    /// <summary>Members are matched by name in any order; one the record lacks is dropped, one the stream lacks stays zero.</summary>
    private static T Fill<T>(RecordSchema<T> schema, StreamParser p, Node? node) where T : struct
    {
        if (node is not ClassNode { Info: var info } c || info.Name != schema.ClassName
            || info.LibraryId is not { } lib || !StreamNames.IsGameLibrary(p.Libraries[lib]))
        {
            throw new UnreadableSaveException($"a record is not a {schema.ClassName}");
        }
        var record = default(T);
        for (var i = 0; i < info.Members.Length; i++)
        {
            if (schema.Find(info.Members[i]) is not { } member) continue;
            member.Set(ref record, Value(member.Kind, info, i, c.Values[i], p));
        }
        return record;
    }

    /// <summary>A member stored as another type than its field's makes the record unreadable.</summary>
    private static FieldValue Value(FieldKind kind, ClassInfo info, int i, Slot slot, StreamParser p)
    {
        if (kind == FieldKind.Text)
        {
            if (info.Types[i] != BinaryType.String) throw WrongType(info, i);
            return p.Resolve(slot) switch
            {
                null => default,
                TextNode t => new FieldValue(0, t.Value),
                _ => throw WrongType(info, i),
            };
        }
        if (info.Types[i] != BinaryType.Primitive || info.Primitives[i] != Primitive.Of(kind)) throw WrongType(info, i);
        return new FieldValue(slot.Bits);
    }

    private static UnreadableSaveException WrongLength(string root, long count, int length) =>
        new($"the {root} holds {count} records where {length} belong");

    private static UnreadableSaveException WrongType(ClassInfo info, int i) =>
        new($"member {info.Members[i]} of {info.Name} is stored as another type than its field");
}
