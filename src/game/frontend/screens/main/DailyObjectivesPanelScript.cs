/*
 * Lists the day's objectives in a popup and also owns the counter badge that MainMenuScript hangs
 * on the button opening it. SetupAndShow fills the rows from the current player, SetCounter
 * refreshes the badge, and the title is rewritten on each update so that its countdown runs.
 */
using System.Globalization;

namespace TarotVesk.Frontend;

/// <summary>Today's objectives, with the time left to meet them.</summary>
public sealed class DailyObjectivesPanelScript : VeskPopupPanelScript
{
    private const int OBJECTIVES_A_DAY = 3;

    public DailyObjectivesPanelScript() => ButtonCount.Add(ButtonCountLabel);

    public DailyObjectivesPanelListItemScript[] Items { get; } =
        [.. Enumerable.Range(0, OBJECTIVES_A_DAY).Select(_ => new DailyObjectivesPanelListItemScript())];

    public Label TitleLabel { get; } = new Heading();

    /// <summary>The count of open objectives, for the button that opens the panel to wear.</summary>
    public Box ButtonCount { get; } = new(Theme.CardRed, cornerRadius: 22) { Width = 44, Height = 44 };

    public Label ButtonCountLabel { get; } = new("", Theme.Small);

    /// <summary>
    /// Read afresh from the player on each use; a player without a list counts as having none.
    /// </summary>
    private static List<PlayerDailyObjective> Objectives => VeskPlayer.Current.DailyObjectives ?? [];

    /// <summary>
    /// Hours are left out once less than one remains: 5 h 3 min 9 s gives 5:03:09, and 12 min 5 s
    /// gives 12:05.
    /// </summary>
    public static string FormatTimeLeft(TimeSpan left) =>
        left.ToString(left.Hours > 0 ? @"h\:mm\:ss" : @"mm\:ss", CultureInfo.InvariantCulture);

    public void SetupAndShow()
    {
        // Rows beyond the player's list are hidden, and objectives beyond the number of rows are
        // not shown.
        for (int index = 0; index < Items.Length; index++)
        {
            Items[index].Active = index < Objectives.Count;
            if (Items[index].Active)
            {
                Items[index].Setup(Objectives[index]);
            }
        }

        RefreshTitle();
        Show();
    }

    public void SetCounter()
    {
        int open = Objectives.Count(objective => !objective.IsDone);
        ButtonCountLabel.Text = $"{open}";
        ButtonCount.Color = open > 0 ? Theme.CardRed : Theme.Felt;
        // The old pulse is stopped and the scale put back to 1 first, so that repeated calls do
        // not stack tweens or leave the label shrunk when nothing is open.
        ButtonCountLabel.StopTweens();
        ButtonCountLabel.Scale = 1;
        if (open > 0)
        {
            ButtonCountLabel.ScaleTo(0.8f, 1).BackAndForth();
        }
    }

    public override void AnswerBackKey() => Hide();

    protected override Widget BuildContent() => new Panel
    {
        new Column(Theme.Gap)
        {
            TitleLabel,
            new Column(Theme.MediumGap) { Children = Items }.Filling(Axes.X),
            new TextButton("Close", Hide, Emphasis.Main),
        }.Filling(Axes.X),
    }.Sized(width: 1120);

    protected override void OnUpdate() => RefreshTitle();

    /// <summary>
    /// The countdown runs to the next midnight of the simulated server time. Without a game
    /// instance or a server time, the title has no timer.
    /// </summary>
    private void RefreshTitle() => TitleLabel.Text = TarotMenuManagerScript.TarotInstance?.SimulatedServerTime is { } now
        ? $"{Localization.Get("DailyObjectivesPanelTitleWithTimer")} {FormatTimeLeft(now.Date.AddDays(1) - now)}"
        : Localization.Get("DailyObjectivesPanelTitle");
}
