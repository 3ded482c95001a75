using System.Text;

namespace Tarnhold.Game.State.Saves;

/// <summary>
/// Writes one record, an array of records or a list of records as a save stream, in the layout every save file
/// of the game shares. Ids: one counter from 1 for the root, the library, element arrays and texts; records in
/// an array take the counter's negative.
/// </summary>
public sealed class SaveWriter : IDisposable
{
    private readonly MemoryStream bytes = new();
    private readonly BinaryWriter o;
    private readonly Dictionary<string, int> texts = new(ReferenceEqualityComparer.Instance);
    private int next = 1;

    // The root is the first object met, so it takes id 1 and the library 2.
    private const int RootId = 1;

    private SaveWriter() => o = new BinaryWriter(bytes, Encoding.UTF8);

    public static byte[] Record<T>(RecordSchema<T> schema, in T value) where T : struct
    {
        using var w = Begin();
        w.ClassRecord(schema, value, RootId, metadataId: null);
        return w.End();
    }

    public static byte[] Array<T>(RecordSchema<T> schema, ReadOnlySpan<T> items) where T : struct
    {
        using var w = Begin();
        w.ElementArray(schema, items, RootId);
        return w.End();
    }

    /// <summary>A list of exactly its elements; the change counter carries the count, as a list filled by adding has.</summary>
    public static byte[] List<T>(RecordSchema<T> schema, List<T> list) where T : struct
    {
        using var w = Begin();
        var o = w.o;
        o.Write((byte)RecordType.SystemClass);
        o.Write(RootId);
        o.Write(StreamNames.ListOf(schema.ClassName));
        o.Write(3);
        o.Write("_items");
        o.Write("_size");
        o.Write("_version");
        o.Write((byte)BinaryType.Class);
        o.Write((byte)BinaryType.Primitive);
        o.Write((byte)BinaryType.Primitive);
        o.Write(schema.ClassName + "[]");
        o.Write(StreamNames.LibraryId);
        o.Write(Primitive.Int32);
        o.Write(Primitive.Int32);
        var itemsId = w.next;
        o.Write((byte)RecordType.MemberReference);
        o.Write(itemsId);
        o.Write(list.Count);
        o.Write(list.Count);
        w.ElementArray(schema, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list), w.TakeId());
        return w.End();
    }

    private static SaveWriter Begin()
    {
        var w = new SaveWriter();
        w.o.Write((byte)RecordType.Header);
        w.o.Write(w.TakeId());
        w.o.Write(-1);
        w.o.Write(1);
        w.o.Write(0);
        w.o.Write((byte)RecordType.Library);
        w.o.Write(w.TakeId());
        w.o.Write(StreamNames.Library);
        return w;
    }

    private byte[] End()
    {
        o.Write((byte)RecordType.MessageEnd);
        o.Flush();
        return bytes.ToArray();
    }

    public void Dispose()
    {
        o.Dispose();
        bytes.Dispose();
    }

    private int TakeId() => next++;

    private void ElementArray<T>(RecordSchema<T> schema, ReadOnlySpan<T> items, int id) where T : struct
    {
        o.Write((byte)RecordType.BinaryArray);
        o.Write(id);
        o.Write((byte)0); // single-dimensional
        o.Write(1);
        o.Write(items.Length);
        o.Write((byte)BinaryType.Class);
        o.Write(schema.ClassName);
        o.Write(StreamNames.LibraryId);
        int? first = null;
        foreach (ref readonly var item in items)
        {
            var elementId = -TakeId();
            ClassRecord(schema, item, elementId, first);
            first ??= elementId;
        }
    }

    /// <summary>The first record of a class carries its member names and types; later ones point back to it.</summary>
    private void ClassRecord<T>(RecordSchema<T> schema, in T value, int id, int? metadataId) where T : struct
    {
        var members = schema.Members;
        if (metadataId is { } meta)
        {
            o.Write((byte)RecordType.ClassWithId);
            o.Write(id);
            o.Write(meta);
        }
        else
        {
            o.Write((byte)RecordType.Class);
            o.Write(id);
            o.Write(schema.ClassName);
            o.Write(members.Count);
            foreach (var m in members) o.Write(m.Name);
            foreach (var m in members) o.Write((byte)(m.Kind == FieldKind.Text ? BinaryType.String : BinaryType.Primitive));
            foreach (var m in members)
            {
                if (m.Kind != FieldKind.Text) o.Write(Primitive.Of(m.Kind));
            }
            o.Write(StreamNames.LibraryId);
        }
        foreach (var m in members) Value(m.Kind, m.Get(value));
    }

    private void Value(FieldKind kind, FieldValue v)
    {
        switch (kind)
        {
            case FieldKind.Bool: o.Write((byte)(v.Bits != 0 ? 1 : 0)); break;
            case FieldKind.Int32 or FieldKind.Float: o.Write((int)v.Bits); break;
            case FieldKind.Double or FieldKind.DateTime: o.Write(v.Bits); break;
            default: Text(v.Text); break;
        }
    }

    /// <summary>A text object is written once; every later use of the same object refers to it.</summary>
    private void Text(string? text)
    {
        if (text is null)
        {
            o.Write((byte)RecordType.Null);
        }
        else if (texts.TryGetValue(text, out var id))
        {
            o.Write((byte)RecordType.MemberReference);
            o.Write(id);
        }
        else
        {
            id = TakeId();
            texts.Add(text, id);
            o.Write((byte)RecordType.StringObject);
            o.Write(id);
            o.Write(text);
        }
    }
}
