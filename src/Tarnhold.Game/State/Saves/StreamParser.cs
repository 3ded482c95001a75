/*
 * Turns the bytes of a save stream into a graph of nodes that SaveReader then checks against a
 * schema. Parse runs ReadAll, which passes the header and calls ReadValue for each top-level
 * record; ReadValue hands classes and arrays to ReadClass and ReadArray, which call it again for
 * what they hold. All of them move one shared reader forward, so the order of the read calls is
 * the stream's layout. References stay as ids during the pass, are checked once the end is
 * reached, and are followed later through Resolve.
 */
namespace Tarnhold.Game.State.Saves;

/// <summary>
/// Reads a save stream into its objects by id, trusting nothing: every count and length is checked against the
/// bytes left, records nest at most <see cref="MaxDepth"/> deep, and every reference must name an object. It makes
/// no type that a stream names; it only keeps names and values.
/// </summary>
internal sealed class StreamParser
{
    /// <summary>The game's deepest stream is a list holding an array of records: three levels.</summary>
    public const int MaxDepth = 16;

    private readonly ByteReader r;
    private readonly Dictionary<int, Node> objects = [];
    /// <summary>
    /// Keyed by the id of the record that spelled the metadata out. In an array written by
    /// SaveWriter the first element has id -3, and the later elements name -3 here.
    /// </summary>
    private readonly Dictionary<int, ClassInfo> classes = [];
    /// <summary>
    /// Collected during the pass and checked after it, since a reference may come before its
    /// object: a list's _items names array 3 before that array is read.
    /// </summary>
    private readonly List<int> references = [];
    /// <summary>
    /// Checked at the end like the references, which lets SaveReader index Libraries by a class's
    /// library id without a test of its own.
    /// </summary>
    private readonly List<int> libraryUses = [];

    // Member values and array elements the stream may declare in all: each takes a byte or more in any stream the
    // game writes, so a stream that claims more is lying about its counts.
    private int slotBudget;

    private StreamParser(byte[] data)
    {
        r = new ByteReader(data);
        slotBudget = data.Length;
    }

    public Dictionary<int, string> Libraries { get; } = [];

    /// <summary>
    /// Null until ReadAll has finished. Parse is the one way to get an instance, so a caller sees
    /// it set or gets an exception.
    /// </summary>
    public Node Root { get; private set; } = null!;

    public static StreamParser Parse(byte[] data)
    {
        var p = new StreamParser(data);
        p.ReadAll();
        return p;
    }

    /// <summary>
    /// One lookup is enough, because the object table holds nodes and not further references.
    /// ReadAll has already proved that each referenced id exists.
    /// </summary>
    public Node? Resolve(Slot slot) => slot.Kind switch
    {
        SlotKind.Node => slot.Node,
        SlotKind.Reference => objects[slot.ReferenceId],
        SlotKind.Null => null,
        _ => throw new UnreadableSaveException("a primitive stands where an object belongs"),
    };

    private void ReadAll()
    {
        if (r.Byte() != (byte)RecordType.Header) throw new UnreadableSaveException("the stream does not begin with a header");
        var rootId = r.Int32();
        // These three ints are read to move past them. With the type byte and the root id they
        // make a 17-byte header.
        r.Int32(); // header id
        r.Int32(); // major version
        r.Int32(); // minor version
        while (r.Peek() != (byte)RecordType.MessageEnd) ReadValue(0);
        r.Byte();
        foreach (var id in references)
        {
            if (!objects.ContainsKey(id)) throw new UnreadableSaveException($"a reference names object {id}, which no record carries");
        }
        foreach (var id in libraryUses)
        {
            if (!Libraries.ContainsKey(id)) throw new UnreadableSaveException($"a class names library {id}, which no record carries");
        }
        // The root is found by its id, not by its place, since a list stream has a second
        // top-level record, the element array, after it.
        Root = objects.TryGetValue(rootId, out var root) ? root : throw new UnreadableSaveException($"no record carries the root {rootId}");
    }

    /// <summary>One record where a value stands; library records before it are taken in passing.</summary>
    private Slot ReadValue(int depth)
    {
        // Top-level records have depth 0, so depth 16 is still read and 17 is refused. The bound
        // keeps hostile or damaged nesting from exhausting the call stack, as each level is a
        // recursive call.
        if (depth > MaxDepth) throw new UnreadableSaveException("records nest too deeply");
        var type = (RecordType)r.Byte();
        while (type == RecordType.Library)
        {
            var id = r.Int32();
            if (!Libraries.TryAdd(id, r.String())) throw new UnreadableSaveException($"library {id} is named twice");
            // A library yields no value, so the next type byte takes its place. An end marker
            // directly after a library therefore reaches the default case and throws.
            type = (RecordType)r.Byte();
        }
        switch (type)
        {
            case RecordType.StringObject:
                var textId = r.Int32();
                return Keep(new TextNode(textId, r.String()));
            case RecordType.MemberReference:
                var refId = r.Int32();
                references.Add(refId);
                return new Slot(SlotKind.Reference, ReferenceId: refId);
            case RecordType.Null:
                // The default slot has kind Null, the enum's zero value; ReadArray relies on the
                // same fact for runs of nulls.
                return default;
            case RecordType.TypedPrimitive:
                var code = r.Byte();
                return new Slot(SlotKind.Primitive, Primitive(code), code);
            case RecordType.Class or RecordType.SystemClass or RecordType.ClassWithId:
                return ReadClass(type, depth);
            case RecordType.BinaryArray:
                return ReadArray(depth);
            default:
                // Runs of nulls end here too when they stand outside an array, because ReadArray
                // takes them before it calls this method.
                throw new UnreadableSaveException($"record type {(byte)type} cannot stand here");
        }
    }

