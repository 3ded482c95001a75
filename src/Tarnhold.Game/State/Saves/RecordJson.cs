using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Tarnhold.Game.State.Saves;

/// <summary>
/// A record as one JSON object: one member per field in declared order, named as the field; flags as true or
/// false, numbers as numbers, texts as strings. Reading starts from the record's zero values, so a member the text
/// lacks stays zero; a member of the wrong kind, or a text that is not one object, is refused as a whole.
/// </summary>
public static class RecordJson
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    public static string Write<T>(RecordSchema<T> schema, in T record) where T : struct
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            foreach (var m in schema.Members)
            {
                var v = m.Get(record);
                switch (m.Kind)
                {
                    case FieldKind.Bool: json.WriteBoolean(m.Name, v.Bits != 0); break;
                    case FieldKind.Int32: json.WriteNumber(m.Name, (int)v.Bits); break;
                    case FieldKind.Float: json.WriteNumber(m.Name, BitConverter.Int32BitsToSingle((int)v.Bits)); break;
                    case FieldKind.Double: json.WriteNumber(m.Name, BitConverter.Int64BitsToDouble(v.Bits)); break;
                    case FieldKind.Text: json.WriteString(m.Name, v.Text); break;
                    case FieldKind.DateTime: json.WriteString(m.Name, SaveDate.FromBits(v.Bits).ToString("o", CultureInfo.InvariantCulture)); break;
                }
            }
            json.WriteEndObject();
        }
        return Utf8.GetString(buffer.ToArray());
    }

    /// <exception cref="JsonException">The text is not an object of the record's members.</exception>
    /// <exception cref="InvalidOperationException">A member holds a value of another kind.</exception>
    /// <exception cref="FormatException">A number or date does not fit its field.</exception>
    public static T Read<T>(RecordSchema<T> schema, string text) where T : struct
    {
        using var doc = JsonDocument.Parse(text);
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("The text is not a JSON object.");
        var record = default(T);
        foreach (var p in doc.RootElement.EnumerateObject())
        {
            if (schema.Find(p.Name) is not { } m) continue;
            var e = p.Value;
            FieldValue v = m.Kind switch
            {
                FieldKind.Bool => new(e.GetBoolean() ? 1 : 0),
                FieldKind.Int32 => new(e.GetInt32()),
                FieldKind.Float => new(BitConverter.SingleToInt32Bits(e.GetSingle())),
                FieldKind.Double => new(BitConverter.DoubleToInt64Bits(e.GetDouble())),
                FieldKind.Text => new(0, e.GetString()),
                FieldKind.DateTime => new(SaveDate.ToBits(DateTime.Parse(e.GetString() ?? "", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind))),
                _ => throw new InvalidOperationException("Unknown field kind."),
            };
            m.Set(ref record, v);
        }
        return record;
    }
}
