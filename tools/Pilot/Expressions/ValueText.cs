using System.Globalization;

namespace Tarnhold.Pilot.Expressions;

/// <summary>
/// How values read and write in a script: invariant numbers that read back to the same value, True and False,
/// dates as yyyy-MM-ddTHH:mm:ss, enums by name, and null.
/// </summary>
public static class ValueText
{
    public const string DateFormat = "yyyy-MM-ddTHH:mm:ss";

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static string Format(object? value) => value switch
    {
        null => "null",
        string s => s,
        bool b => b ? "True" : "False",
        DateTime d => d.ToString(DateFormat, Invariant),
        // On .NET the shortest text that reads back to the same float or double is the default.
        IFormattable f => f.ToString(null, Invariant),
        _ => value.ToString() ?? "null",
    };

    /// <summary>Converts script text to a parameter or member type.</summary>
    public static object? Parse(string text, Type type)
    {
        if (text == "null" && (!type.IsValueType || Nullable.GetUnderlyingType(type) is not null)) return null;
        var target = Nullable.GetUnderlyingType(type) ?? type;
        try
        {
            if (target == typeof(string) || target == typeof(object)) return text;
            if (target == typeof(bool)) return bool.Parse(text);
            if (target.IsEnum) return Enum.Parse(target, text, ignoreCase: true);
            if (target == typeof(DateTime)) return DateTime.ParseExact(text, DateFormat, Invariant);
            if (target == typeof(float)) return float.Parse(text, NumberStyles.Float, Invariant);
            if (target == typeof(double)) return double.Parse(text, NumberStyles.Float, Invariant);
            if (target.IsPrimitive || target == typeof(decimal)) return Convert.ChangeType(text, target, Invariant);
        }
        catch (Exception e) when (e is FormatException or OverflowException or ArgumentException)
        {
            throw new ExpressionException($"\"{text}\" is not a {target.Name}");
        }
        throw new ExpressionException($"a script cannot write a {target.Name}");
    }
}
