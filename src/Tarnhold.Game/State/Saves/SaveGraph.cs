namespace Tarnhold.Game.State.Saves;

/// <summary>An object of a parsed stream, kept by its id.</summary>
internal abstract class Node(int id)
{
    public int Id { get; } = id;
}

/// <summary>A text object.</summary>
internal sealed class TextNode(int id, string value) : Node(id)
{
    public string Value { get; } = value;
}

/// <summary>A class's name, member names and member types, shared by every record that names it as metadata.</summary>
internal sealed class ClassInfo(string name, string[] members, BinaryType[] types, byte[] primitives, int? libraryId)
{
    public string Name { get; } = name;

    public string[] Members { get; } = members;

    public BinaryType[] Types { get; } = types;

    /// <summary>Per member: its primitive type code, where its type is primitive.</summary>
    public byte[] Primitives { get; } = primitives;

    /// <summary>Null for a class of the system library.</summary>
    public int? LibraryId { get; } = libraryId;
}

/// <summary>A class record with its member values.</summary>
internal sealed class ClassNode(int id, ClassInfo info, Slot[] values) : Node(id)
{
    public ClassInfo Info { get; } = info;

    public Slot[] Values { get; } = values;

    public int IndexOf(string member) => Array.IndexOf(Info.Members, member);
}

/// <summary>A single-dimensional array; the element class is set when the elements are records of one class.</summary>
internal sealed class ArrayNode(int id, BinaryType elementType, string? elementClass, int? elementLibrary, Slot[] elements) : Node(id)
{
    public BinaryType ElementType { get; } = elementType;

    public string? ElementClass { get; } = elementClass;

    public int? ElementLibrary { get; } = elementLibrary;

    public Slot[] Elements { get; } = elements;
}

internal enum SlotKind : byte
{
    Null,
    Primitive,
    Node,
    Reference,
}

/// <summary>A member value or array element: nothing, a primitive's bits, an object in place, or a reference.</summary>
internal readonly record struct Slot(SlotKind Kind, long Bits = 0, byte Primitive = 0, Node? Node = null, int ReferenceId = 0);
