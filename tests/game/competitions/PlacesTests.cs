/*
 * Checks the department and region lists, the parsing of their resource rows, the draw of a
 * tournament's host city and the endings of ranking numbers. The parsing test hands its rows
 * straight to Parse; the others start a blank TestApp first.
 */
using static TarotVesk.Competitions.TournoiManagerScript;

namespace TarotVesk.Tests.Competitions;

public class PlacesTests
{
    [Fact]
    public void The_places_keep_the_order_that_stored_badges_rely_on()
    {
        using var app = TestApp.Blank();
        static IEnumerable<string> Numbers(int first, int last) =>
            Enumerable.Range(first, last - first + 1).Select(id => $"{id:00}");

        string[] ids = [.. Numbers(1, 19), "2A", "2B", .. Numbers(21, 95), .. Numbers(971, 974), "976"];
        Assert.Equal(ids, Departement.List.Select(place => place.Id));
        Assert.Equal(Enumerable.Range(0, 22).Select(id => $"{id}"), FranceRegion.List.Select(region => region.Id));
        Assert.All(Departement.List, place => Assert.DoesNotContain("", place.Cities));
        Assert.Null(Departement.getById("2a"));
    }

    [Fact]
    public void A_resource_may_have_windows_line_ends_but_no_short_line()
    {
        // Cities start at the fourth field: the first row yields Gex without its carriage return,
        // the second's closing semicolon yields one empty city, and the blank line yields no
        // place.
        List<Departement> places = Departement.Parse("01;Ain;Bourg;Gex\r\n02;Aisne;Laon;\r\n\r\n");

        Assert.Equal(["Gex", ""], places.SelectMany(place => place.Cities));
        Assert.Throws<FormatException>(() => FranceRegion.Parse("0,Alsace"));
    }

    [Fact]
    public void A_tournament_is_mostly_held_in_the_chief_town()
    {
        using var app = TestApp.Blank();
        string[] hosts = [.. Enumerable.Range(0, 400).Select(_ => DrawHostCity(COMPETITION.DEPARTEMENTAL, "29"))];

        // The bounds centre on 300 of 400 draws, three quarters, with 30 either way for chance.
        Assert.InRange(hosts.Count(city => city == "Quimper"), 270, 330);
        Assert.Contains("Brest", hosts);
        Assert.Equal("Rennes", DrawHostCity(COMPETITION.REGIONAL, "5"));
    }

    [Theory]
    [InlineData(Localization.FRENCH, "1er 2e 3e 4e 11e 12e 13e 21e 22e 33e 111e")]
    [InlineData(Localization.ENGLISH, "1st 2nd 3rd 4th 11th 12th 13th 21st 22nd 33rd 111th")]
    public void Places_are_written_as_each_language_writes_them(string language, string expected)
    {
        using var app = TestApp.Blank(language: language);
        // In English the last two digits decide first: 21 takes st, but 11 and 111 take th.
        int[] places = [1, 2, 3, 4, 11, 12, 13, 21, 22, 33, 111];

        Assert.Equal(expected, string.Join(' ', places.Select(place => place + TournamentPosterScript.GetRankingLabel(place))));
    }
}
