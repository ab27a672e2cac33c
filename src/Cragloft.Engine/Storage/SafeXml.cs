using System.Xml;
using System.Xml.Linq;

namespace Cragloft.Engine.Storage;

/// <summary>Reads XML that cannot be trusted: no DTD, no outside entities and no deep nesting.</summary>
public static class SafeXml
{
    /// <summary>Building a tree takes time by the square of its depth, and reading its text recurses.</summary>
    const int DeepestNesting = 64;

    static readonly XmlReaderSettings Strict = new() { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };

    /// <exception cref="XmlException">The text is not such a document.</exception>
    public static XDocument Parse(string text)
    {
        using var scout = XmlReader.Create(new StringReader(text), Strict);
        while (scout.Read())
        {
            if (scout.Depth > DeepestNesting)
                throw new XmlException("The document is nested too deeply.");
        }
        using var reader = XmlReader.Create(new StringReader(text), Strict);
        return XDocument.Load(reader);
    }
}
