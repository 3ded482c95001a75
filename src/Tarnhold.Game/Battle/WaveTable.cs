using System.Globalization;
using System.Xml;

namespace Tarnhold.Game.Battle;

/// <summary>
/// The shipped wave table: under the root "Tarnhold", one element a wave, selected by its "WAVE" attribute.
/// Numbers are plain invariant decimals; a document type is refused.
/// </summary>
public static class WaveTable
{
    private static readonly XmlReaderSettings Safe = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        IgnoreWhitespace = true,
    };

    /// <summary>The rows of the table's text after its first character; none when the root is not "Tarnhold".</summary>
    public static IEnumerable<XmlNode> Rows(string source)
    {
        var document = new XmlDocument { XmlResolver = null };
        using (var reader = XmlReader.Create(new StringReader(source.Length > 0 ? source[1..] : source), Safe))
        {
            document.Load(reader);
        }
        return document.DocumentElement is { Name: "Tarnhold" } root ? root.ChildNodes.Cast<XmlNode>() : [];
    }

    /// <summary>A row must be an element: a comment or text among the rows is a broken table.</summary>
    public static XmlElement Element(XmlNode node) =>
        node as XmlElement ?? throw new FormatException("the wave table holds a " + node.NodeType + " among its rows");

    public static string Text(XmlElement row, string name) =>
        row.GetAttributeNode(name)?.Value ?? throw new FormatException($"a wave row lacks \"{name}\"");

    public static int Int(XmlElement row, string name) =>
        int.Parse(Text(row, name), NumberStyles.Integer, CultureInfo.InvariantCulture);

    public static float Float(XmlElement row, string name) =>
        float.Parse(Text(row, name), NumberStyles.Float, CultureInfo.InvariantCulture);
}
