/*
 * Opens the confirmation of a purchase in French and in English and measures where its buttons
 * stand, since their words differ in length.
 */
namespace TarotVesk.Tests;

// The store's confirmation, in each language: its answers stand in one row, within the sheet, as far from either edge.
public sealed class PurchaseSheetTests
{
    [Theory]
    [InlineData(Localization.FRENCH)]
    [InlineData(Localization.ENGLISH)]
    public void The_three_answers_stand_within_the_sheet_and_in_its_middle(string language)
    {
        using TestApp app = TestApp.Launch(language: language).CreatePlayer();
        app.Tap("TokenCounter").RunUntil(() => app.CanTap("BuyPack3"), 2);
        app.Tap("BuyPack3").Run(0.5f);

        Assert.Empty(LayoutFaults.Of(app));
        Widget sheet = app.Find<Widget>("PurchaseSheet").Children.OfType<Box>().Last();
        (Widget decline, Widget pay) = (app.Find<Widget>("StoreSheetDecline"), app.Find<Widget>("StoreSheetPay"));
        // Half the size either side of a widget's centre gives its corners. The gap left of the
        // first button must match the gap right of the last, within one unit.
        float left = decline.ToScreen(-decline.Size / 2).X - sheet.ToScreen(-sheet.Size / 2).X;
        float right = sheet.ToScreen(sheet.Size / 2).X - pay.ToScreen(pay.Size / 2).X;
        Assert.Equal(left, right, tolerance: 1);
        Assert.All(new[] { decline, app.Find<Widget>("StoreSheetCancel"), pay }, button => Assert.Equal(decline.ScreenPosition.Y, button.ScreenPosition.Y, tolerance: 1));
    }
}
