namespace Tarnhold.Game.State.Saves;

/// <summary>The kinds of value a saved record's field can hold, each with its fixed encoding in the stream.</summary>
public enum FieldKind : byte
{
    Bool,
    Int32,
    Float,
    Double,
    DateTime,
    Text,
}

/// <summary>
/// A field's value as the stream holds it: the raw little-endian bits of a number, flag or date-time, or a text.
/// </summary>
public readonly record struct FieldValue(long Bits, string? Text = null);

/// <summary>Stores a value into one field of a record held by reference.</summary>
public delegate void FieldSetter<TRecord, TValue>(ref TRecord record, TValue value);

/// <summary>One member of a saved record: its name in the stream, its kind, and how to read and write the field.</summary>
public sealed class Member<TRecord>(string name, FieldKind kind, Func<TRecord, FieldValue> get, FieldSetter<TRecord, FieldValue> set)
{
    public string Name { get; } = name;

    public FieldKind Kind { get; } = kind;

    public FieldValue Get(in TRecord record) => get(record);

    public void Set(ref TRecord record, FieldValue value) => set(ref record, value);
}

/// <summary>
/// The shape of one saved record kind: its class name in the stream and its members in declared field order.
/// A new saved record is one more schema; nothing is looked up by reflection.
/// </summary>
public sealed class RecordSchema<TRecord>(string className, params Member<TRecord>[] members) where TRecord : struct
{
    public string ClassName { get; } = className;

    public IReadOnlyList<Member<TRecord>> Members { get; } = members;

    public Member<TRecord>? Find(string name)
    {
        foreach (var m in Members)
        {
            if (m.Name == name) return m;
        }
        return null;
    }
}

/// <summary>Builds schema members from a typed getter and setter per field.</summary>
public static class Field
{
    public static Member<T> Bool<T>(string name, Func<T, bool> get, FieldSetter<T, bool> set) =>
        new(name, FieldKind.Bool, r => new(get(r) ? 1 : 0), (ref T r, FieldValue v) => set(ref r, v.Bits != 0));

    public static Member<T> Int<T>(string name, Func<T, int> get, FieldSetter<T, int> set) =>
        new(name, FieldKind.Int32, r => new(get(r)), (ref T r, FieldValue v) => set(ref r, (int)v.Bits));

    public static Member<T> Float<T>(string name, Func<T, float> get, FieldSetter<T, float> set) =>
        new(name, FieldKind.Float, r => new(BitConverter.SingleToInt32Bits(get(r))),
            (ref T r, FieldValue v) => set(ref r, BitConverter.Int32BitsToSingle((int)v.Bits)));

    public static Member<T> Double<T>(string name, Func<T, double> get, FieldSetter<T, double> set) =>
        new(name, FieldKind.Double, r => new(BitConverter.DoubleToInt64Bits(get(r))),
            (ref T r, FieldValue v) => set(ref r, BitConverter.Int64BitsToDouble(v.Bits)));

    public static Member<T> Date<T>(string name, Func<T, DateTime> get, FieldSetter<T, DateTime> set) =>
        new(name, FieldKind.DateTime, r => new(SaveDate.ToBits(get(r))), (ref T r, FieldValue v) => set(ref r, SaveDate.FromBits(v.Bits)));

    public static Member<T> Text<T>(string name, Func<T, string?> get, FieldSetter<T, string?> set) =>
        new(name, FieldKind.Text, r => new(0, get(r)), (ref T r, FieldValue v) => set(ref r, v.Text));
}
