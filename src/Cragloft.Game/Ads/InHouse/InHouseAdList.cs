using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Cragloft.Game.Ads.InHouse;

/// <summary>One of the maker's own ads. Its picture is fetched when its turn comes.</summary>
public sealed record AdEntry(int Id, string Name, string ImagePath, string Link)
{
    public Sprite? Image { get; set; }
    public bool IsReady => Image is not null;
}

/// <summary>The document from the maker's ad server.</summary>
sealed record InHouseAdList(int Counter, bool Active, List<AdEntry> Ads)
{
    /// <summary>In bytes.</summary>
    public const int SizeLimit = 256 * 1024;

    /// <exception cref="XmlException">The text is not such a list.</exception>
    public static InHouseAdList Read(string text)
    {
        var list = SafeXml.Parse(text.Trim()).Root!;
        if (!bool.TryParse(list.Attribute("active")?.Value, out bool active))
            throw new XmlException("\"active\" is neither true nor false.");
        return new InHouseAdList(Whole(list.Attribute("counter")?.Value), active, [.. list.Elements("ad").Select(ReadAd)]);
    }

    static AdEntry ReadAd(XElement ad)
    {
        return new AdEntry(Whole(Child("id") ?? "0"), Child("title") ?? "", Child("image") ?? "", Child("link") ?? "");

        string? Child(string name) => ad.Element(name)?.Value.Trim();
    }

    static int Whole(string? text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int number)
            ? number : throw new XmlException($"\"{text}\" is not a whole number.");
}
