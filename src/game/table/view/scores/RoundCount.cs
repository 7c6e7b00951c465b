namespace TarotVesk.Table;

/// <summary>A round's count, line by line, for the taker's side and for each defender.</summary>
public sealed class RoundCount : Column
{
    private const float SIDE_WIDTH = 280;
    private const float LINE_HEIGHT = 54;
    private const string NOTHING = "–";

    public RoundCount() => Fill = Axes.X;

    public Label TakerBoutsScoreLabel { get; } = new Strong();
    public Label DefendersBoutScoreLabel { get; } = new Strong();

    public void Setup(RoundResult result, string takerBouts)
    {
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
            Line("CountPetitAuBout", Bonus(result.TakerPetitAuBoutScore), Bonus(result.DefendersPetitAuBoutScore)),
            Line("CountSubTotal", Sum(result.TakerScoreSubTotal), EachDefender(result.DefendersScoreSubTotal), Theme.Raised),
            Line("CountPoignee", Bonus(result.TakerPoigneeScore), Bonus(result.DefendersPoigneeScore)),
            Line("Chelem", Bonus(result.TakerChelemScore), Bonus(result.DefendersChelemScore)),
            Line("CountTotal", Sum(result.TakerTotalScore), EachDefender(result.DefendersTotalScore), Theme.Raised),
        ]);
    }

    private static Label Figure(string text) => new(text, Theme.Body);

    private static Label Bonus(int points) => points == 0 ? Figure(NOTHING).In(Theme.QuietText) : Figure(ScoreTexts.Signed(points));

    private static Label Sum(float score) => new Strong().Saying(ScoreTexts.Signed((int)score));

    // The attack's sums are its whole side's, the defence's what each defender pays or receives.
    private static Label EachDefender(float score) =>
        new Strong().Saying(Localization.Format("EachDefender", ScoreTexts.Signed((int)score)));

    private static Box Line(string? key, Label taker, Label defenders, Color ground = default) => new Box(ground, 12)
    {
        new Row { new Paragraph(key).FromLeft().Filling(Axes.X), taker.Sized(SIDE_WIDTH), defenders.Sized(SIDE_WIDTH) }.Filling(),
    }.Filling(Axes.X).Sized(height: LINE_HEIGHT).Padded(new Insets(Left: Theme.Gap));
}
