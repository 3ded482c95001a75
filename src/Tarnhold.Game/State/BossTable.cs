using System.Globalization;
using System.Text;
using System.Xml;

namespace Tarnhold.Game.State;

/// <summary>The shipped boss table: one element a row under the root "Tarnhold", one attribute a field.</summary>
public static class BossTable
{
    private static readonly XmlReaderSettings Safe = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        IgnoreWhitespace = true,
    };

    /// <summary>UTF-8 with whatever leads it kept, so that the reader's first-character rule sees the mark.</summary>
    public static string Decode(byte[] bytes) => new UTF8Encoding(encoderShouldEmitUTF8Identifier: false).GetString(bytes);

    /// <summary>
    /// Fills rows from the first on; each row is reset to zeros and takes the current wave before its attributes
    /// are read in order, each stored before the next is read. Throws at the first failure.
    /// </summary>
    public static void Read(string source, ClsData.WaveBoss_Info[] rows, int wave)
    {
        var document = new XmlDocument { XmlResolver = null };
        using (var reader = XmlReader.Create(new StringReader(source.Length > 0 ? source[1..] : source), Safe))
        {
            document.Load(reader);
        }
        var counter = 0;
        foreach (XmlNode root in document.SelectNodes("Tarnhold")!)
        {
            if (!root.HasChildNodes) continue;
            foreach (XmlNode node in root.ChildNodes)
            {
                if (counter >= rows.Length) throw new IndexOutOfRangeException($"the boss table has more than {rows.Length} rows");
                rows[counter] = default;
                rows[counter].Wave_ = wave;
                if (node is not XmlElement row) throw new FormatException($"boss row {counter} is not an element");
                ReadRow(row, ref rows[counter]);
                counter++;
            }
        }
    }

    private static void ReadRow(XmlElement row, ref ClsData.WaveBoss_Info r)
    {
        r.WTime_ = Float(row, "TIME");
        r.Boss1Kind_ = Int(row, "B1K");
        r.Boss1Time_ = Float(row, "B1T");
        r.Boss1SpawnTime_ = Float(row, "B1ST");
        r.Boss1EAttack_ = Float(row, "B1A");
        r.Boss1EHP_ = Float(row, "B1HP");
        r.Boss1ESpeed_ = Float(row, "B1S");
        r.Boss2Kind_ = Int(row, "B2K");
        // The table has no time of its own for boss 2: both bosses start together.
        r.Boss2Time_ = Float(row, "B1T");
        r.Boss2SpawnTime_ = Float(row, "B2ST");
        r.Boss2EAttack_ = Float(row, "B2A");
        r.Boss2EHP_ = Float(row, "B2HP");
        r.Boss2ESpeed_ = Float(row, "B2S");
        r.Item1Kind_ = Int(row, "I1K");
        r.Item1cnt_ = Int(row, "I1C");
        r.Item2Kind_ = Int(row, "I2K");
        r.Item2cnt_ = Int(row, "I2C");
        r.Item3Kind_ = Int(row, "I3K");
        r.Item3cnt_ = Int(row, "I3C");
    }

    private static string Attribute(XmlElement row, string name) =>
        row.GetAttributeNode(name)?.Value ?? throw new FormatException($"a boss row lacks \"{name}\"");

    private static int Int(XmlElement row, string name) =>
        int.Parse(Attribute(row, name), NumberStyles.Integer, CultureInfo.InvariantCulture);

    private static float Float(XmlElement row, string name) =>
        float.Parse(Attribute(row, name), NumberStyles.Float, CultureInfo.InvariantCulture);
}
