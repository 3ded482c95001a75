using System.Globalization;
using System.Text;
using Tarnhold.Game.State;
using Tarnhold.Game.State.Saves;

namespace Tarnhold.Game.Sail;

// The item file: one enciphered line per item, each a plain line of six fixed-width fields, 140 characters.
public sealed partial class ClsItemCreate
{
    public const string FileName = "/idflighngekep78fpslkv4eff9h.nam";

    public const int LineLength = 140;

    // Widths in order: kind, level, value, price kind, price, cool time.
    private static readonly int[] Widths = [10, 10, 50, 10, 50, 10];

    public static string FilePath => ClsData.G_RootPAthpersistentDataPath + FileName;

    /// <summary>The plain line of an item: every field zero-padded to its width, a minus sign taking the first place.</summary>
    public static string PlainLine(struItemList r)
    {
        var line = new StringBuilder(LineLength);
        Field(line, r.Kind, Widths[0]);
        Field(line, r.Level, Widths[1]);
        Field(line, r.Value, Widths[2]);
        Field(line, r.CondKind, Widths[3]);
        Field(line, r.Cond, Widths[4]);
        Field(line, r.CoolTime, Widths[5]);
        return line.ToString();
    }

    public static struItemList ParseLine(string plain)
    {
        if (plain.Length != LineLength) throw new FormatException($"an item line has {plain.Length} characters where {LineLength} belong");
        var at = 0;
        string Next(int width)
        {
            var s = plain.Substring(at, width);
            at += width;
            return s;
        }
        return new struItemList(
            int.Parse(Next(Widths[0]), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture),
            int.Parse(Next(Widths[1]), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture),
            double.Parse(Next(Widths[2]), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture),
            int.Parse(Next(Widths[3]), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture),
            double.Parse(Next(Widths[4]), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture),
            int.Parse(Next(Widths[5]), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Writes every item, the whole file at once: a failure leaves the old file as it was and is logged.
    /// </summary>
    public void WriteFile()
    {
        try
        {
            var text = new StringBuilder();
            foreach (var r in LstItemData) text.Append(AesEncryptor.Encrypt(PlainLine(r))).Append('\n');
            SafeFile.WriteAll(FilePath, new UTF8Encoding(false).GetBytes(text.ToString()));
        }
        catch (Exception e)
        {
            LogMgr.ShowLog("ClsItem::WriteFileFileItem=" + e.Message, true, 1);
        }
    }

    /// <summary>
    /// Reads the items the file holds, in place of the defaults. A line that cannot be read ends the reading: the
    /// items before it stay, the rest keep their defaults, and the file is kept aside before a save replaces it.
    /// </summary>
    public void ReadFileItem()
    {
        var path = FilePath;
        if (!File.Exists(path)) return;
        byte[] bytes = [];
        try
        {
            bytes = File.ReadAllBytes(path);
            using var reader = new StringReader(new UTF8Encoding(false).GetString(bytes));
            while (reader.ReadLine() is { } line)
            {
                var r = ParseLine(AesEncryptor.Decrypt(line));
                if (r.Kind < 0 || r.Kind >= LstItemData.Count) throw new FormatException($"no item has the number {r.Kind}");
                LstItemData[r.Kind] = r;
            }
        }
        catch (Exception e)
        {
            LogMgr.ShowLog("ClsItemCreate::ReadFileItem=" + e.Message, true, 1);
            if (bytes.Length > 0) LogMgr.Try("ClsItemCreate::ReadFileItem=", () => SafeFile.KeepDamaged(path, bytes));
        }
    }

    private static void Field(StringBuilder line, double value, int width)
    {
        var digits = Math.Abs(value).ToString(new string('0', value < 0 ? width - 1 : width), CultureInfo.InvariantCulture);
        if (value < 0) line.Append('-');
        if (digits.Length != (value < 0 ? width - 1 : width)) throw new OverflowException($"{value} does not fit in {width} characters");
        line.Append(digits);
    }
}
