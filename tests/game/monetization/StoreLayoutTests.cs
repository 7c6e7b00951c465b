/*
 * Launches a fresh game in French and in English, taps its way to the purchase sheet or to the
 * welcome offer, and measures what is then on screen. Each tap waits until its button can be
 * reached, and half a second more runs before anything is measured. LayoutFaults must find nothing
 * in either panel.
 */
namespace TarotVesk.Tests;

// The store's panels in each language: what they hold stays within them.
public sealed class StoreLayoutTests
{
    [Theory]
    [InlineData(Localization.FRENCH)]
    [InlineData(Localization.ENGLISH)]
    public void The_confirmations_three_answers_stand_in_one_row_within_the_sheet_and_in_its_middle(string language)
    {
        using TestApp app = TestApp.Launch(language: language).CreatePlayer();
        app.Tap("TokenCounter").RunUntil(() => app.CanTap("BuyPack3"), 2);
        app.Tap("BuyPack3").Run(0.5f);

        Assert.Empty(LayoutFaults.Of(app));
        // The sheet is taken as the last Box among the children, so a Box added after it would be
        // measured instead.
        Widget sheet = app.Find<Widget>("PurchaseSheet").Children.OfType<Box>().Last();
        (Widget decline, Widget pay) = (app.Find<Widget>("StoreSheetDecline"), app.Find<Widget>("StoreSheetPay"));
        // Gaps between the outer buttons and the sheet's edges, in screen units; equal gaps put
        // the row in the middle.
        float left = decline.ToScreen(-decline.Size / 2).X - sheet.ToScreen(-sheet.Size / 2).X;
        float right = sheet.ToScreen(sheet.Size / 2).X - pay.ToScreen(pay.Size / 2).X;
        Assert.Equal(left, right, tolerance: 1);
        Assert.All(new[] { decline, app.Find<Widget>("StoreSheetCancel"), pay }, button => Assert.Equal(decline.ScreenPosition.Y, button.ScreenPosition.Y, tolerance: 1));
    }

    [Theory]
    [InlineData(Localization.FRENCH)]
    [InlineData(Localization.ENGLISH)]
    public void The_welcome_offer_grows_to_hold_its_words_and_its_button(string language)
    {
        using TestApp app = TestApp.Launch(language: language).CreatePlayer();
        app.Tap("TokenCounter").RunUntil(() => app.CanTap("CloseStore"), 2);
        app.Tap("CloseStore").RunUntil(() => app.CanTap("BuyOffer"), 2).Run(0.5f);

        Assert.Empty(LayoutFaults.Of(app));
    }
}
