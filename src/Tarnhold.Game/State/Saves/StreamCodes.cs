namespace Tarnhold.Game.State.Saves;

/// <summary>The first byte of every record in a save stream.</summary>
internal enum RecordType : byte
{
    Header = 0,
    ClassWithId = 1,
    SystemClass = 4,
    Class = 5,
    StringObject = 6,
    BinaryArray = 7,
    TypedPrimitive = 8,
    MemberReference = 9,
    Null = 10,
    MessageEnd = 11,
    Library = 12,
    NullRun256 = 13,
    NullRun = 14,
}

/// <summary>How a member or array element is typed in a class's member type info.</summary>
internal enum BinaryType : byte
{
    Primitive = 0,
    String = 1,
    Object = 2,
    SystemClass = 3,
    Class = 4,
    ObjectArray = 5,
    StringArray = 6,
    PrimitiveArray = 7,
}

/// <summary>Primitive type codes, and what they mean for the game's fields.</summary>
internal static class Primitive
{
    public const byte Bool = 1;
    public const byte Double = 6;
    public const byte Int32 = 8;
    public const byte Float = 11;
    public const byte DateTime = 13;

    public static byte Of(FieldKind kind) => kind switch
    {
        FieldKind.Bool => Bool,
        FieldKind.Int32 => Int32,
        FieldKind.Float => Float,
        FieldKind.Double => Double,
        FieldKind.DateTime => DateTime,
        _ => 0,
    };

    /// <summary>Bytes a primitive takes in the stream; 0 for the ones no save of ours can hold (char, decimal).</summary>
    public static int Size(byte code) => code switch
    {
        1 or 2 or 10 => 1, // bool, byte, signed byte
        7 or 14 => 2, // 16-bit integers
        8 or 11 or 15 => 4, // 32-bit integers, float
        6 or 9 or 12 or 13 or 16 => 8, // double, 64-bit integers, time span, date-time
        _ => 0,
    };
}

/// <summary>Names the game's streams carry.</summary>
internal static class StreamNames
{
    public const string Library = "Assembly-CSharp, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    public const string LibraryStem = "Assembly-CSharp";
    public const int LibraryId = 2;
    public const string ListPrefix = "System.Collections.Generic.List`1[[";

    public static string ListOf(string recordClass) => ListPrefix + recordClass + ", " + Library + "]]";

    /// <summary>Versions, culture and key token may differ; the library's name up to the first comma must not.</summary>
    public static bool IsGameLibrary(string name)
    {
        var comma = name.IndexOf(',', StringComparison.Ordinal);
        return (comma < 0 ? name : name[..comma]) == LibraryStem;
    }
}
