namespace TarotVesk.Table;

/// <summary>
/// A round's count, line by line, for the taker's whole side and for each defender. Each column adds up: a bonus is what
/// one defender pays or receives, so the taker's side has it once for each defender, and the side that does not win it
/// pays it.
/// </summary>
public sealed class RoundCount : Column
{
    private const float SIDE_WIDTH = 280;
    private const float LINE_HEIGHT = 54;
    private const string NOTHING = "–";

    public RoundCount() => Fill = Axes.X;

    public Label TakerBoutsScoreLabel { get; } = new Strong();
    public Label DefendersBoutScoreLabel { get; } = new Strong();

    public void Setup(RoundResult result, string takerBouts, int defenderCount)
    {
        Widget Bonus(string key, int taker, int defenders) =>
            Line(key, Figure((taker - defenders) * defenderCount), EachDefenderBonus(defenders - taker));

        TakerBoutsScoreLabel.Saying(ScoreTexts.Points(result.TakerBoutScore)).In(result.DidTakerWin ? Theme.Gain : Theme.Loss);
        DefendersBoutScoreLabel.Saying(ScoreTexts.Points(result.DefendersBoutScore)).In(result.DidTakerWin ? Theme.Loss : Theme.Gain);

        // The two labels are taken out of their old line before it goes.
        Widget points = Line("CountPoints", TakerBoutsScoreLabel, DefendersBoutScoreLabel);
        DestroyChildren();
        AddRange(
        [
            Line(null, new Strong("AttackSide").In(Theme.Brass), new Strong("DefenceSide").In(Theme.Brass)),
            new Divider(),
            Line("CountBouts", Figure(takerBouts), Figure($"{result.DefendersBoutCount}")),
            points,
            Bonus("CountPetitAuBout", result.TakerPetitAuBoutScore, result.DefendersPetitAuBoutScore),
            Line("CountSubTotal", Sum(result.TakerScoreSubTotal), EachDefender(result.DefendersScoreSubTotal), Theme.Raised),
            Bonus("CountPoignee", result.TakerPoigneeScore, result.DefendersPoigneeScore),
            Bonus("Chelem", result.TakerChelemScore, result.DefendersChelemScore),
            Line("CountTotal", Sum(result.TakerTotalScore), EachDefender(result.DefendersTotalScore), Theme.Raised),
        ]);
    }

    private static Label Figure(string text) => new(text, Theme.Body);

    private static Label Figure(int points) => points == 0 ? Figure(NOTHING).In(Theme.QuietText) : Figure(ScoreTexts.Signed(points));

    private static Label Sum(float score) => new Strong().Saying(ScoreTexts.Signed((int)score));

    // Every figure of the defence's column is what each defender pays or receives, and says so.
    private static Label EachDefender(float score) =>
        new Strong().Saying(Localization.Format("EachDefender", ScoreTexts.Signed((int)score)));

    private static Label EachDefenderBonus(int bonus) =>
        bonus == 0 ? Figure(0) : Figure(Localization.Format("EachDefender", ScoreTexts.Signed(bonus)));

    private static Box Line(string? key, Label taker, Label defenders, Color ground = default) => new Box(ground, 12)
    {
        new Row { new Paragraph(key).FromLeft().Filling(Axes.X), taker.Sized(SIDE_WIDTH), defenders.Sized(SIDE_WIDTH) }.Filling(),
    }.Filling(Axes.X).Sized(height: LINE_HEIGHT).Padded(new Insets(Left: Theme.Gap));
}
