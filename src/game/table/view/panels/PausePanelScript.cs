/*
 * Slides a drawer in from the left over a veil that darkens the table. Build assembles it once,
 * Refresh fills in the scores, the round and the restart button from the table, and Enter and
 * Leave run the animation. The buttons and the back key only call the table, which decides whether
 * the pause is open.
 */
namespace TarotVesk.Table;

/// <summary>The pause drawer: the score sheet so far, and the ways out of the game.</summary>
public sealed class PausePanelScript(GameManagerScript table) : TablePanelScript(table, "PausePanel", TableLayer.PAUSE)
{
    private const float SLIDE_SECONDS = 0.4f;
    private const float WIDTH = 1080;

    private readonly Veil m_veil = new() { Alpha = 0 };
    private readonly Label m_round = new("", Theme.Strong.In(Theme.QuietText));
    private readonly TextButton m_restart = new("PauseRestart", table.PauseRestartClick, icon: "Refresh");

    /// <summary>
    /// Starts at the hidden position, as the veil starts transparent, so the first opening slides
    /// in like the later ones.
    /// </summary>
    public Panel PauseMenuObject { get; } = new() { Position = HiddenLocalPosition };
    public ScoreTotalGridScript ScoreSummaryGrid { get; } = new();

    /// <summary>
    /// The drawer's full width plus a gap to the left, enough to carry it past the edge whatever
    /// margin it has within that gap.
    /// </summary>
    private static Vector2 HiddenLocalPosition => new(-WIDTH - Theme.LargeGap, 0);

    protected override Widget Build()
    {
        PauseMenuObject.Add(new Column(Theme.Gap)
        {
            new Row(Theme.Gap) { new Title("PauseTitle").FromLeft().Filling(Axes.X), m_round }
                .Filling(Axes.X).WithMargin(new Insets(Left: Theme.Target + Theme.Gap)),
            new Widget { ScoreSummaryGrid.Filling(Axes.X).At(Anchor.Top) }.Filling(),
            new Row(Theme.MediumGap)
            {
                new TextButton("QuitTable", Table.PauseMainMenuClick, icon: "Home"),
                m_restart,
                new Spacer(),
                new TextButton("PauseResume", Table.TogglePause, Emphasis.Main, icon: "Play"),
            }.Filling(Axes.X),
        }.Filling());

        (PauseMenuObject.Width, PauseMenuObject.Anchor) = (WIDTH, Anchor.Left);
        PauseMenuObject.Padding = new Insets(Theme.MediumGap, Theme.MediumGap, Theme.Gap, Theme.Gap);
        return new Widget { m_veil, PauseMenuObject.Filling(Axes.Y).WithMargin(Theme.SmallGap) }.Filling();
    }

    /// <summary>The back key resumes, and reaches no panel that the drawer covers.</summary>
    protected override bool AnswerBackKey()
    {
        Table.TogglePause();
        return true;
    }

    protected override void Refresh()
    {
        ScoreSummaryGrid.Setup(Table.PlayerNames, Table.PlayersScore);
        // The round under way is one more than those played: after three full rounds, the drawer
        // shows round 4.
        m_round.Text = ScoreTexts.Round(ScoreSheet.RoundsPlayed(Table.PlayersScore) + 1);
        m_restart.Active = Table.CanRestart;
    }

    protected override void Enter()
    {
        // Input is accepted from the start of the slide, so the person can resume without waiting
        // for it to end.
        AcceptsInput = true;
        m_veil.FadeTo(1, SLIDE_SECONDS);
        PauseMenuObject.MoveTo(Vector2.Zero, SLIDE_SECONDS);
    }

    protected override void Leave()
    {
        m_veil.FadeTo(0, SLIDE_SECONDS);
        // The panel must stay active while it slides out. IsOpen is read only when the slide ends,
        // so a drawer that has been opened again by then is not switched off.
        PauseMenuObject.MoveTo(HiddenLocalPosition, SLIDE_SECONDS).Then(() => Active = IsOpen);
    }
}
