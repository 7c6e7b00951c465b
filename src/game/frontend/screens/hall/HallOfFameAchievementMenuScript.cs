/*
 * Lists the achievements in a scrolling grid under a bar that shows how many are earned. Each
 * arrival runs SetupAchievements, which creates the items the first time and afterwards only
 * refreshes them before counting.
 */
namespace TarotVesk.Frontend;

/// <summary>Every achievement, those still to be earned under a lock.</summary>
public sealed class HallOfFameAchievementMenuScript() : TarotMenuScreen(Menus.HOF_ACHIEVEMENTS)
{
    private readonly ProgressBar m_progress = new(Theme.Sunken, Theme.Brass) { Fill = Axes.X, Height = 24 };
    private readonly Label m_count = new Heading().In(Theme.Brass);

    public Grid ListTable { get; } = new(columns: 5, Theme.MediumGap) { Fill = Axes.X };

    public void SetupAchievements()
    {
        // The set of achievements is fixed by the enum, so the items are built once and kept for
        // later visits.
        if (ListTable.Children.Count == 0)
        {
            foreach (AchievementManager.IDS id in Enum.GetValues<AchievementManager.IDS>())
            {
                ListTable.Add(new AchievementListItemScript()).Setup(id);
            }
        }

        List<AchievementListItemScript> items = [.. ListTable.OfType<AchievementListItemScript>()];
        // Kept items still wear the look of the last visit; this catches achievements earned
        // since.
        items.ForEach(item => item.UpdateStatus());

        int earned = items.Count(item => item.IsUnlocked);
        m_count.Text = HallOfFameMainMenuScript.OutOf(earned, items.Count);
        // The cast keeps the fraction: 5 earned of 20 gives 0.25, where integer division would
        // give 0.
        m_progress.Value = (float)earned / items.Count;
    }

    protected override Widget Build() => new Panel
    {
        new Column(Theme.Gap)
        {
            new Row(Theme.Gap) { new Icon("Star", Theme.Brass), m_progress, m_count }.Filling(Axes.X),
            new ScrollView { ListTable }.Filling(),
        }.Filling(),
    }.Sized(Theme.ContentWidth).Filling(Axes.Y).Padded(32);

    protected override void OnNavigatedTo()
    {
        ShowHeader("MyAchievements");
        AnalyticManager.ViewAchievements();
        SetupAchievements();
    }
}
