namespace TarotVesk.Profile;

// The lists as they are written to the preferences and exchanged with the server.
public sealed partial class VeskPlayer
{
    /// <summary>Setting the empty text leaves the list as it is.</summary>
    public string UnlockedItemsString
    {
        get => ListText.Join(UnlockedItems, ',');
        set => UnlockedItems = ReadItems(value) ?? UnlockedItems;
    }

    /// <summary>Setting the empty text leaves the list as it is.</summary>
    public string RevealedItemsString
    {
        get => ListText.Join(RevealedItems, ',');
        set => RevealedItems = ReadItems(value) ?? RevealedItems;
    }

    public string CompetitionResultsString
    {
        get => ListText.Join(BestCompetitionResults, ',');
        set => BestCompetitionResults = ReadCompetitionResults(value);
    }

    public string UnlockedTrophiesString
    {
        get => ListText.Join(WonTrophies.Select(trophy => trophy.ToSaveString()), ';');
        set => WonTrophies = ListText.ReadUntilDamage(value, ';', entry => new TournamentTrophy(entry));
    }

    public string UnlockedChatString
    {
        get => ListText.Join(UnlockedSentences, ';');
        set => UnlockedSentences = ListText.ReadUntilDamage(value, ';', ListText.Number);
    }

    public string UnlockedAchievementsString
    {
        get => ListText.Join(UnlockedAchievements.Select(id => (int)id), ';');
        set => UnlockedAchievements = ListText.ReadUntilDamage(value, ';', id => (AchievementManager.IDS)ListText.Number(id));
    }

    public string GetDailyObjectivesSaveString() =>
        ListText.Join(DailyObjectives?.Select(objective => objective.ToSaveString()) ?? [], ';');

    public void LoadDailyObjectives(string text) =>
        DailyObjectives = ListText.ReadUntilDamage(text, ';', PlayerDailyObjective.FromString)
            .FindAll(objective => objective.IsInCatalogue);

    private static List<string>? ReadItems(string? text) => string.IsNullOrEmpty(text) ? null : [.. ListText.Split(text, ',')];

    /// <summary>A result is known by its position alone, so none of a damaged text can be trusted.</summary>
    private static int[] ReadCompetitionResults(string text)
    {
        var results = new int[COMPETITION_COUNT];
        List<int> places = ListText.ReadUntilDamage(text, ',', ListText.Number);
        if (places.Count <= results.Length && places.Count == ListText.Split(text, ',').Length)
        {
            places.CopyTo(results);
        }

        return results;
    }
}
