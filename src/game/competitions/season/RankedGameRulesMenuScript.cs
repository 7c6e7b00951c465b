/*
 * Lays out a fixed page of four illustrated rules above a plate with the season prizes. Rule gives
 * each entry the same shape, while BestRank and Prize take their figures from SeasonStanding and
 * TokensData, so the page follows those values without an edit here.
 */
namespace TarotVesk.Competitions;

/// <summary>How ranked games and seasons work.</summary>
public sealed class RankedGameRulesMenuScript() : TarotMenuScreen(Menus.RANKED_RULES)
{
    /// <summary>
    /// Nothing here changes after it is built, so OnNavigatedTo only has the back button and header
    /// to set.
    /// </summary>
    protected override Widget Build() => new Panel
    {
        new Column(Theme.MediumGap)
        {
            Rule(new Sprite("tiles/Stake1"), "RankedRulesStakeTitle", "RankedRulesStake"),
            Rule(new Sprite("tiles/Tournament"), "RankedRulesWinTitle", "RankedRulesWin"),
            Rule(BestRank(), "RankedRulesRanksTitle", "RankedRulesRanks"),
            Rule(new Sprite("tiles/DailyDeal"), "RankedRulesSeasonTitle", "RankedRulesSeason"),
            new Plate
            {
                new Row(Theme.LargeGap)
                {
                    new Strong("RankedRulesPrizes").FromLeft().Filling(Axes.X),
                    Prize(1),
                    Prize(2),
                    Prize(3),
                }.Filling(Axes.X),
            }.Filling(Axes.X),
        }.Filling(Axes.X),
    }.Sized(width: Theme.ContentWidth);

    protected override void OnNavigatedTo()
    {
        Manager.ShowBackButtonIfNeeded();
        ShowHeader("RankedGameRulesTitle");
    }

    /// <summary>
    /// The fixed 176 by 136 frame lines the texts up whatever the picture. The zoom makes it fit: a
    /// badge of 200 comes to 124 at 0.62.
    /// </summary>
    private static Row Rule(Widget picture, string titleKey, string textKey) => new Row(Theme.Gap)
    {
        new Widget { picture.Zoomed(0.62f) }.Sized(176, 136),
        new Column(Theme.SmallGap)
        {
            new Label(Localization.Get(titleKey), Theme.Button.In(Theme.Brass)).FromLeft(),
            new Paragraph(textKey).FromLeft(),
        }.Filling(Axes.X),
    }.Filling(Axes.X);

    private static SeasonRankBadgeScript BestRank() =>
        new SeasonRankBadgeScript().With(badge => badge.Setup(SeasonStanding.BEST_RANK));

    /// <summary>
    /// Takes the place counted from 1, for both the medal and the prize lookup.
    /// </summary>
    private static Row Prize(int place) => new(Theme.SmallGap)
    {
        new PlaceMedal(place).Zoomed(0.65f),
        new TokenAmount(TokensData.GetSeasonPrize(place)),
    };
}
