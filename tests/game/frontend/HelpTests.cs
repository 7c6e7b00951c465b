/*
 * Checks the help that a player can open: the pages of the tutorial, the court letters it
 * explains, and the links of the about screen. Each test launches its own app, in French or
 * English where the wording matters, and disposes of it at the end. The tutorial is walked page by
 * page, and the letters in its text are compared with those printed on the cards beside it.
 */
using System.Text.RegularExpressions;

namespace TarotVesk.Tests;

public class HelpTests
{
    [Theory]
    [InlineData(Localization.FRENCH)]
    [InlineData(Localization.ENGLISH)]
    public void The_tutorial_reads_from_end_to_end_and_opens_again_on_its_first_page(string language)
    {
        using TestApp app = TestApp.Launch(language: language).CreatePlayer().Tap("Solo").Tap("Tutorial").WaitFor(Menus.TUTORIAL);
        TutorialMenuScript tutorial = app.Find<TutorialMenuScript>();
        // The loop checks each page before it taps on, so the last page, which has no next button,
        // is checked after it.
        int last = tutorial.StepPanels.Count - 1;

        for (int page = 0; page < last; page++)
        {
            AssertOn(page);
            app.Tap("TutorialNext");
        }

        AssertOn(last);
        app.Tap("TutorialPrevious");
        AssertOn(last - 1);
        // AssertOn compares with the panels of the screen found at the start, so this also relies
        // on the reopened tutorial being that same object.
        app.Back().Tap("Tutorial").WaitFor(Menus.TUTORIAL);
        AssertOn(0);

        void AssertOn(int page)
        {
            // Exactly one page may be showing, and it must be the very panel at that index.
            Assert.Same(tutorial.StepPanels[page], Assert.Single(app.All<TutorialPage>()));
            Assert.Same(tutorial.StepsSprites[page], tutorial.StepsSprites.Single(step => step.SpriteName == "ui/TutorialStepOn"));
            Assert.Equal((page > 0, page < last), (app.CanTap("TutorialPrevious"), app.CanTap("TutorialNext")));
            Assert.DoesNotContain(app.All<Label>(), label => label.IsTruncated);
        }
    }

    // The classic cards keep the French court letters in every language; the simplified ones print the language's own.
    [Theory]
    [InlineData(Localization.FRENCH, false)]
    [InlineData(Localization.FRENCH, true)]
    [InlineData(Localization.ENGLISH, false)]
    [InlineData(Localization.ENGLISH, true)]
    public void The_tutorial_names_the_courts_by_the_letters_of_the_cards_it_shows(string language, bool isSimplified)
    {
        using TestApp app = TestApp.Launch(language: language).CreatePlayer();
        if (isSimplified)
        {
            app.Tap("Options").WaitFor(Menus.OPTIONS).Tap("OptionsSimpleCards").Back().WaitFor(Menus.MAIN);
        }

        app.Tap("Solo").Tap("Tutorial").WaitFor(Menus.TUTORIAL).Tap("TutorialNext");

        List<string> printed = [.. app.All<CardScript>().Where(card => card.CardData!.IsFigure).Select(Corner)];
        string courts = app.All<Paragraph>()[2].Text;
        Assert.Equal(isSimplified && language == Localization.ENGLISH ? ["J", "C", "Q", "K"] : ["V", "C", "D", "R"], printed);
        // Takes a single capital after an opening bracket: "(V" followed by a closing bracket
        // gives V, while a bracketed word such as "(Valet" gives nothing.
        Assert.Equal(printed, Regex.Matches(courts, @"\((\p{Lu})\b").Select(match => match.Groups[1].Value));
    }

    /// <summary>
    /// Simplified cards carry the letter in a label. Classic ones draw it as a sprite, so the
    /// letter is what follows the prefix of the sprite's name: "cards/CardValueV" gives "V".
    /// </summary>
    private static string Corner(CardScript card) => card.SimplifiedCardContent.Active
        ? card.SimplifiedCardContent.CardValue.Descendants().OfType<Label>().Single().Text
        : card.ClassicCardContent.CardTop.LeftCorner.ColorLetterSprite.SpriteName!["cards/CardValue".Length..];

    [Fact]
    public void About_gives_the_version_and_opens_the_mail_and_the_store_page()
    {
        using TestApp app = TestApp.Launch().CreatePlayer();
        app.Settings["STORE_PAGE"] = "https://example.org/tarot";

        app.Tap("About").Tap("AboutContact").Tap("AboutRate");

        Assert.True(app.ShowsText("v1.7.4"));
        // Links are kept in the order of the taps, so the mail comes first. Its subject is escaped
        // inside the link and is unescaped before the comparison.
        Assert.StartsWith(
            $"mailto:support@example.org?subject=Tarot Vesk Android 1.7.4 ({VeskPlayer.Current.ShortId2})",
            Uri.UnescapeDataString(app.Device.OpenedLinks[0]));
        Assert.Equal("https://example.org/tarot", app.Device.OpenedLinks[1]);
        app.Restart().ReachMainMenu();
        // Opening the store page to rate must end the rating requests for good, hence the look
        // after a restart.
        Assert.True(Settings.DoNotAskReview);
    }
}