    private Slot ReadClass(RecordType type, int depth)
    {
        var id = r.Int32();
        ClassInfo info;
        if (type == RecordType.ClassWithId)
        {
            // Unlike a reference, metadata must already have been read: without the member types
            // the values that follow cannot be split up.
            var meta = r.Int32();
            info = classes.TryGetValue(meta, out var shared) ? shared : throw new UnreadableSaveException($"metadata id {meta} names no class record");
        }
        else
        {
            var name = r.String();
            var count = r.Count("member count");
            var members = new string[count];
            // Names, types and additional type information lie in three separate blocks, so these
            // loops cannot be merged into one.
            for (var i = 0; i < count; i++) members[i] = r.String();
            var types = new BinaryType[count];
            for (var i = 0; i < count; i++) types[i] = (BinaryType)r.Byte();
            var primitives = new byte[count];
            for (var i = 0; i < count; i++) primitives[i] = ReadTypeInfo(types[i]);
            int? library = type == RecordType.Class ? r.Int32() : null;
            if (library is { } lib) libraryUses.Add(lib);
            info = new ClassInfo(name, members, types, primitives, library);
            // Registered before the member values are read, so that a record nested among them can
            // already use this one as metadata.
            if (!classes.TryAdd(id, info)) throw new UnreadableSaveException($"object id {id} is used twice");
        }
        // Claimed before allocating. A record with shared metadata is short but may have many
        // members, and repeated ones could otherwise demand far more memory than the stream's size
        // suggests.
        var values = new Slot[Claim(info.Members.Length)];
        for (var i = 0; i < values.Length; i++)
        {
            // A primitive member is bare bits with no type byte in front, its code coming from the
            // class; any other member is a whole record.
            values[i] = info.Types[i] == BinaryType.Primitive
                ? new Slot(SlotKind.Primitive, Primitive(info.Primitives[i]), info.Primitives[i])
                : ReadValue(depth + 1);
        }
        return Keep(new ClassNode(id, info, values));
    }

    private Slot ReadArray(int depth)
    {
        var id = r.Int32();
        if (r.Byte() != 0) throw new UnreadableSaveException("only single-dimensional arrays are saved");
        if (r.Int32() != 1) throw new UnreadableSaveException("only arrays of rank 1 are saved");
        var length = r.Count("array length");
        var elementType = (BinaryType)r.Byte();
        string? elementClass = null;
        int? elementLibrary = null;
        byte primitive = 0;
        if (elementType == BinaryType.Class)
        {
            elementClass = r.String();
            elementLibrary = r.Int32();
            libraryUses.Add(elementLibrary.Value);
        }
        else
        {
            primitive = ReadTypeInfo(elementType);
        }
        var elements = new Slot[Claim(length)];
        for (var i = 0; i < length;)
        {
            if (elementType == BinaryType.Primitive)
            {
                elements[i++] = new Slot(SlotKind.Primitive, Primitive(primitive), primitive);
                continue;
            }
            var next = (RecordType)r.Peek();
            if (next is RecordType.NullRun256 or RecordType.NullRun)
            {
                r.Byte();
                var nulls = next == RecordType.NullRun256 ? r.Byte() : r.Int32();
                // Comparing with the space left avoids the overflow that adding to i could cause.
                // At i = 4 of 10, a run of 6 fits and 7 throws; zero or less is refused because i
                // must advance. The skipped elements keep their default, Null.
                if (nulls < 1 || nulls > length - i) throw new UnreadableSaveException("a run of nulls overruns its array");
                i += nulls;
                continue;
            }
            elements[i++] = ReadValue(depth + 1);
        }
        return Keep(new ArrayNode(id, elementType, elementClass, elementLibrary, elements));
    }

    /// <summary>A member type's additional information; for a primitive or primitive array, its type code.</summary>
    private byte ReadTypeInfo(BinaryType type)
    {
        switch (type)
        {
            case BinaryType.Primitive or BinaryType.PrimitiveArray:
                var code = r.Byte();
                if (Saves.Primitive.Size(code) == 0) throw new UnreadableSaveException($"primitive type {code} is not one a save holds");
                return code;
            case BinaryType.SystemClass:
                r.String();
                return 0;
            case BinaryType.Class:
                r.String();
                // The class name is dropped, but its library id must still be carried by some
                // record.
                libraryUses.Add(r.Int32());
                return 0;
            case BinaryType.String or BinaryType.Object or BinaryType.ObjectArray or BinaryType.StringArray:
                return 0;
            default:
                throw new UnreadableSaveException($"member type {(byte)type} is unknown");
        }
    }

    private long Primitive(byte code)
    {
        // The class needs its Saves prefix because this method has the same name.
        var size = Saves.Primitive.Size(code);
        // Codes from type information were checked when read; this test covers the code of a
        // TypedPrimitive record, which arrives unchecked.
        if (size == 0) throw new UnreadableSaveException($"primitive type {code} is not one a save holds");
        return r.Bits(size);
    }

    private int Claim(int slots)
    {
        // One budget serves the whole stream. With 200 bytes, an array of 150 leaves 50, and a
        // class of 60 members then throws.
        slotBudget -= slots;
        if (slotBudget < 0) throw new UnreadableSaveException("the stream declares more values than it has bytes");
        return slots;
    }

    private Slot Keep(Node node)
    {
        // Texts, classes and arrays share one id space, so an id may not recur even between
        // different kinds of object.
        if (!objects.TryAdd(node.Id, node)) throw new UnreadableSaveException($"object id {node.Id} is used twice");
        return new Slot(SlotKind.Node, Node: node);
    }
}
