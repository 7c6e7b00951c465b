using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace TarotVesk.Monetization;

/// <summary>The feed of the maker's other games, as the server's folder holds it: elements only, named as here.</summary>
public sealed class GamesCollection
{
    /// <summary>A feed is a few games: anything longer is not one.</summary>
    public const int MAX_FEED_BYTES = 256 * 1024;

    public List<Game> Games { get; init; } = [];

    /// <summary>Null for a text that is not a feed, holds a document type, is too long, or has a game without title or texts.</summary>
    public static GamesCollection? Read(byte[] body)
    {
        if (body.Length == 0 || body.Length > MAX_FEED_BYTES)
        {
            return null;
        }

        var settings = new XmlReaderSettings
        {
            DtdProcessing = DtdProcessing.Prohibit,
            XmlResolver = null,
            MaxCharactersInDocument = MAX_FEED_BYTES,
            IgnoreComments = true,
        };
        try
        {
            using var reader = XmlReader.Create(new MemoryStream(body), settings);
            XElement root = XDocument.Load(reader).Root!;
            return root.Name.LocalName != "GamesCollection" ? null : new GamesCollection
            {
                Games = [.. (root.Element("Games")?.Elements("Game") ?? []).Select(ReadGame)],
            };
        }
        catch (Exception error) when (error is XmlException or FormatException or OverflowException)
        {
            VeskDebug.Log("The feed of other games is not readable: " + error.Message);
            return null;
        }
    }

    private static Game ReadGame(XElement game) => new()
    {
        Title = game.Element("Title")?.Value ?? throw new FormatException("A game has no title."),
        Text = game.Element("Text") is { } text
            ? new GMGTexts { fr = text.Element("fr")?.Value ?? "", en = text.Element("en")?.Value ?? "" }
            : throw new FormatException("A game has no texts."),
        PictureUri = game.Element("Picture_Uri")?.Value ?? "",
        Priority = int.Parse(game.Element("Priority")?.Value ?? "0", CultureInfo.InvariantCulture),
        Platforms =
        [
            .. (game.Element("Platforms")?.Elements("Platform") ?? []).Select(platform => new Platform
            {
                Id = int.Parse(platform.Element("Id")?.Value ?? "0", CultureInfo.InvariantCulture),
                Link = platform.Element("Link")?.Value ?? "",
            }),
        ],
    };

    public sealed class Game
    {
        public string Title { get; init; } = "";

        public GMGTexts Text { get; init; } = new();

        public string PictureUri { get; init; } = "";

        /// <summary>0 is the strongest; 1 to 4 are weaker.</summary>
        public int Priority { get; init; }

        public List<Platform> Platforms { get; init; } = [];
    }

    public sealed class GMGTexts
    {
        public string fr { get; init; } = "";

        public string en { get; init; } = "";
    }

    public sealed class Platform
    {
        /// <summary>Numbered as <see cref="VeskCoreHelper.PLATFORMS"/>.</summary>
        public int Id { get; init; }

        public string Link { get; init; } = "";
    }
}

/// <summary>A game that the bubble may promote. Two entries are two games, even when they say the same.</summary>
public sealed class DisplayedGame
{
    public string Name { get; init; } = "";

    /// <summary>In the language of the interface at the time of the download.</summary>
    public string Text { get; init; } = "";

    public string PictureUrl { get; init; } = "";

    public string StoreUrl { get; init; } = "";

    public int Priority { get; init; }

    /// <summary>Downloaded when first shown; never stored.</summary>
    public Texture? Picture { get; set; }

    public bool IsSameAs(DisplayedGame other) =>
        (Name, Text, PictureUrl, StoreUrl, Priority) == (other.Name, other.Text, other.PictureUrl, other.StoreUrl, other.Priority);
}
