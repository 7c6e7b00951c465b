/*
 * Checks the daily objectives and the achievements: their texts, the draw of a day's list, the
 * single payment and the notices sent to a panel. Each test starts its own blank app. Where
 * notices matter, a Toast is shown first; it registers with both static managers as it is created
 * and keeps what they send it, in order.
 */
namespace TarotVesk.Tests.Profile;

public class ObjectivesTests
{
    [Theory]
    [InlineData(Localization.FRENCH, "Finir 3e ou mieux d’un tournoi")]
    [InlineData(Localization.ENGLISH, "Finish a tournament 3rd or better")]
    public void Every_objective_and_achievement_has_a_text_of_its_own(string language, string podium)
    {
        using var app = TestApp.Blank(language: language);
        string[] labels = [.. DailyObjectivesManager.Objectives.SelectMany(list => list).Select(objective => objective.Label)];

        // Only labels with a space count as real texts, and two objectives sharing one would bring
        // the number below 22.
        Assert.Equal(22, labels.Distinct().Count(label => label.Contains(' ')));
        Assert.Contains(podium, labels);
        Assert.All(Enum.GetValues<AchievementManager.IDS>(), id => Assert.Contains(' ', AchievementManager.GetDescription(id)));
    }

    [Fact]
    public void A_day_brings_one_objective_of_each_difficulty_and_any_may_come_up()
    {
        using var app = TestApp.Blank();
        List<PlayerDailyObjective>[] days = [.. Enumerable.Range(0, 200).Select(_ => DailyObjectivesManager.GenerateNewList())];

        Assert.All(days, day => Assert.Equal([30, 60, 120], day.Select(drawn => drawn.Objective.TokenAmount)));
        // Two hundred days make it very likely that each of the 22 objectives is drawn at least
        // once.
        Assert.Equal(22, days.SelectMany(day => day).DistinctBy(drawn => drawn.Objective).Count());
    }

    [Fact]
    public void An_objective_pays_once_from_the_fourth_launch_on()
    {
        using var app = TestApp.Blank();
        Toast toast = app.Show(new Toast());
        VeskPlayer.Current.ReplaceTokens(0);
        // The first number is the difficulty, where 1 pays 60 tokens; the last is 0 until the
        // objective is completed and 1 afterwards.
        VeskPlayer.Current.LoadDailyObjectives("1,2,0;");
        PlayerDailyObjective objective = VeskPlayer.Current.DailyObjectives![0];

        // The third launch is too early for any payment, even with the player's own objective.
        Settings.LaunchCount = 3;
        DailyObjectivesManager.CompleteObjective(objective);
        Settings.LaunchCount = 4;
        // A copy with the same difficulty and index completes nothing, even at the fourth launch;
        // it has to be the object from the player's list.
        DailyObjectivesManager.CompleteObjective(new PlayerDailyObjective(objective.Difficulty, objective.Index));
        Assert.Empty(toast.Shown);

        DailyObjectivesManager.CompleteObjective(objective);
        DailyObjectivesManager.CompleteObjective(objective);

        Assert.Equal([objective.Objective], toast.Shown);
        // The restart shows that both the payment and the completed mark were saved, with 60
        // tokens for the two calls.
        app.RestartBlank();
        Assert.Equal((60, "1,2,1;"), (VeskPlayer.Current.TokensCount, VeskPlayer.Current.GetDailyObjectivesSaveString()));
    }

    [Fact]
    public void Nothing_reaches_the_toast_of_a_scene_that_is_gone()
    {
        using var app = TestApp.Blank();
        Toast toast = app.Show(new Toast());
        VeskPlayer.Current.IsRestoredAccount = true;
        VeskPlayer.Current.LoadDailyObjectives("0,0,0;");
        AchievementManager.Unlock(AchievementManager.IDS.WIN_CHELEM);

        toast.Destroy();
        app.Step();
        AchievementManager.Unlock(AchievementManager.IDS.GOLD_WORLD);
        DailyObjectivesManager.CompleteObjective(VeskPlayer.Current.DailyObjectives![0]);

        // The list still holds only the achievement sent before Destroy, and the objective stays
        // undone.
        Assert.Equal([AchievementManager.IDS.WIN_CHELEM], toast.Shown);
        Assert.False(VeskPlayer.Current.DailyObjectives[0].IsDone);
    }

    private sealed class Toast : SceneObject, IAchievementPanel, IDailyObjectivePanel
    {
        /// <summary>
        /// Takes both kinds of notice in one list, so a test sees their number and order together.
        /// </summary>
        public List<object> Shown { get; } = [];

        public void Unlock(AchievementManager.IDS id) => Shown.Add(id);

        public void CompleteObjective(DailyObjective objective) => Shown.Add(objective);

        protected override void OnCreate()
        {
            // Registration happens only on creation, so app.Show must come before the notices that
            // a test expects.
            AchievementManager.RegisterPanel(this);
            DailyObjectivesManager.RegisterPanel(this);
        }
    }
}
